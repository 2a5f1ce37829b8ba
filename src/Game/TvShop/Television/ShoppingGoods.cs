using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The shopping channel's three goods: normal crops sized by the stars, of which the first may become a rare crop (it
/// is given for an advert), the second a collection fragment or a material, and the third a skill book; the second and
/// third are sold for diamonds.
/// </summary>
public static class ShoppingGoods
{
    /// <summary>The goods laid out.</summary>
    public const int GoodsCount = 3;

    /// <summary>The chance that the first goods is a rare crop.</summary>
    public const float RareChance = 0.4f;

    /// <summary>The equipment whose level sizes the material goods.</summary>
    public const int MaterialEquipment = 7;

    /// <summary>Lays out the three goods. A fragment offered is reported at once as gained and used.</summary>
    public static GoodsParam[] UpdateGoods()
    {
        var baseline = PlayerData.StarBaseLine;
        var goods = new GoodsParam[GoodsCount];
        for (var i = 0; i < GoodsCount; i++)
        {
            goods[i] = NormalCrop(baseline);
        }

        if (RandomHelper.Source.Range(0f, 1f) < RareChance && CropManager.GetRandomCrop(true) is var rare && GameData.CropDic.ContainsKey(rare))
        {
            var count = Math.Clamp((int)baseline / 45, 2, 10) + RandomHelper.Source.Range(0, 3);
            goods[0] = goods[0] with { ItemIndex = ItemData.GetCropItemIndex(rare), Count = count };
        }

        if (RandomHelper.Source.Range(0f, 1f) < GameData.Global.Collection.ShopRate)
        {
            var set = TreasureBoxRewards.DrawFragment();
            if (set >= 0 && GameData.CollectionDic.TryGetValue(set, out var collection) && collection.Count.Count > 0)
            {
                goods[1] = new GoodsParam(ItemData.GetCollectionItemIndex(set), 1, collection.Count[0] + 15);
                EventReporter.ReportGetFragment(set, 1, FragmentOrigins.TVShop);
                EventReporter.ReportUseFragment(set, 1);
            }
        }
        else
        {
            var material = RandomHelper.GetRandomId(GameData.Global.Common.MaterialRate) + 1;
            var count = RandomHelper.Source.Range(2, Math.Max(6, PlayerData.GetEquipmentLevel(MaterialEquipment) / 2));
            goods[1] = new GoodsParam(ItemData.GetMaterialItemIndex(material), count, (int)(count * GameData.Global.Common.MaterialPrice * 0.8f));
        }

        if (RandomHelper.Source.Range(0f, 1f) < GameData.Global.SkillBook.ShopRate)
        {
            RandomHelper.GetRandomSkillBook(SkillBookGetType.Store, out var dish, out var level);
            if (dish >= 0 && level >= 1 && GameData.SkillBookDic.TryGetValue(dish, out var book) && level - 1 < book.ShopPrice.Count)
            {
                goods[2] = new GoodsParam(ItemData.GetSkillBookItemIndex(dish, level), 1, book.ShopPrice[level - 1]);
            }
        }

        return goods;
    }

    /// <summary>How many icons a goods of <paramref name="count"/> flies: as many up to 5, then one more for every 5.</summary>
    public static int FlyIcons(int count) => count < 6 ? count : ((count - 5) / 5) + 5;

    // a normal crop the stars allow, more of a cheaper one; the first normal crop of the table when the stars allow none
    private static GoodsParam NormalCrop(float baseline)
    {
        var crop = CropManager.GetRandomCrop(false);
        if (!GameData.CropDic.ContainsKey(crop))
        {
            crop = GameData.CropDic.Values.FirstOrDefault(c => c.RareValue == 0)?.Index ?? 0;
            Log.Warning($"ShoppingGoods: no normal crop fits the stars; crop {crop} is offered.");
        }

        var price = GameData.CropDic.TryGetValue(crop, out var data) && data.RefPrice > 0 ? data.RefPrice : 1;
        var r = RandomHelper.Source.Range(40, 150);
        var count = (Math.Clamp(r + (int)baseline, 120, 800) / price) + 5;
        return new GoodsParam(GameData.CropDic.ContainsKey(crop) ? ItemData.GetCropItemIndex(crop) : ItemIndexRanges.CropBase, count, price * count / 20);
    }
}
