/*
 * Checks flights launched with no interface canvas present: both share one fallback canvas and
 * head for the top of the screen.
 */
using System.Numerics;
using FarmShop.Engine.Ui;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Tests.Frame.Items;

public sealed class ItemFlyFallbackTests : IDisposable
{
    private readonly FlyScene scene = new(withCanvas: false);

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Without_an_interface_canvas_the_icons_fly_on_a_canvas_of_their_own_to_the_top_of_the_screen()
    {
        var first = ItemFly.FlyAnimation(1, 2, new Vector2(100, 100));
        var second = ItemFly.FlyAnimation(2, 1, new Vector2(100, 100));

        var canvas = first.Icons[0].Transform.Parent!.GameObject;
        Assert.NotNull(canvas.GetComponent<Canvas>());
        // The second flight must reuse the canvas made by the first, so all icons are compared
        // with the parent of the first icon.
        Assert.All(first.Icons.Concat(second.Icons), icon => Assert.Same(canvas.Transform, icon.Transform.Parent));
        Assert.Equal(ItemFly.TopOfScreen, first.TargetPoint);
    }
}
