using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Which picture each game index gets. Crops 1 and 2 are the henhouse's eggs and the cow shed's
/// milk, 3 to 14 the field crops (wheat, sugar cane, strawberry, carrot, pumpkin, blueberry, corn,
/// apple, lemon, peach, cocoa, vanilla), 101 to 103 the golden rare crops (wild honey, matcha,
/// golden berry); any other index still gets a picture, chosen from the same lists by the index,
/// so new data never shows an empty icon.
/// Dishes 1 to 13 are the everyday desserts, 101 to 105 the deluxe ones. Products 1 to 16
/// follow the product table, each a picture of what its name says.
/// </summary>
public static class SpriteCatalog
{
    // in the dish table's order: each picture shows the dish its name says
    private static readonly (DishKind Kind, uint Accent)[] dishes =
    [
        (DishKind.WheatCookie, 0xE0922F), (DishKind.SugarBun, 0xFFFFFF), (DishKind.EggTart, 0xFFD23C), (DishKind.Jelly, 0xF0505A),
        (DishKind.Pancakes, 0xE0922F), (DishKind.CakeSlice, 0xFF9A2E), (DishKind.Pie, 0xE8862A), (DishKind.Cupcake, 0x5E7FE0),
        (DishKind.Pudding, 0xFFC21F), (DishKind.RollCake, 0xD9A05A), (DishKind.FruitTart, 0xFFE14A), (DishKind.Parfait, 0xFFA577),
        (DishKind.LayerCake, 0x7A4526),
    ];

    private static readonly (DishKind Kind, uint Accent)[] deluxeDishes =
    [
        (DishKind.LayerCake, 0xFFC21F), (DishKind.RollCake, 0x7FC25A), (DishKind.FruitTart, 0xFFC21F), (DishKind.Pudding, 0x7FC25A),
        (DishKind.TieredCake, 0xF2544B),
    ];

    private static readonly uint[] flavours = [0xF2544B, 0xFF8FB8, 0x9B5DE0, 0x7FE0C0, 0xFFC21F, 0x7A4526, 0x5EC2F2, 0xFF9A2E];
    private static readonly CropKind[] crops =
    [
        CropKind.Egg, CropKind.Milk, CropKind.Wheat, CropKind.SugarCane, CropKind.Strawberry, CropKind.Carrot, CropKind.Pumpkin,
        CropKind.Blueberry, CropKind.Corn, CropKind.Apple, CropKind.Lemon, CropKind.Peach, CropKind.Cocoa, CropKind.Vanilla,
    ];

    private static readonly CropKind[] rareCrops = [CropKind.Honey, CropKind.Matcha, CropKind.GoldenBerry];

    // Indexes outside the tables take turns through the spare pictures first, then the field crops.
    private static readonly CropKind[] extraCrops =
        [CropKind.Tomato, CropKind.Eggplant, CropKind.Grape, CropKind.Chili, CropKind.Potato, CropKind.Cabbage, .. crops[2..]];

    /// <summary>The picture of a crop index, and whether it is a golden rare crop (indexes from 100 up).</summary>
    public static (CropKind Kind, bool Golden) Crop(int index)
    {
        if (index >= 1 && index <= crops.Length)
        {
            return (crops[index - 1], false);
        }

        if (index > 100)
        {
            return (rareCrops[(index - 101) % rareCrops.Length], true);
        }

        return (extraCrops[Math.Abs(index - crops.Length - 1) % extraCrops.Length], false);
    }

    /// <summary>The picture of a dish index: its kind, flavour colour and whether it is deluxe (indexes from 100 up).</summary>
    public static (DishKind Kind, Rgba Accent, bool Deluxe) Dish(int index)
    {
        if (index >= 1 && index <= dishes.Length)
        {
            return (dishes[index - 1].Kind, Rgba.Hex(dishes[index - 1].Accent), false);
        }

        if (index > 100 && index - 101 < deluxeDishes.Length)
        {
            return (deluxeDishes[index - 101].Kind, Rgba.Hex(deluxeDishes[index - 101].Accent), true);
        }

        var deluxe = index > 100;
        var n = Math.Abs(index);
        var kind = deluxe ? deluxeDishes[n % deluxeDishes.Length].Kind : dishes[n % dishes.Length].Kind;
        return (kind, Rgba.Hex(flavours[n / 3 % flavours.Length]), deluxe);
    }

