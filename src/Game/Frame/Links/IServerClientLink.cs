
namespace FarmShop.Game.Frame.Links;

/// <summary>The server client's requests that the game manager starts; both return at once and fail silently.</summary>
public interface IServerClientLink
{
    /// <summary>Starts the server time fetch; its reply calls <see cref="GameManager.SetServerTime"/>.</summary>
    void GetServerTime();

    /// <summary>Starts the once-a-day active report.</summary>
#pragma warning disable IDE1006 // the server client's operation keeps its name
    void reportUserActive();
#pragma warning restore IDE1006
}
