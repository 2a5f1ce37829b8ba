
namespace FarmShop.Game.Frame.Links;

/// <summary>The dialogues as other features reach them: a chain of lines shown from its first index to its end.</summary>
public interface IDialogues
{
    /// <summary>Shows the dialogue that starts at <paramref name="index"/>; <paramref name="action"/> runs once when its last line is closed.</summary>
    void ShowDialogue(int index, Action? action);
}
