namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// The painted shelf's rows, in the picture's own units (0 to 100 across and down, 50 its centre): the painter
/// draws them and the shop stands its dishes on them, so both read the one table. A shelf has as many rows as its
/// level holds dishes in (one, then two from level 1, three from level 4), each row as tall as a third of the
/// tallest shelf, so a shelf grows taller as it rises. Each row has room for three dishes side by side, the shelf
/// nearly as wide as its picture so that they stand at a size that reads.
/// </summary>
public static class ShelfLook
{
    /// <summary>The most rows a shelf shows.</summary>
    public const int MaxRows = 3;

    /// <summary>The height of one row.</summary>
    public const float RowStep = 72f / MaxRows;

    /// <summary>The distance between two dishes side by side.</summary>
    public const float SlotStep = 25f;

    /// <summary>The top of the lowest board, the one the bottom row stands on.</summary>
    public const float BottomBoard = 86f;

    /// <summary>The rows a level shows.</summary>
    public static int Rows(int level) => level switch
    {
        <= 0 => 1,
        < 4 => 2,
        _ => MaxRows,
    };

    /// <summary>The top of the board row <paramref name="row"/> (0 the lowest) stands on.</summary>
    public static float Board(int row) => BottomBoard - (row * RowStep);

    /// <summary>The centre across of slot <paramref name="slot"/> of a row holding <paramref name="count"/> dishes: the row's dishes are centred.</summary>
    public static float SlotX(int slot, int count) => 50f + ((slot - ((count - 1) * 0.5f)) * SlotStep);
}
