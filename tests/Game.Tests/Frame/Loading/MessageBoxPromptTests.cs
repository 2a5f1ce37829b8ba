/*
 * Checks MessageBoxPrompt over a real message box on a headless canvas. Show hands back a task
 * that a click on a button completes with true or false, and that Close cancels.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Loading;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Frame.Loading;

public sealed class MessageBoxPromptTests
{
    private readonly HeadlessHost host = new();
    private readonly MessageBoxPrompt prompt;

    public MessageBoxPromptTests()
    {
        var canvas = UiBuild.Canvas().Build();
        // The box is created under the canvas with the name Dialog, which the object paths in the
        // tests rely on.
        prompt = new MessageBoxPrompt(MessageBox.Create(canvas.Transform, "Dialog"));
        host.StepFrames();
    }

    private static UpdatePromptMessage Message => new(UpdatePromptKind.NetworkLost, "Notice", "Try again?", "Retry", "Play on");

    [Theory]
    [InlineData("Dialog/Box/Buttons/Ok", true)]
    [InlineData("Dialog/Box/Buttons/No", false)]
    public async Task The_box_shows_the_question_and_answers_by_its_button(string button, bool answer)
    {
        var shown = prompt.Show(Message);
        host.StepFrames();

        Assert.Equal("Try again?", host.Scene.Find("Canvas/Dialog/Box/Content")!.GetComponent<Engine.Ui.Text.Text>()!.Value);
        Assert.True(host.Click("Canvas/" + button));
        Assert.Equal(answer, await shown);
    }

    [Fact]
    public async Task A_box_closed_without_an_answer_cancels_the_question()
    {
        var shown = prompt.Show(Message);

        prompt.Close();

        // An unanswered question ends as cancelled, not as false, so a caller can tell it from a
        // press of No.
        await Assert.ThrowsAsync<TaskCanceledException>(() => shown);
        Assert.False(prompt.Box.GameObject.ActiveSelf);
    }

    [Fact]
    public void Disposing_removes_the_box_and_a_second_dispose_is_harmless()
    {
        prompt.Dispose();
        host.StepFrames();

        // Both calls come after the box has been disposed of and a frame has passed; neither may
        // throw.
        prompt.Dispose();
        prompt.Close();
        Assert.True(prompt.Box.IsDestroyed);
    }
}
