using FarmShop.Game.Art.Sprites;

namespace FarmShop.Game.Data;

/// <summary>
/// The resource paths of the sprites that items and table entries imply. Numbers are written in
/// plain decimal. The item resources and the content check both build paths here, so a rule
/// changes in one place.
/// </summary>
public static class SpritePaths
{
    public const string Money = "Sprite/UI/qian1";
    public const string Diamond = "Sprite/UI/zuan1";
    public const string Star = "Sprite/UI/xing2";
    public const string Hammer = "Sprite/UI/锤子";
    public const string Nail = "Sprite/UI/钉子";
    public const string Board = "Sprite/UI/木板";
    public const string HenHouse = "Sprite/Scene/鸡棚";
    public const string CowShed = "Sprite/Scene/牛棚";

    /// <summary>The lottery wheel's blank slot, which holds no prize.</summary>
    public const string LotteryBlank = "Sprite/TvGame/Blank";

    /// <summary>The main character's portrait.</summary>
    public const string Vessa = "Sprite/Customer/Main/0_2";

    /// <summary>The main character standing at a customer's size, in her everyday clothes or her special outfit.</summary>
    public static string VessaFigure(bool dressUp) => "Sprite/Customer/Vessa/" + (dressUp ? "DressUp" : "Normal");

    /// <summary>The main character's open mouth, on the canvas of her standing pictures.</summary>
    public const string VessaMouthOpen = "Sprite/Customer/Vessa/MouthOpen";

    /// <summary>The sprite of an item index, or null for an index that is no item.</summary>
    public static string? ForItem(int itemIndex) => ItemIndexRanges.Classify(itemIndex) switch
    {
        ItemType.Money => Money,
        ItemType.Diamond => Diamond,
        ItemType.Star => Star,
        ItemType.Hammer => Hammer,
        ItemType.Nail => Nail,
        ItemType.Board => Board,
        ItemType.NormalCrop or ItemType.RareCrop => Crop(ItemIndexRanges.TableIndex(itemIndex)),
        ItemType.Dish => Dish(ItemIndexRanges.TableIndex(itemIndex)),
        ItemType.Product => Product(ItemIndexRanges.TableIndex(itemIndex)),
        ItemType.Collection => Fragment(ItemIndexRanges.TableIndex(itemIndex), full: false),
        ItemType.SkillBook => SkillBook(ItemIndexRanges.TableIndex(itemIndex), itemIndex % 10),
        _ => null,
    };

    /// <summary>The pictures the panels show most, worth painting ahead: every crop, dish, product and customer of the data.</summary>
    public static IEnumerable<string> Catalogue() =>
        GameData.CropDic.Keys.SelectMany(c => new[] { Crop(c), Crop2(c) })
            .Concat(GameData.DishDic.Keys.Select(Dish))
            .Concat(GameData.ProductDic.Keys.Select(Product))
            .Concat(GameData.CustomerDic.Keys.Select(Customer));

    /// <summary>The crop's icon, shared by ordinary and rare crops.</summary>
    public static string Crop(int crop) => "Sprite/Crop/" + crop;

    /// <summary>The crop's picture in the panels: the two animal houses have their own.</summary>
    public static string Crop2(int crop) => crop switch
    {
        1 => HenHouse,
        2 => CowShed,
        _ => "Sprite/Crop2/" + crop,
    };

    /// <summary>A plant of a field that swaps between two states: 1 growing, 2 ripe.</summary>
    public static string StatusCrop(int crop, int status) => $"Sprite/Scene/Status/crop_{crop}_{status}";

    public static string Dish(int dish) => "Sprite/Dish/" + dish;

    public static string Product(int product) => "Sprite/Product/" + product;

    /// <summary>A collection's picture when <paramref name="full"/>, else the picture of one fragment.</summary>
    public static string Fragment(int collection, bool full) => (full ? "Sprite/Collection/" : "Sprite/Collection/frag") + collection;

    /// <summary>A skill book by its dish and the last digit of its item index, uncapped.</summary>
    public static string SkillBook(int dish, int digit) => $"Sprite/UI/Skillbook/{dish}_{digit}";

    /// <summary>A customer's portrait.</summary>
    public static string Customer(int customer) => "Sprite/Customer/Main/" + customer;

    /// <summary>One picture of a walking customer: its pose and its step (0 standing, 1 and 2 the two halves of a stride).</summary>
    public static string CustomerWalk(int customer, WalkPose pose, int step) =>
        "Sprite/Customer/Walk/" + customer + "_" + (((int)pose * 10) + step);

    /// <summary>
    /// The look of an equipment level: the six shelves share the pictures of shelf 1 and the four
    /// trucks those of truck 25; <paramref name="forUi"/> asks for the panel picture.
    /// </summary>
    public static string Equipment(int index, int level, bool forUi) =>
        "Sprite/Equipment/" + (forUi ? "ForUI/" : "") + EquipmentPictureIndex(index) + "_" + level;

    /// <summary>The equipment index whose pictures an equipment uses.</summary>
    public static int EquipmentPictureIndex(int index) => index switch
    {
        <= 6 => 1,
        >= 25 and <= 28 => 25,
        _ => index,
    };
}
