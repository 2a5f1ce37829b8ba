using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// The working state of the grid's search, one per thread: the costs, parent links and open or closed marks of
/// the cells by their place in the grid's storage, so the search runs over flat arrays instead of the cells'
/// fields. When it ends, every cell it opened is given its parent and costs, and every cell of the way found
/// is linked to the next one towards the start, so the way reads back cell by cell.
/// </summary>
/// <remarks>
/// It is an A* that opens only the cells where a shortest way may turn (jump points): from a cell it runs on in
/// each useful direction over the floor until a wall ends the run, the target is met, or a wall beside the run
/// ends and opens a way that no earlier cell could take as cheaply. Runs in the same direction cost the same
/// whichever cell they start from, so the way found is as short as a search of every cell finds it, while the
/// open list holds a few dozen cells where the plain search held hundreds; the straight runs read the floor 64
/// cells at a time (<see cref="FloorBits"/>). The estimate is the octile distance,
/// the cost of the way on an empty floor with side steps of 1 and diagonals of √2: it never overrates. Among
/// cells of equal total cost the one nearer the target is taken first. Costs are counted as whole side steps and
/// whole diagonals, so equal costs are equal exactly, whatever order their steps were added in. A diagonal is
/// taken only past two walkable side cells, as everywhere on the floor.
/// </remarks>
internal sealed class AStarSearch
{
    // a cost packed as side steps in the low half and diagonals in the high half
    private const int diagonalStep = 1 << 16;

    // the first steps from the start, in the order of GetNeighbours
    private static readonly (int Dc, int Dr)[] firstSteps = [(0, -1), (0, 1), (-1, 0), (1, 0), (-1, 1), (-1, -1), (1, 1), (1, -1)];

    // held only while a search runs, so a customer's grid is not kept alive by the search
    private static readonly AStarPoint[,] none = new AStarPoint[0, 0];

    private readonly AStarOpenList open = new();
    private readonly FloorBits floor = new();
    private readonly List<int> opened = new(256);
    private int[] g = [];
    private int[] h = [];
    private int[] parent = [];

    // the search's number marks a cell open, its negative closed; anything else is untouched
    private int[] marks = [];
    private int stamp;

    private AStarPoint[,] grid = none;
    private int rows;
    private int ex;
    private int ey;

    /// <summary>Searches from <paramref name="start"/> until <paramref name="end"/> is taken out of the open cells. True when the target was reached.</summary>
    public bool Run(AStarPoint[,] grid, AStarPoint start, AStarPoint end)
    {
        rows = grid.GetLength(1);
        Prepare(grid);
        ex = end.mPositionX;
        ey = end.mPositionY;
        var from = (start.mPositionX * rows) + start.mPositionY;
        var target = (ex * rows) + ey;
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
            Expand(at);
        }

        WriteBack();
        if (reached)
        {
            LinkWay(target);
        }

