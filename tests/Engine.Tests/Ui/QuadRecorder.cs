using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Tests.Ui;

/// <summary>A drawing device that keeps every textured quad of the last frame with its texture, and every filled quad, in drawing order.</summary>
public sealed class QuadRecorder : IRenderBackend
{
    /// <summary>The textured quads drawn since the frame began.</summary>
    public List<(Texture Texture, Quad Corners, Color Tint)> Quads { get; } = [];

    /// <summary>The filled quads drawn since the frame began.</summary>
    public List<(Quad Corners, Color Color)> Fills { get; } = [];

    /// <inheritdoc />
    public Vector2 ScreenSize => new(720, 1280);

    /// <inheritdoc />
    public void BeginFrame(Color background)
    {
        Quads.Clear();
        Fills.Clear();
    }

    /// <inheritdoc />
    public void DrawQuad(Texture texture, RectF source, in Quad corners, Color tint, SpriteMaterial material) => Quads.Add((texture, corners, tint));

    /// <inheritdoc />
    public void FillQuad(in Quad corners, Color color) => Fills.Add((corners, color));

    /// <inheritdoc />
    public void PushClip(RectF screenRect)
    {
    }

    /// <inheritdoc />
    public void PopClip()
    {
    }

    /// <inheritdoc />
    public void EndFrame()
    {
    }
}
