using System.Collections;
using System.Net;
using Amazon;
using Amazon.S3;
using Amazon.S3.Model;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Data.Save;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Keeps one copy of the player's save in the cloud, under the account user id. An upload sends a copy the
/// database makes of itself while open; a download lands in a temporary file that must open as a sound save
/// before the running save is closed, kept as "dataDatabase_bak" and replaced, and the main scene is then built
/// again over the new save. Only a well-formed account user id names an object or a file, and the storage is
/// reached only with the player's own short-lived keys, lent for their social login (<see cref="CloudCredentials"/>).
/// </summary>
public class S3Manager : Component
{
    /// <summary>The save's file name in the persistent data folder.</summary>
    public const string LocalFileName = DataService.FileName;

    /// <summary>The name a replaced save is kept under.</summary>
    public const string BackupFileName = LocalFileName + "_bak";

    /// <summary>The folder of the objects in the bucket.</summary>
    public const string S3FilleDictionary = "VessasTandrowe/";

    private const string downloadSuffix = ".download";
    private static S3Manager? instance;
    private IAmazonS3? client;
    private CloudCredentials? credentials;
    private string? facebookLogin;

    /// <summary>The identity pool's id (the operator's setting).</summary>
    public string IdentityPoolId = "";

    /// <summary>The system name of the identity pool's region.</summary>
    public string CognitoIdentityRegion = "us-east-1";

    /// <summary>The system name of the bucket's region; the settings' region when they name one.</summary>
    public string S3Region = "us-east-1";

    /// <summary>The bucket; the settings' bucket.</summary>
    public string? S3BucketName;

    /// <summary>The object's name: "dataDatabase_" and the account user id; empty while the id is not well formed.</summary>
    public string ServerFileName = "";

    /// <summary>The cloud settings every manager made from now on uses; read from the settings when none is set.</summary>
    public static CloudSaveSettings? Settings { get; set; }

    /// <summary>How a downloaded save takes the running save's place; the boot installs the scene reload.</summary>
    public static ISaveReload? SaveReload { get; set; }

    /// <summary>The manager in the scene, found on first use.</summary>
    public static S3Manager? Instance => instance is { IsDestroyed: false } ? instance : instance = SceneServices.Find<S3Manager>();

    /// <summary>The object's key in the bucket.</summary>
    public string Key => S3FilleDictionary + ServerFileName;

    /// <summary>The routine of the last upload, download or delete; none before the first.</summary>
    public IEnumerator? LastRoutine { get; private set; }

    /// <summary>True while an upload, download or delete runs.</summary>
    public bool IsBusy { get; private set; }

    private CloudSaveSettings Config { get; set; } = new();

    private static string Folder => PlayerData.IsOpen ? Path.GetDirectoryName(PlayerData.Db.DatabasePath)! : PersistentPaths.PersistentDataPath;

    /// <summary>Names the object after the account user id; an id of any other shape names none (logged).</summary>
    public void UpdateServerFileName()
    {
        var userId = PlayerData.IsOpen ? PlayerData.UserID : "";
        if (!AccountIds.IsValid(userId))
        {
            if (userId != "")
            {
                Log.Error("PelmoS3 the account user id is not 32 hexadecimal characters; the cloud copy stays off for it.");
            }

            ServerFileName = "";
            return;
        }

        ServerFileName = LocalFileName + "_" + userId;
    }

    /// <summary>
    /// Adds the social login's token to the cloud credentials as a login of the social identity provider: the token
    /// service lends the player's keys for it.
    /// </summary>
    public void AddFacebookTokenToCognito(string token)
    {
        Log.Debug("PelmoS3 IdentityPoolId = " + IdentityPoolId);
        facebookLogin = token;
        Credentials().SetToken(token);
    }

    /// <summary>The player's credentials, made on first use.</summary>
    internal CloudCredentials Credentials() =>
        credentials ??= new CloudCredentials(() => Config with { Bucket = S3BucketName ?? Config.Bucket, Region = S3Region });

    /// <summary>Whether a social login was added to the credentials in this run.</summary>
    public bool HasFacebookLogin => !string.IsNullOrEmpty(facebookLogin);

    /// <summary>Starts the upload of the save.</summary>
    public void PostObject() => Run(PostRoutine());

    /// <summary>Starts the download of the save's own account copy, which replaces the local one.</summary>
    public void GetObject() => GetObject(PlayerData.IsOpen ? PlayerData.UserID : "");

    /// <summary>
    /// Starts the download of the copy of account <paramref name="accountUserId"/>, which replaces the local save. The
    /// save takes the account's id only once the download is checked and swapped in; a failure anywhere before
    /// leaves the save and its id as they were.
    /// </summary>
    public void GetObject(string accountUserId) => Run(GetRoutine(accountUserId));

