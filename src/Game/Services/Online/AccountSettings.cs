using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Where the account server and the social network's Graph server are, and which test user the desktop's
/// social login signs in. All come from the settings file or the environment (the environment wins), never from
/// the code; without an address the feature it serves stays off and says so once in the log.
/// </summary>
public sealed record AccountSettings
{
    /// <summary>The settings key of the account server's address.</summary>
    public const string AccountServerKey = "accountServer";

    /// <summary>The settings key of the Graph server's address.</summary>
    public const string GraphServerKey = "socialGraphServer";

    /// <summary>The settings key of the test user the desktop's social login signs in.</summary>
    public const string TestUserKey = "socialTestUser";

    /// <summary>The environment variable that names the account server.</summary>
    public const string AccountServerVariable = "FARMSHOP_ACCOUNT_SERVER";

    /// <summary>The environment variable that names the Graph server.</summary>
    public const string GraphServerVariable = "FARMSHOP_SOCIAL_GRAPH_SERVER";

    /// <summary>The environment variable that names the test user.</summary>
    public const string TestUserVariable = "FARMSHOP_SOCIAL_TEST_USER";

    /// <summary>The account server's address without a path; empty when there is none.</summary>
    public string AccountServer { get; init; } = "";

    /// <summary>The Graph server's address without a path; empty when there is none.</summary>
    public string GraphServer { get; init; } = "";

    /// <summary>The social user id the desktop's login signs in; empty when none is configured.</summary>
    public string TestUser { get; init; } = "";

    /// <summary>The settings of this run; an address that is no http(s) address is logged and left empty.</summary>
    public static AccountSettings Read(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        return new AccountSettings
        {
            AccountServer = Address(Pick(environment(AccountServerVariable), AccountServerKey), "account server"),
            GraphServer = Address(Pick(environment(GraphServerVariable), GraphServerKey), "Graph server"),
            TestUser = Pick(environment(TestUserVariable), TestUserKey),
        };
    }

    private static string Pick(string? first, string key) =>
        (string.IsNullOrWhiteSpace(first) ? Settings.GetString(key, "") : first).Trim();

    private static string Address(string text, string what)
    {
        if (text == "")
        {
            Log.Info($"AccountSettings: no {what} is set; the social login stays off.");
            return "";
        }

        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"AccountSettings: the {what} address is no http(s) address; the social login stays off.");
            return "";
        }

        return text.TrimEnd('/');
    }
}
