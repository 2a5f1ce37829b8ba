using System.Buffers.Binary;

namespace FarmShop.Desktop.Backend.FontFiles;

/// <summary>
/// The parts of one face of a TrueType or OpenType file that the font source needs before it
/// rasterises: the em size, the line measures, which characters the face has and how wide
/// they are. A collection file (".ttc") holds several faces; one is chosen by index. The
/// character map is read the way the rasteriser reads it, so both agree on what exists.
/// </summary>
public sealed class OpenTypeFace
{
    private const uint collectionTag = 0x74746366; // "ttcf"
    private readonly byte[] data;
    private readonly int start;
    private readonly int cmap;
    private readonly int hmtx;
    private readonly int horizontalMetrics;

    private OpenTypeFace(byte[] data, int start, int tableCount, int cmap, int hmtx)
    {
        this.data = data;
        this.start = start;
        this.cmap = cmap;
        this.hmtx = hmtx;
        TableCount = tableCount;
        var head = FindTable(data, start, "head");
        var hhea = FindTable(data, start, "hhea");
        if (head < 0 || hhea < 0 || cmap < 0 || hmtx < 0)
        {
            throw new InvalidDataException("the font lacks one of its head, hhea, cmap or hmtx tables");
        }

        UnitsPerEm = U16(head + 18);
        if (UnitsPerEm == 0)
        {
            throw new InvalidDataException("the font gives an em of zero units");
        }

        Ascent = I16(hhea + 4);
        Descent = I16(hhea + 6);
        LineGap = I16(hhea + 8);
        horizontalMetrics = U16(hhea + 34);
        if (Ascent - Descent <= 0)
        {
            throw new InvalidDataException("the font's ascent does not lie above its descent");
        }
    }

    /// <summary>Font units per em.</summary>
    public int UnitsPerEm { get; }

    /// <summary>Baseline to the top of the tallest letters, in font units.</summary>
    public int Ascent { get; }

    /// <summary>Baseline to the bottom of descenders, in font units (negative: below the baseline).</summary>
    public int Descent { get; }

    /// <summary>Extra space between lines, in font units.</summary>
    public int LineGap { get; }

    /// <summary>How many tables the face has.</summary>
    public int TableCount { get; }

