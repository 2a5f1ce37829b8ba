using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Web;

namespace FarmShop.Tools.StandIn;

/// <summary>
/// The stand-in's token service: "AssumeRoleWithWebIdentity" for a token its social login handed out lends keys that
/// hold for the seconds asked (900 to 3600). The object store takes only requests signed with a lent key that has not
/// run out, so a copy of the game holding no social login reaches no save.
/// </summary>
public sealed class StandInTokens(StandInSocial social, Func<DateTimeOffset> now)
{
    /// <summary>The role local play names; the stand-in lends keys for any role.</summary>
    public const string LocalRole = "arn:aws:iam::000000000000:role/farm-shop-player";

    /// <summary>The action the token service answers.</summary>
    public const string ExchangeAction = "AssumeRoleWithWebIdentity";

    private readonly ConcurrentDictionary<string, (string User, DateTimeOffset Until)> lent = new(StringComparer.Ordinal);

    /// <summary>How many keys were lent.</summary>
    public int LentCount => lent.Count;

    /// <summary>Whether the request is a form post to the token service.</summary>
    public static bool Handles(HttpListenerRequest request, string path) =>
        request.HttpMethod == "POST" && path == "/" && (request.ContentType ?? "").StartsWith("application/x-www-form-urlencoded", StringComparison.Ordinal);

    /// <summary>Answers one exchange: the lent keys, or the service's refusal of the token.</summary>
    public StandInServer.Reply Answer(string body)
    {
        var form = HttpUtility.ParseQueryString(body);
        if (form["Action"] != ExchangeAction)
        {
            return Error(400, "InvalidAction", "only " + ExchangeAction + " is answered here");
        }

        var token = form["WebIdentityToken"] ?? "";
        if (!social.Tokens.TryGetValue(token, out var user))
        {
            return Error(400, "InvalidIdentityToken", "the token was not handed out by the social login");
        }

        var seconds = int.TryParse(form["DurationSeconds"], NumberStyles.None, CultureInfo.InvariantCulture, out var asked) ? asked : 3600;
        if (seconds is < 900 or > 3600)
        {
            return Error(400, "ValidationError", "DurationSeconds must run from 900 to 3600");
        }

        var key = "ASIA" + Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
        var until = now().AddSeconds(seconds);
        lent[key] = (user, until);
        var secret = Convert.ToBase64String(RandomNumberGenerator.GetBytes(30));
        var session = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48));
        var role = WebUtility.HtmlEncode(form["RoleArn"] ?? "");
        var name = WebUtility.HtmlEncode(form["RoleSessionName"] ?? "");
        var xml = $"""
            <AssumeRoleWithWebIdentityResponse xmlns="https://sts.amazonaws.com/doc/2011-06-15/">
              <AssumeRoleWithWebIdentityResult>
                <SubjectFromWebIdentityToken>{WebUtility.HtmlEncode(user)}</SubjectFromWebIdentityToken>
                <Audience>farm-shop</Audience>
                <AssumedRoleUser><Arn>{role}/{name}</Arn><AssumedRoleId>AROA0000000000000000:{name}</AssumedRoleId></AssumedRoleUser>
                <Credentials>
                  <SessionToken>{session}</SessionToken>
                  <SecretAccessKey>{secret}</SecretAccessKey>
                  <Expiration>{until.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture)}</Expiration>
                  <AccessKeyId>{key}</AccessKeyId>
                </Credentials>
                <Provider>{WebUtility.HtmlEncode(form["ProviderId"] ?? "")}</Provider>
              </AssumeRoleWithWebIdentityResult>
              <ResponseMetadata><RequestId>{Guid.NewGuid()}</RequestId></ResponseMetadata>
            </AssumeRoleWithWebIdentityResponse>
            """;
        return new StandInServer.Reply(200, xml, ContentType: "text/xml");
    }

    /// <summary>Null when the request is signed with a lent key that still holds; else the store's refusal.</summary>
    public StandInServer.Reply? Refusal(HttpListenerRequest request)
    {
        // "AWS4-HMAC-SHA256 Credential=<key>/<date>/<region>/s3/aws4_request, SignedHeaders=..., Signature=..."
        var authorization = request.Headers["Authorization"] ?? "";
        var at = authorization.IndexOf("Credential=", StringComparison.Ordinal);
        var key = at < 0 ? "" : authorization[(at + "Credential=".Length)..].Split('/')[0];
        if (!lent.TryGetValue(key, out var holder))
        {
            return Error(403, "InvalidAccessKeyId", "the key was not lent by the token service", "Error");
        }

        return now() < holder.Until ? null : Error(400, "ExpiredToken", "the lent key has run out", "Error");
    }

    private static StandInServer.Reply Error(int status, string code, string message, string root = "ErrorResponse") =>
        new(status, root == "Error"
            ? $"<?xml version=\"1.0\" encoding=\"UTF-8\"?><Error><Code>{code}</Code><Message>{message}</Message></Error>"
            : $"<ErrorResponse xmlns=\"https://sts.amazonaws.com/doc/2011-06-15/\"><Error><Type>Sender</Type><Code>{code}</Code><Message>{message}</Message></Error><RequestId>{Guid.NewGuid()}</RequestId></ErrorResponse>",
            ContentType: "text/xml");
}
