using FarmShop.Engine.Core;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Ads;

/// <summary>
/// A running game with the ad pool over a fresh stand-in network and an "adpool" of the given units (loading
/// allowed); the confirmation panel and the local advert have their templates. Each unit's id is its name.
/// </summary>
public sealed class AdsWorld : IDisposable
{
    /// <summary>
    /// Taken by field initializers, before the constructor body replaces the network and the report
    /// context; the reachability check is kept too, so that a test may swap it.
    /// </summary>
    private readonly Func<bool> reachable = LocalAdAdapter.IsReachable;
    private readonly IAdNetworkSdk sdk = NetworkAdapter.Sdk;
    private readonly IReportContext reports = EventReporter.Context;

    public AdsWorld(string units = "", string extra = "", bool start = true)
    {
        // The extra text follows a value directly, so it must bring its own leading comma, as in
        // ,"AdDailyUpperLimit":5; the units go between the braces of "adpool".
        RemoteParams.GetInstance().initData($"{{\"IsAllowLoadAD\":\"1\",\"IsShowBanner\":99{extra},\"adpool\":{{{units}}}}}");
        NetworkAdapter.Sdk = Network;
        EventReporter.Context = new SavedReportContext();
        PlayerData.GuideData.FirstEnterGame = false;
        Manager = Session.Launch();
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        TipTemplates.Register(Session.Host.Resources);
        AdsTemplates.Register(Session.Host.Resources);
        IronSource = Session.Add<IronSourceAdManager>();
        Pool = Session.Add<ADPool>();
        Session.Host.StepFrames();
        // Without the start a test calls InitPool itself and can set player data or scripts first.
        if (start)
        {
            Pool.InitAdNetworks();
        }
    }

    /// <summary>One "adpool" entry.</summary>
    public static string Unit(string id, string platform = "admob", string type = "reward", int priority = 1, int period = 30, int loaded = 1) =>
        $"\"{id}\":{{\"id\":\"{id}\",\"showpriority\":{priority},\"period\":{period},\"loadedad\":{loaded},\"platform\":\"{platform}\",\"adtype\":\"{type}\"}}";

    public GameSession Session { get; } = new();

    public StandInAdNetwork Network { get; } = new();

    public GameManager Manager { get; }

    public ADPool Pool { get; }

    public IronSourceAdManager IronSource { get; }

    public UIPanelManager Panels => UIPanelManager.Instance;

    /// <summary>
    /// Evaluated anew at each use, so it follows the pool as the clock steps.
    /// </summary>
    public IEnumerable<string> Pooled => Pool.LoadedUnits.Select(u => u.id);

    public IEnumerable<string> Toasts => GameObject.Find("Canvas")!.GetComponentsInChildren<UiText>()
        .Where(t => t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true).Select(t => t.Value);

    /// <summary>
    /// Single throws if the pool dropped the unit or holds its id twice, so a refused entry fails
    /// here.
    /// </summary>
    public AdUnit UnitOf(string id) => Pool.allUnits.Single(u => u.id == id);

    public void Step(double seconds) => Session.Host.StepSeconds(seconds);

    /// <summary>Opens the confirmation and lets its close guard open.</summary>
    public ADSureWatchPanel OpenConfirmation(AdWatchPosition position, int crop = 0)
    {
        ADSureWatchPanel.Open(position, crop);
        Step(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<ADSureWatchPanel>(Panels.GetTopPanel());
    }

    /// <summary>Taps the confirmation's advert button as the player would.</summary>
    public static void TapAdvert(ADSureWatchPanel panel) =>
        panel.adButton!.GetComponent<Engine.Ui.Controls.Button>()!.Invoke();

    public void Dispose()
    {
        NetworkAdapter.Sdk = sdk;
        EventReporter.Context = reports;
        LocalAdAdapter.IsReachable = reachable;
        RemoteParams.GetInstance().initData("{}");
        // Settles owed payments while the session still exists, so it must stay ahead of
        // Session.Dispose.
        GameManagerTasks.PayAllOwed();
        Session.Dispose();
    }
}
