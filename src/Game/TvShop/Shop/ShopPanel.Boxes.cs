using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Shop;

public partial class ShopPanel
{
    /// <summary>The box kinds the box buttons pass: the free box, silver, gold and diamond.</summary>
    public const int FreeBox = 0, WoodBox = 0, SilverBox = 2, GoldBox = 3, DiamondBox = 4;

    /// <summary>The free box, with "Text" (its name) and "bg/content" (its picture).</summary>
    public Transform? boxFree;

    /// <summary>The free wooden boxes left before the silver one.</summary>
    public UiText? freeBoxTxt;

    /// <summary>The time left until the free box, or "fre" when it is ready.</summary>
    public UiText? countDown;

    /// <summary>The free box's red dot.</summary>
    public GameObject? redPointFreeBox;

    /// <summary>The pack rows, shown with their contents; their price buttons stay disabled, no payment service exists.</summary>
    public Transform? fragmentRecharge, firstRecharge, farmRecharge, harvestRecharge, fruitRecharge, rareRecharge, warehouseRecharge;

    /// <summary>An overlay message and its close area.</summary>
    public GameObject? toast, toastExit;

    /// <summary>The diamonds a box kind costs in the shop; the free box costs nothing.</summary>
    public static int BoxPrice(int type) => type switch
    {
        SilverBox => 100,
        GoldBox => 250,
        DiamondBox => 500,
        _ => 0,
    };

    /// <summary>
    /// A box button: the free box (0) only when ready, five wooden ones and then a silver one, its 8 hours starting
    /// again; silver (2), gold (3) and diamond (4) for their diamonds, too few giving the toast "dia_not_enf". With
    /// no box opener installed nothing is taken: the refusal is logged.
    /// </summary>
    public void OpenBox(int type)
    {
        if (type is not (FreeBox or SilverBox or GoldBox or DiamondBox))
        {
            Log.Warning($"ShopPanel: there is no shop box of kind {type}.");
            return;
        }

        if (type == FreeBox && !IsShowRedPointFreeBox())
        {
            return;
        }

        var opener = SceneServices.Find<IBoxOpener>();
        if (opener == null)
        {
            Log.Warning($"ShopPanel: no box opener is installed; the box of kind {type} is not opened and nothing is taken.");
            return;
        }

        var price = BoxPrice(type);
        if (PlayerData.Diamond < price)
        {
            ToastShort();
            return;
        }

        // the charge (or the free box's turn) and the box's contents are stored together
        PlayerData.InOneWrite(() =>
        {
            var kind = type;
            if (type == FreeBox)
            {
                PlayerData.SetFreeShopBoxTime();
                if (PlayerData.FreeBoxCount < WoodBoxesBeforeSilver)
                {
                    PlayerData.FreeBoxCount += 1;
                    kind = WoodBox;
                }
                else
                {
                    PlayerData.FreeBoxCount = 0;
                    kind = SilverBox;
                }
            }

            if (price > 0)
            {
                PlayerData.Diamond -= price;
            }

            opener.OpenShopBox(kind);
        });
        if (type == FreeBox)
        {
            RefreshFreeBox();
            UpdateCountdown();
        }

        if (price > 0)
        {
            EventReporter.ReportUseDiamond(DiamondUsePositions.ShopBox, price);
        }
    }

    /// <summary>A box's information button: the box description panel of the kind.</summary>
    public void OpenBoxTips(int type) => UIPanelManager.Instance.PushPanel(typeof(RewardBoxDesPanel), [type]);

