namespace FarmShop.Game.Ads;

/// <summary>How the stand-in network answers one unit id: its load, its show and where its events come from.</summary>
public sealed record AdScript
{
    /// <summary>Game seconds from a load request to its answer.</summary>
    public float LoadDelay { get; init; } = 1;

    /// <summary>When set, the load fails after its delay with this error text.</summary>
    public string? LoadError { get; init; }

    /// <summary>When set, the load never answers.</summary>
    public bool NeverAnswers { get; init; }

    /// <summary>Game seconds a loaded advert stays usable before the network reports it expired; none keeps it.</summary>
    public float? ExpiresAfter { get; init; }

    /// <summary>How a shown advert ends.</summary>
    public AdShowOutcome Outcome { get; init; } = AdShowOutcome.Finished;

    /// <summary>When set, the player taps the advert's call to action as soon as it shows.</summary>
    public bool ClicksCallToAction { get; init; }

    /// <summary>Game seconds the advert plays before it ends.</summary>
    public float ShowTime { get; init; } = 3;

    /// <summary>Game seconds a finished advert's end card stays up between the reward and the close.</summary>
    public float EndCardTime { get; init; }

    /// <summary>Where the events come from.</summary>
    public AdDelivery Delivery { get; init; } = AdDelivery.GameThread;
}
