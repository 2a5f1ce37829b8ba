using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>
/// The tip jar's panel: what the jar holds, its limit and its coins per minute; the player takes the coins, or
/// three times as much after a rewarded advert. The coins go through the item inventory's pending gains, and the
/// advert's payment holds no reference to this panel, so it is paid when the panel is gone or the game quits; from
/// the advert's report until then it is kept in the save, so a kill leaves it for the next start to pay, once.
/// </summary>
public class OfflineIncomePanel : BasePanel
{
    /// <summary>The placement of the triple payment's advert.</summary>
    public const string TriplePlacement = nameof(ADPosition.Reward_Offline_Money);

    /// <summary>The amount's part, with its child "Money".</summary>
    public Transform? income;

    /// <summary>The limit's text (parameter "value").</summary>
    public UiText? tipUpperLimit;

    /// <summary>The coins per minute's text (parameter "value").</summary>
    public UiText? tipPerminute;

    /// <summary>The rewarded-ad button of the triple payment.</summary>
    public ADLable? adButton;

    /// <summary>The button that takes the amount once.</summary>
    public Button? claimBtn;

    /// <summary>The coins on offer.</summary>
    public int amount;

    // this opening's offer, paid once whichever way
    private Offer? offer;

    /// <summary>Opens with [0] the amount, [1] the limit and [2] the coins per minute; missing ones read as 0.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        var args = new PanelArguments(this, list);
        amount = Math.Max(args.Get(0, 0), 0);
        SetValue(tipUpperLimit, args.Get(1, 0));
        SetValue(tipPerminute, args.Get(2, 0));
        if (income?.Find("Money")?.GameObject.GetComponent<UiText>() is { } money)
        {
            money.Value = amount.ToString(CultureInfo.InvariantCulture);
        }

        claimBtn?.Interactable = amount > 0;
        offer = new Offer(amount, PlayerData.GetOfflineStartTime(), FlyStart());
        if (adButton != null)
        {
            var thisOffer = offer;
            adButton.SetPositionID(ADPosition.Reward_Offline_Money);
            adButton.Init();
            adButton.OnGetRewards = placement =>
            {
                if (placement == TriplePlacement && thisOffer.Pay(3, 10))
                {
                    EventReporter.ReportADPositionShow("Offline");
                    CloseIfShown();
                }
            };
            var (high, low) = Split(Stamp(thisOffer.EmptiedAt));
            adButton.KeptAs = (TripleKind, [amount, high, low]);
        }
    }

    /// <summary>
    /// The kind of the triple payments kept in the save until paid: the amount on offer and, in two parts, the
    /// second at which the jar was last emptied when the panel opened.
    /// </summary>
    public const string TripleKind = "OfflineTriple";

    /// <summary>Pays a triple payment the save kept over a kill, once, and only while the jar was not emptied since its offer.</summary>
    public static void PayKeptTriple(OwedAdvertReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (Stamp(PlayerData.GetOfflineStartTime()) != Join(reward.Amount(1, -1), reward.Amount(2, -1)))
        {
            Log.Warning("OfflineIncomePanel: the jar was emptied since the kept triple payment was offered; nothing more is paid.");
            return;
        }

        if (PayFromJar(reward.Amount(0), 3, 10, Vector2.Zero))
        {
            EventReporter.ReportADPositionShow("Offline");
        }
    }

    /// <summary>Takes the amount once: the jar empties and the coins are stored in one write, then fly in.</summary>
    public void OnGotClick()
    {
        claimBtn?.Interactable = false;
        if (offer?.Pay(1, 5) == true)
        {
            CloseIfShown();
        }
    }

    /// <summary>Closes: later advert taps pay nobody; a reward already earned is still paid.</summary>
    public override void OnExit()
    {
        adButton?.Close();
        base.OnExit();
    }

    /// <summary>Finds the template's parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        income ??= GameObject.FindChild("Frame/Income")?.Transform;
        tipUpperLimit ??= GameObject.FindChild("Frame/Limit")?.GetComponent<UiText>();
        tipPerminute ??= GameObject.FindChild("Frame/PerMinute")?.GetComponent<UiText>();
        adButton ??= GameObject.FindChild("Frame/AdButton")?.GetComponent<ADLable>();
        claimBtn ??= GameObject.FindChild("Frame/Claim")?.GetComponent<Button>();
        claimBtn?.OnClick.AddListener(OnGotClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void CloseIfShown()
    {
        if (!GameObject.IsDestroyed)
        {
            GameManagerTasks.CloseIfOnTop(this);
        }
    }

    private Vector2 FlyStart() => income is { } t ? new Vector2(t.Position.X, t.Position.Y) : Vector2.Zero;

    private static void SetValue(UiText? text, int value)
    {
        if (text?.GetComponent<TextTerm>() is { } term)
        {
            term.SetParameter("value", value.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            text?.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    // the second the jar was emptied at, as the save keeps it
    private static long Stamp(DateTime emptiedAt) => emptiedAt.Ticks / TimeSpan.TicksPerSecond;

    private static (int High, int Low) Split(long stamp) => ((int)(stamp / stampPart), (int)(stamp % stampPart));

    private static long Join(int high, int low) => high < 0 || low < 0 ? -1 : ((long)high * stampPart) + low;

    private const long stampPart = 1_000_000_000;

    // the jar is emptied in the write that pays it, so a kill while the coins fly neither loses nor repeats it
    private static bool PayFromJar(int amount, int times, int icons, Vector2 from)
    {
        if (amount <= 0)
        {
            return false;
        }

        PlayerData.InOneWrite(() =>
        {
            OfflineEquipment.Instance?.HideTips();
            if (OfflineEquipment.Instance == null)
            {
                TipJar.Empty();
            }

            ItemInventory.AddItems(PlayerData.MoneyItem, (int)Math.Min((long)amount * times, int.MaxValue), icons, from, effluence: true);
        });
        EventReporter.ReportOfflineReward();
        return true;
    }

    // what the panel offered, paid once and only while the jar was not emptied since it opened
    private sealed class Offer(int amount, DateTime emptiedAt, Vector2 from)
    {
        private bool paid;

        public DateTime EmptiedAt => emptiedAt;

        public bool Pay(int times, int icons)
        {
            if (paid || amount <= 0 || PlayerData.GetOfflineStartTime() != emptiedAt)
            {
                Log.Warning("OfflineIncomePanel: this offer was taken or the jar was emptied since the panel opened; nothing more is paid.");
                return false;
            }

            paid = true;
            return PayFromJar(amount, times, icons, from);
        }
    }
}
