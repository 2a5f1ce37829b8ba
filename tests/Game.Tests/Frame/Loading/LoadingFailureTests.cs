using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Tests.Data.Save;

namespace FarmShop.Game.Tests.Frame.Loading;

public sealed class LoadingFailureTests : IDisposable
{
    private readonly SaveFolder assets = new();
    private readonly BootScene scene;

    public LoadingFailureTests()
    {
        // an assets folder without the game data
        Directory.CreateDirectory(Path.Combine(assets.Path, "Localization"));
        scene = new BootScene(assetsRoot: assets.Path);
    }

    public void Dispose()
    {
        scene.Dispose();
        assets.Dispose();
    }

    [Theory]
    [InlineData("Ok")]
    [InlineData("No")]
    public void Without_its_game_data_the_game_says_so_and_quits_on_either_button(string button)
    {
        var quits = 0;
        using var log = new LogCapture();
        var parts = scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, Quit = () => quits++ });

        Assert.True(scene.Host.StepUntil(() => parts.LoadingPanel.dialog!.GetComponent<MessageBox>() is { IsOpen: true }, 300));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("game data cannot be loaded", StringComparison.Ordinal));
        // let the box finish popping in, so the tap lands where the button stays
        scene.Host.StepFrames(60);
        Assert.True(scene.Host.Click("Canvas/LoadingPanel/Dialog/Box/Buttons/" + button));
        // the answer comes back through the thread pool and is posted to the game thread
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (quits == 0 && DateTime.UtcNow < deadline)
        {
            scene.Host.StepFrames();
            Thread.Sleep(1);
        }

        Assert.Equal(1, quits);
        Assert.False(parts.Manager.IsLoadingEnded);
        Assert.Null(parts.Manager.mainView);
    }
}
