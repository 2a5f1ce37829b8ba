/*
 * Takes the asset update from creating the save folder to a running download, as a routine driven
 * by the shared state field: packaged assets are compared and copied first, then the content
 * server is asked. StartCheck may run CheckVersion again after a network change, and because state
 * is kept, steps already passed are skipped. Fetched version files go to VerTmpPath, and only
 * PromoteVersion makes one the local version. A problem with the packaged assets leads on to the
 * server step, while a problem with the server's file leads to StartFinish, which starts the game
 * with the assets it has.
 */
using System.Collections;
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Assets;

namespace FarmShop.Game.Frame.Loading;

/// <summary>The version check: packaged assets first, then the content server.</summary>
public sealed partial class Updater
{
    private IEnumerator CheckVersion()
    {
        if (!CreateSaveFolder())
        {
            StartFinish();
            yield break;
        }

        localVersion = AssetService.ReadVersion(VerPath);
        Log.Debug("[版本检查]本地版本：" + Number(localVersion));
        // Only a first run moves from Wait to Copy. A repeated check keeps the step it had
        // reached, so a run stopped at Versions asks the server again without looking at the
        // packaged assets.
        if (state == UpdaterStep.Wait)
        {
            state = UpdaterStep.Copy;
        }

        if (state == UpdaterStep.Copy)
        {
            Listener?.OnCopy(0);
            yield return CheckPackagedVersion();
        }

        if (state == UpdaterStep.Coping)
        {
            // a check started again during the copy begins the copy again
            yield return CopyPackagedFiles();
            state = UpdaterStep.Versions;
        }

        if (state == UpdaterStep.Versions)
        {
            // The address is also empty when CheckedBaseUrl refused the setting, so a malformed
            // address ends here just as a missing one does.
            if (baseURL.Length == 0)
            {
                Log.Info("No content server is set; the asset update check is skipped.");
                StartFinish();
                yield break;
            }

            Message(Translate("get_ser"));
            Listener?.OnUpdate(0);
            yield return RequestServerVersion();
        }

        if (state == UpdaterStep.Prepared)
        {
            // With nothing to fetch, the finish handler is called directly, so the commit and the
            // promotion of the new version still take place.
            if (Downloader.TotalSize <= 0)
            {
                OnDownloadFinished(DownloadOutcome.Success);
            }
            else
            {
                Message(Translate("upd"));
                Downloader.Start();
                // From this step on, a focus change stops or starts the downloader, and a
                // returning network restarts the download instead of the whole check.
                state = UpdaterStep.Download;
            }
        }
    }

