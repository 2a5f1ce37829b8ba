namespace FarmShop.Game.Ads;

/// <summary>MoPub's rewarded videos.</summary>
public sealed class MoPubAdapter(AdListener listener) : NetworkAdapter(listener, Platform.Mopub)
{
}
