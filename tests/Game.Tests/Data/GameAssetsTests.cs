/*
 * Checks that GameAssets.ResolveFile maps a slash-separated path to a file under the assets
 * folder, and returns null for parent steps, rooted paths, backslashes, empty segments and the
 * empty path.
 */
using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data;

public class GameAssetsTests
{
    [Theory]
    [InlineData("../secret")]
    [InlineData("Data/../../x")]
    [InlineData("/etc/passwd")]
    [InlineData("Data\\GameData")]
    [InlineData("Data//GameData")]
    [InlineData("")]
    public void Paths_that_would_leave_the_assets_folder_are_refused(string path) =>
        Assert.Null(GameAssets.ResolveFile(path, ".json"));

    [Fact]
    public void Resource_path_maps_into_the_assets_folder()
    {
        var file = GameAssets.ResolveFile("Data/GameData", ".json");
        Assert.Equal(Path.Combine(GameAssets.AssetsFolder, "Data", "GameData.json"), file);
    }
}
