using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Tests.Core;

public sealed class InstantiateTests
{
    private readonly HeadlessHost host = new();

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

        var copy = GameObject.Instantiate(original, outside.Transform);
        var copied = copy.GetComponent<Holder>()!;
        Assert.Equal("Cell(Clone)", copy.Name);
        Assert.Same(copy.FindChild("Icon"), copied.Target);
        Assert.Same(outside, copy.FindChild("Icon")!.GetComponent<Holder>()!.Target);
        Assert.Same(copy.FindChild("Icon")!.GetComponent<Holder>(), copied.Friends[0]);
        Assert.NotSame(holder.Friends, copied.Friends);
        Assert.Equal(7, copied.Count);
        Assert.Equal(0, copied.Runtime);
        Assert.Equal(holder.Awakes + 1, copied.Awakes);
        Assert.Same(outside.Transform, copy.Transform.Parent);
    }

    [Fact]
    public void A_template_never_wakes_and_its_copies_do()
    {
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
        Assert.False(copy.FindChild("hidden")!.ActiveSelf);
        Assert.True(copy.ActiveInHierarchy);
    }
}
