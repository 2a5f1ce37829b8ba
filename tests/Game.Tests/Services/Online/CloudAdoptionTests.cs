using FarmShop.Engine.Hosting;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Services.Online;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>The login of a player whose account another device registered, in the booted game against the stand-in.</summary>
public sealed class CloudAdoptionTests : IDisposable
{
    private const string AccountId = "0123456789abcdef0123456789abcdef";
    private const string Bucket = "saves";
    private readonly HttpService http = new(TimeSpan.FromSeconds(5));
    private readonly StandInBoot game = new();

    public CloudAdoptionTests()
    {
        var server = game.Server;
        server.Objects.CreateBucket(Bucket);
        server.Social.Users[SocialLoginWorld.TestUser] = "Ada Farmer";
        server.Social.Accounts[SocialLoginWorld.TestUser] = AccountId;
        S3Manager.Settings = new CloudSaveSettings { ServiceUrl = server.Address, Bucket = Bucket, TokenServerUrl = server.Address, RoleArn = StandInTokens.LocalRole };
        var account = new AccountSettings { AccountServer = server.Address, GraphServer = server.Address + "/graph", TestUser = SocialLoginWorld.TestUser };
        FacebookManager.SdkFactory = () => new StandInSocialSdk(account, http);
        UserAccountService.Use(new UserAccountService(server.Address, http));
        game.Boot();
    }

    public void Dispose()
    {
        game.Dispose();
        FacebookManager.SdkFactory = () => new StandInSocialSdk(AccountSettings.Read());
        UserAccountService.Use(null);
        S3Manager.Settings = null;
        S3Manager.SaveReload = null;
    }

    [Fact]
    public async Task A_failed_download_of_the_account_s_save_adopts_nothing_and_the_next_login_downloads_it()
    {
        PlayerData.Money = 10;
        var localId = PlayerData.UserID;

        // the account's save is not in the cloud yet: the login downloads nothing and keeps the save's own id
        LogIn();
        Assert.True(game.StepUntil(() => game.Logs.Lines.Any(l => l.Message.Contains("PelmoS3 GetObject response Error", StringComparison.Ordinal))));
        game.Host.StepFrames(5);
        Assert.NotEqual(AccountId, PlayerData.UserID);
        Assert.Equal(10, (long)PlayerData.Money);

        // the other device uploads its save; the player starts the game again, logs in and plays on with that save
        await Upload(money: 4321);
        Restart();
        var before = GameManager.Instance;
        LogIn();
        Assert.True(game.StepUntil(() => GameManager.Instance is { IsLoadingEnded: true } manager && manager != before));

        Assert.Equal(4321, (long)PlayerData.Money);
        Assert.Equal(AccountId, PlayerData.UserID);
        Assert.NotEqual(AccountId, localId);
    }

    private void Restart()
    {
        var before = GameManager.Instance;
        S3Manager.SaveReload!.ReplaceAndReload(() => true);
        Assert.True(game.StepUntil(() => GameManager.Instance is { IsLoadingEnded: true } manager && manager != before));
        game.Host.StepSeconds(1);

        // the second start offers this version's gift: the player takes it
        var gift = Assert.IsType<VesionRewardPanel>(UIPanelManager.Instance.GetTopPanel());
        game.Host.Tap(HeadlessHost.ScreenPointOf(gift.btnGet!.GameObject));
        game.Host.StepSeconds(2);
    }

    // the main panel's login button, then the panel's own
    private void LogIn()
    {
        var top = UIPanelManager.Instance.GetTopPanel();
        Assert.True(top is MainPanel, $"{top?.GetType().Name} is on top");
        Tap(top!, "TopRight/Login");
        var panel = Assert.IsType<FacebookLoginPanel>(UIPanelManager.Instance.GetTopPanel());
        Tap(panel, "Frame/Login");
    }

    private void Tap(BasePanel panel, string path)
    {
        game.Host.Tap(HeadlessHost.ScreenPointOf(panel.GameObject.FindChild(path)!));
        game.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    // a copy of this save with other money, as the account's own device would have put it up
    private async Task Upload(int money)
    {
        var kept = (int)PlayerData.Money;
        PlayerData.Money = money;
        var copy = PlayerData.Db.CopyAside("other-device", DateTime.UtcNow);
        PlayerData.Money = kept;
        game.Server.Objects.Put(Bucket, $"{S3Manager.S3FilleDictionary}{S3Manager.LocalFileName}_{AccountId}", await File.ReadAllBytesAsync(copy));
        File.Delete(copy);
    }
}
