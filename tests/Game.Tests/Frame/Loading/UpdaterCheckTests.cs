/*
 * Runs the updater against a local content server and checks what it requests, what it leaves on
 * disk and what it tells its listener. The fixture supplies the pieces: a test sets up local files
 * with InstallLocal and the server's listing with Publish, then calls StartUpdater and
 * RunToCompletion, in that order. Where nothing may change, a Snapshot from before the run is
 * compared with one from after it. Server.Requests and Listener.Calls show which steps really ran.
 */
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Loading;

public sealed class UpdaterCheckTests : UpdaterFixture
{
    [Fact]
    public void With_the_servers_version_already_local_nothing_is_downloaded_and_nothing_changes()
    {
        InstallLocal(3, ("a.bin", Data("old")));
        // The content differs but the version number is the same, which shows that the number
        // alone decides whether files are compared.
        Publish(3, 1, ("a.bin", Data("new")));
        var before = Snapshot();

        StartUpdater();
        RunToCompletion();

        Assert.Equal(["ver"], Server.Requests);
        Assert.Equal(before, Snapshot());
        Assert.Equal(["start", "copy 0", "message get_ser", "update 0", "message rea_to", "complete"], Listener.Calls);
        Assert.Empty(Prompt.Shown);
    }

    [Fact]
    public void A_newer_version_fetches_only_new_and_changed_files_then_promotes_ver()
    {
        InstallLocal(1, ("first.txt", Data("f")), ("a.bin", Data("old a")), ("b/c.bin", Data("same")));
        // Against the local files, a.bin has changed, d/e.txt is new and b/c.bin is the same, so
        // only the first two need fetching.
        Publish(2, 1, ("first.txt", Data("f2")), ("a.bin", Data("new a")), ("b/c.bin", Data("same")), ("d/e.txt", Data("new e")));

        var updater = StartUpdater();
        RunToCompletion();

        // the first entry is fetched only while there is no list of present files
        Assert.Equal(["a.bin", "d/e.txt"], Server.FileRequests.Order());
        Assert.Equal("new a", LocalText("a.bin"));
        Assert.Equal("new e", LocalText("d/e.txt"));
        Assert.Equal("same", LocalText("b/c.bin"));
        Assert.Equal(2, LocalVersionOnDisk());
        Assert.Equal(2, updater.LocalVersion);
        Assert.Equal(UpdaterStep.Download, updater.State);
        // The res file lists the files present, so it must carry the digests of the newly fetched
        // content.
        var present = VersionFile.Load(Path.Combine(Dlc, "res")).Entries.ToDictionary(e => e.Name, e => e.Md5);
        Assert.Equal(FileDigest.Md5Of(Data("new a")), present["a.bin"]);
        Assert.Equal(FileDigest.Md5Of(Data("new e")), present["d/e.txt"]);
        Assert.False(File.Exists(Path.Combine(Dlc, "ver.tmp")));
        Assert.False(Directory.Exists(Dlc + ".part"));
        Assert.Contains("message upd", Listener.Calls);
        // Only fetched files count towards the total: "new a" and "new e" are 5 bytes each, which
        // makes 10.
        Assert.Contains("下载 10B/10B", Listener.Messages);
        Assert.Equal(["update 1", "version 2", "message rea_to", "complete"], Listener.Calls.TakeLast(4));
    }

    [Fact]
    public void A_first_update_fetches_every_file_including_the_first()
    {
        // Nothing is installed, so there is no list of present files and the first entry is
        // fetched like the rest.
        Publish(1, 1, ("first.txt", Data("f")), ("x.bin", Data("x")));
        StartUpdater();
        RunToCompletion();
        Assert.Equal(["first.txt", "x.bin"], Server.FileRequests);
        Assert.Equal("f", LocalText("first.txt"));
        Assert.Equal(1, LocalVersionOnDisk());
    }

    [Fact]
    public void Queued_files_that_are_all_empty_finish_at_once_without_a_request()
    {
        // Both files have zero bytes, so they can be created locally; the new version must still
        // be recorded.
        Publish(4, 1, ("first.txt", []), ("empty.bin", []));
        StartUpdater();
        RunToCompletion();
        Assert.Empty(Server.FileRequests);
        Assert.Equal("", LocalText("empty.bin"));
        Assert.Equal(4, LocalVersionOnDisk());
    }