    /// <summary>The free box shows the wooden box and the wooden ones left while fewer than five were taken, else the silver box.</summary>
    public void RefreshFreeBox()
    {
        var wood = PlayerData.FreeBoxCount < WoodBoxesBeforeSilver;
        SetText(boxFree?.Find("Text"), GameManagerLinks.Translate(wood ? "box_mu" : "box_yin"));
        if (boxFree?.Find("bg/content")?.GameObject.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = ResourceLoader.GetTreasureBoxSprite(wood ? WoodBox : SilverBox) ?? picture.Sprite;
        }

        if (freeBoxTxt != null)
        {
            freeBoxTxt.GameObject.SetActive(wood);
            freeBoxTxt.Value = GameManagerLinks.Translate("Tips_free_box")
                .Replace("{[value]}", (WoodBoxesBeforeSilver - PlayerData.FreeBoxCount).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        redPointFreeBox?.SetActive(IsShowRedPointFreeBox());
    }

    /// <summary>The packs: the fragment pack reads "sel_out" once no collection has fragments left; every price button stays disabled.</summary>
    public void RefreshPacks()
    {
        foreach (var row in (Transform?[])[fragmentRecharge, firstRecharge, farmRecharge, harvestRecharge, fruitRecharge, rareRecharge, warehouseRecharge])
        {
            if (row?.Find("Button")?.GameObject.GetComponent<Button>() is { } button)
            {
                button.Interactable = false;
            }
        }

        if (!AnyFragmentLeft() && fragmentRecharge?.Find("Button/Text") is { } label)
        {
            // the label's term, so that a change of language keeps it sold out
            if (label.GameObject.GetComponent<TextTerm>() is { } term)
            {
                term.Term = "sel_out";
            }
            else
            {
                SetText(label, GameManagerLinks.Translate("sel_out"));
            }
        }

        firstRecharge?.GameObject.SetActive(true);
    }

    private static bool AnyFragmentLeft() => GameData.CollectionDic.Keys.Sum(c => Math.Max(PlayerData.FragmentCountLast(c), 0)) > 0;

    private void UpdateCountdown()
    {
        var left = FreeBoxSecondsLeft();
        var ready = left <= 0;
        Span<char> time = stackalloc char[TimeHelper.TimeStringRoom];
        if (ready)
        {
            countDown?.Value = GameManagerLinks.Translate("fre");
        }
        else if (TimeHelper.TryWriteTimeString(left, time, out var written))
        {
            // the panel ticks while hidden too: the text is made only when it shows
            countDown?.SetValue(time[..written]);
        }
        else
        {
            countDown?.Value = TimeHelper.GetTimeString(left);
        }

        redPointFreeBox?.SetActive(ready);
    }

    /// <summary>Finds the template's parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        var body = "Frame/List/Viewport/Content/";
        freeBtn ??= GameObject.FindChild(body + "Free/AdButton")?.GetComponent<Ads.ADLable>();
        freeCount ??= GameObject.FindChild(body + "Free/Count")?.GetComponent<UiText>();
        diamondImage ??= GameObject.FindChild(body + "Free/Icon")?.Transform;
        redPointFreeDiamond ??= GameObject.FindChild(body + "Free/AdButton/RedPoint");
        coin0 ??= GameObject.FindChild(body + "Coins/Coin0")?.Transform;
        coin1 ??= GameObject.FindChild(body + "Coins/Coin1")?.Transform;
        coin2 ??= GameObject.FindChild(body + "Coins/Coin2")?.Transform;
        var coins = Coins;
        for (var i = 0; i < ShopCoinOffers.Count; i++)
        {
            var offer = i;
            moneyArray[i] ??= coins[i]?.Find("Icon");
            coins[i]?.Find("GreenButton")?.GameObject.GetComponent<Button>()?.OnClick.AddListener(() => OnBuyMoney(offer));
        }

        boxFree ??= GameObject.FindChild(body + "Boxes/BoxFree")?.Transform;
        freeBoxTxt ??= GameObject.FindChild(body + "Boxes/BoxFree/FreeBoxText")?.GetComponent<UiText>();
        countDown ??= GameObject.FindChild(body + "Boxes/BoxFree/CountDown")?.GetComponent<UiText>();
        redPointFreeBox ??= GameObject.FindChild(body + "Boxes/BoxFree/RedPoint");
        foreach (var (name, type) in (ReadOnlySpan<(string, int)>)[("BoxFree", FreeBox), ("BoxSilver", SilverBox), ("BoxGold", GoldBox), ("BoxDiamond", DiamondBox)])
        {
            var kind = type;
            GameObject.FindChild(body + "Boxes/" + name)?.GetComponent<Button>()?.OnClick.AddListener(() => OpenBox(kind));
            GameObject.FindChild(body + "Boxes/" + name + "/Info")?.GetComponent<Button>()?.OnClick.AddListener(() => OpenBoxTips(kind));
        }

        fragmentRecharge ??= GameObject.FindChild(body + "FragmentPack")?.Transform;
        firstRecharge ??= GameObject.FindChild(body + "FirstRechargePack")?.Transform;
        farmRecharge ??= GameObject.FindChild(body + "FarmPack")?.Transform;
        harvestRecharge ??= GameObject.FindChild(body + "HarvestPack")?.Transform;
        fruitRecharge ??= GameObject.FindChild(body + "FruitPack")?.Transform;
        rareRecharge ??= GameObject.FindChild(body + "RarePack")?.Transform;
        warehouseRecharge ??= GameObject.FindChild(body + "WarehousePack")?.Transform;
        toast ??= GameObject.FindChild("Toast");
        toastExit ??= GameObject.FindChild("ToastExit");
        toastExit?.GetComponent<Button>()?.OnClick.AddListener(ToastExit);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
