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
    private readonly MotoServer? moto = MotoServer.Start();
    private readonly OnlinePanelWorld world = new();
    private readonly SwapRecorder reload = new();
    private S3Manager cloud = null!;

    public void Dispose()
    {
        S3Manager.Settings = null;
        S3Manager.SaveReload = null;
        world.Dispose();
        moto?.Dispose();
    }

    private string Folder => Path.GetDirectoryName(PlayerData.Db.DatabasePath)!;

    private void Start()
    {
        Skip.If(moto == null, MotoServer.Missing);
        var settings = new CloudSaveSettings { ServiceUrl = moto!.Address, Bucket = Bucket, AccessKey = "testing", SecretKey = "testing" };
        using (var admin = new AmazonS3Client(new BasicAWSCredentials("testing", "testing"), new AmazonS3Config { ServiceURL = moto.Address, ForcePathStyle = true }))
        {
            admin.PutBucketAsync(Bucket).GetAwaiter().GetResult();
        }

        S3Manager.Settings = settings;
        S3Manager.SaveReload = reload;
        PlayerData.UserID = UserId;
        cloud = world.Session.Add<S3Manager>();
        world.Session.Host.StepFrames();
    }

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
        PlayerData.Money = 222;
        cloud.PostObject();
        Finish();

        using var admin = new AmazonS3Client(new BasicAWSCredentials("testing", "testing"), new AmazonS3Config { ServiceURL = moto!.Address, ForcePathStyle = true });
        var list = admin.ListObjectsV2Async(new() { BucketName = Bucket }).GetAwaiter().GetResult();
        Assert.Equal("VessasTandrowe/dataDatabase_" + UserId, Assert.Single(list.S3Objects).Key);
        Assert.False(File.Exists(Path.Combine(Folder, "dataDatabase_" + UserId)));
    }

    [SkippableFact]
    public void A_download_is_checked_then_swapped_in_keeping_the_old_save_as_the_backup()
    {
        Start();
        PlayerData.Money = 777;
        cloud.PostObject();
        Finish();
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
        Assert.False(reload.Called);

        using (var admin = new AmazonS3Client(new BasicAWSCredentials("testing", "testing"), new AmazonS3Config { ServiceURL = moto!.Address, ForcePathStyle = true }))
        {
            admin.PutObjectAsync(new() { BucketName = Bucket, Key = cloud.Key, ContentBody = "not a save" }).GetAwaiter().GetResult();
        }

        cloud.GetObject();
        Finish();
        Assert.False(reload.Called);
        Assert.True(PlayerData.IsOpen);
        Assert.Equal(9, (long)PlayerData.Money);
        Assert.False(File.Exists(Path.Combine(Folder, S3Manager.BackupFileName)));
    }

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

    private sealed class SwapRecorder : ISaveReload
    {
        public bool Called { get; private set; }

        public bool Swapped { get; private set; }

        public void ReplaceAndReload(Func<bool> replace)
        {
            Called = true;
            var folder = Path.GetDirectoryName(PlayerData.Db.DatabasePath)!;
            new ReopenSaveReload(folder).ReplaceAndReload(() => Swapped = replace());
        }
    }
}