    [Fact]
    public void A_server_list_without_entries_downloads_nothing_and_keeps_the_local_version()
    {
        InstallLocal(1, ("a.bin", Data("old")));
        // The listing is newer but has no entries, so version 2 must not replace the local 1.
        Publish(2, 1);
        var before = Snapshot();

        StartUpdater();
        RunToCompletion();

        Assert.Empty(Server.FileRequests);
        Assert.Equal(before, Snapshot());
        Assert.Empty(Prompt.Shown);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("ftp://127.0.0.1/assets")]
    [InlineData("http://127.0.0.1/assets?key=1")]
    [InlineData("not an address")]
    public void Without_a_usable_content_server_the_check_is_skipped_and_loading_goes_on(string baseUrl)
    {
        // A newer version is on offer, so a check that was not skipped would show up in the
        // server's requests.
        Publish(9, 1, ("a.bin", Data("new")));
        StartUpdater(baseUrl);
        RunToCompletion();
        Assert.Empty(Server.Requests);
        Assert.Equal(["start", "copy 0", "message rea_to", "complete"], Listener.Calls);
    }

    [Fact]
    public void An_unreachable_server_lets_the_game_go_on_without_a_prompt()
    {
        InstallLocal(1, ("a.bin", Data("old")));
        var before = Snapshot();
        // The server is started only to obtain an address and then closed, so nothing answers
        // there when the updater asks.
        using var closed = new ContentServer();
        var address = closed.BaseUrl;
        closed.Dispose();

        StartUpdater(address);
        RunToCompletion();

        Assert.Empty(Prompt.Shown);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Outside_release_mode_nothing_is_fetched_and_the_assets_come_from_the_project()
    {
        Publish(9, 1, ("a.bin", Data("new")));
        StartUpdater(releaseMode: false);
        RunToCompletion();
        Assert.Empty(Server.Requests);
        Assert.False(Service.RuntimeMode);
        // Neither "start" nor "copy 0" appears: outside release mode the updater goes straight to
        // its closing calls.
        Assert.Equal(["message rea_to", "complete"], Listener.Calls);
    }

    [Fact]
    public void Newer_packaged_assets_are_copied_with_a_message_per_file_before_the_server_is_asked()
    {
        // WriteAllBytes does not create folders, so the one for sub/two.bin has to exist first.
        Directory.CreateDirectory(Path.Combine(Packaged, "sub"));
        (string, byte[])[] files = [("one.bin", Data("1")), ("sub/two.bin", Data("22")), ("three.bin", Data("333"))];
        foreach (var (name, data) in files)
        {
            File.WriteAllBytes(Path.Combine(Packaged, name), data);
        }

        File.WriteAllBytes(Path.Combine(Packaged, "ver"), VersionBytes(2, 1, files));
        // The server offers the same version as the package, so once the copy is done there is
        // nothing left to download.
        Publish(2, 1, files);

        var updater = StartUpdater(packaged: Packaged);
        RunToCompletion();

        // Each message counts the files finished so far and the progress is that share: 1/3 gives
        // 0.333 and 2/3 gives 0.667. After the third file the next call is already the one for the
        // server check.
        Assert.Equal(
            ["message unp_dat", "message 复制 0/3", "copy 0", "message 复制 1/3", "copy 0.333", "message 复制 2/3", "copy 0.667", "message get_ser"],
            Listener.Calls.SkipWhile(c => c != "message unp_dat").Take(8));
        Assert.Equal("22", LocalText("sub/two.bin"));
        Assert.Equal(2, updater.LocalVersion);
        Assert.Empty(Server.FileRequests);
    }

    [Fact]
    public void The_updater_disposes_its_message_box_when_destroyed()
    {
        StartUpdater("");
        RunToCompletion();
        // Destroying at once means no frame has to be stepped before the prompt is checked.
        Engine.Core.GameObject.DestroyImmediate(Updater!.GameObject);
        Assert.True(Prompt.Disposed);
    }
}
