
namespace FarmShop.Game.Data.Save;

/// <summary>
/// The save is already open in another copy of the game (or another open of this one). The start-up reports
/// that the game is already running and exits; nothing was read or written.
/// </summary>
public sealed class SaveInUseException : IOException
{
    /// <summary>Creates the failure for the save file that another copy holds locked.</summary>
    public SaveInUseException(string savePath, Exception inner)
        : base($"The game is already running: its save is in use by another copy ({savePath} is locked).", inner)
    {
        SavePath = savePath;
    }

    /// <summary>The save file that another copy holds locked.</summary>
    public string SavePath { get; }
}
