namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The look of a shelf's rows per level: the usable width, a sideways correction and the height of each row above
/// the shelf's origin (stored negative, as the art was measured). A level has room for three dishes per height.
/// </summary>
public static class ShelfLevels
{
    private static readonly (float Width, float XCorrection, float[] Heights)[] levels =
    [
        (3.5f, 0.4f, [-1.04f]),
        (3.5f, 0.4f, [-1.05f, -2.2f]),
        (2.5f, 0.2f, [-1.3f, -2.2f]),
        (3f, 0.3f, [-1.1f, -2.1f]),
        (3f, 0.3f, [-1.3f, -2f, -2.7f]),
        (3f, 0.3f, [-1f, -2f, -3f]),
        (3f, 0.3f, [-1.2f, -2.2f, -3.3f]),
    ];

    /// <summary>The highest level with a look; a higher level is drawn like it.</summary>
    public static int MaxLevel => levels.Length - 1;

    /// <summary>The usable width of the rows.</summary>
    public static float Width(int level) => At(level).Width;

    /// <summary>The sideways correction of the rows.</summary>
    public static float XCorrection(int level) => At(level).XCorrection;

    /// <summary>The rows' heights, lowest first, as negative values.</summary>
    public static IReadOnlyList<float> Heights(int level) => At(level).Heights;

    private static (float Width, float XCorrection, float[] Heights) At(int level) => levels[Math.Clamp(level, 0, MaxLevel)];
}
