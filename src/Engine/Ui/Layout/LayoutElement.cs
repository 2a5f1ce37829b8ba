using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Layout;

/// <summary>Overrides the sizes an element reports to layouts, or takes it out of them.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>Leaves the element where it is; layouts skip it.</summary>
    public bool IgnoreLayout { get; set; }

    /// <inheritdoc />
    public float MinWidth { get; set; } = -1;

    /// <inheritdoc />
    public float PreferredWidth { get; set; } = -1;

    /// <inheritdoc />
    public float FlexibleWidth { get; set; } = -1;

    /// <inheritdoc />
    public float MinHeight { get; set; } = -1;

    /// <inheritdoc />
    public float PreferredHeight { get; set; } = -1;

    /// <inheritdoc />
    public float FlexibleHeight { get; set; } = -1;
}
