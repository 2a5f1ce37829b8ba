using FarmShop.Engine.Input;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Guide;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>Seconds within which a second press of the back key quits.</summary>
    public const float BackPressWindow = 2f;

    /// <summary>The name of a panel's close button, which the back key presses.</summary>
    public const string CloseButtonName = "Close";

    /// <summary>What quits the game after the second press of the back key; the boot sets the host's quit.</summary>
    public static Action? QuitGame { get; set; }

    /// <summary>When the first press of the back key was seen (real seconds since start); 0 with no press pending.</summary>
    public float backPressTime;

    /// <summary>Whether the notice of the first press is showing.</summary>
    public bool isBackToastShown;

    // the back key over an open panel presses that panel's close button, so the panel's own rules for closing hold
    // (its close delay, what it does as it closes); a panel without a close button that can be pressed now, such as
    // a tutorial step, a dialogue or a reward being revealed, stays open
    private static void PressCloseOf(BasePanel panel)
    {
        foreach (var button in panel.GameObject.GetComponentsInChildren<Button>())
        {
            if (button.GameObject.Name == CloseButtonName && button.IsInteractable())
            {
                button.Invoke();
                return;
            }
        }

        Log.Debug($"MainPanel: {panel.GetType().Name} has no close button to press; the back key leaves it open.");
    }

    // the back key quits only from the main panel itself: over any other panel it closes that panel
    private void UpdateBackKey()
    {
        var now = (float)Time.RealtimeSinceStartup;
        if (isBackToastShown && now - backPressTime > BackPressWindow)
        {
            HideBackToast();
        }

        if (!Input.BackPressed)
        {
            return;
        }

        // a guide step holds every input but its target, the back key too
        if (GuideOverlay.Find() is { ActiveInHierarchy: true })
        {
            return;
        }

        if (UIPanelManager.Instance.GetTopPanel() is { } top && top != this)
        {
            HideBackToast();
            PressCloseOf(top);
            return;
        }

        if (isBackToastShown)
        {
            HideBackToast();
            Log.Info("MainPanel: the back key pressed twice; the game quits.");
            QuitGame?.Invoke();
            return;
        }

        isBackToastShown = true;
        backPressTime = now;
        toast?.SetActive(true);
    }

    private void HideBackToast()
    {
        isBackToastShown = false;
        backPressTime = 0;
        toast?.SetActive(false);
    }
}
