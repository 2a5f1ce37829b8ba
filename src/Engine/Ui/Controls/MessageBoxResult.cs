namespace FarmShop.Engine.Ui.Controls;

/// <summary>How a message box was closed.</summary>
public enum MessageBoxResult
{
    /// <summary>Closed by code, or replaced by another message, without an answer.</summary>
    None,

    /// <summary>The first (confirming) button.</summary>
    Ok,

    /// <summary>The second (declining) button.</summary>
    No,
}
