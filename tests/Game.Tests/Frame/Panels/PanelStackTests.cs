/*
 * Pins down how the panel manager stacks, pauses, hides and closes panels, using small probe
 * panels in a headless scene. Most tests call Load first, which makes the kept panels, pushes the
 * main one and clears the journal, so they begin with a stack of one and no recorded calls. From
 * there they push and pop panels and compare the stack, the journal of panel callbacks, the close
 * sounds and the reported events. Timed tests advance the scene's clock in steps that stay clear
 * of the limits on either side.
 */
using FarmShop.Engine.Animation;
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tester;

namespace FarmShop.Game.Tests.Frame.Panels;

public sealed class PanelStackTests : IDisposable
{
    private readonly PanelScene scene = new();

    public void Dispose() => scene.Dispose();

    private UIPanelManager Manager => scene.Manager;

    /// <summary>
    /// A paused panel is neither shown nor hidden by these two tests: it keeps Alpha 1 but stops
    /// blocking raycasts. A panel without a group matches neither pattern.
    /// </summary>
    private static bool Shown(BasePanel panel) =>
        panel.Group is { Alpha: 1, Interactable: true, BlocksRaycasts: true };

    private static bool Hidden(BasePanel panel) =>
        panel.Group is { Alpha: 0, Interactable: false, BlocksRaycasts: false };

    [Fact]
    public void The_panels_made_ahead_start_hidden_under_the_canvas_one_step_each()
    {
        // Load is not used here because it would consume these steps and clear the journal.
        // Listing the sequence runs it to its end; with three panels marked as made ahead, the
        // progress goes 1/3, 2/3, 1.
        var steps = Manager.InitAllPanel().ToList();

        Assert.Equal([1f / 3, 2f / 3, 1f], steps);
        Assert.Equal([typeof(MainProbe), typeof(KeptProbe), typeof(SecondKeptProbe)], Manager.PanelCache.Select(p => p.GetType()));
        Assert.All(Manager.PanelCache, p => Assert.True(Hidden(p)));
        Assert.All(Manager.PanelCache, p => Assert.Same(scene.Canvas.Transform, p.Transform.Parent));
        Assert.Equal(["KeptProbe.OnInit", "SecondKeptProbe.OnInit"], scene.Journal);
        // Making panels ahead does not open them: even the main panel is not on the stack until it
        // is pushed.
        Assert.Equal(0, Manager.StackCount);
    }

    [Fact]
    public void A_kept_panel_is_one_object_reused_with_its_state_and_any_other_is_new_each_time_and_destroyed()
    {
        scene.Load();

        var kept = scene.Push<KeptProbe>();
        // An arbitrary mark that would be lost if the panel were made anew on the next push.
        kept.Transform.LocalRotation = 12;
        Manager.PopPanel();
        var opened = scene.Push<OpenedProbe>();
        Manager.PopPanel();
        // Lets a destruction put off to the end of the frame take place before it is checked.
        scene.Host.StepFrames();

        Assert.False(kept.IsDestroyed);
        Assert.True(Hidden(kept));
        Assert.True(opened.IsDestroyed);
        var keptAgain = scene.Push<KeptProbe>();
        Assert.Same(kept, keptAgain);
        Assert.Equal(12, keptAgain.Transform.LocalRotation);
        Manager.PopPanel();
        Assert.NotSame(opened, scene.Push<OpenedProbe>());
    }

    [Fact]
    public void Pushing_a_type_twice_stacks_a_kept_panel_twice_and_two_separate_other_panels()
    {
        scene.Load();

        var kept = scene.Push<KeptProbe>();
        Assert.Same(kept, scene.Push<KeptProbe>());
        var first = scene.Push<OpenedProbe>();
        var second = scene.Push<OpenedProbe>();

        Assert.NotSame(first, second);
        // The main panel, the kept panel twice and two opened panels: 1 + 2 + 2 = 5. A kept panel
        // thus takes two places while being one object.
        Assert.Equal(5, Manager.StackCount);
    }

