using System.Numerics;

namespace FarmShop.Engine.Graphics;

/// <summary>A drawing device that draws nothing and counts what it was asked to draw; used in tests.</summary>
public sealed class HeadlessRenderBackend : IRenderBackend
{
    private readonly List<RectF> clips = [];
    private int clipDepth;

    /// <inheritdoc />
    public Vector2 ScreenSize { get; set; } = new(720, 1280);

    /// <summary>Quads drawn in the last frame (textured and flat).</summary>
    public int QuadsLastFrame { get; private set; }

    /// <summary>The clips pushed since the current (or last) frame began, in order.</summary>
    public IReadOnlyList<RectF> Clips => clips;

    /// <summary>Frames ended so far.</summary>
    public int Frames { get; private set; }

    private int quads;

    /// <inheritdoc />
    public void BeginFrame(Color background)
    {
        quads = 0;
        clips.Clear();
    }

    /// <inheritdoc />
    public void DrawQuad(Texture texture, RectF source, in Quad corners, Color tint, SpriteMaterial material) => quads++;

    /// <inheritdoc />
    public void FillQuad(in Quad corners, Color color) => quads++;

    /// <inheritdoc />
    public void PushClip(RectF screenRect)
    {
        clipDepth++;
        clips.Add(screenRect);
    }

    /// <inheritdoc />
    public void PopClip() => clipDepth = Math.Max(0, clipDepth - 1);

    /// <inheritdoc />
    public void EndFrame()
    {
        QuadsLastFrame = quads;
        Frames++;
    }
}
