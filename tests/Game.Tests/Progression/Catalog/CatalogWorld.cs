using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Farm.Warehouse;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Progression.Catalog;

/// <summary>
/// A running game over the shipped tables in English, with an interface canvas and the catalogue's templates; flying
/// icons are recorded, and gains are credited by the inventory when they land.
/// </summary>
public sealed class CatalogWorld : IDisposable
{
    public CatalogWorld()
    {
        Session.World.WithTables(ShippedGameData.Tables);
        PlayerData.GuideData.FirstEnterGame = false;
        Manager = Session.Launch();
        Flights = Session.Add<FarmRecorder>();
        ItemFlyer.Current = Flights;
        var folder = Path.Combine(AssetPaths.FindRoot()!, "Localization");
        GameManagerLinks.Localization = LocalizationSetup.Install(folder, new InMemoryLanguageStore(LocalizationService.EnglishCode));
        UiBuild.Canvas(UIPanelManager.CanvasName, GameBoot.CanvasOrder).Build();
        TipTemplates.Register(Host.Resources);
        ItemTemplates.Register(Host.Resources);
        CatalogTemplates.Register(Host.Resources);
        Host.StepFrames();
        Events.Clear();
    }

    public GameSession Session { get; } = new();

    public HeadlessHost Host => Session.Host;

    public GameManager Manager { get; }

    public FarmRecorder Flights { get; }

    public MemoryEventQueue Events => Session.World.Events;

    public static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    /// <summary>Opens the catalogue as the main panel's button does and lets its close guard open.</summary>
    public CatalogPanel OpenCatalog(params object[] list)
    {
        UIPanelManager.Instance.PushPanel<CatalogPanel>(list);
        Settle();
        return Assert.IsType<CatalogPanel>(Top);
    }

    /// <summary>Taps an object where a player would.</summary>
    public void Tap(GameObject target)
    {
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepFrames();
    }

    /// <summary>Taps a panel's child by its path.</summary>
    public void Tap(Component panel, string path) => Tap(panel.GameObject.FindChild(path) ?? throw new InvalidOperationException("no " + path));

    /// <summary>Opens a customer's card from its cell, whether or not the cell is scrolled into view.</summary>
    public CatalogDesPanel OpenCard(CatalogPanel catalog, int customer)
    {
        catalog.customerCells[customer].GetComponent<Button>()!.Invoke();
        Settle();
        return Assert.IsType<CatalogDesPanel>(Top);
    }

    /// <summary>Opens a collection's description from its cell, whether or not the cell is scrolled into view.</summary>
    public CollectDescriptionPanel OpenCollection(CatalogPanel catalog, int collection)
    {
        catalog.fragmentCells.First(c => c.Name == collection.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .GetComponent<Button>()!.Invoke();
        Settle();
        return Assert.IsType<CollectDescriptionPanel>(Top);
    }

    public static string TextOf(Component panel, string path) => panel.GameObject.FindChild(path)!.GetComponent<UiText>()!.Value;

    public static bool Shown(Component panel, string path) => panel.GameObject.FindChild(path)!.ActiveInHierarchy;

    public void Settle() => Host.StepSeconds(BasePanel.CloseDelay + 0.1);

    public void Dispose() => Session.Dispose();
}
