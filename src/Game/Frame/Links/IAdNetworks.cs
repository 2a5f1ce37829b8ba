
namespace FarmShop.Game.Frame.Links;

/// <summary>The advertising pool's network calls that the game manager makes.</summary>
public interface IAdNetworks
{
    /// <summary>Passes the pause state to the MoPub network.</summary>
    void AppPauseForMopub(bool paused);

    /// <summary>Passes the pause state to the ironSource network.</summary>
    void AppPauseForIronSource(bool paused);

    /// <summary>Pauses (true) or resumes (false) the Vungle network.</summary>
    void AppPauseForVungle(bool paused);

    /// <summary>Starts the ad networks' SDKs, once loading has ended.</summary>
    void InitAdNetworks();
}
