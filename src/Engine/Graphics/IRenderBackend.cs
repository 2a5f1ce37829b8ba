using System.Numerics;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// What the engine needs from a drawing device. Coordinates are logical screen units with the
/// origin at the bottom-left and y up (the design screen is 720 × 1280); the backend maps them
/// to window pixels, letterboxing other window shapes.
/// </summary>
public interface IRenderBackend
{
    /// <summary>The logical screen size.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Starts a frame, clearing to <paramref name="background"/>.</summary>
    void BeginFrame(Color background);

    /// <summary>
    /// Draws a region of a texture onto a quad given by its four corners in screen units
    /// (bottom-left, top-left, top-right, bottom-right), tinted and shaded by the material.
    /// </summary>
    void DrawQuad(Texture texture, RectF source, in Quad corners, Color tint, SpriteMaterial material);

    /// <summary>Draws a flat-coloured quad.</summary>
    void FillQuad(in Quad corners, Color color);

    /// <summary>Restricts drawing to a screen rectangle until <see cref="PopClip"/>; clips nest.</summary>
    void PushClip(RectF screenRect);

    /// <summary>Ends the innermost clip.</summary>
    void PopClip();

    /// <summary>Ends the frame and shows it.</summary>
    void EndFrame();
}
