/*
 * Tests the flights that carry item icons from a start point to a counter. ItemFly.FlyAnimation
 * creates the icons at once, plays their sounds and returns an ItemFlight; each icon then bursts
 * outwards, waits and homes in on the target as the host steps frames. The landing callback runs
 * on a timer of its own, independent of the icons. FlyAnimation takes an item index or an item,
 * and the two variants differ in timing and, for some items, in target, scale and sound.
 */
using System.Numerics;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Game.Art.Sounds;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Tests.Core;

namespace FarmShop.Game.Tests.Frame.Items;

public sealed class ItemFlyTests : IDisposable
{
    /// <summary>
    /// The middle of the 720 by 1280 screen.
    /// </summary>
    private static readonly Vector2 start = new(360, 640);
    private readonly FlyScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Most items fly alike in both variants, but 2401 does not: by index it goes silently to the
    /// catalogue button at scale 1.4, by item to the button's red dot at scale 1 with the diamond
    /// sound. Index 0, which has no sprite, falls to the warehouse.
    /// </summary>
    public static TheoryData<int, bool, FlyTarget, float, string?> Kinds => new()
    {
        // item index, flown by index (else by item), target, icon scale, sound per icon
        { 1, true, FlyTarget.Money, 1f, ClipNames.Gold },
        { 1, false, FlyTarget.Money, 1f, ClipNames.Gold },
        { 2, true, FlyTarget.Diamond, 1f, ClipNames.Diamond },
        { 2, false, FlyTarget.Diamond, 1f, ClipNames.Diamond },
        { 3, true, FlyTarget.Star, 1f, null },
        { 3, false, FlyTarget.Star, 1f, null },
        { 1003, true, FlyTarget.WareHouse, 1.4f, null },
        { 1003, false, FlyTarget.WareHouse, 1.4f, null },
        { 1601, true, FlyTarget.WareHouse, 1.4f, null },
        { 1601, false, FlyTarget.WareHouse, 1.4f, null },
        { 2401, true, FlyTarget.Catalog, 1.4f, null },
        { 2401, false, FlyTarget.CatalogRedPoint, 1f, ClipNames.Diamond },
        { 501, true, FlyTarget.WareHouse, 1f, null },
        { 503, false, FlyTarget.WareHouse, 1f, null },
        { 2001, true, FlyTarget.WareHouse, 1f, null },
        { 2201, false, FlyTarget.WareHouse, 1f, null },
        { 20031, true, FlyTarget.WareHouse, 1f, null },
        { 0, true, FlyTarget.WareHouse, 1f, null },
    };

    private static ItemFlight Fly(int index, bool byIndex, int count, Action? onLanded = null) => byIndex
        ? ItemFly.FlyAnimation(index, count, start, onLanded)
        : ItemFly.FlyAnimation(ResourceLoader.GetRewardItem(index), count, start, onLanded);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_flies_its_count_of_icons_to_its_counter_at_its_scale_with_its_sound(
        int index, bool byIndex, FlyTarget target, float scale, string? sound)
    {
        var flight = Fly(index, byIndex, 5);

        Assert.Equal(target, flight.Target);
        Assert.Equal(scene.CentreOf(target), flight.TargetPoint);
        Assert.Equal(5, flight.Icons.Count);
        Assert.All(flight.Icons, icon =>
        {
            Assert.Same(scene.Canvas!.Transform, icon.Transform.Parent);
            Assert.Equal(start, FlyScene.At(icon));
            Assert.Equal(new Vector3(scale, scale, 1), icon.Transform.LocalScale);
        });
        // No frame has been stepped yet, so the sounds counted here are played at the launch: one
        // per icon, or none for a silent kind.
        Assert.Equal(sound == null ? 0 : 5, scene.Sounds.Plays.Count);
        Assert.All(scene.Sounds.Plays, p => Assert.Equal(sound, p.ClipName));
    }

