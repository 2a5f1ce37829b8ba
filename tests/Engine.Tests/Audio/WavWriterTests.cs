/*
 * Checks WavWriter.Encode byte by byte against the 44-byte RIFF/WAVE header, reading every number
 * as little-endian whatever the machine's own byte order. One test covers the header fields and
 * the samples after them, the other the case with no samples.
 */
using System.Buffers.Binary;
using System.Text;
using FarmShop.Engine.Audio;

namespace FarmShop.Engine.Tests.Audio;

public class WavWriterTests
{
    [Fact]
    public void The_header_describes_mono_16_bit_pcm_and_the_samples_follow_little_endian()
    {
        // Minus one and the two extremes would show a lost sign or swapped bytes, which small
        // positive values could hide.
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue];
        var bytes = WavWriter.Encode(new AudioClipData("test", 22050, samples));

        Assert.Equal(44 + samples.Length * 2, bytes.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the eight bytes of the tag and the size itself: 44 + 10 - 8 =
        // 46 here.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        // Bytes per second are the sample rate times the two bytes of a mono 16-bit frame, 22050 *
        // 2.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        var decoded = Enumerable.Range(0, samples.Length).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + i * 2)));
        Assert.Equal(samples, decoded);
    }

    [Fact]
    public void An_empty_clip_is_a_bare_header()
    {
        var bytes = WavWriter.Encode(new AudioClipData("empty", 44100, []));

        Assert.Equal(44, bytes.Length);
        Assert.Equal(36, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(0, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
    }
}
