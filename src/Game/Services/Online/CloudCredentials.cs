using System.Globalization;
using System.Text.Json.Nodes;
using Amazon;
using Amazon.Runtime;
using Amazon.SecurityToken;
using Amazon.SecurityToken.Model;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// One player's credentials for the cloud copy: the social login's token is exchanged at the token service for keys
/// that last <see cref="LifetimeSeconds"/> and reach only the player's own object, and exchanged again
/// <see cref="RefreshMarginSeconds"/> before they run out. The game holds no long-lived key; the short-lived ones
/// live in memory only and are never logged. The settings are read at each exchange. Safe to use from the storage
/// client's threads.
/// </summary>
public sealed class CloudCredentials(Func<CloudSaveSettings> settingsOf) : AWSCredentials, IDisposable
{
    /// <summary>How long one exchange's keys hold, in seconds: the token service's shortest.</summary>
    public const int LifetimeSeconds = 900;

    /// <summary>How long before their end the keys are exchanged again, so that no request is signed with keys about to end.</summary>
    public const double RefreshMarginSeconds = 120;

    private readonly SemaphoreSlim gate = new(1, 1);
    private readonly object scope = new();
    private AmazonSecurityTokenServiceClient? service;
    private string token = "";
    private string userId = "";
    private string key = "";
    private ImmutableCredentials? current;
    private double validUntil;
    private int exchanges;

    /// <summary>How many times the token was exchanged in this run.</summary>
    public int Exchanges => exchanges;

    /// <summary>True once a social login's token is set.</summary>
    public bool HasToken => Volatile.Read(ref token) != "";

    /// <summary>Takes the social login's token; keys made for another token are dropped.</summary>
    public void SetToken(string text) => Change(ref token, text ?? "");

    /// <summary>
    /// Takes the player and the one object the keys may reach; keys made for another are dropped. The session is named
    /// after the checked account user id, and the keys are limited to the object whatever the role allows.
    /// </summary>
    public void SetScope(string accountUserId, string objectKey)
    {
        lock (scope)
        {
            if (userId == accountUserId && key == objectKey)
            {
                return;
            }

            userId = accountUserId;
            key = objectKey;
            current = null;
        }
    }

    /// <inheritdoc />
    public override ImmutableCredentials GetCredentials() => GetCredentialsAsync().GetAwaiter().GetResult();

    /// <inheritdoc />
    public override async Task<ImmutableCredentials> GetCredentialsAsync()
    {
        await gate.WaitAsync().ConfigureAwait(false);
        try
        {
            if (current != null && Time.RealtimeSinceStartup < validUntil - RefreshMarginSeconds)
            {
                return current;
            }

            return current = await ExchangeAsync().ConfigureAwait(false);
        }
        finally
        {
            gate.Release();
        }
    }

    /// <summary>Lets go of the token service's client.</summary>
    public void Dispose()
    {
        service?.Dispose();
        gate.Dispose();
    }

    private void Change(ref string field, string value)
    {
        lock (scope)
        {
            if (field != value)
            {
                field = value;
                current = null;
            }
        }
    }

    private async Task<ImmutableCredentials> ExchangeAsync()
    {
        string webToken, session, objectKey;
        lock (scope)
        {
            (webToken, session, objectKey) = (token, userId, key);
        }

        if (webToken == "" || !AccountIds.IsValid(session) || objectKey == "")
        {
            throw new InvalidOperationException("the cloud copy has no social login or account user id to be lent keys for");
        }

        var settings = settingsOf();

        // measured from before the request, so the keys are taken to end no later than the service ends them
        var asked = Time.RealtimeSinceStartup;
        var reply = await Service().AssumeRoleWithWebIdentityAsync(new AssumeRoleWithWebIdentityRequest
        {
            RoleArn = settings.RoleArn,
            RoleSessionName = "player-" + session,
            WebIdentityToken = webToken,
            ProviderId = settings.IdentityProvider == "" ? null : settings.IdentityProvider,
            DurationSeconds = LifetimeSeconds,
            Policy = ObjectPolicy(settings.Bucket, objectKey),
        }).ConfigureAwait(false);
        var lent = reply.Credentials ?? throw new InvalidOperationException("the token service lent no keys");
        validUntil = asked + LifetimeSeconds;
        var count = Interlocked.Increment(ref exchanges);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "PelmoS3 the social login was exchanged for the player's cloud keys ({0} in this run); they hold {1} s.", count, LifetimeSeconds));
        return new ImmutableCredentials(lent.AccessKeyId, lent.SecretAccessKey, lent.SessionToken);
    }

    private AmazonSecurityTokenServiceClient Service()
    {
        if (service != null)
        {
            return service;
        }

        var settings = settingsOf();
        var config = new AmazonSecurityTokenServiceConfig();
        if (settings.TokenServerUrl != "")
        {
            config.ServiceURL = settings.TokenServerUrl;
            config.AuthenticationRegion = settings.Region;
        }
        else
        {
            config.RegionEndpoint = RegionEndpoint.GetBySystemName(settings.Region);
        }

        // the exchange itself needs no key: the social login's token is the proof
        return service = new AmazonSecurityTokenServiceClient(new AnonymousAWSCredentials(), config);
    }

    /// <summary>The session policy that limits the lent keys to reading, writing and removing the one object.</summary>
    internal static string ObjectPolicy(string bucket, string objectKey) => new JsonObject
    {
        ["Version"] = "2012-10-17",
        ["Statement"] = new JsonArray(new JsonObject
        {
            ["Effect"] = "Allow",
            ["Action"] = new JsonArray("s3:GetObject", "s3:PutObject", "s3:DeleteObject"),
            ["Resource"] = $"arn:aws:s3:::{bucket}/{objectKey}",
        }),
    }.ToJsonString();
}
