namespace FarmShop.Game.Ads;

/// <summary>One load request at an ad network: it answers through its events and shows once it is loaded.</summary>
public interface IAdRequest
{
    /// <summary>The unit id the request was made for.</summary>
    string UnitId { get; }

    /// <summary>Whether the request holds a loaded advert that has neither been shown nor expired.</summary>
    bool IsReady { get; }

    /// <summary>Shows the loaded advert; without one the network reports a failed show.</summary>
    void Show();
}
