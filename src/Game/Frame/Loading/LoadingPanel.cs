using System.Collections;
using FarmShop.Engine.Core;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Widgets;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Loading;

/// <summary>
/// The loading screen: a bar from 0 to <see cref="BarMaximum"/>, a message line, a walking customer and the
/// message box of the asset update. When it starts it hands the message box to the presenter, which runs the
/// loading. Every change of the bar is spread over <see cref="AnimationFrames"/> frames.
/// </summary>
public sealed class LoadingPanel : Component
{
    /// <summary>The bar's full value.</summary>
    public const float BarMaximum = 5;

    /// <summary>Frames over which a change of the bar is spread.</summary>
    public const int AnimationFrames = 20;

    /// <summary>The message box's object.</summary>
    public GameObject? dialog;

    /// <summary>The message line.</summary>
    public UiText? tvMsg;

    /// <summary>The progress bar.</summary>
    public ProgressBar? progressBar;

    /// <summary>The presenter that runs the loading.</summary>
    public UpdatePresenter? updater;

    [NotCloned]
    private Routine? barAnimation;

    [NotCloned]
    private GameObject? walker;

    /// <summary>Told each target the bar is sent to, in order.</summary>
    public event Action<float>? ProgressTargetSet;

    /// <summary>The value the bar shows now.</summary>
    public float Progress => progressBar?.Progress ?? 0;

    /// <summary>The walking customer.</summary>
    public GameObject? Walker => walker;

    /// <summary>
    /// Sends the bar to <paramref name="target"/> in <see cref="AnimationFrames"/> equal steps, one a frame,
    /// from wherever it stands; <paramref name="action"/> runs on the frame after the last step. A new call
    /// stops the running one, whose action then never runs.
    /// </summary>
    public void SetProgress(float target, Action? action = null)
    {
        if (barAnimation != null)
        {
            StopRoutine(barAnimation);
        }

        ProgressTargetSet?.Invoke(target);
        barAnimation = StartRoutine(AnimateBar(target, action));
    }

    /// <summary>Sets the message line.</summary>
    public void SetMessage(string text)
    {
        if (tvMsg != null)
        {
            tvMsg.Value = text;
        }
    }

    /// <summary>Starts the walking customer and the bar at 0, and the loading with the message box.</summary>
    protected internal override void Start()
    {
        walker = LoadingFigure.Create(Transform);
        if (progressBar != null)
        {
            progressBar.progressDes = BarMaximum;
            progressBar.Progress = 0;
        }

        var box = dialog != null ? MessageBox.Over(dialog) : MessageBox.Create(Transform, "Dialog");
        updater?.Init(new MessageBoxPrompt(box), this);
    }

    /// <summary>The walking customer goes with the screen.</summary>
    protected internal override void OnDestroy()
    {
        if (walker != null)
        {
            GameObject.DestroyImmediate(walker);
        }
    }

    private IEnumerator AnimateBar(float target, Action? action)
    {
        var bar = progressBar;
        var start = bar?.Progress ?? 0;
        var step = (target - start) / AnimationFrames;
        for (var i = 1; i <= AnimationFrames; i++)
        {
            if (bar != null)
            {
                bar.Progress = i == AnimationFrames ? target : start + step * i;
            }

            yield return null;
        }

        barAnimation = null;
        action?.Invoke();
    }
}
