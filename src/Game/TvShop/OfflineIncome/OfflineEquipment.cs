using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Timing;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Restaurant.Floor;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>
/// The tip jar on the counter. It fills by the minute since it was last emptied, open or closed, and with the
/// customers' tips (five times during the fireworks show), up to the limit of its own levels; a bubble shows what
/// it holds, and a tap on it opens <see cref="OfflineIncomePanel"/>. It tells the game frame when it will be full.
/// </summary>
public sealed class OfflineEquipment : BaseEquipment, IOfflineIncome, ICustomerTips
{
    /// <summary>The bubble's child name.</summary>
    public const string BubbleName = "Tips";

    /// <summary>Coins per minute.</summary>
    public int offlineIncome;

    /// <summary>Coins per customer tip.</summary>
    public int customerTipsIncome;

    /// <summary>The most the jar holds.</summary>
    public int tipsLimit;

    /// <summary>What the jar holds now.</summary>
    public int tipsAmount;

    /// <summary>Whole minutes since the jar was last emptied.</summary>
    public int offlineMinutes;

    /// <summary>When the jar was last emptied, as last read.</summary>
    public DateTime offlineStartTime;

    /// <summary>The bubble over the jar.</summary>
    public GameObject? tipsBubble;

    /// <summary>The bubble's text.</summary>
    public UiText? countText;

    /// <summary>Seconds of frame time since the amount was last read.</summary>
    public float refreshTimer;

    /// <summary>Seconds between readings of the amount.</summary>
    public float refreshInterval = 60;

    /// <inheritdoc />
    int ICustomerTips.CustomerTipsIncome => customerTipsIncome;

    /// <summary>The lazily found tip jar.</summary>
    public static OfflineEquipment? Instance => SceneLookup<OfflineEquipment>.Instance;

    /// <summary>Sets the jar up from its record, then its rates and its limit.</summary>
    public override void InitEquipment(GameEquipData eData)
    {
        base.InitEquipment(eData);
        CaculateOfflineIncome();
        RefreshLimit();
    }

    /// <summary>Recomputes the coins per minute and per tip from the decorations bought.</summary>
    public void CaculateOfflineIncome()
    {
        offlineIncome = TipJar.IncomePerMinute();
        customerTipsIncome = TipJar.TipSize();
    }

    /// <summary>The level change; buying the jar starts its minutes now.</summary>
    public override void UpdateLevel(int newLevel, bool isShowEffect)
    {
        var changed = newLevel != level;
        base.UpdateLevel(newLevel, isShowEffect);
        if (changed && newLevel == 0)
        {
            Data.Player.PlayerData.SetOfflineStartTime(Core.TimeHelper.GetCurrentDateTime());
        }

        RefreshLimit();
    }

    /// <summary>The focus came back: the minutes closed count at once.</summary>
    public void AppFocusForOffline(bool focus)
    {
        if (focus)
        {
            RefreshTips();
        }
    }

    /// <summary>A customer left a tip: ignored at the limit; else added in full (the amount shown stops at the limit).</summary>
    public void AddCustomerTips()
    {
        if (level == -1 || tipsAmount >= tipsLimit)
        {
            return;
        }

        var fireworks = StoreManager.Instance?.state == StoreState.FireWorks;
        var tip = fireworks ? customerTipsIncome * TipJar.FireworksFactor : customerTipsIncome;
        var text = fireworks
            ? "+" + customerTipsIncome.ToString(CultureInfo.InvariantCulture) + "x" + TipJar.FireworksFactor.ToString(CultureInfo.InvariantCulture)
            : "+" + tip.ToString(CultureInfo.InvariantCulture);
        // toasts stand on the interface canvas: the jar's world point is turned into a screen point first
        var at = Transform.Position + new Vector3(1.25f, 0, 0);
        var screen = Camera2D.Main?.WorldToScreen(at) ?? new Vector2(at.X, at.Y);
        MessageTips.Toast(text, new Vector3(screen, 0), 35, ResourceLoader.GetMoneySprite(1));
        Data.Player.PlayerData.CustomerTipsCount = (int)Math.Min((long)Data.Player.PlayerData.CustomerTipsCount + tip, int.MaxValue);
        RefreshTips();
    }

    /// <summary>Empties the jar and hides the bubble.</summary>
    public void HideTips()
    {
        TipJar.Empty();
        tipsAmount = 0;
        tipsBubble?.SetActive(false);
    }

    /// <summary>The bubble's tap: the tutorial's hand goes; with anything in the jar its panel opens.</summary>
    public void OnTipsClick()
    {
        if (GameObject.FindChild("guideHand") is { } hand)
        {
            GameObject.Destroy(hand);
        }

        if (tipsAmount > 0)
        {
            UIPanelManager.Instance.PushPanel(typeof(OfflineIncomePanel), [tipsAmount, tipsLimit, offlineIncome]);
        }
    }

    /// <summary>Seconds until the jar is full, for the return notification; 0 when it earns nothing by the minute.</summary>
    public int GetNotifyOfflineTime() => TipJar.SecondsToFull(offlineIncome, tipsLimit, tipsAmount);

    /// <summary>The limit from the jar's own levels, then the amount; nothing while not owned.</summary>
    public void RefreshLimit()
    {
        if (level == -1)
        {
            return;
        }

        tipsBubble ??= TipJarBubble.Find(this) ?? TipJarBubble.Build(this);
        countText ??= tipsBubble.FindChild("Canvas/Text")?.GetComponent<UiText>();
        TipJarBubble.Order(this, tipsBubble);
        tipsLimit = TipJar.Limit();
        RefreshTips();
    }

    /// <summary>Reads the amount again; the bubble shows while anything is in the jar.</summary>
    public void RefreshTips()
    {
        offlineStartTime = Data.Player.PlayerData.GetOfflineStartTime();
        offlineMinutes = TipJar.MinutesSinceEmptied();
        tipsAmount = level == -1 ? 0 : TipJar.Amount(offlineIncome, tipsLimit);
        tipsBubble?.SetActive(tipsAmount > 0);
        countText?.Value = tipsAmount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads the amount every minute of frame time.</summary>
    protected internal override void Update()
    {
        refreshTimer += Time.DeltaTime;
        if (refreshTimer >= refreshInterval)
        {
            refreshTimer = 0;
            RefreshTips();
        }
    }
}
