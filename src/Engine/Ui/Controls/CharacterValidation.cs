namespace FarmShop.Engine.Ui.Controls;

/// <summary>Which characters a text field accepts.</summary>
public enum CharacterValidation
{
    /// <summary>Any printable character.</summary>
    None,

    /// <summary>Digits, and a minus sign at the start.</summary>
    Integer,

    /// <summary>Letters and digits (gift codes).</summary>
    Alphanumeric,
}
