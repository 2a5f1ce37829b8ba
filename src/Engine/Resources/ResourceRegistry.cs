using System.Collections.Concurrent;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using StbImageSharp;

namespace FarmShop.Engine.Resources;

/// <summary>
/// Maps resource paths ("Panel/MainPanel", "Sprite/Crop/5", "Data/GameData") to assets.
/// Templates are builder functions registered under their path and built once into a store
/// that never runs; data assets are files under the assets folder; sprites are image files
/// there when present, otherwise drawn by the sprite painter. A missing path gives null and
/// one log line; a path never reaches outside the assets folder. When the painter can tell a
/// picture's size without painting it, a painted sprite is handed out at once and painted the
/// first time its pixels are needed, or earlier by the painters ahead on worker threads.
/// </summary>
public sealed class ResourceRegistry
{
    private static readonly string[] textExtensions = [".json", ".txt", ".csv", ""];
    private readonly Dictionary<string, Func<GameObject>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, byte> reported = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<Texture> unpainted = new();
    private bool paintingAhead;
    private int paintersRunning;

    /// <summary>Makes a registry over an assets folder (null for none).</summary>
    public ResourceRegistry(string? assetsRoot)
    {
        AssetsRoot = assetsRoot;
        Templates = new Scene("Templates", live: false);
    }

    /// <summary>The assets folder, or null when the game runs without one.</summary>
    public string? AssetsRoot { get; }

    /// <summary>The store of built templates; its objects never wake.</summary>
    public Scene Templates { get; }

    /// <summary>Draws a sprite for a path when no image file exists; null when it cannot.</summary>
    public Func<string, PixelImage?>? Painter { get; set; }

    /// <summary>Where painted pictures are kept between starts; null paints every picture at every start.</summary>
    public PaintedSpriteCache? PaintedCache { get; set; }

    /// <summary>
    /// The size the painter gives a path, told without painting (null when nothing paints it). With it a painted
    /// sprite is painted on first use; without it <see cref="LoadSprite"/> paints at once.
    /// </summary>
    public Func<string, (int Width, int Height)?>? PaintedSize { get; set; }

    /// <summary>How many worker threads paint ahead once <see cref="StartPaintingAhead"/> ran; 0 paints only on first use.</summary>
    public int PaintAheadWorkers { get; set; }

    /// <summary>Sprites handed out whose pictures are not painted yet, as far as the painters ahead know.</summary>
    public int UnpaintedCount => unpainted.Count(t => !t.IsPainted);

    /// <summary>Registers the builder of a template; a later registration under the same path replaces it.</summary>
    public void RegisterTemplate(string path, Func<GameObject> build)
    {
        builders[path] = build;
        if (templates.Remove(path, out var old))
        {
            old.DestroyNow();
        }
    }

    /// <summary>The paths of every registered template, in no particular order.</summary>
    public IReadOnlyCollection<string> TemplatePaths => builders.Keys;

    /// <summary>True when a template is registered under the path.</summary>
    public bool HasTemplate(string path) => builders.ContainsKey(path);

    /// <summary>The template under the path (built on first use), or null with one log line.</summary>
    public GameObject? LoadTemplate(string path)
    {
        if (templates.TryGetValue(path, out var built))
        {
            return built;
        }

        if (!builders.TryGetValue(path, out var build))
        {
            ReportMissing(path, "template");
            return null;
        }

        var previous = Scene.Active;
        Scene.Active = Templates;
        try
        {
            built = build();
            if (built.Scene != Templates)
            {
                Log.Error($"template \"{path}\" was built outside the template store");
            }

            templates[path] = built;
            return built;
        }
        catch (Exception e)
        {
            Log.Error($"template \"{path}\" failed to build: {e.Message}", e);
            return null;
        }
        finally
        {
            Scene.Active = previous;
        }
    }

    /// <summary>The sprite for a path: an image file under the assets folder, else a painted one; null with one log line.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var sprite = LoadImageFile(path) ?? (PaintedSize == null ? Paint(path) : Deferred(path));
        if (sprite == null)
        {
            ReportMissing(path, "sprite");
        }

