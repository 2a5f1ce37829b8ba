using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Resources;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Support;
using Resources = FarmShop.Engine.Resources.Resources;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Frame.Items;

/// <summary>
/// The interface canvas with the game's panel registry, the item templates, the shipped game data and the English
/// tables; the sale panel stands in as a bare panel when the game provides no template for it.
/// </summary>
public sealed class ItemPanelScene : IDisposable
{
    public ItemPanelScene()
    {
        World.WithTables(ShippedGameData.Tables).Painted();
        ItemTemplates.Register(Host.Resources);
        if (!Host.Resources.HasTemplate("Panel/ItemSalePanel"))
        {
            Host.Resources.RegisterTemplate("Panel/ItemSalePanel", () => UiBuild.Panel("ItemSalePanel").Add<ItemSalePanel>().Build());
        }

        var folder = Path.Combine(AssetPaths.FindRoot()!, "Localization");
        Localization = LocalizationSetup.Install(folder, new InMemoryLanguageStore(LocalizationService.EnglishCode));
        GameManagerLinks.Localization = Localization;
        Canvas = UiBuild.Canvas(UIPanelManager.CanvasName).Build();
        Host.StepFrames();
    }

    public TestWorld World { get; } = new(frameDelta: 0.05f);

    public HeadlessHost Host => World.Host;

    public LocalizationService Localization { get; }

    public GameObject Canvas { get; }

    public static UIPanelManager Panels => UIPanelManager.Instance;

    public static BasePanel? Top => Panels.GetTopPanel();

    /// <summary>A new item cell on the canvas, not yet shown.</summary>
    public ItemUI NewCell() => Resources.Instantiate(ItemTemplates.ItemUIPath, Canvas.Transform)!.GetComponent<ItemUI>()!;

    /// <summary>A new item cell showing <paramref name="count"/> of the item.</summary>
    public ItemUI Cell(int index, int count)
    {
        var cell = NewCell();
        cell.OnInit(ResourceLoader.GetRewardItem(index), count);
        return cell;
    }

    public void Dispose() => World.Dispose();
}
