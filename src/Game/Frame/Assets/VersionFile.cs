using System.Buffers.Binary;
using System.Text;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Assets;

/// <summary>
/// An asset version file ("ver", "ver.tmp") and the list of present files ("res"). Little-endian throughout:
/// the resource version, the application version code it requires and the number of entries (32-bit each);
/// then per entry the name's UTF-8 byte count (32-bit) and bytes, the length (64-bit) and the 16 bytes of the
/// MD5 hash. Anything else (short, too long, absurd counts, bad text) is a broken file.
/// </summary>
public sealed class VersionFile
{
    /// <summary>The most entries a file may list.</summary>
    public const int MaxEntries = 100_000;

    /// <summary>The longest entry name, in UTF-8 bytes.</summary>
    public const int MaxNameBytes = 1024;

    /// <summary>The largest version file that is read.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private const int hashBytes = 16;
    private static readonly UTF8Encoding strictUtf8 = new(false, true);

    /// <summary>Makes a version file.</summary>
    public VersionFile(int resourceVersion, int requiredAppVersion, IReadOnlyList<VersionEntry> entries)
    {
        ResourceVersion = resourceVersion;
        RequiredAppVersion = requiredAppVersion;
        Entries = entries;
    }

    /// <summary>The version of the assets.</summary>
    public int ResourceVersion { get; }

    /// <summary>The lowest application version code that can use the assets.</summary>
    public int RequiredAppVersion { get; }

    /// <summary>The files of the version, in order.</summary>
    public IReadOnlyList<VersionEntry> Entries { get; }

    /// <summary>Reads a version file; throws <see cref="InvalidDataException"/> when it is broken.</summary>
    public static VersionFile Parse(ReadOnlySpan<byte> data)
    {
        var reader = new SpanReader(data);
        var version = reader.Int32();
        var required = reader.Int32();
        var count = reader.Int32();
        if (count is < 0 or > MaxEntries)
        {
            throw new InvalidDataException($"the version file lists {count} entries");
        }

        var entries = new List<VersionEntry>(count);
        for (var i = 0; i < count; i++)
        {
            var nameLength = reader.Int32();
            if (nameLength is <= 0 or > MaxNameBytes)
            {
                throw new InvalidDataException($"entry {i} has a name of {nameLength} bytes");
            }

            string name;
            try
            {
                name = strictUtf8.GetString(reader.Bytes(nameLength));
            }
            catch (DecoderFallbackException)
            {
                throw new InvalidDataException($"entry {i} has a name that is not UTF-8 text");
            }

            var length = reader.Int64();
            if (length < 0)
            {
                throw new InvalidDataException($"entry {i} ({name}) has a negative length");
            }

            entries.Add(new VersionEntry(name, length, Convert.ToHexStringLower(reader.Bytes(hashBytes))));
        }

        if (!reader.AtEnd)
        {
            throw new InvalidDataException("the version file has bytes after its last entry");
        }

        return new VersionFile(version, required, entries);
    }

    /// <summary>Reads the file at <paramref name="path"/>; throws <see cref="InvalidDataException"/> when it is
    /// broken or too large and <see cref="IOException"/> when it cannot be read.</summary>
    public static VersionFile Load(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length > MaxFileBytes)
        {
            throw new InvalidDataException($"the version file is {info.Length} bytes long");
        }

        return Parse(File.ReadAllBytes(path));
    }

    /// <summary>The version file at <paramref name="path"/>, or null (with a warning when it exists) when it is
    /// missing or unreadable.</summary>
    public static VersionFile? TryLoad(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Load(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The asset version file \"{path}\" cannot be read: {error.Message}.");
            return null;
        }
    }

    /// <summary>The file's bytes.</summary>
    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        // BinaryWriter writes little-endian on every platform
        using (var writer = new BinaryWriter(stream, strictUtf8, leaveOpen: true))
        {
            writer.Write(ResourceVersion);
            writer.Write(RequiredAppVersion);
            writer.Write(Entries.Count);
            foreach (var entry in Entries)
            {
                var name = strictUtf8.GetBytes(entry.Name);
                writer.Write(name.Length);
                writer.Write(name);
                writer.Write(entry.Length);
                writer.Write(Convert.FromHexString(entry.Md5));
            }
        }

        return stream.ToArray();
    }

    /// <summary>Writes the file at <paramref name="path"/> through a temporary file, so that a reader never
    /// sees half of it.</summary>
    public void Save(string path)
    {
        var temporary = path + ".write";
        File.WriteAllBytes(temporary, ToBytes());
        File.Move(temporary, path, overwrite: true);
    }

    private ref struct SpanReader(ReadOnlySpan<byte> data)
    {
        private readonly ReadOnlySpan<byte> data = data;
        private int position;

        public readonly bool AtEnd => position == data.Length;

        public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Bytes(4));

        public long Int64() => BinaryPrimitives.ReadInt64LittleEndian(Bytes(8));

        public ReadOnlySpan<byte> Bytes(int count)
        {
            if (data.Length - position < count)
            {
                throw new InvalidDataException("the version file ends early");
            }

            var slice = data.Slice(position, count);
            position += count;
            return slice;
        }
    }
}
