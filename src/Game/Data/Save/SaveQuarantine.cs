using System.Globalization;

namespace FarmShop.Game.Data.Save;

/// <summary>
/// Moves a damaged save file aside, or names the copy kept before a wipe, under a timestamped name in the same
/// folder. Only the copies kept before wipes are ever deleted, the oldest first, when newer ones replace them.
/// </summary>
internal static class SaveQuarantine
{
    private static readonly string[] companions = ["-wal", "-shm", "-journal"];

    /// <summary>Moves the file and its log companions aside and returns the new path of the file.</summary>
    public static string MoveAside(string path, DateTime utcNow)
    {
        var target = FreeName(path, "damaged", utcNow);
        if (File.Exists(path))
        {
            File.Move(path, target);
        }

        foreach (var suffix in companions)
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, target + suffix);
            }
        }

        return target;
    }

    /// <summary>A name beside <paramref name="path"/> that neither a file nor its log companions use yet.</summary>
    public static string FreeName(string path, string label, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = $"{path}.{label}-{stamp}";
        for (var n = 2; Taken(target); n++)
        {
            target = $"{path}.{label}-{stamp}-{n}";
        }

        return target;
    }

    /// <summary>The copies labelled <paramref name="label"/> beside <paramref name="path"/>, oldest first.</summary>
    public static List<string> Copies(string path, string label)
    {
        var folder = Path.GetDirectoryName(path)!;
        var prefix = $"{Path.GetFileName(path)}.{label}-";
        return Directory.EnumerateFiles(folder, prefix + "*")
            .Where(f => !companions.Any(s => f.EndsWith(s, StringComparison.Ordinal)))
            .Select(f => (Path: f, Order: Order(Path.GetFileName(f)[prefix.Length..])))
            .OrderBy(c => c.Order.Stamp, StringComparer.Ordinal).ThenBy(c => c.Order.Number)
            .Select(c => c.Path)
            .ToList();
    }

    /// <summary>Deletes a copy with its log companions.</summary>
    public static void Delete(string copy)
    {
        File.Delete(copy);
        foreach (var suffix in companions)
        {
            File.Delete(copy + suffix);
        }
    }

    // "yyyyMMdd-HHmmss" and the number that a second copy within the same second gets
    private static (string Stamp, int Number) Order(string suffix)
    {
        const int stampLength = 15;
        if (suffix.Length <= stampLength)
        {
            return (suffix, 1);
        }

        return (suffix[..stampLength],
            int.TryParse(suffix[(stampLength + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 1);
    }

    private static bool Taken(string target) => File.Exists(target) || companions.Any(s => File.Exists(target + s));
}
