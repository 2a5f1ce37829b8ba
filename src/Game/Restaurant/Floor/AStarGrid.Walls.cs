namespace FarmShop.Game.Restaurant.Floor;

/// <summary>The shop's blocking rectangles in world units.</summary>
public sealed partial class AStarGrid
{
    /// <summary>
    /// The blocking rectangles by key, corners (x1, y1) and (x2, y2), each an equipment piece's painted shape at
    /// its tallest level as the restaurant shows it: the six shelves (1 to 6), the store sign (8), the tip jar
    /// (10), the checkout counter (11), the cooking table (12), the flower pots (13), the window (16), the
    /// television (19), the jukebox (20) and the menu board (24). Then the room's fixed walls: everything behind
    /// the wall's foot (y 1), the two sides beyond the painted floor and the front with its doorway, columns 21 to
    /// 34 of row 14, and the post beside the door mat. The store sign, the window, the television and the menu
    /// board hang on the wall, above the bottom bar, so their rectangles lie behind the wall's foot and leave the
    /// floor free.
    /// </summary>
    public static IReadOnlyList<(int Key, float X1, float Y1, float X2, float Y2)> WallTable { get; } =
    [
        (1, -2.27f, 1.05f, -0.82f, 2.49f),
        (2, -0.72f, 1.05f, 0.72f, 2.49f),
        (3, 0.82f, 1.05f, 2.27f, 2.49f),
        (4, -2.27f, -1f, -0.82f, 0.44f),
        (5, -0.72f, -1f, 0.72f, 0.44f),
        (6, 0.82f, -1f, 2.27f, 0.44f),
        (8, 2.51f, 3.77f, 3.55f, 4.59f),
        (10, 1.3f, -2.61f, 2.02f, -1.84f),
        (11, 1.19f, -3.56f, 2.91f, -1.94f),
        (12, -2.99f, -3.44f, -1.41f, -1.77f),
        (13, -3.61f, -1.21f, -2.55f, -0.08f),
        (16, -2.43f, 3.33f, -0.72f, 5.07f),
        (19, -0.48f, 3.43f, 0.56f, 4.54f),
        (20, -3.63f, 1.26f, -2.32f, 2.65f),
        (24, -3.42f, 2.77f, -2.58f, 3.89f),
        (-1, -5.6f, 1f, 5.4f, 5f),
        (-2, -5.6f, -10.2f, -2f, -10.2f),
        (-3, 1f, -10.2f, 5.4f, -10.2f),
        (-4, -5.6f, -10f, -3.4f, 4.8f),
        (-5, 3.4f, -10f, 5.4f, 4.8f),
        (-6, 0.73f, -8.216f, 0.73f, -4.656f),
    ];
}
