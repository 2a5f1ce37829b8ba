using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Assets;
using FarmShop.Game.Frame.Sound;

namespace FarmShop.Game.Frame.Panels;

/// <summary>The panel stack: opening, closing, hiding and showing again.</summary>
public sealed partial class UIPanelManager
{
    /// <summary>
    /// Opens a panel of the type with the opener's arguments (empty when there are none): the top panel pauses,
    /// the panel goes on top and enters, and the pictures it shows that are still unpainted are painted side by
    /// side before its first frame. A type that cannot be made (not registered, template missing) is
    /// refused before anything changes: one log line, and the stack and its top stay as they were.
    /// </summary>
    public void PushPanel(Type panelType, object[]? list = null)
    {
        var panel = GetPanel(panelType);
        if (panel == null)
        {
            Log.Warning($"UIPanelManager.PushPanel: {panelType.Name} cannot be opened; the panels stay as they were.");
            return;
        }

        if (panelStack.Count > 0)
        {
            panelStack.Peek().OnPause();
        }

        panelStack.Push(panel);
        panel.OnEnter(list ?? []);
        SpritePreloader.PaintShownNow(panel.GameObject);
    }

    /// <summary>Opens a panel of type <typeparamref name="T"/>; see <see cref="PushPanel(Type, object[])"/>.</summary>
    public void PushPanel<T>(params object[] list)
        where T : BasePanel => PushPanel(typeof(T), list);

    /// <summary>
    /// Closes the top panel: it exits (a kept panel hides, any other is destroyed), the closing button sound
    /// plays and the panel below resumes. Nothing happens on an empty stack or when the main panel is on top.
    /// </summary>
    public void PopPanel()
    {
        if (panelStack.Count == 0 || IsMainPanel(panelStack.Peek()))
        {
            return;
        }

        panelStack.Pop().OnExit();
        AfterTopLeft();
    }

    /// <summary>
    /// Takes the top panel off the stack without closing it: it hides and stays alive for the caller to show
    /// again with <see cref="ShowHiddenPanel"/>. The main panel is not protected here.
    /// </summary>
    public void HidePopPanel()
    {
        if (panelStack.Count == 0)
        {
            return;
        }

        panelStack.Pop().OnHide();
        AfterTopLeft();
    }

    /// <summary>Puts a hidden panel back on top: the top panel pauses and the panel shows, without entering again.</summary>
    public void ShowHiddenPanel(BasePanel panel)
    {
        if (panel.IsDestroyed)
        {
            Log.Warning($"UIPanelManager.ShowHiddenPanel: {panel.GetType().Name} was destroyed; the panels stay as they were.");
            return;
        }

        if (panelStack.Count > 0)
        {
            panelStack.Peek().OnPause();
        }

        panel.OnShow();
        panelStack.Push(panel);
    }

    /// <summary>Closes panels until the main panel is on top, at most <see cref="BackToMainLimit"/> of them.</summary>
    public void BackToMainPanel()
    {
        for (var i = 0; i < BackToMainLimit; i++)
        {
            if (panelStack.Count == 0 || IsMainPanel(panelStack.Peek()))
            {
                return;
            }

            PopPanel();
        }
    }

    private void AfterTopLeft()
    {
        SoundManager.Instance?.PlayButton2();
        if (panelStack.Count > 0)
        {
            panelStack.Peek().OnResume();
        }
    }

    private static bool IsMainPanel(BasePanel panel) => MainPanelType?.IsInstanceOfType(panel) == true;
}
