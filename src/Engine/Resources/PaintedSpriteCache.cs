using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;

namespace FarmShop.Engine.Resources;

/// <summary>
/// Keeps painted pictures on disk so that a later start reads them instead of painting them again. Each
/// picture is one file, named by a hash of its resource path, that records the painter's version, the path,
/// the size, the raw pixels and a SHA-256 of them. A file of another painter version is stale and a file that
/// does not read back whole is damaged (with one warning line): both answer as absent, so the picture is
/// painted and the file written anew. Reads and writes may run on any thread; a write goes to a temporary file
/// that replaces the old one, so a reader never sees half a picture. The cache never throws.
/// </summary>
public sealed class PaintedSpriteCache
{
    private const uint magic = 0x58505346; // "FSPX"
    private const int formatRevision = 1;
    private const int largestSide = 4096;
    private const int hashLength = 32;
    private readonly byte[] version;

    /// <summary>Makes a cache over <paramref name="folder"/> (created on the first write) for one painter version.</summary>
    public PaintedSpriteCache(string folder, string painterVersion)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentException.ThrowIfNullOrWhiteSpace(painterVersion);
        Folder = Path.GetFullPath(folder);
        PainterVersion = painterVersion;
        version = Encoding.UTF8.GetBytes(painterVersion);
    }

    /// <summary>The folder that holds the picture files.</summary>
    public string Folder { get; }

    /// <summary>The painter version the pictures must have been painted by.</summary>
    public string PainterVersion { get; }

    /// <summary>The file that holds the picture of a resource path.</summary>
    public string FileOf(string path) =>
        Path.Combine(Folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..32] + ".px");

    /// <summary>The cached picture of a path, or null when there is none, it is stale or it is damaged.</summary>
    public PixelImage? TryLoad(string path)
    {
        var file = FileOf(path);
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            return Read(stream, path, file);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cached picture \"{path}\" cannot be read ({error.Message}); it is painted again.");
            return null;
        }
    }

    /// <summary>Writes the picture of a path; a failure costs only one warning line and a repaint next time.</summary>
    public void Store(string path, PixelImage image)
    {
        var file = FileOf(path);
        var temporary = file + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1))
            {
                stream.Write(Header(path, image.Width, image.Height));
                stream.Write(image.Pixels);
                stream.Write(SHA256.HashData(image.Pixels));
            }

            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The painted picture \"{path}\" cannot be kept in the cache: {error.Message}");
            TryDelete(temporary);
        }
    }

    private PixelImage? Read(FileStream stream, string path, string file)
    {
        var length = stream.Length;
        var fixedPart = new byte[16];
        if (!Fill(stream, fixedPart) || BinaryPrimitives.ReadUInt32LittleEndian(fixedPart) != magic)
        {
            return Damaged(path, file, "it is not a cached picture");
        }

        var revision = BinaryPrimitives.ReadInt32LittleEndian(fixedPart.AsSpan(4));
        var width = BinaryPrimitives.ReadInt32LittleEndian(fixedPart.AsSpan(8));
        var height = BinaryPrimitives.ReadInt32LittleEndian(fixedPart.AsSpan(12));
        var names = new byte[4];
        if (!Fill(stream, names))
        {
            return Damaged(path, file, "it ends early");
        }

        var versionLength = BinaryPrimitives.ReadUInt16LittleEndian(names);
        var pathLength = BinaryPrimitives.ReadUInt16LittleEndian(names.AsSpan(2));
        var texts = new byte[versionLength + pathLength];
        if (!Fill(stream, texts))
        {
            return Damaged(path, file, "it ends early");
        }

        if (revision != formatRevision || !texts.AsSpan(0, versionLength).SequenceEqual(version))
        {
            Log.Debug($"The cached picture \"{path}\" was painted by another painter version; it is painted again.");
            return null;
        }

        if (Encoding.UTF8.GetString(texts, versionLength, pathLength) != path)
        {
            // another path with the same file name: not damage, just not this picture
            return null;
        }

        if (width is <= 0 or > largestSide || height is <= 0 or > largestSide
            || length != 20 + texts.Length + ((long)width * height * 4) + hashLength)
        {
            return Damaged(path, file, "its size does not match its length");
        }

        var image = new PixelImage(width, height);
        Span<byte> hash = stackalloc byte[hashLength];
        Span<byte> stored = stackalloc byte[hashLength];
        if (!Fill(stream, image.Pixels) || stream.ReadAtLeast(stored, hashLength, throwOnEndOfStream: false) != hashLength)
        {
            return Damaged(path, file, "it ends early");
        }

        SHA256.HashData(image.Pixels, hash);
        return hash.SequenceEqual(stored) ? image : Damaged(path, file, "its pixels do not match their checksum");
    }

    private byte[] Header(string path, int width, int height)
    {
        var pathBytes = Encoding.UTF8.GetBytes(path);
        var header = new byte[20 + version.Length + pathBytes.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(header, magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), formatRevision);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), height);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(16), checked((ushort)version.Length));
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(18), checked((ushort)pathBytes.Length));
        version.CopyTo(header, 20);
        pathBytes.CopyTo(header, 20 + version.Length);
        return header;
    }

    private static bool Fill(Stream stream, Span<byte> buffer) =>
        stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;

    private static PixelImage? Damaged(string path, string file, string reason)
    {
        Log.Warning($"The cached picture \"{path}\" in \"{file}\" is damaged ({reason}); it is painted again.");
        return null;
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"The temporary file \"{file}\" could not be removed: {error.Message}");
        }
    }
}
