using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Services.Online;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Ads;

/// <summary>
/// The shared confirmation before a rewarded advert: it explains the reward of its position, shows a picture and,
/// once the advert pays, gives the reward through <see cref="AdSureRewards"/>, which needs nothing of the panel,
/// so a reward landing after the panel closed is still paid. The banner shows while it is open.
/// </summary>
public class ADSureWatchPanel : BasePanel
{
    /// <summary>The advert button.</summary>
    public ADLable? adButton;

    /// <summary>The diamond button; hidden on every opening.</summary>
    public Button? diamondButton;

    /// <summary>The picture of the reward.</summary>
    public Image? rewardsImage;

    /// <summary>The text of the reward.</summary>
    public UiText? adText;

    /// <summary>What the panel offers.</summary>
    public AdWatchPosition watchPosition;

    /// <summary>The crop of <see cref="AdWatchPosition.SpeedUpSingle"/>.</summary>
    public int cropIndex;

    /// <summary>The open panel, if any.</summary>
    public static ADSureWatchPanel? Instance => SceneLookup<ADSureWatchPanel>.Instance;

    /// <summary>Opens the confirmation of <paramref name="position"/>; <paramref name="crop"/> is the crop of a single speed-up.</summary>
    public static void Open(AdWatchPosition position, int crop = 0)
    {
        if (position == AdWatchPosition.SpeedUpSingle)
        {
            UIPanelManager.Instance.PushPanel<ADSureWatchPanel>((int)position, crop);
            return;
        }

        UIPanelManager.Instance.PushPanel<ADSureWatchPanel>((int)position);
    }

    /// <summary>
    /// Opens with [0] the position (an <see cref="AdWatchPosition"/> or its number) and, for a single speed-up, [1]
    /// the crop. An unreadable position offers nothing: one log line, and the advert button hides, since a reward
    /// guessed from a wrong argument would pay the player something they did not ask for.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var known = ReadPosition(list, out watchPosition);
        adButton?.GameObject.SetActive(known);
        diamondButton?.GameObject.SetActive(false);
        if (!known)
        {
            adText?.Value = "";
            return;
        }

        cropIndex = watchPosition == AdWatchPosition.SpeedUpSingle ? new PanelArguments(this, list).Get(1, 0) : 0;
        if (adButton != null)
        {
            adButton.Init();
            adButton.OnGetRewards = AdSureRewards.Payment(watchPosition, cropIndex, this);
            adButton.KeptAs = (AdSureRewards.KeptKind, [(int)watchPosition, cropIndex]);
        }

        var pool = ADPool.Instance;
        var remote = RemoteParams.GetInstance();
        if (!(pool?.IsHaveAD() ?? false) && PlayerData.IsOpen && PlayerData.DailyAdsTimes > remote.GetAdDailyUpperLimit())
        {
            MessageTips.Toast(GameManagerLinks.Translate("dai_ad_lim"), Transform.Position);
        }

        if (remote.IsShowBanner())
        {
            pool?.showBanner();
        }

        var (placement, text) = AdSureRewards.Describe(watchPosition, cropIndex);
        adButton?.SetPositionID(placement);
        adText?.Value = text;
        var free = AdSureRewards.FreeUses(watchPosition);
        if (AdSureRewards.Picture(watchPosition, free > 0) is { } picture && Engine.Resources.Resources.LoadSprite(picture) is { } sprite)
        {
            rewardsImage?.Sprite = sprite;
        }

        // the guide that asks for a speed-up of all crops must be finishable while no advert is pooled
        if (placement == ADPosition.Reward_SpeedUp_All && AdSureRewards.IsSpeedUpGuide())
        {
            adButton?.SetCanClick(true, false);
        }

        adButton?.ShowFreeState(free > 0 || AdSureRewards.IsGuideFree(watchPosition));
        if (free > 0)
        {
            adButton?.SetCanClick(true, false);
            adText?.Value = text + "\n" + GameManagerLinks.Translate("skip_ad_times").Replace("{[value]}", free.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
    }

    /// <summary>Leaving: the button pays nobody new and the banner hides.</summary>
    public override void OnExit()
    {
        adButton?.Close();
        ADPool.Instance?.hideBanner();
        base.OnExit();
    }

    // a typed position or its number, as the openers pass it; anything else is told once in the log
    private bool ReadPosition(object[] list, out AdWatchPosition position)
    {
        if (list is [AdWatchPosition typed, ..])
        {
            position = typed;
            return true;
        }

        position = default;
        if (!new PanelArguments(this, list).TryGet<int>(0, out var number))
        {
            return false;
        }

        position = (AdWatchPosition)number;
        if (Enum.IsDefined(position))
        {
            return true;
        }

        Log.Error($"ADSureWatchPanel: there is no advert position {number}; the panel offers nothing.");
        return false;
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        adButton ??= GameObject.FindChild("Frame/AdButton")?.GetComponent<ADLable>();
        diamondButton ??= GameObject.FindChild("Frame/DiamondButton")?.GetComponent<Button>();
        rewardsImage ??= GameObject.FindChild("Frame/Picture")?.GetComponent<Image>();
        adText ??= GameObject.FindChild("Frame/Text")?.GetComponent<UiText>();
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
