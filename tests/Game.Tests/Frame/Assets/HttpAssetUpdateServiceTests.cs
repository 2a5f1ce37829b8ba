/*
 * Checks fetching one file to a target path, from a local test server or a file address.
 * FetchAsync answers true only when the whole file arrived within the size and time limits; on the
 * failures tried here it returns false instead of throwing. The target is then left as it was,
 * whether that means old content or no file. Another test covers the file mode DataFiles gives to
 * what it creates.
 */
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Assets;

public sealed class HttpAssetUpdateServiceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("farmshop-fetch-").FullName;
    private readonly ContentServer server = new();
    private readonly HttpAssetUpdateService service = new(new ManualMonitor());

    private string Target => Path.Combine(folder, "ver.tmp");

    /// <summary>
    /// A body of 100 bytes fails against a limit of 99 and passes at 100, so the limit is
    /// inclusive. In between, a body cut short fails although the limit would allow it. The final
    /// listing shows that no partial file is left beside the target.
    /// </summary>
    [Fact]
    public async Task A_fetch_replaces_the_target_only_with_a_whole_file_within_its_limit()
    {
        File.WriteAllText(Target, "before");
        server.Put("ver", new byte[100]);

        Assert.False(await service.FetchAsync(server.BaseUrl + "/ver", Target, TimeSpan.FromSeconds(5), maxBytes: 99));
        Assert.Equal("before", File.ReadAllText(Target));

        server.PutTruncated("ver", new byte[100]);
        Assert.False(await service.FetchAsync(server.BaseUrl + "/ver", Target, TimeSpan.FromSeconds(5), maxBytes: 100));
        Assert.Equal("before", File.ReadAllText(Target));

        server.Put("ver", new byte[100]);
        Assert.True(await service.FetchAsync(server.BaseUrl + "/ver", Target, TimeSpan.FromSeconds(5), maxBytes: 100));
        Assert.Equal(100, new FileInfo(Target).Length);
        Assert.Equal([Target], Directory.GetFiles(folder));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/ver")]
    [InlineData("relative/ver")]
    [InlineData("data:text/plain,hello")]
    public async Task Only_http_https_and_file_addresses_are_fetched(string url) =>
        Assert.False(await service.FetchAsync(url, Target, TimeSpan.FromSeconds(1), 100));

    /// <summary>
    /// The file address goes through the same call as a server address, with the same size limit,
    /// and accepts an infinite timeout.
    /// </summary>
    [Fact]
    public async Task A_packaged_file_is_fetched_from_a_file_address()
    {
        var source = Path.Combine(folder, "packaged.bin");
        File.WriteAllText(source, "packaged");
        Assert.True(await service.FetchAsync(new Uri(source).AbsoluteUri, Target, Timeout.InfiniteTimeSpan, 100));
        Assert.Equal("packaged", File.ReadAllText(Target));
    }

    /// <summary>
    /// The limit of 300 milliseconds passes while the server holds its answer back. This has to end
    /// as an ordinary false, with no target created.
    /// </summary>
    [Fact]
    public async Task A_server_that_holds_the_version_file_too_long_times_out()
    {
        server.PutHeld("ver", new byte[1000]);
        Assert.False(await service.FetchAsync(server.BaseUrl + "/ver", Target, TimeSpan.FromMilliseconds(300), 1000));
        Assert.False(File.Exists(Target));
    }

    [Fact]
    public void Downloaded_files_are_not_executable()
    {
        // Windows has no Unix file modes to read, so the test ends there without checking
        // anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var path = Path.Combine(folder, "data.bin");
        DataFiles.Create(path).Dispose();
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute));
    }

    /// <summary>
    /// The client side closes before the server it talks to, and the folder is deleted once neither
    /// is in use.
    /// </summary>
    public void Dispose()
    {
        service.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
