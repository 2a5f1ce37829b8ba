
namespace FarmShop.Game.Data;

/// <summary>
/// The item index ranges. Bounds are exclusive except for the skill books: crops 1001–1499, rare
/// crops 1501–1999, dishes 2001–2199, products 2201–2299, fragments 2401–2499 and skill books
/// 10001–39999; everything else but 1, 2, 3 and 501–503 is no item.
/// </summary>
public static class ItemIndexRanges
{
    public const int MaterialBase = 500;
    public const int CropBase = 1000;
    public const int RareCropBase = 1500;
    public const int DishBase = 2000;
    public const int ProductBase = 2200;
    public const int CollectionBase = 2400;
    public const int SkillBookBase = 20000;

    /// <summary>The lowest skill-book item index.</summary>
    public const int SkillBookFirst = 10001;

    /// <summary>The highest skill-book item index.</summary>
    public const int SkillBookLast = 39999;

    /// <summary>The kind of an item index.</summary>
    public static ItemType Classify(int itemIndex) => itemIndex switch
    {
        ItemData.MoneyIndex => ItemType.Money,
        ItemData.DiamondIndex => ItemType.Diamond,
        ItemData.StarIndex => ItemType.Star,
        MaterialBase + 1 => ItemType.Hammer,
        MaterialBase + 2 => ItemType.Nail,
        MaterialBase + 3 => ItemType.Board,
        > CropBase and < RareCropBase => ItemType.NormalCrop,
        > RareCropBase and < DishBase => ItemType.RareCrop,
        > DishBase and < ProductBase => ItemType.Dish,
        > ProductBase and < 2300 => ItemType.Product,
        > CollectionBase and < 2500 => ItemType.Collection,
        >= SkillBookFirst and <= SkillBookLast => ItemType.SkillBook,
        _ => ItemType.None,
    };

    /// <summary>
    /// The table index that an item index stands for: the crop, dish, product or collection index,
    /// the material number, or the dish of a skill book; 0 for money, diamonds, stars and non-items.
    /// </summary>
    public static int TableIndex(int itemIndex) => Classify(itemIndex) switch
    {
        ItemType.Hammer or ItemType.Nail or ItemType.Board => itemIndex - MaterialBase,
        ItemType.NormalCrop => itemIndex - CropBase,
        ItemType.RareCrop => itemIndex - RareCropBase,
        ItemType.Dish => itemIndex - DishBase,
        ItemType.Product => itemIndex - ProductBase,
        ItemType.Collection => itemIndex - CollectionBase,
        ItemType.SkillBook => (itemIndex / 10) - 2000,
        _ => 0,
    };

    /// <summary>The level of a skill-book item: its last digit, a digit above 2 counting as 2.</summary>
    public static int SkillBookLevel(int itemIndex) => Math.Min(itemIndex % 10, 2);
}
