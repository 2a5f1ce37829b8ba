/*
 * Tests the sorting orders that make lower objects draw over higher ones. The plain order is (200
 * - tenths of y) * 100 plus an offset, never below 0; the adventure order is 200 - tenths of the
 * lowest y plus an offset, with no floor. After the pure numbers, the tests build objects with and
 * without sprites in a headless host and read back the orders that the helper wrote.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using FarmShop.Game.Core;

namespace FarmShop.Game.Tests.Core;

public sealed class SortingOrderHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Scene.Clear();

    // a sprite one unit square centred on its object, so that its bounds reach down to y - 0.5
    private static SpriteRenderer Sprite(string name, float y, Transform? parent = null, int order = 0)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent);
        go.Transform.Position = new Vector3(0, y, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = Engine.Graphics.Sprite.FromImage(new PixelImage(100, 100), name);
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// y = 1.5 is 15 tenths: (200 - 15) * 100 + 3 = 18503. At -0.05 the half tenth is dropped
    /// before the factor, leaving 20000 + 7.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 3, 18503)]
    [InlineData(-0.05f, 7, 20007)]
    [InlineData(0f, 0, 20000)]
    [InlineData(25f, 100, 0)]
    [InlineData(20f, 40, 40)]
    [InlineData(-1f, 0, 21000)]
    public void Order_falls_by_100_per_tenth_of_height_and_never_below_zero(float y, int offset, int expected) =>
        Assert.Equal(expected, SortingOrderHelper.GetOrder(y, offset));

    /// <summary>
    /// 19000 stands against 18900 + 99 = 18999: an offset up to 99 cannot lift an object over one
    /// that is a tenth lower.
    /// </summary>
    [Fact]
    public void Lower_objects_draw_over_higher_ones() =>
        Assert.True(SortingOrderHelper.GetOrder(1f, 0) > SortingOrderHelper.GetOrder(1.1f, 99));

    [Theory]
    [InlineData(2f, 5, 185)]
    [InlineData(25f, 0, -50)]
    public void Adventure_order_has_no_factor_and_no_clamp(float lowestY, int offset, int expected) =>
        Assert.Equal(expected, SortingOrderHelper.GetAdventureOrder(lowestY, offset));

    [Fact]
    public void Scene_objects_take_the_order_of_their_height_and_one_without_a_sprite_is_logged_and_left_alone()
    {
        using var log = new LogCapture();
        var shelf = Sprite("Shelf", 1.5f);
        var bare = new GameObject("Bare");
        bare.Transform.Position = new Vector3(0, 1.5f, 0);
        var parts = new List<Renderer> { Sprite("A", 9), Sprite("B", 9) };

        // The height is that of the object's position; the sprite's bottom at 1.0 would give
        // 19003.
        Assert.Equal(18503, SortingOrderHelper.GetOrder(shelf.GameObject, 3));
        Assert.Equal(18503, SortingOrderHelper.SetOrderByPosition(shelf.GameObject, 3));
        Assert.Equal(18503, shelf.SortingOrder);
        // The order is still worked out and returned, only not written; this call and SetOrder
        // below make the two log lines counted at the end.
        Assert.Equal(18503, SortingOrderHelper.SetOrderByPosition(bare, 3));
        // The given height of -0.05 counts for the whole list, not the parts' own 9.
        SortingOrderHelper.SetOrderByPosition(parts, -0.05f, 7);
        Assert.Equal([20007, 20007], parts.Select(r => r.SortingOrder));
        SortingOrderHelper.SetOrder(parts, 42);
        Assert.Equal([42, 42], parts.Select(r => r.SortingOrder));
        SortingOrderHelper.SetOrder(shelf.GameObject, 12);
        Assert.Equal(12, shelf.SortingOrder);
        SortingOrderHelper.SetSortingLayer(shelf.GameObject, 77);
        Assert.Equal(77, shelf.SortingOrder);
        SortingOrderHelper.SetOrder(bare, 5);

        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Debug && l.Message.Contains("Bare has no sprite renderer", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_adventure_tree_is_ordered_children_first_from_the_bottom_of_each_sprite()
    {
        using var log = new LogCapture();
        var root = Sprite("Map", 2.5f);
        var group = new GameObject("Group");
        group.Transform.SetParent(root.Transform);
        var tree = Sprite("Tree", 1.5f, group.Transform);

        SortingOrderHelper.SetAdventureOrderByPosition(root.GameObject, 5, useLayerOrder: false);

        // The bottoms are 2.0 and 1.0: 200 - 20 + 5 = 185 and 200 - 10 + 5 = 195. Group has no
        // sprite, yet the walk goes on to the tree below it.
        Assert.Equal((185, 195), (root.SortingOrder, tree.SortingOrder));
        Assert.Contains(log.Lines, l => l.Message.Contains("Group has no sprite renderer", StringComparison.Ordinal));

        SortingOrderHelper.SetAdventureOrderByPosition(root.GameObject, 10, useLayerOrder: true);
        // With useLayerOrder the offset goes onto the present order, 185 + 10 and 195 + 10; from
        // the heights it would be 190 and 200.
        Assert.Equal((195, 205), (root.SortingOrder, tree.SortingOrder));
    }
}
