/*
 * Starts the game on a save folder that a running DataService already holds, and checks that the
 * player gets a message box and that quitting waits for the answer. BootBesideARunningCopy opens
 * the first holder, boots the second copy and steps until the box is open. A click is then
 * answered across threads, so the tests step frames against the clock until the result shows. Quit
 * requests arrive through a static event of GameManager and are gathered in quits.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>A second copy of the game on a save another copy holds: it tells the player why before it closes.</summary>
public sealed class RefusedStartTests : IDisposable
{
    private const string Dialog = "Canvas/LoadingPanel/Dialog";
    private readonly BootScene scene = new();
    private readonly List<string> quits = [];

    public RefusedStartTests() => GameManager.QuitRequested += quits.Add;

    public void Dispose()
    {
        // The event is static and outlives the test, so a handler left on it would keep receiving
        // requests from later tests. Delegates on the same list and method compare equal, so this
        // removes the one added in the constructor.
        GameManager.QuitRequested -= quits.Add;
        scene.Dispose();
    }

    private MainSceneParts BootBesideARunningCopy(out DataService running)
    {
        // The holder must exist before the boot, or the new copy would get the save itself. The
        // caller owns it and disposes of it when the test ends.
        running = new DataService(scene.Folder.Path, () => 0);
        var parts = scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0 });
        Assert.True(scene.Host.StepUntil(() => parts.LoadingPanel.dialog!.GetComponent<MessageBox>() is { IsOpen: true }, 120));
        return parts;
    }

    // the answer comes back through the thread pool and is posted to the game thread
    private bool StepUntil(Func<bool> condition)
    {
        // The limit is real time, not frames, because frames can run faster than the thread pool
        // delivers the answer.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            scene.Host.StepFrames();
            Thread.Sleep(1);
        }

        return condition();
    }

    [Fact]
    public void The_refused_start_says_the_game_is_already_open_and_quits_only_when_the_player_closes_the_box()
    {
        var parts = BootBesideARunningCopy(out var running);
        using var _ = running;

        var content = scene.Host.Scene.Find(Dialog + "/Box/Content")!.GetComponent<Text>()!.Value;
        Assert.Equal("Farm Shop is already open in another window. This copy will close.", content);
        Assert.Equal("Quit", scene.Host.Scene.Find(Dialog + "/Box/Buttons/Ok/Text")!.GetComponent<Text>()!.Value);
        // With No hidden, Ok is the only button left to press.
        Assert.False(scene.Host.Scene.Find(Dialog + "/Box/Buttons/No")!.ActiveInHierarchy);
        // the box has popped in and waits: nothing closes the game until the player does
        scene.Host.StepSeconds(5);
        Assert.Empty(quits);

        Assert.True(scene.Host.Click(Dialog + "/Box/Buttons/Ok"));
        Assert.True(StepUntil(() => quits.Count > 0));

        // Single also proves that one click asked to quit exactly once.
        Assert.Contains("already running", Assert.Single(quits), StringComparison.Ordinal);
        Assert.False(parts.Manager.IsLoadingEnded);
        Assert.Null(parts.Manager.mainView);
    }

    [Fact]
    public void Without_a_host_listening_the_closed_box_logs_that_the_game_stays_stopped()
    {
        // Takes away the test's own listener; removing it again in Dispose does nothing.
        GameManager.QuitRequested -= quits.Add;
        var parts = BootBesideARunningCopy(out var running);
        using var _ = running;
        using var log = new LogCapture();

        scene.Host.StepSeconds(1);
        Assert.True(scene.Host.Click(Dialog + "/Box/Buttons/Ok"));
        Assert.True(StepUntil(() => log.Lines.Any(l => l.Message.Contains("no host listens", StringComparison.Ordinal))));
        Assert.False(parts.Manager.IsLoadingEnded);
    }
}
