namespace FarmShop.Game.Ads;

/// <summary>
/// The adapters of the networks that report every placement's events to every subscriber (MoPub and Vungle): each
/// hears only the kinds its handlers are subscribed for and only its own placement, so an event of another unit
/// changes nothing here; once it hears nothing more it leaves the network.
/// </summary>
public abstract class PlacementAdapter(AdListener listener, Platform platform) : NetworkAdapter(listener, platform), IAdPlacementListener
{
    private readonly HashSet<AdNetworkEventKind> hearing = [];

    /// <summary>The placement this adapter's handlers act for; set by the load.</summary>
    public string placementId = "";

    /// <summary>Whether a handler of <paramref name="kind"/> is subscribed.</summary>
    public bool Hears(AdNetworkEventKind kind)
    {
        lock (hearing)
        {
            return hearing.Contains(kind);
        }
    }

    /// <inheritdoc />
    public void OnNetworkEvent(AdNetworkEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Platform != Platform || e.UnitId != placementId || !Hears(e.Kind))
        {
            return;
        }

        Handle(e);
    }

    /// <summary>Subscribes the handlers of <paramref name="kinds"/>, then asks for the placement's advert.</summary>
    protected void RequestPlacement(AdUnit unit, AdType type, string what, params AdNetworkEventKind[] kinds)
    {
        adUnit = unit;
        placementId = TestUnitOf(unit, type);
        lock (hearing)
        {
            hearing.UnionWith(kinds);
        }

        Sdk.Subscribe(Platform, this);
        Request(unit, type, what, toSubscribers: true);
    }

    /// <summary>Unsubscribes the handlers of <paramref name="kinds"/>; with none left the adapter leaves the network.</summary>
    protected void StopHearing(params AdNetworkEventKind[] kinds)
    {
        bool none;
        lock (hearing)
        {
            hearing.ExceptWith(kinds);
            none = hearing.Count == 0;
        }

        if (none)
        {
            Sdk.Unsubscribe(Platform, this);
        }
    }

    /// <summary>Unsubscribes every handler.</summary>
    protected void StopHearingAll() => StopHearing(Enum.GetValues<AdNetworkEventKind>());

    /// <summary>An event of this adapter's placement that one of its handlers is subscribed for.</summary>
    protected abstract void Handle(AdNetworkEvent e);

    // the id the request goes out with: the test unit in test mode where the network has one
    private string TestUnitOf(AdUnit unit, AdType type) =>
        Tester.TestManager.IsUseTestADID && UsesTestUnits ? ADConst.TestUnit(type) : unit.id;
}
