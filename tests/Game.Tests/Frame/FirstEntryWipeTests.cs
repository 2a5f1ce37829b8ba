using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame;

/// <summary>The launches of a new game whose tutorial never got past its first step, in the booted game.</summary>
public sealed class FirstEntryWipeTests : IDisposable
{
    private readonly BootScene scene = new();

    public FirstEntryWipeTests() => scene.World.WithTutorial();

    public void Dispose() => scene.Dispose();

    private string[] Copies => Directory.GetFiles(scene.Folder.Path, DataService.FileName + ".wiped-*");

    // one launch: the game loads, the tutorial waits at its first step for a minute, and the player quits
    private void LaunchAndQuit()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepSeconds(60);
        Assert.Equal(1, PlayerData.GuideData.CurrentGuideIndex);
        scene.Host.Quit();
        scene.Host.Scene.Clear();
        PlayerData.DisposeDb();
    }

    [Fact]
    public void Launches_that_stop_at_the_first_tutorial_step_leave_no_copy_of_the_save_behind()
    {
        for (var i = 0; i < 4; i++)
        {
            LaunchAndQuit();
        }

        Assert.Empty(Copies);
    }

    [Fact]
    public void A_save_with_the_players_own_progress_is_copied_before_each_wipe_and_the_newest_three_copies_are_kept()
    {
        for (var i = 1; i <= 5; i++)
        {
            // a save whose first-entry flags read as new, yet which holds coins of the player's own
            PlayerData.InitPlayerData(scene.Folder.Path);
            PlayerData.AddPublicItems(PlayerData.MoneyItem, 100 * i);
            PlayerData.DisposeDb();
            LaunchAndQuit();
        }

        var kept = Copies.Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(3, kept.Length);
        Assert.Equal([300, 400, 500], kept.Select(MoneyIn));
    }

    private static int MoneyIn(string copy)
    {
        using var save = new DataService(Path.GetDirectoryName(copy)!, () => 0, Path.GetFileName(copy));
        return save.GetStuffData(PlayerData.MoneyItem).count;
    }
}