    /// <summary>Starts the delete of the account's object.</summary>
    public void DeleteObject() => Run(DeleteRoutine());

    /// <summary>Names the object after the save's user id and takes the settings.</summary>
    protected internal override void Start()
    {
        Config = Settings ?? CloudSaveSettings.Read();
        S3BucketName ??= Config.Bucket == "" ? null : Config.Bucket;
        S3Region = Config.Region == "" ? S3Region : Config.Region;
        UpdateServerFileName();
    }

    /// <summary>Lets go of the storage client and the player's keys.</summary>
    protected internal override void OnDestroy()
    {
        client?.Dispose();
        credentials?.Dispose();
    }

    private void Run(IEnumerator routine)
    {
        LastRoutine = routine;
        StartRoutine(routine);
    }

    private IAmazonS3 Client()
    {
        if (client != null)
        {
            return client;
        }

        Log.Debug("PelmoS3 IdentityPoolId = " + IdentityPoolId);
        var config = new AmazonS3Config { ForcePathStyle = true };
        if (Config.ServiceUrl != "")
        {
            config.ServiceURL = Config.ServiceUrl;
            config.AuthenticationRegion = S3Region;
        }
        else
        {
            config.RegionEndpoint = RegionEndpoint.GetBySystemName(S3Region);
        }

        return client = new AmazonS3Client(Credentials(), config);
    }

    // a refusal before anything is sent: one log line
    private bool Ready(string operation)
    {
        UpdateServerFileName();
        return Ready(operation, ServerFileName);
    }

    private bool Ready(string operation, string fileName)
    {
        if (fileName == "")
        {
            Log.Warning($"PelmoS3 {operation}: no well-formed account user id, so nothing is sent.");
            return false;
        }

        if (string.IsNullOrEmpty(S3BucketName) || !Config.IsConfigured)
        {
            Log.Warning($"PelmoS3 {operation}: the cloud copy has no bucket or role set, so nothing is sent.");
            return false;
        }

        if (!Credentials().HasToken)
        {
            Log.Warning($"PelmoS3 {operation}: no social login was added, so no keys are lent and nothing is sent.");
            return false;
        }

        Credentials().SetScope(PlayerData.UserID, Key);
        return true;
    }

    private IEnumerator PostRoutine()
    {
        Log.Debug("PelmoS3 + PostObject start");
        if (IsBusy || !Ready("PostObject"))
        {
            yield break;
        }

        IsBusy = true;
        var transfer = Path.Combine(Folder, ServerFileName);
        Task<PutObjectResponse>? put = null;
        FileStream? content = null;
        try
        {
            Log.Debug("PelmoS3 + PostObject newFilePath: " + transfer);
            File.Delete(transfer);

            // the database copies itself while open, so the copy is consistent even while the game writes
            File.Move(PlayerData.Db.CopyAside("upload", TimeHelper.GetCurrentDateTime().ToUniversalTime()), transfer);
            var info = new FileInfo(transfer);
            Log.Debug($"PelmoS3 + PostObject copy exists {info.Exists} length {info.Length}");
            content = new FileStream(transfer, FileMode.Open, FileAccess.Read, FileShare.Read);
            Log.Debug(string.Format(System.Globalization.CultureInfo.InvariantCulture, "PelmoS3 + PostObject key : {0}", Key));
            var request = new PutObjectRequest
            {
                BucketName = S3BucketName,
                Key = Key,
                InputStream = content,
                AutoCloseStream = false,
                CannedACL = S3CannedACL.Private,
            };
            request.StreamTransferProgress += (_, e) => Log.Debug("PelmoS3 PostObject PercentDone:" + e.PercentDone);
            put = Client().PutObjectAsync(request);
        }
        catch (Exception e)
        {
            Log.Error("PelmoS3 PostObject Error: " + e.Message, e);
        }

        while (put is { IsCompleted: false })
        {
            yield return null;
        }

        content?.Dispose();
        TryDelete(transfer);
        if (put != null)
        {
            if (put.IsCompletedSuccessfully)
            {
                Log.Debug("PelmoS3 + PostObject response status: " + (int)put.Result.HttpStatusCode);
            }
            else
            {
                Log.Error("PelmoS3 PostObject Error: " + put.Exception?.GetBaseException().Message);
            }
        }

        IsBusy = false;
    }

