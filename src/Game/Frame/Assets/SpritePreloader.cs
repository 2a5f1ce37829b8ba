using FarmShop.Engine.Graphics;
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
    /// Paints the pictures of the paths that have no image file, in parallel, through the resources' painted-picture
    /// cache. The task never fails: a path the painter cannot paint is left out (with the resources' error line).
    /// </summary>
    public static Task<IReadOnlyList<(string Path, PixelImage Image)>> PaintAsync(ResourceRegistry resources, IEnumerable<string> paths)
    {
        var root = resources.AssetsRoot;
        var wanted = paths.Distinct(StringComparer.Ordinal)
            .Where(p => root == null || AssetPaths.Resolve(root, p + ".png") is not { } file || !File.Exists(file))
            .ToArray();
        if (resources.Painter == null || wanted.Length == 0)
        {
            return Task.FromResult<IReadOnlyList<(string, PixelImage)>>([]);
        }

        // the pictures kept from an earlier start are read from the cache, the others painted and kept
        return Task.Run<IReadOnlyList<(string, PixelImage)>>(() =>
        {
            var images = new PixelImage?[wanted.Length];
            Parallel.For(0, wanted.Length, i => images[i] = resources.PaintImage(wanted[i]));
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
