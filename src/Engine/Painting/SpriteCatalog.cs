namespace FarmShop.Engine.Painting;

/// <summary>
/// Which picture each game index gets. Crops 1 and 2 are the henhouse's eggs and the cow shed's
/// milk, 3 to 14 the field crops, 101 to 103 the golden rare crops; any other index still gets a
/// picture, chosen from the same lists by the index, so new data never shows an empty icon.
/// </summary>
public static class SpriteCatalog
{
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
}
