namespace FarmShop.Game.Ads;

/// <summary>Audience Network's rewarded videos; its interstitial unit records the unit and requests nothing, so it never loads.</summary>
public sealed class AudienceNetworkAdapter(AdListener listener) : NetworkAdapter(listener, Platform.Fb)
{
    /// <inheritdoc />
    public override void LoadInterstitialAd(AdUnit adUnit)
    {
        this.adUnit = adUnit;
        Engine.Logging.Log.Info("ADPelmo 请求FB 插屏广告 ID = " + adUnit.id);
    }
}
