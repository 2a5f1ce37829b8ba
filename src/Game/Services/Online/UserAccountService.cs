using System.Text.Json;
using System.Text.Json.Nodes;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The client of the account server, which links a social user to one account user id. The server links or
/// answers only for a social user whose access token its social provider confirms, so register and lookup carry
/// the social token. Replies are handled on the game thread. Neither the social token nor the account token is
/// ever written to the log.
/// </summary>
public sealed class UserAccountService
{
    private static UserAccountService? instance;
    private readonly HttpService http;

    /// <summary>Makes a client of the account server at <paramref name="baseUrl"/> over <paramref name="http"/>.</summary>
    public UserAccountService(string baseUrl, HttpService? http = null)
    {
        BaseUrl = baseUrl.TrimEnd('/');
        this.http = http ?? HttpService.GetInstance();
    }

    /// <summary>The account server's address without a path; empty while no server is set, when every operation does nothing.</summary>
    public string BaseUrl { get; }

    /// <summary>The one client, made on first use from the account settings; a test or the boot may set another.</summary>
    public static UserAccountService GetInstance() => instance ??= new UserAccountService(AccountSettings.Read().AccountServer);

    /// <summary>Sets the client <see cref="GetInstance"/> hands out (null: made again from the settings on next use).</summary>
    public static void Use(UserAccountService? service) => instance = service;

    /// <summary>
    /// Registers an account for the social user and stores the access token the server answers with (kept sealed
    /// by the player data). A refused or failed registration stores nothing and leaves an earlier token as it was.
    /// </summary>
    public Task RegisterUser(string userId, string deviceId, int score, string facebookId, string name, string avatar, string facebookToken)
    {
        var body = new Dictionary<string, object?>
        {
            ["user_id"] = userId,
            ["device_id"] = deviceId,
            ["facebook_id"] = facebookId,
            ["score"] = score,
            ["nick_name"] = name,
            ["avatar"] = avatar,
            ["facebook_token"] = facebookToken,
        };
        return Post("/api/user/register", null, body, reply =>
        {
            // the reply carries the token, so it is never logged
            if (Data(reply, "RegisterUser")?["access_token"] is JsonValue token && token.TryGetValue(out string? text) && text != "")
            {
                GameThread.Post(() => PlayerData.AccessToken = text);
            }
        });
    }

    /// <summary>
    /// Asks for the account of the social user; <paramref name="callback"/> receives on the game thread the JSON text
    /// of the account record, or "" when there is none, the server refused, or the lookup failed.
    /// </summary>
    public Task QueryUserInfoByFoocebookId(string facebookId, string facebookToken, Action<string> callback)
    {
        var body = new Dictionary<string, object?> { ["facebook_id"] = facebookId, ["facebook_token"] = facebookToken };
        return Post("/api/user/query_by_fbid", null, body, reply =>
        {
            Log.Debug("Facebook QueryUserInfoByFoocebookId response:" + reply);
            var data = Data(reply, "QueryUserInfoByFoocebookId")?.ToJsonString() ?? "";
            if (data != "")
            {
                Log.Debug("Facebook QueryUserInfoByFoocebookId response success data :" + data);
            }

            GameThread.Post(() => callback(data));
        }, () => GameThread.Post(() => callback("")));
    }

    /// <summary>Asks for the account of the access token; the record is only logged.</summary>
    public Task QueryUserInfobyToken(string accessToken) =>
        Post("/api/user/query", accessToken, null, reply =>
        {
            if (Data(reply, "QueryUserInfobyToken") is { } data && Record(data.ToJsonString()) != null)
            {
                Log.Debug("Facebook QueryUserInfobyToken response success data :" + data.ToJsonString());
            }
        });

    /// <summary>Reports the score and the cloud save's path for the account of the access token.</summary>
    public Task UpdateUserInfo(string accessToken, int score, string filePath) =>
        Post("/api/user/update", accessToken, new Dictionary<string, object?> { ["score"] = score, ["file_path"] = filePath }, reply =>
        {
            if (Data(reply, "UpdateUserInfo") is { } data)
            {
                Log.Debug("Facebook UpdateUserInfo response success data :" + data.ToJsonString());
            }
        });

    /// <summary>The account record of a JSON text, or none when it does not read as one (logged).</summary>
    public static ServerUserInfo? Record(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerUserInfo>(json);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Error("UserAccountService: the account record does not read: " + e.Message);
            return null;
        }
    }

    // "data" of a reply whose status code is 0; none for an empty reply, another code, or a reply that does not read
    private static JsonNode? Data(string? reply, string operation)
    {
        if (string.IsNullOrEmpty(reply))
        {
            return null;
        }

        try
        {
            var root = EnvelopeJson.Parse(reply);
            var code = root?["status"]?["code"]?.GetValue<long>();
            if (code != 0)
            {
                Log.Info($"UserAccountService: {operation} was refused (status {code?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "missing"}).");
                return null;
            }

            return root!["data"];
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"UserAccountService: the {operation} reply does not read: " + e.Message);
            return null;
        }
    }

    private async Task Post(string path, string? token, IReadOnlyDictionary<string, object?>? body, Action<string?> onReply, Action? onSkipped = null)
    {
        if (BaseUrl == "")
        {
            Log.Info("UserAccountService: no account server is set; nothing is sent.");
            onSkipped?.Invoke();
            return;
        }

        var reply = await http.HttpPostRequest(BaseUrl + path, token, body).ConfigureAwait(false);
        try
        {
            onReply(reply);
        }
        catch (Exception e)
        {
            Log.Error("UserAccountService: the reply could not be handled: " + e.Message, e);
            onSkipped?.Invoke();
        }
    }
}
