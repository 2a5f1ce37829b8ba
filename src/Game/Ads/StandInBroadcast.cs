namespace FarmShop.Game.Ads;

/// <summary>
/// A stand-in request's answers told to every subscriber of its platform, as MoPub and Vungle report: each event
/// names its placement. Vungle tells the reward and the call to action only with the finish.
/// </summary>
internal sealed class StandInBroadcast(StandInAdNetwork network, Platform platform, string unitId) : IAdNetworkEvents
{
    private volatile bool rewarded;
    private volatile bool clicked;

    private bool FinishTells => platform == Platform.Vungle;

    public void Loaded() => Send(AdNetworkEventKind.Loaded);

    public void LoadFailed(string error) => Send(AdNetworkEventKind.LoadFailed, error);

    public void Expired() => Send(AdNetworkEventKind.Expired);

    public void Opened() => Send(AdNetworkEventKind.Shown);

    public void Clicked()
    {
        clicked = true;
        if (!FinishTells)
        {
            Send(AdNetworkEventKind.Clicked);
        }
    }

    public void Rewarded()
    {
        rewarded = true;
        if (!FinishTells)
        {
            Send(AdNetworkEventKind.Rewarded);
        }
    }

    public void Closed() => network.Broadcast(new AdNetworkEvent(platform, unitId, AdNetworkEventKind.Closed)
    {
        CompletedView = rewarded,
        CallToActionClicked = clicked,
    });

    public void ShowFailed(string error) => Send(AdNetworkEventKind.FailedToPlay, error);

    private void Send(AdNetworkEventKind kind, string error = "") =>
        network.Broadcast(new AdNetworkEvent(platform, unitId, kind) { Error = error });
}
