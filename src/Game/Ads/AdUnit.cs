using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Ads;

/// <summary>
/// One configured placement at one network: its id, network, kind, priority, retry period and load threshold.
/// Each load request makes a fresh adapter and listener; the pool shows only from the latest.
/// </summary>
public sealed class AdUnit
{
    /// <summary>The adapter of the last load request; replaced by each new one.</summary>
    public AdAdapter? adapter;

    /// <summary>The unit's id at its network ("Local" for the game's own); a test id in test-unit mode.</summary>
    public string id = "";

    /// <summary>The network.</summary>
    public Platform platform;

    /// <summary>The kind of advert.</summary>
    public AdType adType;

    /// <summary>The higher, the earlier the unit loads and the more it is preferred when shown.</summary>
    public int showPriority;

    /// <summary>Seconds between two load decisions; at least 1.</summary>
    public int period;

    /// <summary>The unit loads only while the pool holds at most this many units.</summary>
    public int loadedAd;

    /// <summary>Seconds counted since the last load decision.</summary>
    public int tickCount;

    /// <summary>An advert of this unit is loaded and not yet shown.</summary>
    public volatile bool isLoaded;

    /// <summary>The pool the unit belongs to; none for a unit made outside one.</summary>
    public ADPool? pool;

    /// <summary>The unit of a server entry, with its period kept at 1 s or more.</summary>
    public static AdUnit From(AdPoolUnit entry, ADPool? pool)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return new AdUnit
        {
            id = entry.Id,
            platform = entry.Platform switch
            {
                AdPoolPlatform.Admob => Platform.Admob,
                AdPoolPlatform.Fb => Platform.Fb,
                AdPoolPlatform.Vungle => Platform.Vungle,
                AdPoolPlatform.Mopub => Platform.Mopub,
                AdPoolPlatform.Pangle => Platform.Pangle,
                AdPoolPlatform.Ironsource => Platform.Ironsource,
                _ => Platform.Local,
            },
            adType = entry.AdType switch
            {
                AdPoolType.Inter => AdType.Inter,
                AdPoolType.Banner => AdType.Banner,
                AdPoolType.RewardInter => AdType.RewardInter,
                _ => AdType.Reward,
            },
            showPriority = entry.ShowPriority,
            period = Math.Max(1, entry.Period),
            loadedAd = entry.LoadedAd,
            pool = pool,
        };
    }

    /// <summary>Whether any adapter of the game can serve this unit; one that cannot is never requested.</summary>
    public bool CanWork => (platform, adType) switch
    {
        (Platform.Admob, AdType.Reward or AdType.Inter or AdType.RewardInter) => true,
        (Platform.Fb or Platform.Vungle, AdType.Reward or AdType.Inter) => true,
        (Platform.Pangle, AdType.Reward or AdType.RewardInter) => true,
        (Platform.Mopub or Platform.Local or Platform.Ironsource, AdType.Reward) => true,
        _ => false,
    };

    /// <summary>
    /// Requests a fresh advert: refused (a log line) when the server forbids loading in a release build or the day's
    /// advert count is above its limit (an equal count still loads); otherwise a new adapter takes the request.
    /// </summary>
    public void LoadUnitAD()
    {
        Log.Info($"ADPelmo Pool请求一次 ID={id}， showpriority = {showPriority}， conditions={loadedAd}，platform = {platform}, adtype = {adType}");
        var remote = RemoteParams.GetInstance();
        if (TestManager.IsReleaseMode && !remote.IsAllowLoadAD())
        {
            Log.Info("ADPelmo the server does not allow loading adverts.");
            return;
        }

        if (PlayerData.IsOpen && PlayerData.DailyAdsTimes > remote.GetAdDailyUpperLimit())
        {
            Log.Info($"ADPelmo the day's {PlayerData.DailyAdsTimes} adverts are above the limit; {id} is not requested.");
            return;
        }

        EventReporter.ReportADUnitRequest(id);
        if (!CanWork)
        {
            Log.Warning($"ADPelmo no adapter serves a {adType} unit of {platform}; {id} is not requested.");
            return;
        }

        var next = AdAdapters.Create(platform, adType);
        adapter = next;
        switch (adType)
        {
            case AdType.Inter:
                next.LoadInterstitialAd(this);
                break;
            case AdType.RewardInter:
                next.LoadRewardedVideoInter(this);
                break;
            default:
                next.LoadRewardedVideo(this);
                break;
        }
    }

#pragma warning disable IDE1006 // the name the pool calls it by
    /// <summary>Shows the loaded advert through the adapter; a banner or other kind is refused.</summary>
    public void showUnitAD(AdType type)
    {
        switch (type)
        {
            case AdType.Reward:
                adapter?.ShowRewardedVideo(this);
                break;
            case AdType.Inter:
                adapter?.ShowInterstitial();
                break;
            case AdType.RewardInter:
                adapter?.ShowRewardInter();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "no such advert to show");
        }
    }
#pragma warning restore IDE1006
}
