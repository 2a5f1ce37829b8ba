using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Core;
using FarmShop.Game.Tester;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Ads;

/// <summary>
/// The button a feature puts on its advert offer. A tap shows an advert from the pool; when the advert ends with
/// its reward the feature's handler receives the placement's name, on the game thread, through a claim the game
/// manager owns, so the reward outlives the panel and is paid even when the game quits first. In the free state
/// a tap pays at once.
/// </summary>
public sealed class ADLable : Component
{
    /// <summary>Where the toasts stand above the button.</summary>
    public const float ToastRise = 80;

    /// <summary>The placement.</summary>
    public ADPosition position;

    /// <summary>The feature's reward handler: it receives the placement's name and must pay without the panel being open.</summary>
    public Action<string>? OnGetRewards;

    /// <summary>
    /// How an earned reward is kept in the save until it is paid: the payer's kind registered with
    /// <see cref="OwedAdvertRewards"/> and its amounts. Without it the reward is owed only in memory.
    /// </summary>
    public (string Kind, int[] Amounts)? KeptAs;

    /// <summary>The label's term while an advert can be watched.</summary>
    public string textInfo = "watch_ad";

    /// <summary>The free state: a tap pays without an advert.</summary>
    public bool isFree;

    /// <summary>The claim of the last advert this button showed, if any.</summary>
    public AdRewardClaim? LastClaim { get; private set; }

    private Button? Button => GetComponent<Button>();

    /// <summary>The owner opened: the button follows whether an advert is pooled.</summary>
    public void Init()
    {
        var pool = ADPool.Instance;
        pool?.onRewardAdLoad = RefreshClickable;
        SetCanClick(pool?.IsHaveAD() ?? false, true);
    }

    /// <summary>The owner closed: later taps pay nobody; a reward already earned is still paid by its claim.</summary>
    public void Close() => OnGetRewards = null;

    /// <summary>Clickable or not; the label shows "loa" when not clickable and <paramref name="isChangeTxt"/> asks so.</summary>
    public void SetCanClick(bool isCan, bool isChangeTxt)
    {
        Button?.Interactable = isCan;
        SetTerm(isChangeTxt && !isCan ? "loa" : textInfo);
    }

    /// <summary>Sets the placement.</summary>
    public void SetPositionID(ADPosition value) => position = value;

    /// <summary>The free state shows the "Free" child in place of "Image" and "Text".</summary>
    public void ShowFreeState(bool _isFree)
    {
        isFree = _isFree;
        GameObject.FindChild("Free")?.SetActive(_isFree);
        GameObject.FindChild("Image")?.SetActive(!_isFree);
        GameObject.FindChild("Text")?.SetActive(!_isFree);
    }

    /// <summary>A unit finished loading: the diamond placement while today's diamond adverts are under 10, any other always.</summary>
    public void RefreshClickable()
    {
        if (position == ADPosition.Reward_Diamond)
        {
            SetCanClick(PlayerData.IsOpen && PlayerData.DailyDiamondCount < 10, false);
            return;
        }

        SetCanClick(true, false);
    }

    /// <summary>The tap: nothing during the first-run tutorial; pays in pass-ad or free state; else shows an advert or toasts "ad_loading".</summary>
    public void OnADClick()
    {
        if (PlayerData.IsOpen && PlayerData.GuideData.FirstEnterGame)
        {
            return;
        }

        if (TestManager.IsPassAD)
        {
            GiveReward(NewClaim());
            PlayerData.DailyWatchAd += 1;
            PlayerData.TotalVideoAdComplete += 1;
            SceneServices.Find<IInfiniteTaskProgress>()?.UpdateInfiniteTaskData((int)InfiniteTaskType.WatchAd, 0, 1);
            return;
        }

        if (isFree)
        {
            GiveReward(NewClaim());
            return;
        }

        var pool = ADPool.Instance;
        if (pool != null && pool.IsHaveAD())
        {
            var claim = NewClaim();
            pool.CurrentClaim = claim;
            pool.onRewardAdCompleted = () => GiveReward(claim);
            pool.onRewardAdNot = OnRewardNotGiven;
            if (pool.ShowAD())
            {
                return;
            }
        }

        Toast("ad_loading");
    }

    private AdRewardClaim? NewClaim()
    {
        if (OnGetRewards is not { } handler)
        {
            return null;
        }

        var placement = position.ToString();
        var kept = KeptAs is var (kind, amounts) ? OwedAdvertReward.New(kind, placement, amounts) : null;
        LastClaim = new AdRewardClaim(placement, handler, kept);
        return LastClaim;
    }

    private static void GiveReward(AdRewardClaim? claim) => claim?.PayNextFrame();

    private void OnRewardNotGiven() => Toast("no_rew_can");

    private void Toast(string term)
    {
        if (!GameObject.IsDestroyed)
        {
            MessageTips.Toast(GameManagerLinks.Translate(term), Transform.Position + new Vector3(0, ToastRise, 0));
        }
    }

    private void SetTerm(string term)
    {
        if (GameObject.FindChild("Text")?.GetComponent<UiText>() is { } text)
        {
            text.Value = GameManagerLinks.Translate(term);
        }
    }

    /// <inheritdoc />
    protected internal override void Awake() => Button?.OnClick.AddListener(OnADClick);
}
