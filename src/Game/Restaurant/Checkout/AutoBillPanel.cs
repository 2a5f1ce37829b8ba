using FarmShop.Engine.Core;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Restaurant.Customers;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>
/// Sells the automatic checkout: 120 seconds for 10 diamonds, 120 seconds free a few times a day by the counter's
/// level, or for good for 300 diamonds. Nothing is spent on a refusal.
/// </summary>
public class AutoBillPanel : BasePanel
{
    /// <summary>The permanent purchase's price in diamonds.</summary>
    public static int foreverPrice = 300;

    /// <summary>The timed checkout's price and length.</summary>
    public const int OnePrice = 10, OneSeconds = 120;

    /// <summary>The toasts of a running checkout, of too few diamonds and of the permanent purchase.</summary>
    public const string RunningTerm = "is_aut_bil", DiamondShortage = "dia_not_enf", BoughtTerm = "con_buy_mer";

    /// <summary>The paid button, the free button and the text of the free uses left.</summary>
    public GameObject? oneAutoBillBtn, freeBillBtn;

    /// <summary>The text of the free uses left, with the parameter "count".</summary>
    public UiText? freeDes;

    /// <summary>Free uses left today.</summary>
    public int FreeLeft => (CheckoutCounter.Instance?.RefreshFreeNum() ?? 0) - PlayerData.DailyAutoFreeBillNum;

    /// <summary>Shows the free button while free uses are left, else the paid one.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var left = FreeLeft;
        freeBillBtn?.SetActive(left > 0);
        freeDes?.GameObject.SetActive(left > 0);
        oneAutoBillBtn?.SetActive(left <= 0);
        if (left > 0)
        {
            freeDes?.Value = TermFormatter.Format(GameManagerLinks.Translate("fre_aut_bil"), new Dictionary<string, object?> { ["count"] = left });
        }
    }

    /// <summary>The paid 120 seconds.</summary>
    public void OnBuyOne() => TryStartAutoBill(OnePrice, OneSeconds);

    /// <summary>A free 120 seconds; counted only when it started.</summary>
    public void OnFreeBill()
    {
        if (FreeLeft > 0 && TryStartAutoBill(0, OneSeconds))
        {
            PlayerData.DailyAutoFreeBillNum += 1;
        }
    }

    /// <summary>The permanent automatic checkout for 300 diamonds.</summary>
    public void OnDiamondBuy()
    {
        if (PlayerData.Diamond < foreverPrice)
        {
            Toast(DiamondShortage);
            return;
        }

        // the diamonds and the lasting checkout are stored together
        PlayerData.InOneWrite(() =>
        {
            ItemInventory.UseItems(ItemData.DiamondIndex, foreverPrice);
            PlayerData.GuideData.AutobillDiamondForever = true;
            PlayerData.GuideData.GuideAutoBill = true;
        });
        EventReporter.ReportUseDiamond(DiamondUsePositions.AutoBillForever, foreverPrice);
        EventReporter.ReportAutoBill(AutoBillTypes.Forever);
        Toast(BoughtTerm);
        Vessa.Instance?.ShowDressUp();
        CustomerManager.Instance?.AutoBillFor(3);
        OnCloseClick();
    }

    /// <summary>Starts the timed checkout for <paramref name="diamonds"/>; false, with nothing spent, when refused.</summary>
    public bool TryStartAutoBill(int diamonds, int seconds)
    {
        if (CustomerManager.Instance?.isAutoBilling == true)
        {
            Toast(RunningTerm);
            return false;
        }

        if (PlayerData.Diamond < diamonds)
        {
            Toast(DiamondShortage);
            return false;
        }

        PlayerData.GuideData.GuideAutoBill = true;
        if (diamonds == OnePrice)
        {
            EventReporter.ReportUseDiamond(DiamondUsePositions.AutoBillTen, OnePrice);
            EventReporter.ReportAutoBill(AutoBillTypes.TenDiamonds);
        }
        else
        {
            EventReporter.ReportAutoBill(AutoBillTypes.Free);
        }

        if (diamonds > 0)
        {
            ItemInventory.UseItems(ItemData.DiamondIndex, diamonds);
        }

        CustomerManager.Instance?.AutoBillFor(seconds);
        Vessa.Instance?.ShowProgress(seconds);
        OnCloseClick();
        return true;
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        oneAutoBillBtn ??= GameObject.FindChild("Frame/One");
        freeBillBtn ??= GameObject.FindChild("Frame/Free");
        freeDes ??= GameObject.FindChild("Frame/FreeDes")?.GetComponent<UiText>();
        oneAutoBillBtn?.GetComponent<Button>()?.OnClick.AddListener(OnBuyOne);
        freeBillBtn?.GetComponent<Button>()?.OnClick.AddListener(OnFreeBill);
        GameObject.FindChild("Frame/Forever")?.GetComponent<Button>()?.OnClick.AddListener(OnDiamondBuy);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void Toast(string term) => MessageTips.Toast(GameManagerLinks.Translate(term), Transform.Position + new System.Numerics.Vector3(0, 60, 0));
}
