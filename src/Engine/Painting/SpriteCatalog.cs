namespace FarmShop.Engine.Painting;

/// <summary>
/// Which picture each game index gets. Crops 1 and 2 are the henhouse's eggs and the cow shed's
/// milk, 3 to 14 the field crops, 101 to 103 the golden rare crops; any other index still gets a
/// picture, chosen from the same lists by the index, so new data never shows an empty icon.
/// Dishes 1 to 13 are the everyday desserts, 101 to 105 the deluxe ones. Products take turns
/// by index: 1 a snack, 2 a jam, 3 an ice cream, 4 the next snack and so on.
/// </summary>
public static class SpriteCatalog
{
    private static readonly (DishKind Kind, uint Accent)[] dishes =
    [
        (DishKind.Pancakes, 0xE0922F), (DishKind.Pudding, 0xC8741E), (DishKind.Cookies, 0x7A4526), (DishKind.CakeSlice, 0xF2544B),
        (DishKind.Pie, 0xD9304A), (DishKind.Cupcake, 0xFF8FB8), (DishKind.Donut, 0xFF7FAF), (DishKind.Sundae, 0x9C5A33),
        (DishKind.FruitTart, 0xF2544B), (DishKind.Macarons, 0xB98AF0), (DishKind.Jelly, 0xF0505A), (DishKind.RollCake, 0x8A4E2C),
        (DishKind.LayerCake, 0xFF8FB8),
    ];

    private static readonly (DishKind Kind, uint Accent)[] deluxeDishes =
    [
        (DishKind.TieredCake, 0xFF8FB8), (DishKind.Parfait, 0xF2544B), (DishKind.LayerCake, 0x9B5DE0), (DishKind.Sundae, 0xFFC21F),
        (DishKind.Macarons, 0x5EC2F2),
    ];

    private static readonly uint[] flavours = [0xF2544B, 0xFF8FB8, 0x9B5DE0, 0x7FE0C0, 0xFFC21F, 0x7A4526, 0x5EC2F2, 0xFF9A2E];
    private static readonly CropKind[] crops =
    [
        CropKind.Egg, CropKind.Milk, CropKind.Tomato, CropKind.Carrot, CropKind.Wheat, CropKind.Strawberry, CropKind.Corn,
        CropKind.Pumpkin, CropKind.Eggplant, CropKind.Grape, CropKind.Chili, CropKind.Potato, CropKind.Cabbage, CropKind.Blueberry,
    ];

    private static readonly CropKind[] rareCrops = [CropKind.Apple, CropKind.Peach, CropKind.Strawberry];

    private static readonly CropKind[] extraCrops = [CropKind.Peach, CropKind.Apple, .. crops[2..]];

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

    /// <summary>The machine a product index belongs to in the pictures, and its variant within that machine.</summary>
    public static (ProductKind Kind, int Variant) Product(int index)
    {
        var n = Math.Max(0, index - 1);
        return ((ProductKind)(n % 3), n / 3);
    }
}
