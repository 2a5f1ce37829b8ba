namespace FarmShop.Engine.Resources;

/// <summary>Finds the game's assets folder and keeps resource paths inside it.</summary>
public static class AssetPaths
{
    /// <summary>The environment variable that points at another assets folder.</summary>
    public const string AssetsVariable = "FARMSHOP_ASSETS";

    /// <summary>
    /// The assets folder: the one named by FARMSHOP_ASSETS, else the first "assets" folder found
    /// walking up from the program's folder (so runs from the build output find the repo's).
    /// </summary>
    public static string? FindRoot(string? start = null)
    {
        var fromEnv = Environment.GetEnvironmentVariable(AssetsVariable);
        if (!string.IsNullOrEmpty(fromEnv) && Directory.Exists(fromEnv))
        {
            return Path.GetFullPath(fromEnv);
        }

        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// True when <paramref name="path"/> is a plain resource path: relative, made of names joined
    /// by "/", with no "..", no empty part, no backslash and no control character.
    /// </summary>
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Length > 260 || path.StartsWith('/') || path.Contains('\\') || path.Contains(':'))
        {
            return false;
        }

        foreach (var ch in path)
        {
            if (char.IsControl(ch))
            {
                return false;
            }
        }

        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0 || part == "." || part == "..")
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The file under <paramref name="root"/> for a safe path, or null when it would leave the folder.</summary>
    public static string? Resolve(string root, string path)
    {
        if (!IsSafe(path))
        {
            return null;
        }

        var rootFull = Path.GetFullPath(root);
        var full = Path.GetFullPath(Path.Combine(rootFull, path));
        var prefix = rootFull.EndsWith(Path.DirectorySeparatorChar) ? rootFull : rootFull + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }
}
