using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;

namespace FarmShop.Game.Frame.Loading;

/// <summary>The questions to the player, and the network and focus changes during the update.</summary>
public sealed partial class Updater
{
    private int promptId;
    private bool promptOpen;

    /// <summary>Stops the download while the game is out of focus and starts it again on return.</summary>
    protected internal override void OnApplicationFocus(bool focused)
    {
        if (networkPromptOpen || state != UpdaterStep.Download || finishing || downloader == null)
        {
            return;
        }

        if (!focused)
        {
            downloader.Stop();
        }
        else if (!downloader.IsRunning)
        {
            downloader.Start();
        }
    }

    private void OnReachablityChanged(bool reachable)
    {
        if (IsDestroyed || state == UpdaterStep.Wait || finishing)
        {
            return;
        }

        networkPromptOpen = true;
        Downloader.Stop();
        if (reachable)
        {
            GoOnAfterNetwork();
            networkPromptOpen = false;
            ClosePrompt();
        }
        else
        {
            ShowPrompt(UpdatePromptKind.NetworkLost, Translate("can_not_fin"), "ret", "pla_on", OnNetworkPromptClosed);
        }
    }

    // the player may wait for the network or play on with the assets the game has
    private void OnNetworkPromptClosed(bool retry)
    {
        if (!retry)
        {
            networkPromptOpen = false;
            Log.Info("The player plays on without the asset update.");
            StartFinish();
            return;
        }

        GoOnAfterNetwork();
        networkPromptOpen = false;
    }

    private void GoOnAfterNetwork()
    {
        if (state == UpdaterStep.Download)
        {
            Downloader.Restart();
        }
        else
        {
            StartCheck();
        }
    }

    // the answer comes back on the game thread, and only for the question still open
    private void ShowPrompt(UpdatePromptKind kind, string content, string okTerm, string noTerm, Action<bool> onClosed,
        Action? onFailed = null)
    {
        var id = ++promptId;
        promptOpen = true;
        var message = new UpdatePromptMessage(kind, Translate("war"), content, Translate(okTerm), Translate(noTerm));
        Task<bool> choice;
        try
        {
            choice = messageBox?.Show(message) ?? throw new InvalidOperationException("there is no message box");
        }
        catch (Exception error)
        {
            choice = Task.FromException<bool>(error);
        }

        choice.ContinueWith(answer => GameThread.Post(() =>
        {
            if (IsDestroyed || id != promptId)
            {
                return;
            }

            promptOpen = false;
            if (answer.IsCompletedSuccessfully)
            {
                onClosed(answer.Result);
                return;
            }

            Log.Error($"The update question {kind} got no answer; the game goes on with the assets it has.", answer.Exception);
            (onFailed ?? StartFinish)();
        }), TaskScheduler.Default);
    }

    private void ClosePrompt()
    {
        promptId++;
        if (promptOpen)
        {
            promptOpen = false;
            messageBox?.Close();
        }
    }
}
