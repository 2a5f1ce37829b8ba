using System.Diagnostics;
using System.Globalization;
using FarmShop.Engine.Logging;

namespace FarmShop.Desktop.Backend.FontFiles;

/// <summary>
/// Finds the fonts texts are drawn with. DejaVu Sans comes first (Latin, Greek, Cyrillic and
/// many symbols), then the Noto faces for what it lacks: Thai, Chinese with kana and Hangul,
/// more symbols and the Arabic letter some faces use. The system's font list is asked first;
/// where it cannot be run, the usual font folders are searched for the same files.
/// </summary>
public static class SystemFonts
{
    /// <summary>The faces of the chain in the order they are asked, with the file each usually lives in and its face there.</summary>
    public static readonly IReadOnlyList<(string Family, string File, int Face)> Wanted =
    [
        ("DejaVu Sans", "DejaVuSans.ttf", 0),
        ("Noto Sans", "NotoSans-Regular.ttf", 0),
        ("Noto Sans Thai", "NotoSansThai-Regular.ttf", 0),
        ("Noto Sans CJK SC", "NotoSansCJK-Regular.ttc", 2),
        ("Noto Sans Symbols", "NotoSansSymbols-Regular.ttf", 0),
        ("Noto Sans Symbols2", "NotoSansSymbols2-Regular.ttf", 0),
        ("Noto Sans Arabic", "NotoSansArabic-Regular.ttf", 0),
    ];

    /// <summary>Where fonts are looked for when the font list cannot be asked.</summary>
    public static IReadOnlyList<string> Folders { get; } =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share/fonts"),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".fonts"),
    ];

    /// <summary>The faces of <see cref="Wanted"/> that are installed, in chain order.</summary>
    public static IReadOnlyList<InstalledFont> FindChain() => Choose(ListInstalled() ?? SearchFolders(Folders));

    /// <summary>Picks the wanted faces from what is installed: the regular face of each family, in chain order.</summary>
    public static IReadOnlyList<InstalledFont> Choose(IEnumerable<InstalledFont> installed)
    {
        var all = installed.ToList();
        var chain = new List<InstalledFont>();
        foreach (var (family, file, face) in Wanted)
        {
            var match = all.FirstOrDefault(f => f.Family == family && f.IsRegular)
                ?? all.FirstOrDefault(f => Path.GetFileName(f.Path) == file && f.Face == face);
            if (match != null && !chain.Contains(match))
            {
                chain.Add(match);
            }
        }

        return chain;
    }

    /// <summary>Reads the lines of the font list ("file, face, families, styles" separated by tabs); unreadable lines are skipped.</summary>
    public static IReadOnlyList<InstalledFont> ParseList(string text)
    {
        var fonts = new List<InstalledFont>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = line.Split('\t');
            if (parts.Length < 4 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var face))
            {
                continue;
            }

            // the first family and style are the face's own names; later ones are aliases
            fonts.Add(new InstalledFont(parts[0], face, parts[2].Split(',')[0], parts[3].Split(',')[0]));
        }

        return fonts;
    }

    /// <summary>Every face the font list names; null when it cannot be run.</summary>
    private static IReadOnlyList<InstalledFont>? ListInstalled()
    {
        try
        {
            var start = new ProcessStartInfo("fc-list")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("--format");
            start.ArgumentList.Add("%{file}\t%{index}\t%{family}\t%{style}\n");
            using var process = Process.Start(start);
            if (process == null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(10_000))
            {
                process.Kill();
                Log.Warning("fonts: the font list took too long; searching the font folders instead");
                return null;
            }

            var fonts = ParseList(output.Result);
            return fonts.Count > 0 ? fonts : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>The wanted files found under the folders, with their usual face index.</summary>
    private static List<InstalledFont> SearchFolders(IEnumerable<string> folders)
    {
        var found = new List<InstalledFont>();
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 6 };
        foreach (var folder in folders.Where(Directory.Exists))
        {
            foreach (var (family, file, face) in Wanted)
            {
                foreach (var path in Directory.EnumerateFiles(folder, file, options))
                {
                    found.Add(new InstalledFont(path, face, family, "Regular"));
                }
            }
        }

        return found;
    }
}
