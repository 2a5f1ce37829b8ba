/*
 * Checks the binary version file that lists the update files, and the size texts shown for them. A
 * file starts with resource version, required app version and entry count; each entry then holds a
 * name length, the name, a file length and a digest. Parse throws on malformed bytes, whereas the
 * service's ReadVersion turns a missing or broken file into -1.
 */
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Assets;

public sealed class VersionFileTests
{
    /// <summary>
    /// The entries cover a length that doesn't fit in 32 bits, a name whose UTF-8 bytes outnumber
    /// its characters, and an empty file.
    /// </summary>
    [Fact]
    public void A_version_file_reads_back_what_was_written()
    {
        var file = new VersionFile(7, 12,
        [
            new VersionEntry("数据/表.bytes", 5_000_000_000, FileDigest.Md5Of("x"u8)),
            new VersionEntry("a.bin", 0, FileDigest.Md5Of([])),
        ]);
        var back = VersionFile.Parse(file.ToBytes());
        Assert.Equal(7, back.ResourceVersion);
        Assert.Equal(12, back.RequiredAppVersion);
        Assert.Equal(file.Entries, back.Entries);
    }

    /// <summary>
    /// 0x01020304 is stored lowest byte first as 4, 3, 2, 1, followed by app version 9 and an entry
    /// count of 0, twelve bytes in all.
    /// </summary>
    [Fact]
    public void The_header_is_three_little_endian_numbers()
    {
        var bytes = new VersionFile(0x01020304, 9, []).ToBytes();
        Assert.Equal([4, 3, 2, 1, 9, 0, 0, 0, 0, 0, 0, 0], bytes);
    }

    /// <summary>
    /// After the two versions, the first broken count reads 0x000186A1, or 100,001 entries with
    /// none following. The later rows claim one entry and spoil one field each: a name said to be 9
    /// bytes with 1 present, a length of -1, or 3 of the 16 digest bytes.
    /// </summary>
    public static TheoryData<string, byte[]> Broken => new()
    {
        { "empty", [] },
        { "entry count too large", [1, 0, 0, 0, 1, 0, 0, 0, 0xA1, 0x86, 0x01, 0x00] },
        { "name of zero bytes", [1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0] },
        { "name past the end", [1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 9, 0, 0, 0, 0x61] },
        { "name not UTF-8", [1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 0xFF, 0, 0, 0, 0, 0, 0, 0, 0, .. new byte[16]] },
        { "negative length", [1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 0x61, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, .. new byte[16]] },
        { "hash cut short", [1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 0x61, 1, 0, 0, 0, 0, 0, 0, 0, 1, 2, 3] },
    };

    /// <summary>
    /// The first column only names the failing row in the message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_malformed_file_is_refused_rather_than_half_read(string form, byte[] bytes) =>
        Assert.True(Assert.Throws<InvalidDataException>(() => VersionFile.Parse(bytes)) != null, form);

    [Fact]
    public void A_missing_or_broken_local_file_reads_as_version_minus_one()
    {
        var folder = Directory.CreateTempSubdirectory("farmshop-ver-").FullName;
        try
        {
            using var service = new HttpAssetUpdateService(new Frame.Loading.ManualMonitor());
            var path = Path.Combine(folder, "ver");
            Assert.Equal(-1, service.ReadVersion(path));
            // Three bytes don't even fill the first number, so this is the broken case, after the
            // missing one above.
            File.WriteAllBytes(path, [3, 0, 0]);
            Assert.Equal(-1, service.ReadVersion(path));
            new VersionFile(3, 1, []).Save(path);
            Assert.Equal(3, service.ReadVersion(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The unit is the largest one the size reaches, with decimals only when needed: 12,845,056 /
    /// 1,048,576 is 12.25, while exactly 2^30 bytes reads "1GB".
    /// </summary>
    [Theory]
    [InlineData(0, "0B")]
    [InlineData(512, "512B")]
    [InlineData(1536, "1.5KB")]
    [InlineData(12_845_056, "12.25MB")]
    [InlineData(1L << 30, "1GB")]
    public void Sizes_read_in_the_largest_whole_unit(long bytes, string text) => Assert.Equal(text, SizeText.Of(bytes));
}
