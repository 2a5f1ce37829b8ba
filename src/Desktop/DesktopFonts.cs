using FarmShop.Desktop.Backend.FontFiles;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Text;

namespace FarmShop.Desktop;

/// <summary>How the desktop build finds the fonts its texts are drawn with.</summary>
public static class DesktopFonts
{
    /// <summary>
    /// Makes <see cref="Fonts.Default"/> a chain of the system's fonts (DejaVu Sans first); with
    /// none found, texts are drawn as boxes and the log says so once. Returns the font installed.
    /// </summary>
    public static IFontSource Install()
    {
        var font = Build(SystemFonts.FindChain());
        Fonts.Default = font;
        Fonts.ClearAtlases();
        return font;
    }

    /// <summary>The chain over the faces that open; boxes when none does.</summary>
    public static IFontSource Build(IEnumerable<InstalledFont> faces)
    {
        var sources = new List<IFontSource>();
        foreach (var face in faces)
        {
            if (RaylibFontSource.Open(face.Path, face.Face, face.Family) is { } source)
            {
                sources.Add(source);
            }
        }

        if (sources.Count == 0)
        {
            Log.Warning("fonts: no usable system font was found (install fonts-dejavu-core); texts are drawn as boxes");
            return new BoxFontSource();
        }

        var chain = new FontChain(sources);
        Log.Info($"fonts: {chain.Name}");
        return chain;
    }
}
