/*
 * Boots a release build over a temporary copy of the game's assets that carries a version file,
 * and checks that the listed files reach the DLC folder before loading goes on. The constructor
 * must finish the copy and the version file before it creates the scene on that folder. A separate
 * theory checks how a folder path becomes a file address.
 */
using FarmShop.Engine.Resources;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Tests.Data.Save;

namespace FarmShop.Game.Tests.Frame.Loading;

public sealed class PackagedAssetsBootTests : IDisposable
{
    private static readonly string[] Shipped = ["LocalConfig.json", "Data/GameData.json"];
    private readonly SaveFolder assets = new();
    private readonly BootScene scene;

    public PackagedAssetsBootTests()
    {
        // the game's own assets folder, shipped with a version file that lists two of its files
        var root = AssetPaths.FindRoot()!;
        // Working on a copy keeps the version file written below out of the real assets folder.
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(assets.Path, Path.GetRelativePath(root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        // Entries are built from the copied files, so the listing describes exactly what lies in
        // the folder.
        var entries = Shipped.Select(name => VersionEntry.FromFile(name, Path.Combine(assets.Path, name))).ToList();
        File.WriteAllBytes(Path.Combine(assets.Path, AssetFileNames.Version), new VersionFile(1, 1, entries).ToBytes());
        scene = new BootScene(assetsRoot: assets.Path);
    }

    public void Dispose()
    {
        scene.Dispose();
        assets.Dispose();
    }

    [Fact]
    public void A_release_boot_copies_the_newer_shipped_assets_on_the_bar_from_1_to_2_before_loading()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0 });

        Assert.True(scene.RunUntilLoaded());

        var dlc = Path.Combine(scene.Folder.Path, "DLC");
        Assert.All(Shipped, name => Assert.True(File.Exists(Path.Combine(dlc, name)), name));
        Assert.Equal(1, VersionFile.TryLoad(Path.Combine(dlc, AssetFileNames.Version))?.ResourceVersion);
        // Copying takes the bar from 1 to 2, so one file done out of two gives 1 + 1/2 = 1.5.
        Assert.Contains(1.5f, scene.Targets);
        // IndexOf finds the first occurrence, and the check above has ruled out -1 for 1.5, so
        // this proves the copy came before step 3.
        Assert.True(scene.Targets.IndexOf(1.5f) < scene.Targets.IndexOf(3));
    }

    [Theory]
    [InlineData("/opt/farm shop/资源", "file:///opt/farm%20shop/%E8%B5%84%E6%BA%90")]
    [InlineData("/opt/game/assets/", "file:///opt/game/assets")]
    public void The_shipped_assets_address_is_a_file_address_of_the_escaped_folder(string folder, string expected)
    {
        if (OperatingSystem.IsWindows())
        {
            return; // the folders are written the Unix way
        }

        // A space becomes %20, other characters become their percent-encoded UTF-8 bytes, and a
        // trailing slash is dropped.
        Assert.Equal(expected, Updater.GetStreamingAssetsUrl(folder));
        Assert.Equal(Path.GetFullPath(folder).TrimEnd('/'), new Uri(expected).LocalPath);
    }
}
