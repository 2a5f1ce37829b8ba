using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Where the cloud copy of the save is kept and how a player's credentials are made: the bucket, and the role the
/// token service lends to a player for their social login's token. All are the operator's settings, from the settings
/// file or the environment (the environment wins), never built into the code. No key is among them: the game holds
/// only the short-lived keys of one player (<see cref="CloudCredentials"/>). Without a bucket and a role the cloud copy
/// is off; without a service address the storage's and the token service's regional addresses are used.
/// </summary>
public sealed record CloudSaveSettings
{
    /// <summary>The settings key of the object store's address (an S3-compatible service); empty for the region's own.</summary>
    public const string ServiceKey = "cloudServer";

    /// <summary>The settings key of the bucket.</summary>
    public const string BucketKey = "cloudBucket";

    /// <summary>The settings key of the bucket's region.</summary>
    public const string RegionKey = "cloudRegion";

    /// <summary>The settings key of the role (its ARN) that the token service lends to a logged-in player.</summary>
    public const string RoleKey = "cloudRole";

    /// <summary>The settings key of the token service's address; empty for the region's own.</summary>
    public const string TokenServerKey = "cloudTokenServer";

    /// <summary>The settings key of the name the token service knows the social login's provider by.</summary>
    public const string IdentityProviderKey = "cloudIdentityProvider";

    /// <summary>
    /// Keys under which earlier versions read an operator's long-lived keys; a copy of the game that held them could
    /// read or overwrite every player's save, so they are never read and are removed from the settings file.
    /// </summary>
    public static readonly string[] RetiredKeyKeys = ["cloudAccessKey", "cloudSecretKey"];

    /// <summary>The object store's address; empty for the region's own.</summary>
    public string ServiceUrl { get; init; } = "";

    /// <summary>The bucket; empty while the cloud copy is off.</summary>
    public string Bucket { get; init; } = "";

    /// <summary>The system name of the bucket's and the token service's region.</summary>
    public string Region { get; init; } = "us-east-1";

    /// <summary>The role's ARN; empty while the cloud copy is off.</summary>
    public string RoleArn { get; init; } = "";

    /// <summary>The token service's address; empty for the region's own.</summary>
    public string TokenServerUrl { get; init; } = "";

    /// <summary>The social login's provider as the token service knows it.</summary>
    public string IdentityProvider { get; init; } = "graph.facebook.com";

    /// <summary>True when a bucket and a role are set.</summary>
    public bool IsConfigured => Bucket != "" && RoleArn != "";

    /// <summary>
    /// The settings of this run: for each key the environment variable FARMSHOP_ and the key in capitals first, then
    /// the settings file. Long-lived keys left in the settings file by an earlier version are removed from it.
    /// </summary>
    public static CloudSaveSettings Read(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string Get(string key, string fallback)
        {
            var text = environment("FARMSHOP_" + key.ToUpperInvariant());
            return (string.IsNullOrWhiteSpace(text) ? Settings.GetString(key, fallback) : text).Trim();
        }

        ForgetRetiredKeys(environment);
        return new CloudSaveSettings
        {
            ServiceUrl = Get(ServiceKey, ""),
            Bucket = Get(BucketKey, ""),
            Region = Get(RegionKey, "us-east-1"),
            RoleArn = Get(RoleKey, ""),
            TokenServerUrl = Get(TokenServerKey, ""),
            IdentityProvider = Get(IdentityProviderKey, "graph.facebook.com"),
        };
    }

    // the values are never read, so they reach neither the log nor the client
    private static void ForgetRetiredKeys(Func<string, string?> environment)
    {
        var stored = RetiredKeyKeys.Where(Settings.HasKey).ToList();
        foreach (var key in stored)
        {
            Settings.DeleteKey(key);
        }

        if (stored.Count > 0)
        {
            Settings.Save();
            Log.Warning($"Cloud copy: the settings file held long-lived keys ({string.Join(", ", stored)}); they are removed unread, as the cloud copy uses each player's own short-lived credentials.");
        }

        var given = RetiredKeyKeys.Where(k => !string.IsNullOrEmpty(environment("FARMSHOP_" + k.ToUpperInvariant()))).ToList();
        if (given.Count > 0)
        {
            Log.Warning($"Cloud copy: long-lived keys in the environment ({string.Join(", ", given.Select(k => "FARMSHOP_" + k.ToUpperInvariant()))}) are ignored.");
        }
    }

    /// <summary>The settings for the log.</summary>
    public override string ToString() =>
        $"CloudSaveSettings(service \"{ServiceUrl}\", bucket \"{Bucket}\", region {Region}, role \"{RoleArn}\", token service \"{TokenServerUrl}\")";
}
