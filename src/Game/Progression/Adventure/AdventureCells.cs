namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// The grid of a map's cells, three columns and three rows numbered from the bottom (1 2 3, 4 5 6, 7 8 9): which
/// cell lies next to which. Moving off the left or right edge never reaches the neighbouring row.
/// </summary>
public static class AdventureCells
{
    /// <summary>The cell every trip starts on, the bottom middle.</summary>
    public const int StartMapIndex = 2;

    /// <summary>The index step of a move: +3 up, −1 left, +1 right, −3 down.</summary>
    public static int Offset(MapMoveDirection direction) => direction switch
    {
        MapMoveDirection.Top => 3,
        MapMoveDirection.Left => -1,
        MapMoveDirection.Right => 1,
        _ => -3,
    };

    /// <summary>The cell next to <paramref name="cell"/> in <paramref name="direction"/>, or none at the grid's edge.</summary>
    public static int? Neighbour(int cell, MapMoveDirection direction) => direction switch
    {
        MapMoveDirection.Left when cell % 3 == 1 => null,
        MapMoveDirection.Right when cell % 3 == 0 => null,
        _ when cell + Offset(direction) is var next and >= 1 and <= 9 => next,
        _ => null,
    };

    /// <summary>Whether <paramref name="cells"/> holds the cell next to <paramref name="cell"/> in <paramref name="direction"/>.</summary>
    public static bool HasNeighbour(IReadOnlyCollection<int> cells, int cell, MapMoveDirection direction) =>
        Neighbour(cell, direction) is int next && cells.Contains(next);

    /// <summary>Where a cell of width <paramref name="w"/> and height <paramref name="h"/> lies in the map, cell 2 at the origin.</summary>
    public static System.Numerics.Vector3 LocalPosition(int cell, float w, float h) =>
        new((((cell - 1) % 3) - 1) * w, ((cell - 1) / 3) * h, 0);
}
