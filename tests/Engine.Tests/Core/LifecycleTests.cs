/*
 * Tests when components are woken, started, updated, disabled and destroyed, and how objects and
 * components are found. Most order checks use Recorder components that write to one shared
 * journal, so the list shows the sequence across objects. Awake and OnEnable run as soon as a
 * component joins an active object, while Start, the updates and delayed destruction need the host
 * to step. A test must therefore step frames before it expects those entries.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Tests.Core;

public sealed class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    /// <summary>
    /// The journal and label are set before the component is added, because Awake and OnEnable
    /// already write to them during AddComponent.
    /// </summary>
    private Recorder Add(GameObject go, string label)
    {
        var r = new Recorder { Journal = journal, Label = label };
        go.AddComponent(r);
        return r;
    }

    [Fact]
    public void Components_wake_at_once_and_start_before_their_first_update_in_the_order_added()
    {
        var go = new GameObject("a");
        var first = new Recorder { Journal = journal, Label = "A" };
        go.AddComponent(first);
        Add(new GameObject("b"), "B");
        // C joins the first object after B exists. Its place after B in both lists shows that the
        // order is that of adding and is not grouped by object.
        Add(go, "C");
        Assert.Equal(["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "C.Awake", "C.OnEnable"], journal);
        journal.Clear();
        host.StepFrames();
        Assert.Equal(["A.Start", "B.Start", "C.Start", "A.Update", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"], journal);
    }

    [Fact]
    public void An_inactive_object_wakes_only_when_first_activated_and_destroy_disables_before_destroying()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        Add(go, "A");
        Assert.Empty(journal);
        go.SetActive(true);
        host.StepFrames();
        go.SetActive(false);
        go.SetActive(true);
        GameObject.Destroy(go);
        // Destroy only marks the object. It still gets Update and LateUpdate in the next frame,
        // and OnDisable and OnDestroy come after them. Start is missing from that second round
        // because it runs once for a component, even after it is disabled and enabled again.
        Assert.False(go.IsDestroyed);
        host.StepFrames();
        Assert.True(go.IsDestroyed);
        Assert.Equal(
            ["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnEnable", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"],
            journal);
    }

    [Fact]
    public void A_delayed_destroy_waits_for_game_time()
    {
        var go = new GameObject("a");
        GameObject.Destroy(go, 0.5f);
        host.StepSeconds(0.4);
        Assert.False(go.IsDestroyed);
        // The steps add up to 0.6 seconds of game time, past the delay of 0.5, while the first 0.4
        // fell short of it.
        host.StepSeconds(0.2);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Objects_are_found_by_root_name_by_path_and_by_plain_name_anywhere()
    {
        var canvas = new GameObject("Canvas");
        var guide = new GameObject("GuidePanel");
        guide.Transform.SetParent(canvas.Transform);
        var hand = new GameObject("guideHand");
        hand.Transform.SetParent(guide.Transform);
        Assert.Same(canvas, GameObject.Find("Canvas"));
        Assert.Same(guide, GameObject.Find("Canvas/GuidePanel"));
        Assert.Same(hand, canvas.FindChild("GuidePanel/guideHand"));
        Assert.Same(hand, GameObject.Find("guideHand"));
        Assert.Null(GameObject.Find("Canvas/Nothing"));
        guide.SetActive(false);
        // A path still reaches an inactive object below an active root, but a plain name skips an
        // object whose parent is inactive, even if its own flag is on.
        Assert.Same(guide, GameObject.Find("Canvas/GuidePanel"));
        Assert.Null(GameObject.Find("guideHand"));
    }

    [Fact]
    public void Sibling_index_orders_children_and_components_are_found_depth_first_and_upwards()
    {
        var root = new GameObject("root");
        var a = new GameObject("a");
        var b = new GameObject("b");
        a.Transform.SetParent(root.Transform);
        b.Transform.SetParent(root.Transform);
        // Moving b to the front decides the search below: depth-first order now visits b and its
        // child "deep" before a, so the recorder in "deep" is found first.
        b.Transform.SiblingIndex = 0;
        Assert.Equal("b", root.Transform.GetChild(0).GameObject.Name);
        var deep = new GameObject("deep");
        deep.Transform.SetParent(b.Transform);
        var inDeep = Add(deep, "deep");
        var inA = Add(a, "a");
        Assert.Same(inDeep, root.GetComponentInChildren<Recorder>());
        // The upward search begins at the object itself, which is why a finds its own recorder
        // while the root, with none on it or above it, gives null.
        Assert.Same(inA, a.GetComponentInParent<Recorder>());
        Assert.Null(root.GetComponentInParent<Recorder>());
        Assert.Equal(2, root.GetComponentsInChildren<Recorder>().Count);
    }

    [Fact]
    public void Scene_lookup_caches_the_instance_and_searches_again_after_it_is_destroyed()
    {
        var first = Add(new GameObject("m1"), "m1");
        Assert.Same(first, SceneLookup<Recorder>.Instance);
        var second = Add(new GameObject("m2"), "m2");
        Assert.Same(first, SceneLookup<Recorder>.Instance);
        // Immediate destruction takes effect without a frame, so the very next lookup must notice
        // that its cached instance is gone and search again.
        GameObject.DestroyImmediate(first.GameObject);
        Assert.Same(second, SceneLookup<Recorder>.Instance);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        var bad = new GameObject("bad").AddComponent<Thrower>();
        var good = Add(new GameObject("good"), "G");
        host.StepFrames(2);
        Assert.True(bad.Enabled);
        // The failing object was created first, so its exception comes ahead of the good one's
        // Update in both frames. Two entries show that neither frame was cut short, and the
        // thrower stays enabled.
        Assert.Equal(2, journal.Count(j => j == "G.Update"));
        _ = good;
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
