namespace FarmShop.Game.Ads;

/// <summary>What an ad network reports about one request; the network may call it from any thread.</summary>
public interface IAdNetworkEvents
{
    /// <summary>The advert is loaded and can be shown.</summary>
    void Loaded();

    /// <summary>The load failed, with the network's error text.</summary>
    void LoadFailed(string error);

    /// <summary>The loaded advert is no longer usable.</summary>
    void Expired();

    /// <summary>The advert opened on screen.</summary>
    void Opened();

    /// <summary>The player tapped the advert's call to action; most networks' adapters only log it.</summary>
    void Clicked()
    {
    }

    /// <summary>The player earned the reward (the video completed).</summary>
    void Rewarded();

    /// <summary>The advert closed.</summary>
    void Closed();

    /// <summary>The advert could not be shown, with the network's error text.</summary>
    void ShowFailed(string error);
}
