/*
 * Checks how downloaded files go from a holding folder into the update folder: all of them or
 * none. Each test puts files in the holding folder with Hold, in place of a download, and then
 * calls Commit with the expected entries, the path of the list of present files and the new
 * resource version. Commit returns null on success and something else on failure. Each test works
 * under its own temporary root, which Dispose deletes.
 */
using FarmShop.Game.Frame.Assets;

namespace FarmShop.Game.Tests.Frame.Assets;

public sealed class AssetStagingTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("farmshop-staging-").FullName;

    private string Dlc => Path.Combine(root, "DLC");

    private string FileList => Path.Combine(Dlc, "res");

    /// <summary>
    /// "new c" has the expected five bytes but not the expected digest, so length alone would not
    /// catch it. a.bin does match and still must not move, which means every entry is checked
    /// before the first move. The held files are gone afterwards, even on failure.
    /// </summary>
    [Fact]
    public void Held_files_move_in_only_when_every_one_matches_its_entry()
    {
        var staging = new AssetStaging(Dlc);
        Directory.CreateDirectory(Dlc);
        File.WriteAllText(Path.Combine(Dlc, "a.bin"), "old");
        Hold(staging, "a.bin", "new a");
        Hold(staging, "b/c.bin", "new c");
        VersionEntry[] entries =
        [
            new("a.bin", 5, FileDigest.Md5Of("new a"u8)),
            new("b/c.bin", 5, FileDigest.Md5Of("other"u8)),
        ];

        Assert.NotNull(staging.Commit(entries, FileList, 2));
        Assert.Equal("old", File.ReadAllText(Path.Combine(Dlc, "a.bin")));
        Assert.False(File.Exists(Path.Combine(Dlc, "b", "c.bin")));
        Assert.False(File.Exists(FileList));
        Assert.False(Directory.Exists(staging.Folder));
    }

    /// <summary>
    /// Both held files match their entries, so the check passes and the failure comes from the
    /// moves themselves. a.bin has to be listed first: its old content must come back after it was
    /// already replaced.
    /// </summary>
    [Fact]
    public void A_move_that_fails_part_way_puts_back_every_file_it_replaced()
    {
        var staging = new AssetStaging(Dlc);
        Directory.CreateDirectory(Path.Combine(Dlc, "b.bin"));
        File.WriteAllText(Path.Combine(Dlc, "a.bin"), "old");
        Hold(staging, "a.bin", "new a");
        Hold(staging, "b.bin", "new b");
        // a folder where the second file must go makes its move fail after the first is done
        File.WriteAllText(Path.Combine(Dlc, "b.bin", "x"), "in the way");
        VersionEntry[] entries =
        [
            new("a.bin", 5, FileDigest.Md5Of("new a"u8)),
            new("b.bin", 5, FileDigest.Md5Of("new b"u8)),
        ];

        Assert.NotNull(staging.Commit(entries, FileList, 2));
        Assert.Equal("old", File.ReadAllText(Path.Combine(Dlc, "a.bin")));
        Assert.False(File.Exists(FileList));
        Assert.False(Directory.Exists(staging.Folder));
    }

    /// <summary>
    /// The new entries are merged into the saved list rather than replacing it: kept.bin stays
    /// although this commit doesn't mention it, a.bin keeps its place with the new length and
    /// digest, and the list's version goes from 1 to 2.
    /// </summary>
    [Fact]
    public void A_commit_keeps_earlier_entries_of_the_list_of_present_files()
    {
        var staging = new AssetStaging(Dlc);
        Directory.CreateDirectory(Dlc);
        var kept = new VersionEntry("kept.bin", 1, FileDigest.Md5Of("k"u8));
        new VersionFile(1, 0, [kept, new VersionEntry("a.bin", 3, FileDigest.Md5Of("old"u8))]).Save(FileList);
        Hold(staging, "a.bin", "new a");

        Assert.Null(staging.Commit([new VersionEntry("a.bin", 5, FileDigest.Md5Of("new a"u8))], FileList, 2));

        var list = VersionFile.Load(FileList);
        Assert.Equal(2, list.ResourceVersion);
        Assert.Equal([kept, new VersionEntry("a.bin", 5, FileDigest.Md5Of("new a"u8))], list.Entries);
        Assert.Equal("new a", File.ReadAllText(Path.Combine(Dlc, "a.bin")));
    }

    /// <summary>
    /// The trailing separator must be dropped before ".part" is added, otherwise the holding folder
    /// would end up inside the update folder as "DLC/.part".
    /// </summary>
    [Fact]
    public void The_holding_folder_sits_beside_the_update_folder_not_inside_it()
    {
        var staging = new AssetStaging(Dlc + Path.DirectorySeparatorChar);
        Assert.Equal(Dlc + ".part", staging.Folder);
        Assert.StartsWith(staging.Folder + Path.DirectorySeparatorChar, staging.HoldingPathOf("x/y.bin"), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Names may contain folders, so the parent is created first. The text is written as UTF-8
    /// without a byte order mark, which is why "new a" is five bytes long in the entries.
    /// </summary>
    private static void Hold(AssetStaging staging, string name, string text)
    {
        var path = staging.HoldingPathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
