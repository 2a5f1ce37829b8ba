namespace FarmShop.Engine.Input;

/// <summary>The keys the game and its text fields react to.</summary>
public enum Key
{
    /// <summary>The platform's back key.</summary>
    Escape,

    /// <summary>Confirms a text field.</summary>
    Enter,

    /// <summary>Deletes before the caret.</summary>
    Backspace,

    /// <summary>Deletes after the caret.</summary>
    Delete,

    /// <summary>Caret left.</summary>
    Left,

    /// <summary>Caret right.</summary>
    Right,

    /// <summary>Caret to the start.</summary>
    Home,

    /// <summary>Caret to the end.</summary>
    End,

    /// <summary>With control: paste.</summary>
    V,

    /// <summary>Either control key.</summary>
    Control,

    /// <summary>The space bar; the recording aids start and stop the characters with it.</summary>
    Space,
}
