/*
 * Starts the game scene, or the window that explains a refused start, on hosts without a real
 * window, and checks the text shown, the exit code and the tester button. Each test that needs
 * saved data points the process-wide data path at a temporary folder, which Dispose undoes. The
 * refusal tests share ContentOf to read a dialog and CloseBox to press its button and wait for the
 * quit request.
 */
using FarmShop.Desktop.Tests.Demo;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;

namespace FarmShop.Desktop.Tests;

public sealed class GameSceneTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("farmshop-scene-").FullName;
    /// <summary>
    /// The path is static and outlives the test, so the earlier value is kept here for Dispose to
    /// put back.
    /// </summary>
    private readonly string before = PersistentPaths.PersistentDataPath;

    public void Dispose()
    {
        // The database is closed before its folder is deleted, because an open file can make the
        // delete fail.
        PlayerData.DisposeDb();
        PersistentPaths.PersistentDataPath = before;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_start_refused_because_another_copy_holds_the_save_says_so_and_closes_with_a_failure_exit_code_when_read()
    {
        PersistentPaths.PersistentDataPath = folder;
        // This service holds the save until the test ends, so the scene's own start on the same
        // folder is refused.
        using var running = new DataService(folder, () => 0);
        var host = new HeadlessHost(assetsRoot: null);
        DesktopResources.Configure(host.Resources);

        GameScene.Build(host, minimumShowTime: 0);
        host.StepSeconds(2);

        Assert.False(GameScene.QuitAsked);
        Assert.Contains("already", ContentOf(host, "Canvas/LoadingPanel/Dialog"), StringComparison.Ordinal);
        CloseBox(host, "Canvas/LoadingPanel/Dialog");
        Assert.Equal(GameScene.RefusedStartExitCode, GameScene.ExitCode);
        host.Quit();
    }

    [Fact]
    public void A_start_without_a_data_folder_says_why_in_the_window_and_closes_when_read()
    {
        var host = new HeadlessHost(assetsRoot: null);
        var refusal = new StartRefusal("no folder", StartRefusal.NoDataFolderTerm, "The data folder \"/x\" cannot be created.");

        // The lambda plays the translator: the known term becomes a template whose {[arg1]} is
        // filled with the refusal's detail, and other terms come back unchanged.
        GameScene.BuildRefusal(refusal, term => term == StartRefusal.NoDataFolderTerm ? "No folder: {[arg1]}" : term, GameScene.NoDataFolderExitCode);
        host.StepSeconds(2);

        Assert.False(GameScene.QuitAsked);
        Assert.Equal("No folder: The data folder \"/x\" cannot be created.", ContentOf(host, "Canvas/Dialog"));
        CloseBox(host, "Canvas/Dialog");
        Assert.Equal(GameScene.NoDataFolderExitCode, GameScene.ExitCode);
        host.Quit();
    }

    private static string ContentOf(HeadlessHost host, string dialog) =>
        host.Scene.Find(dialog + "/Box/Content")!.GetComponent<Engine.Ui.Text.Text>()!.Value;

    // the answer comes back through the thread pool and is posted to the game thread
    private static void CloseBox(HeadlessHost host, string dialog)
    {
        Assert.True(host.Click(dialog + "/Box/Buttons/Ok"));
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Frames must keep running for the posted answer to be handled. The ten-second limit is
        // real time and turns an answer that never comes into a failed assert instead of a hang.
        while (!GameScene.QuitAsked && DateTime.UtcNow < deadline)
        {
            host.StepFrames();
            Thread.Sleep(1);
        }

        Assert.True(GameScene.QuitAsked);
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
