namespace FarmShop.Engine.Painting;

/// <summary>
/// A filled shape for the rasteriser, in pixel space: a signed distance (negative inside) and the
/// box of pixels it can touch. Structs implementing it are specialised by the JIT.
/// </summary>
internal interface IShape
{
    /// <summary>The smallest box, in pixels, that holds every pixel the shape covers.</summary>
    PixelBox Bounds { get; }

    /// <summary>Signed distance from a point to the shape's edge, in pixels; negative inside.</summary>
    float Distance(float x, float y);
}
