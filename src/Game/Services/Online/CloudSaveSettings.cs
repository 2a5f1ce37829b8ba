using FarmShop.Engine.Storage;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Where the cloud copy of the save is kept and the credentials it is reached with. All are the operator's
/// settings, from the settings file or the environment (the environment wins), never built into the code. Without
/// a bucket and credentials the cloud copy is off; without a service address the storage's regional address is used.
/// </summary>
public sealed record CloudSaveSettings
{
    /// <summary>The settings key of the object store's address (an S3-compatible service); empty for the region's own.</summary>
    public const string ServiceKey = "cloudServer";

    /// <summary>The settings key of the bucket.</summary>
    public const string BucketKey = "cloudBucket";

    /// <summary>The settings key of the bucket's region.</summary>
    public const string RegionKey = "cloudRegion";

    /// <summary>The settings key of the access key id.</summary>
    public const string AccessKeyKey = "cloudAccessKey";

    /// <summary>The settings key of the secret key.</summary>
    public const string SecretKeyKey = "cloudSecretKey";

    /// <summary>The object store's address; empty for the region's own.</summary>
    public string ServiceUrl { get; init; } = "";

    /// <summary>The bucket; empty while the cloud copy is off.</summary>
    public string Bucket { get; init; } = "";

    /// <summary>The system name of the bucket's region.</summary>
    public string Region { get; init; } = "us-east-1";

    /// <summary>The access key id.</summary>
    public string AccessKey { get; init; } = "";

    /// <summary>The secret key; never logged.</summary>
    public string SecretKey { get; init; } = "";

    /// <summary>True when a bucket and both keys are set.</summary>
    public bool IsConfigured => Bucket != "" && AccessKey != "" && SecretKey != "";

    /// <summary>The settings of this run: for each key the environment variable FARMSHOP_ and the key in capitals first, then the settings file.</summary>
    public static CloudSaveSettings Read(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string Get(string key, string fallback)
        {
            var text = environment("FARMSHOP_" + key.ToUpperInvariant());
            return (string.IsNullOrWhiteSpace(text) ? Settings.GetString(key, fallback) : text).Trim();
        }

        return new CloudSaveSettings
        {
            ServiceUrl = Get(ServiceKey, ""),
            Bucket = Get(BucketKey, ""),
            Region = Get(RegionKey, "us-east-1"),
            AccessKey = Get(AccessKeyKey, ""),
            SecretKey = Get(SecretKeyKey, ""),
        };
    }

    /// <summary>The settings without the secret, for the log.</summary>
    public override string ToString() => $"CloudSaveSettings(service \"{ServiceUrl}\", bucket \"{Bucket}\", region {Region})";
}
