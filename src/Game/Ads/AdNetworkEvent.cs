namespace FarmShop.Game.Ads;

/// <summary>
/// One event of a network that reports every placement's events to every subscriber: whose placement it is, what
/// happened, and for a finish whether the view was completed and the call to action tapped.
/// </summary>
public sealed record AdNetworkEvent(Platform Platform, string UnitId, AdNetworkEventKind Kind)
{
    /// <summary>The network's error text of a failure.</summary>
    public string Error { get; init; } = "";

    /// <summary>A finish after the advert was watched to its end.</summary>
    public bool CompletedView { get; init; }

    /// <summary>A finish after the player tapped the call to action.</summary>
    public bool CallToActionClicked { get; init; }
}
