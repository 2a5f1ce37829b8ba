using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Bench;

/// <summary>
/// The textbook A* the game's path search is measured against: cells as indexes, g costs in an array, .NET's
/// <see cref="PriorityQueue{TElement, TPriority}"/> as the open set with stale entries skipped when taken, and the
/// goal accepted when it is taken out. Steps, corner rule, estimate and neighbour order are the game's: side steps
/// cost 1 and diagonals √2, a diagonal needs both side cells walkable, and the estimate is the octile distance,
/// which never overrates, so the way found is one of the shortest.
/// </summary>
public sealed class TextbookAStar
{
    private static readonly (int Dc, int Dr)[] steps = [(0, -1), (0, 1), (-1, 0), (1, 0), (-1, 1), (-1, -1), (1, 1), (1, -1)];

    private readonly int columns;
    private readonly int rows;
    private readonly bool[] walkable;
    private readonly float[] g;
    private readonly int[] cameFrom;
    private readonly bool[] closed;
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> path = [];

    /// <summary>Takes the walkable cells of a grid of the game, indexed [column, row].</summary>
    public TextbookAStar(AStarPoint[,] grid)
    {
        columns = grid.GetLength(0);
        rows = grid.GetLength(1);
        walkable = new bool[columns * rows];
        for (var c = 0; c < columns; c++)
        {
            for (var r = 0; r < rows; r++)
            {
                walkable[(r * columns) + c] = !grid[c, r].mIsObstacle;
            }
        }

        g = new float[walkable.Length];
        cameFrom = new int[walkable.Length];
        closed = new bool[walkable.Length];
    }

    /// <summary>
    /// The cells of the cheapest way found, from the goal back to the start, as column + row × columns; empty
    /// when the goal is not reached. The list is reused by the next search.
    /// </summary>
    public IReadOnlyList<int> Search(int startColumn, int startRow, int goalColumn, int goalRow)
    {
        Array.Fill(g, float.PositiveInfinity);
        Array.Clear(closed);
        open.Clear();
        path.Clear();
        var start = (startRow * columns) + startColumn;
        var goal = (goalRow * columns) + goalColumn;
        g[start] = 0;
        cameFrom[start] = -1;
        open.Enqueue(start, Estimate(start, goalColumn, goalRow));
        while (open.TryDequeue(out var current, out _))
        {
            if (current == goal)
            {
                for (var cell = goal; cell >= 0; cell = cameFrom[cell])
                {
                    path.Add(cell);
                }

                return path;
            }

            if (closed[current])
            {
                continue;
            }

            closed[current] = true;
            var c = current % columns;
            var r = current / columns;
            foreach (var (dc, dr) in steps)
            {
                var diagonal = dc != 0 && dr != 0;
                if (!Walkable(c + dc, r + dr) || (diagonal && (!Walkable(c + dc, r) || !Walkable(c, r + dr))))
                {
                    continue;
                }

                var next = current + (dr * columns) + dc;
                var cost = g[current] + (diagonal ? MathF.Sqrt(2) : 1);
                if (!closed[next] && cost < g[next])
                {
                    g[next] = cost;
                    cameFrom[next] = current;
                    open.Enqueue(next, cost + Estimate(next, goalColumn, goalRow));
                }
            }
        }

        return path;
    }

    private bool Walkable(int c, int r) => c >= 0 && r >= 0 && c < columns && r < rows && walkable[(r * columns) + c];

    private float Estimate(int cell, int goalColumn, int goalRow)
    {
        var dc = Math.Abs(goalColumn - (cell % columns));
        var dr = Math.Abs(goalRow - (cell / columns));
        return Math.Abs(dc - dr) + (Math.Min(dc, dr) * MathF.Sqrt(2));
    }
}
