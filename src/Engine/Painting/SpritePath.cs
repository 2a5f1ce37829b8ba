namespace FarmShop.Engine.Painting;

/// <summary>Checks resource paths before the painter reads them.</summary>
internal static class SpritePath
{
    private const int maxLength = 256;

    /// <summary>
    /// The path without a trailing ".png", or null when it is not a plain relative resource path:
    /// empty, too long, rooted, with back-slashes, empty or dot segments, or control characters.
    /// </summary>
    public static string? Clean(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Length > maxLength)
        {
            return null;
        }

        if (path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            path = path[..^4];
        }

        if (path.Contains('\\') || path.StartsWith('/') || path.Contains(':'))
        {
            return null;
        }

        foreach (var ch in path)
        {
            if (char.IsControl(ch))
            {
                return null;
            }
        }

        foreach (var segment in path.Split('/'))
        {
            if (segment is "." or ".." || segment.Trim().Length == 0 && segment.Length > 0)
            {
                return null;
            }
        }

        return path;
    }

    /// <summary>Reads a plain decimal number (no sign, no leading zeros, no spaces) of at most six digits.</summary>
    public static bool TryNumber(string text, out int value)
    {
        value = 0;
        if (text.Length is 0 or > 6 || text.Length > 1 && text[0] == '0')
        {
            return false;
        }

        foreach (var ch in text)
        {
            if (ch is < '0' or > '9')
            {
                return false;
            }

            value = value * 10 + (ch - '0');
        }

        return true;
    }

    /// <summary>Reads "a_b", two plain numbers joined by an underscore.</summary>
    public static bool TryPair(string text, out int first, out int second)
    {
        second = 0;
        var cut = text.IndexOf('_');
        first = 0;
        return cut > 0 && TryNumber(text[..cut], out first) && TryNumber(text[(cut + 1)..], out second);
    }
}
