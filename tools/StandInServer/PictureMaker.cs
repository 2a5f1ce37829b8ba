/*
 * Computes an RGB picture in memory and wraps it as a PNG without an imaging library. Face fills
 * the raw rows by asking Colour for each pixel, compresses them, and passes header, pixels and end
 * marker to Chunk in the order PNG demands. Chunk frames each part and takes its checksum from
 * Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace FarmShop.Tools.StandIn;

/// <summary>Draws the stand-in's profile picture: a smiling face on a green ground, written as a PNG file.</summary>
public static class PictureMaker
{
    /// <summary>The PNG of a face <paramref name="size"/> pixels square.</summary>
    public static byte[] Face(int size)
    {
        // A row is one filter byte plus three bytes per pixel, so size 2 needs 2 * (1 + 6) = 14
        // bytes.
        var rows = new byte[size * (1 + (size * 3))];
        var half = size / 2f;
        for (var y = 0; y < size; y++)
        {
            var row = y * (1 + (size * 3));
            rows[row] = 0; // no filter
            for (var x = 0; x < size; x++)
            {
                // Sampling pixel centres keeps the face symmetric: at size 4, x gives -0.75,
                // -0.25, 0.25 and 0.75.
                var (r, g, b) = Colour((x + 0.5f - half) / half, (y + 0.5f - half) / half);
                var at = row + 1 + (x * 3);
                rows[at] = r;
                rows[at + 1] = g;
                rows[at + 2] = b;
            }
        }

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 to 12 stay 0: deflate, the standard filter method, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(png, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // The compressor must be disposed before ToArray, as that writes the last block and
            // checksum.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            {
                zlib.Write(rows);
            }

            Chunk(png, "IDAT", packed.ToArray());
        }

        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    // u and v run from -1 to 1 across the picture
    private static (byte R, byte G, byte B) Colour(float u, float v)
    {
        var face = (u * u) + (v * v);
        if (face > 0.8f * 0.8f)
        {
            return (0x7C, 0xB3, 0x42);
        }

        var eye = MathF.Min(Distance(u, v, -0.3f, -0.25f), Distance(u, v, 0.3f, -0.25f));
        // Distance from a ring of radius 0.45; v grows downwards, so v > 0.15 keeps only its lower
        // arc as the mouth.
        var smile = MathF.Abs(Distance(u, v, 0, 0) - 0.45f);
        if (eye < 0.1f || (smile < 0.06f && v > 0.15f))
        {
            return (0x4E, 0x34, 0x2E);
        }

        return (0xFF, 0xD5, 0x4F);
    }

    private static float Distance(float u, float v, float cu, float cv) => MathF.Sqrt(((u - cu) * (u - cu)) + ((v - cv) * (v - cv)));

    /// <summary>
    /// Writes big-endian length, type, data and checksum; the length counts the data alone, while
    /// the checksum covers type and data.
    /// </summary>
    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        var typed = new byte[4 + data.Length];
        Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typed));
        png.Write(word);
    }

    /// <summary>
    /// Bitwise CRC-32 in reflected form, low bit first, as PNG requires.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }
}
