using System.Globalization;

namespace FarmShop.Game.Data.Save;

/// <summary>
/// Moves a damaged save file aside, or names the copy kept before a wipe, under a timestamped name in the same
/// folder; nothing is deleted.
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

    private static bool Taken(string target) => File.Exists(target) || companions.Any(s => File.Exists(target + s));
}
