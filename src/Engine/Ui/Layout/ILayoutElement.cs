namespace FarmShop.Engine.Ui.Layout;

/// <summary>
/// A component that tells layouts how big its element would like to be. A negative value
/// means "no opinion"; flexible sizes share out the room left over.
/// </summary>
public interface ILayoutElement
{
    /// <summary>The smallest width.</summary>
    float MinWidth { get; }

    /// <summary>The width it would like.</summary>
    float PreferredWidth { get; }

    /// <summary>Its share of spare width.</summary>
    float FlexibleWidth { get; }

    /// <summary>The smallest height.</summary>
    float MinHeight { get; }

    /// <summary>The height it would like (for a text, at its current width).</summary>
    float PreferredHeight { get; }

    /// <summary>Its share of spare height.</summary>
    float FlexibleHeight { get; }
}
