/*
 * Runs S3Manager against a local moto server and checks what ends up in the bucket, in the save
 * folder and in the log. Start fills the static settings and reload hook, adds the manager to the
 * game session and hands it the social token. A test then sets PlayerData.Money as a marker, calls
 * PostObject or GetObject, and calls Finish to step frames until that routine ends. S3Manager's
 * statics and PlayerData are shared across tests, so Dispose clears the former and the world takes
 * down the rest. Tests that need moto are skipped without it; the policy and user id tests run
 * regardless.
 */
using Amazon.Runtime;
using Amazon.S3;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class S3ManagerTests : IDisposable
{
    private const string UserId = "0123456789abcdef0123456789abcdef";
    private const string Bucket = "farmshop-saves";
    private const string Role = "arn:aws:iam::123456789012:role/farm-shop-player";
    private const string SocialToken = "social-token-of-the-player";
    private readonly MotoServer? moto = MotoServer.Start();
    private readonly OnlinePanelWorld world = new();
    private readonly SwapRecorder reload = new();
    /// <summary>
    /// Set by Start, or by the test itself when it must run without a social token. It stays null
    /// in the tests that don't need a server.
    /// </summary>
    private S3Manager cloud = null!;

    public void Dispose()
    {
        // Statics outlive the test instance. Left set, they would point the next test at a server
        // that has stopped and at this test's recorder.
        S3Manager.Settings = null;
        S3Manager.SaveReload = null;
        world.Dispose();
        moto?.Dispose();
    }

    /// <summary>
    /// Read from the open database on each use, so it is valid only while a save is open.
    /// </summary>
    private string Folder => Path.GetDirectoryName(PlayerData.Db.DatabasePath)!;

    /// <summary>
    /// Call this first in any test that transfers something. The bucket, the statics and the user
    /// id are in place before the manager is added and its first frames run, so nothing it reads at
    /// start-up is missing. The social token comes last because it needs the manager.
    /// </summary>
    private void Start()
    {
        Skip.If(moto == null, MotoServer.Missing);
        var settings = new CloudSaveSettings { ServiceUrl = moto!.Address, Bucket = Bucket, TokenServerUrl = moto.Address, RoleArn = Role };
        // Path style keeps the bucket name in the URL path. The default style would put it in the
        // host name, which does not resolve for a local address.
        using (var admin = new AmazonS3Client(new BasicAWSCredentials("testing", "testing"), new AmazonS3Config { ServiceURL = moto.Address, ForcePathStyle = true }))
        {
            admin.PutBucketAsync(Bucket).GetAwaiter().GetResult();
        }

        S3Manager.Settings = settings;
        S3Manager.SaveReload = reload;
        PlayerData.UserID = UserId;
        cloud = world.Session.Add<S3Manager>();
        world.Session.Host.StepFrames();
        cloud.AddFacebookTokenToCognito(SocialToken);
    }

    /// <summary>
    /// Waits for the routine the last call started. The sleep gives the network work real time,
    /// since stepping frames alone moves only the game's time. Comparing with the routine noted at
    /// the start makes the wait fail, not pass, if another routine takes its place. The three extra
    /// frames let follow-up work run before the assertions.
    /// </summary>
    private void Finish()
    {
        var routine = cloud.LastRoutine;
        Assert.True(world.Session.Host.StepUntil(() =>
        {
            Thread.Sleep(2);
            return !cloud.IsBusy && cloud.LastRoutine == routine;
        }, 3000));
        world.Session.Host.StepFrames(3);
    }

    [SkippableFact]
    public void The_key_and_transfer_file_follow_the_user_id_and_an_upload_twice_keeps_one_object()
    {
        Start();
        Assert.Equal("VessasTandrowe/dataDatabase_" + UserId, cloud.Key);
        PlayerData.Money = 111;
        cloud.PostObject();
        Finish();
        // A different amount gives the second upload new content, so it is a real overwrite of the
        // same key.
        PlayerData.Money = 222;
        cloud.PostObject();
        Finish();

        // Listing uses the admin keys because the policy lent to a player names only object
        // actions, not listing the bucket.
        using var admin = new AmazonS3Client(new BasicAWSCredentials("testing", "testing"), new AmazonS3Config { ServiceURL = moto!.Address, ForcePathStyle = true });
        var list = admin.ListObjectsV2Async(new() { BucketName = Bucket }).GetAwaiter().GetResult();
        Assert.Equal("VessasTandrowe/dataDatabase_" + UserId, Assert.Single(list.S3Objects).Key);
        // The transfer file lies beside the save under the last part of the key, and must be gone
        // once the uploads are done.
        Assert.False(File.Exists(Path.Combine(Folder, "dataDatabase_" + UserId)));
    }

    [SkippableFact]
    public void A_download_is_checked_then_swapped_in_keeping_the_old_save_as_the_backup()
    {
        Start();
        PlayerData.Money = 777;
        cloud.PostObject();
        Finish();
        // The local save now differs from the uploaded one, so reading 777 at the end can only
        // come from the download.
        PlayerData.Money = 5;

        cloud.GetObject();
        Finish();
        Assert.True(reload.Swapped);
        Assert.True(File.Exists(Path.Combine(Folder, S3Manager.BackupFileName)));
        Assert.Equal(777, (long)PlayerData.Money);
    }

    [SkippableFact]
    public void A_missing_or_damaged_object_leaves_the_save_and_the_game_running()
    {
        Start();
        PlayerData.Money = 9;
        cloud.GetObject();
        Finish();
        // No object exists under the key yet, so the download ends before the reload hook is even
        // asked.
        Assert.False(reload.Called);

        using (var admin = new AmazonS3Client(new BasicAWSCredentials("testing", "testing"), new AmazonS3Config { ServiceURL = moto!.Address, ForcePathStyle = true }))
        {
            // Puts an object under the right key whose content is no database, so this download
            // succeeds and only the check of the file can refuse it.
            admin.PutObjectAsync(new() { BucketName = Bucket, Key = cloud.Key, ContentBody = "not a save" }).GetAwaiter().GetResult();
        }

        cloud.GetObject();
        Finish();
        Assert.False(reload.Called);
        Assert.True(PlayerData.IsOpen);
        Assert.Equal(9, (long)PlayerData.Money);
        Assert.False(File.Exists(Path.Combine(Folder, S3Manager.BackupFileName)));
    }

    [SkippableFact]
    public void The_social_token_is_exchanged_once_for_short_lived_keys_and_again_just_before_they_run_out()
    {
        // Opened before Start so that the log lines written while the social token is handed over
        // are searched too.
        using var log = new LogCapture();
        Start();
        cloud.PostObject();
        Finish();
        var first = cloud.Credentials().GetCredentials();
        PlayerData.Money = 2;
        cloud.PostObject();
        Finish();
        // Two uploads and a direct read of the keys still make one exchange, because the lent keys
        // are reused while they last.
        Assert.Equal(1, cloud.Credentials().Exchanges);
        // Access key ids that start with ASIA are temporary ones, and such keys work only together
        // with a session token.
        Assert.StartsWith("ASIA", first.AccessKey, StringComparison.Ordinal);
        Assert.False(string.IsNullOrEmpty(first.Token));

        // within the refresh margin of their end the keys count as spent: the next request is signed with new ones
        world.Session.Host.StepSeconds(CloudCredentials.LifetimeSeconds - CloudCredentials.RefreshMarginSeconds + 1);
        PlayerData.Money = 3;
        cloud.PostObject();
        Finish();

        Assert.Equal(2, cloud.Credentials().Exchanges);
        Assert.NotEqual(first.AccessKey, cloud.Credentials().GetCredentials().AccessKey);
        cloud.GetObject();
        Finish();
        Assert.True(reload.Swapped);
        Assert.Equal(3, (long)PlayerData.Money);
        var second = cloud.Credentials().GetCredentials();
        Assert.All(new[] { first.AccessKey, first.SecretKey, first.Token, second.SecretKey, second.Token, SocialToken },
            secret => Assert.DoesNotContain(log.Lines, l => l.Message.Contains(secret, StringComparison.Ordinal)));
    }

    [SkippableFact]
    public void Without_a_social_login_no_keys_are_lent_and_nothing_is_sent()
    {
        // Repeats the set-up of Start by hand, because Start would also hand over a social token.
        Skip.If(moto == null, MotoServer.Missing);
        using var log = new LogCapture();
        S3Manager.Settings = new CloudSaveSettings { ServiceUrl = moto!.Address, Bucket = Bucket, TokenServerUrl = moto.Address, RoleArn = Role };
        PlayerData.UserID = UserId;
        cloud = world.Session.Add<S3Manager>();
        world.Session.Host.StepFrames();

        cloud.PostObject();
        Finish();

        Assert.Equal(0, cloud.Credentials().Exchanges);
        Assert.Contains(log.Lines, l => l.Message.Contains("no social login was added", StringComparison.Ordinal));
    }

    [Fact]
    public void The_lent_keys_may_only_read_write_and_remove_the_players_own_object()
    {
        // The policy is built from the bucket and key alone, so this needs no server. The
        // comparison of actions also fixes their order.
        var policy = System.Text.Json.Nodes.JsonNode.Parse(CloudCredentials.ObjectPolicy(Bucket, "VessasTandrowe/dataDatabase_" + UserId))!;
        var statement = Assert.Single(policy["Statement"]!.AsArray())!;
        Assert.Equal("arn:aws:s3:::farmshop-saves/VessasTandrowe/dataDatabase_" + UserId, statement["Resource"]!.GetValue<string>());
        Assert.Equal(["s3:GetObject", "s3:PutObject", "s3:DeleteObject"], statement["Action"]!.AsArray().Select(a => a!.GetValue<string>()));
    }

    /// <summary>
    /// An empty id, a path, and 32 hex digits in capitals: the last has the right length and still
    /// gives an empty file name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../x")]
    [InlineData("ABCDEF0123456789ABCDEF0123456789")]
    public void Only_a_well_formed_user_id_names_the_object(string userId)
    {
        PlayerData.UserID = userId;
        var manager = world.Session.Add<S3Manager>();
        manager.UpdateServerFileName();
        Assert.Equal("", manager.ServerFileName);
    }

    /// <summary>
    /// Does the real swap through ReopenSaveReload while noting how far it got. Called without
    /// Swapped means that the reload was asked for but the replacement returned false.
    /// </summary>
    private sealed class SwapRecorder : ISaveReload
    {
        public bool Called { get; private set; }

        public bool Swapped { get; private set; }

        public void ReplaceAndReload(Func<bool> replace)
        {
            Called = true;
            var folder = Path.GetDirectoryName(PlayerData.Db.DatabasePath)!;
            // The assignment is also the lambda's result, so the reload sees the same answer that
            // is recorded.
            new ReopenSaveReload(folder).ReplaceAndReload(() => Swapped = replace());
        }
    }
}
