using FarmShop.Game.Art.Sprites;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// Where a shelf's dishes stand, measured on its painted picture (<see cref="ShelfLook"/>) as the restaurant shows
/// it: the rows a level has, each row's height above the shelf's origin and the dishes' places across. A dish on a
/// shelf is drawn smaller than on the cooking table so that three fit side by side, each as wide as its place
/// across, its plate on the row's board.
/// </summary>
public static class ShelfLevels
{
    /// <summary>The shelf's picture in world units: 256 pixels at 100 a unit, at the shelves' scale 0.58.</summary>
    public const float PictureSize = 2.56f * 0.58f;

    /// <summary>The scale of a dish standing on a shelf (the dish picture is 1.28 units at scale 1).</summary>
    public const float DishScale = 0.34f;

    /// <summary>How far the plate's foot lies below the dish's centre: the plate's rim reaches 93 of the picture's 100.</summary>
    public const float DishFoot = 0.43f * 1.28f * DishScale;

    /// <summary>Seconds a new dish takes to shrink to its shelf size, as long as its glide from the table.</summary>
    public const float ShrinkTime = 0.3f;

    private const float unit = PictureSize / 100f;

    /// <summary>The rows of a level.</summary>
    public static int Rows(int level) => ShelfLook.Rows(level);

    /// <summary>The height of the centre of a dish standing on row <paramref name="row"/> (0 the lowest) above the shelf's origin.</summary>
    public static float Height(int row) => ((50f - ShelfLook.Board(row)) * unit) + DishFoot;

    /// <summary>The sideways offset from the shelf's origin of slot <paramref name="slot"/> of a row holding <paramref name="count"/> dishes.</summary>
    public static float SlotX(int slot, int count) => (ShelfLook.SlotX(slot, count) - 50f) * unit;
}
