using FarmShop.Engine.Logging;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Ads;

/// <summary>
/// A rewarded or rewarded-interstitial unit whose adverts a native iOS layer loads and shows by itself: a load only
/// records the unit (its test unit in test mode) and asks for nothing; the layer's messages, relayed by the pool
/// (<see cref="ADPool.LoadedSuccessFromIOS"/> and the others), drive the listener. A show asks the layer through
/// <see cref="AskToShow"/>.
/// </summary>
public sealed class IOSAdAdapter(AdListener listener) : AdAdapter(listener)
{
    private volatile bool loaded;

    /// <summary>How the native layer is asked to show a unit's advert; the layer sets it. Without one a show only logs.</summary>
    public static Action<AdUnit>? AskToShow { get; set; }

    /// <inheritdoc />
    public override bool HasLoadedAd => loaded;

    /// <inheritdoc />
    public override void LoadRewardedVideo(AdUnit adUnit) => Record(adUnit, AdType.Reward);

    /// <inheritdoc />
    public override void LoadRewardedVideoInter(AdUnit adUnit) => Record(adUnit, AdType.RewardInter);

    /// <inheritdoc />
    public override void ShowRewardedVideo(AdUnit adUnit) => Show();

    /// <inheritdoc />
    public override void ShowRewardInter() => Show();

    /// <summary>The layer loaded the unit's advert.</summary>
    public void AdLoaded() => Tell("ADPelmo AdLoaded! id = ", unit =>
    {
        loaded = true;
        listener.OnAdLoad(unit);
    });

    /// <summary>
    /// The layer failed to load the unit's advert. A pooled unit without an advert would only be dropped at the
    /// next show, so it leaves the pool now and asks again.
    /// </summary>
    public void AdFailedToLoad() => Tell("ADPelmo FailedToLoad = ", unit =>
    {
        loaded = false;
        listener.OnAdFailed(unit.id);
        listener.OnAdExpired(unit);
    });

    /// <summary>The layer shows the advert.</summary>
    public void AdShowing() => Tell("ADPelmo AdOpening！id = ", _ =>
    {
        loaded = false;
        listener.OnAdShow();
    });

    /// <summary>The advert played to its end: the reward is earned.</summary>
    public void AdCompleted() => Tell("ADPelmo OnRewardAdCompleted！id = ", _ => listener.OnRewardAdCompleted());

    /// <summary>The advert closed.</summary>
    public void AdClosed() => Tell("ADPelmo AdClose id = ", unit =>
    {
        loaded = false;
        listener.OnAdClose(unit);
    });

    private void Record(AdUnit unit, AdType type)
    {
        adUnit = unit;
        if (TestManager.IsUseTestADID)
        {
            unit.id = ADConst.TestUnit(type);
        }
    }

    private void Show()
    {
        if (adUnit == null || !loaded)
        {
            return;
        }

        if (AskToShow is { } ask)
        {
            ask(adUnit);
        }
        else
        {
            Log.Warning($"IOSAdAdapter: no native layer shows adverts; {adUnit.id} is not shown.");
        }
    }

    private void Tell(string line, Action<AdUnit> act)
    {
        if (adUnit is { } unit)
        {
            Log.Info($"{line}{unit.id}, type = {unit.adType}");
            act(unit);
        }
    }
}
