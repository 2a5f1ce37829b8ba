/*
 * Tests how Camera2D maps between world and screen when its viewport is a band of the screen and
 * when it is the whole screen. The headless render backend supplies the screen size and records
 * the clip rectangles set during a frame. The mapping can be read at once, but the clips and the
 * probe's value exist only after a frame has been stepped.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Tests.Graphics;

public sealed class CameraViewportTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Stores where the world origin falls on the screen at the moment of drawing, so a test can
    /// compare the mapping used inside a frame with the one seen outside it.
    /// </summary>
    private sealed class Probe : Renderer
    {
        public Vector2 Origin { get; private set; }

        public override RectF Bounds => default;

        public override void Draw(IRenderBackend backend, Camera2D camera) => Origin = camera.WorldToScreen(Vector2.Zero);
    }

    private Camera2D Camera(Vector3 at)
    {
        var camera = new GameObject("camera").AddComponent<Camera2D>();
        camera.Transform.Position = at;
        return camera;
    }

    [Fact]
    public void A_camera_in_a_band_fills_the_band_with_its_view_height_and_draws_the_world_only_inside_it()
    {
        ((HeadlessRenderBackend)host.Renderer).ScreenSize = new Vector2(720, 1600);
        var camera = Camera(new Vector3(1, 2, -10));
        // The viewport is given in fractions of the screen: on a height of 1600, 0.05 is an offset
        // of 80 and 0.9 a height of 1440, which is the clip rectangle expected below.
        camera.Viewport = new RectF(0, 0.05f, 1, 0.9f);
        var probe = new GameObject("probe").AddComponent<Probe>();
        host.StepFrames();

        // the view's 12.8 units of height span the band's 1440 units: the camera's centre is the band's centre
        Assert.Equal(12.8f / 1440, camera.UnitsPerPixel, 6);
        Assert.Equal(new Vector2(360, 800), camera.WorldToScreen(new Vector2(1, 2)));
        // Half the view is 6.4 units and half the band 720 pixels, so the top edge lies at 800 +
        // 720 = 1520 and the bottom edge at 800 - 720 = 80.
        Assert.Equal(1520, camera.WorldToScreen(new Vector2(1, 2 + 6.4f)).Y, 2);
        Assert.Equal(80, camera.WorldToScreen(new Vector2(1, 2 - 6.4f)).Y, 2);
        Assert.Equal(new Vector3(1, 2 + 6.4f, 0), camera.ScreenToWorld(new Vector2(360, 1520)), new Vector3Comparer(0.001f));
        Assert.Equal(camera.WorldToScreen(Vector2.Zero), probe.Origin);
        Assert.Equal([new RectF(0, 80, 720, 1440)], ((HeadlessRenderBackend)host.Renderer).Clips);
    }

    [Fact]
    public void A_camera_left_on_the_whole_screen_maps_as_before_and_clips_nothing()
    {
        var camera = Camera(new Vector3(0, 0, -10));
        new GameObject("probe").AddComponent<Probe>();
        host.StepFrames();

        Assert.True(camera.IsFullScreen);
        Assert.Equal(new Vector2(360, 640), camera.WorldToScreen(Vector2.Zero));
        // The same 12.8 units now span the full 1280 pixels, 0.01 units for each.
        Assert.Equal(6.4f * 2 / 1280, camera.UnitsPerPixel, 6);
        Assert.Empty(((HeadlessRenderBackend)host.Renderer).Clips);

        // a band of no size is the whole screen
        camera.Viewport = new RectF(0, 0.5f, 1, 0);
        Assert.True(camera.IsFullScreen);
        Assert.Equal(new Vector2(360, 640), camera.WorldToScreen(Vector2.Zero));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal but may differ in every bit, so only a
        /// constant hash keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
