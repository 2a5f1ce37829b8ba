using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// Paints pictures ahead on worker threads while the loading screen shows, so that the first screen does not
/// paint them one after another on the game thread when it is first drawn. The sprites are asked for on the game
/// thread (which only sizes them); the workers touch nothing but their pictures.
/// </summary>
public static class SpritePreloader
{
    /// <summary>
    /// Hands out the sprites of the paths and paints those not painted yet, in parallel, through the resources'
    /// painted-picture cache. The task never fails: a path nothing paints is left out (with the resources' line).
    /// </summary>
    public static Task PaintAsync(ResourceRegistry resources, IEnumerable<string> paths) =>
        PaintAsync(paths.Distinct(StringComparer.Ordinal).Select(resources.LoadSprite).OfType<Sprite>());

    /// <summary>Paints the pictures of the sprites that are not painted yet, in parallel; the task never fails.</summary>
    public static Task PaintAsync(IEnumerable<Sprite> sprites)
    {
        var textures = sprites.Select(s => s.Texture).Where(t => !t.IsPainted).Distinct().ToArray();
        return textures.Length == 0
            ? Task.CompletedTask
            : Task.Run(() => Parallel.ForEach(textures, t => t.EnsurePainted()));
    }

    /// <summary>
    /// Paints the pictures an object shows that are not painted yet, now and side by side on the worker threads with
    /// the caller's: a panel opened before the painters ahead reached its pictures waits for the longest of them
    /// instead of painting them one after another on its first frame. Game thread only.
    /// </summary>
    public static void PaintShownNow(GameObject root)
    {
        var textures = Shown(root).Select(s => s.Texture).Where(t => !t.IsPainted).Distinct().ToArray();
        if (textures.Length == 1)
        {
            textures[0].EnsurePainted();
        }
        else if (textures.Length > 1)
        {
            Parallel.ForEach(textures, t => t.EnsurePainted());
        }
    }

    /// <summary>
    /// The sprites an object shows when it is active: those of its images and sprite renderers, skipping the
    /// parts switched off under it. Game thread only.
    /// </summary>
    public static IEnumerable<Sprite> Shown(GameObject root)
    {
        var found = new List<Sprite>();
        Collect(root.Transform, found);
        return found;
    }

    private static void Collect(Transform node, List<Sprite> found)
    {
        if (node.GameObject.GetComponent<Image>()?.Sprite is { } image)
        {
            found.Add(image);
        }

        if (node.GameObject.GetComponent<SpriteRenderer>()?.Sprite is { } world)
        {
            found.Add(world);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.GameObject.ActiveSelf)
            {
                Collect(child, found);
            }
        }
    }
}