    [Fact]
    public void A_flight_of_five_diamonds_sounds_five_times_and_all_five_icons_reach_the_diamond_counter()
    {
        // Each icon takes two integers for its burst and two reals for burst time and wait. The
        // integers count up from the lower bound of -70, so 80 and 65 give the offset (10, -5).
        // The first icon gets 0.25 seconds and no wait, so after 0.25 seconds it stands exactly at
        // the end of its burst.
        using var random = new RandomSourceScope(new ScriptedRandomSource(
            integers: [80, 65, 80, 65, 80, 65, 80, 65, 80, 65],
            reals: [0.25f, 0f, 0.25f, 0.05f, 0.25f, 0.1f, 0.3f, 0f, 0.4f, 0.12f]));
        var flight = ItemFly.FlyAnimation(ResourceLoader.GetRewardItem(2), 5, start);
        var counter = scene.CentreOf(FlyTarget.Diamond);

        Assert.Equal(5, scene.Plays(ClipNames.Diamond));
        scene.Host.StepSeconds(0.25);
        Assert.Equal(start + new Vector2(10, -5), FlyScene.At(flight.Icons[0]));

        // The limit of 40 frames is two seconds, well beyond the longest flight of this variant.
        scene.Host.StepUntil(() => flight.LiveIcons == 0, maxFrames: 40);

        // an arrived icon is destroyed where it stopped
        Assert.All(flight.Icons, icon => Assert.True(Vector2.Distance(FlyScene.At(icon), counter) < 0.01f));
        Assert.Equal(0, flight.LiveIcons);
        Assert.Equal(0, Tweens.Count);
    }

    [Theory]
    [InlineData(true, 0.3f, 0.5f, 0.15f)]
    [InlineData(false, 0.25f, 0.4f, 0.12f)]
    public void Each_icon_bursts_up_to_seventy_units_each_way_then_waits_and_homes_in_the_variants_times(
        bool byIndex, float burstMin, float burstMax, float waitMax)
    {
        var source = new RecordingRandomSource();
        using var random = new RandomSourceScope(source);
        Fly(1, byIndex, 2);

        // Two icons give four integer ranges, one for each axis of each icon, and for each icon a
        // burst range followed by a wait range.
        Assert.Equal([(-70, 70), (-70, 70), (-70, 70), (-70, 70)], source.Integers);
        Assert.Equal([(burstMin, burstMax), (0f, waitMax), (burstMin, burstMax), (0f, waitMax)], source.Reals);
    }

