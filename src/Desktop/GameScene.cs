using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Loading;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Desktop;

/// <summary>The game's main scene in the window, and whether the game asked to quit.</summary>
internal static class GameScene
{
    /// <summary>The exit code of a start the game refused (a second copy, a save it cannot open or write).</summary>
    public const int RefusedStartExitCode = 4;

    /// <summary>The exit code of a start without a data folder.</summary>
    public const int NoDataFolderExitCode = 2;

    /// <summary>True once the game asked the window to close.</summary>
    public static bool QuitAsked { get; private set; }

    /// <summary>The process's exit code: 0 unless the game refused to start.</summary>
    public static int ExitCode { get; private set; }

    /// <summary>Builds the main scene in the build mode the command line chose; the loading screen starts on the next frame.</summary>
    public static MainSceneParts Build(GameHost host, BuildMode mode = BuildMode.Release, float minimumShowTime = 2f, bool skipTutorial = false)
    {
        QuitAsked = false;
        ExitCode = 0;
        GameManager.QuitRequested -= OnQuitRequested;
        GameManager.QuitRequested += OnQuitRequested;
        return GameBoot.Build(host, new GameBootOptions { Mode = mode, MinimumShowTime = minimumShowTime, SkipTutorial = skipTutorial, Quit = () => Close("the player chose to quit") });
    }

    /// <summary>
    /// Builds the scene of a start refused before the game could be built (there is no data folder): the reason in
    /// a message box, and the window closes with <paramref name="exitCode"/> once the player closes it.
    /// </summary>
    public static void BuildRefusal(StartRefusal refusal, Func<string, string> translate, int exitCode)
    {
        QuitAsked = false;
        var canvas = UiBuild.Canvas("Canvas", 10).Build();
        var box = MessageBox.Create(canvas.Transform, "Dialog");
        RefusedStartNotice.Show(new MessageBoxPrompt(box), refusal, translate, () =>
        {
            ExitCode = exitCode;
            Close(refusal.Reason);
        });
    }

    // the game manager asks to quit only when the start is refused, once the player has read why
    private static void OnQuitRequested(string reason)
    {
        ExitCode = RefusedStartExitCode;
        Close(reason);
    }

    private static void Close(string reason)
    {
        Log.Info("The game closes: " + reason);
        QuitAsked = true;
    }
}
