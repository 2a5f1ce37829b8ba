/*
 * Tests GameObject.Instantiate, which copies an object with its children and components. The rule
 * behind the tests is that a reference into the copied tree is redirected to the matching part of
 * the copy, while a reference to anything outside stays as it is. This is tried for plain fields,
 * for values nested in structs and collections, and for delegates and events. Each test builds a
 * small tree, copies it, and compares the copy both with its own children and with the original.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;

namespace FarmShop.Engine.Tests.Core;

public sealed class InstantiateTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test starts with a host of
    /// its own.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Carries one field for each way of copying: a direct reference, a list of references, a plain
    /// value, and one marked to be left out. Awakes is an ordinary field, so its count is copied
    /// too.
    /// </summary>
    private sealed class Holder : Component
    {
        public GameObject? Target;
        public List<Holder> Friends = [];
        public int Count;
        [NotCloned]
        public int Runtime;
        public int Awakes;

        protected internal override void Awake() => Awakes++;
    }

    [Fact]
    public void A_copy_points_at_its_own_children_and_keeps_outside_references()
    {
        var outside = new GameObject("outside");
        var original = new GameObject("Cell");
        var icon = new GameObject("Icon");
        icon.Transform.SetParent(original.Transform);
        var holder = original.AddComponent<Holder>();
        holder.Target = icon;
        holder.Count = 7;
        holder.Runtime = 3;
        var iconHolder = icon.AddComponent<Holder>();
        iconHolder.Target = outside;
        holder.Friends.Add(iconHolder);

        // The outside object serves both as the new parent and as a reference target; being the
        // parent does not make it part of the copied tree.
        var copy = GameObject.Instantiate(original, outside.Transform);
        var copied = copy.GetComponent<Holder>()!;
        Assert.Equal("Cell(Clone)", copy.Name);
        Assert.Same(copy.FindChild("Icon"), copied.Target);
        Assert.Same(outside, copy.FindChild("Icon")!.GetComponent<Holder>()!.Target);
        Assert.Same(copy.FindChild("Icon")!.GetComponent<Holder>(), copied.Friends[0]);
        // The list must be a new one as well as hold new elements, or adding to the copy's list
        // would change the original's.
        Assert.NotSame(holder.Friends, copied.Friends);
        Assert.Equal(7, copied.Count);
        // Runtime was 3 on the original, but NotCloned leaves the copy's field at its initial
        // value.
        Assert.Equal(0, copied.Runtime);
        // The original's count is copied first and the copy's own Awake then adds one, so 1 on the
        // original gives 2 here and not 1.
        Assert.Equal(holder.Awakes + 1, copied.Awakes);
        Assert.Same(outside.Transform, copy.Transform.Parent);
    }

    private interface IPart;

    private sealed class Part : Component, IPart;

    /// <summary>
    /// A struct has no identity to redirect, so a copy pointing at its own child needs a new Link
    /// with the target replaced and the weight kept. Pair puts such a struct inside another to make
    /// the replacement go a level deeper.
    /// </summary>
    private readonly record struct Link(Transform? Target, float Weight);

    private readonly record struct Pair(Link Inner, GameObject? Other);

    /// <summary>
    /// Holds references in the shapes the copier has to look through: structs, a list, arrays, one
    /// of them typed by an interface, a read-only list of mixed objects, a dictionary and a set.
    /// Numbers has no references but must still become a separate array.
    /// </summary>
    private sealed class Links : Component
    {
        public Link Single;
        public Pair Nested;
        public List<Link> List = [];
        public Link[] Array = [];
        public IPart[] Parts = [];
        public IReadOnlyList<object> Mixed = [];
        public Dictionary<string, Part> ByName = new(StringComparer.OrdinalIgnoreCase);
        public HashSet<GameObject> Set = [];
        public int[] Numbers = [];
    }

    [Fact]
    public void References_inside_values_lists_arrays_and_maps_point_at_the_copy_and_outside_ones_stay()
    {
        var outside = new GameObject("outside");
        var original = new GameObject("Root");
        var child = new GameObject("Child");
        child.Transform.SetParent(original.Transform);
        var part = child.AddComponent<Part>();
        var links = original.AddComponent<Links>();
        links.Single = new Link(child.Transform, 2);
        links.Nested = new Pair(new Link(child.Transform, 3), outside);
        links.List = [new Link(child.Transform, 1), new Link(outside.Transform, 1)];
        links.Array = [new Link(child.Transform, 4)];
        links.Parts = [part];
        links.Mixed = [child, "text", new Link(child.Transform, 5)];
        links.ByName["hand"] = part;
        links.Set = [child, outside];
        links.Numbers = [1, 2];

        var copy = GameObject.Instantiate(original);
        var copied = copy.GetComponent<Links>()!;
        var ownChild = copy.FindChild("Child")!;
        var ownPart = ownChild.GetComponent<Part>()!;

        // Record structs compare by value, so these checks fail if either the redirected target or
        // the untouched weight is wrong.
        Assert.Equal(new Link(ownChild.Transform, 2), copied.Single);
        Assert.Equal(new Pair(new Link(ownChild.Transform, 3), outside), copied.Nested);
        Assert.Equal([new Link(ownChild.Transform, 1), new Link(outside.Transform, 1)], copied.List);
        Assert.Equal([new Link(ownChild.Transform, 4)], copied.Array);
        Assert.Same(ownPart, Assert.Single(copied.Parts));
        Assert.Equal([ownChild, "text", new Link(ownChild.Transform, 5)], copied.Mixed);
        // The key was stored as "hand", so finding it in capitals shows that the copied dictionary
        // kept its case-insensitive comparer.
        Assert.Same(ownPart, copied.ByName["HAND"]);
        Assert.True(copied.Set.SetEquals([ownChild, outside]));
        Assert.Equal([1, 2], copied.Numbers);

        // the copy's collections are its own: filling them leaves the template's as they were
        copied.ByName["foot"] = ownPart;
        copied.Set.Clear();
        copied.Numbers[0] = 9;
        Assert.Single(links.ByName);
        Assert.Equal(2, links.Set.Count);
        Assert.Equal(1, links.Numbers[0]);
        Assert.Same(child.Transform, links.List[0].Target);
    }

    private sealed class Counter : Component
    {
        public int Calls;

        public void Count() => Calls++;
    }

    /// <summary>
    /// Holds callbacks in four forms, the engine's two event types, a plain delegate and an array
    /// of delegates, because each keeps its targets in a different place.
    /// </summary>
    private sealed class Wiring : Component
    {
        public UiEvent OnTap = new();
        public ValueEvent<int> OnValue = new();
        public Action? Done;
        public Action[] Steps = [];
    }

    [Fact]
    public void Listeners_bound_to_parts_of_the_tree_call_the_copy_and_the_copy_keeps_events_of_its_own()
    {
        var outside = new GameObject("outside").AddComponent<Counter>();
        var original = new GameObject("Root");
        var child = new GameObject("Child");
        child.Transform.SetParent(original.Transform);
        var counter = child.AddComponent<Counter>();
        var wiring = original.AddComponent<Wiring>();
        var closureCalls = 0;
        wiring.OnTap.AddListener(counter.Count);
        // The target of this lambda is a closure object and not a component, so the copy has
        // nothing to redirect and both events call the same one.
        wiring.OnTap.AddListener(() => closureCalls++);
        wiring.OnValue.AddListener(_ => counter.Count());
        wiring.Done = counter.Count;
        // Makes a delegate with two targets, one inside the tree and one outside, so that each
        // must be handled separately: the copy calls its own counter and the same outside one.
        wiring.Done += outside.Count;
        wiring.Steps = [counter.Count];

        var copy = GameObject.Instantiate(original);
        var copied = copy.GetComponent<Wiring>()!;
        var own = copy.FindChild("Child")!.GetComponent<Counter>()!;
        copied.OnTap.Invoke();
        copied.Done!();
        copied.Steps[0]();

        // The three calls come from OnTap, Done and Steps, one each. The original's counter stays
        // at 0 because all three bound methods now point at the copy's counter.
        Assert.Equal(3, own.Calls);
        Assert.Equal(0, counter.Calls);
        Assert.Equal(1, outside.Calls);
        Assert.Equal(1, closureCalls);

        // a closure is shared as it is: it still reaches what it captured
        copied.OnValue.Invoke(1);
        Assert.Equal(1, counter.Calls);

        copied.OnTap.AddListener(own.Count);
        wiring.OnTap.Invoke();
        // One call came through the shared closure above and one from the original's own OnTap.
        // The copy's count stays at 3, so the listener just added to the copy did not reach the
        // original's event.
        Assert.Equal(2, counter.Calls);
        Assert.Equal(3, own.Calls);
        Assert.Equal(2, closureCalls);
    }

    [Fact]
    public void A_template_never_wakes_and_its_copies_do()
    {
        // The template is registered as a factory, and loading it runs no Awake even though the
        // component is already attached. The copy therefore starts from a count of 0, and its one
        // Awake makes 1.
        host.Resources.RegisterTemplate("Object/Thing", () =>
        {
            var go = new GameObject("Thing");
            go.AddComponent<Holder>();
            return go;
        });
        var template = host.Resources.LoadTemplate("Object/Thing")!;
        Assert.Equal(0, template.GetComponent<Holder>()!.Awakes);
        var copy = FarmShop.Engine.Resources.Resources.Instantiate("Object/Thing")!;
        Assert.Equal(1, copy.GetComponent<Holder>()!.Awakes);
        Assert.Equal("Thing(Clone)", copy.Name);
        Assert.Same(copy, GameObject.Find("Thing(Clone)"));
    }

    [Fact]
    public void An_inactive_child_stays_inactive_in_the_copy()
    {
        var original = new GameObject("a");
        var child = new GameObject("hidden");
        child.Transform.SetParent(original.Transform);
        child.SetActive(false);
        var copy = GameObject.Instantiate(original);
        // ActiveSelf is the child's own flag and is copied as it was; the root of the copy is
        // active all the same.
        Assert.False(copy.FindChild("hidden")!.ActiveSelf);
        Assert.True(copy.ActiveInHierarchy);
    }
}
