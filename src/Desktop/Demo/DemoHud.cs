using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Timing;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// The demo's overlay, drawn on top of the world: frames per second as digits, the last frame's
/// time as a bar (green within a 60 Hz frame, amber within two, red beyond) over a graph of the
/// last second, and a coin counter for the taps on the clickable sprite.
/// </summary>
public sealed class DemoHud : Component, IScreenLayer
{
    private const float frameBudget = 1f / 60f;
    private static readonly Color panel = new(0.12f, 0.1f, 0.08f, 0.55f);
    private static readonly Color ink = Color.FromBytes(255, 248, 230);
    private static readonly Color good = Color.FromBytes(120, 210, 100);
    private static readonly Color slow = Color.FromBytes(250, 190, 60);
    private static readonly Color bad = Color.FromBytes(235, 90, 70);
    private readonly float[] history = new float[60];
    private int next;
    private int filled;

    /// <summary>The sprite whose taps the coin counter shows.</summary>
    public ClickPulse? Counter { get; set; }

    /// <summary>The coin picture beside the counter.</summary>
    public Sprite? Coin { get; set; }

    /// <inheritdoc />
    public int LayerOrder => 1000;

    /// <summary>Frames per second over the last second of frames.</summary>
    public float FramesPerSecond
    {
        get
        {
            var sum = 0f;
            for (var i = 0; i < filled; i++)
            {
                sum += history[i];
            }

            return sum <= 0f ? 0f : filled / sum;
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        history[next] = Time.UnscaledDeltaTime;
        next = (next + 1) % history.Length;
        filled = Math.Min(filled + 1, history.Length);
    }

    /// <inheritdoc />
    public void DrawScreen(IRenderBackend backend)
    {
        var top = backend.ScreenSize.Y - 24;
        ScreenQuads.Fill(backend, 20, top - 150, 330, 150, panel);

        // everything stays inside the panel, and the graph inside its strip of it
        backend.PushClip(new RectF(20, top - 150, 330, 150));
        SegmentDigits.Draw(backend, (int)MathF.Round(FramesPerSecond), 40, top - 76, 56, ink);
        DrawFrameBar(backend, 40, top - 104);
        backend.PushClip(new RectF(40, top - 138, 290, 26));
        DrawGraph(backend, 40, top - 138);
        backend.PopClip();
        backend.PopClip();
        DrawCoins(backend, backend.ScreenSize.X - 20, top);
    }

    private void DrawFrameBar(IRenderBackend backend, float x, float y)
    {
        var last = filled == 0 ? 0f : history[(next + history.Length - 1) % history.Length];
        ScreenQuads.Fill(backend, x, y, 290, 14, new Color(1, 1, 1, 0.15f));
        ScreenQuads.Fill(backend, x, y, 290 * Math.Clamp(last / (3 * frameBudget), 0.02f, 1f), 14, Shade(last));

        // a tick at one 60 Hz frame
        ScreenQuads.Fill(backend, x + 290f / 3, y - 3, 2, 20, ink);
    }

    private void DrawGraph(IRenderBackend backend, float x, float y)
    {
        for (var i = 0; i < filled; i++)
        {
            var sample = history[(next - filled + i + history.Length * 2) % history.Length];
            var height = 26 * Math.Clamp(sample / (2 * frameBudget), 0.05f, 1f);
            ScreenQuads.Fill(backend, x + i * 4.8f, y, 3.6f, height, Shade(sample));
        }
    }

    private void DrawCoins(IRenderBackend backend, float right, float top)
    {
        var clicks = Counter?.Clicks ?? 0;
        const float size = 56;
        var width = size + 16 + SegmentDigits.Measure(clicks, 44) + 24;
        ScreenQuads.Fill(backend, right - width, top - size - 20, width, size + 20, panel);
        if (Coin != null)
        {
            backend.DrawQuad(Coin.Texture, Coin.Rect, ScreenQuads.Of(right - width + 12, top - size - 10, size, size), Color.White, SpriteMaterial.Normal);
        }

        SegmentDigits.Draw(backend, clicks, right - width + size + 24, top - size + 2, 44, ink);
    }

    private static Color Shade(float seconds) => seconds <= frameBudget * 1.05f ? good : seconds <= 2 * frameBudget ? slow : bad;
}
