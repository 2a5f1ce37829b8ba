using FarmShop.Engine.Painting;
using FarmShop.Engine.Resources;

namespace FarmShop.Desktop;

/// <summary>How the desktop build finds its pictures.</summary>
public static class DesktopResources
{
    /// <summary>Sets the painter that draws every sprite with no image file under the assets folder.</summary>
    public static void Configure(ResourceRegistry resources) => resources.Painter = SpritePainter.Paint;
}
