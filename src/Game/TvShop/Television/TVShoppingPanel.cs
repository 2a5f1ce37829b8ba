using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The television's shopping channel: three goods laid out at each opening, the first given for a rewarded advert and
/// the other two sold for diamonds, each taken once. Goods are stored with their price and fly in; a fragment goes straight
/// into its collection. Hiding and showing the panel through the television keeps the goods. The advert's goods is kept
/// in the save from the advert's report until it is given, so a kill in between leaves it for the next start, once.
/// </summary>
public class TVShoppingPanel : HideableChannelPanel
{
    /// <summary>The advert's placement.</summary>
    public const string Placement = nameof(ADPosition.Reward_TV);

    /// <summary>How far above the panel the shortage toast stands.</summary>
    public const float ToastRise = 80;

    /// <summary>The three goods' widgets: an item cell with "Image", "Sellout" and "Button" (its "Text" the price).</summary>
    public ItemUI?[] goodsItems = new ItemUI?[ShoppingGoods.GoodsCount];

    /// <summary>The advert's button, which gives the first goods.</summary>
    public ADLable? AdBuyButton;

    /// <summary>This opening's goods.</summary>
    public GoodsParam[] goodsParams = [];

    /// <summary>Which goods were taken.</summary>
    public bool[] sold = new bool[ShoppingGoods.GoodsCount];

    /// <summary>Lays out the goods and readies the advert's button.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        UpdateGoods();
        if (AdBuyButton != null)
        {
            AdBuyButton.GameObject.SetActive(true);
            AdBuyButton.SetPositionID(ADPosition.Reward_TV);
            AdBuyButton.Init();
            AdBuyButton.OnGetRewards = placement =>
            {
                if (placement == Placement)
                {
                    DeliverGoods(0);
                }
            };
            KeepAdvertGoods();
        }
    }

    /// <summary>The kind of the advert's goods kept in the save until paid: the item and its count are their amounts.</summary>
    public const string KeptKind = "TVShoppingGoods";

    /// <summary>Gives the advert's goods the save kept over a kill; no panel is open to show it sold.</summary>
    public static void PayKept(OwedAdvertReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (reward.Amount(1) <= 0 || ItemData.GetItemType(reward.Amount(0)) == ItemType.None)
        {
            Log.Warning($"TVShoppingPanel: the kept goods {reward.Amount(1)} of item {reward.Amount(0)} cannot be given; nothing is paid.");
            return;
        }

        Give(new GoodsParam(reward.Amount(0), reward.Amount(1), 0), Vector2.Zero);
        ReportAdvertGoods();
    }

    /// <summary>Lays out three new goods, none taken.</summary>
    public void UpdateGoods()
    {
        goodsParams = ShoppingGoods.UpdateGoods();
        sold = new bool[ShoppingGoods.GoodsCount];
        for (var i = 0; i < goodsParams.Length && i < goodsItems.Length; i++)
        {
            if (goodsItems[i] is not { } widget)
            {
                continue;
            }

            widget.GameObject.SetActive(true);
            widget.GameObject.FindChild("Sellout")?.SetActive(false);
            widget.GameObject.FindChild("Button")?.SetActive(i > 0);
            widget.image?.Material = ResourceLoader.GetDefaultSpriteMaterial();
            widget.OnInit(ResourceLoader.GetRewardItem(goodsParams[i].ItemIndex), goodsParams[i].Count);
            if (i > 0)
            {
                widget.GameObject.FindChild("Button/Text")?.GetComponent<UiText>()?.Value = goodsParams[i].Price.ToString(CultureInfo.InvariantCulture);
            }
        }

        KeepAdvertGoods();
    }

    /// <summary>Buys goods 1 or 2 for its diamonds; short of them a toast says so and nothing changes.</summary>
    public void Pucharse(int index)
    {
        if (index is < 1 or >= ShoppingGoods.GoodsCount || index >= goodsParams.Length || sold[index])
        {
            return;
        }

        var price = goodsParams[index].Price;
        if (PlayerData.Diamond < price)
        {
            MessageTips.Toast(GameManagerLinks.Translate("dia_not_enf"), Transform.Position + new Vector3(0, ToastRise, 0), 45);
            return;
        }

        PlayerData.InOneWrite(() =>
        {
            PlayerData.Diamond -= price;
            DeliverGoods(index);
        });
    }

    /// <summary>Leaving: the advert's button pays nobody new; a reward already earned is still delivered.</summary>
    public override void OnExit()
    {
        AdBuyButton?.Close();
        base.OnExit();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        for (var i = 0; i < goodsItems.Length; i++)
        {
            var index = i;
            goodsItems[i] ??= GameObject.FindChild("Frame/Goods" + i.ToString(CultureInfo.InvariantCulture))?.GetComponent<ItemUI>();
            goodsItems[i]?.GameObject.FindChild("Button")?.GetComponent<Button>()?.OnClick.AddListener(() => Pucharse(index));
        }

        AdBuyButton ??= GameObject.FindChild("Frame/AdBuy")?.GetComponent<ADLable>();
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(HidePanel);
    }

    // the goods is the player's once paid for; the advert's may land after the panel closed
    private void DeliverGoods(int index)
    {
        if (index >= goodsParams.Length || sold[index])
        {
            return;
        }

        sold[index] = true;
        var goods = goodsParams[index];
        var from = Vector2.Zero;
        if (!GameObject.IsDestroyed && goodsItems[index] is { } widget)
        {
            widget.GameObject.FindChild("Button")?.SetActive(false);
            widget.image?.Material = ResourceLoader.GetGrayMaterial();
            widget.GameObject.FindChild("Sellout")?.SetActive(true);
            widget.SetCanClick(false);
            from = widget.image?.GetComponent<RectTransform>()?.ScreenCenter ?? Vector2.Zero;
            if (index == 0)
            {
                AdBuyButton?.GameObject.SetActive(false);
            }
        }

        Give(goods, from);
        if (index == 0)
        {
            ReportAdvertGoods();
        }
        else
        {
            EventReporter.ReportTVReward(TVChannels.Shopping);
            EventReporter.ReportUseDiamond(DiamondUsePositions.TVShop, goods.Price);
        }
    }

    // the advert's goods as the save keeps it until the advert pays
    private void KeepAdvertGoods()
    {
        if (AdBuyButton != null && goodsParams.Length > 0)
        {
            AdBuyButton.KeptAs = (KeptKind, [goodsParams[0].ItemIndex, goodsParams[0].Count]);
        }
    }

    private static void Give(GoodsParam goods, Vector2 from)
    {
        PlayerData.TotalBuyTVProductCount += 1;
        var icons = Math.Min(ShoppingGoods.FlyIcons(goods.Count), ItemInventory.MaxFlyCount);
        if (ItemData.GetItemType(goods.ItemIndex) == ItemType.Collection)
        {
            // a fragment counts in its collection, not in the stock; the icons only show it arrive
            ItemFly.FlyAnimation(goods.ItemIndex, icons, from);
            PlayerData.UpdateFragmentCount(goods.ItemIndex, goods.Count);
        }
        else
        {
            ItemInventory.AddItems(goods.ItemIndex, goods.Count, icons, from, true);
        }
    }

    private static void ReportAdvertGoods()
    {
        EventReporter.ReportTVReward(TVChannels.Shopping);
        EventReporter.ReportADPositionShow("TV_Shop");
    }
}
