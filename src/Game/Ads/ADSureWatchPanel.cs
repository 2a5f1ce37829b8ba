using System.Globalization;
using FarmShop.Engine.Core;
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

    /// <summary>Opens with [0] the position (a number or an <see cref="AdWatchPosition"/>) and, for a single speed-up, [1] the crop.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var args = new PanelArguments(this, list);
        // its own opener passes a number; only a missing or other argument is logged
        watchPosition = list is [AdWatchPosition typed, ..] ? typed : (AdWatchPosition)args.Get(0, 0);
        cropIndex = watchPosition == AdWatchPosition.SpeedUpSingle ? args.Get(1, 0) : 0;
        if (adButton != null)
        {
            adButton.Init();
            adButton.OnGetRewards = AdSureRewards.Payment(watchPosition, cropIndex, this);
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

        diamondButton?.GameObject.SetActive(false);
        var (placement, text) = AdSureRewards.Describe(watchPosition, cropIndex);
        adButton?.SetPositionID(placement);
        adText?.Value = text;
        if (AdSureRewards.Picture(watchPosition) is { } picture && Engine.Resources.Resources.LoadSprite(picture) is { } sprite)
        {
            rewardsImage?.Sprite = sprite;
        }

        var free = AdSureRewards.FreeUses(watchPosition);
        adButton?.ShowFreeState(free > 0);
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
