/*
 * Queues the server's new or changed files, handles the downloader's callbacks, and ends the
 * update. Files are fetched into staging, committed together, and only then is the version file
 * moved into place. Success, failure, the deadline and the player's choice to play on all meet in
 * StartFinish, whose finishing flag lets the ending run once. The last routine cleans up, starts
 * the asset service and reports OnComplete to the listener.
 */
using System.Collections;
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Assets;

namespace FarmShop.Game.Frame.Loading;

/// <summary>The download of the changed files, the promotion of the new version and the end of the update.</summary>
public sealed partial class Updater
{
    // the first entry is fetched only while no list of present files exists; the rest whenever new or changed
    private void PrepareDownloads()
    {
        // A check can run more than once, so entries queued by an earlier run are dropped first.
        Downloader.Clear();
        queued.Clear();
        Staging.Discard();
        if (!File.Exists(FileListPath))
        {
            AddDownload(serverFiles[0]);
        }

        AssetService.LoadFileList(FileListPath);
        foreach (var entry in serverFiles.Skip(1))
        {
            if (AssetService.IsNewOrChanged(entry, Staging.FinalPathOf(entry.Name)))
            {
                AddDownload(entry);
            }
        }
    }

    /// <summary>
    /// The two lists must match: the downloader fetches its entries to the holding paths, and
    /// Commit later works from queued.
    /// </summary>
    private void AddDownload(VersionEntry entry)
    {
        queued.Add(entry);
        Downloader.Add(new DownloadEntry(AssetFileNames.Url(baseURL, entry.Name), entry.Name,
            Staging.HoldingPathOf(entry.Name), entry.Md5, entry.Length));
    }

    private void OnDownloadProgress(long downloaded, long total)
    {
        if (IsDestroyed || finishing)
        {
            return;
        }

        Message(Translate("upd_spe", AssetService.FormatSize(downloaded) + "/" + AssetService.FormatSize(total)));
        // A total of zero counts as complete, which avoids a division by zero. 3 MB of 12 MB
        // reports 0.25, shown by the presenter as 2.25.
        Listener?.OnUpdate(total > 0 ? (float)downloaded / total : 1f);
    }

    private void OnDownloadFinished(DownloadOutcome outcome)
    {
        if (IsDestroyed || finishing)
        {
            return;
        }

        if (!outcome.Succeeded)
        {
            Log.Warning($"The asset update did not complete ({outcome.Error}); the game goes on with the assets it has.");
            StartFinish();
            return;
        }

        // Only the queued entries are committed; unchanged files were never fetched and have
        // nothing in staging.
        if (Staging.Commit(queued, FileListPath, serverVersion) is { } problem)
        {
            Log.Warning($"The asset update did not complete ({problem}); the game goes on with the assets it has.");
            StartFinish();
            return;
        }

        if (PromoteVersion())
        {
            Listener?.OnUpdate(1);
            localVersion = AssetService.ReadVersion(VerPath);
            if (localVersion > 0)
            {
                Listener?.OnVersion(Number(localVersion));
            }
        }

        StartFinish();
    }

    // "ver" changes last: once it names the new version, every file of that version is in place
    private bool PromoteVersion()
    {
        try
        {
            File.Move(VerTmpPath, VerPath, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The new asset version cannot be recorded; the assets are checked again next time.", error);
            return false;
        }
    }

    private void StartFinish()
    {
        if (finishing)
        {
            return;
        }

        // Set before the downloader is stopped, so a progress or finish callback arriving from now
        // on returns at once.
        finishing = true;
        downloader?.Stop();
        ClosePrompt();
        StartRoutine(FinishUpdateRoutine());
    }

    private IEnumerator FinishUpdateRoutine()
    {
        DataFiles.TryDelete(VerTmpPath);
        staging?.Discard();
        Message(Translate("rea_to"));
        var start = StartAssetService();
        yield return start;
        // A null result means the service started. A failed task gives its innermost message, and
        // a cancelled one has no exception, so the fixed text is used.
        var error = start.IsCompletedSuccessfully ? start.Result : start.Exception?.GetBaseException().Message ?? "it did not start";
        if (error != null)
        {
            Log.Error($"The asset service cannot start: {error}.");
            // Both buttons quit, and so does a question that gets no answer: the default,
            // StartFinish, would do nothing because finishing is already set.
            ShowPrompt(UpdatePromptKind.InitError, Translate("int_err") + error, "ret", "exi", _ => Quit(), Quit);
            yield break;
        }

        Listener?.OnComplete();
    }

    /// <summary>
    /// An exception thrown before a task exists becomes a failed task, so the routine above handles
    /// both kinds of failure in one place.
    /// </summary>
    private Task<string?> StartAssetService()
    {
        try
        {
            return AssetService.InitializeAsync();
        }
        catch (Exception error)
        {
            return Task.FromException<string?>(error);
        }
    }
}
