using System.Text;
using FarmShop.Engine.Logging;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Assets;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>
/// A release start against a content server that fails it: the whole update keeps the loading screen for at most
/// its deadline, and whatever goes wrong the player ends up in the game with the assets it has.
/// </summary>
public sealed class UpdateDeadlineTests : IDisposable
{
    // the hostile server trickles a file of this many bytes, one a second
    private static readonly byte[] TrickledFile = Encoding.ASCII.GetBytes(new string('x', 116));
    private readonly BootScene scene = new();
    private int quits;

    public void Dispose() => scene.Dispose();

    private static byte[] VersionListing(string name, byte[] data) =>
        new VersionFile(2, 1, [new VersionEntry(name, data.Length, FileDigest.Md5Of(data))]).ToBytes();

    private MainSceneParts Boot(string contentServer) =>
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = contentServer, Quit = () => quits++ });

    [Theory]
    [InlineData("silent")]
    [InlineData("trickle")]
    public void A_server_that_never_answers_or_trickles_holds_the_loading_screen_no_longer_than_the_deadline(string mode)
    {
        using var hostile = new HostileServer(VersionListing("a.bin", TrickledFile), mode);
        using var log = new LogCapture();
        var parts = Boot(hostile.BaseUrl);
        var deadline = parts.Updater.Options.Deadline;

        // 60 frames a second: the deadline and a few seconds to get the shop ready
        Assert.True(scene.RunUntilLoaded(maxFrames: (int)((deadline.TotalSeconds + 10) * 60)));

        Assert.InRange(deadline.TotalSeconds, 1, 45);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("did not complete within", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(scene.Folder.Path, "DLC", "a.bin")));
        Assert.Equal(-1, parts.Updater.LocalVersion);
        Assert.Equal(0, quits);
    }

    public static TheoryData<string, byte[]> RefusedVersionFiles => new()
    {
        { "garbage", Encoding.UTF8.GetBytes("<html>502 Bad Gateway</html>") },
        { "unsafe name", VersionListing("../escape.txt", TrickledFile) },
        { "over the size cap", new VersionFile(2, 1, [new VersionEntry("big.bin", 4L * 1024 * 1024 * 1024, new string('0', 32))]).ToBytes() },
    };

    [Theory]
    [MemberData(nameof(RefusedVersionFiles))]
    public void A_refused_version_file_lets_the_player_into_the_game_without_a_question(string form, byte[] version)
    {
        using var server = new ContentServer();
        server.Put("ver", version);
        using var log = new LogCapture();
        Boot(server.BaseUrl);

        // before, the player was asked to retry or quit and got no further while the server served it
        Assert.True(scene.RunUntilLoaded(), form);

        Assert.Equal(0, quits);
        Assert.Empty(server.FileRequests);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("version file cannot be used", StringComparison.Ordinal));
    }
}
