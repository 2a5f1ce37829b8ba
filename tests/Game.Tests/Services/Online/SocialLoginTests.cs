using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Services.Online;
using FarmShop.Tools.StandIn;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class SocialLoginTests
{
    /// <summary>
    /// Has the shape of a valid user id, so a test that sees it turned down knows that its form was
    /// not the cause.
    /// </summary>
    private const string OtherDeviceId = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void A_first_login_makes_a_user_id_registers_with_the_verified_token_and_keeps_the_account_token_sealed()
    {
        using var world = new SocialLoginWorld();
        var called = 0;
        Assert.True(world.Login(() => called++));
        // The login callback can run before the registration is answered, so the test steps on
        // until the account token has arrived.
        Assert.True(world.Step(() => PlayerData.AccessToken != ""));

        Assert.Equal(1, called);
        Assert.Equal(SocialLoginWorld.TestUser, PlayerData.FacebookID);
        Assert.True(AccountIds.IsValid(PlayerData.UserID));
        var register = Assert.Single(world.Server.Social.AccountRequests, r => r.Path == "/api/user/register");
        Assert.Equal(PlayerData.UserID, register.Body["user_id"]!.GetValue<string>());
        // The score must go out as a JSON number and not as text.
        Assert.Equal(System.Text.Json.JsonValueKind.Number, register.Body["score"]!.GetValueKind());
        Assert.Equal(world.Server.Social.Accounts[SocialLoginWorld.TestUser], PlayerData.UserID);
        Assert.Equal("acct-secret-token", PlayerData.AccessToken);

        // the row holds the token sealed, and neither token reaches the log
        var stored = PlayerData.GetCommonValue(CommonDataType.AccessToken, "");
        Assert.DoesNotContain("acct-secret-token", stored, StringComparison.Ordinal);
        var socialToken = world.Server.Social.Tokens.Keys.Single();
        Assert.DoesNotContain(world.Logs.Lines, l => l.Message.Contains("acct-secret-token", StringComparison.Ordinal)
            || l.Message.Contains(socialToken, StringComparison.Ordinal));

        // the upload was asked for; without cloud settings it sends nothing and says so
        Assert.True(world.Logged("PelmoS3 PostObject: the cloud copy has no bucket or role set"));
    }

    [Fact]
    public void A_first_login_uploads_the_save_with_keys_lent_for_its_token_and_no_key_reaches_the_log_or_the_settings_file()
    {
        // Made before the world because its address has to be in the settings file that the world
        // starts from.
        var server = new StandInServer();
        server.Objects.CreateBucket("saves");
        using var folder = new Data.Save.SaveFolder();
        var file = new Engine.Storage.SettingsStore(folder.Path);
        file.SetString(CloudSaveSettings.ServiceKey, server.Address);
        file.SetString(CloudSaveSettings.BucketKey, "saves");
        file.SetString(CloudSaveSettings.TokenServerKey, server.Address);
        file.SetString(CloudSaveSettings.RoleKey, StandInTokens.LocalRole);
        // left by an earlier version: an operator's keys, which must not be used, kept or logged
        file.SetString(CloudSaveSettings.RetiredKeyKeys[0], "AKIAOPERATORKEY00000");
        file.SetString(CloudSaveSettings.RetiredKeyKeys[1], "operator-secret-that-reads-every-save");
        // Written to disk before the world is built, so the game meets the retired keys as a file
        // from an earlier run would hold them.
        file.Save();
        using var world = new SocialLoginWorld(settingsFile: file, server: server);

        Assert.True(world.Login());
        var cloud = S3Manager.Instance!;
        // The upload runs on after Login returns, so the test waits for the object itself to
        // appear in the bucket.
        Assert.True(world.Step(() => world.Server.Objects.Get("saves", cloud.Key) != null));

        // one exchange, named after the checked account user id, and the object under that id alone
        Assert.Equal("VessasTandrowe/dataDatabase_" + PlayerData.UserID, cloud.Key);
        Assert.Equal(1, cloud.Credentials().Exchanges);
        var exchange = Assert.Single(world.Server.Exchanges, e => e.Action == StandInTokens.ExchangeAction);
        Assert.Equal("player-" + PlayerData.UserID, exchange.Body!["RoleSessionName"]!.GetValue<string>());
        var lent = cloud.Credentials().GetCredentials();
        Assert.StartsWith("ASIA", lent.AccessKey, StringComparison.Ordinal);
        // Forces the current settings to disk. Without it the text read next could be the file as
        // this test wrote it.
        Engine.Storage.Settings.Save();
        var settingsText = File.ReadAllText(file.FilePath!);
        // Lent keys, social token and retired keys share one rule: none may appear in the settings
        // file or in a log line.
        string[] secrets = [lent.AccessKey, lent.SecretKey, lent.Token, world.Server.Social.Tokens.Keys.Single(), "AKIAOPERATORKEY00000", "operator-secret-that-reads-every-save"];
        Assert.All(secrets, secret =>
        {
            Assert.DoesNotContain(secret, settingsText, StringComparison.Ordinal);
            Assert.DoesNotContain(world.Logs.Lines, l => l.Message.Contains(secret, StringComparison.Ordinal));
        });
        // The names of the retired entries must be gone too, not just their values.
        Assert.All(CloudSaveSettings.RetiredKeyKeys, key => Assert.DoesNotContain(key, settingsText, StringComparison.Ordinal));
        Assert.True(world.Logged("the settings file held long-lived keys"));
    }

    [Fact]
    public void A_second_device_asks_for_the_account_s_save_keeps_its_own_id_without_it_and_the_same_id_changes_nothing()
    {
        using var world = new SocialLoginWorld();
        // The server now knows this account under another device's id, so the login finds an
        // existing save and does not register.
        world.Server.Social.Accounts[SocialLoginWorld.TestUser] = OtherDeviceId;

        // without cloud settings the download is refused, so the account's id is not taken and the next login asks again
        Assert.True(world.Login());
        Assert.True(world.Logged("PelmoS3 GetObject: the cloud copy has no bucket"));
        Assert.NotEqual(OtherDeviceId, PlayerData.UserID);
        Assert.DoesNotContain(world.Server.Social.AccountRequests, r => r.Path == "/api/user/register");
        // Remembers the length of the log so that only lines from the next login are searched. The
        // first login already wrote the same message.
        var lines = world.Logs.Lines.Count;
        Assert.True(world.Login());
        Assert.Contains(world.Logs.Lines.Skip(lines), l => l.Message.StartsWith("PelmoS3 GetObject: the cloud copy has no bucket", StringComparison.Ordinal));

        // With the local id equal to the account's, neither a download nor an upload is asked for.
        PlayerData.UserID = OtherDeviceId;
        lines = world.Logs.Lines.Count;
        Assert.True(world.Login());
        Assert.Equal(OtherDeviceId, PlayerData.UserID);
        Assert.DoesNotContain(world.Logs.Lines.Skip(lines), l => l.Message.Contains("PelmoS3 GetObject", StringComparison.Ordinal) || l.Message.Contains("PelmoS3 PostObject", StringComparison.Ordinal));
    }

    /// <summary>
    /// A path, a 32-digit id in capitals and an empty id. The player must end up with a valid id
    /// that is not the server's, and no download may be tried under the bad one.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("")]
    public void A_server_user_id_of_another_shape_is_not_adopted(string serverId)
    {
        using var world = new SocialLoginWorld();
        world.Server.Social.Accounts[SocialLoginWorld.TestUser] = serverId;

        Assert.True(world.Login());
        Assert.True(AccountIds.IsValid(PlayerData.UserID));
        Assert.NotEqual(serverId, PlayerData.UserID);
        Assert.False(world.Logged("PelmoS3 GetObject"));
    }

    [Fact]
    public void A_reused_login_on_a_save_without_a_user_id_makes_one_before_registering()
    {
        using var world = new SocialLoginWorld();
        Assert.True(world.Login());
        Assert.True(world.Step(() => PlayerData.AccessToken != ""));
        // The server forgets the account while the device stays logged in, so the next login has
        // to register again, this time starting from an empty user id.
        world.Server.Social.Accounts.Clear();
        PlayerData.UserID = "";

        Assert.True(world.Login());
        // A local function and not a stored list, because the wait below must read the server's
        // requests afresh on each step.
        List<(string Path, System.Text.Json.Nodes.JsonObject Body)> Registers() => [.. world.Server.Social.AccountRequests.Where(r => r.Path == "/api/user/register")];
        // One registration from the first login and one from the second.
        Assert.True(world.Step(() => Registers().Count == 2));
        var registers = Registers();
        Assert.All(registers, r => Assert.True(AccountIds.IsValid(r.Body["user_id"]!.GetValue<string>())));
    }

    [Fact]
    public void A_cancelled_login_changes_nothing_and_a_forged_token_finds_no_account()
    {
        using (var world = new SocialLoginWorld(testUser: "unknown"))
        {
            var called = false;
            world.Manager.LoginFacebook(() => called = true);
            // The log line marks the end here, since a cancelled login does not run the callback
            // that a test could wait for.
            Assert.True(world.Step(() => world.Logged("Facebook User cancelled login")));
            Assert.False(called);
            Assert.Equal("", PlayerData.FacebookID);
            Assert.Equal("", PlayerData.UserID);
        }

        using (var world = new SocialLoginWorld())
        {
            string? answer = null;
            // The account exists, so an empty answer can only be due to the forged token.
            world.Server.Social.Accounts[SocialLoginWorld.TestUser] = OtherDeviceId;
            _ = UserAccountService.GetInstance().QueryUserInfoByFoocebookId(SocialLoginWorld.TestUser, "forged", data => answer = data);
            // The query finishes only as the world steps, so its task is dropped and the
            // callback's answer is awaited instead.
            Assert.True(world.Step(() => answer != null));
            Assert.Equal("", answer);
        }
    }

    [Fact]
    public void A_refused_registration_keeps_the_earlier_token()
    {
        using var world = new SocialLoginWorld();
        // A token from before, so that a refused registration that cleared or replaced it would
        // show.
        PlayerData.AccessToken = "earlier";
        var task = UserAccountService.GetInstance().RegisterUser(OtherDeviceId, "d", 5, SocialLoginWorld.TestUser, "n", "a", "forged");
        Assert.True(world.Step(() => task.IsCompleted));
        Assert.Equal("earlier", PlayerData.AccessToken);
    }

    [Fact]
    public void The_login_panel_logs_in_by_a_tap_and_shows_the_name_and_picture()
    {
        using var world = new SocialLoginWorld();
        var panel = world.Panels.Open<FacebookLoginPanel>();
        var button = panel.GameObject.FindChild("Frame/Login")!.GetComponent<Button>()!;
        Assert.True(button.GameObject.ActiveSelf);

        world.Panels.Tap(button);
        // The picture arrives after the login itself, so its texture name is the last sign to wait
        // for; the button and the name are checked after it.
        Assert.True(world.Step(() => panel.picture!.Sprite?.Texture.Name == "FacebookPicture"));
        Assert.False(button.GameObject.ActiveSelf);
        Assert.Equal("Ada Farmer", panel.GameObject.FindChild("Frame/Name")!.GetComponent<UiText>()!.Value);
        Assert.Equal(StandInSocial.PictureSize, panel.picture!.Sprite!.Texture.Width);
        // The cache is looked up by the picture's address, so the downloaded image must have been
        // stored under that same address.
        Assert.True(FacebookPicture.IsCacheExists(world.Manager.FacebookUserInfo!.pirtureUrl!));
    }

    [Fact]
    public void Opening_the_panel_logged_out_leaves_the_button_and_the_name_as_they_were()
    {
        using var world = new SocialLoginWorld();
        var panel = world.Panels.Open<FacebookLoginPanel>();
        Assert.True(panel.GameObject.FindChild("Frame/Login")!.ActiveSelf);
        Assert.Equal("", panel.GameObject.FindChild("Frame/Name")!.GetComponent<UiText>()!.Value);
        // The expression gives null unless the sprite is a downloaded profile picture, so a panel
        // with no sprite or with its default one passes.
        Assert.Null(panel.picture!.Sprite?.Texture.Name is "FacebookPicture" ? panel.picture.Sprite : null);
    }
}
