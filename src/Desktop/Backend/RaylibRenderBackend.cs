using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using Raylib_cs;
using EngineColor = FarmShop.Engine.Graphics.Color;
using RayColor = Raylib_cs.Color;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// Draws the game in a resizable Raylib window. The 720 × 1280 logical screen is scaled to fit
/// the window with bars on the other sides, recomputed every frame so resizing just works.
/// Textures are uploaded from their pixels the first time they are drawn and again whenever
/// their version changes; they are filtered bilinearly.
/// </summary>
public sealed class RaylibRenderBackend : IRenderBackend, IDisposable
{
    /// <summary>The window's size when it opens.</summary>
    public const int DefaultWindowWidth = 540;

    /// <summary>The window's height when it opens.</summary>
    public const int DefaultWindowHeight = 960;

    private static readonly RayColor barColor = new(24, 28, 22, 255);
    private readonly List<RectF> clips = [];
    private readonly List<Texture> uploaded = [];
    private readonly HashSet<Texture> failed = [];
    private readonly MaterialShaders shaders;
    private SpriteMaterial activeMaterial;
    private Letterbox box;
    private string? screenshotPath;
    private bool disposed;

    /// <summary>Opens the window.</summary>
    public RaylibRenderBackend(string title, int width = DefaultWindowWidth, int height = DefaultWindowHeight)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // the window library crashes the process rather than fail without a display
            throw new InvalidOperationException("the game window needs a display (DISPLAY or WAYLAND_DISPLAY is not set)");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("the game window could not be opened (is there a display?)");
        }

        Raylib.SetWindowMinSize(180, 320);

        // Escape is the game's back key, not a way to close the window
        Raylib.SetExitKey(KeyboardKey.Null);
        shaders = new MaterialShaders();
        box = CurrentLetterbox();
    }

    /// <inheritdoc />
    public Vector2 ScreenSize { get; } = new(720, 1280);

    /// <summary>Where the logical screen sits in the window right now.</summary>
    public Letterbox CurrentLetterbox() => Letterbox.Fit(ScreenSize, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The last screenshot taken, once <see cref="RequestScreenshot"/> was served.</summary>
    public PixelImage? LastScreenshot { get; private set; }

    /// <summary>Saves what the next frame shows to a PNG file, and keeps it in <see cref="LastScreenshot"/>.</summary>
    public void RequestScreenshot(string path) => screenshotPath = path;

    /// <inheritdoc />
    public void BeginFrame(EngineColor background)
    {
        box = CurrentLetterbox();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(barColor);

        // flipped sprites reverse the winding of their quads; nothing here is ever culled
        Rlgl.DisableBackfaceCulling();
        activeMaterial = SpriteMaterial.Normal;
        clips.Clear();
        clips.Add(box.Viewport);
        ApplyClip();
        var view = box.Viewport;
        Raylib.DrawRectangleRec(new Rectangle(view.X, view.Y, view.Width, view.Height), ToRay(background));
    }

    /// <inheritdoc />
    public void DrawQuad(Texture texture, RectF source, in Quad corners, EngineColor tint, SpriteMaterial material)
    {
        var id = Upload(texture);
        if (id == 0)
        {
            return;
        }

        UseMaterial(material);
        float w = texture.Width, h = texture.Height;
        float u0 = source.X / w, v0 = source.Y / h, u1 = source.XMax / w, v1 = source.YMax / h;
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Quads);
        var c = ToRay(tint);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(corners.TopLeft, u0, v0);
        Vertex(corners.BottomLeft, u0, v1);
        Vertex(corners.BottomRight, u1, v1);
        Vertex(corners.TopRight, u1, v0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <inheritdoc />
    public void FillQuad(in Quad corners, EngineColor color)
    {
        UseMaterial(SpriteMaterial.Normal);

        // Raylib's 1x1 white texture; SetTexture(0) would keep the last sprite's texture bound
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin((int)DrawMode.Quads);
        var c = ToRay(color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(corners.TopLeft, 0, 0);
        Vertex(corners.BottomLeft, 0, 1);
        Vertex(corners.BottomRight, 1, 1);
        Vertex(corners.TopRight, 1, 0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <inheritdoc />
    public void PushClip(RectF screenRect)
    {
        clips.Add(clips[^1].Intersect(box.ToWindow(screenRect)));
        ApplyClip();
    }

    /// <inheritdoc />
    public void PopClip()
    {
        // the first clip is the letterbox itself and stays until the frame ends
        if (clips.Count > 1)
        {
            clips.RemoveAt(clips.Count - 1);
            ApplyClip();
        }
    }

    /// <inheritdoc />
    public void EndFrame()
    {
        UseMaterial(SpriteMaterial.Normal);
        Raylib.EndScissorMode();
        if (screenshotPath != null)
        {
            // read the back buffer before it is swapped away
            Rlgl.DrawRenderBatchActive();
            LastScreenshot = ScreenCapture.Save(screenshotPath);
            screenshotPath = null;
        }

        Raylib.EndDrawing();
    }

    /// <summary>Unloads every uploaded texture and the shaders, and closes the window.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var texture in uploaded)
        {
            if (texture.BackendHandle is Texture2D handle)
            {
                Raylib.UnloadTexture(handle);
            }

            texture.BackendHandle = null;
            texture.BackendVersion = -1;
        }

        uploaded.Clear();
        shaders.Dispose();
        Raylib.CloseWindow();
    }

    private void Vertex(Vector2 logical, float u, float v)
    {
        var p = box.ToWindow(logical);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void UseMaterial(SpriteMaterial material)
    {
        if (material == activeMaterial)
        {
            return;
        }

        if (shaders.For(activeMaterial) != null)
        {
            Raylib.EndShaderMode();
        }

        activeMaterial = material;
        if (shaders.For(material) is { } shader)
        {
            Raylib.BeginShaderMode(shader);
        }
    }

    private void ApplyClip()
    {
        var r = clips[^1];
        int x0 = (int)MathF.Round(r.X), y0 = (int)MathF.Round(r.Y);
        int x1 = (int)MathF.Round(r.XMax), y1 = (int)MathF.Round(r.YMax);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private unsafe uint Upload(Texture texture)
    {
        if (texture.BackendHandle is Texture2D current && texture.BackendVersion == texture.Version)
        {
            return current.Id;
        }

        if (failed.Contains(texture))
        {
            return 0;
        }

        fixed (byte* pixels = texture.Image.Pixels)
        {
            if (texture.BackendHandle is Texture2D existing)
            {
                Raylib.UpdateTexture(existing, pixels);
                texture.BackendVersion = texture.Version;
                return existing.Id;
            }

            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var loaded = Raylib.LoadTextureFromImage(image);
            if (loaded.Id == 0)
            {
                Log.Error($"texture \"{texture.Name}\" ({texture.Width}x{texture.Height}) could not be uploaded; it is not drawn");
                failed.Add(texture);
                return 0;
            }

            Raylib.SetTextureFilter(loaded, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(loaded, TextureWrap.Clamp);
            texture.BackendHandle = loaded;
            texture.BackendVersion = texture.Version;
            uploaded.Add(texture);
            return loaded.Id;
        }
    }

    private static RayColor ToRay(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