    [Theory]
    [InlineData(true, 1.15)]
    [InlineData(false, 1.02)]
    public void No_icon_outlives_the_longest_flight_of_its_variant(bool byIndex, double longest)
    {
        var flight = Fly(1003, byIndex, 20);

        // One more frame leaves room for the step in which the last tween finishes.
        scene.Host.StepSeconds(longest + FlyScene.FrameDelta);

        Assert.Equal(0, flight.LiveIcons);
        Assert.Equal(0, Tweens.Count);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    [InlineData(-2)]
    public void The_landing_runs_once_one_animation_time_after_the_launch_whatever_the_icon_count(int count)
    {
        var landings = 0;
        var flight = ItemFly.FlyAnimation(1, count, start, () => landings++);

        // A count of zero or below makes no icons, yet the landing is still due, so whatever waits
        // for it is not left hanging.
        Assert.Equal(Math.Max(count, 0), flight.Icons.Count);
        // This stops one frame short of the animation time, so the single step that follows must
        // be the one that lands.
        scene.Host.StepSeconds(ItemFly.AnimationTime - FlyScene.FrameDelta);
        Assert.Equal(0, landings);
        Assert.False(flight.HasLanded);

        scene.Host.StepFrames();
        Assert.Equal(1, landings);
        Assert.True(flight.HasLanded);

        scene.Host.StepSeconds(3);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void Landing_early_runs_the_landing_at_once_and_the_timer_adds_nothing()
    {
        var landings = 0;
        var flight = ItemFly.FlyAnimation(2, 3, start, () => landings++);
        scene.Host.StepSeconds(0.2);

        // The second call must do nothing, and so must the timer when it runs out later. The icons
        // are not cut off by the early landing and finish their flight.
        flight.Land();
        flight.Land();
        Assert.Equal(1, landings);

        scene.Host.StepSeconds(2);
        Assert.Equal(1, landings);
        Assert.Equal(0, flight.LiveIcons);
    }

    [Fact]
    public void Icons_die_with_their_counter_and_the_landing_still_comes_once()
    {
        using var log = new LogCapture();
        var landings = 0;
        var flight = ItemFly.FlyAnimation(1, 5, start, () => landings++);
        // Bursts by index last at least 0.3 seconds, so after 0.2 seconds the counter disappears
        // while the icons are still bursting.
        scene.Host.StepSeconds(0.2);

        GameObject.Destroy(scene.Counters[FlyTarget.Money]);
        scene.Host.StepFrames(2);

        Assert.Equal(0, flight.LiveIcons);
        // The timer outlives the icons, so the landing still comes. No tween may be left behind,
        // and losing the target is not worth a warning.
        scene.Host.StepSeconds(1);
        Assert.Equal(1, landings);
        Assert.Equal(0, Tweens.Count);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Icons_die_with_their_canvas_and_the_landing_still_comes_once()
    {
        using var log = new LogCapture();
        var landings = 0;
        var flight = ItemFly.FlyAnimation(1003, 5, start, () => landings++);
        // After 0.6 seconds the longest burst of 0.5 is over, so the canvas is destroyed in a
        // later phase of the flight than in the counter's test.
        scene.Host.StepSeconds(0.6);

        GameObject.Destroy(scene.Canvas!);
        scene.Host.StepSeconds(1);

        Assert.Equal(0, flight.LiveIcons);
        Assert.Equal(1, landings);
        Assert.Equal(0, Tweens.Count);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_counter_destroyed_before_the_launch_sends_the_icons_to_the_top_of_the_screen()
    {
        // The counter has to be gone at once, since the launch follows without a frame in between.
        GameObject.DestroyImmediate(scene.Counters[FlyTarget.Star]);

        var flight = ItemFly.FlyAnimation(3, 2, start);

        Assert.Equal(ItemFly.TopOfScreen, flight.TargetPoint);
        Assert.Equal(new Vector2(360, 1280 - ItemFly.TopMargin), ItemFly.TopOfScreen);
    }

    [Fact]
    public void A_target_given_as_a_screen_point_is_asked_at_each_launch_and_null_means_absent()
    {
        Vector2? point = new Vector2(50, 60);
        // The lambda captures the variable, not its value, so the assignments below change what
        // the next launch is told without registering the target again.
        ItemFly.SetTarget(FlyTarget.Money, () => point);

        Assert.Equal(new Vector2(50, 60), ItemFly.FlyAnimation(1, 1, start).TargetPoint);
        point = new Vector2(70, 80);
        Assert.Equal(new Vector2(70, 80), ItemFly.FlyAnimation(1, 1, start).TargetPoint);
        point = null;
        Assert.Equal(ItemFly.TopOfScreen, ItemFly.FlyAnimation(1, 1, start).TargetPoint);
    }

    [Fact]
    public void An_item_without_a_sprite_flies_an_empty_icon_to_the_warehouse()
    {
        var flight = ItemFly.FlyAnimation(0, 1, start);

        var image = flight.Icons.Single().GetComponent<Image>()!;
        Assert.Null(image.Sprite);
        // The image is switched off when there is no sprite, but the icon still exists and counts
        // as part of the flight.
        Assert.False(image.Enabled);
        Assert.Equal(FlyTarget.WareHouse, flight.Target);
    }

    [Fact]
    public void An_icon_shows_the_items_sprite()
    {
        var flight = ItemFly.FlyAnimation(1003, 1, start);

        var image = flight.Icons.Single().GetComponent<Image>()!;
        // Item 1003 shows the sprite of crop 3.
        Assert.Same(ResourceLoader.GetCropSprite(3), image.Sprite);
        Assert.True(image.Enabled);
    }

    [Fact]
    public void A_scene_flight_starts_where_the_main_camera_shows_the_scene_position()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera2D>();
        // The camera stands on the very scene position that the flight starts from, so the start
        // must come out as the middle of the screen.
        camera.Transform.Position = new Vector3(1, 2, 0);

        var flight = ItemFly.FlyAnimationScene(1, 1, new Vector3(1, 2, 0));

        Assert.Equal(new Vector2(360, 640), flight.Start);
        Assert.Equal(new Vector2(360, 640), FlyScene.At(flight.Icons[0]));
    }

    [Fact]
    public void The_inventorys_flights_are_item_flights_of_these_icons()
    {
        // Item 2401 tells the variants apart: scale 1 and three diamond sounds show that the
        // inventory's path ends in the flight by item, not the one by index.
        ItemFlyer.Fly(ResourceLoader.GetRewardItem(2401), 3, start);

        // The counters are children of the same canvas, so the icons are picked out by their name
        // prefix.
        var icons = Enumerable.Range(0, scene.Canvas!.Transform.ChildCount)
            .Select(i => scene.Canvas.Transform.GetChild(i).GameObject)
            .Where(go => go.Name.StartsWith("FlyItem", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, icons.Count);
        Assert.All(icons, icon => Assert.Equal(Vector3.One, icon.Transform.LocalScale));
        Assert.Equal(3, scene.Plays(ClipNames.Diamond));
    }
}
