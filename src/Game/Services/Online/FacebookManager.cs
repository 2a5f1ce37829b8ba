using System.Globalization;
using System.Text.Json.Nodes;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Tips;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The social login: logs the player in (or reuses the login), makes sure the save has an account user id before
/// anything is sent, reads the social profile, and asks the account server whether the social user has an account.
/// A social user without one registers and uploads the save; one whose account has another well-formed user id
/// downloads that account's save and adopts the id once the save is in place. The access token is never logged.
/// </summary>
public class FacebookManager : Component
{
    private static FacebookManager? instance;

    /// <summary>Makes the social SDK; the desktop's stand-in by default, a test may set another.</summary>
    public static Func<ISocialSdk> SdkFactory { get; set; } = () => new StandInSocialSdk(AccountSettings.Read());

    /// <summary>The manager in the scene, found on first use.</summary>
    public static FacebookManager? Instance => instance is { IsDestroyed: false } ? instance : instance = SceneServices.Find<FacebookManager>();

    /// <summary>The social SDK of this manager.</summary>
    public ISocialSdk Sdk { get; private set; } = null!;

    /// <summary>The callback of the login in progress; none when none runs.</summary>
    public Action? LoginCallback;

    /// <summary>The social user of the last successful profile query; none until then.</summary>
    public FacebookUserInfo? FacebookUserInfo;

    /// <summary>Whether a user is logged in.</summary>
    public bool IsLoggedIn => Sdk?.IsLoggedIn == true;

    /// <summary>Starts or reuses a login; <paramref name="callback"/> runs after the profile query succeeds.</summary>
    public void LoginFacebook(Action? callback)
    {
        LoginCallback = callback;
        if (Sdk.IsLoggedIn && Sdk.CurrentAccessToken is { } token)
        {
            S3Manager.Instance?.AddFacebookTokenToCognito(token.TokenString);

            // a reused login may meet a save that has no user id yet: make one before anything is sent
            EnsureUserId(token.UserId);
            QueryFacebookInfo(token.UserId);
            return;
        }

        Sdk.LogInWithReadPermissions(["gaming_profile"], OnLoginResult);
    }

    /// <summary>Logs out of the social network.</summary>
    public void FacebookLogout() => Sdk.LogOut();

    /// <summary>Queries the social profile of <paramref name="facebookId"/>.</summary>
    public void QueryFacebookInfo(string facebookId) =>
        Sdk.API(string.Format(CultureInfo.InvariantCulture, "/{0}?fields=id,name,picture", Uri.EscapeDataString(facebookId)),
            result => OnProfileResult(facebookId, result));

    /// <summary>
    /// Gives the save an account user id when it has none: the MD5 of the device id, the social user id and the
    /// time in milliseconds, 32 lower-case hexadecimal characters; the cloud object is named after it.
    /// </summary>
    public static void EnsureUserId(string facebookId)
    {
        if (PlayerData.UserID != "")
        {
            return;
        }

        var millis = TimeHelper.GetCurrentTimeInMills().ToString("F0", CultureInfo.InvariantCulture);
        var userId = CryptoUtil.MD5Encrypt(DeviceId + facebookId + millis);
        PlayerData.UserID = userId;
        S3Manager.Instance?.UpdateServerFileName();
        Log.Debug("facebook UserID = " + userId);
    }

    /// <summary>This device's id as the server client knows it; "" while offline.</summary>
    public static string DeviceId => OnlineFeature.Client?.Identity.DeviceId ?? "";

    /// <summary>Starts the SDK and adds the cloud copy beside this manager when the scene has none.</summary>
    protected internal override void Start()
    {
        if (SceneServices.Find<S3Manager>() == null)
        {
            GameObject.AddComponent<S3Manager>();
        }

        Sdk = SdkFactory();
        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
            return;
        }

