using FarmShop.Desktop.Tests.Demo;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Desktop.Tests;

public sealed class GameSceneTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("farmshop-scene-").FullName;
    private readonly string before = PersistentPaths.PersistentDataPath;

    public void Dispose()
    {
        PlayerData.DisposeDb();
        PersistentPaths.PersistentDataPath = before;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_start_refused_because_another_copy_holds_the_save_closes_with_a_failure_exit_code()
    {
        PersistentPaths.PersistentDataPath = folder;
        using var running = new DataService(folder, () => 0);
        var host = new GameHost(new SteppedClock(), new SimulatedInput(), new RecordingBackend(), null);
        DesktopResources.Configure(host.Resources);

        GameScene.Build(host, minimumShowTime: 0);

        Assert.True(GameScene.QuitAsked);
        Assert.Equal(GameScene.RefusedStartExitCode, GameScene.ExitCode);
        Assert.NotEqual(0, GameScene.ExitCode);
        host.Quit();
    }

    [Theory]
    [InlineData(BuildMode.Release, false)]
    [InlineData(BuildMode.Tester, true)]
    [InlineData(BuildMode.Debug, true)]
    public void The_tester_button_shows_in_the_mode_the_command_line_chose(BuildMode mode, bool shown)
    {
        PersistentPaths.PersistentDataPath = folder;
        var host = new GameHost(new SteppedClock(), new SimulatedInput(), new RecordingBackend(), null);
        DesktopResources.Configure(host.Resources);

        GameScene.Build(host, mode, minimumShowTime: 0);

        Assert.Equal(shown, GameObject.Find("TesterButton") != null);
        host.Quit();
    }
}
