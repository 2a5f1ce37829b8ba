using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The working state of the grid's search, one per thread: the costs, parent links and open or closed marks of
/// the cells by their place in the grid's storage, so the search runs over flat arrays instead of the cells'
/// fields. When it ends, every cell it opened is given its parent and costs, as if the search had run on the
/// cells themselves; the cells and the route come out exactly as the search over the cells gives them.
/// </summary>
internal sealed class AStarSearch
{
    // the step costs as the distance between cell centres gives them in single precision
    private const float sideStep = 1f;
    private static readonly float diagonalStep = MathF.Sqrt(2f);

    private readonly AStarOpenList open = new();
    private readonly List<int> opened = new(1024);
    private float[] g = [];
    private float[] h = [];
    private int[] parent = [];

    // the search's number marks a cell open, its negative closed; anything else is untouched
    private int[] marks = [];
    private int stamp;

    /// <summary>
    /// Searches from <paramref name="start"/> until <paramref name="end"/> is first opened. The start keeps the
    /// cost it had, as the cells' own search does. True when the target was reached.
    /// </summary>
    public bool Run(AStarPoint[,] grid, AStarPoint start, AStarPoint end)
    {
        var cells = Cells(grid);
        var columns = grid.GetLength(0);
        var rows = grid.GetLength(1);
        Prepare(cells.Length);
        var from = (start.mPositionX * rows) + start.mPositionY;
        var target = (end.mPositionX * rows) + end.mPositionY;
        g[from] = start.mG;
        h[from] = start.mH;
        parent[from] = -1;
        Open(from, start.mF);
        var ex = end.mPositionX;
        var ey = end.mPositionY;
        var reached = false;
        while (!open.IsEmpty && !reached)
        {
            var at = open.TakeLowest();
            marks[at] = -stamp;
            var cell = cells[at]!;
            var c = cell.mPositionX;
            var r = cell.mPositionY;

            // the neighbours of GetNeighbours in its order: down, up, left, right, then the diagonals
            var down = r > 0 && Walkable(cells, at - 1);
            var up = r < rows - 1 && Walkable(cells, at + 1);
            var left = c > 0 && Walkable(cells, at - rows);
            var right = c < columns - 1 && Walkable(cells, at + rows);
            reached |= down && Visit(at, at - 1, c, r - 1, ex, ey, sideStep, target);
            reached |= up && Visit(at, at + 1, c, r + 1, ex, ey, sideStep, target);
            reached |= left && Visit(at, at - rows, c - 1, r, ex, ey, sideStep, target);
            reached |= right && Visit(at, at + rows, c + 1, r, ex, ey, sideStep, target);
            reached |= left && up && Walkable(cells, at - rows + 1) && Visit(at, at - rows + 1, c - 1, r + 1, ex, ey, diagonalStep, target);
            reached |= left && down && Walkable(cells, at - rows - 1) && Visit(at, at - rows - 1, c - 1, r - 1, ex, ey, diagonalStep, target);
            reached |= right && up && Walkable(cells, at + rows + 1) && Visit(at, at + rows + 1, c + 1, r + 1, ex, ey, diagonalStep, target);
            reached |= right && down && Walkable(cells, at + rows - 1) && Visit(at, at + rows - 1, c + 1, r - 1, ex, ey, diagonalStep, target);
        }

        WriteBack(cells);
        return reached;
    }

    private void Prepare(int length)
    {
        if (marks.Length < length)
        {
            g = new float[length];
            h = new float[length];
            parent = new int[length];
            marks = new int[length];
            stamp = 0;
        }

        if (stamp == int.MaxValue)
        {
            Array.Clear(marks);
            stamp = 0;
        }

        stamp++;
        opened.Clear();
        open.Reset(length);
    }

    private void Open(int cell, float cost)
    {
        marks[cell] = stamp;
        opened.Add(cell);
        open.Add(cell, cost);
    }

    // a closed cell is passed over, an open one takes the cheaper way, a new one is priced and opened; true when
    // it opened the target
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Visit(int current, int n, int c, int r, int ex, int ey, float step, int target)
    {
        var mark = marks[n];
        if (mark == -stamp)
        {
            return false;
        }

        var cost = step + g[current];
        if (mark == stamp)
        {
            if (cost < g[n])
            {
                parent[n] = current;
                g[n] = cost;
                open.Lowered(n, cost + h[n]);
            }

            return false;
        }

        parent[n] = current;
        var estimate = Math.Abs(ex - c) + Math.Abs(ey - r);
        h[n] = estimate;
        g[n] = cost;
        Open(n, cost + (float)estimate);
        return n == target;
    }

    // the opened cells take their parents and costs; the start keeps no parent
    private void WriteBack(Span<AStarPoint?> cells)
    {
        foreach (var i in opened)
        {
            var cell = cells[i]!;
            cell.mParentPoint = parent[i] < 0 ? null : cells[parent[i]];
            cell.mG = g[i];
            cell.mH = h[i];
            cell.mF = g[i] + h[i];
        }
    }

    // the cells of a grid in storage order, column by column: [c, r] is at c × rows + r
    private static Span<AStarPoint?> Cells(AStarPoint[,] grid) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, AStarPoint?>(ref MemoryMarshal.GetArrayDataReference(grid)), grid.Length);

    private static bool Walkable(Span<AStarPoint?> cells, int at) => cells[at] is { mIsObstacle: false };
}
