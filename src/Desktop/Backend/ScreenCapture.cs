using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using Raylib_cs;

namespace FarmShop.Desktop.Backend;

/// <summary>Reads the window's back buffer into a picture and saves it as a PNG file.</summary>
internal static class ScreenCapture
{
    /// <summary>Saves the frame drawn so far to <paramref name="path"/> and returns its pixels.</summary>
    public static unsafe PixelImage? Save(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Width <= 0 || image.Height <= 0)
            {
                Log.Error("the screen could not be read for a screenshot");
                return null;
            }

            if (!Raylib.ExportImage(image, path))
            {
                Log.Error($"the screenshot could not be written to \"{path}\"");
            }

            var colors = Raylib.LoadImageColors(image);
            try
            {
                var picture = new PixelImage(image.Width, image.Height);
                new ReadOnlySpan<byte>(colors, picture.Pixels.Length).CopyTo(picture.Pixels);
                return picture;
            }
            finally
            {
                Raylib.UnloadImageColors(colors);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
