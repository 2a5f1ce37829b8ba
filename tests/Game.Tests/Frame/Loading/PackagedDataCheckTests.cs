/*
 * Boots the game over a copy of its assets whose game data has been spoiled, and checks that it
 * stops at a message box and never reaches the main view. SceneOver copies the assets, applies the
 * test's change to the parsed JSON and only then creates the scene, so the boot reads the changed
 * file. Debug and release builds must both refuse the data.
 */
using System.Text.Json.Nodes;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Tests.Data.Save;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>The game data that came with the game is held at start to the rules downloaded data is held to.</summary>
public sealed class PackagedDataCheckTests : IDisposable
{
    private readonly SaveFolder assets = new();

    public void Dispose() => assets.Dispose();

    // the game's own assets, with the game data changed
    private BootScene SceneOver(Action<JsonObject> change)
    {
        var root = AssetPaths.FindRoot()!;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(assets.Path, Path.GetRelativePath(root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        var data = Path.Combine(assets.Path, "Data", "GameData.json");
        var json = JsonNode.Parse(File.ReadAllText(data))!.AsObject();
        // The change edits the parsed tree in place; it takes effect when the tree is written back
        // over the copy.
        change(json);
        File.WriteAllText(data, json.ToJsonString());
        return new BootScene(assetsRoot: assets.Path);
    }

    [Theory]
    [InlineData(BuildMode.Debug)]
    [InlineData(BuildMode.Release)]
    public void Shipped_game_data_with_a_crop_that_never_grows_is_refused_with_a_message_and_the_game_is_not_entered(BuildMode mode)
    {
        // Indexes count from 0, so this is the third crop in the array, which the log reports as
        // crop 3. A first growth time of 0 breaks the rule that each must be positive.
        using var scene = SceneOver(json => json["crop"]![2]!["growthTime"]![0] = 0);
        // Capturing starts before the boot, because the error is logged while the game loads.
        using var log = new LogCapture();
        var quits = 0;
        var parts = scene.Boot(new GameBootOptions { Mode = mode, Quit = () => quits++ });

        // The pattern is false for a missing box as well as a closed one, so stepping goes on
        // until the box is open or 600 frames have passed.
        Assert.True(scene.Host.StepUntil(() => parts.LoadingPanel.dialog!.GetComponent<MessageBox>() is { IsOpen: true }, 600));

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("came with the game is not sound", StringComparison.Ordinal)
            && l.Message.Contains("crop 3: every growth time must be positive", StringComparison.Ordinal));
        Assert.False(parts.Manager.IsLoadingEnded);
        Assert.Null(parts.Manager.mainView);
    }
}
