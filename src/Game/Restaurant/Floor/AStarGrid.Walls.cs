namespace FarmShop.Game.Restaurant.Floor;

/// <summary>The shop's blocking rectangles in world units.</summary>
public sealed partial class AStarGrid
{
    /// <summary>
    /// The blocking rectangles by key, corners (x1, y1) and (x2, y2): the six shelves (1 to 6), the tip jar (10),
    /// the checkout counter (11), the cooking table (12), the flower pots (13), the window (16) and the
    /// television (19), then the room's fixed walls. Keys −2 and −3 leave columns 21 to 34 of row 14 open: the
    /// shop's doorway.
    /// </summary>
    public static IReadOnlyList<(int Key, float X1, float Y1, float X2, float Y2)> WallTable { get; } =
    [
        (1, -3.98f, 1f, -1.42f, 2.16f),
        (2, -1.28f, 1f, 1.28f, 2.16f),
        (3, 1.42f, 1f, 3.98f, 2.16f),
        (4, -3.98f, -2.8f, -1.42f, -1.64f),
        (5, -1.28f, -2.8f, 1.28f, -1.64f),
        (6, 1.42f, -2.8f, 3.98f, -1.64f),
        (10, -0.23f, -6.216f, 0.73f, -4.656f),
        (11, 0.6400001f, -6.17f, 3.64f, -3.57f),
        (12, -5.155f, -8.006001f, -1.365f, -3.746001f),
        (13, -5.6f, 3.562f, -3.6f, 4.882f),
        (16, -5.41f, -0.52f, -3.91f, 0.78f),
        (19, 1.6423f, 4.4557f, 4.3777f, 5.1643f),
        (-1, -5.6f, 5f, 5.4f, 5f),
        (-2, -5.6f, -10.2f, -2f, -10.2f),
        (-3, 1f, -10.2f, 5.4f, -10.2f),
        (-4, -5.6f, -10f, -5.6f, 4.8f),
        (-5, 5.4f, -10f, 5.4f, 4.8f),
        (-6, 0.73f, -8.216f, 0.73f, -4.656f),
    ];
}