    [Fact]
    public void Opening_pauses_the_top_before_the_new_panel_enters_and_closing_resumes_it_after_the_exit()
    {
        var main = scene.Load();

        var opened = scene.Push<OpenedProbe>("crop", 3);
        // Pausing takes away input but leaves the panel visible, so it can still be seen behind
        // the new one.
        Assert.False(main.Group!.BlocksRaycasts);
        Assert.Equal(1, main.Group.Alpha);
        Assert.Equal(["crop", 3], opened.EnteredWith);
        Manager.PopPanel();

        // The order matters to panels that share state: the lower one is paused before the upper
        // enters and resumes after the upper has exited.
        Assert.Equal(["MainProbe.OnPause", "OpenedProbe.OnEnter", "OpenedProbe.OnExit", "MainProbe.OnResume"], scene.Journal);
        Assert.True(main.Group.BlocksRaycasts);
        Assert.Same(main, Manager.GetTopPanel());
        Assert.Equal(1, scene.CloseSounds);
    }

    [Fact]
    public void The_main_panel_is_never_popped_and_popping_it_plays_no_sound()
    {
        var main = scene.Load();

        // With just the main panel left, popping does nothing at all: no callback, no sound, the
        // stack stays at 1.
        Manager.PopPanel();
        Manager.PopPanel();

        Assert.Same(main, Manager.GetTopPanel());
        Assert.Equal(1, Manager.StackCount);
        Assert.Equal(0, scene.CloseSounds);
        Assert.Empty(scene.Journal);
    }

    [Fact]
    public void A_close_tap_within_half_a_second_of_entry_is_ignored_and_one_after_it_closes()
    {
        scene.Load();
        var opened = scene.Push<OpenedProbe>();

        // 0.45 seconds is just under the half-second guard, and the further 0.1 brings it to 0.55,
        // just past it.
        scene.Host.StepSeconds(0.45);
        opened.OnCloseClick();
        Assert.Same(opened, Manager.GetTopPanel());

        scene.Host.StepSeconds(0.1);
        Assert.True(opened.CanClose);
        opened.OnCloseClick();
        Assert.IsType<MainProbe>(Manager.GetTopPanel());
    }

    [Fact]
    public void A_panel_with_a_background_animation_plays_it_and_closes_a_third_of_a_second_after_the_tap()
    {
        scene.Load();
        var animated = scene.Push<AnimatedProbe>();
        var animator = animated.GetComponent<Animator>()!;
        Assert.False(animator.GetBool(BasePanel.ExitParameter));
        // Gets past the half-second guard first, or the tap would be ignored and no exit animation
        // would start.
        scene.Host.StepSeconds(0.55);

        animated.OnCloseClick();
        Assert.True(animator.GetBool(BasePanel.ExitParameter));
        // The tap just sets the animator's exit flag, and the pop follows a third of a second
        // later: at 0.3 seconds the panel is still on top, at 0.4 it is gone.
        scene.Host.StepSeconds(0.3);
        Assert.Same(animated, Manager.GetTopPanel());
        scene.Host.StepSeconds(0.1);

        Assert.IsType<MainProbe>(Manager.GetTopPanel());
    }

    [Fact]
    public void A_second_close_tap_during_the_closing_animation_does_not_close_the_panel_below()
    {
        scene.Load();
        var below = scene.Push<OpenedProbe>();
        var animated = scene.Push<AnimatedProbe>();
        // By now the panel below is past its own guard too, so nothing but the animated panel's
        // state keeps the second tap from closing more than one panel.
        scene.Host.StepSeconds(0.6);

        animated.OnCloseClick();
        Assert.False(animated.CanClose);
        scene.Host.StepSeconds(0.1);
        animated.OnCloseClick();
        // Long enough for a second pending close to run out as well, if the second tap had started
        // one.
        scene.Host.StepSeconds(1);

        Assert.Same(below, Manager.GetTopPanel());
        Assert.Equal(1, scene.CloseSounds);
    }

    /// <summary>
    /// The guard counts from the latest entry. The panel enters at 0, closes at 0.1 and enters
    /// again at 0.3. At 0.6 the first half second is over, but just 0.3 has passed since the second
    /// entry, so it must not be closable; at 0.85, after 0.55, it is. A wait left over from the
    /// first entry would unlock it too early.
    /// </summary>
    [Fact]
    public void A_kept_panel_opened_again_soon_after_closing_waits_its_own_half_second()
    {
        scene.Load();
        var kept = scene.Push<KeptProbe>();
        scene.Host.StepSeconds(0.1);
        Manager.PopPanel();
        scene.Host.StepSeconds(0.2);
        scene.Push<KeptProbe>();

        scene.Host.StepSeconds(0.3);
        Assert.False(kept.CanClose);
        scene.Host.StepSeconds(0.25);
        Assert.True(kept.CanClose);
    }

