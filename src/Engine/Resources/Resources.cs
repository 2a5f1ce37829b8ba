using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Resources;

/// <summary>Loads resources by path through the running host's registry.</summary>
public static class Resources
{
    /// <summary>The registry in use; the host installs its own.</summary>
    public static ResourceRegistry Current { get; set; } = new(null);

    /// <summary>The template under a path, or null.</summary>
    public static GameObject? LoadTemplate(string path) => Current.LoadTemplate(path);

    /// <summary>The sprite under a path, or null.</summary>
    public static Sprite? LoadSprite(string path) => Current.LoadSprite(path);

    /// <summary>The text of a data asset, or null.</summary>
    public static string? LoadText(string path) => Current.LoadText(path);

    /// <summary>Makes a copy of the template under a path, or null when there is none.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null)
    {
        var template = Current.LoadTemplate(path);
        return template == null ? null : GameObject.Instantiate(template, parent);
    }
}
