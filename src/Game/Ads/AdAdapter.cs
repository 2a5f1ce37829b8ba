namespace FarmShop.Game.Ads;

/// <summary>
/// Drives one ad network for one load request of one unit, telling its <see cref="listener"/> what the network
/// reports. A new request gets a new adapter; the base operations record the unit and do nothing else.
/// </summary>
public abstract class AdAdapter
{
    /// <summary>Told of every event of this request.</summary>
    public readonly AdListener listener;

    /// <summary>The unit of the last load.</summary>
    public AdUnit? adUnit;

    /// <summary>Creates the adapter over <paramref name="listener"/>, which it tells of its events.</summary>
    protected AdAdapter(AdListener listener)
    {
        this.listener = listener ?? throw new ArgumentNullException(nameof(listener));
        listener.Adapter = this;
    }

    /// <summary>Whether this adapter holds a loaded advert it can show now; the pool shows only from such an adapter.</summary>
    public virtual bool HasLoadedAd => false;

    /// <summary>Loads an interstitial for <paramref name="adUnit"/>.</summary>
    public virtual void LoadInterstitialAd(AdUnit adUnit) => this.adUnit = adUnit;

    /// <summary>Loads a rewarded video for <paramref name="adUnit"/>.</summary>
    public virtual void LoadRewardedVideo(AdUnit adUnit) => this.adUnit = adUnit;

    /// <summary>Loads a rewarded interstitial for <paramref name="adUnit"/>.</summary>
    public virtual void LoadRewardedVideoInter(AdUnit adUnit) => this.adUnit = adUnit;

    /// <summary>Shows the loaded interstitial.</summary>
    public virtual void ShowInterstitial()
    {
    }

    /// <summary>Shows the loaded rewarded interstitial.</summary>
    public virtual void ShowRewardInter()
    {
    }

    /// <summary>Shows a native advert; no network of the game serves one.</summary>
    public virtual void ShowNative()
    {
    }

    /// <summary>Shows the loaded rewarded video of <paramref name="adUnit"/>.</summary>
    public virtual void ShowRewardedVideo(AdUnit adUnit)
    {
    }

    /// <summary>Shows the banner.</summary>
    public virtual void ShowBannerAd()
    {
    }

    /// <summary>Forgets the loaded advert.</summary>
    public virtual void Destroy()
    {
    }

    /// <summary>Hides the banner.</summary>
    public virtual void HideBannerAd()
    {
    }
}