        Sdk.Init(OnInit, hidden => Time.TimeScale = hidden ? 0 : 1);
    }

    private void OnInit()
    {
        Log.Debug("Facebook Init Facebook " + Sdk.IsInitialized);
        if (!Sdk.IsInitialized)
        {
            Log.Debug("Facebook Failed to Initialize the Facebook SDK");
            return;
        }

        Sdk.ActivateApp();
        Log.Debug("Facebook IsLoggedIn " + Sdk.IsLoggedIn);
        if (Sdk.CurrentAccessToken is { } token)
        {
            Log.Debug("Facebook " + Sdk.GraphVersion + " " + token.UserId);
        }
    }

    /// <summary>The toasts of a login that ended without a user: cancelled by the player, or failed.</summary>
    public const string LoginCancelledTerm = "log_can", LoginFailedTerm = "log_fai";

    // the middle of the screen, over the login panel
    private static readonly System.Numerics.Vector3 loginToastPosition = new(360, 640, 0);

    private void OnLoginResult(SocialLoginResult result)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (!Sdk.IsLoggedIn || Sdk.CurrentAccessToken is not { } token)
        {
            Log.Debug("Facebook User cancelled login");

            // the player is told that nothing happened, and whether it was their choice or a failure
            var term = string.IsNullOrEmpty(result.Error) ? LoginCancelledTerm : LoginFailedTerm;
            MessageTips.Toast(GameManagerLinks.Translate(term), loginToastPosition);
            return;
        }

        PlayerData.FacebookID = token.UserId;
        S3Manager.Instance?.AddFacebookTokenToCognito(token.TokenString);
        EnsureUserId(token.UserId);
        QueryFacebookInfo(token.UserId);
        foreach (var permission in token.Permissions)
        {
            Log.Debug("Facebook: " + permission);
        }
    }

    private void OnProfileResult(string facebookId, GraphResult result)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (result.Error != null)
        {
            Log.Debug("facebook QueryFacebookInfo error：" + result.Error);
            return;
        }

        string name;
        string pictureUrl;
        try
        {
            var root = EnvelopeJson.Parse(result.RawResult)!.AsObject();
            name = root["name"]?.GetValue<string>() ?? "";
            pictureUrl = FacebookPicture.DeserializePictureURLObject(root["picture"]);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or FormatException or NullReferenceException)
        {
            Log.Error("facebook QueryFacebookInfo error：the profile does not read: " + e.Message);
            return;
        }

        FacebookUserInfo = PlayerData.SaveUpdateFacebookInfo(facebookId, name, pictureUrl);
        var token = Sdk.CurrentAccessToken?.TokenString ?? "";
        _ = UserAccountService.GetInstance().QueryUserInfoByFoocebookId(facebookId, token, data => OnServerUser(facebookId, name, pictureUrl, data));
        LoginCallback?.Invoke();
        Log.Debug("facebook QueryFacebookInfo name：" + name);
        Log.Debug("facebook QueryFacebookInfo pictureUrl：" + pictureUrl);
    }

    private void OnServerUser(string facebookId, string name, string pictureUrl, string data)
    {
        if (IsDestroyed || !PlayerData.IsOpen)
        {
            return;
        }

        Log.Debug("facebook QueryFacebookInfo QueryUserInfoByFoocebookId data：" + data);
        if (data == "")
        {
            EnsureUserId(facebookId);
            var token = Sdk.CurrentAccessToken?.TokenString ?? "";
            _ = UserAccountService.GetInstance().RegisterUser(PlayerData.UserID, DeviceId, (int)PlayerData.Star, facebookId, name, pictureUrl, token);
            S3Manager.Instance?.PostObject();
            return;
        }

        var record = UserAccountService.Record(data);
        if (record == null)
        {
            return;
        }

        if (!AccountIds.IsValid(record.UserId))
        {
            // the id would name the cloud object and a local file: only the game's own shape is taken
            Log.Error("facebook the account server's user id is not 32 hexadecimal characters; the account is not adopted.");
            return;
        }

        if (record.UserId == PlayerData.UserID)
        {
            return;
        }

        // the save takes the account's id only with the account's save: a download that fails leaves the ids
        // different, so the next login tries again
        if (S3Manager.Instance is { } cloud)
        {
            cloud.GetObject(record.UserId);
        }
        else
        {
            Log.Error("facebook the scene has no cloud copy, so the account's save cannot be downloaded.");
        }
    }
}