    [Fact]
    public void Back_to_the_main_panel_pops_each_panel_with_its_sound_and_resumes_the_main_panel()
    {
        var main = scene.Load();
        scene.Push<KeptProbe>();
        scene.Push<OpenedProbe>();
        scene.Push<OtherProbe>();

        Manager.BackToMainPanel();

        Assert.Same(main, Manager.GetTopPanel());
        // One sound for each of the three panels popped, not one for the whole return.
        Assert.Equal(3, scene.CloseSounds);
        Assert.Equal("MainProbe.OnResume", scene.Journal[^1]);
        Assert.True(main.Group!.BlocksRaycasts);
    }

    [Fact]
    public void Back_to_the_main_panel_closes_at_most_ten_panels()
    {
        scene.Load();
        for (var i = 0; i < 12; i++)
        {
            scene.Push<OpenedProbe>();
        }

        Manager.BackToMainPanel();

        // Main plus 12 makes 13 panels, and 13 - 10 leaves 3, so after one call the main panel
        // need not be on top.
        Assert.Equal(3, Manager.StackCount);
        Assert.Equal(10, scene.CloseSounds);
    }

    [Fact]
    public void A_hidden_panel_stays_alive_off_the_stack_and_comes_back_on_top_without_entering_again()
    {
        var main = scene.Load();
        var opened = scene.Push<OpenedProbe>();
        // Drops the event from the push, so that the empty list at the end shows that bringing the
        // panel back reports nothing.
        scene.Events.Clear();

        Manager.HidePopPanel();
        // Gives a destruction time to happen, since popping a panel of this kind would destroy it.
        scene.Host.StepFrames(3);
        Assert.False(opened.IsDestroyed);
        Assert.True(Hidden(opened));
        Assert.Same(main, Manager.GetTopPanel());
        Manager.ShowHiddenPanel(opened);

        Assert.Same(opened, Manager.GetTopPanel());
        Assert.True(Shown(opened));
        // Hiding and showing have callbacks of their own in place of OnExit and OnEnter, while the
        // panel below is resumed and paused as usual.
        Assert.Equal(["MainProbe.OnPause", "OpenedProbe.OnEnter", "OpenedProbe.OnHide", "MainProbe.OnResume", "MainProbe.OnPause", "OpenedProbe.OnShow"],
            scene.Journal);
        Assert.Empty(scene.Events.Events);
        Assert.Equal(1, scene.CloseSounds);
    }

    /// <summary>
    /// Unlike PopPanel, hiding has no guard for the last panel, so the caller can empty the stack.
    /// </summary>
    [Fact]
    public void Hiding_does_not_spare_the_main_panel()
    {
        var main = scene.Load();

        Manager.HidePopPanel();

        Assert.Equal(0, Manager.StackCount);
        Assert.True(Hidden(main));
    }

    /// <summary>
    /// The two cases fail at different points: MissingProbe is in the registry but no template is
    /// registered under its path, while TestPanel is not in the registry at all.
    /// </summary>
    [Theory]
    [InlineData(typeof(MissingProbe), "its template is missing")]
    [InlineData(typeof(TestPanel), "has not register")]
    public void A_panel_that_cannot_be_made_is_refused_before_anything_changes(Type type, string reason)
    {
        scene.Load();
        var opened = scene.Push<OpenedProbe>();
        scene.Journal.Clear();
        using var log = new LogCapture();

        Manager.PushPanel(type, []);

        Assert.Same(opened, Manager.GetTopPanel());
        Assert.Equal(2, Manager.StackCount);
        Assert.True(opened.Group!.BlocksRaycasts);
        // The journal was cleared after the push, so an empty one shows that the top panel was not
        // even paused.
        Assert.Empty(scene.Journal);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(reason, StringComparison.Ordinal));
        Assert.Contains(log.Lines, l => l.Message.Contains("cannot be opened", StringComparison.Ordinal));
    }

    [Fact]
    public void Entering_reports_the_panel_shown_each_time()
    {
        scene.Load();
        // Load has pushed the main panel already, so anything reported for it is dropped here.
        scene.Events.Clear();

        scene.Push<OpenedProbe>();
        scene.Push<KeptProbe>();

        // Each event carries exactly one parameter, whose value is the type name of the panel; a
        // kept panel reports in the same way as one made on demand.
        Assert.Equal(["OpenedProbe", "KeptProbe"], scene.Events.Events.Select(e => e.Parameters.Single().Value));
        Assert.All(scene.Events.Events, e => Assert.Equal("弹窗展示", e.Name));
    }
}
