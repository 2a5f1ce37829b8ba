namespace FarmShop.Game.Ads;

/// <summary>Vungle's rewarded videos and interstitials.</summary>
public sealed class VungleAdapter(AdListener listener) : NetworkAdapter(listener, Platform.Vungle)
{
}
