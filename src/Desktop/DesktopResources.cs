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
    /// Sets the painter that draws every sprite with no image file under the assets folder, the cache that keeps
    /// its pictures between starts (in the desktop's cache folder, none without one), and the game's synthesised
    /// clips as the source of every sound.
    /// </summary>
    public static void Configure(ResourceRegistry resources)
    {
        resources.Painter = SpritePainter.Paint;
        resources.PaintedCache ??= PersistentPaths.ResolveCacheFolder(Environment.GetEnvironmentVariable) is { } cache
            ? new PaintedSpriteCache(Path.Combine(cache, SpriteCacheFolder), SpritePainter.Version)
            : null;
        Audio.ClipSource = SoundSynth.Generate;
    }
}