    private IEnumerator GetRoutine(string accountUserId)
    {
        var fileName = AccountIds.IsValid(accountUserId) ? LocalFileName + "_" + accountUserId : "";
        if (IsBusy || !Ready("GetObject", fileName))
        {
            yield break;
        }

        IsBusy = true;
        var key = S3FilleDictionary + fileName;
        Log.Debug("PelmoS3 + " + string.Format(System.Globalization.CultureInfo.InvariantCulture, "fetching {0} from bucket {1}", fileName, S3BucketName));
        Log.Debug(string.Format(System.Globalization.CultureInfo.InvariantCulture, "PelmoS3 + GetObject key : {0}", key));
        var download = Path.Combine(Folder, fileName + downloadSuffix);
        var fetch = Fetch(download, key);
        while (!fetch.IsCompleted)
        {
            yield return null;
        }

        IsBusy = false;
        var error = fetch.IsCompletedSuccessfully ? fetch.Result : fetch.Exception?.GetBaseException().Message;
        if (error != null)
        {
            Log.Error("PelmoS3 GetObject response Error:" + error);
            TryDelete(download);
            yield break;
        }

        var problem = CloudSaveCheck.Problem(download);
        if (problem != null)
        {
            Log.Error("PelmoS3 GetObject Error: the downloaded save is not sound (" + problem + "); the local save is kept.");
            TryDelete(download);
            yield break;
        }

        Time.TimeScale = 0;
        var folder = Folder;
        var reload = SaveReload ?? new ReopenSaveReload(folder);
        reload.ReplaceAndReload(() => Replace(download, folder) && Adopt(folder, accountUserId));
    }

    // the swapped-in save holds the account's id, whatever its copy held; false would say the swap failed, so a
    // save that cannot take the id still counts as swapped (its next login tries again)
    private static bool Adopt(string folder, string accountUserId)
    {
        try
        {
            PlayerData.InitPlayerData(folder);
            if (PlayerData.UserID != accountUserId)
            {
                PlayerData.UserID = accountUserId;
            }

            Log.Info("PelmoS3 the account's user id is adopted with its save.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SaveInUseException or Microsoft.Data.Sqlite.SqliteException)
        {
            Log.Error("PelmoS3 GetObject: the downloaded save is in place but could not take the account's user id: " + e.Message);
        }
        finally
        {
            PlayerData.DisposeDb();
        }

        return true;
    }

    // the object's bytes into the download file; null on success, else the failure's message
    private async Task<string?> Fetch(string download, string key)
    {
        try
        {
            using var response = await Client().GetObjectAsync(S3BucketName, key).ConfigureAwait(false);
            if (response.ResponseStream == null)
            {
                return "the reply has no content";
            }

            File.Delete(download);
            await using var file = new FileStream(download, FileMode.CreateNew, FileAccess.Write);
            var buffer = new byte[1024];
            int read;
            while ((read = await response.ResponseStream.ReadAsync(buffer).ConfigureAwait(false)) > 0)
            {
                await file.WriteAsync(buffer.AsMemory(0, read)).ConfigureAwait(false);
            }

            await file.FlushAsync().ConfigureAwait(false);
            return null;
        }
        catch (AmazonS3Exception e) when (e.StatusCode == HttpStatusCode.NotFound)
        {
            return "no cloud copy for this account";
        }
        catch (Exception e)
        {
            return e.GetType().Name + ": " + e.Message;
        }
    }

    /// <summary>Swaps the checked download in for the closed save, keeping the old one as the backup; true when it did.</summary>
    internal static bool Replace(string download, string folder)
    {
        var save = Path.Combine(folder, LocalFileName);
        var backup = Path.Combine(folder, BackupFileName);
        try
        {
            // a closed save leaves no log beside it; any that remain belong to the old save and go with it
            foreach (var side in new[] { "-wal", "-shm" })
            {
                if (File.Exists(save + side))
                {
                    File.Move(save + side, backup + side, overwrite: true);
                }
            }

            if (File.Exists(save))
            {
                File.Replace(download, save, backup, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(download, save);
            }

            Log.Info("PelmoS3 GetObject success");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("PelmoS3 GetObject Error: the save could not be replaced (" + e.Message + "); the local save is kept.");
            TryDelete(download);
            return false;
        }
    }

    private IEnumerator DeleteRoutine()
    {
        Log.Debug("PelmoS3 + DeleteObject start");
        if (IsBusy || !Ready("DeleteObject"))
        {
            yield break;
        }

        IsBusy = true;
        var delete = Client().DeleteObjectAsync(S3BucketName, Key);
        while (!delete.IsCompleted)
        {
            yield return null;
        }

        IsBusy = false;
        if (!delete.IsCompletedSuccessfully)
        {
            Log.Error("PelmoS3 + DeleteObject Exception :" + delete.Exception?.GetBaseException().Message);
            yield break;
        }

        var status = (int)delete.Result.HttpStatusCode;
        Log.Debug(string.Format(System.Globalization.CultureInfo.InvariantCulture, "PelmoS3 + DeleteObject key : {0} {1}", Key, status));
        if (status is 200 or 204)
        {
            Log.Debug("PelmoS3 + DeleteObject sucess");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("PelmoS3 a transfer file could not be removed: " + e.Message);
        }
    }
}
