using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Game.Boot;
using FarmShop.Game.Frame;

namespace FarmShop.Desktop;

/// <summary>The game's main scene in the window, and whether the game asked to quit.</summary>
internal static class GameScene
{
    /// <summary>True once the game asked the window to close.</summary>
    public static bool QuitAsked { get; private set; }

    /// <summary>Builds the main scene; the loading screen starts on the next frame.</summary>
    public static MainSceneParts Build(GameHost host, float minimumShowTime = 2f)
    {
        GameManager.QuitRequested -= OnQuitRequested;
        GameManager.QuitRequested += OnQuitRequested;
        return GameBoot.Build(host, new GameBootOptions { MinimumShowTime = minimumShowTime, Quit = () => OnQuitRequested("the player chose to quit") });
    }

    private static void OnQuitRequested(string reason)
    {
        Log.Info("The game closes: " + reason);
        QuitAsked = true;
    }
}
