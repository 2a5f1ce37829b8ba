/*
 * Checks the message box as callers use it: shown with texts, answered by a button, and read back
 * through the Completed event, an awaited call or its Result task. The constructor creates one box
 * under the canvas, before a test adds anything else. Where a task is awaited, the test first
 * asserts that it is complete, so a lost answer fails at once instead of hanging the run.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Engine.Tests.Ui;

public sealed class MessageBoxTests : UiScene
{
    private readonly MessageBox box;

    public MessageBoxTests() => box = MessageBox.Create(CanvasObject.Transform);

    [Fact]
    public void A_box_shows_its_texts_and_an_awaiting_flow_resumes_with_the_button_pressed()
    {
        var answers = new List<MessageBoxResult>();
        box.Completed += answers.Add;
        MessageBoxResult? seen = null;
        async void Flow() => seen = await box.ShowAsync("Update", "A new version is out.", "Update", "Later");
        FarmShop.Engine.Threading.GameThread.Post(Flow); // game flows run inside frames and resume on the game thread
        host.StepFrames();
        Assert.True(box.GameObject.ActiveSelf);
        Assert.Equal("Later", GameObject.Find("Canvas/MessageBox/Box/Buttons/No/Text")!.GetComponent<UiText>()!.Value);

        Assert.True(host.Click("Canvas/MessageBox/Box/Buttons/Ok"));
        // The click completes the task, but the flow waiting on it resumes inside a frame, so seen
        // is only reliable after this step.
        host.StepFrames();
        Assert.Equal(MessageBoxResult.Ok, seen);
        Assert.Equal([MessageBoxResult.Ok], answers);
        Assert.False(box.GameObject.ActiveSelf);
    }

    [Fact]
    public async Task The_dimmed_screen_keeps_taps_from_what_lies_behind_the_box()
    {
        var behind = FarmShop.Engine.Ui.Building.Ui.Button("Behind", label: "behind").Build(CanvasObject).GetComponent<Button>()!;
        var clicked = 0;
        behind.OnClick.AddListener(() => clicked++);
        // The box was created first, so the new button would lie above it; moving the button to
        // the front of the sibling order puts it behind.
        behind.Transform.SetAsFirstSibling();
        box.Show("t", "c", "ok", "no");
        host.StepFrames();
        host.Click("Canvas/Behind");
        Assert.Equal(0, clicked);
        Assert.True(box.IsOpen);
        host.Click("Canvas/MessageBox/Box/Buttons/No");
        Assert.True(box.Result.IsCompleted);
        Assert.Equal(MessageBoxResult.No, await box.Result);
    }

    [Fact]
    public async Task Closing_or_showing_again_answers_a_waiting_message_with_none()
    {
        var first = box.ShowAsync("a", "b", "c", "d");
        // One box holds one message at a time, so showing the second ends the first with None and
        // its awaiting caller is released.
        var second = box.ShowAsync("e", "f", "g", "h");
        Assert.True(first.IsCompleted);
        Assert.Equal(MessageBoxResult.None, await first);
        box.Close();
        Assert.True(second.IsCompleted);
        Assert.Equal(MessageBoxResult.None, await second);
        Assert.False(box.IsOpen);
        box.Dispose();
        // The destruction is checked after a frame has passed, not straight after Dispose.
        host.StepFrames();
        Assert.True(box.IsDestroyed);
    }
}
