/*
 * Runs the cloud save against a local server, with S3Manager uploading the player's database
 * through PostObject and fetching it through GetObject. A test creates the bucket and fills the
 * static S3Manager.Settings, then adds the manager to the session and steps a frame. Run starts
 * each transfer and steps the host until it has ended, after which the test looks at the stored
 * object and the player's values.
 */
using System.Text;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Services.Online;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class StandInCloudTests : IDisposable
{
    private const string UserId = "fedcba9876543210fedcba9876543210";
    private readonly StandInServer server = new();
    private readonly OnlinePanelWorld world = new();

    public void Dispose()
    {
        // These statics outlive the test instance, so without the reset a later test would inherit
        // settings for a server that is gone.
        S3Manager.Settings = null;
        S3Manager.SaveReload = null;
        world.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_save_goes_up_to_the_stand_in_store_and_comes_back_in_place_of_a_later_one()
    {
        server.Objects.CreateBucket("saves");
        S3Manager.Settings = new CloudSaveSettings { ServiceUrl = server.Address, Bucket = "saves", TokenServerUrl = server.Address, RoleArn = StandInTokens.LocalRole };
        S3Manager.SaveReload = new ReopenSaveReload(Path.GetDirectoryName(PlayerData.Db.DatabasePath)!);
        PlayerData.UserID = UserId;
        var cloud = world.Session.Add<S3Manager>();
        world.Session.Host.StepFrames();
        // The token must belong to a user on the server before the cloud copy presents it, or no
        // keys are lent for the upload.
        server.Social.Tokens["tok-player"] = "42";
        cloud.AddFacebookTokenToCognito("tok-player");

        PlayerData.Money = 4321;
        PlayerData.GuideData.FinishProductGuide = true;
        Run(cloud, cloud.PostObject);
        var stored = server.Objects.Get("saves", cloud.Key);
        Assert.NotNull(stored);
        // The 15 characters open every SQLite file, which shows that the database file itself was
        // stored.
        Assert.StartsWith("SQLite format 3", Encoding.ASCII.GetString(stored!, 0, 15), StringComparison.Ordinal);

        // read once more before the download, so the reads the save keeps hold the later values
        PlayerData.Money = 1;
        PlayerData.GuideData.FinishProductGuide = false;
        // Confirms the local values really changed, so 4321 can afterwards come only from the
        // download.
        Assert.Equal(1, (long)PlayerData.Money);
        Assert.False(PlayerData.GuideData.FinishProductGuide);
        Run(cloud, cloud.GetObject);
        Assert.Equal(4321, (long)PlayerData.Money);
        Assert.True(PlayerData.GuideData.FinishProductGuide);
        Assert.Contains(server.Exchanges, e => e.Method == "GET" && e.Path == "/saves/" + cloud.Key && e.Status == 200);
    }

    /// <summary>
    /// The first case hands over a token the server does not know; the empty one skips the
    /// hand-over altogether.
    /// </summary>
    [Theory]
    [InlineData("a token its social login never handed out")]
    [InlineData("")]
    public void A_copy_without_a_token_the_social_login_handed_out_is_lent_no_keys_and_reaches_no_save(string token)
    {
        server.Objects.CreateBucket("saves");
        S3Manager.Settings = new CloudSaveSettings { ServiceUrl = server.Address, Bucket = "saves", TokenServerUrl = server.Address, RoleArn = StandInTokens.LocalRole };
        PlayerData.UserID = UserId;
        var cloud = world.Session.Add<S3Manager>();
        world.Session.Host.StepFrames();
        if (token != "")
        {
            cloud.AddFacebookTokenToCognito(token);
        }

        Run(cloud, cloud.PostObject);

        Assert.Null(server.Objects.Get("saves", cloud.Key));
        Assert.Equal(0, server.Tokens.LentCount);
    }

    [Fact]
    public async Task The_stand_in_store_refuses_a_long_lived_key_it_never_lent()
    {
        server.Objects.CreateBucket("saves");
        // Path style keeps the bucket out of the host name, which is a bare IP address here.
        using var client = new Amazon.S3.AmazonS3Client(new Amazon.Runtime.BasicAWSCredentials("local", "local"),
            new Amazon.S3.AmazonS3Config { ServiceURL = server.Address, ForcePathStyle = true });

        var refused = await Assert.ThrowsAsync<Amazon.S3.AmazonS3Exception>(() => client.PutObjectAsync(new() { BucketName = "saves", Key = "VessasTandrowe/x", ContentBody = "x" }));

        Assert.Equal(System.Net.HttpStatusCode.Forbidden, refused.StatusCode);
        Assert.Null(server.Objects.Get("saves", "VessasTandrowe/x"));
    }

    /// <summary>
    /// Remembers the routine that start launched and waits until the manager is idle with that
    /// routine still the last. The short sleep gives replies real time to arrive between frames.
    /// </summary>
    private void Run(S3Manager cloud, Action start)
    {
        start();
        var routine = cloud.LastRoutine;
        Assert.True(world.Session.Host.StepUntil(() =>
        {
            Thread.Sleep(2);
            return !cloud.IsBusy && cloud.LastRoutine == routine;
        }, 3000));
        world.Session.Host.StepFrames(3);
    }
}
