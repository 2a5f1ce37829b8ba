using FarmShop.Engine.Timing;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The swap without a scene to rebuild (a game that was not booted, such as a tool): the save closes, the files
/// are swapped and the save in place opens again, all in one step.
/// </summary>
public sealed class ReopenSaveReload(string persistentFolder) : ISaveReload
{
    /// <inheritdoc />
    public void ReplaceAndReload(Func<bool> replace)
    {
        try
        {
            PlayerData.DisposeDb();
            replace();
        }
        finally
        {
            PlayerData.InitPlayerData(persistentFolder);
            Time.TimeScale = 1;
        }
    }
}
