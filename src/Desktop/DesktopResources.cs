using FarmShop.Engine.Audio;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Storage;
using FarmShop.Game.Art.Sounds;
using FarmShop.Game.Art.Sprites;

namespace FarmShop.Desktop;

/// <summary>How the desktop build finds its pictures and sounds.</summary>
public static class DesktopResources
{
    /// <summary>The painted sprites' folder under the game's cache folder.</summary>
    public const string SpriteCacheFolder = "sprites";

    /// <summary>
    /// Sets the painter that draws every sprite with no image file under the assets folder (each picture when
    /// first needed, and the others on worker threads once the game is entered), and the game's synthesised clips
    /// as the source of every sound.
    /// </summary>
    public static void Configure(ResourceRegistry resources)
    {
        resources.Painter = SpritePainter.Paint;
        resources.PaintedSize = SpritePainter.Measure;
        resources.PaintAheadWorkers = Math.Max(1, Environment.ProcessorCount / 2);
        Audio.ClipSource = SoundSynth.Generate;
    }

    /// <summary>
    /// Keeps the painted pictures between starts in the desktop's cache folder (<c>$XDG_CACHE_HOME</c> or
    /// <c>~/.cache</c>); without an absolute one every start paints them.
    /// </summary>
    public static void UseSpriteCache(ResourceRegistry resources, Func<string, string?> env) =>
        resources.PaintedCache = PersistentPaths.ResolveCacheFolder(env) is { } cache
            ? new PaintedSpriteCache(Path.Combine(cache, SpriteCacheFolder), SpritePainter.Version)
            : null;
}