    /// <summary>
    /// An existing folder is no error, because CreateDirectory then does nothing. False means
    /// nothing can be stored, and CheckVersion ends the update.
    /// </summary>
    private bool CreateSaveFolder()
    {
        try
        {
            Directory.CreateDirectory(savePath);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The update folder \"{savePath}\" cannot be created; the game goes on with the assets it has.", error);
            return false;
        }
    }

    /// <summary>
    /// The address of the assets that come with the application: "file:///" + the folder on Windows, "file://" +
    /// the folder elsewhere (an absolute folder there starts with its own slash). The folder's parts are escaped,
    /// so that a space or a Chinese name in it reads back as the same folder.
    /// </summary>
    public static string GetStreamingAssetsUrl(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        var parts = Path.GetFullPath(folder).Replace('\\', '/').TrimEnd('/').Split('/');
        var escaped = string.Join('/', parts.Select((part, i) => i == 0 && part.EndsWith(':') ? part : Uri.EscapeDataString(part)));
        return (OperatingSystem.IsWindows() ? "file:///" : "file://") + escaped;
    }

    /// <summary>
    /// Null means that no packaged folder is set. CheckPackagedVersion then never reaches Coping,
    /// which is why the copy loop can rely on a value.
    /// </summary>
    private string? PackagedUrl(string name)
    {
        if (Options.PackagedFolder == null)
        {
            return null;
        }

        // the version file's own name is no entry name, so it alone skips the entry check
        var folder = GetStreamingAssetsUrl(Options.PackagedFolder);
        return name is AssetFileNames.Version ? folder + "/" + name : AssetFileNames.Url(folder, name);
    }

    private IEnumerator CheckPackagedVersion()
    {
        var url = PackagedUrl(AssetFileNames.Version);
        if (url == null)
        {
            state = UpdaterStep.Versions;
            yield break;
        }

        var fetch = AssetService.FetchAsync(url, VerTmpPath, Timeout.InfiniteTimeSpan, VersionFile.MaxFileBytes);
        yield return fetch;
        // Set before the result is looked at, so a failed fetch or an older packaged version falls
        // through to the server step.
        state = UpdaterStep.Versions;
        if (fetch.IsCompletedSuccessfully && fetch.Result)
        {
            var packaged = AssetService.ReadVersion(VerTmpPath);
            Log.Debug("[版本检查]assets版本：" + Number(packaged));
            // Equal versions are not copied: local 12 and packaged 12 go on to the server, while
            // local -1 and packaged 3 start the copy.
            if (packaged > localVersion)
            {
                Message(Translate("unp_dat"));
                state = UpdaterStep.Coping;
            }
        }
    }

    private IEnumerator CopyPackagedFiles()
    {
        // whatever happens, the server is asked next; a failed copy leaves the local assets as they were
        VersionFile packaged;
        try
        {
            packaged = AssetService.ReadVersionFile(VerTmpPath);
            // CheckAll hands back a reason or null; throwing the reason lets refused names share
            // the clean-up below with unreadable files.
            if (AssetFileNames.CheckAll(packaged.Entries) is { } refusal)
            {
                throw new InvalidDataException(refusal);
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The packaged assets cannot be unpacked: {error.Message}.");
            DataFiles.TryDelete(VerTmpPath);
            yield break;
        }

        // Holding files left by a copy that was interrupted must not mix with this one.
        Staging.Discard();
        var entries = packaged.Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            var fetch = AssetService.FetchAsync(PackagedUrl(entries[i].Name)!, Staging.HoldingPathOf(entries[i].Name),
                Timeout.InfiniteTimeSpan, entries[i].Length);
            yield return fetch;
            if (!fetch.IsCompletedSuccessfully || !fetch.Result)
            {
                Log.Error($"The packaged asset {AssetFileNames.Quoted(entries[i].Name)} cannot be copied; the local assets stay as they are.");
                Staging.Discard();
                DataFiles.TryDelete(VerTmpPath);
                yield break;
            }

            Message(Translate("cop_dat", $"{Number(i)}/{Number(entries.Count)}"));
            // Reported after each file with its zero-based index, so four files give 0, 0.25, 0.5
            // and 0.75, and the presenter's bar stops at 1.75 until the server step sets it to 2.
            // The cast keeps the division from being a whole-number one.
            Listener?.OnCopy((float)i / entries.Count);
        }

        // Files reach their final places only here, after every fetch has succeeded. Null means
        // success, otherwise the text names the problem.
        if (Staging.Commit(entries, FileListPath, packaged.ResourceVersion) is { } problem)
        {
            Log.Error($"The packaged assets cannot be unpacked: {problem}.");
            DataFiles.TryDelete(VerTmpPath);
            yield break;
        }

        if (PromoteVersion())
        {
            // The server's version is compared with this field next, so it must already show the
            // version just unpacked.
            localVersion = AssetService.ReadVersion(VerPath);
        }
    }

    private IEnumerator RequestServerVersion()
    {
        var fetch = AssetService.FetchAsync(baseURL + "/" + AssetFileNames.Version, VerTmpPath,
            Options.ServerVersionTimeout, VersionFile.MaxFileBytes);
        yield return fetch;
        if (!fetch.IsCompletedSuccessfully || !fetch.Result)
        {
            StartFinish();
            yield break;
        }

        UseServerVersion();
    }

    /// <summary>
    /// Ends in one of three ways: a question to the player, StartFinish, or Prepared with the
    /// downloads queued. CheckVersion goes on to the download only in the last case.
    /// </summary>
    private void UseServerVersion()
    {
        try
        {
            var server = AssetService.ReadVersionFile(VerTmpPath);
            if (AssetFileNames.CheckAll(server.Entries) is { } refusal)
            {
                throw new InvalidDataException(refusal);
            }

            var current = Options.AppVersionCode;
            Log.Debug("[版本检查]当前应用版本：" + Number(current));
            Log.Debug("[版本检查]服务器要求应用版本：" + Number(server.RequiredAppVersion));
            if (current < server.RequiredAppVersion)
            {
                DataFiles.TryDelete(VerTmpPath);
                // State stays at Versions, so CheckVersion runs out after this and the player's
                // answer decides what follows.
                ShowPrompt(UpdatePromptKind.AppTooOld, Translate("the_cur"), "upda", "do_not_upd", OnAppUpdatePromptClosed);
                return;
            }

            Log.Debug("[版本检查]服务器版本：" + Number(server.ResourceVersion));
            // An empty list must stop here, because PrepareDownloads reads the first entry without
            // checking that there is one.
            if (localVersion >= server.ResourceVersion || server.Entries.Count == 0)
            {
                DataFiles.TryDelete(VerTmpPath);
                StartFinish();
                return;
            }

            // each file is fetched up to its listed length, so the listed lengths bound the whole update
            var listedBytes = server.Entries.Aggregate(0m, (sum, e) => sum + e.Length);
            // The sum is a decimal, so huge listed lengths cannot wrap round and slip under the
            // cap. A total equal to the cap is still accepted.
            if (listedBytes > Options.MaxUpdateBytes)
            {
                throw new InvalidDataException(
                    $"the update lists {listedBytes} bytes, over the cap of {Options.MaxUpdateBytes} bytes");
            }

            serverFiles = [.. server.Entries];
            serverVersion = server.ResourceVersion;
            PrepareDownloads();
            // Set only after the queue is built: if PrepareDownloads throws, the state is still
            // Versions and the catch below ends the update.
            state = UpdaterStep.Prepared;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException
            or ArgumentException or InvalidOperationException)
        {
            // the player can do nothing about the server's file: the game goes on as it does when the server is away
            Log.Error("The content server's version file cannot be used; the game goes on with the assets it has.", error);
            DataFiles.TryDelete(VerTmpPath);
            StartFinish();
        }
    }

    private void OnAppUpdatePromptClosed(bool openStore)
    {
        // Opening the store does not finish the update. The question is closed by then, so Update
        // counts time towards the deadline again.
        if (openStore)
        {
            Options.OpenStore?.Invoke();
        }
        else
        {
            StartFinish();
        }
    }
}
