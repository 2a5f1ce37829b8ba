/*
 * Checks which objects the event system finds under a screen point, in what order, and whether a
 * tap goes to the interface or the world. The tests build small hierarchies with the UiScene
 * helpers and read the hits around the middle of the 720 by 1280 screen through NamesUnder. The
 * name lists are compared whole, so an extra, missing or misplaced hit fails the test.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;

namespace FarmShop.Engine.Tests.Ui;

public sealed class RaycastTests : UiScene
{
    private readonly List<RaycastResult> hits = [];
    private static readonly Vector2 centre = new(360, 640);

    /// <summary>
    /// Refills the shared hits list, so hits holds the details of the latest call only; the
    /// returned names are a separate list.
    /// </summary>
    private List<string> NamesUnder(Vector2 point)
    {
        host.Events.RaycastAll(point, hits);
        return hits.Select(h => h.GameObject.Name).ToList();
    }

    [Fact]
    public void Every_target_under_the_pointer_is_found_topmost_first_in_hierarchy_order()
    {
        var back = Box("back", CanvasObject, new Vector2(400, 400));
        Box("child", back.GameObject, new Vector2(100, 100));
        Box("front", CanvasObject, new Vector2(200, 200));
        // Centred 300 to the right, it covers x 635 to 685, so the point at 360 misses it.
        Box("elsewhere", CanvasObject, new Vector2(50, 50), new Vector2(300, 0));
        Assert.Equal(["front", "child", "back"], NamesUnder(centre));

        // A later sibling lies above an earlier one, and the child moves up together with its
        // parent.
        back.Transform.SetAsLastSibling();
        Assert.Equal(["child", "back", "front"], NamesUnder(centre));
    }

    [Fact]
    public void A_group_that_does_not_block_lets_touches_through_and_a_plain_graphic_can_opt_out()
    {
        Box("under", CanvasObject, new Vector2(400, 400));
        var panel = Box("panel", CanvasObject, new Vector2(400, 400));
        Box("label", panel.GameObject, new Vector2(100, 100)).RaycastTarget = false;
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        Assert.Equal(["panel", "under"], NamesUnder(centre));

        group.BlocksRaycasts = false;
        Assert.Equal(["under"], NamesUnder(centre));

        // Makes the group block again, so the next check depends on the clear colour alone.
        group.SetVisible(true);
        panel.Color = Color.Clear;
        Assert.Equal(["panel", "under"], NamesUnder(centre)); // a transparent image still catches touches
    }

    [Fact]
    public void A_mask_hides_children_outside_its_rectangle_from_touches()
    {
        var viewport = Element("viewport", CanvasObject, new Vector2(200, 200));
        viewport.GameObject.AddComponent<RectMask>();
        // The row spans y 730 to 830 and the viewport 540 to 740. The point at 800 is on the row
        // but masked off; 735 lies in the 10 units they share.
        Box("row", viewport.GameObject, new Vector2(100, 100), new Vector2(0, 140));
        Assert.Empty(NamesUnder(centre + new Vector2(0, 160)));
        Assert.Equal(["row"], NamesUnder(centre + new Vector2(0, 95)));
    }

    [Fact]
    public void Higher_canvases_are_asked_first_and_the_interface_keeps_taps_from_the_world()
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var sprite = new GameObject("world");
        sprite.AddComponent<SpriteRenderer>().Sprite = Sprite.FromImage(new PixelImage(100, 100), "w");
        sprite.AddComponent<BoxCollider2D>();
        Box("low", CanvasObject, new Vector2(100, 100));
        var top = new GameObject("Top");
        top.AddComponent<Canvas>().SortingOrder = 5;
        Box("high", top, new Vector2(100, 100));
        var hitsNow = NamesUnder(centre);
        Assert.Equal(["high", "low", "world"], hitsNow);
        Assert.True(hits[0].IsInterface);
        Assert.True(host.Events.IsOverInterface(centre));

        var taps = new List<string>();
        sprite.AddComponent<ClickLog>().Log = taps;
        host.Tap(centre);
        Assert.Empty(taps);
        // With both canvases off, nothing of the interface is left under the point and the same
        // tap reaches the sprite.
        CanvasObject.SetActive(false);
        top.SetActive(false);
        host.Tap(centre);
        Assert.Equal(["world"], taps);
    }

    private sealed class ClickLog : Component, IPointerClickHandler
    {
        public List<string> Log = [];

        public void OnPointerClick(PointerEventData data) => Log.Add(Name);
    }
}
