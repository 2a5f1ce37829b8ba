/*
 * Boots the painted game and walks the workshop's guide up to the point where a making panel lies
 * open under the guide overlay, then presses the back key. The constructor boots and waits, and
 * the helpers tap an object or read a dialogue and step two frames so that the result is in place.
 * The walk depends on its order, since each dialogue must be read before the next target is
 * tapped.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.MainScreen;

/// <summary>The back key while a guide step holds the screen, in the booted game with its painted workshop.</summary>
public sealed class BackKeyGuideTests : IDisposable
{
    private const string DialogueNext = "Canvas/DialoguePanel(Clone)/Next";

    private readonly BootScene scene = new(paint: true);

    public BackKeyGuideTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        Host.StepSeconds(1.5);
    }

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    private static GameObject Workshop => GameManager.Instance!.mainView!;

    /// <summary>
    /// Takes a null target so that a path that finds nothing fails here, at the step that caused
    /// it, and not later as a wrong panel.
    /// </summary>
    private void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepFrames(2);
    }

    private void ReadDialogue()
    {
        Assert.IsType<DialoguePanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.True(Host.Click(DialogueNext));
        Host.StepFrames(2);
    }

    [Fact]
    public void The_back_key_leaves_a_panel_alone_while_a_guide_step_holds_the_screen_over_it()
    {
        // the workshop's guide: its sign, then the snacks machine, whose making panel opens under the guide's hole
        PlayerData.Star = 200;
        Tap(MainPanel.Instance!.GameObject.FindChild("Right"));
        Host.StepSeconds(1);
        ReadDialogue();
        Tap(Workshop.FindChild(TriggerGuideManager.UnlockPath));
        ReadDialogue();
        Tap(Workshop.FindChild(TriggerGuideManager.SnacksPath));
        // The guide's button appears some frames after the machine is tapped, so the test waits
        // for it, up to 120 frames, and fails if it does not come.
        Assert.True(Host.StepUntil(() => GameObject.Find(GuideOverlay.GuideButtonScenePath) != null, 120));
        // Waits out CloseDelay, so that the panel staying open is owed to the guide and not to a
        // key pressed too soon after it opened.
        Host.StepSeconds(BasePanel.CloseDelay);
        var machine = Assert.IsType<MakeProductPanel>(UIPanelManager.Instance.GetTopPanel());

        Host.Finger.TapKey(Key.Escape);
        Host.StepSeconds(0.5);

        Assert.Same(machine, UIPanelManager.Instance.GetTopPanel());
        Assert.NotNull(GuideOverlay.Find());
        // The key must not fall through to the main panel either, where it would raise the toast
        // that comes before quitting.
        Assert.False(MainPanel.Instance!.toast!.ActiveSelf);
    }
}
