using FarmShop.Engine.Ui.Controls;

namespace FarmShop.Game.Frame.Loading;

/// <summary>The loading screen's message box as the asset update asks through it.</summary>
public sealed class MessageBoxPrompt(MessageBox box) : IUpdatePrompt
{
    /// <summary>The box shown.</summary>
    public MessageBox Box { get; } = box;

    /// <summary>
    /// Shows the question; true for Ok, false for No. A message with no No label shows the Ok button alone. A box
    /// closed or removed without a button press cancels the answer, so that nothing is read into a question nobody
    /// answered.
    /// </summary>
    public async Task<bool> Show(UpdatePromptMessage message)
    {
        var shown = Box.ShowAsync(message.Title, message.Content, message.Ok, message.No);
        Box.GameObject.FindChild("Box/Buttons/No")?.SetActive(message.No.Length > 0);
        var result = await shown;
        return result switch
        {
            MessageBoxResult.Ok => true,
            MessageBoxResult.No => false,
            _ => throw new TaskCanceledException("the question was closed without an answer"),
        };
    }

    /// <inheritdoc />
    public void Close()
    {
        if (!Box.IsDestroyed)
        {
            Box.Close();
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!Box.IsDestroyed)
        {
            Box.Dispose();
        }
    }
}
