using System.Numerics;
using FarmShop.Game.Bench;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Tests.Frame.Loading;
using Xunit;

namespace FarmShop.Game.Tests.Restaurant.Floor;

public sealed class BootedFloorWalkTests
{
    // with every piece of equipment bought, a new customer's own search on its copy of the floor: from where
    // customers appear to every fifth wander cell, each walk is as short as the textbook search finds it. The old
    // search, stopping as soon as it first saw the target, took a detour on some of these walks.
    [Fact]
    public void In_the_booted_game_a_customer_takes_a_shortest_way_to_wherever_it_wanders()
    {
        using var scene = new BootScene();
        EquippedShop.Boot(scene, 7, BuildMode.Release);
        var walker = CustomerManager.Instance!.AddCustomer(false)!.astarPath!;
        Assert.True(walker.HasGrid);
        var textbook = new TextbookAStar(walker.pointGrid);
        var start = walker.GetAStarPoint(StoreManager.Instance!.BirthPosition);
        var walks = 0;
        for (var i = 0; i < walker.wanderPoints.Count; i += 5)
        {
            var end = walker.wanderPoints[i];
            var shortest = textbook.Search(start.mPositionX, start.mPositionY, end.mPositionX, end.mPositionY)
                .Select(at => walker.pointGrid[at % AStarGrid.Columns, at / AStarGrid.Columns]).ToList();
            if (shortest.Count < 2)
            {
                continue;
            }

            var points = walker.FindPath(Centre(start), new Vector4(Centre(end), 0));
            points[0] = AStarGrid.GetPos(start);
            var cells = points.Select(p => walker.GetAStarPoint(p + new Vector3(0.1f, 0.1f, 0))).ToList();
            FloorWalks.AssertWalkable(cells, walker.pointGrid);
            Assert.Equal(end, cells[^1]);
            Assert.Equal(FloorWalks.Length(shortest), FloorWalks.Length(cells), 3);
            walks++;
        }

        Assert.True(walks > 100, $"only {walks} wander cells were reachable");
    }

    private static Vector3 Centre(AStarPoint cell) => AStarGrid.GetPos(cell) + new Vector3(0.1f, 0.1f, 0);
}
