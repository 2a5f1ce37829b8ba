using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;

namespace FarmShop.Game.Frame.Loading;

/// <summary>
/// Tells the player why the game will not start (another copy is open, the save or its folder cannot be used) and
/// quits once they close the box: a window that vanished without a word would leave them guessing.
/// </summary>
public static class RefusedStartNotice
{
    /// <summary>Shows the refusal with one "exi" button; <paramref name="quit"/> runs on the game thread when it is closed.</summary>
    public static void Show(IUpdatePrompt prompt, StartRefusal refusal, Func<string, string> translate, Action quit)
    {
        var message = new UpdatePromptMessage(UpdatePromptKind.StartRefused, translate("war"), refusal.Text(translate), translate("exi"), "");
        Task<bool> read;
        try
        {
            read = prompt.Show(message);
        }
        catch (Exception error)
        {
            Log.Error("The refused start cannot be shown; the game quits at once.", error);
            quit();
            return;
        }

        read.ContinueWith(_ => GameThread.Post(quit), TaskScheduler.Default);
    }
}
