
namespace FarmShop.Game.Frame.Loading;

/// <summary>The message box of the loading screen, through which the asset update asks the player.</summary>
public interface IUpdatePrompt : IDisposable
{
    /// <summary>Shows the question with its two buttons; completes with true for the first (Ok) and false for the
    /// second (No). A box closed by <see cref="Close"/> may leave the task unfinished or finish it; the update
    /// ignores the answer of a question it closed itself.</summary>
    Task<bool> Show(UpdatePromptMessage message);

    /// <summary>Hides the box without an answer.</summary>
    void Close();
}
