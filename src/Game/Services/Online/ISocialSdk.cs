namespace FarmShop.Game.Services.Online;

/// <summary>The social network's SDK as the social login uses it. Every callback arrives on the game thread.</summary>
public interface ISocialSdk
{
    /// <summary>Whether the SDK has been initialised.</summary>
    bool IsInitialized { get; }

    /// <summary>Whether a user is logged in.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The logged-in user's token; none while nobody is logged in.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    /// <summary>The Graph interface's version, for the log.</summary>
    string GraphVersion { get; }

    /// <summary>Initialises the SDK; <paramref name="onHideGame"/> reports whether the SDK's screens cover the game (true) or not.</summary>
    void Init(Action onInit, Action<bool> onHideGame);

    /// <summary>Tells the network the application was opened.</summary>
    void ActivateApp();

    /// <summary>Logs a user in asking for read permissions; the result says whether it was cancelled.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> callback);

    /// <summary>Sends a Graph GET request with the current token; the result carries an error text or the raw JSON.</summary>
    void API(string path, Action<GraphResult> callback);

    /// <summary>Logs the user out.</summary>
    void LogOut();
}
