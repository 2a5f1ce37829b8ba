using FarmShop.Engine.Audio;
using FarmShop.Engine.Resources;
using FarmShop.Game.Art.Sounds;
using FarmShop.Game.Art.Sprites;

namespace FarmShop.Desktop;

/// <summary>How the desktop build finds its pictures and sounds.</summary>
public static class DesktopResources
{
    /// <summary>
    /// Sets the painter that draws every sprite with no image file under the assets folder, and
    /// the game's synthesised clips as the source of every sound.
    /// </summary>
    public static void Configure(ResourceRegistry resources)
    {
        resources.Painter = SpritePainter.Paint;
        Audio.ClipSource = SoundSynth.Generate;
    }
}
