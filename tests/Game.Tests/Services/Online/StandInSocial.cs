using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>
/// The stand-in server's social provider and account server: social users with their tokens, a Graph profile
/// query, pictures, and accounts linked only for a social user whose token the provider confirms.
/// </summary>
public sealed class StandInSocial(string address)
{
    /// <summary>A 2 by 2 PNG picture.</summary>
    public static readonly byte[] Png = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAIAAAD91JpzAAAAEElEQVR4nGP4z8AARAwQCgAf7gP9i18U1AAAAABJRU5ErkJggg==");

    /// <summary>Social user id to name.</summary>
    public ConcurrentDictionary<string, string> Users { get; } = new();

    /// <summary>Token text to the social user it belongs to.</summary>
    public ConcurrentDictionary<string, string> Tokens { get; } = new();

    /// <summary>Social user id to the account's user id.</summary>
    public ConcurrentDictionary<string, string> Accounts { get; } = new();

    /// <summary>Every account request: its path and body.</summary>
    public ConcurrentQueue<(string Path, JsonObject Body)> AccountRequests { get; } = new();

    /// <summary>False to make picture downloads fail.</summary>
    public bool ServePictures { get; set; } = true;

    public static bool Handles(string path) => path.StartsWith("/api/user/", StringComparison.Ordinal) || path.StartsWith("/graph/", StringComparison.Ordinal);

    public StandInServer.Reply Answer(HttpListenerRequest request, string body)
    {
        var path = request.Url!.AbsolutePath;
        var bearer = request.Headers["Authorization"]?.Replace("Bearer ", "", StringComparison.Ordinal);
        if (path == "/graph/oauth/test_login")
        {
            var user = JsonNode.Parse(body)!["user_id"]!.GetValue<string>();
            if (!Users.ContainsKey(user))
            {
                return new(404, "");
            }

            var token = "tok-" + Guid.NewGuid().ToString("N");
            Tokens[token] = user;
            return StandInServer.Json($$"""{"access_token":"{{token}}","user_id":"{{user}}","permissions":["gaming_profile"]}""");
        }

        if (path.StartsWith("/graph/pictures/", StringComparison.Ordinal))
        {
            return ServePictures ? new(200, "", Bytes: Png) : new(500, "");
        }

        if (path.StartsWith("/graph/", StringComparison.Ordinal))
        {
            var id = path["/graph/".Length..];
            if (bearer == null || !Tokens.ContainsKey(bearer) || !Users.TryGetValue(id, out var name))
            {
                return new(401, "");
            }

            return StandInServer.Json(new JsonObject { ["id"] = id, ["name"] = name, ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = $"{address}/pictures/{id}.png" } } }.ToJsonString());
        }

        var fields = JsonNode.Parse(body)!.AsObject();
        AccountRequests.Enqueue((path, fields));
        var facebookId = fields["facebook_id"]?.GetValue<string>() ?? "";
        var verified = fields["facebook_token"]?.GetValue<string>() is { } t && Tokens.TryGetValue(t, out var owner) && owner == facebookId;
        if (!verified)
        {
            return Status(401, "null");
        }

        if (path == "/api/user/register")
        {
            Accounts[facebookId] = fields["user_id"]!.GetValue<string>();
            return Status(0, """{"access_token":"acct-secret-token"}""");
        }

        return Accounts.TryGetValue(facebookId, out var userId)
            ? Status(0, $$"""{"id":"1","user_id":"{{userId}}","facebook_id":"{{facebookId}}","device_id":"","score":"0","sex":"","nick_name":"","avatar":"","file_path":"","create_time":"","update_time":""}""")
            : Status(1, "null");
    }

    private static StandInServer.Reply Status(int code, string data) => StandInServer.Json($$"""{"status":{"code":{{code}}},"data":{{data}}}""");
}
