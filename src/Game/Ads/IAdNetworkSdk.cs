namespace FarmShop.Game.Ads;

/// <summary>
/// The calls the adapters make of an ad network. Every network of the game is reached through it; on this machine
/// one stand-in network serves them all.
/// </summary>
public interface IAdNetworkSdk
{
    /// <summary>Starts the network for <paramref name="platform"/> with its app id or key (from the settings).</summary>
    void Start(Platform platform, string appKey);

    /// <summary>
    /// Asks for an advert of <paramref name="type"/> for <paramref name="unitId"/>; its answers go to
    /// <paramref name="events"/>, or, when that is null, as <see cref="AdNetworkEvent"/>s to every subscriber of the
    /// platform (MoPub and Vungle report so). A Pangle request describes its advert in <paramref name="slot"/>.
    /// </summary>
    IAdRequest Load(Platform platform, string unitId, AdType type, IAdNetworkEvents? events, AdSlot? slot = null);

    /// <summary>Hears every placement's events of <paramref name="platform"/> from now on; a second call does nothing.</summary>
    void Subscribe(Platform platform, IAdPlacementListener listener);

    /// <summary>Stops hearing <paramref name="platform"/>'s events; an unsubscribed listener does nothing.</summary>
    void Unsubscribe(Platform platform, IAdPlacementListener listener);

    /// <summary>Shows (true) or hides (false) the banner view of a banner request, at the bottom of the screen across its width.</summary>
    void ShowBanner(IAdRequest banner, bool shown);

    /// <summary>Passes the application's pause (true) or resume (false) to <paramref name="platform"/>.</summary>
    void SetPaused(Platform platform, bool paused);

    /// <summary>A network that runs on the game clock advances here, once a frame; others ignore it.</summary>
    void Tick(float seconds);
}
