using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Frame.Panels;

/// <summary>
/// The base of every panel: a scene object made from a template, shown and hidden through its canvas group.
/// The panel manager calls the lifecycle operations; a panel overrides them and calls the base operation for
/// the visibility part. The close button works only from <see cref="CloseDelay"/> after entry, and once.
/// </summary>
public class BasePanel : Component
{
    /// <summary>Seconds after entry before the close button works.</summary>
    public const float CloseDelay = 0.5f;

    /// <summary>Seconds the background's closing animation plays before the panel is popped.</summary>
    public const float ExitAnimationTime = 0.33f;

    /// <summary>The animator parameter that plays the background's closing animation.</summary>
    public const string ExitParameter = "isExit";

    /// <summary>Animates the panel's background; optional. Its boolean "isExit" plays the closing animation.</summary>
    public Animator? bgAnimator;

    /// <summary>False from entry until <see cref="CloseDelay"/> later, and again after the first accepted close tap.</summary>
    protected bool canClose;

    // each entry arms its own close guard; a guard left over from an earlier entry of a kept panel opens nothing
    [NotCloned]
    private int entry;

    [NotCloned]
    private bool reportedNoGroup;

    /// <summary>Whether a close tap is accepted now.</summary>
    public bool CanClose => canClose;

    /// <summary>The canvas group that shows and hides the panel; null when the template has none.</summary>
    public CanvasGroup? Group => GetComponent<CanvasGroup>();

    /// <summary>Called once for a panel made ahead: it starts hidden.</summary>
    public virtual void OnInit() => SetShown(false);

    /// <summary>
    /// The panel opens with the opener's arguments (their meaning is the panel's own): it shows, arms the close
    /// guard, resets the background animation and reports the panel shown.
    /// </summary>
    public virtual void OnEnter(object[] list)
    {
        SetShown(true);
        canClose = false;
        var thisEntry = ++entry;
        Schedule(CloseDelay, () =>
        {
            if (thisEntry == entry)
            {
                EnableClose();
            }
        });
        bgAnimator?.SetBool(ExitParameter, false);
        EventReporter.ReportPannelShow(GetType());
    }

    /// <summary>Another panel opened on top: this one stays visible but takes no touches.</summary>
    public virtual void OnPause()
    {
        if (Group is { } group)
        {
            group.BlocksRaycasts = false;
        }
    }

    /// <summary>The panel above closed: this one takes touches again.</summary>
    public virtual void OnResume()
    {
        if (Group is { } group)
        {
            group.BlocksRaycasts = true;
        }
    }

    /// <summary>The panel closed: a panel made ahead hides to be opened again, any other is destroyed.</summary>
    public virtual void OnExit()
    {
        if (UIPanelManager.Instance.IsPreloadType(GetType()))
        {
            SetShown(false);
        }
        else
        {
            GameObject.Destroy(GameObject);
        }
    }

    /// <summary>
    /// The close button. Ignored while <see cref="CanClose"/> is false; the first accepted tap closes the
    /// guard again, so that a second tap during the closing animation cannot close the panel below.
    /// </summary>
    public virtual void OnCloseClick()
    {
        if (!canClose)
        {
            return;
        }

        canClose = false;
        if (bgAnimator == null)
        {
            UIPanelManager.Instance.PopPanel();
            return;
        }

        bgAnimator.SetBool(ExitParameter, true);
        Schedule(ExitAnimationTime, () => UIPanelManager.Instance.PopPanel());
    }

    /// <summary>The panel leaves the stack without closing (see <see cref="UIPanelManager.HidePopPanel"/>): it hides.</summary>
    public virtual void OnHide() => SetShown(false);

    /// <summary>A hidden panel comes back on top: it shows, and nothing else.</summary>
    public virtual void OnShow() => SetShown(true);

    /// <summary>Takes this panel (the top one) off the stack without closing it.</summary>
    public virtual void HidePanel() => UIPanelManager.Instance.HidePopPanel();

    /// <summary>Lets the close button work.</summary>
    protected void EnableClose() => canClose = true;

    /// <summary>Runs <paramref name="task"/> once after <paramref name="delay"/> seconds, unless the panel goes first.</summary>
    protected void Schedule(float delay, Action task) => TimeHelper.Schedule(this, delay, task);

    private void SetShown(bool shown)
    {
        if (Group is { } group)
        {
            group.SetVisible(shown);
        }
        else if (!reportedNoGroup)
        {
            reportedNoGroup = true;
            Log.Error($"Panel {GetType().Name} has no canvas group; it cannot be shown or hidden.");
        }
    }
}
