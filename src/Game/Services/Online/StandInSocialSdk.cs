using System.Text.Json.Nodes;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The desktop's social SDK: it shows no screens of its own and signs in the test user the settings name, whose
/// token the Graph server's test login hands out. Without a Graph server or a test user, or when the server
/// refuses the user, a login ends as cancelled. Graph requests go to the Graph server with the token as bearer.
/// Callbacks are posted to the game thread. The token is never logged.
/// </summary>
public sealed class StandInSocialSdk(AccountSettings settings, HttpService? http = null) : ISocialSdk
{
    /// <summary>The path of the Graph server's test login.</summary>
    public const string TestLoginPath = "/oauth/test_login";

    private readonly HttpService http = http ?? HttpService.GetInstance();

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <inheritdoc />
    public bool IsLoggedIn => CurrentAccessToken != null;

    /// <inheritdoc />
    public SocialAccessToken? CurrentAccessToken { get; private set; }

    /// <inheritdoc />
    public string GraphVersion => "v1.0-desktop";

    /// <inheritdoc />
    public void Init(Action onInit, Action<bool> onHideGame)
    {
        IsInitialized = true;
        GameThread.Post(onInit);
    }

    /// <inheritdoc />
    public void ActivateApp() => Log.Debug("Facebook ActivateApp (desktop)");

    /// <inheritdoc />
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> callback) =>
        _ = LogIn(permissions, callback);

    /// <inheritdoc />
    public void API(string path, Action<GraphResult> callback) => _ = Graph(path, callback);

    /// <inheritdoc />
    public void LogOut() => CurrentAccessToken = null;

    private async Task LogIn(IReadOnlyList<string> permissions, Action<SocialLoginResult> callback)
    {
        SocialLoginResult result;
        if (settings.GraphServer == "" || settings.TestUser == "")
        {
            Log.Info("StandInSocialSdk: no Graph server or test user is set; the login ends as cancelled.");
            result = new SocialLoginResult(true, null, null);
        }
        else
        {
            var body = new Dictionary<string, object?> { ["user_id"] = settings.TestUser, ["permissions"] = permissions };
            var reply = await http.HttpPostRequest(settings.GraphServer + TestLoginPath, null, body).ConfigureAwait(false);
            result = Read(reply);
        }

        GameThread.Post(() =>
        {
            if (result.AccessToken != null)
            {
                CurrentAccessToken = result.AccessToken;
            }

            callback(result);
        });
    }

    private static SocialLoginResult Read(string? reply)
    {
        try
        {
            var root = reply == null ? null : JsonNode.Parse(reply);
            var token = root?["access_token"]?.GetValue<string>();
            var user = root?["user_id"]?.GetValue<string>();
            if (string.IsNullOrEmpty(token) || string.IsNullOrEmpty(user))
            {
                return new SocialLoginResult(true, null, null);
            }

            var granted = root!["permissions"]?.AsArray().Select(p => p!.GetValue<string>()).ToList() ?? [];
            return new SocialLoginResult(false, null, new SocialAccessToken(user, token, granted));
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            Log.Error("StandInSocialSdk: the test login's answer does not read: " + e.Message);
            return new SocialLoginResult(true, e.Message, null);
        }
    }

    private async Task Graph(string path, Action<GraphResult> callback)
    {
        GraphResult result;
        if (settings.GraphServer == "" || CurrentAccessToken is not { } token)
        {
            result = new GraphResult("not logged in", "");
        }
        else
        {
            var reply = await http.HttpGetRequest(settings.GraphServer + path, token.TokenString).ConfigureAwait(false);
            result = reply == null ? new GraphResult("the Graph request failed", "") : new GraphResult(null, reply);
        }

        GameThread.Post(() => callback(result));
    }
}
