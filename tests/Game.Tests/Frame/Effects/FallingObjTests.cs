/*
 * Watches FallingObj drop icons as children of a rain object under a canvas, in a world stepped by
 * 0.01 second frames. The tests write a kind's FallingData and its timer directly, so a drop comes
 * on the very next frame, and then count the children or follow one icon down. The number mappings
 * for crops and dishes are checked as plain static calls.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Frame.Effects;

public sealed class FallingObjTests : IDisposable
{
    private readonly TestWorld world = new TestWorld(frameDelta: 0.01f).Painted();
    private readonly FallingObj rain;

    public FallingObjTests()
    {
        var canvas = UiBuild.Canvas("Canvas", 0).Build();
        var holder = new GameObject("Rain");
        holder.Transform.SetParent(canvas.Transform);
        rain = holder.AddComponent<FallingObj>();
    }

    public void Dispose() => world.Dispose();

    private int Icons => rain.Transform.ChildCount;

    [Fact]
    public void A_kind_with_no_interval_never_drops_and_a_long_frame_drops_one_icon_keeping_the_rest_for_the_next_frames()
    {
        // An interval of 0 switches a kind off; it does not mean a drop on every frame.
        rain.goldCoin = new FallingData { interval = 0, minSize = 40, maxSize = 60, speed = 1 };
        rain.dish = new FallingData { interval = 0.5f, minSize = 40, maxSize = 60, speed = 1 };
        // the engine caps a frame at a third of a second, so two seconds of a stall are put on the timer up front
        rain.dishTimer = 1.99f;
        world.Host.StepFrames();
        Assert.Equal(1, Icons);
        Assert.Equal(1.5f, rain.dishTimer, 3);

        var counts = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            world.Host.StepFrames();
            counts.Add(Icons);
        }

        // The first frame took the timer from 1.99 to 2.00, and its drop left 1.50. Each later
        // frame adds 0.01 and a drop takes off 0.5: 1.51 leaves 1.01, 1.02 leaves 0.52, 0.53
        // leaves 0.03, and 0.04 is too little for a fifth icon.
        Assert.Equal([2, 3, 4, 4], counts);
        Assert.All(Enumerable.Range(0, Icons), i => Assert.Equal(FallingObj.IconName, rain.Transform.GetChild(i).GameObject.Name));
    }

    /// <summary>
    /// The fall lasts 5 / speed seconds, so 2 gives 2.5 and 5 gives 1. Zero and negative speeds
    /// give no usable time and fall back to 1 second.
    /// </summary>
    [Theory]
    [InlineData(2f, 2.5f)]
    [InlineData(5f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    public void An_icon_falls_from_above_the_screen_to_below_it_in_five_over_speed_seconds_and_is_gone_after(float speed, float seconds)
    {
        rain.alpha = 0.5f;
        rain.crop = new FallingData { interval = 100, minSize = 40, maxSize = 60, speed = speed };
        // The timer is already full, so one icon drops on the next frame, and the long interval
        // keeps a second one from spoiling the count.
        rain.cropTimer = 100;
        world.Host.StepFrames();
        var icon = rain.Transform.GetChild(0);
        var screen = Camera2D.ScreenSize;
        var image = icon.GameObject.GetComponent<Image>()!;
        Assert.NotNull(image.Sprite);
        Assert.Equal(0.5f, image.Color.A, 3);
        Assert.InRange(RectTransform.Of(icon.GameObject).SizeDelta.X, 40, 60);
        Assert.InRange(icon.Position.Y, 1.05f * screen.Y, 1.1f * screen.Y);

        // The two checks lie on either side of the end: about 0.05 seconds before it the icon is
        // at or below the bottom edge but still exists, and about 0.05 seconds after it the icon
        // is destroyed.
        world.Host.StepSeconds(seconds - 0.05);
        Assert.False(icon.GameObject.IsDestroyed);
        Assert.InRange(icon.Position.Y, -0.1f * screen.Y, 0);

        world.Host.StepSeconds(0.1);
        Assert.True(icon.GameObject.IsDestroyed);
        Assert.Equal(0, Icons);
    }

    /// <summary>
    /// Numbers up to 14 stay as they are and later ones are raised by 86, so 15 becomes 101.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(14, 14)]
    [InlineData(15, 101)]
    [InlineData(17, 103)]
    public void Crop_numbers_past_fourteen_show_the_crops_from_one_hundred_and_one(int n, int cropIndex) =>
        Assert.Equal(cropIndex, FallingObj.CropOf(n));

    /// <summary>
    /// The step comes one number earlier than for crops, so the raise is 87: 14 becomes 101.
    /// </summary>
    [Theory]
    [InlineData(13, 13)]
    [InlineData(14, 101)]
    [InlineData(18, 105)]
    public void Dish_numbers_past_thirteen_show_the_dishes_from_one_hundred_and_one(int n, int dishIndex) =>
        Assert.Equal(dishIndex, FallingObj.DishOf(n));
}
