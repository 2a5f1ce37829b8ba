namespace FarmShop.Engine.Ui.Layout;

/// <summary>How a content-size fitter sizes its element along an axis.</summary>
public enum FitMode
{
    /// <summary>Leaves the size alone.</summary>
    Unconstrained,

    /// <summary>The smallest size the content reports.</summary>
    MinSize,

    /// <summary>The size the content would like.</summary>
    PreferredSize,
}
