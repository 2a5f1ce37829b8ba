namespace FarmShop.Engine.Painting;

/// <summary>How a painted shape combines with what the canvas already holds.</summary>
public enum BlendMode
{
    /// <summary>The shape covers what is below it.</summary>
    Normal,

    /// <summary>The shape paints only where the canvas is already covered, as shading on a body.</summary>
    Atop,

    /// <summary>The shape goes underneath what is already there.</summary>
    Behind,

    /// <summary>The shape cuts a hole: it removes coverage instead of adding colour.</summary>
    Erase,
}