    // in the product table's order: 1 to 6 come from the snack machine, 7 to 11 from the jam pot, 12 to 16 from the ice-cream machine
    private static readonly (ProductLook Look, uint Flavour)[] products =
    [
        (ProductLook.Crackers, 0xF5D08A), (ProductLook.Biscuits, 0xF2C35E), (ProductLook.Chips, 0x3C8DEB), (ProductLook.Crisps, 0xFF9A2E),
        (ProductLook.Brittle, 0xFF9A2E), (ProductLook.Cookies, 0xC8834A),
        (ProductLook.JamJar, 0xF2544B), (ProductLook.JamJar, 0x5B5FD0), (ProductLook.JamJar, 0xB86A2E), (ProductLook.JamJar, 0xFFA577),
        (ProductLook.JamJar, 0xFFC21F),
        (ProductLook.IceCreamCup, 0xFFF3E0), (ProductLook.IceCreamCup, 0xFF8FB8), (ProductLook.IceCreamCone, 0xFFE7A8),
        (ProductLook.IceCreamCone, 0x7FC25A), (ProductLook.IceLolly, 0xFFE14A),
    ];

    private static readonly ProductLook[] spareProducts = [ProductLook.Popcorn, ProductLook.JamJar, ProductLook.IceLolly, ProductLook.Pretzels];

    /// <summary>The look and flavour colour of a product index; indexes outside the table still get a picture, chosen by the index.</summary>
    public static (ProductLook Look, Rgba Flavour) Product(int index)
    {
        if (index >= 1 && index <= products.Length)
        {
            return (products[index - 1].Look, Rgba.Hex(products[index - 1].Flavour));
        }

        var n = Math.Abs(index);
        return (spareProducts[n % spareProducts.Length], Rgba.Hex(flavours[n / spareProducts.Length % flavours.Length]));
    }

    private static readonly AnimalKind[] customers =
    [
        AnimalKind.Cat, AnimalKind.Dog, AnimalKind.Bear, AnimalKind.Rabbit, AnimalKind.Pig, AnimalKind.Panda, AnimalKind.Fox,
        AnimalKind.Chick, AnimalKind.Frog, AnimalKind.Koala, AnimalKind.Mouse, AnimalKind.Cow, AnimalKind.Sheep, AnimalKind.Penguin,
        AnimalKind.Lion, AnimalKind.Tiger, AnimalKind.Monkey, AnimalKind.Hamster, AnimalKind.Raccoon, AnimalKind.Owl,
    ];

    private static readonly AnimalKind[] babies =
    [
        AnimalKind.Dino, AnimalKind.Chick, AnimalKind.Bear, AnimalKind.Rabbit, AnimalKind.Cat, AnimalKind.Dino, AnimalKind.Pig,
        AnimalKind.Panda, AnimalKind.Fox,
    ];

    private static readonly Accessory[] everyday = [Accessory.None, Accessory.Bow, Accessory.None, Accessory.Beret, Accessory.Flower, Accessory.Glasses, Accessory.None];

    private static readonly uint[] accessoryColors = [0xF25C8C, 0x5EC2F2, 0xFFD43B, 0x9B5DE0, 0xF2544B, 0x7FE0C0];

    private static readonly uint[] weekdayColors = [0xF2544B, 0xFF9A2E, 0xFFD43B, 0x5CC74A, 0x5EC2F2, 0x3C8DEB, 0x9B5DE0];

    /// <summary>The adventure baby that is shown as an egg.</summary>
    public const int EggCustomer = 806;

    /// <summary>The index of the farm's explorer cat, which goes on the adventure trips.</summary>
    public const int ExplorerCat = 999;

    /// <summary>The explorer cat: orange fur under a red-banded explorer's hat.</summary>
    public static readonly AnimalLook ExplorerCatLook = new(AnimalKind.Cat, Rgba.Hex(0xF5A04A), Accessory.ExplorerHat, Palette.Red);

    /// <summary>
    /// The face of a customer index: 1 to 32 and on are everyday animals that cycle through twenty
    /// kinds, 33 to 39 wear crowns (they come from collections), 801 to 809 are the adventure babies,
    /// 901 to 907 the weekday customers in party hats and 999 the explorer cat.
    /// </summary>
    public static AnimalLook Customer(int index)
    {
        if (index == ExplorerCat)
        {
            return ExplorerCatLook;
        }

        if (index is >= 801 and <= 809)
        {
            var baby = babies[index - 801];
            return new(baby, FurOf(baby, index), Accessory.None, default, true);
        }

        if (index is >= 901 and <= 907)
        {
            var kind = customers[(index - 901) * 3 % customers.Length];
            return new(kind, FurOf(kind, index), Accessory.PartyHat, Rgba.Hex(weekdayColors[index - 901]));
        }

        var i = Math.Max(0, index - 1);
        var animal = customers[i % customers.Length];
        if (index is >= 33 and <= 39)
        {
            return new(animal, FurOf(animal, i / customers.Length), Accessory.Crown, Rgba.Hex(accessoryColors[i % accessoryColors.Length]));
        }

        return new(animal, FurOf(animal, i / customers.Length), everyday[(i * 3 + i / customers.Length) % everyday.Length],
            Rgba.Hex(accessoryColors[i * 5 % accessoryColors.Length]));
    }

