using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;

namespace FarmShop.Tools.StandIn;

/// <summary>
/// The stand-in server's social provider and account server: social users with their tokens, a Graph profile
/// query, pictures, and accounts linked only for a social user whose token the provider confirms.
/// </summary>
public sealed class StandInSocial(string address)
{
    /// <summary>The side of the picture every user has unless a picture folder holds one of theirs.</summary>
    public const int PictureSize = 64;

    /// <summary>The picture every user has unless a picture folder holds one of theirs.</summary>
    public static readonly byte[] Png = PictureMaker.Face(PictureSize);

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

    /// <summary>A folder whose "id.png" files are the users' pictures; none for the drawn face.</summary>
    public string? PictureFolder { get; set; }

    /// <summary>Social user id to the token its test login hands out; a user not named gets a new token each login.</summary>
    public ConcurrentDictionary<string, string> FixedTokens { get; } = new();

    public static bool Handles(string path) => path.StartsWith("/api/user/", StringComparison.Ordinal) || path.StartsWith("/graph/", StringComparison.Ordinal);

    public static bool IsPicture(string path) => path.StartsWith("/graph/pictures/", StringComparison.Ordinal);

    /// <summary>A reply of the account server: its status code and data.</summary>
    public static StandInServer.Reply Status(int code, string data) => StandInServer.Json($$"""{"status":{"code":{{code}}},"data":{{data}}}""");

    /// <summary>The JSON body of a request with every token masked, for the listing; none when it is no JSON object.</summary>
    public static JsonNode? Masked(string body)
    {
        try
        {
            if (JsonNode.Parse(body) is not JsonObject json)
            {
                return null;
            }

            foreach (var key in json.Select(p => p.Key).Where(k => k.Contains("token", StringComparison.Ordinal)).ToList())
            {
                json[key] = "***";
            }

            return json;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>The users and their accounts, for the listing.</summary>
    public JsonObject ToJson() => new()
    {
        ["users"] = new JsonObject([.. Users.OrderBy(u => u.Key, StringComparer.Ordinal).Select(u => KeyValuePair.Create(u.Key, (JsonNode?)u.Value))]),
        ["accounts"] = new JsonObject([.. Accounts.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => KeyValuePair.Create(a.Key, (JsonNode?)a.Value))]),
    };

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

            var token = FixedTokens.TryGetValue(user, out var fixedToken) ? fixedToken : "tok-" + Guid.NewGuid().ToString("N");
            Tokens[token] = user;
            return StandInServer.Json($$"""{"access_token":"{{token}}","user_id":"{{user}}","permissions":["gaming_profile"]}""");
        }

        if (IsPicture(path))
        {
            return ServePictures ? new(200, "", Bytes: Picture(path["/graph/pictures/".Length..]), ContentType: "image/png") : new(500, "");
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

    // only a plain file name inside the folder is served: a name with a path in it gets the drawn face
    private byte[] Picture(string name)
    {
        if (PictureFolder != null && name == Path.GetFileName(name) && name.EndsWith(".png", StringComparison.Ordinal))
        {
            var file = Path.Combine(PictureFolder, name);
            if (File.Exists(file))
            {
                return File.ReadAllBytes(file);
            }
        }

        return Png;
    }
}
