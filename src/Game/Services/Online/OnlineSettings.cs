using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Where the report, configuration and event servers are and the key their envelope is sealed with. Both come from
/// the settings file in the persistent folder or from the environment (the environment wins), never from the code.
/// Without a server address, or without a usable key, the game is offline: nothing is sent.
/// </summary>
public sealed record OnlineSettings
{
    /// <summary>The settings key of the servers' address ("https://host:port", without a path).</summary>
    public const string ServerKey = "onlineServer";

    /// <summary>The settings key of the envelope key.</summary>
    public const string EnvelopeKeyKey = "onlineEnvelopeKey";

    /// <summary>The environment variable that names the servers' address.</summary>
    public const string ServerVariable = "FARMSHOP_ONLINE_SERVER";

    /// <summary>The environment variable that holds the envelope key.</summary>
    public const string EnvelopeKeyVariable = "FARMSHOP_ENVELOPE_KEY";

    /// <summary>The path of the three endpoints on the servers.</summary>
    public const string EndpointPath = "/EncryptPost.jsp";

    /// <summary>The servers' address without a path; empty when the game is offline.</summary>
    public string Server { get; init; } = "";

    /// <summary>The envelope key: 16 letters and digits, the same text the servers decrypt with.</summary>
    public string EnvelopeKey { get; init; } = "";

    /// <summary>The settings of a game that sends nothing.</summary>
    public static OnlineSettings Offline { get; } = new();

    /// <summary>True when a server is named and the key can seal an envelope.</summary>
    public bool IsOnline => Server != "" && IsUsableKey(EnvelopeKey);

    /// <summary>The configuration endpoint ("get_config", "get_timestamp").</summary>
    public string ConfigUrl => Endpoint;

    /// <summary>The statistics endpoint ("aid_sig_base", "aid_sig_ch").</summary>
    public string StatisticsUrl => Endpoint;

    /// <summary>The event box endpoint ("event_log").</summary>
    public string EventBoxUrl => Endpoint;

    private string Endpoint => Server.TrimEnd('/') + EndpointPath;

    /// <summary>True for a key of 16 ASCII letters and digits, which AES-128 takes as it is.</summary>
    public static bool IsUsableKey(string key) => key.Length == 16 && key.All(char.IsAsciiLetterOrDigit);

    /// <summary>The settings of this run: the environment first, then the settings file; a bad address or key is logged and leaves the game offline.</summary>
    public static OnlineSettings Read(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var server = Pick(environment(ServerVariable), Settings.GetString(ServerKey, "")).Trim();
        var key = Pick(environment(EnvelopeKeyVariable), Settings.GetString(EnvelopeKeyKey, "")).Trim();
        if (server == "")
        {
            Log.Info("OnlineSettings: no server is set; the game plays offline and sends nothing.");
            return Offline;
        }

        if (!Uri.TryCreate(server, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning("OnlineSettings: the server address is no http(s) address; the game plays offline.");
            return Offline;
        }

        if (!IsUsableKey(key))
        {
            // the key itself is never written to the log
            Log.Warning("OnlineSettings: the envelope key is not 16 letters and digits; the game plays offline.");
            return Offline;
        }

        return new OnlineSettings { Server = server, EnvelopeKey = key };
    }

    private static string Pick(string? first, string second) => string.IsNullOrWhiteSpace(first) ? second : first;
}
