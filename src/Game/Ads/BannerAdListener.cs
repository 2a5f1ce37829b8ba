namespace FarmShop.Game.Ads;

/// <summary>The banner's listener: the base behaviour only.</summary>
public sealed class BannerAdListener : AdListener
{
}
