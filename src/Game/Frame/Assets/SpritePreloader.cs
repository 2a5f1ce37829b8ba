using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Resources;

namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// Paints pictures ahead on worker threads while the loading screen shows, so that building the world does
/// not paint them one after another on the game thread. Only the painting runs off the game thread; the
/// sprites are made and handed to the resources on it.
/// </summary>
public static class SpritePreloader
{
    /// <summary>
    /// Paints the pictures of the paths that have no image file, in parallel. The task never fails: a path the
    /// painter cannot paint is left out, and is painted (or reported) when it is first loaded.
    /// </summary>
    public static Task<IReadOnlyList<(string Path, PixelImage Image)>> PaintAsync(ResourceRegistry resources, IEnumerable<string> paths)
    {
        var painter = resources.Painter;
        var root = resources.AssetsRoot;
        var wanted = paths.Distinct(StringComparer.Ordinal)
            .Where(p => root == null || AssetPaths.Resolve(root, p + ".png") is not { } file || !File.Exists(file))
            .ToArray();
        if (painter == null || wanted.Length == 0)
        {
            return Task.FromResult<IReadOnlyList<(string, PixelImage)>>([]);
        }

        return Task.Run<IReadOnlyList<(string, PixelImage)>>(() =>
        {
            var images = new PixelImage?[wanted.Length];
            Parallel.For(0, wanted.Length, i =>
            {
                try
                {
                    images[i] = painter(wanted[i]);
                }
                catch (Exception error)
                {
                    Log.Warning($"The picture \"{wanted[i]}\" could not be painted ahead: {error.Message}.");
                }
            });
            return [.. wanted.Zip(images).Where(p => p.Second != null).Select(p => (p.First, p.Second!))];
        });
    }

    /// <summary>Makes the painted pictures into sprites and hands them to the resources; game thread only.</summary>
    public static void Install(ResourceRegistry resources, IReadOnlyList<(string Path, PixelImage Image)> painted)
    {
        foreach (var (path, image) in painted)
        {
            resources.AddSprite(path, Sprite.FromImage(image, path));
        }
    }
}
