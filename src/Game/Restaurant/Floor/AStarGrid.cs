using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The shop floor's path grid: 60 × 130 cells of 0.2 units, world (0, 0) at column 30, row 65. It keeps the
/// master cells, the table of blocking rectangles (the room's fixed walls under negative keys, the footprints of
/// equipment under their equipment index) and the search. Customers search on copies of their own
/// (<see cref="RoleAStarPath"/>), so the master grid only ever gains walls.
/// </summary>
public sealed partial class AStarGrid
{
    /// <summary>Cells per world unit.</summary>
    public const int CellsPerUnit = 5;

    /// <summary>Number of columns.</summary>
    public const int Columns = 60;

    /// <summary>Number of rows.</summary>
    public const int Rows = 130;

    /// <summary>The column of world x = 0.</summary>
    public const int HalfColumns = Columns / 2;
    /// <summary>The row of world y = 0.</summary>
    public const int HalfRows = Rows / 2;

    private static AStarGrid? instance;

    /// <summary>The master cells, indexed [column, row]; empty until <see cref="Init()"/>.</summary>
    public readonly AStarPoint[,] points = new AStarPoint[Columns, Rows];

    /// <summary>The debug markers of the cells, indexed [column, row].</summary>
    public readonly GameObject?[,] markers = new GameObject?[Columns, Rows];

    /// <summary>Whether the debug display of walls and paths is on.</summary>
    public bool isShowingWalls;

    /// <summary>The blocking rectangles by key: positive keys are equipment indexes, negative ones the room's walls.</summary>
    public readonly Dictionary<int, (Vector2 Min, Vector2 Max)> wallRects = [];

    /// <summary>The object "Walls" the markers hang under while the display is on.</summary>
    public GameObject? wallsRoot;

    /// <summary>The one grid of the run, made on first use.</summary>
    public static AStarGrid Insatnce => instance ??= new AStarGrid();

    /// <summary>Whether <see cref="Init()"/> has built the wall table and the cells.</summary>
    public bool IsInitialised => wallRects.Count > 0;

    /// <summary>
    /// Builds the wall table and the cells, and blocks the room's walls and the footprints of the equipment the
    /// player owns. The loading runs it once, after the save is open and before the game data is read.
    /// </summary>
    public void Init() => Init(PlayerData.GetEquipmentLevel);

    /// <summary>As <see cref="Init()"/>, with the owned levels read from <paramref name="equipmentLevel"/> (−1 not owned).</summary>
    public void Init(Func<int, int> equipmentLevel)
    {
        wallRects.Clear();
        foreach (var (key, x1, y1, x2, y2) in WallTable)
        {
            wallRects[key] = (new Vector2(x1, y1), new Vector2(x2, y2));
        }

        for (var c = 0; c < Columns; c++)
        {
            for (var r = 0; r < Rows; r++)
            {
                points[c, r] = new AStarPoint(c, r);
            }
        }

        foreach (var (key, rect) in wallRects)
        {
            if (key > 0 && equipmentLevel(key) < 0)
            {
                continue;
            }

            Block(rect);
        }
    }

    /// <summary>
    /// Blocks the rectangle of a key, as an equipment item's first purchase does. A key outside the table does
    /// nothing; ownership is not checked. Customers already in the shop keep the grid they came in with.
    /// </summary>
    public void AddWall(int index)
    {
        if (points[0, 0] != null && wallRects.TryGetValue(index, out var rect))
        {
            Block(rect);
        }
    }

    /// <summary>The column of a world x (the flag has no effect).</summary>
    public static int GetX(float x, bool unused = false) => ToCell(x, HalfColumns, Columns);

    /// <summary>The row of a world y.</summary>
    public static int GetY(float y) => ToCell(y, HalfRows, Rows);

    /// <summary>The world x of a column's left edge.</summary>
    public static float GetWorldX(int column) => (column - HalfColumns) / (float)CellsPerUnit;

    /// <summary>The world y of a row's lower edge.</summary>
    public static float GetWorldY(int row) => (row - HalfRows) / (float)CellsPerUnit;

    /// <summary>The world position of a cell: its lower-left corner.</summary>
    public static Vector3 GetPos(AStarPoint point) => new(GetWorldX(point.mPositionX), GetWorldY(point.mPositionY), 0);

    // v = 5 × coordinate + half size; at or past the far edge v steps back by whole units until inside, at or
    // below zero forward, keeping its fraction: the far edge gives the last cell, the near one cell 0, or 1 when
    // v was whole. Stepping is done in closed form so that a wild coordinate cannot spin the loop for ever.
    private static int ToCell(float coordinate, int half, int size)
    {
        var v = (CellsPerUnit * coordinate) + half;
        if (float.IsNaN(v))
        {
            return 0;
        }

        if (v >= size)
        {
            return size - 1;
        }

        if (v <= 0)
        {
            return float.IsFinite(v) && v == MathF.Floor(v) ? 1 : 0;
        }

        return (int)v;
    }

    private void Block((Vector2 Min, Vector2 Max) rect)
    {
        var c1 = Math.Max(0, GetX(rect.Min.X));
        var c2 = Math.Min(Columns - 1, GetX(rect.Max.X));
        var r1 = Math.Max(0, GetY(rect.Min.Y));
        var r2 = Math.Min(Rows - 1, GetY(rect.Max.Y));
        for (var c = c1; c <= c2; c++)
        {
            for (var r = r1; r <= r2; r++)
            {
                points[c, r].mIsObstacle = true;
            }
        }
    }
}
