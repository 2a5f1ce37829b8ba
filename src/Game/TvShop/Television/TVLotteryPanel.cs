using System.Collections;
using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.TvShop.Shop;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The television's lottery wheel: ten prize slots laid out afresh at each opening, one draw for 6 diamonds or ten
/// for 50. The wheel spins to the first prize won, the result window reveals the prizes one by one and its button
/// collects them. The prizes belong to the player from the draw on: the item inventory holds them, so a panel that
/// closes or a game that quits before the collect still pays them, once.
/// </summary>
public class TVLotteryPanel : HideableChannelPanel
{
    /// <summary>Seconds the result window waits before its first prize.</summary>
    public const float RevealStart = 0.1f;

    /// <summary>Seconds between two revealed prizes.</summary>
    public const float RevealStep = 0.2f;

    /// <summary>The one-draw and ten-draw buttons; each label takes "count" and "price".</summary>
    public Button? onceButton, tenTimesButton;

    /// <summary>The close button, locked while the wheel spins and its prizes wait.</summary>
    public Button? closeButton;

    /// <summary>The wheel: children "0" to "9", each with its prize picture, "Text" (the count) and "Image" (the used-up mark).</summary>
    public Transform? tableturn;

    /// <summary>The result window; "Panel/Content" holds "0" to "9", one item cell each.</summary>
    public GameObject? rewards;

    /// <summary>This opening's slots.</summary>
    public LotteryReward[] lotteryRewards = [];

    /// <summary>The slots' current weights; a limited slot's is 0 once won.</summary>
    public float[] rateList = [];

    /// <summary>The slots the last draw won, in draw order.</summary>
    public List<int> resultList = [];

    // the prizes of the last draw as the inventory holds them until the collect, one per result position
    [NotCloned]
    private List<HeldGains>? heldGains;

    private List<HeldGains> Held
    {
        get => heldGains ??= [];
        set => heldGains = value;
    }

    /// <summary>Whether the draw buttons are locked (a draw spins or waits to be collected).</summary>
    public bool IsLocked { get; private set; }

    /// <summary>The result window's content.</summary>
    public Transform? Content => rewards?.Transform.Find("Panel/Content");

