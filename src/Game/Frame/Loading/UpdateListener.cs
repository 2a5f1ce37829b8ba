
namespace FarmShop.Game.Frame.Loading;

/// <summary>What the loading screen hears from the asset update, on the game thread.</summary>
public interface UpdateListener
{
    /// <summary>The check begins.</summary>
    void OnStart();

    /// <summary>The copy of the packaged assets has reached <paramref name="progress"/> (0 to 1).</summary>
    void OnCopy(float progress);

    /// <summary>The server check and download have reached <paramref name="progress"/> (0 to 1).</summary>
    void OnUpdate(float progress);

    /// <summary>A message line for the player.</summary>
    void OnMessage(string message);

    /// <summary>The assets are now at this version.</summary>
    void OnVersion(string version);

    /// <summary>The assets are ready; loading goes on.</summary>
    void OnComplete();
}