        sprites[path] = sprite;
        return sprite;
    }

    /// <summary>The text of a data asset ("Data/GameData" reads assets/Data/GameData.json), or null with one log line.</summary>
    public string? LoadText(string path)
    {
        var bytes = LoadBytes(path, textExtensions, quiet: true);
        if (bytes == null)
        {
            ReportMissing(path, "text");
            return null;
        }

        return System.Text.Encoding.UTF8.GetString(bytes);
    }

    /// <summary>The bytes of the file at the path (exact name), or null with one log line.</summary>
    public byte[]? LoadBytes(string path)
    {
        var bytes = LoadBytes(path, [""], quiet: true);
        if (bytes == null)
        {
            ReportMissing(path, "file");
        }

        return bytes;
    }

    /// <summary>Adds an already made sprite under a path (generated pictures, tests).</summary>
    public void AddSprite(string path, Sprite sprite) => sprites[path] = sprite;

    private byte[]? LoadBytes(string path, string[] extensions, bool quiet)
    {
        if (AssetsRoot == null)
        {
            return null;
        }

        if (!AssetPaths.IsSafe(path))
        {
            if (reported.TryAdd("unsafe:" + path, 0))
            {
                Log.Warning($"resource path refused: \"{path}\"");
            }

            return null;
        }

        foreach (var ext in extensions)
        {
            var file = AssetPaths.Resolve(AssetsRoot, path + ext);
            if (file == null || !File.Exists(file))
            {
                continue;
            }

            try
            {
                return File.ReadAllBytes(file);
            }
            catch (IOException e)
            {
                Log.Error($"resource \"{path}\" could not be read: {e.Message}");
                return null;
            }
        }

        _ = quiet;
        return null;
    }

    private Sprite? LoadImageFile(string path)
    {
        var bytes = LoadBytes(path, [".png"], quiet: true);
        if (bytes == null)
        {
            return null;
        }

        try
        {
            var decoded = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            var image = new PixelImage(decoded.Width, decoded.Height);
            decoded.Data.AsSpan(0, image.Pixels.Length).CopyTo(image.Pixels);
            return Sprite.FromImage(image, path);
        }
        catch (Exception e)
        {
            Log.Error($"image \"{path}\" is damaged: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// The painted picture of a path: the cached one when the cache holds it, else the painter's, which is then
    /// kept in the cache. Null when nothing paints the path or the path is unsafe; a painter's failure is one
    /// error line. Safe to call from worker threads as long as the painter is.
    /// </summary>
    public PixelImage? PaintImage(string path)
    {
        var painter = Painter;
        if (painter == null || !AssetPaths.IsSafe(path))
        {
            return null;
        }

        var cache = PaintedCache;
        if (cache?.TryLoad(path) is { } kept)
        {
            return kept;
        }

        try
        {
            var image = painter(path);
            if (image != null)
            {
                cache?.Store(path, image);
            }

            return image;
        }
        catch (Exception e)
        {
            Log.Error($"painting \"{path}\" failed: {e.Message}", e);
            return null;
        }
    }

    /// <summary>
    /// From now on paints every sprite handed out unpainted (and every later one) on <see cref="PaintAheadWorkers"/>
    /// worker threads, so that a picture is rarely painted on the game thread when first drawn. The workers touch
    /// only the pictures and the cache, never a scene. <paramref name="alsoPaths"/> are handed out first (game thread)
    /// so that their sprites are painted ahead too. Does nothing without workers.
    /// </summary>
    public void StartPaintingAhead(IEnumerable<string>? alsoPaths = null)
    {
        if (PaintAheadWorkers <= 0)
        {
            return;
        }

        foreach (var path in alsoPaths ?? [])
        {
            LoadSprite(path);
        }

        Volatile.Write(ref paintingAhead, true);
        WakePainters();
    }

    private Sprite? Paint(string path) => PaintImage(path) is { } image ? Sprite.FromImage(image, path) : null;

    private Sprite? Deferred(string path)
    {
        if (Painter == null || !AssetPaths.IsSafe(path))
        {
            return null;
        }

        (int Width, int Height)? size;
        try
        {
            size = PaintedSize!(path);
        }
        catch (Exception e)
        {
            Log.Error($"sizing \"{path}\" failed: {e.Message}", e);
            return null;
        }

        if (size is not var (width, height) || width <= 0 || height <= 0)
        {
            return null;
        }

        var texture = new Texture(width, height, () => PaintSized(path, width, height), path);
        unpainted.Enqueue(texture);
        if (Volatile.Read(ref paintingAhead))
        {
            WakePainters();
        }

        return new Sprite(texture, new RectF(0, 0, width, height), new Vector2(0.5f, 0.5f), Sprite.DefaultPixelsPerUnit, path);
    }

    // the picture of a sprite already handed out must have the size it was given: a failed paint shows blank
    private PixelImage PaintSized(string path, int width, int height)
    {
        var image = PaintImage(path);
        if (image == null)
        {
            Log.Error($"the sprite \"{path}\" was not painted; it shows blank");
            return new PixelImage(width, height);
        }

        if (image.Width == width && image.Height == height)
        {
            return image;
        }

        Log.Warning($"the sprite \"{path}\" was painted {image.Width}x{image.Height} instead of {width}x{height}; it is cut to size");
        var sized = new PixelImage(width, height);
        var row = Math.Min(width, image.Width) * 4;
        for (var y = 0; y < Math.Min(height, image.Height); y++)
        {
            image.Pixels.AsSpan(y * image.Width * 4, row).CopyTo(sized.Pixels.AsSpan(y * width * 4));
        }

        return sized;
    }

    private void WakePainters()
    {
        while (true)
        {
            var running = Volatile.Read(ref paintersRunning);
            if (running >= PaintAheadWorkers || unpainted.IsEmpty)
            {
                return;
            }

            if (Interlocked.CompareExchange(ref paintersRunning, running + 1, running) == running)
            {
                _ = Task.Factory.StartNew(PaintAhead, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            }
        }
    }

    private void PaintAhead()
    {
        try
        {
            while (unpainted.TryDequeue(out var texture))
            {
                try
                {
                    texture.EnsurePainted();
                }
                catch (Exception e)
                {
                    Log.Error($"painting \"{texture.Name}\" ahead failed: {e.Message}", e);
                }
            }
        }
        finally
        {
            Interlocked.Decrement(ref paintersRunning);
        }

        // a sprite handed out while this painter was stopping is picked up by a new one
        if (!unpainted.IsEmpty)
        {
            WakePainters();
        }
    }

    private void ReportMissing(string path, string kind)
    {
        if (reported.TryAdd(kind + ":" + path, 0))
        {
            Log.Warning($"missing {kind} resource \"{path}\"");
        }
    }
}
