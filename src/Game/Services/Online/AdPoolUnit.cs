namespace FarmShop.Game.Services.Online;

/// <summary>One ad unit of the server's "adpool": its network, kind, id, show priority, period and loaded-ad count.</summary>
public sealed record AdPoolUnit(AdPoolPlatform Platform, AdPoolType AdType, string Id, int ShowPriority, int Period, int LoadedAd)
{
    /// <summary>The game's own local advert, always first in the pool.</summary>
    public static AdPoolUnit Local { get; } = new(AdPoolPlatform.Local, AdPoolType.Reward, "Local", 0, 100, 0);
}
