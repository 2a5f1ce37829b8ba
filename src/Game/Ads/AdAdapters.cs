namespace FarmShop.Game.Ads;

/// <summary>Which adapter and listener serve a unit of each network and kind.</summary>
public static class AdAdapters
{
    /// <summary>
    /// Whether a native iOS layer serves AdMob's rewarded videos and rewarded interstitials; the platform layer sets
    /// it. Such units then get an <see cref="IOSAdAdapter"/> driven by the layer's messages.
    /// </summary>
    public static bool NativeIOSLayer { get; set; }

    /// <summary>A new adapter with a new listener for a unit of <paramref name="platform"/> and <paramref name="type"/> (see <see cref="AdUnit.CanWork"/>).</summary>
    public static AdAdapter Create(Platform platform, AdType type)
    {
        AdListener listener = type == AdType.Inter ? new InterstitialAdListener() : new RewardedAdListener();
        if (NativeIOSLayer && platform == Platform.Admob && type is AdType.Reward or AdType.RewardInter)
        {
            return new IOSAdAdapter(listener);
        }

        return platform switch
        {
            Platform.Admob => new AdmobAdapter(listener),
            Platform.Fb => new AudienceNetworkAdapter(listener),
            Platform.Vungle => new VungleAdapter(listener),
            Platform.Mopub => new MoPubAdapter(listener),
            Platform.Local => new LocalAdAdapter(listener),
            Platform.Pangle => new PangleAdapter(listener),
            Platform.Ironsource => new IronSourceAdapter(listener),
            _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, "no adapter serves this network"),
        };
    }
}
