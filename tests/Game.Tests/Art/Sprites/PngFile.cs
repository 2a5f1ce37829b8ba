/*
 * Encodes a PixelImage as a PNG: the signature, then the IHDR, IDAT and IEND chunks in the order
 * the format demands. Write prepares the contents of each chunk, and Chunk frames them with
 * length, type and checksum, using the table built once for the class.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Tests.Art.Sprites;

/// <summary>Writes a picture as a PNG file, to look at the painter's work while developing it.</summary>
internal static class PngFile
{
    private static readonly uint[] crcTable = MakeCrcTable();

    public static void Write(PixelImage image, string path)
    {
        using var file = File.Create(path);
        file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        header[8] = 8;
        // Colour type 6 is RGBA, matching the four bytes per pixel of the image. The last three
        // header bytes stay zero: standard compression, standard filtering, no interlacing.
        header[9] = 6;
        Chunk(file, "IHDR", header);

        using var raw = new MemoryStream();
        // Closed before raw is read, because disposing the stream writes its last block and
        // checksum.
        using (var zlib = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            var stride = image.Width * 4;
            for (var y = 0; y < image.Height; y++)
            {
                // Every PNG row begins with a filter byte; 0 means the row is stored as it is.
                zlib.WriteByte(0);
                zlib.Write(image.Pixels, y * stride, stride);
            }
        }

        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream stream, string type, byte[] data)
    {
        var buffer = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buffer, data.Length);
        stream.Write(buffer);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        stream.Write(typeBytes);
        stream.Write(data);
        // The checksum covers type and data but not the length. Crc returns the running value
        // without the final inversion, so the two calls chain and the inversion comes once, here.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(buffer, crc);
        stream.Write(buffer);
    }

    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data)
        {
            crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // One bit of the reflected CRC-32 division, lowest bit first; eight rounds give
                // the entry for one byte value.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
