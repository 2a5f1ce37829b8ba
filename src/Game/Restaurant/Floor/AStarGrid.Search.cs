using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>The A* search over a grid of cells.</summary>
public sealed partial class AStarGrid
{
    [ThreadStatic]
    private static AStarSearch? search;

    /// <summary>
    /// The way from <paramref name="mStartPoint"/> to <paramref name="mEndPoint"/> on <paramref name="pointGrid"/>,
    /// as cells from the target back to the start; none when the target is the start or is blocked with no
    /// walkable cell within two cells (a warning is logged). A blocked target is moved to its nearest walkable
    /// cell. The way is one of the shortest for side steps of 1 and diagonals of √2 (without cutting a corner);
    /// an unreachable target gives the target alone.
    /// </summary>
    public List<AStarPoint>? FindPath(AStarPoint mStartPoint, AStarPoint mEndPoint, AStarPoint[,] pointGrid)
    {
        var path = new List<AStarPoint>();
        return FindPath(mStartPoint, mEndPoint, pointGrid, path) ? path : null;
    }

    /// <summary>
    /// The search of <see cref="FindPath(AStarPoint, AStarPoint, AStarPoint[,])"/>, writing the cells to
    /// <paramref name="path"/> (cleared first) so a walker reuses one list; false, with the list empty, where that gives none.
    /// </summary>
    public bool FindPath(AStarPoint mStartPoint, AStarPoint mEndPoint, AStarPoint[,] pointGrid, List<AStarPoint> path)
    {
        path.Clear();
        var end = mEndPoint;
        if (end.mIsObstacle)
        {
            var nearest = GetNearestWalkablePoint(end, pointGrid);
            if (nearest == null)
            {
                var world = GetPos(end).ToString("G", CultureInfo.InvariantCulture);
                Log.Warning("点：(" + end + ")，位置：（" + world + ")不可达");
                return false;
            }

            end = nearest;
        }

        if (mStartPoint.mPosition == end.mPosition)
        {
            return false;
        }

        var reached = (search ??= new AStarSearch()).Run(pointGrid, mStartPoint, end);
        BuildPath(end, reached, path);
        return true;
    }

    /// <summary>
    /// The walkable neighbours of a cell, written to <paramref name="result"/> in the fixed order down, up, left,
    /// right, up-left, down-left, up-right, down-right; a diagonal only when both side cells beside it are walkable,
    /// so corners are never cut. Returns how many were written.
    /// </summary>
    public static int GetNeighbours(AStarPoint point, AStarPoint[,] grid, AStarPoint[] result)
    {
        var c = point.mPositionX;
        var r = point.mPositionY;
        var down = Walkable(grid, c, r - 1);
        var up = Walkable(grid, c, r + 1);
        var left = Walkable(grid, c - 1, r);
        var right = Walkable(grid, c + 1, r);
        var count = 0;
        if (down != null)
        {
            result[count++] = down;
        }

        if (up != null)
        {
            result[count++] = up;
        }

        if (left != null)
        {
            result[count++] = left;
        }

        if (right != null)
        {
            result[count++] = right;
        }

        if (left != null && up != null && Walkable(grid, c - 1, r + 1) is { } upLeft)
        {
            result[count++] = upLeft;
        }

        if (left != null && down != null && Walkable(grid, c - 1, r - 1) is { } downLeft)
        {
            result[count++] = downLeft;
        }

        if (right != null && up != null && Walkable(grid, c + 1, r + 1) is { } upRight)
        {
            result[count++] = upRight;
        }

        if (right != null && down != null && Walkable(grid, c + 1, r - 1) is { } downRight)
        {
            result[count++] = downRight;
        }

        return count;
    }

    /// <summary>
    /// The first walkable cell near a blocked one: column offsets 0, +1, −1, −2, +2 and, within each, the row
    /// offsets in the same order, skipping cells off the grid; none when nothing within two cells is walkable.
    /// </summary>
    public static AStarPoint? GetNearestWalkablePoint(AStarPoint point, AStarPoint[,] grid)
    {
        for (var i = 0; i < 5; i++)
        {
            for (var j = 0; j < 5; j++)
            {
                if (Walkable(grid, point.mPositionX + GetSearchOffset(i), point.mPositionY + GetSearchOffset(j)) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>The offset of the n-th try of the nearest-cell search: 0, +1, −1, −2, +2, and 0 beyond.</summary>
    public static int GetSearchOffset(int n) => n switch
    {
        1 => 1,
        2 => -1,
        3 => -2,
        4 => 2,
        _ => 0,
    };

    private static AStarPoint? Walkable(AStarPoint[,] grid, int c, int r) =>
        c < 0 || r < 0 || c >= grid.GetLength(0) || r >= grid.GetLength(1) || grid[c, r] is not { mIsObstacle: false } cell ? null : cell;

    // the target back to the start; a target the search never reached stands alone, whatever an earlier search
    // left in its parent link
    private void BuildPath(AStarPoint end, bool reached, List<AStarPoint> path)
    {
        path.Add(end);
        for (var p = reached ? end.mParentPoint : null; p != null && path.Count <= Columns * Rows; p = p.mParentPoint)
        {
            path.Add(p);
        }

        if (isShowingWalls)
        {
            DrawPath(path);
        }
    }
}
