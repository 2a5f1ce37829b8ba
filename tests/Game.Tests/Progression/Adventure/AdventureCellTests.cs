/*
 * Builds single map cells through AdventureWorld and measures what their setup created: road
 * tiles, decoration and loot slots. A cell takes its own index and the indexes of the route's
 * cells, which lie in rows of three with higher rows further up, so cell 5 has 2 below, 8 above, 4
 * left and 6 right. The tests read the children of roadParent and goodsParent, mostly relative to
 * the road's centre, and compare them with the neighbours the route gives the cell.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Progression.Adventure;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>One map cell made from its template: its road, its decoration and its loot slots.</summary>
public sealed class AdventureCellTests : IDisposable
{
    private readonly AdventureWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Keeps the child order, which the grassland test relies on to find the lowest tile first and
    /// to check the turns in sequence.
    /// </summary>
    private static List<Transform> Tiles(BaseMap cell) =>
        [.. Enumerable.Range(0, cell.roadParent!.ChildCount).Select(cell.roadParent.GetChild)];

    /// <summary>
    /// Positions are taken from the road's centre, so the sign of X or Y tells which arm a tile
    /// belongs to.
    /// </summary>
    private static List<Vector3> Around(BaseMap cell) =>
        [.. Tiles(cell).Select(t => t.Position - cell.roadParent!.Position)];

    [Fact]
    public void A_cell_is_measured_inside_its_margins_and_its_road_tile_has_a_size()
    {
        var cell = world.Cell(AdventureMapType.GreenGround, 2, 2, 5);
        // The size comes out of float arithmetic, so it is compared with a small tolerance.
        Assert.Equal((10.2f, 18f), (cell.width, cell.height), new RoundedPair());
        Assert.Equal((2.4f, 2.4f), (cell.roadWidth, cell.roadHeight));
    }

    [Fact]
    public void The_grassland_road_runs_up_the_cell_turning_each_tile_and_is_a_tile_shorter_on_the_top_cell()
    {
        var bottom = world.Cell(AdventureMapType.GreenGround, 2, 2, 5);
        var top = world.Cell(AdventureMapType.GreenGround, 5, 2, 5);

        // Eight tiles of 2.4 make 19.2 and reach past the measured height of 18 towards the next
        // cell; seven make 16.8 and stay within it.
        Assert.Equal(8, Tiles(bottom).Count);
        Assert.Equal(7, Tiles(top).Count);
        Assert.Equal([0f, 90, 180, 270, 0, 90, 180, 270], Tiles(bottom).Select(t => t.LocalRotation));
        Assert.All(Around(bottom), p => Assert.Equal(0, p.X, 3));
        // The first tile's centre lies half a tile, 2.4 / 2 = 1.2, above the point 10 below the
        // cell's centre.
        Assert.Equal(-10 + 1.2f, Tiles(bottom)[0].Position.Y - bottom.Transform.Position.Y, 3);
    }

    // arms by the neighbours: (up, down, left, right) tiles beside the centre; an arm up and the start cell's arm down
    // reach a tile past the margin, a neighbour-bound arm down stops at it
    [Theory]
    [InlineData(AdventureMapType.Forest, 2, new[] { 2, 5, 8, 4, 6 }, 5, 5, 0, 0)]
    [InlineData(AdventureMapType.Forest, 5, new[] { 2, 5, 8, 4, 6 }, 5, 4, 2, 2)]
    [InlineData(AdventureMapType.Forest, 5, new[] { 2, 5, 8, 4, 9 }, 5, 4, 2, 0)]
    [InlineData(AdventureMapType.Forest, 8, new[] { 2, 5, 8, 7, 9 }, 0, 4, 2, 2)]
    [InlineData(AdventureMapType.Lakes, 4, new[] { 1, 2, 4, 5 }, 0, 4, 0, 2)]
    public void A_crossing_road_reaches_each_neighbour_and_the_start_cell_runs_one_tile_further_down(
        AdventureMapType type, int index, int[] cells, int up, int down, int left, int right)
    {
        // For cell 5 with 2, 8, 4 and 6 on the route, arms go all four ways; with 9 in place of 6
        // nothing lies to the right and that arm has no tiles. Cell 2 has no cell below, yet as
        // the start it gets an arm down of 5 instead of 4.
        var cell = world.Cell(type, index, cells);
        var around = Around(cell);
        // The centre tile is laid once and shared by the arms; the 0.1 limits below keep it out of
        // their counts.
        Assert.Single(around, p => p.Length() < 0.01f);
        Assert.Equal(
            (up, down, left, right),
            (around.Count(p => p.Y > 0.1f), around.Count(p => p.Y < -0.1f), around.Count(p => p.X < -0.1f), around.Count(p => p.X > 0.1f)));
        Assert.All(Tiles(cell), t => Assert.Equal(0, t.LocalRotation % 90));
    }

    [Fact]
    public void Eight_items_take_every_slot_once_and_a_ninth_shares_one()
    {
        var cell = world.Cell(AdventureMapType.Lakes, 2, 2, 5, 3, 6);
        var slots = Enumerable.Range(0, 8).Select(_ => cell.GetTargetPosition()).ToList();
        // The draw order is left open, so both sides are sorted before they are compared.
        Assert.Equal(BaseMap.ItemSlots.OrderBy(p => p.X), slots.OrderBy(p => p.X));
        Assert.Contains(cell.GetTargetPosition(), BaseMap.ItemSlots);
        Assert.Equal(new Vector3(0.56f, 0.89f, 0), BaseMap.GetAnimalBabyPosition(AdventureMapType.Forest));
        // A map type without a position of its own gives zero instead of throwing.
        Assert.Equal(Vector3.Zero, BaseMap.GetAnimalBabyPosition((AdventureMapType)7));
    }

    [Fact]
    public void Trees_take_their_fixed_spots_and_one_past_the_last_spot_stays_where_its_template_lies()
    {
        var root = new GameObject("Root");
        var go = FarmShop.Engine.Resources.Resources.Instantiate(AdventureTemplates.ForestPath, root.Transform)!;
        var cell = go.GetComponent<BaseMap>()!;
        // The counts are set before OnInit, which plants from them. The zeros leave goodsParent
        // with nothing but the eleven trees, one more than the ten spots.
        cell.GoodsCounts = new Dictionary<string, int> { [CrossRoadMap.Tree3] = 11, [CrossRoadMap.Tree11] = 0, ["mushroom"] = 0, ["grass"] = 0, ["bush"] = 0 };
        cell.OnInit(2, [2, 5]);

        var trees = Enumerable.Range(0, cell.goodsParent!.ChildCount).Select(cell.goodsParent.GetChild).ToList();
        Assert.Equal(11, trees.Count);
        Assert.Equal(10, trees.Select(t => t.LocalPosition).Intersect(BaseMap.Tree3Spots).Count());
        Assert.Single(trees, t => t.LocalPosition == Vector3.Zero);
        Assert.Empty(cell.tree3PositionList);
    }

    [Theory]
    [InlineData(AdventureMapType.GreenGround, false)]
    [InlineData(AdventureMapType.Lakes, true)]
    public void Scattered_decoration_keeps_off_the_road(AdventureMapType type, bool bothWays)
    {
        var cell = world.Cell(type, 5, 2, 5, 3, 6);
        var road = cell.roadParent!.Position;
        // The two tree kinds are left out because they stand on fixed spots and are not scattered.
        var scattered = Enumerable.Range(0, cell.goodsParent!.ChildCount).Select(cell.goodsParent.GetChild)
            .Where(t => t.GameObject.Name is not (CrossRoadMap.Tree3 or CrossRoadMap.Tree11)).ToList();
        // Assert.All passes on an empty list, so the list has to be shown to hold something first.
        Assert.NotEmpty(scattered);
        Assert.All(scattered, t =>
        {
            Assert.True(Math.Abs(t.Position.X - road.X) > cell.roadWidth / 2, $"x {t.Position.X} lies on the road");
            Assert.InRange(t.Position.Y, cell.startY, cell.endY);
            if (bothWays)
            {
                Assert.True(Math.Abs(t.Position.Y - road.Y) > cell.roadHeight / 2, $"y {t.Position.Y} lies on the road");
            }
        });
    }

    private sealed class RoundedPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => Math.Abs(x.Item1 - y.Item1) < 1e-3 && Math.Abs(x.Item2 - y.Item2) < 1e-3;

        /// <summary>
        /// Pairs that are equal within the tolerance must share a hash, and a constant is a simple
        /// way to ensure that.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
