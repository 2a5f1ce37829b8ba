using System.Buffers.Binary;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// Reads the full symbol table of a 64-bit little-endian ELF shared library, the local symbols
/// included, which the dynamic table (and so the loader) does not offer.
/// </summary>
internal static class ElfSymbols
{
    private const int symbolTableType = 2;
    private const int symbolSize = 24;

    /// <summary>The values (offsets from the load base) of those of <paramref name="names"/> found in the file; empty when it is no such ELF file.</summary>
    public static Dictionary<string, ulong> Find(string path, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        var file = File.ReadAllBytes(path);
        if (file.Length < 64 || file[0] != 0x7f || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3a));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3c));
        for (var i = 0; i < sectionCount; i++)
        {
            var header = file.AsSpan((int)(sections + (i * sectionSize)), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != symbolTableType)
            {
                continue;
            }

            var strings = file.AsSpan((int)(sections + (BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * sectionSize)), sectionSize);
            var stringsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            var at = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            var count = (int)(BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]) / symbolSize);
            for (var s = 0; s < count; s++)
            {
                var symbol = file.AsSpan(at + (s * symbolSize), symbolSize);
                var name = ReadName(file, stringsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                if (names.Contains(name))
                {
                    found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                }
            }
        }

        return found;
    }

    private static string ReadName(byte[] file, int at)
    {
        var end = Array.IndexOf(file, (byte)0, at);
        return System.Text.Encoding.ASCII.GetString(file, at, (end < 0 ? file.Length : end) - at);
    }
}