        this.grid = none;
        return reached;
    }

    // the runs worth making from a cell: every step from the start; from a cell reached by a run, the run's own
    // direction and the turns a wall beside it may have opened
    private void Expand(int at)
    {
        var c = at / rows;
        var r = at - (c * rows);
        if (parent[at] < 0)
        {
            foreach (var (dc, dr) in firstSteps)
            {
                if (CanStep(c, r, dc, dr))
                {
                    Run(at, c, r, dc, dr);
                }
            }

            return;
        }

        var pc = parent[at] / rows;
        var pr = parent[at] - (pc * rows);
        var sc = Math.Sign(c - pc);
        var sr = Math.Sign(r - pr);
        if (sc != 0 && sr != 0)
        {
            var ahead = Walkable(c, r + sr);
            var aside = Walkable(c + sc, r);
            TryRun(at, c, r, 0, sr, ahead);
            TryRun(at, c, r, sc, 0, aside);
            TryRun(at, c, r, sc, sr, ahead && aside && Walkable(c + sc, r + sr));
        }
        else if (sc != 0)
        {
            var next = Walkable(c + sc, r);
            var above = Walkable(c, r + 1);
            var below = Walkable(c, r - 1);
            TryRun(at, c, r, sc, 0, next);
            TryRun(at, c, r, sc, 1, next && above && Walkable(c + sc, r + 1));
            TryRun(at, c, r, sc, -1, next && below && Walkable(c + sc, r - 1));
            TryRun(at, c, r, 0, 1, above);
            TryRun(at, c, r, 0, -1, below);
        }
        else
        {
            var next = Walkable(c, r + sr);
            var right = Walkable(c + 1, r);
            var left = Walkable(c - 1, r);
            TryRun(at, c, r, 0, sr, next);
            TryRun(at, c, r, 1, sr, next && right && Walkable(c + 1, r + sr));
            TryRun(at, c, r, -1, sr, next && left && Walkable(c - 1, r + sr));
            TryRun(at, c, r, 1, 0, right);
            TryRun(at, c, r, -1, 0, left);
        }
    }

    private void TryRun(int at, int c, int r, int dc, int dr, bool open)
    {
        if (open)
        {
            Run(at, c, r, dc, dr);
        }
    }

    // runs from a cell in one direction and offers the cell the run stops on
    private void Run(int at, int c, int r, int dc, int dr)
    {
        if (Jump(c + dc, r + dr, dc, dr, out var jc, out var jr))
        {
            Visit(at, (jc * rows) + jr, jc, jr, g[at] + Estimate(c, r, jc, jr));
        }
    }

    // the cell where a run entering (c, r) in direction (dc, dr) stops with something to offer, if any: the target,
    // a cell beside the end of a wall, or, on a diagonal run, a cell from which a straight run stops so
    private bool Jump(int c, int r, int dc, int dr, out int jc, out int jr)
    {
        jc = c;
        jr = r;
        if (dr == 0)
        {
            jc = floor.RunAlongRow(r, c, dc, r == ey ? ex : -1);
            return jc >= 0;
        }

        if (dc == 0)
        {
            jr = floor.RunAlongColumn(c, r, dr, c == ex ? ey : -1);
            return jr >= 0;
        }

        while (Walkable(c, r))
        {
            if ((c == ex && r == ey) || Jump(c + dc, r, dc, 0, out _, out _) || Jump(c, r + dr, 0, dr, out _, out _))
            {
                jc = c;
                jr = r;
                return true;
            }

            if (!(Walkable(c + dc, r) && Walkable(c, r + dr)))
            {
                return false;
            }

            c += dc;
            r += dr;
        }

        return false;
    }

    private void Prepare(AStarPoint[,] grid)
    {
        this.grid = grid;
        var length = grid.Length;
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
        floor.Read(grid);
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
    private void Visit(int current, int n, int c, int r, int cost)
    {
        var mark = marks[n];
        if (mark == -stamp)
        {
            return;
        }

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
    private void WriteBack()
    {
        foreach (var i in opened)
        {
            var cell = Cell(i)!;
            cell.mParentPoint = parent[i] < 0 ? null : Cell(parent[i]);
            SetCosts(cell, g[i]);
        }
    }

    // every cell of the way, from the target back, is linked to its neighbour towards the start: a run between
    // two opened cells is a straight or a diagonal line
    private void LinkWay(int target)
    {
        for (var at = target; parent[at] >= 0; at = parent[at])
        {
            var from = parent[at];
            var pc = from / rows;
            var pr = from - (pc * rows);
            var c = at / rows;
            var r = at - (c * rows);
            var dc = Math.Sign(pc - c);
            var dr = Math.Sign(pr - r);
            while (c != pc || r != pr)
            {
                var cell = Cell((c * rows) + r)!;
                c += dc;
                r += dr;
                cell.mParentPoint = Cell((c * rows) + r);
                if (c != pc || r != pr)
                {
                    SetCosts(cell.mParentPoint!, g[from] + Estimate(pc, pr, c, r));
                }
            }
        }
    }

    private void SetCosts(AStarPoint cell, int cost)
    {
        var estimate = Estimate(cell.mPositionX, cell.mPositionY, ex, ey);
        cell.mG = (float)Length(cost);
        cell.mH = (float)Length(estimate);
        cell.mF = (float)Length(cost + estimate);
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

    private bool CanStep(int c, int r, int dc, int dr) =>
        Walkable(c + dc, r + dr) && (dc == 0 || dr == 0 || (Walkable(c + dc, r) && Walkable(c, r + dr)));

    private bool Walkable(int c, int r) => floor.Walkable(c, r);

    // the grid's cells in storage order, column by column: [c, r] is at c × rows + r
    private AStarPoint? Cell(int at) => Unsafe.Add(ref Unsafe.As<byte, AStarPoint?>(ref MemoryMarshal.GetArrayDataReference(grid)), at);
}
