using FarmShop.Engine.Input;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>Seconds within which a second press of the back key quits.</summary>
    public const float BackPressWindow = 2f;

    /// <summary>What quits the game after the second press of the back key; the boot sets the host's quit.</summary>
    public static Action? QuitGame { get; set; }

    /// <summary>When the first press of the back key was seen (real seconds since start); 0 with no press pending.</summary>
    public float backPressTime;

    /// <summary>Whether the notice of the first press is showing.</summary>
    public bool isBackToastShown;

    private void UpdateBackKey()
    {
        var now = (float)Time.RealtimeSinceStartup;
        if (isBackToastShown && now - backPressTime > BackPressWindow)
        {
            isBackToastShown = false;
            backPressTime = 0;
            toast?.SetActive(false);
        }

        if (!Input.BackPressed)
        {
            return;
        }

        if (isBackToastShown)
        {
            isBackToastShown = false;
            backPressTime = 0;
            toast?.SetActive(false);
            Log.Info("MainPanel: the back key pressed twice; the game quits.");
            QuitGame?.Invoke();
            return;
        }

        isBackToastShown = true;
        backPressTime = now;
        toast?.SetActive(true);
    }
}
