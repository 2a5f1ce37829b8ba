using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Loading;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Data.Save;

/// <summary>A save that can no longer be written while the booted Release game runs.</summary>
public sealed class BootedUnwritableSaveTests : IDisposable
{
    private const int Crop = 1003;

    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    private static string? Text(string path) =>
        SaveNotices.Shown?.GameObject.FindChild(path)?.GetComponent<UiText>()?.Value;

    // opens the warehouse from the main panel and the sale of the crop's cell
    private ItemSalePanel OpenTheSale(MainPanel main)
    {
        scene.Host.TapAndSettle(main.GameObject.FindChild(MainPanel.WareHousePath));
        var warehouse = Assert.IsType<WareHousePanel>(UIPanelManager.Instance.GetTopPanel());
        scene.Host.TapAndSettle(warehouse.itemObjectDictionary.Single(p => p.Key.ItemIndex == Crop).Value);
        return Assert.IsType<ItemSalePanel>(UIPanelManager.Instance.GetTopPanel());
    }

    private void Sell(ItemSalePanel sale)
    {
        scene.Host.TapAndSettle(sale.saleBtn!.GameObject);
        scene.Host.StepSeconds(2);
    }

    [Fact]
    public void A_sale_on_a_save_that_refuses_writes_tells_the_player_once_that_progress_cannot_be_saved()
    {
        var main = StockedBoot.Start(scene, () => PlayerData.AddPublicItems(Crop, 10));
        // the file now refuses every write, as a full disk or a folder made read-only does
        PlayerData.Db.ExecuteUnchecked("PRAGMA query_only = 1");

        var sale = OpenTheSale(main);
        Sell(sale);

        Assert.Equal("Progress not saved", Text("Box/Title"));
        Assert.Contains("cannot be saved", Text("Box/Content"), StringComparison.Ordinal);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("progress made from now on is not saved"));

        scene.Host.TapAndSettle(SaveNotices.Shown!.GameObject.FindChild("Box/Buttons/Ok"));
        Assert.Null(SaveNotices.Shown);
        // the next failing write (the minute's stamp of the last use) tells nothing more
        scene.Host.StepSeconds(61);
        Assert.Null(SaveNotices.Shown);
        Assert.Contains(log.Lines, l => l.Message.Contains("query_only", StringComparison.Ordinal) || l.Message.Contains("readonly", StringComparison.Ordinal));
    }
}
