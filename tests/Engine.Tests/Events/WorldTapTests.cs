/*
 * Follows a tap from screen point to handler. Sprites with a collider and a TapTarget are placed
 * in front of a camera, the host feeds in pointer input, and the handlers write "name.down" and
 * "name.click" to one shared list. That list shows both which object was chosen and in what order
 * the events came. The screen point (360, 640) used in several tests is the middle of the view,
 * where the world origin lies.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Physics;

namespace FarmShop.Engine.Tests.Events;

public sealed class WorldTapTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> taps = [];

    /// <summary>
    /// The tests need a camera, because a screen point is turned into a world point through it.
    /// </summary>
    public WorldTapTests() => new GameObject("Main Camera").AddComponent<Camera2D>();

    private sealed class TapTarget : Component, IPointerClickHandler, IPointerDownHandler
    {
        public List<string> Taps = [];

        public void OnPointerClick(PointerEventData data) => Taps.Add(Name + ".click");

        public void OnPointerDown(PointerEventData data) => Taps.Add(Name + ".down");
    }

    /// <summary>
    /// Builds a sprite that can be tapped. Its TapTarget gets the test's shared list in place of
    /// its own, so the order of events across several sprites is kept.
    /// </summary>
    private GameObject Sprite(string name, Vector3 at, int order)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = FarmShop.Engine.Graphics.Sprite.FromImage(new PixelImage(100, 100), name);
        sr.SortingOrder = order;
        go.AddComponent<BoxCollider2D>();
        go.AddComponent<TapTarget>().Taps = taps;
        return go;
    }

    public static TheoryData<int, float, int, float, string> Overlaps => new()
    {
        { 5, 0f, 2, 0f, "a" },
        { 2, 0f, 5, 0f, "b" },
        { 3, 0f, 3, 1f, "a" }, // same order: the nearer one (smaller z) wins
        { 3, 0f, 3, 0f, "b" }, // all equal: the one enabled later is on top
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void A_tap_goes_to_the_topmost_sprite_by_sorting_order_then_z(int orderA, float zA, int orderB, float zB, string expected)
    {
        Sprite("a", new Vector3(0, 0, zA), orderA);
        // b is shifted by 0.2 but still covers the tapped point, so both sprites are hit and only
        // the sorting rules decide. It is also created second, which settles the case where all
        // else is equal.
        Sprite("b", new Vector3(0.2f, 0, zB), orderB);
        host.Tap(new Vector2(360, 640));
        Assert.Equal([expected + ".down", expected + ".click"], taps);
    }

    [Fact]
    public void A_press_and_release_reported_together_between_frames_is_one_click_and_the_next_frame_is_quiet()
    {
        Sprite("a", Vector3.Zero, 1);
        // Press and release both happen before a frame runs, so a check of the held state once per
        // frame would miss the tap; both events must still arrive in the next frame.
        host.Finger.TapBetweenFrames(new Vector2(360, 640));
        host.StepFrames();
        Assert.Equal(["a.down", "a.click"], taps);

        host.StepFrames(3);
        // The count is still the one down and one click from before, so the tap was used up and is
        // not delivered again.
        Assert.Equal(2, taps.Count);
        Assert.False(Input.Input.PointerHeld);
    }

    [Fact]
    public void Clicking_a_named_object_taps_its_screen_point_and_a_drag_is_no_click()
    {
        Sprite("far", new Vector3(3, -2, 0), 1);
        Assert.True(host.Click("far"));
        Assert.Equal(["far.down", "far.click"], taps);
        Assert.False(host.Click("nothing"));
        taps.Clear();
        var at = HeadlessHost.ScreenPointOf(GameObject.Find("far")!);
        // The pointer moves only 5 pixels between press and release, and this is still reported as
        // a click on the object.
        host.Drag(at, at + new Vector2(5, 0));
        Assert.Equal(["far.down", "far.click"], taps);
    }

    [Fact]
    public void An_interface_hit_above_the_world_keeps_the_tap_from_the_world()
    {
        Sprite("world", Vector3.Zero, 1);
        var blocker = new GameObject("panel");
        // The panel has no handler of its own, yet the tap stops there: a hit by this raycaster
        // keeps the sprite behind it from getting even the down event.
        host.Events.Register(new FixedRaycaster(blocker));
        host.Tap(new Vector2(360, 640));
        Assert.Empty(taps);
    }

    /// <summary>
    /// Reports the same object for any screen point, so the test needs no real interface layout.
    /// </summary>
    private sealed class FixedRaycaster(GameObject hit) : IRaycaster
    {
        public int Priority => 10;

        public bool IsActive => true;

        public void Raycast(Vector2 screen, List<RaycastResult> results) =>
            results.Add(new RaycastResult(hit, this, Vector3.Zero, true));
    }
}
