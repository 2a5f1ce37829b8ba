/*
 * Plays dialogues in a fully booted game and checks three things: the line on the top panel, what
 * a tap on Next does, and when the callback runs. The constructor boots a scene and steps past
 * loading, and xUnit builds the class anew for each case, so one case leaves no open dialogue to
 * the next. The tests then start dialogues through the service or the manager and read them back
 * through Shown and ShownTerm. The manager, the panels and the save are reached through statics,
 * so they can be used only after the boot.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Guide;

/// <summary>Dialogues in the booted game, read through taps on the panel.</summary>
public sealed class DialogueTests : IDisposable
{
    private const string Next = "Canvas/DialoguePanel(Clone)/Next";

    private readonly BootScene scene = new(paint: true);

    public DialogueTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        // Cleared before the next frames run, so those 1.5 seconds already see a player who has
        // entered the game before.
        PlayerData.GuideData.FirstEnterGame = false;
        scene.Host.StepSeconds(1.5);
    }

    private HeadlessHost Host => scene.Host;

    private static DialogueManager Manager => DialogueManager.Instance!;

    public void Dispose() => scene.Dispose();

    private static DialoguePanel? Shown() => UIPanelManager.Instance.GetTopPanel() as DialoguePanel;

    /// <summary>
    /// Gives the text's term key, not its translation, so the tests do not depend on the language.
    /// A missing link anywhere gives null, including another kind of panel on top.
    /// </summary>
    private static string? ShownTerm() => Shown()?.tvMsg?.GetComponent<TextTerm>()?.Term;

    [Theory]
    [InlineData(1, new[] { "Dialog1", "Dialog2", "Dialog3" })]
    [InlineData(4, new[] { "Dialog4" })]
    [InlineData(101, new[] { "Dialog101", "Dialog102" })]
    public void A_dialogue_reads_from_its_first_line_to_its_end_and_then_runs_its_callback(int first, string[] lines)
    {
        var ends = 0;
        SceneServices.Find<IDialogues>()!.ShowDialogue(first, () => ends++);

        foreach (var line in lines)
        {
            Assert.Equal(line, ShownTerm());
            // Checked before each tap, so a callback that runs too early fails here. From index 1
            // the count reads 0 at Dialog1, Dialog2 and Dialog3, and is 1 only after the third
            // tap.
            Assert.Equal(0, ends);
            Assert.True(Host.Click(Next));
        }

        Assert.Equal(1, ends);
        // The callback has to be done when the last click returns, while the panel gets one more
        // frame to go away.
        Host.StepFrames();
        Assert.Null(Shown());
        Assert.Empty(Manager._actions);
        // With the panel gone the click finds no button and returns false, and the count stays at
        // 1.
        Assert.False(Host.Click(Next));
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_portrait_stands_on_the_side_its_line_names_and_keeps_its_place_for_any_other()
    {
        // The rows go into a copy of the table, which keeps the game's own dialogues beside the
        // three new ones, chained 9001 to 9002 to 9003.
        var dialogs = GameData.DialogDic.ToDictionary();
        dialogs[9001] = new GameDialogInfoData { Index = 9001, NextIndex = 9002, DialogText = "Dialog1", RoleDir = LocationType.Right, RoleSprite = "Sprite/Customer/Main/801" };
        dialogs[9002] = new GameDialogInfoData { Index = 9002, NextIndex = 9003, DialogText = "Dialog2", RoleDir = LocationType.Left, RoleSprite = "Sprite/Customer/Main/0_2" };
        dialogs[9003] = new GameDialogInfoData { Index = 9003, NextIndex = 0, DialogText = "Dialog3", RoleDir = LocationType.Up, RoleSprite = "Sprite/Customer/Main/0_2" };
        GameData.Use(GameData.Tables with { DialogDic = dialogs });

        Manager.ShowDialogue(9001, null);
        var role = Shown()!.role!;
        Assert.Equal((new Vector2(-246, 452), new Vector3(2, 2, 1)), (role.RectTransform.AnchoredPosition, role.Transform.LocalScale));
        Assert.Same(Engine.Resources.Resources.LoadSprite("Sprite/Customer/Main/801"), role.Sprite);
        Assert.True(role.Enabled);

        Assert.True(Host.Click(Next));
        // The left side mirrors the picture through a negative X scale, so position and scale have
        // to change together.
        Assert.Equal((new Vector2(-800, 452), new Vector3(-2, 2, 1)), (role.RectTransform.AnchoredPosition, role.Transform.LocalScale));

        Assert.True(Host.Click(Next));
        Assert.Equal("Dialog3", ShownTerm());
        // Up is neither side, so the values of the left line before it must still stand. A reset
        // to some default place would fail here.
        Assert.Equal((new Vector2(-800, 452), new Vector3(-2, 2, 1)), (role.RectTransform.AnchoredPosition, role.Transform.LocalScale));
    }

    [Fact]
    public void Requests_while_a_dialogue_shows_wait_their_turn_and_the_same_index_keeps_only_its_later_callback()
    {
        var calls = new List<string>();
        Manager.ShowDialogue(4, () => calls.Add("first 4"));
        Manager.ShowDialogue(5, () => calls.Add("5"));
        Manager.ShowDialogue(4, () => calls.Add("second 4"));
        // The first request is already on screen when the other two arrive, and neither may
        // replace it.
        Assert.Equal("Dialog4", ShownTerm());

        // the one-line dialogue closes on its first tap; the waiting 5 follows with both its lines
        Assert.True(Host.Click(Next));
        Assert.Equal(["second 4"], calls);
        Assert.Equal("Dialog5", ShownTerm());
        Assert.True(Host.Click(Next));
        Assert.Equal("Dialog6", ShownTerm());
        Assert.True(Host.Click(Next));
        Assert.Equal(["second 4", "5"], calls);

        // the second request of 4 was queued too: it shows again, now without a callback
        Assert.Equal("Dialog4", ShownTerm());
        Assert.True(Host.Click(Next));
        Host.StepFrames();
        Assert.Equal(["second 4", "5"], calls);
        Assert.Null(Shown());
        Assert.Equal(1, UIPanelManager.Instance.StackCount);
    }

    [Fact]
    public void A_dialogue_missing_from_the_table_shows_nothing_and_lets_its_waiter_go_on()
    {
        var ends = 0;
        Manager.ShowDialogue(77777, () => ends++);

        // No frame is stepped first: the callback has to run inside the call, or code waiting for
        // a missing dialogue would hang.
        Assert.Equal(1, ends);
        Assert.Null(Shown());
        Assert.Empty(Manager.queue);
    }
}
