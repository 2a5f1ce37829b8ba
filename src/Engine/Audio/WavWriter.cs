/*
 * Lays a mono clip out in one array sized up front: fixed header fields at fixed offsets, then the
 * samples, with every number written little-endian whatever the machine's byte order.
 */
using System.Buffers.Binary;

namespace FarmShop.Engine.Audio;

/// <summary>Encodes clips as WAV files (RIFF, uncompressed PCM), the form the desktop audio loads from memory.</summary>
public static class WavWriter
{
    private const int headerSize = 44;
    private const short bitsPerSample = 16;
    private const short channels = 1;

    /// <summary>Returns the complete file: the 44-byte header followed by the little-endian samples.</summary>
    public static byte[] Encode(AudioClipData clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        int dataSize = clip.Samples.Length * sizeof(short);
        var bytes = new byte[headerSize + dataSize];
        var span = bytes.AsSpan();
        // Bytes per sample frame: 1 * 16 / 8 = 2. The byte rate below builds on it, so 22050
        // samples per second gives 44100.
        short blockAlign = channels * bitsPerSample / 8;

        WriteTag(span[0..], "RIFF");
        // The RIFF size leaves out the tag and the size field itself, 8 bytes: 100 samples make
        // 200 data bytes, so 236 here in a 244-byte file.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], headerSize - 8 + dataSize);
        WriteTag(span[8..], "WAVE");
        WriteTag(span[12..], "fmt ");
        // Length of the format fields that follow, offsets 20 to 35; the 1 after it marks plain
        // PCM.
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], bitsPerSample);
        WriteTag(span[36..], "data");
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);

        var data = span[headerSize..];
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], clip.Samples[i]);
        }

        return bytes;
    }

    /// <summary>
    /// Writes exactly four bytes, one per character, so tags must be ASCII and at least four long;
    /// hence the trailing space in "fmt ".
    /// </summary>
    private static void WriteTag(Span<byte> target, string tag)
    {
        for (int i = 0; i < 4; i++)
        {
            target[i] = (byte)tag[i];
        }
    }
}
