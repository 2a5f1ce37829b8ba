/*
 * Builds the whole demo scene on a game host with a hand-driven clock, simulated input and a
 * recording drawing device, then checks what was drawn, logged or moved. The constructor sets up
 * the log sink, host, resources and scene in that order. Tests move time on through Step, then
 * read either the scene's components or the backend, which holds just the last frame.
 */
using FarmShop.Desktop.Demo;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;

namespace FarmShop.Desktop.Tests.Demo;

public sealed class DemoSceneTests : IDisposable
{
    private readonly MemoryLogSink log = new();
    private readonly SteppedClock clock = new();
    private readonly SimulatedInput finger = new();
    private readonly RecordingBackend backend = new();
    private readonly GameHost host;

    public DemoSceneTests()
    {
        // The sink goes in before the host and scene exist, so that a warning raised while they
        // are built is caught too.
        Log.AddSink(log);
        host = new GameHost(clock, finger, backend, null);
        DesktopResources.Configure(host.Resources);
        DemoScene.Build(host);
    }

    public void Dispose() => Log.RemoveSink(log);

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves only when told to, so each frame advances it first; 60 steps make
            // one second of scene time.
            clock.Advance(1.0 / 60.0);
            host.Step();
        }
    }

    private SpriteRenderer Renderer(string path) => GameObject.Find(path)!.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void The_demo_paints_every_sprite_and_runs_without_a_warning()
    {
        Step(120);
        var renderers = host.Scene.FindComponents<SpriteRenderer>();
        Assert.All(renderers, r => Assert.NotNull(r.Sprite));
        // The counts agree only if the last frame left out no renderer in the scene.
        Assert.Equal(host.Scene.FindComponents<Renderer>().Count, host.SceneRenderer.WorldDrawn);
        Assert.DoesNotContain(log.Lines, line => line.Level >= LogLevel.Warning);
        Assert.Equal(60f, host.Scene.FindComponent<DemoHud>()!.FramesPerSecond, 1f);
        Assert.True(backend.Fills > 20, "the overlay draws its panel, digits and bars");
    }

    [Fact]
    public void Tapping_the_oven_makes_it_swell_glow_and_change_colour_then_settle()
    {
        Step(120);
        var oven = Renderer("Shop/Oven");
        var rest = oven.Transform.LocalScale;
        var tint = oven.Color;

        finger.Press(HeadlessHost.ScreenPointOf(oven.GameObject));
        // The press needs a frame of its own before the release, or the host would not see the
        // finger down. The eight frames after it, about 0.13 s, catch the pulse while it is still
        // running.
        Step();
        finger.Release();
        Step(8);

        Assert.Equal(1, oven.GetComponent<ClickPulse>()!.Clicks);
        Assert.True(oven.Transform.LocalScale.X > rest.X * 1.1f);
        Assert.Equal(SpriteMaterial.SpeedUp, oven.Material);
        Assert.NotEqual(tint, oven.Color);

        Step(60);
        Assert.Equal(rest, oven.Transform.LocalScale);
        Assert.Equal(SpriteMaterial.Normal, oven.Material);
    }

    [Fact]
    public void A_tap_on_a_bare_spot_reaches_nothing()
    {
        Step(10);
        finger.Press(new System.Numerics.Vector2(700, 20));
        Step();
        finger.Release();
        Step();
        Assert.Equal(0, Renderer("Shop/Oven").GetComponent<ClickPulse>()!.Clicks);
    }

    [Fact]
    public void Routines_keep_the_crops_bobbing_and_the_customers_walking()
    {
        Step(30);
        var crop = GameObject.Find("Farm/Crop00")!.Transform;
        var customer = GameObject.Find("Shop/Customer0")!.Transform;
        // The transforms stay live, so their values are taken now to compare with those 20 frames
        // later.
        var (cropAt, cropTilt, customerAt) = (crop.Position, crop.Rotation, customer.Position);
        Step(20);
        Assert.NotEqual(cropAt.Y, crop.Position.Y);
        Assert.NotEqual(cropTilt, crop.Rotation);
        Assert.NotEqual(customerAt.X, customer.Position.X);
    }

    [Fact]
    public void Standing_sprites_are_drawn_from_the_back_to_the_front()
    {
        // customers walk past the machines; whoever stands lower on the screen must cover the others
        for (var frame = 0; frame < 240; frame += 20)
        {
            Step(20);
            var standing = backend.Draws
                .Where(d => d.Texture.StartsWith("Sprite/Customer/", StringComparison.Ordinal) || d.Texture.StartsWith("Sprite/Equipment/", StringComparison.Ordinal))
                .Select(d => Middle(d.Corners))
                .ToList();
            Assert.Equal(7, standing.Count);
            // The list is in draw order, so heights must fall from first to last. The sort is
            // stable, so sprites at equal height pass in either order.
            Assert.Equal(standing.OrderByDescending(y => y), standing);
        }
    }

    [Fact]
    public void The_locked_machine_is_gray_the_fast_one_glows_and_the_stranger_is_a_silhouette()
    {
        Step(2);
        // First throws when no quad used the texture, so a sprite missing from the frame fails the
        // test as well.
        SpriteMaterial MaterialOf(string texture) => backend.Draws.First(d => d.Texture == texture).Material;
        Assert.Equal(SpriteMaterial.Gray, MaterialOf("Sprite/Equipment/29_1"));
        Assert.Equal(SpriteMaterial.SpeedUp, MaterialOf("Sprite/Equipment/30_2"));
        Assert.Equal(SpriteMaterial.Silhouette, MaterialOf("Sprite/Customer/Main/7"));
        Assert.Equal(SpriteMaterial.Normal, MaterialOf("Sprite/Equipment/8_1"));
    }

    /// <summary>
    /// The mean of the four corners is the height of the quad's centre, even when it is tilted: 10,
    /// 30, 30 and 10 give 20.
    /// </summary>
    private static float Middle(Quad q) => (q.BottomLeft.Y + q.TopLeft.Y + q.TopRight.Y + q.BottomRight.Y) / 4;
}
