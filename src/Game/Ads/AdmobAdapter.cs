using FarmShop.Engine.Logging;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Ads;

/// <summary>AdMob's rewarded videos, interstitials and rewarded interstitials, and the game's banner.</summary>
public sealed class AdmobAdapter(AdListener listener) : NetworkAdapter(listener, Platform.Admob)
{
    private static volatile bool bannerLoaded;
    private IAdRequest? banner;
    private BannerEvents? bannerEvents;

    /// <summary>Whether the banner is on screen.</summary>
    public bool IsBannerShown { get; private set; }

    /// <summary>Loads the banner for <paramref name="id"/> (its test unit in test mode); it stays hidden until shown.</summary>
    public void LoadBannerAd(string id)
    {
        if (TestManager.IsUseTestADID)
        {
            id = ADConst.TestUnit(AdType.Banner);
        }

        bannerEvents = new BannerEvents(this);
        banner = Sdk.Load(Platform.Admob, id, AdType.Banner, bannerEvents);
        Log.Info("ADPelmo 请求BANNER视频  ID = " + id);
    }

    /// <summary>Whether the banner is loaded and exists.</summary>
#pragma warning disable IDE1006 // the name the pool calls it by
    public bool isBannerLoaded() => bannerLoaded && banner != null;
#pragma warning restore IDE1006

    /// <inheritdoc />
    public override void ShowBannerAd()
    {
        if (banner != null)
        {
            SetBannerShown(banner, true);
            Log.Info("ADPelmo Banner show!");
        }
    }

    /// <inheritdoc />
    public override void HideBannerAd()
    {
        if (banner != null)
        {
            SetBannerShown(banner, false);
            Log.Info("ADPelmo Banner hide!");
        }
    }

    private void SetBannerShown(IAdRequest view, bool shown)
    {
        IsBannerShown = shown;
        Sdk.ShowBanner(view, shown);
    }

    // a banner that has just loaded stays hidden until a panel shows it
    private sealed class BannerEvents(AdmobAdapter adapter) : IAdNetworkEvents
    {
        public void Loaded()
        {
            bannerLoaded = true;
            if (adapter.banner is { } view)
            {
                adapter.SetBannerShown(view, false);
            }

            Log.Info("ADPelmo onBannerOnAdLoaded");
        }

        public void LoadFailed(string error)
        {
            bannerLoaded = false;
            Log.Info("ADPelmo onBannerOnAdFailed = " + error);
        }

        public void Expired() => bannerLoaded = false;

        public void Opened()
        {
        }

        public void Rewarded()
        {
        }

        public void Closed()
        {
        }

        public void ShowFailed(string error)
        {
        }
    }
}
