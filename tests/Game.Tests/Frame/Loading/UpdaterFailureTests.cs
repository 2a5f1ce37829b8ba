/*
 * Runs the updater against broken version files, refused file lists, failing downloads and
 * interrupted networks, and checks what is left on disk. A typical test installs version 1,
 * publishes or corrupts version 2, takes a hash snapshot, starts the updater and steps frames
 * until the listener completes. The snapshot must be taken after the local install and before the
 * start, or it would not show what the updater itself changed. The later tests hold a file half
 * sent, so that the network, a prompt answer or the focus can change in mid-download.
 */
using FarmShop.Engine.Storage;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Loading;

public sealed class UpdaterFailureTests : UpdaterFixture
{
    /// <summary>
    /// The first file is the same in both sets, so an update has to fetch just the other two. Their
    /// contents differ in length as well as in bytes: "old a" is 5 bytes and "new a!" is 6.
    /// </summary>
    private static readonly (string, byte[])[] oldFiles = [("first.txt", Data("f")), ("a.bin", Data("old a")), ("b.bin", Data("old b"))];
    private static readonly (string, byte[])[] newFiles = [("first.txt", Data("f")), ("a.bin", Data("new a!")), ("b.bin", Data("new b!"))];

    /// <summary>
    /// The raw arrays are little-endian 32-bit numbers: version, required application version,
    /// entry count. So 2, 1 and then four bytes of 255 give version 2 with a count of -1, and the
    /// next case promises 5 entries but ends right after the count. The last case is a valid file
    /// with one extra byte, so a reader that stops after the last entry would wrongly accept it.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenVersionFiles => new()
    {
        { "garbage", Data("<html>502 Bad Gateway</html>") },
        { "short header", [1, 0, 0] },
        { "negative count", [2, 0, 0, 0, 1, 0, 0, 0, 255, 255, 255, 255] },
        { "count past the end", [2, 0, 0, 0, 1, 0, 0, 0, 5, 0, 0, 0] },
        { "bytes after the entries", [.. VersionBytes(2, 1, ("a.bin", Data("x"))), 0] },
    };

    [Theory]
    [MemberData(nameof(BrokenVersionFiles))]
    public void A_broken_server_version_file_changes_nothing_and_the_game_goes_on_with_its_assets(string form, byte[] ver)
    {
        InstallLocal(1, oldFiles);
        Server.Put("ver", ver);
        var before = Snapshot();

        var updater = StartUpdater();
        RunToCompletion();

        Assert.Empty(Prompt.Shown);
        // The form takes no part in the check; it names the failing case in the message.
        Assert.True(Server.FileRequests.Count == 0, form);
        // The snapshot covers the persistent folder, not just the listed files, so a temporary
        // version file left behind would fail this as well.
        Assert.Equal(before, Snapshot());
        Assert.Equal(1, updater.LocalVersion);
        Assert.Equal(0, Quits);
    }

