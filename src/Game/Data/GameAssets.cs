using FarmShop.Engine.Logging;

namespace FarmShop.Game.Data;

/// <summary>
/// Reads the game's own text assets (game data, localisation tables) from the folder "assets".
/// This is the one place that turns a resource path into a file; the engine's resource registry
/// takes it over once it serves text.
/// </summary>
public static class GameAssets
{
    /// <summary>The name of the assets folder under <see cref="Root"/>.</summary>
    public const string FolderName = "assets";

    private static string? root;

    /// <summary>
    /// The folder that contains "assets": by default the nearest such folder at or above the
    /// application's base folder. Settable, for tests and for an installed build.
    /// </summary>
    public static string Root
    {
        get => root ??= FindRoot(AppContext.BaseDirectory);
        set => root = value;
    }

    /// <summary>The full path of the assets folder.</summary>
    public static string AssetsFolder => Path.Combine(Root, FolderName);

    /// <summary>
    /// The text of the JSON asset at a resource path such as "Data/GameData", or null when it is
    /// missing or the path would leave the assets folder.
    /// </summary>
    public static string? LoadText(string resourcePath)
    {
        var file = ResolveFile(resourcePath, ".json");
        if (file == null)
        {
            Log.Warning($"GameAssets: refused resource path \"{resourcePath}\"");
            return null;
        }

        try
        {
            return File.Exists(file) ? File.ReadAllText(file) : null;
        }
        catch (IOException error)
        {
            Log.Error($"GameAssets: cannot read \"{resourcePath}\"", error);
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            Log.Error($"GameAssets: cannot read \"{resourcePath}\"", error);
            return null;
        }
    }

    /// <summary>
    /// The file behind a resource path with the given extension, or null when the path is not a
    /// plain relative path (rooted, with "..", empty pieces or a backslash).
    /// </summary>
    public static string? ResolveFile(string resourcePath, string extension)
    {
        if (resourcePath.Length == 0 || resourcePath.Contains('\\') || Path.IsPathRooted(resourcePath))
        {
            return null;
        }

        var pieces = resourcePath.Split('/');
        if (pieces.Any(p => p.Length == 0 || p == "." || p == ".."))
        {
            return null;
        }

        var folder = Path.GetFullPath(AssetsFolder);
        var file = Path.GetFullPath(Path.Combine(folder, Path.Combine(pieces) + extension));
        return file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? file : null;
    }

    private static string FindRoot(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, FolderName)))
            {
                return folder.FullName;
            }
        }

        Log.Warning($"GameAssets: no \"{FolderName}\" folder at or above {start}");
        return start;
    }
}
