namespace FarmShop.Engine.Ui.Controls;

/// <summary>The direction of a list or of a drag.</summary>
public enum ScrollAxis
{
    /// <summary>Sideways.</summary>
    Horizontal,

    /// <summary>Up and down.</summary>
    Vertical,
}
