
namespace FarmShop.Game.Data;

/// <summary>The game-data asset is missing or malformed; the message names the file, the list and the entry.</summary>
public sealed class GameDataException : Exception
{
    /// <summary>Makes the error with its full message.</summary>
    public GameDataException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
