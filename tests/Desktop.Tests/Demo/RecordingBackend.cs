/*
 * Stands in for the drawing device in scene tests. BeginFrame empties the record, after which
 * textured quads are listed in draw order and plain fills only counted, so a test reads the latest
 * frame after a step. Clipping calls leave the record unchanged.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Desktop.Tests.Demo;

/// <summary>A drawing device that remembers what each frame drew, in order.</summary>
internal sealed class RecordingBackend : IRenderBackend
{
    public Vector2 ScreenSize => new(720, 1280);

    public List<(string Texture, Quad Corners, SpriteMaterial Material)> Draws { get; } = [];

    public int Fills { get; private set; }

    public void BeginFrame(Color background)
    {
        Draws.Clear();
        Fills = 0;
    }

    public void DrawQuad(Texture texture, RectF source, in Quad corners, Color tint, SpriteMaterial material) =>
        Draws.Add((texture.Name, corners, material));

    public void FillQuad(in Quad corners, Color color) => Fills++;

    public void PushClip(RectF screenRect)
    {
    }

    public void PopClip()
    {
    }

    public void EndFrame()
    {
    }
}
