using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;

namespace FarmShop.Game.Data;

/// <summary>
/// The descriptor of one item: its index, kind, level, sprite and colour. Every thing the player
/// can own or be given is named by one integer, the item index, and the static helpers here turn
/// table indexes into item indexes and back.
/// </summary>
/// <remarks>
/// Two descriptors are equal when they have the same index and kind. Reward maps are nevertheless
/// keyed by the descriptor object (<see cref="NewRewardMap"/>): two descriptors built apart for the
/// same item stay two entries.
/// </remarks>
public sealed class ItemData : IEquatable<ItemData>
{
    /// <summary>The item index of money.</summary>
    public const int MoneyIndex = 1;

    /// <summary>The item index of diamonds.</summary>
    public const int DiamondIndex = 2;

    /// <summary>The item index of stars.</summary>
    public const int StarIndex = 3;

    /// <summary>The item index.</summary>
    public int ItemIndex { get; init; }

    /// <summary>The level of a skill book; 0 for every other kind.</summary>
    public int Level { get; init; }

    /// <summary>The item's kind.</summary>
    public ItemType ItemType { get; init; }

    /// <summary>Resource path of the item's sprite; null for an item without one.</summary>
    public string? SpritePath { get; init; }

    /// <summary>The item's sprite, loaded from <see cref="SpritePath"/> on every request; null for an item without one.</summary>
    public Sprite? Sprite => SpritePath == null ? null : Resources.LoadSprite(SpritePath);

    /// <summary>The quality colour.</summary>
    public ItemColor Color { get; init; }

    /// <summary>A new reward map (item to count) keyed by descriptor identity.</summary>
    public static Dictionary<ItemData, int> NewRewardMap() => new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The item index of a crop: 1500 + crop for a rare crop (its <c>rareValue</c> above 0), else
    /// 1000 + crop. The crop must be in the crop table.
    /// </summary>
    public static int GetCropItemIndex(int cropIndex)
    {
        if (!GameData.CropDic.TryGetValue(cropIndex, out var crop))
        {
            throw new KeyNotFoundException($"crop {cropIndex} is not in the crop table");
        }

        return (crop.RareValue > 0 ? ItemIndexRanges.RareCropBase : ItemIndexRanges.CropBase) + cropIndex;
    }

    /// <summary>The crop index of a crop item: i − 1500 above 1500, else i − 1000. Unchecked.</summary>
    public static int GetCropIndex(int itemIndex) =>
        itemIndex > ItemIndexRanges.RareCropBase ? itemIndex - ItemIndexRanges.RareCropBase : itemIndex - ItemIndexRanges.CropBase;

    /// <summary>The item index of a dish.</summary>
    public static int GetDishItemIndex(int dishIndex) => ItemIndexRanges.DishBase + dishIndex;

    /// <summary>The item index of building material 1 (hammer), 2 (nail) or 3 (board).</summary>
    public static int GetMaterialItemIndex(int material) => ItemIndexRanges.MaterialBase + material;

    /// <summary>The item index of a product.</summary>
    public static int GetProductItemIndex(int productIndex) => ItemIndexRanges.ProductBase + productIndex;

    /// <summary>The item index of a fragment of a collection.</summary>
    public static int GetCollectionItemIndex(int collectionIndex) => ItemIndexRanges.CollectionBase + collectionIndex;

    /// <summary>The collection index of a fragment item.</summary>
    public static int GetFragmentIndex(int itemIndex) => itemIndex - ItemIndexRanges.CollectionBase;

    /// <summary>The item index of the skill book of a dish and level: 20000 + 10 × dish + level.</summary>
    public static int GetSkillBookItemIndex(int dishIndex, int level) => ItemIndexRanges.SkillBookBase + (10 * dishIndex) + level;

    /// <summary>The dish index of a skill-book item of the given level.</summary>
    public static int GetOldDishIndex(int skillBookItemIndex, int level) => ((skillBookItemIndex - level) / 10) - 2000;

    /// <summary>The kind of an item index by the index ranges.</summary>
    public static ItemType GetItemType(int itemIndex) => ItemIndexRanges.Classify(itemIndex);

    /// <inheritdoc/>
    public bool Equals(ItemData? other) =>
        other is not null && other.ItemIndex == ItemIndex && other.ItemType == ItemType;

    /// <inheritdoc/>
    public override bool Equals(object? obj) => Equals(obj as ItemData);

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(ItemIndex, ItemType);

    /// <inheritdoc/>
    public override string ToString() => $"{ItemType} {ItemIndex}" + (Level > 0 ? $" level {Level}" : "");
}
