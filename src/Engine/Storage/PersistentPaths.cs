using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Storage;

/// <summary>
/// Finds the folder where the game keeps everything that outlives a run: the save, the settings and the logs.
/// </summary>
public static class PersistentPaths
{
    /// <summary>The command-line option that names the data folder, followed by the folder.</summary>
    public const string DataDirOption = "--data-dir";

    /// <summary>The environment variable that names the data folder when the command line does not.</summary>
    public const string DataDirVariable = "FARMSHOP_DATA_DIR";

    /// <summary>The folder name used under the desktop's data home.</summary>
    public const string AppFolderName = "farm-shop";

    private static readonly object gate = new();
    private static string? current;

    /// <summary>
    /// The persistent data folder of this run. The host sets it at start-up from <see cref="Resolve"/>;
    /// read before that, it is resolved from the process environment without command-line options.
    /// </summary>
    public static string PersistentDataPath
    {
        get
        {
            lock (gate)
            {
                return current ??= Resolve([], Environment.GetEnvironmentVariable);
            }
        }
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            lock (gate)
            {
                current = Path.GetFullPath(value);
            }
        }
    }

    /// <summary>
    /// Picks the data folder and creates it: <c>--data-dir &lt;folder&gt;</c> (or <c>--data-dir=&lt;folder&gt;</c>) wins,
    /// then <c>FARMSHOP_DATA_DIR</c>, then <c>$XDG_DATA_HOME/farm-shop</c>, else <c>~/.local/share/farm-shop</c>.
    /// Empty values count as absent, and a relative <c>XDG_DATA_HOME</c> is ignored as the desktop convention asks.
    /// Throws <see cref="IOException"/> (after a log line) when the folder cannot be created, and when it would
    /// come from a home folder that is unset, empty or relative: the save must not follow the working directory.
    /// </summary>
    public static string Resolve(string[] args, Func<string, string?> env)
    {
        var folder = Path.GetFullPath(Choose(args, env) ?? throw NoHome(env));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder \"{folder}\" cannot be created.", error);
            throw new IOException($"The data folder \"{folder}\" cannot be created.", error);
        }

        return folder;
    }

    /// <summary>
    /// The game's cache folder, for files that can always be made again (painted sprites):
    /// <c>$XDG_CACHE_HOME/farm-shop</c>, else <c>~/.cache/farm-shop</c>. A relative <c>XDG_CACHE_HOME</c> is ignored
    /// as the desktop convention asks; with no absolute home either the answer is null and one warning line, and the
    /// game runs without a cache rather than write one into the working directory. The folder is not created here.
    /// </summary>
    public static string? ResolveCacheFolder(Func<string, string?> env)
    {
        var cacheHome = NonEmpty(env("XDG_CACHE_HOME"));
        if (cacheHome != null && Path.IsPathRooted(cacheHome))
        {
            return Path.Combine(Path.GetFullPath(cacheHome), AppFolderName);
        }

        var home = NonEmpty(env("HOME"));
        if (home != null && Path.IsPathRooted(home))
        {
            return Path.Combine(Path.GetFullPath(home), ".cache", AppFolderName);
        }

        var ignored = cacheHome != null ? $" (XDG_CACHE_HOME \"{cacheHome}\" is relative and ignored)" : "";
        Log.Warning($"There is no cache folder: HOME is unset, empty or not an absolute folder{ignored}; pictures are painted at every start.");
        return null;
    }

    /// <summary>
    /// Joins a file name to <paramref name="folder"/> and refuses any name that would leave it: empty names,
    /// rooted paths, "." and ".." parts, backslashes, colons and control characters. Subfolders ("logs/a.log")
    /// are allowed only when <paramref name="allowSubfolders"/> is set. Throws <see cref="ArgumentException"/>.
    /// </summary>
    public static string Combine(string folder, string relativeName, bool allowSubfolders = false)
    {
        return TryJoin(folder, relativeName, allowSubfolders, out var reason)
            ?? throw new ArgumentException($"The file name \"{relativeName}\" is refused: {reason}.", nameof(relativeName));
    }

    /// <summary>
    /// Like <see cref="Combine"/>, but a refused name gives null and one warning line, for names from outside input.
    /// </summary>
    public static string? TryCombine(string folder, string relativeName, bool allowSubfolders = false)
    {
        var path = TryJoin(folder, relativeName, allowSubfolders, out var reason);
        if (path == null)
        {
            Log.Warning($"The file name \"{relativeName}\" is refused: {reason}.");
        }

        return path;
    }

    private static IOException NoHome(Func<string, string?> env)
    {
        var xdg = NonEmpty(env("XDG_DATA_HOME")) is { } relative ? $" (XDG_DATA_HOME \"{relative}\" is relative and ignored)" : "";
        var message = $"There is no data folder: HOME is unset, empty or not an absolute folder{xdg}. "
            + $"Set HOME, an absolute XDG_DATA_HOME or {DataDirVariable}, or start the game with {DataDirOption} <folder>.";
        Log.Error(message);
        return new IOException(message);
    }

    private static string? Choose(string[] args, Func<string, string?> env)
    {
        var fromArgs = FindOption(args);
        if (fromArgs != null)
        {
            return fromArgs;
        }

        var fromEnv = NonEmpty(env(DataDirVariable));
        if (fromEnv != null)
        {
            return fromEnv;
        }

        var dataHome = NonEmpty(env("XDG_DATA_HOME"));
        if (dataHome != null && Path.IsPathRooted(dataHome))
        {
            return Path.Combine(dataHome, AppFolderName);
        }

        var home = NonEmpty(env("HOME"));
        return home != null && Path.IsPathRooted(home) ? Path.Combine(home, ".local", "share", AppFolderName) : null;
    }

    private static string? FindOption(string[] args)
    {
        string? found = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == DataDirOption)
            {
                var value = i + 1 < args.Length ? NonEmpty(args[i + 1]) : null;
                if (value == null)
                {
                    Log.Warning($"The option {DataDirOption} has no folder after it and is ignored.");
                    continue;
                }

                found = value;
                i++;
            }
            else if (args[i].StartsWith(DataDirOption + "=", StringComparison.Ordinal))
            {
                found = NonEmpty(args[i][(DataDirOption.Length + 1)..]) ?? found;
            }
        }

        // the last occurrence wins, as with most command-line tools
        return found;
    }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    private static string? TryJoin(string folder, string name, bool allowSubfolders, out string reason)
    {
        reason = RefusalReason(name, allowSubfolders) ?? "";
        if (reason.Length > 0)
        {
            return null;
        }

        var root = Path.GetFullPath(folder);
        var path = Path.GetFullPath(Path.Combine(root, name));
        var prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!path.StartsWith(prefix, StringComparison.Ordinal))
        {
            reason = "it leads outside its folder";
            return null;
        }

        return path;
    }

    private static string? RefusalReason(string? name, bool allowSubfolders)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return "it is empty";
        }

        if (Path.IsPathRooted(name) || name.Contains(':') || name.Contains('\\'))
        {
            return "it is an absolute path or uses a drive or backslash";
        }

        if (name.Any(char.IsControl))
        {
            return "it contains control characters";
        }

        var parts = name.Split('/');
        if (parts.Length > 1 && !allowSubfolders)
        {
            return "it names a subfolder";
        }

        if (parts.Any(part => part.Length == 0 || part == "." || part == ".."))
        {
            return "it has an empty, \".\" or \"..\" part";
        }

        return null;
    }
}
