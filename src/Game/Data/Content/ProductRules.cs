
/*
 * Checks the product table against the machines, the crops and the global workhouse settings.
 * Check tests the numbering and that each machine has a product, then goes through the products
 * one by one, including their ingredients. Product 1 gets extra rules at the end, because the
 * product guide has the player make it from the crops in GuideGift.
 */
namespace FarmShop.Game.Data.Content;

/// <summary>The products of the three machines.</summary>
public static class ProductRules
{
    /// <summary>The product guide gives five of crop 3 to make the first product.</summary>
    public static readonly (int Item, int Count) GuideGift = (1003, 5);

    public static void Check(ContentContext c)
    {
        var products = c.Data.ProductDic;
        c.Check(products.Keys.SequenceEqual(Enumerable.Range(1, products.Count)), "product table", "products must run from 1 without gaps, product 1 first");
        foreach (var type in Enum.GetValues<ProductEquipmentType>())
        {
            c.Check(products.Values.Any(p => p.ProductionType == type), "product table", $"no product for the {type} machine");
        }

        // The number of productTime entries sets how many levels each product must have.
        var levels = c.Data.Global.Workhouse.ProductTime.Count;
        foreach (var product in products.Values)
        {
            var where = $"product {product.Index}";
            // The name is built from the index, so product 7 must be called Product7_Name; any
            // other text would not be the one the game looks up.
            c.Check(product.Name == $"Product{product.Index}_Name", where, $"name must be the term Product{product.Index}_Name that the game computes");
            c.Term(where, product.Name);
            c.Sprite(where, SpritePaths.Product(product.Index));
            c.Check(Enum.IsDefined(product.ProductionType) && Enum.IsDefined(product.Color), where, "machine and colour must be defined values");
            c.Check(product.RefPrice > 0, where, "refPrice must be positive: orders divide by it");
            c.Check(product.MakeTime > 0, where, "makeTime must be positive");
            c.SameLength(where, ("unlockPrice", product.UnlockPrice.Count), ("unlockStar", product.UnlockStar.Count),
                ("star", product.Star.Count), ("workhouse productTime", levels));
            c.Ascending(where, "unlockStar", product.UnlockStar, strictly: false);
            // Ingredient and amount are paired by position: itemCount[0] is the amount needed of
            // itemIndex[0].
            c.SameLength(where, ("itemIndex", product.ItemIndex.Count), ("itemCount", product.ItemCount.Count));
            c.Check(product.ItemIndex.Count > 0 && product.ItemCount.All(n => n > 0), where, "needs ingredients with positive counts");
            foreach (var item in product.ItemIndex)
            {
                var type = ItemData.GetItemType(item);
                c.Check(type is ItemType.NormalCrop or ItemType.RareCrop, where, $"ingredient {item} is no crop");
                c.Item(where, item);
                // Rare crops are left out of the star test. A normal crop without a record is
                // skipped here, since the item check before it covers the number.
                if (type == ItemType.NormalCrop && c.Data.CropDic.TryGetValue(ItemData.GetCropIndex(item), out var crop))
                {
                    // Compares with the first unlock entry: a product unlocking at 200 stars may
                    // use a crop that requires 200, but not one that requires 250.
                    c.Check(crop.RequireStar <= product.UnlockStar.FirstOrDefault(), where, $"unlocks before its crop {crop.Index} can grow");
                }
            }
        }

        if (products.TryGetValue(1, out var first))
        {
            c.Check(first.ProductionType == ProductEquipmentType.Snack && first.UnlockPrice.FirstOrDefault() == 0, "product 1",
                "the product guide makes it on the snack machine: it must be a snack and free to unlock");
            // Each ingredient must be item 1003 with an amount of 5 or less, so that the gift is
            // enough; another crop or an amount of 6 fails. An empty ingredient list passes here
            // but is reported in the loop above.
            c.Check(first.ItemIndex.Zip(first.ItemCount).All(p => p.First == GuideGift.Item && p.Second <= GuideGift.Count), "product 1",
                $"must be made from at most {GuideGift.Count} of item {GuideGift.Item}, which the guide gives");
        }
    }
}
