using System.Numerics;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Tests.Restaurant.Floor;

/// <summary>
/// The search customers walked by before the floor's search always took a shortest way, written plainly over
/// lists: a side-step estimate, the first lowest total cost of the open list, a stop when the target is first
/// opened. It stays as the yardstick of how straight a walk looks.
/// </summary>
internal static class ListSearch
{
    public static List<AStarPoint>? FindPath(AStarPoint start, AStarPoint end, AStarPoint[,] grid)
    {
        if (end.mIsObstacle)
        {
            end = AStarGrid.GetNearestWalkablePoint(end, grid)!;
            if (end == null)
            {
                return null;
            }
        }

        if (start.mPosition == end.mPosition)
        {
            return null;
        }

        var open = new List<AStarPoint> { start };
        var closed = new List<AStarPoint>();
        var buffer = new AStarPoint[8];
        while (open.Count > 0)
        {
            var current = open[0];
            foreach (var p in open)
            {
                if (p.mF < current.mF)
                {
                    current = p;
                }
            }

            open.Remove(current);
            closed.Add(current);
            var count = AStarGrid.GetNeighbours(current, grid, buffer);
            for (var i = 0; i < count; i++)
            {
                var n = buffer[i];
                if (closed.Contains(n))
                {
                    continue;
                }

                if (open.Contains(n))
                {
                    var g = Vector2.Distance(n.mPosition, current.mPosition) + current.mG;
                    if (g < n.mG)
                    {
                        n.mParentPoint = current;
                        n.mG = g;
                        n.mF = g + n.mH;
                    }
                }
                else
                {
                    n.mParentPoint = current;
                    n.mH = Math.Abs(end.mPositionX - n.mPositionX) + Math.Abs(end.mPositionY - n.mPositionY);
                    n.mG = Vector2.Distance(n.mPosition, current.mPosition) + current.mG;
                    n.mF = n.mG + n.mH;
                    open.Add(n);
                }
            }

            if (open.Contains(end))
            {
                break;
            }
        }

        var path = new List<AStarPoint>();
        for (var p = end; p != null; p = p.mParentPoint)
        {
            path.Add(p);
        }

        return path;
    }
}