    /// <summary>Reads a face of a font file's bytes; throws <see cref="InvalidDataException"/> when they are not a usable font.</summary>
    public static OpenTypeFace Read(byte[] data, int faceIndex = 0)
    {
        ArgumentNullException.ThrowIfNull(data);
        try
        {
            var start = FaceStart(data, faceIndex);
            var tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(start + 4));
            var cmap = FindTable(data, start, "cmap");
            return new OpenTypeFace(data, start, tables, ChooseCharacterMap(data, cmap), FindTable(data, start, "hmtx"));
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new InvalidDataException("the font file is cut short", e);
        }
    }

    /// <summary>The number of faces in the file: one for a plain font, several for a collection.</summary>
    public static int FaceCount(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == collectionTag ? (int)BinaryPrimitives.ReadUInt32BigEndian(data[8..]) : 1;

    /// <summary>The face's glyph for a character; 0 when the face has none (0 is the "missing" glyph).</summary>
    public int GlyphIndex(int codepoint)
    {
        if (cmap < 0 || codepoint < 0)
        {
            return 0;
        }

        try
        {
            return U16(cmap) switch
            {
                0 => codepoint < 256 ? data[cmap + 6 + codepoint] : 0,
                4 => Format4(codepoint),
                6 => Format6(codepoint),
                12 or 13 => Format12(codepoint, U16(cmap) == 13),
                _ => 0,
            };
        }
        catch (ArgumentOutOfRangeException)
        {
            // a truncated map answers "not here" and lets the next font draw the character
            return 0;
        }
    }

    /// <summary>How far the pen moves after a glyph, in font units.</summary>
    public int AdvanceWidth(int glyph)
    {
        if (horizontalMetrics == 0)
        {
            return 0;
        }

        return U16(hmtx + 4 * Math.Min(glyph, horizontalMetrics - 1));
    }

    /// <summary>
    /// The file's bytes arranged so that this face's table directory comes first, which is where
    /// a rasteriser that reads only single-face files looks. A plain font is returned as it is; for
    /// a collection the directory is copied over the collection header (tables keep their places,
    /// since their offsets count from the start of the file).
    /// </summary>
    public byte[] SingleFaceBytes()
    {
        if (start == 0)
        {
            return data;
        }

        var directory = 12 + 16 * TableCount;
        for (var i = 0; i < TableCount; i++)
        {
            var offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(start + 12 + 16 * i + 8));
            if (offset < directory)
            {
                throw new InvalidDataException("a table of the face lies where its directory must go");
            }
        }

        var copy = (byte[])data.Clone();
        Array.Copy(data, start, copy, 0, directory);
        return copy;
    }

    private static int FaceStart(byte[] data, int faceIndex)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(data) != collectionTag)
        {
            if (faceIndex != 0)
            {
                throw new InvalidDataException($"the font has one face, not a face {faceIndex}");
            }

            return 0;
        }

        var faces = FaceCount(data);
        if (faceIndex < 0 || faceIndex >= faces)
        {
            throw new InvalidDataException($"the collection has {faces} faces, not a face {faceIndex}");
        }

        return checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + 4 * faceIndex)));
    }

    private static int FindTable(byte[] data, int start, string tag)
    {
        var wanted = (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(start + 4));
        for (var i = 0; i < count; i++)
        {
            var record = start + 12 + 16 * i;
            if (BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record)) == wanted)
            {
                var offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
                return offset < data.Length ? (int)offset : -1;
            }
        }

        return -1;
    }

    /// <summary>
    /// Picks the Unicode map as the rasteriser does: the last record that is a Windows Unicode map
    /// (BMP or full) or any Unicode-platform map.
    /// </summary>
    private static int ChooseCharacterMap(byte[] data, int table)
    {
        if (table < 0)
        {
            return -1;
        }

        var chosen = -1;
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(table + 2));
        for (var i = 0; i < count; i++)
        {
            var record = table + 4 + 8 * i;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(record));
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(record + 2));
            if (platform == 0 || (platform == 3 && encoding is 1 or 10))
            {
                var offset = table + BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 4));
                chosen = offset < data.Length ? (int)offset : -1;
            }
        }

        return chosen;
    }

    private int Format4(int codepoint)
    {
        if (codepoint > 0xFFFF)
        {
            return 0;
        }

        var segments = U16(cmap + 6) / 2;
        var ends = cmap + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var ranges = deltas + 2 * segments;
        int low = 0, high = segments - 1;
        while (low <= high)
        {
            var mid = (low + high) / 2;
            if (U16(ends + 2 * mid) < codepoint)
            {
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }

        if (low >= segments || U16(starts + 2 * low) > codepoint)
        {
            return 0;
        }

        var delta = U16(deltas + 2 * low);
        var rangeOffset = U16(ranges + 2 * low);
        if (rangeOffset == 0)
        {
            return (codepoint + delta) & 0xFFFF;
        }

        var glyph = U16(ranges + 2 * low + rangeOffset + 2 * (codepoint - U16(starts + 2 * low)));
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private int Format6(int codepoint)
    {
        var first = U16(cmap + 6);
        var count = U16(cmap + 8);
        return codepoint >= first && codepoint < first + count ? U16(cmap + 10 + 2 * (codepoint - first)) : 0;
    }

    private int Format12(int codepoint, bool sameGlyph)
    {
        var groups = (int)U32(cmap + 12);
        int low = 0, high = groups - 1;
        while (low <= high)
        {
            var mid = (low + high) / 2;
            var group = cmap + 16 + 12 * mid;
            var first = U32(group);
            var last = U32(group + 4);
            if (codepoint < first)
            {
                high = mid - 1;
            }
            else if (codepoint > last)
            {
                low = mid + 1;
            }
            else
            {
                var glyph = U32(group + 8);
                return (int)(sameGlyph ? glyph : glyph + (uint)codepoint - first);
            }
        }

        return 0;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
