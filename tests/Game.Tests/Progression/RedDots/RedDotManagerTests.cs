/*
 * Checks how badges register with the shared RedDotManager under their keys, and how a badge's
 * picture follows the state it is given. A badge joins the manager's lists when the test world
 * steps a frame, so each test builds its badge, steps once and then asks about lists or sets data.
 * Disposing the world ends each test.
 */
using FarmShop.Engine.Core;
using FarmShop.Game.Progression.RedDots;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Progression.RedDots;

public sealed class RedDotManagerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    private static RedDotManager Registry => RedDotManager.Instance;

    // a badge as a template carries it: the picture shown in the template, the keys set on the widget
    private RedPointItem Badge(params string[] keys)
    {
        var item = world.Add<RedPointItem>("Badge");
        item.Go_RedDot = new GameObject("RedDot");
        item.Go_RedDot.Transform.SetParent(item.Transform, false);
        item.redDotTypes = [.. keys];
        return item;
    }

    [Fact(DisplayName = "A badge listening to Task and DailyTask registers under both and hides its picture when it starts; destroyed, it leaves both lists.")]
    public void A_badge_registers_under_each_key_and_starts_hidden()
    {
        var badge = Badge(RedDotType.Task, RedDotType.DailyTask);
        Assert.True(badge.Go_RedDot!.ActiveSelf);

        // The badge starts during this step. Before it, the picture still has the template's
        // visible state.
        world.Host.StepFrames();

        Assert.Contains(badge, Registry.BadgesOf(RedDotType.Task));
        Assert.Contains(badge, Registry.BadgesOf(RedDotType.DailyTask));
        Assert.DoesNotContain(badge, Registry.BadgesOf(RedDotType.AchieveTask));
        Assert.False(badge.Go_RedDot.ActiveSelf);
        Assert.False(badge.isShown);

        // Destroyed at once, so the lists can be checked without stepping another frame.
        GameObject.DestroyImmediate(badge.GameObject);

        Assert.DoesNotContain(badge, Registry.BadgesOf(RedDotType.Task));
        Assert.DoesNotContain(badge, Registry.BadgesOf(RedDotType.DailyTask));
    }

    [Fact(DisplayName = "No key has a condition: the check of no keys, of every key and of an unknown one is false, and a notice hides a badge shown by hand.")]
    public void Every_check_answers_no()
    {
        Registry.Initilize();
        Assert.False(Registry.Check([]));
        Assert.False(Registry.Check([RedDotType.Catalog, RedDotType.CatalogCustomer, RedDotType.Task, RedDotType.DailyTask, RedDotType.AchieveTask, "Shop"], 1));
        Assert.False(new KeyRedDotNode(RedDotType.Task, 0).ShowRedDot());
        Assert.False(new ActionTabRedDot(RedDotType.Catalog).ShowRedDot());
        Assert.False(new RootRedDotNode().ShowRedDot());
        Assert.False(new ActionRootRedDot().ShowRedDot());

        var badge = Badge(RedDotType.Catalog);
        world.Host.StepFrames();
        // The badge started hidden, so showing it is a real change and needs no force.
        badge.SetData(true, false);
        Assert.True(badge.Go_RedDot!.ActiveSelf);
        Registry.NotifyAll(RedDotType.Catalog);
        Assert.False(badge.Go_RedDot.ActiveSelf);
    }

    [Fact(DisplayName = "An unforced state already applied leaves the picture untouched; a forced one always applies.")]
    public void An_unforced_repeat_leaves_the_picture_alone()
    {
        var badge = Badge(RedDotType.AchieveTask);
        world.Host.StepFrames();
        // The picture is switched on behind the badge's back, so it now disagrees with the hidden
        // state the badge remembers. The unforced call sees no change and leaves it on, while the
        // forced one writes the picture anyway.
        badge.Go_RedDot!.SetActive(true);

        badge.SetData(false, false);
        Assert.True(badge.Go_RedDot.ActiveSelf);

        badge.SetData(false, true);
        Assert.False(badge.Go_RedDot.ActiveSelf);
    }
}
