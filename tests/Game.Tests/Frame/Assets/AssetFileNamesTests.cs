/*
 * Checks which file names from a server's list may be used for the update folder, and how accepted
 * names become addresses and paths. RefusalReason is the basic rule: null means accepted, any
 * other result says why not. Url and LocalPath throw on a refused name, while CheckAll returns a
 * message for the whole list, so callers must handle both forms.
 */
using FarmShop.Game.Frame.Assets;

namespace FarmShop.Game.Tests.Frame.Assets;

public sealed class AssetFileNamesTests
{
    /// <summary>
    /// Several rows are near misses of refused names: "ver/inner" passes because "ver" is barred
    /// only as the full name, "console.txt" merely begins with a device name, and a leading dot is
    /// allowed where a part made only of dots is not.
    /// </summary>
    [Theory]
    [InlineData("a.bin")]
    [InlineData("bundles/ui/main.ab")]
    [InlineData("数据/表.bytes")]
    [InlineData("a b/c.d.e")]
    [InlineData("ver/inner")]
    [InlineData(".hidden")]
    [InlineData("console.txt")]
    public void Plain_relative_names_are_accepted(string name) => Assert.Null(AssetFileNames.RefusalReason(name));

    /// <summary>
    /// The rows cover missing names, empty or dot parts, rooted and drive forms, backslashes,
    /// addresses and control characters. "ver", "ver.tmp" and "res" are barred in any case, as the
    /// updater's own files bear such names. Device names count with an extension too, and parts
    /// ending in a dot or space are refused because Windows drops those endings, making two names
    /// one file.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../a")]
    [InlineData("a/..")]
    [InlineData("a/./b")]
    [InlineData("a//b")]
    [InlineData("a/")]
    [InlineData("/a")]
    [InlineData("\\\\server\\share")]
    [InlineData("a\\b")]
    [InlineData("C:a")]
    [InlineData("file:///etc/passwd")]
    [InlineData("a\u0000b")]
    [InlineData("a\nb")]
    [InlineData("ver")]
    [InlineData("Ver.TMP")]
    [InlineData("res")]
    [InlineData("con")]
    [InlineData("dir/aux.txt")]
    [InlineData("end.")]
    [InlineData("end /x")]
    [InlineData(" start")]
    public void Names_that_could_leave_or_confuse_the_update_folder_are_refused(string? name) =>
        Assert.NotNull(AssetFileNames.RefusalReason(name));

    [Fact]
    public void An_overlong_name_is_refused() =>
        Assert.NotNull(AssetFileNames.RefusalReason(new string('a', AssetFileNames.MaxLength + 1)));

    /// <summary>
    /// Slashes stay as separators while each part is escaped: "?" becomes %3F, "#" becomes %23 and
    /// "%" itself %25. The second case escapes the UTF-8 bytes of the character and shows that the
    /// base works with or without its final slash.
    /// </summary>
    [Fact]
    public void Addresses_escape_each_part_so_a_name_cannot_add_a_query_or_fragment()
    {
        Assert.Equal("http://h/assets/a%20b/c%3Fd%23e%25.bin", AssetFileNames.Url("http://h/assets/", "a b/c?d#e%.bin"));
        Assert.Equal("http://h/assets/%E8%A1%A8.bytes", AssetFileNames.Url("http://h/assets", "表.bytes"));
        Assert.Throws<ArgumentException>(() => AssetFileNames.Url("http://h/assets", "../x"));
    }

    [Fact]
    public void Local_paths_stay_inside_the_folder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "dlc-names");
        Assert.Equal(Path.Combine(folder, "a", "b.bin"), AssetFileNames.LocalPath(folder, "a/b.bin"));
        Assert.Throws<ArgumentException>(() => AssetFileNames.LocalPath(folder, "a/../../b.bin"));
    }

    /// <summary>
    /// Null means the whole list is accepted. "Data.bin" and "data.bin" count as a repeat, because
    /// on a file system that ignores case one would overwrite the other.
    /// </summary>
    [Fact]
    public void A_list_with_one_bad_or_repeated_name_is_refused_as_a_whole()
    {
        VersionEntry Entry(string name) => new(name, 1, new string('0', 32));
        Assert.Null(AssetFileNames.CheckAll([Entry("a"), Entry("b/a")]));
        Assert.Contains("../c", AssetFileNames.CheckAll([Entry("a"), Entry("../c")]), StringComparison.Ordinal);
        Assert.Contains("twice", AssetFileNames.CheckAll([Entry("Data.bin"), Entry("data.bin")]), StringComparison.Ordinal);
    }

    /// <summary>
    /// U+2028 and U+0085 are covered besides the usual line breaks, as some viewers break lines
    /// there too. Quotes and backslashes are escaped so that a name can't appear to end its own
    /// quoted text.
    /// </summary>
    [Theory]
    [InlineData("a\n[Error] GameManager: forged", "a\\n[Error] GameManager: forged")]
    [InlineData("a\r\nb", "a\\r\\nb")]
    [InlineData("a\u2028b\u0085c", "a\\u2028b\\u0085c")]
    [InlineData("a\"b\\", "a\\\"b\\\\")]
    public void A_server_file_name_reaches_a_message_escaped_so_it_cannot_forge_a_log_line(string name, string escaped)
    {
        VersionEntry Entry(string n) => new(n, 1, new string('0', 32));
        var messages = new[]
        {
            AssetFileNames.CheckAll([Entry(name)])!,
            AssetFileNames.CheckAll([Entry("x" + name), Entry("X" + name)])!,
            Assert.Throws<ArgumentException>(() => AssetFileNames.LocalPath(Path.GetTempPath(), name)).Message,
        };

        Assert.Equal("\"" + escaped + "\"", AssetFileNames.Quoted(name));
        Assert.All(messages, m => Assert.DoesNotContain(m, c => c is '\n' or '\r' or '\u2028' or '\u0085'));
    }
}
