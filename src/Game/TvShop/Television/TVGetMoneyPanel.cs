using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The money channel: money that grows with the player's stars, for a rewarded advert. The money is stored when the
/// advert pays and the coins fly in; then the channel ends and the panel closes.
/// While the television remembers it, closing only hides it.
/// </summary>
public class TVGetMoneyPanel : HideableChannelPanel
{
    /// <summary>The placement the advert pays on.</summary>
    public const string Placement = nameof(ADPosition.Reward_TV);

    /// <summary>The advert placement reported when the money is paid.</summary>
    public const string AdPosition = "TV_AddMoney";

    /// <summary>The amount's text.</summary>
    public UiText? count;

    /// <summary>The rewarded-ad button.</summary>
    public ADLable? adButton;

    /// <summary>The money on offer in this opening.</summary>
    public int moneyAmount;

    // paid once per opening, whatever the advert button does afterwards
    private bool paid;

    /// <summary>The money offered for a star baseline and a draw <paramref name="r"/> from 60 to 79.</summary>
    public static int Amount(float starBaseLine, int r) => (int)(starBaseLine * r);

    /// <summary>How many coins fly for an amount: its 0.3th power, 3 to 15.</summary>
    public static int IconCount(int amount) => (int)Math.Clamp(MathF.Pow(Math.Max(amount, 0), 0.3f), 3, 15);

    /// <summary>Opens with a fresh amount and the advert button set up.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        paid = false;
        moneyAmount = Amount(PlayerData.StarBaseLine, RandomHelper.Source.Range(60, 80));
        count?.Value = moneyAmount.ToString(CultureInfo.InvariantCulture);
        if (adButton != null)
        {
            adButton.SetPositionID(ADPosition.Reward_TV);
            adButton.Init();
            adButton.OnGetRewards = OnAdRewarded;
            adButton.KeptAs = (KeptKind, [moneyAmount]);
        }
    }

    /// <summary>The kind of the channel's coins kept in the save until paid: the amount is their one amount.</summary>
    public const string KeptKind = "TVMoney";

    /// <summary>Pays coins the save kept over a quit or a kill.</summary>
    public static void PayKept(OwedAdvertReward reward) => PayMoney(reward.Amount(0), Vector2.Zero);

    /// <summary>Closes the advert button, then the panel.</summary>
    public override void OnExit()
    {
        adButton?.Close();
        base.OnExit();
    }

    /// <summary>Finds the template's parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        count ??= GameObject.FindChild("Frame/Count")?.GetComponent<UiText>();
        adButton ??= GameObject.FindChild("Frame/OK")?.GetComponent<ADLable>();
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(HidePanel);
    }

    private void OnAdRewarded(string placement)
    {
        if (placement != Placement || paid)
        {
            return;
        }

        paid = true;
        if (!IsDestroyed)
        {
            adButton?.GetComponent<Button>()?.Interactable = false;
        }

        var from = !IsDestroyed && GameObject.FindChild("Frame/Image")?.Transform.Position is { } p ? new Vector2(p.X, p.Y) : Vector2.Zero;
        PayMoney(moneyAmount, from);
        // the channel ends once the coins have landed; a panel hidden by then goes with the channel
        GameManagerTasks.Schedule(ItemFly.AnimationTime, () =>
        {
            TVChannelPanel.Current?.ChangeChannel(false);
            if (!IsDestroyed)
            {
                GameManagerTasks.CloseIfOnTop(this);
            }
        });
    }

    private static void PayMoney(int amount, Vector2 from)
    {
        ItemInventory.AddItems(PlayerData.MoneyItem, amount, IconCount(amount), from, effluence: true);
        EventReporter.ReportTVReward(TVChannels.AdMoney);
        EventReporter.ReportADPositionShow(AdPosition);
    }
}
