using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;
using FarmShop.Engine.Timing;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Boot;

/// <summary>
/// Puts a downloaded save in place by rebuilding the main scene around it. On the next frame, in one step: every
/// component stores its state as on quitting (the game manager closes the save), the files are swapped, the scene
/// is emptied and built again, and the new game manager opens whichever save is then in place.
/// </summary>
public sealed class MainSceneReload(GameHost host, GameBootOptions options) : ISaveReload
{
    /// <inheritdoc />
    public void ReplaceAndReload(Func<bool> replace) => GameThread.Post(() =>
    {
        var scene = host.Scene;
        try
        {
            scene.RaiseApplicationQuit();
            PlayerData.DisposeDb();
            replace();
        }
        catch (Exception e)
        {
            Log.Error("MainSceneReload: the swap of the save failed; the scene is built over the save in place.", e);
        }

        scene.Clear();
        UIPanelManager.Forget();
        Time.TimeScale = 1;
        GameBoot.Build(host, options);
    });
}
