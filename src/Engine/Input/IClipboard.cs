namespace FarmShop.Engine.Input;

/// <summary>The system clipboard, for pasting into text fields.</summary>
public interface IClipboard
{
    /// <summary>The clipboard text, or "" when empty.</summary>
    string GetText();

    /// <summary>Puts text on the clipboard.</summary>
    void SetText(string text);
}
