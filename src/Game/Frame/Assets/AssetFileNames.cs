using FarmShop.Engine.Storage;

namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// The rules for file names that arrive in version files. A name is joined into a local path under the
/// update folder and into the content server's address, so only plain relative names are accepted:
/// "/"-separated parts, no empty, "." or ".." part, no rooted path, drive, scheme, backslash or control
/// character, no part that a desktop file system would alter or treat as a device, and none of the
/// update folder's own bookkeeping files.
/// </summary>
public static class AssetFileNames
{
    /// <summary>The local version file.</summary>
    public const string Version = "ver";

    /// <summary>The version file while it is being checked.</summary>
    public const string TemporaryVersion = "ver.tmp";

    /// <summary>The list of files present in the update folder.</summary>
    public const string FileList = "res";

    /// <summary>The longest accepted name in characters.</summary>
    public const int MaxLength = 240;

    private static readonly HashSet<string> reserved = new(StringComparer.OrdinalIgnoreCase)
    {
        Version, TemporaryVersion, FileList,
    };

    private static readonly HashSet<string> deviceNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    };

    /// <summary>
    /// The name in double quotes for a log line or a message, with quotes, backslashes and control characters
    /// escaped: a name from the content server can never break a log line or forge another one.
    /// </summary>
    public static string Quoted(string? name)
    {
        var text = new System.Text.StringBuilder("\"");
        foreach (var c in name ?? "")
        {
            text.Append(c switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) || c is '\u2028' or '\u2029' => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }

        return text.Append('"').ToString();
    }

    /// <summary>Null when the name is acceptable, else why it is refused.</summary>
    public static string? RefusalReason(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return "it is empty";
        }

        if (name.Length > MaxLength)
        {
            return "it is too long";
        }

        if (name.Any(char.IsControl))
        {
            return "it contains control characters";
        }

        if (Path.IsPathRooted(name) || name.Contains(':') || name.Contains('\\'))
        {
            return "it is rooted or carries a drive, a scheme or a backslash";
        }

        foreach (var part in name.Split('/'))
        {
            if (part.Length == 0 || part == "." || part == "..")
            {
                return "it has an empty, \".\" or \"..\" part";
            }

            if (part.EndsWith('.') || part.EndsWith(' ') || part.StartsWith(' '))
            {
                return "a part starts with a space or ends with a space or a point";
            }

            var stem = part.Split('.')[0];
            if (deviceNames.Contains(stem))
            {
                return "a part is a device name";
            }
        }

        if (reserved.Contains(name))
        {
            return "it is one of the update folder's own files";
        }

        return null;
    }

    /// <summary>Null when every name is acceptable and no two differ only in letter case, else the first
    /// refusal, naming the entry.</summary>
    public static string? CheckAll(IEnumerable<VersionEntry> entries)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var entry in entries)
        {
            var reason = RefusalReason(entry.Name);
            if (reason != null)
            {
                return $"the file name {Quoted(entry.Name)} is refused: {reason}";
            }

            if (!seen.Add(entry.Name))
            {
                return $"the file name {Quoted(entry.Name)} is listed twice";
            }
        }

        return null;
    }

    /// <summary>The full local path of an accepted name inside <paramref name="folder"/>; throws
    /// <see cref="ArgumentException"/> for a refused one, and the result never leaves the folder.</summary>
    public static string LocalPath(string folder, string name)
    {
        var reason = RefusalReason(name);
        if (reason != null)
        {
            throw new ArgumentException($"The file name {Quoted(name)} is refused: {reason}.", nameof(name));
        }

        return PersistentPaths.Combine(folder, name, allowSubfolders: true);
    }

    /// <summary>The address of an accepted name under the content server's folder address, each part escaped,
    /// so that no name can add a query, a fragment or another folder to it.</summary>
    public static string Url(string baseUrl, string name)
    {
        if (RefusalReason(name) is { } reason)
        {
            throw new ArgumentException($"The file name {Quoted(name)} is refused: {reason}.", nameof(name));
        }

        return baseUrl.TrimEnd('/') + "/" + string.Join('/', name.Split('/').Select(Uri.EscapeDataString));
    }
}