    /// <summary>
    /// The names cover climbing out of the folder, absolute and drive paths, a URL, backslashes,
    /// empty or dot segments, the updater's own "ver" and "res" in either letter case, and names
    /// Windows treats specially, such as NUL or a trailing dot. For example "a/../../escape.txt"
    /// under the DLC folder resolves to escape.txt in the root above it.
    /// </summary>
    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("a/../../escape.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/escape.txt")]
    [InlineData("c:escape.txt")]
    [InlineData("http://evil.example/x")]
    [InlineData("a\\..\\..\\escape.txt")]
    [InlineData("a//b")]
    [InlineData("./a")]
    [InlineData("")]
    [InlineData("ver")]
    [InlineData("RES")]
    [InlineData("bundles/NUL.txt")]
    [InlineData("trailing./x")]
    [InlineData("tab\tname")]
    public void An_unsafe_file_name_rejects_the_whole_update_and_the_game_goes_on_with_its_assets(string name)
    {
        InstallLocal(1, oldFiles);
        // A good, changed entry stands before the bad name and is available on the server. If
        // names were checked one by one while downloading, a.bin would be requested first and the
        // empty request list below would fail.
        Server.Put("ver", VersionBytes(2, 1, [("first.txt", Data("f")), ("a.bin", Data("new a!")), (name, Data("payload"))]));
        Server.Put("a.bin", Data("new a!"));
        var before = Snapshot();

        StartUpdater();
        RunToCompletion();

        Assert.Empty(Prompt.Shown);
        Assert.Empty(Server.FileRequests);
        Assert.Equal(before, Snapshot());
        Assert.False(File.Exists(Path.Combine(Root, "escape.txt")));
    }

    /// <summary>
    /// The cap applies to the sum of the listed lengths: 5 + 6 = 11 bytes exceeds a cap of 10
    /// although neither file does alone. The first case uses the default cap with a length of
    /// 2,147,483,648, one more than an int can hold, so the lengths have to be added as longs.
    /// </summary>
    [Theory]
    [InlineData(2L * 1024 * 1024 * 1024, null)]
    [InlineData(6L, 10L)]
    public void An_update_listing_more_bytes_than_the_cap_is_refused_before_any_download(long secondLength, long? cap)
    {
        InstallLocal(1, oldFiles);
        Server.Put("ver", new VersionFile(2, 1,
        [
            new VersionEntry("first.txt", 5, FileDigest.Md5Of(Data("first"))),
            new VersionEntry("big.bin", secondLength, new string('0', 32)),
        ]).ToBytes());
        var before = Snapshot();

        StartUpdater(maxUpdateBytes: cap);
        RunToCompletion();

        Assert.Empty(Prompt.Shown);
        Assert.Empty(Server.FileRequests);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Null leaves the key unset and gives the default of 512 MB; a negative setting falls back to
    /// the same default instead of becoming a negative cap. A setting of 20 gives 20 * 1024 * 1024
    /// = 20,971,520 bytes.
    /// </summary>
    [Theory]
    [InlineData(null, 512L * 1024 * 1024)]
    [InlineData(20, 20L * 1024 * 1024)]
    [InlineData(-3, 512L * 1024 * 1024)]
    public void The_update_size_cap_comes_from_its_setting_in_megabytes(int? megabytes, long bytes)
    {
        // A fresh in-memory store keeps values set by other tests out of the unset case.
        Settings.Use(SettingsStore.InMemory());
        if (megabytes is { } value)
        {
            Settings.SetInt(UpdaterOptions.MaxUpdateMegabytesKey, value);
        }

        Assert.Equal(bytes, UpdaterOptions.MaxUpdateBytesFromSettings());
    }

    /// <summary>
    /// On a file system that ignores letter case both names would be one file, and the second would
    /// overwrite the first.
    /// </summary>
    [Fact]
    public void Names_that_differ_only_in_letter_case_reject_the_update()
    {
        Server.Put("ver", VersionBytes(2, 1, ("first.txt", Data("f")), ("Data.bin", Data("1")), ("data.bin", Data("2"))));
        StartUpdater();
        RunToCompletion();
        Assert.Empty(Prompt.Shown);
        Assert.Empty(Server.FileRequests);
    }

    [Fact]
    public void An_application_too_old_for_the_assets_can_go_on_with_the_local_ones()
    {
        InstallLocal(1, oldFiles);
        // The assets require application version 10 and the updater below reports 9, one too low.
        Publish(2, 10, newFiles);
        var before = Snapshot();

        StartUpdater(appVersion: 9);
        RunUntil(() => Prompt.IsOpen, "the prompt opens");
        // The fixture's translation returns terms it does not know unchanged, so the expected
        // message holds the raw term keys.
        Assert.Equal(new UpdatePromptMessage(UpdatePromptKind.AppTooOld, "war", "the_cur", "upda", "do_not_upd"), Prompt.Shown[0]);

        Prompt.Answer(false);
        RunToCompletion();
        Assert.Empty(Server.FileRequests);
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, StoreOpened);
    }

    [Fact]
    public void An_application_too_old_opens_the_store_page_and_loading_stops_there()
    {
        InstallLocal(1, oldFiles);
        Publish(2, 10, newFiles);
        var before = Snapshot();

        StartUpdater(appVersion: 9);
        RunUntil(() => Prompt.IsOpen, "the prompt opens");
        Prompt.Answer(true);
        RunUntil(() => StoreOpened == 1, "the store page opens");
        // Loading must stay unfinished after the store opens, so a completion that came a few
        // frames late has to be given time to show up.
        RunFor(0.2);

        Assert.False(Listener.Completed);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("wrong bytes, right length")]
    [InlineData("longer than listed")]
    [InlineData("missing on the server")]
    public void A_failed_download_changes_nothing_and_the_game_goes_on_with_its_assets(string fault)
    {
        InstallLocal(1, oldFiles);
        Publish(2, 1, newFiles);
        // The version file keeps listing the 6 bytes of "new b!", and just the served content
        // changes. "evil!!" is also 6 bytes, so only the digest can catch it, while the longer
        // text has 15 bytes.
        switch (fault)
        {
            case "truncated":
                Server.PutTruncated("b.bin", Data("new b!"));
                break;
            case "wrong bytes, right length":
                Server.Put("b.bin", Data("evil!!"));
                break;
            case "longer than listed":
                Server.Put("b.bin", Data("new b! and more"));
                break;
            default:
                Server.Remove("b.bin");
                break;
        }

        var before = Snapshot();
        var updater = StartUpdater();
        RunToCompletion();

        // The download of a.bin is fine, yet it must not be installed either: an update goes in as
        // a whole or not at all.
        Assert.Equal(before, Snapshot());
        // Two requests, because the fixture gives the downloader two attempts per file.
        Assert.Equal(2, Server.FileRequests.Count(r => r == "b.bin"));
        Assert.DoesNotContain(Listener.Calls, c => c.StartsWith("version", StringComparison.Ordinal));
        Assert.Equal(1, updater.LocalVersion);
        Assert.Empty(Prompt.Shown);
    }

    /// <summary>
    /// The last two modes are addresses outside HTTP that the server redirects to.
    /// </summary>
    [Theory]
    [InlineData("silent")]
    [InlineData("trickle")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/a.bin")]
    public void A_server_that_hangs_trickles_or_redirects_away_ends_the_update_in_bounded_time(string mode)
    {
        InstallLocal(1, oldFiles);
        using var hostile = new HostileServer(VersionBytes(2, 1, newFiles), mode);
        var before = Snapshot();
        using var log = new LogCapture();

        var updater = StartUpdater(baseUrl: hostile.BaseUrl);
        // The fixture allows two attempts of at most 3 seconds per file with no delay between
        // them, about 6 seconds, so 12 leaves room. Waiting for a prompt as well makes an
        // unexpected one fail the next check at once instead of running into the timeout.
        RunUntil(() => Listener.Completed || Prompt.IsOpen, "the update ends or asks", seconds: 12);

        Assert.True(Listener.Completed);
        Assert.Equal(before, Snapshot());
        Assert.Equal(1, updater.LocalVersion);
        Assert.Contains(log.Lines, l => l.Message.Contains("did not complete", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lost_network_pauses_the_download_behind_a_prompt_and_its_return_resumes_it()
    {
        InstallLocal(1, oldFiles);
        var big = new byte[300_000];
        // The fixed seed gives the same bytes on each run.
        new Random(7).NextBytes(big);
        Publish(2, 1, ("first.txt", Data("f")), ("a.bin", Data("new a!")), ("big.bin", big));
        Server.PutHeld("big.bin", big);
        var before = DlcSnapshot();

        var updater = StartUpdater();
        RunUntil(() => Server.Holding.IsSet, "the big file is half sent");
        Monitor.Set(false);

        // No frame is stepped after the network change, so the prompt has to be shown by the time
        // the monitor's call returns.
        Assert.Equal(new UpdatePromptMessage(UpdatePromptKind.NetworkLost, "war", "can_not_fin", "ret", "pla_on"), Assert.Single(Prompt.Shown));
        RunFor(0.3);
        Assert.False(Listener.Completed);
        // only the server's version file waits beside the assets, which stay as they were
        Assert.Equal(before, DlcSnapshot().Where(f => f.Key != "ver.tmp"));
        Assert.Equal(UpdaterStep.Download, updater.State);

        // The network's return closes the prompt without an answer and resumes the update.
        Monitor.Set(true);
        Assert.Equal(1, Prompt.Closed);
        RunToCompletion();

        Assert.Equal(FileDigest.Md5Of(big), FileDigest.Md5Of(Path.Combine(Dlc, "big.bin")));
        Assert.Equal(2, LocalVersionOnDisk());
        // One request was cut off and one was made after the network came back.
        Assert.Equal(2, Server.FileRequests.Count(r => r == "big.bin"));
        Assert.Equal(0, Quits);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_the_network_prompt_retry_resumes_and_play_on_goes_on_with_the_assets(bool retry)
    {
        InstallLocal(1, oldFiles);
        var big = new byte[100_000];
        Publish(2, 1, ("first.txt", Data("f")), ("big.bin", big));
        Server.PutHeld("big.bin", big);
        var before = Snapshot();

        StartUpdater();
        RunUntil(() => Server.Holding.IsSet, "the big file is half sent");
        // The monitor is not set back to true in this test, so the answer alone decides: retry
        // ends with version 2 on disk, playing on keeps version 1.
        Monitor.Set(false);
        Prompt.Answer(retry);
        RunToCompletion();

        Assert.Equal(retry ? 2 : 1, LocalVersionOnDisk());
        Assert.Equal(0, Quits);
        if (!retry)
        {
            Assert.Equal(before, Snapshot());
        }
    }

    /// <summary>
    /// Unlike a lost network, lost focus stops the downloader without asking the player anything,
    /// and regained focus starts it again by itself.
    /// </summary>
    [Fact]
    public void Losing_focus_stops_the_download_and_regaining_it_goes_on()
    {
        var big = new byte[100_000];
        Publish(2, 1, ("first.txt", Data("f")), ("big.bin", big));
        Server.PutHeld("big.bin", big);

        StartUpdater();
        RunUntil(() => Server.Holding.IsSet, "the big file is half sent");
        Host.Focus(false);
        Assert.False(Service.Downloader.IsRunning);
        RunFor(0.2);
        Assert.False(Listener.Completed);

        Host.Focus(true);
        RunToCompletion();
        Assert.Equal(2, LocalVersionOnDisk());
        Assert.Empty(Prompt.Shown);
    }

    [Fact]
    public void A_network_change_after_the_update_ended_is_ignored()
    {
        Publish(1, 1, ("first.txt", Data("f")));
        StartUpdater();
        RunToCompletion();
        Monitor.Set(false);
        Monitor.Set(true);
        RunFor(0.2);
        Assert.Empty(Prompt.Shown);
        // This overload looks for exactly one "complete" among the calls and permits other calls
        // beside it, so a second completion caused by the network change would fail it.
        Assert.Single(Listener.Calls, "complete");
    }
}
