using System.Numerics;
using FarmShop.Game.Restaurant.Floor;
using Xunit;

namespace FarmShop.Game.Tests.Restaurant.Floor;

/// <summary>Measures and checks of a walk given as cells of the floor's grid, in either direction.</summary>
internal static class FloorWalks
{
    /// <summary>The walk's length: 1 a side step, √2 a diagonal.</summary>
    public static double Length(IReadOnlyList<AStarPoint> cells) =>
        cells.Zip(cells.Skip(1), (a, b) => (double)Vector2.Distance(a.mPosition, b.mPosition)).Sum();

    /// <summary>How often the walk changes its step.</summary>
    public static int Turns(IReadOnlyList<AStarPoint> cells)
    {
        var turns = 0;
        for (var i = 2; i < cells.Count; i++)
        {
            turns += Step(cells[i - 2], cells[i - 1]) == Step(cells[i - 1], cells[i]) ? 0 : 1;
        }

        return turns;
    }

    /// <summary>Every cell is walkable and each step goes to a neighbour, a diagonal only past two free side cells.</summary>
    public static void AssertWalkable(IReadOnlyList<AStarPoint> cells, AStarPoint[,] grid)
    {
        Assert.All(cells, cell => Assert.False(cell.mIsObstacle, $"{cell} is blocked"));
        for (var i = 1; i < cells.Count; i++)
        {
            var (dc, dr) = Step(cells[i - 1], cells[i]);
            Assert.True(Math.Abs(dc) <= 1 && Math.Abs(dr) <= 1 && (dc, dr) != (0, 0), $"{cells[i - 1]} to {cells[i]} is one step");
            if (dc != 0 && dr != 0)
            {
                var a = cells[i - 1];
                Assert.False(grid[a.mPositionX + dc, a.mPositionY].mIsObstacle || grid[a.mPositionX, a.mPositionY + dr].mIsObstacle, $"{a} to {cells[i]} cuts a corner");
            }
        }
    }

    private static (int Dc, int Dr) Step(AStarPoint from, AStarPoint to) => (to.mPositionX - from.mPositionX, to.mPositionY - from.mPositionY);
}
