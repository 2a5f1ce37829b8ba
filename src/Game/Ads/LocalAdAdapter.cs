using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tester;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Ads;

/// <summary>
/// The game's own rewarded advert: loads at once while the device is online and fewer than 6 were shown today (no
/// limit in tester mode), and shows the tip cards' panel; closing it after its countdown pays as a watched advert.
/// </summary>
public sealed class LocalAdAdapter(AdListener listener) : AdAdapter(listener)
{
    /// <summary>The panel's template.</summary>
    public const string PanelPath = "Panel/LocalADPanel";

    /// <summary>The local adverts a day.</summary>
    public const int DailyLimit = 6;

    private bool loaded;

    /// <summary>The panel on screen, if any.</summary>
    public UILocalAD? localAdPanel;

    /// <summary>Whether the device reaches the internet by a carrier's data network or a local area network; the platform layer sets it.</summary>
    public static Func<bool> IsReachable { get; set; } = () => true;

    /// <inheritdoc />
    public override bool HasLoadedAd => loaded;

    /// <inheritdoc />
    public override void LoadRewardedVideo(AdUnit adUnit)
    {
        this.adUnit = adUnit;
        if (!IsReachable())
        {
            Log.Info("无网络连接");
            listener.OnAdFailed("无网络连接");
            return;
        }

        Log.Info("有网络");
        var shown = PlayerData.IsOpen ? PlayerData.LocalADTimes : 0;
        if (shown >= DailyLimit && !TestManager.IsTesterMode)
        {
            Log.Info("本地广告达到次数上限");
            listener.OnAdFailed("本地广告达到次数上限");
            return;
        }

        Log.Info("本地广告播放次数:" + shown);
        loaded = true;
        listener.OnAdLoad(adUnit);
    }

    /// <inheritdoc />
    public override void ShowRewardedVideo(AdUnit adUnit)
    {
        if (localAdPanel != null || !loaded)
        {
            return;
        }

        // on the interface canvas, above every panel: a panel made anywhere else is never drawn
        var made = EngineResources.Instantiate(PanelPath, UIPanelManager.Instance.Canvas?.Transform);
        var panel = made?.GetComponent<UILocalAD>();
        if (made == null || panel == null)
        {
            Log.Error("LocalAdAdapter: the local advert's panel cannot be made; no advert shows.");
            listener.OnShowFailed(adUnit, "the panel is missing");
            return;
        }

        loaded = false;
        made.Name = "LocalADPanel";
        made.Transform.SetAsLastSibling();
        localAdPanel = panel;
        listener.OnAdShow();
        panel.ShowRewardAD(new LocalAdRequest(TestManager.IsTesterMode ? 3 : 15, this, Finished));
        EventReporter.ReportADPlatformShow(AdPositions.LocalPlatform);
    }

    /// <summary>Destroys the panel and forgets it.</summary>
    public void RemoveRewardedVideo()
    {
        if (localAdPanel != null)
        {
            GameObject.Destroy(localAdPanel.GameObject);
            localAdPanel = null;
        }
    }

    private void Finished()
    {
        listener.OnRewardAdCompleted();
        if (adUnit != null)
        {
            listener.OnAdClose(adUnit);
        }

        if (PlayerData.IsOpen)
        {
            PlayerData.LocalADTimes += 1;
        }
    }
}