    private static Rgba FurOf(AnimalKind kind, int variant)
    {
        uint[] furs = kind switch
        {
            AnimalKind.Cat => [0xF5A04A, 0xB3BCCB, 0xFFF3E6, 0x8A8FA3],
            AnimalKind.Dog => [0xE8B46E, 0xF4E3CF, 0xC98A50],
            AnimalKind.Bear => [0xC58A55, 0xE8B46E, 0xF4F1EC],
            AnimalKind.Rabbit => [0xFFF8F2, 0xD0D0DC, 0xF3D9B1],
            AnimalKind.Pig => [0xFFB9C6],
            AnimalKind.Panda => [0xFFFFFF],
            AnimalKind.Fox => [0xFF9A45, 0xF0C070],
            AnimalKind.Chick => [0xFFD94A],
            AnimalKind.Frog => [0x7ED957, 0x9ADF6A],
            AnimalKind.Koala => [0xB7BFCC],
            AnimalKind.Mouse => [0xC6CBD6, 0xE8D2B8],
            AnimalKind.Cow => [0xFFFFFF],
            AnimalKind.Sheep => [0xF2D7C0, 0x8C6E62],
            AnimalKind.Penguin => [0x2E4A8A],
            AnimalKind.Lion => [0xFFC45A],
            AnimalKind.Tiger => [0xFFA23A],
            AnimalKind.Monkey => [0xB0774A],
            AnimalKind.Hamster => [0xF5B86A, 0xE0E0E0],
            AnimalKind.Raccoon => [0xA9AFBF],
            AnimalKind.Owl => [0xB98355, 0x9C8FC0],
            _ => [0x8ED36B, 0x7CC8F0, 0xFF9FC3, 0xB993F0],
        };
        return Rgba.Hex(furs[Math.Abs(variant) % furs.Length]);
    }

    private static readonly EquipmentKind[] decorations =
    [
        EquipmentKind.FlowerPots, EquipmentKind.Lamp, EquipmentKind.Painting, EquipmentKind.Clock, EquipmentKind.Bench,
        EquipmentKind.Flowerbed, EquipmentKind.WelcomeMat, EquipmentKind.Table,
    ];

    /// <summary>
    /// The piece an equipment index stands for, as the equipment table names it (after the game folds 1 to 6 into 1
    /// and 25 to 28 into 25): 1 shelf, 7 warehouse, 8 store sign, 9 awning, 10 tip jar, 11 checkout counter,
    /// 12 cooking table, 13 flower pots, 14 wall painting, 15 floor, 16 window, 17 wallpaper, 18 farm gate,
    /// 19 television, 20 jukebox, 21 warehouse extension, 22 order board, 23 welcome mat, 24 menu board,
    /// 25 delivery truck, 29 snack machine, 30 jam pot, 31 ice-cream machine; any other index is one of the
    /// decorations. This is the one table of the pieces: the equipment's behaviour and the main view's spots follow it.
    /// </summary>
    public static EquipmentKind Equipment(int index) => index switch
    {
        >= 1 and <= 6 => EquipmentKind.Shelf,
        7 => EquipmentKind.Warehouse,
        8 => EquipmentKind.StoreSign,
        9 => EquipmentKind.Awning,
        10 => EquipmentKind.TipJar,
        11 => EquipmentKind.CheckoutCounter,
        12 => EquipmentKind.CookingTable,
        13 => EquipmentKind.FlowerPots,
        14 => EquipmentKind.Painting,
        15 => EquipmentKind.Floor,
        16 => EquipmentKind.Window,
        17 => EquipmentKind.Wallpaper,
        18 => EquipmentKind.FarmGate,
        19 => EquipmentKind.Television,
        20 => EquipmentKind.Jukebox,
        21 => EquipmentKind.WarehouseExtension,
        22 => EquipmentKind.OrderBoard,
        23 => EquipmentKind.WelcomeMat,
        24 => EquipmentKind.MenuBoard,
        >= 25 and <= 28 => EquipmentKind.Truck,
        29 => EquipmentKind.SnackMachine,
        30 => EquipmentKind.JamMachine,
        31 => EquipmentKind.IceCreamMachine,
        _ => decorations[Math.Abs(index) % decorations.Length],
    };

    /// <summary>The first equipment index that stands for a piece, or −1 when none does.</summary>
    public static int EquipmentIndex(EquipmentKind kind)
    {
        for (var index = 1; index <= 31; index++)
        {
            if (Equipment(index) == kind)
            {
                return index;
            }
        }

        return -1;
    }
}