    /// <summary>Lays out a new wheel with every limited slot available.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        SetLabel(onceButton, 1, LotteryWheel.OncePrice);
        SetLabel(tenTimesButton, 10, LotteryWheel.TenTimesPrice);
        lotteryRewards = LotteryWheel.Layout();
        rateList = [.. lotteryRewards.Select(r => r.Rate)];
        resultList = [];
        rewards?.SetActive(false);
        SetLocked(false);
        for (var i = 0; i < lotteryRewards.Length; i++)
        {
            ShowSlot(i);
        }
    }

    /// <summary>One draw for 6 diamonds; short of them the shop opens over the wheel.</summary>
    public void OnOnceClick() => Play(1, LotteryWheel.OncePrice, 4, DiamondUsePositions.WheelOnce, hideWhenShort: false);

    /// <summary>Ten draws for 50 diamonds; short of them the wheel hides (or closes) and the shop opens.</summary>
    public void OnTenTimesClick() => Play(10, LotteryWheel.TenTimesPrice, 10, DiamondUsePositions.WheelTen, hideWhenShort: true);

    /// <summary>The result window's button: every prize flies home from its cell, the wheel greys its used-up slots and opens again.</summary>
    public void OnGetRewards()
    {
        if (Held.Count == 0)
        {
            return;
        }

        for (var j = 0; j < Held.Count; j++)
        {
            var cell = Content?.Find(j.ToString(CultureInfo.InvariantCulture))?.GameObject.GetComponent<RectTransform>();
            Held[j].Release(cell?.ScreenCenter ?? default);
        }

        Held = [];
        rewards?.SetActive(false);
        SetLocked(false);
        for (var i = 0; i < rateList.Length; i++)
        {
            if (rateList[i] == 0)
            {
                MarkUsed(i);
            }
        }
    }

    /// <summary>A closing panel still pays the prizes it showed.</summary>
    public override void OnExit()
    {
        ReleaseHeld();
        base.OnExit();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        onceButton ??= GameObject.FindChild("Frame/Once")?.GetComponent<Button>();
        tenTimesButton ??= GameObject.FindChild("Frame/TenTimes")?.GetComponent<Button>();
        closeButton ??= GameObject.FindChild("Frame/Close")?.GetComponent<Button>();
        tableturn ??= GameObject.FindChild("Frame/Wheel/Turn")?.Transform;
        rewards ??= GameObject.FindChild("Result");
        onceButton?.OnClick.AddListener(OnOnceClick);
        tenTimesButton?.OnClick.AddListener(OnTenTimesClick);
        closeButton?.OnClick.AddListener(HidePanel);
        GameObject.FindChild("Result/Panel/Get")?.GetComponent<Button>()?.OnClick.AddListener(OnGetRewards);
    }

    /// <summary>A panel destroyed while hidden (the channel changed) pays what it held.</summary>
    protected internal override void OnDestroy()
    {
        ReleaseHeld();
        base.OnDestroy();
    }

    private void Play(int draws, int price, int turns, string usePosition, bool hideWhenShort)
    {
        if (IsLocked)
        {
            return;
        }

        if (PlayerData.Diamond < price)
        {
            if (hideWhenShort)
            {
                HidePanel();
            }

            ShopPanel.Open();
            return;
        }

        // the price, the prizes and the count of draws are stored together: the prizes are the player's from the spin
        PlayerData.InOneWrite(() =>
        {
            PlayerData.Diamond -= price;
            DrawAndHold(draws);
            PlayerData.TotalPlayTurntableCount += draws;
        });
        SpinWheel(turns);
        EventReporter.ReportTVReward(TVChannels.Lottery);
        EventReporter.ReportUseDiamond(usePosition, price);

        // a diamond prize is the player's from the spin, so it is reported with the spin, not at the collect
        foreach (var slot in resultList.Select(s => lotteryRewards[s]).Where(s => s.ItemIndex == ItemData.DiamondIndex))
        {
            EventReporter.ReportGetDiamond(DiamondGainPositions.TVWheel, slot.Count);
        }
    }

    private void DrawAndHold(int draws)
    {
        ReleaseHeld();
        resultList = [];
        for (var i = 0; i < draws; i++)
        {
            resultList.Add(LotteryWheel.Draw(rateList, lotteryRewards));
        }

        foreach (var slot in resultList.Select(s => lotteryRewards[s]))
        {
            if (slot.ItemIndex == LotteryWheel.BlankItem)
            {
                Held.Add(ItemInventory.HoldGains([]));
                continue;
            }

            if (ItemData.GetItemType(slot.ItemIndex) == ItemType.None)
            {
                Log.Warning($"TVLotteryPanel: the prize {slot.ItemIndex} is no item; it is shown but pays nothing.");
                Held.Add(ItemInventory.HoldGains([]));
                continue;
            }

            Held.Add(ItemInventory.HoldGains([new(slot.ItemIndex, slot.Count)]));
        }
    }

    private void SpinWheel(int turns)
    {
        SoundManager.Instance?.PlayTVSound(0);
        var angle = LotteryWheel.SpinAngle(resultList[0], turns);
        var seconds = LotteryWheel.SpinSeconds(angle);
        if (tableturn != null)
        {
            Tweens.KillAll(tableturn);
            tableturn.LocalRotation = 0;
            tableturn.LocalRotateTo(angle, seconds);
        }

        SetLocked(true);
        Schedule(seconds, () => StartRoutine(LotteryRevealRoutine()));
    }

    private IEnumerator LotteryRevealRoutine()
    {
        rewards?.SetActive(true);
        var content = Content;
        if (content != null)
        {
            for (var i = 0; i < content.ChildCount; i++)
            {
                content.GetChild(i).GameObject.SetActive(false);
            }
        }

        yield return new WaitForSeconds(RevealStart);
        for (var j = 0; j < resultList.Count; j++)
        {
            if (j % 5 == 0)
            {
                SoundManager.Instance?.PlayTVSound(1);
            }

            var slot = resultList[j];
            var cell = content?.Find(j.ToString(CultureInfo.InvariantCulture))?.GameObject;
            if (cell != null)
            {
                cell.SetActive(true);
                if (cell.GetComponentInChildren<ItemUI>(true) is { } item)
                {
                    var blank = lotteryRewards[slot].ItemIndex == LotteryWheel.BlankItem;
                    item.OnInit(PilePicture(slot), blank ? 0 : lotteryRewards[slot].Count);
                    item.text?.GameObject.SetActive(!blank);
                }
            }

            yield return new WaitForSeconds(RevealStep);
        }
    }

    // the money and diamond slots show a larger heap in the result window
    private ItemData PilePicture(int slot)
    {
        var item = ResourceLoader.GetRewardItem(lotteryRewards[slot].ItemIndex);
        var pile = slot switch
        {
            _ when item.ItemIndex == LotteryWheel.BlankItem => SpritePaths.LotteryBlank,
            0 => "Sprite/UI/zuan2",
            2 => "Sprite/UI/qian2",
            LotteryWheel.BookSlot when item.ItemType == ItemType.Diamond => "Sprite/UI/zuan4",
            8 => "Sprite/UI/qian3",
            _ => null,
        };
        return pile == null ? item : new ItemData { ItemIndex = item.ItemIndex, ItemType = item.ItemType, Level = item.Level, Color = item.Color, SpritePath = pile };
    }

    private void ShowSlot(int i)
    {
        if (tableturn?.Find(i.ToString(CultureInfo.InvariantCulture))?.GameObject is not { } child)
        {
            return;
        }

        var slot = lotteryRewards[i];
        var blank = slot.ItemIndex == LotteryWheel.BlankItem;
        child.FindChild("Text")?.SetActive(!blank);
        child.FindChild("Image")?.SetActive(false);
        if (child.FindChild("Text")?.GetComponent<UiText>() is { } count)
        {
            count.Value = slot.Count.ToString(CultureInfo.InvariantCulture);
        }

        if (child.FindChild("Prize")?.GetComponent<Image>() is { } picture)
        {
            picture.Material = ResourceLoader.GetDefaultSpriteMaterial();
            if (blank)
            {
                picture.Sprite = Resources.LoadSprite(SpritePaths.LotteryBlank);
            }
            else if (slot.ItemIndex is not (ItemData.MoneyIndex or ItemData.DiamondIndex))
            {
                picture.Sprite = ResourceLoader.GetRewardItem(slot.ItemIndex).Sprite;
            }
        }
    }

    private void MarkUsed(int i)
    {
        if (tableturn?.Find(i.ToString(CultureInfo.InvariantCulture))?.GameObject is not { } child)
        {
            return;
        }

        child.FindChild("Prize")?.GetComponent<Image>()?.Material = ResourceLoader.GetGrayMaterial();
        child.FindChild("Image")?.SetActive(true);
        child.FindChild("Text")?.SetActive(false);
    }

    private void SetLocked(bool locked)
    {
        IsLocked = locked;
        onceButton?.Interactable = !locked;
        tenTimesButton?.Interactable = !locked;
        closeButton?.Interactable = !locked;
    }

    private void ReleaseHeld()
    {
        foreach (var hold in Held)
        {
            hold.Release(default);
        }

        Held = [];
    }

    private static void SetLabel(Button? button, int count, int price)
    {
        if (button?.GameObject.FindChild("Text")?.GetComponent<TextTerm>() is { } term)
        {
            term.SetParameter("count", count.ToString(CultureInfo.InvariantCulture));
            term.SetParameter("price", price.ToString(CultureInfo.InvariantCulture));
        }
    }
}
