using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The working state of the grid's search, one per thread: the costs, parent links and open or closed marks of
/// the cells by their place in the grid's storage, so the search runs over flat arrays instead of the cells'
/// fields. When it ends, every cell it opened is given its parent and costs.
/// </summary>
/// <remarks>
/// The estimate is the octile distance, the cost of the way on an empty floor with side steps of 1 and diagonals
/// of √2: it never overrates, so the way found is always one of the shortest. Among cells of equal total cost the
/// one farthest along (the smallest estimate) is taken first, so on open floor the search runs down one shortest
/// way instead of widening over all of them. Costs are counted as whole side steps and whole diagonals, so equal
/// costs are equal exactly, whatever order their steps were added in.
/// </remarks>
internal sealed class AStarSearch
{
    // a cost packed as side steps in the low half and diagonals in the high half
    private const int sideStep = 1;
    private const int diagonalStep = 1 << 16;

    private readonly AStarOpenList open = new();
    private readonly List<int> opened = new(1024);
    private int[] g = [];
    private int[] h = [];
    private int[] parent = [];

    // the search's number marks a cell open, its negative closed; anything else is untouched
    private int[] marks = [];
    private int stamp;

    /// <summary>Searches from <paramref name="start"/> until <paramref name="end"/> is taken out of the open cells. True when the target was reached.</summary>
    public bool Run(AStarPoint[,] grid, AStarPoint start, AStarPoint end)
    {
        var cells = Cells(grid);
        var columns = grid.GetLength(0);
        var rows = grid.GetLength(1);
        Prepare(cells.Length);
        var from = (start.mPositionX * rows) + start.mPositionY;
        var target = (end.mPositionX * rows) + end.mPositionY;
        var ex = end.mPositionX;
        var ey = end.mPositionY;
        g[from] = 0;
        h[from] = Estimate(start.mPositionX, start.mPositionY, ex, ey);
        parent[from] = -1;
        Open(from);
        var reached = false;
        while (!open.IsEmpty)
        {
            var at = open.TakeLowest();
            if (at == target)
            {
                reached = true;
                break;
            }

            marks[at] = -stamp;
            var c = at / rows;
            var r = at - (c * rows);

            // the neighbours of GetNeighbours in its order: down, up, left, right, then the diagonals
            var down = r > 0 && Walkable(cells, at - 1);
            var up = r < rows - 1 && Walkable(cells, at + 1);
            var left = c > 0 && Walkable(cells, at - rows);
            var right = c < columns - 1 && Walkable(cells, at + rows);
            if (down)
            {
                Visit(at, at - 1, c, r - 1, ex, ey, sideStep);
            }

            if (up)
            {
                Visit(at, at + 1, c, r + 1, ex, ey, sideStep);
            }

            if (left)
            {
                Visit(at, at - rows, c - 1, r, ex, ey, sideStep);
            }

            if (right)
            {
                Visit(at, at + rows, c + 1, r, ex, ey, sideStep);
            }

            if (left && up && Walkable(cells, at - rows + 1))
            {
                Visit(at, at - rows + 1, c - 1, r + 1, ex, ey, diagonalStep);
            }

            if (left && down && Walkable(cells, at - rows - 1))
            {
                Visit(at, at - rows - 1, c - 1, r - 1, ex, ey, diagonalStep);
            }

            if (right && up && Walkable(cells, at + rows + 1))
            {
                Visit(at, at + rows + 1, c + 1, r + 1, ex, ey, diagonalStep);
            }

            if (right && down && Walkable(cells, at + rows - 1))
            {
                Visit(at, at + rows - 1, c + 1, r - 1, ex, ey, diagonalStep);
            }
        }

        WriteBack(cells);
        return reached;
    }

    private void Prepare(int length)
    {
        if (marks.Length < length)
        {
            g = new int[length];
            h = new int[length];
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

    private void Open(int cell)
    {
        marks[cell] = stamp;
        opened.Add(cell);
        open.Add(cell, Key(cell));
    }

    // a closed cell is passed over (the estimate never overrates a step, so a closed cell's way is already the
    // shortest), an open one takes a strictly cheaper way, a new one is priced and opened
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Visit(int current, int n, int c, int r, int ex, int ey, int step)
    {
        var mark = marks[n];
        if (mark == -stamp)
        {
            return;
        }

        var cost = g[current] + step;
        if (mark == stamp)
        {
            if (Length(cost) < Length(g[n]))
            {
                parent[n] = current;
                g[n] = cost;
                open.Lowered(n, Key(n));
            }

            return;
        }

        parent[n] = current;
        g[n] = cost;
        h[n] = Estimate(c, r, ex, ey);
        Open(n);
    }

    // the opened cells take their parents and costs; the start keeps no parent
    private void WriteBack(Span<AStarPoint?> cells)
    {
        foreach (var i in opened)
        {
            var cell = cells[i]!;
            cell.mParentPoint = parent[i] < 0 ? null : cells[parent[i]];
            cell.mG = (float)Length(g[i]);
            cell.mH = (float)Length(h[i]);
            cell.mF = (float)Length(g[i] + h[i]);
        }
    }

    // the octile distance: a diagonal for every step both ways still have, side steps for the rest
    private static int Estimate(int c, int r, int ex, int ey)
    {
        var dc = Math.Abs(ex - c);
        var dr = Math.Abs(ey - r);
        var diagonals = Math.Min(dc, dr);
        return (Math.Max(dc, dr) - diagonals) + (diagonals * diagonalStep);
    }

    // two different counts of steps never give the same length, and on a grid this size they differ by far more
    // than a double's rounding, so comparing lengths compares the counts exactly
    private static double Length(int cost) => (cost & 0xFFFF) + ((cost >> 16) * Math.Sqrt(2));

    // the total cost first, then the estimate, so that of equal totals the cell nearer the target comes first;
    // a single is exact enough to keep any two different lengths on this grid apart, and the bits of a
    // non-negative single order as its value
    private ulong Key(int cell) =>
        ((ulong)BitConverter.SingleToUInt32Bits((float)Length(g[cell] + h[cell])) << 32) | BitConverter.SingleToUInt32Bits((float)Length(h[cell]));

    // the cells of a grid in storage order, column by column: [c, r] is at c × rows + r
    private static Span<AStarPoint?> Cells(AStarPoint[,] grid) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, AStarPoint?>(ref MemoryMarshal.GetArrayDataReference(grid)), grid.Length);

    private static bool Walkable(Span<AStarPoint?> cells, int at) => cells[at] is { mIsObstacle: false };
}
