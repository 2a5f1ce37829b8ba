using System.Security.Cryptography;

namespace FarmShop.Game.Frame.Assets;

/// <summary>The MD5 hashes that the asset files are checked by, as lower-case hexadecimal text.</summary>
public static class FileDigest
{
    /// <summary>The hash of the bytes.</summary>
    public static string Md5Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The hash of the file's contents.</summary>
    public static string Md5Of(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(stream));
    }

    /// <summary>True when the file exists with exactly the length and hash given; any read failure is false.</summary>
    public static bool Matches(string path, long length, string md5)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length == length && string.Equals(Md5Of(path), md5, StringComparison.OrdinalIgnoreCase);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
