/*
 * Checks in the booted game that loading places the farm's two decorations and that the gift pack
 * recycles its burst copies. The constructor boots, clears the first-entry flag and lets the main
 * screen settle. The test then drives the pack through its burst timer and compares active
 * children with all children of its effect root.
 */
using FarmShop.Engine.Core;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainView;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.MainScreen;

public sealed class DecorationPlacementTests : IDisposable
{
    /// <summary>
    /// Declared before the scene, so capture is already running when the boot logs, and disposed
    /// after it.
    /// </summary>
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public DecorationPlacementTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;
        scene.Host.StepSeconds(0.6);
    }

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    /// <summary>
    /// Counts active children only: a copy that is put away stays a child of the root, so
    /// ChildCount alone cannot tell whether it is in use.
    /// </summary>
    private static int Shown(Transform root) => Enumerable.Range(0, root.ChildCount).Count(i => root.GetChild(i).GameObject.ActiveSelf);

    private Transform Decorations => GameManager.Instance!.mainView!.Transform.Find(FarmArea.Name)!.Find(DecorationTemplates.NodeName)!;

    [Fact]
    public void Loading_puts_both_decorations_on_the_farm_once_and_the_gift_packs_copies_are_put_away_within_six_seconds_of_a_burst_and_reused()
    {
        var show = Decorations.GameObject.GetComponentInChildren<GameShowAnim>()!;
        var pack = Decorations.GameObject.GetComponentInChildren<BigGiftPackAnima>()!;
        Assert.Equal(9, show.itemList.Count);
        // Loading has already placed the decorations, so a second call must find them and leave
        // the count at two.
        DecorationTemplates.Place(GameManager.Instance!.mainView);
        Assert.Equal(2, Decorations.ChildCount);

        Assert.True(scene.Host.StepUntil(() => pack.bursts == 1, 600));
        pack.burstTimer = -100; // no second burst while the first one's copies are counted
        scene.Host.StepFrames();
        Assert.InRange(pack.effectRoot!.ChildCount, 30, 79);
        var made = pack.effectRoot.ChildCount;
        scene.Host.StepSeconds(6.1);
        Assert.Equal(0, Shown(pack.effectRoot));

        // the next burst takes the copies put away before it makes new ones
        pack.burstTimer = BigGiftPackAnima.BurstAt;
        scene.Host.StepFrames(2);
        Assert.Equal(2, pack.bursts);
        Assert.InRange(Shown(pack.effectRoot), 30, 79);
        // The root grows only when a burst needs more than it holds: with 79 children and 35
        // thrown, it stays at 79.
        Assert.Equal(Math.Max(made, Shown(pack.effectRoot)), pack.effectRoot.ChildCount);
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("decorations", StringComparison.Ordinal));
    }
}
