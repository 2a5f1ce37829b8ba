/*
 * Boots the game headless through BootScene and checks the loading sequence, from the first bar
 * target to the main panel on top. A test boots the scene, steps it by a set number of frames or
 * until RunUntilLoaded returns true, and then reads what the scene gathered: Targets for the bar,
 * Journal for the order of steps. Kept panels are registered before Boot in the tests that count
 * them. The two tests of the bar itself hold the loading screen open with a long minimum show time
 * and drive the panel by hand.
 */
using FarmShop.Game.Frame;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Tests.Frame.Loading;

public sealed class LoadingFlowTests : IDisposable
{
    private readonly BootScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// One target for each of seven panels, spread evenly from 4.1 to 5: the first is 4.1 + 0.9 /
    /// 7, about 4.229, and the seventh is 5. The expected lists therefore end with 5 twice, once
    /// from here and once from the closing step.
    /// </summary>
    private static float[] PanelSteps => [.. Enumerable.Range(1, 7).Select(i => 4.1f + 0.9f * i / 7)];

    /// <summary>
    /// Counts are compared first, so a missing or extra target fails before the loop indexes past
    /// an end. The tolerance absorbs float rounding in the divided panel steps.
    /// </summary>
    private static void AssertTargets(float[] expected, IReadOnlyList<float> actual)
    {
        Assert.Equal(expected.Length, actual.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], actual[i], 0.0001f);
        }
    }

    [Fact]
    public void Outside_a_release_build_the_bar_goes_from_0_straight_to_3_then_4_and_through_the_panels_to_5()
    {
        scene.RegisterKeptPanels();
        var parts = scene.Boot();

        Assert.True(scene.RunUntilLoaded());

        // A release boot puts 0 and 1 in front of this list; here the first target is already 3.
        AssertTargets([3, 4, 4.1f, .. PanelSteps, 5], scene.Targets);
        Assert.Equal(7, UIPanelManager.Instance.PanelCache.Count);
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(1, UIPanelManager.Instance.StackCount);
        Assert.True(parts.LoadingPanel.IsDestroyed);
        Assert.True(parts.Presenter.IsDestroyed);
        Assert.Equal(["covered"], scene.Journal);
        Assert.NotNull(parts.Manager.GetComponent<WarehouseManager>());
    }

    [Fact]
    public void A_release_build_without_a_content_server_skips_the_check_and_still_runs_every_other_step()
    {
        var parts = scene.Boot(new GameBootOptions { Mode = BuildMode.Release });

        scene.Host.StepFrames();
        // Read after a single frame, while loading is still under way, to show that a release boot
        // enters the version step even with no server set.
        Assert.Equal(UpdaterStep.Versions, parts.Updater.State);
        Assert.True(scene.RunUntilLoaded());

        AssertTargets([0, 1, 3, 4, 4.1f, .. PanelSteps, 5], scene.Targets);
        Assert.False(Directory.Exists(Path.Combine(scene.Folder.Path, "DLC", "ver.tmp")));
        Assert.NotEmpty(GameData.CropDic);
    }

    [Fact]
    public void Loading_reads_the_game_data_then_makes_the_main_view_then_adds_the_managers_in_order_then_the_panels()
    {
        scene.RegisterKeptPanels();
        var journal = scene.Journal;
        // The callback records the state at the moment its manager is added, so the order is
        // proved by values: "view=True data=True panels=0" means the view and the data were there
        // and no panel was cached yet.
        SceneManagerEntry Entry(string name) => new(name, go =>
        {
            journal.Add($"{name} view={GameManager.Instance!.mainView != null} data={GameData.CropDic.Count > 0} panels={UIPanelManager.Instance.PanelCache.Count}");
            return go.AddComponent<Marker>();
        });
        var parts = scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, Managers = [Entry("First"), Entry("Second")] });

        Assert.True(scene.RunUntilLoaded());

        Assert.Equal(["First view=True data=True panels=0", "Second view=True data=True panels=0", "covered"], journal);
        Assert.Equal(2, parts.Manager.GameObject.Components.OfType<Marker>().Count());
        var view = parts.Manager.mainView!;
        Assert.Equal("MainView", view.Name);
        Assert.All(["Farm/Crop", "Farm/Adventure", "Restaurant", "Restaurant/Equipments/TipTable", "Workhouse", "Workhouse/Snacks",
            "Workhouse/OrderForm", "Workhouse/Unlock", "Dishes", "Adventure"], path => Assert.NotNull(view.FindChild(path)));
    }

    [Fact]
    public void The_loading_screen_stays_two_seconds_and_the_white_fade_hands_over_before_loading_ends()
    {
        var parts = scene.Boot();
        var start = Time.RealtimeSinceStartup;
        double coveredAt = 0;
        // If the fade never covers the screen, coveredAt stays 0 and the range check below fails.
        Engine.Transitions.ScreenFader.Current.Covered += () => coveredAt = Time.RealtimeSinceStartup;

        Assert.True(scene.RunUntilLoaded());

        // The lower bound is two seconds plus twenty frames at sixty a second, about 2.33 seconds;
        // the upper one leaves under half a second of slack.
        Assert.InRange(coveredAt - start, 2.0 + 20 / 60.0, 2.8);
        Assert.True(parts.Manager.IsLoadingEnded);
        // The name is tested first, so Single only runs on events of this name and does not throw
        // on others with more or fewer parameters.
        Assert.Contains(scene.Events.Events, e => e.Name == "场景展示" && e.Parameters.Single().Value == "餐厅");
    }

    [Fact]
    public void A_bar_change_takes_twenty_frames_and_its_action_runs_on_the_next()
    {
        // The long minimum show time keeps the panel alive with its bar at rest on the maximum
        // once the sixty frames have passed.
        var parts = scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, MinimumShowTime = 100 });
        scene.Host.StepFrames(60);
        var panel = parts.LoadingPanel;
        var ran = false;
        var from = panel.Progress;
        Assert.Equal(LoadingPanel.BarMaximum, from);

        panel.SetProgress(from - 2, () => ran = true);
        // The bar moves a twentieth of the way at a time and is already at its target after 19
        // frames, but the action has to wait for one more.
        scene.Host.StepFrames(19);
        Assert.Equal(from - 2, panel.Progress, 0.0001f);
        Assert.False(ran);
        scene.Host.StepFrames();

        Assert.True(ran);
    }

    [Fact]
    public void A_new_bar_change_continues_from_where_the_bar_stands_and_drops_the_old_action()
    {
        var parts = scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, MinimumShowTime = 100 });
        scene.Host.StepFrames(60);
        var panel = parts.LoadingPanel;
        var from = panel.Progress;
        var first = false;

        panel.SetProgress(from - 2, () => first = true);
        scene.Host.StepFrames(9);
        var middle = panel.Progress;
        panel.SetProgress(from);
        // Thirty frames outlast a whole bar change, so the replaced action would have shown itself
        // by now if it were still queued.
        scene.Host.StepFrames(30);

        // Nine frames in, the bar has made ten of its twenty steps: half of the distance of 2, so
        // it stands 1 below the start.
        Assert.Equal(from - 1, middle, 0.0001f);
        Assert.Equal(from, panel.Progress, 0.0001f);
        Assert.False(first);
    }

    [Fact]
    public void The_walking_customer_is_one_of_the_everyday_customers_and_goes_with_the_loading_screen()
    {
        var parts = scene.Boot();
        scene.Host.StepFrames();
        // The reference is taken while the loading panel still exists, so the walker's destruction
        // can be checked after loading.
        var walker = parts.LoadingPanel.Walker!;

        Assert.InRange(walker.GetComponent<LoadingFigure>()!.CustomerIndex, 1, LoadingFigure.MaxCustomer);
        Assert.True(scene.RunUntilLoaded());
        Assert.True(walker.IsDestroyed);
    }

    private sealed class Marker : Component;
}
