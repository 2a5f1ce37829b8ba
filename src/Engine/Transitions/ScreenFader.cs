using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;

namespace FarmShop.Engine.Transitions;

/// <summary>
/// The screen transition: a full-screen colour that fades in over half the duration, runs an
/// action once the screen is fully covered (so the change behind it is never seen), holds,
/// and fades back over the other half. It covers the band the scene's camera draws into, so a
/// camera kept to a band of a tall screen has its fades kept to the same band. It is drawn above everything, swallows taps while it
/// runs and keeps real time, so it also plays while the game's time is stopped. Fades asked
/// for while one runs play after it, in order.
/// </summary>
public sealed class ScreenFader : Component, IScreenLayer, IRaycaster
{
    /// <summary>The layer order of the fade, above every canvas.</summary>
    public const int Order = 1_000_000;

    private Queue<FadeRequest> waiting = new();
    private FadeRequest? current;
    private double elapsed;
    private bool coverReached;

    /// <summary>The fader of the active scene, made on first use.</summary>
    public static ScreenFader Current =>
        SceneLookup<ScreenFader>.Instance ?? new GameObject(nameof(ScreenFader)).AddComponent<ScreenFader>();

    /// <inheritdoc />
    public int LayerOrder => Order;

    /// <summary>True while a fade runs or waits.</summary>
    public bool IsFading => current != null;

    /// <summary>How much of the screen's colour is covered now, 0 to 1.</summary>
    public float Alpha { get; private set; }

    /// <summary>The colour of the running fade.</summary>
    public Color Color => current?.Color ?? Color.Clear;

    /// <summary>Raised when a fade has fully covered the screen, after its action ran.</summary>
    public event Action? Covered;

    int IRaycaster.Priority => int.MaxValue;

    bool IRaycaster.IsActive => IsFading && IsActiveAndEnabled;

    /// <summary>Runs a fade on the active scene's fader.</summary>
    public static Task Run(Color color, float duration, Action? onCovered = null, float hold = 0f) =>
        Current.Fade(color, duration, onCovered, hold);

    /// <summary>
    /// Fades to <paramref name="color"/> and back in <paramref name="duration"/> seconds in
    /// all (plus <paramref name="hold"/> seconds fully covered), running
    /// <paramref name="onCovered"/> once at full cover. The task ends when the screen is clear again.
    /// </summary>
    public Task Fade(Color color, float duration, Action? onCovered = null, float hold = 0f)
    {
        var request = new FadeRequest(color.WithAlpha(1f), MathF.Max(0f, duration), MathF.Max(0f, hold), onCovered);
        if (current == null)
        {
            Begin(request);
        }
        else
        {
            waiting.Enqueue(request);
        }

        return request.Done.Task;
    }

    /// <inheritdoc />
    public void DrawScreen(IRenderBackend backend)
    {
        if (current == null || Alpha <= 0f)
        {
            return;
        }

        var area = CoveredArea(backend.ScreenSize);
        var quad = new Quad(new Vector2(area.X, area.Y), new Vector2(area.X, area.YMax), new Vector2(area.XMax, area.YMax), new Vector2(area.XMax, area.Y));
        backend.FillQuad(quad, current.Color.WithAlpha(Alpha));
    }

    /// <summary>
    /// The part of a screen of <paramref name="screen"/> size the fade covers: the band of the scene's camera, or
    /// the whole screen when the scene has no camera or its camera draws into the whole screen.
    /// </summary>
    public static RectF CoveredArea(Vector2 screen)
    {
        var band = Camera2D.Main is { IsFullScreen: false } camera ? camera.Viewport : Camera2D.FullScreen;
        return new RectF(band.X * screen.X, band.Y * screen.Y, band.Width * screen.X, band.Height * screen.Y);
    }

    void IRaycaster.Raycast(Vector2 screen, List<RaycastResult> results) =>
        results.Add(new RaycastResult(GameObject, this, Vector3.Zero, IsInterface: true));

    /// <inheritdoc />
    protected internal override void OnEnable() => EventSystem.Current.Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => EventSystem.Current.Unregister(this);

    /// <inheritdoc />
    protected internal override void OnDestroy()
    {
        // nobody waits for ever on a fade that can no longer play
        current?.Done.TrySetResult();
        while (waiting.TryDequeue(out var request))
        {
            request.Done.TrySetResult();
        }

        current = null;
        Alpha = 0f;
    }

    /// <summary>A copy starts with no fade of its own.</summary>
    protected internal override void OnCloned(Component source)
    {
        waiting = new Queue<FadeRequest>();
        current = null;
        Alpha = 0f;
    }

    /// <inheritdoc />
    protected internal override void Update() => Advance(Time.UnscaledDeltaTime);

    /// <summary>Plays the fade on by <paramref name="seconds"/> of real time.</summary>
    internal void Advance(float seconds)
    {
        var fade = current;
        if (fade == null)
        {
            return;
        }

        elapsed += seconds;
        var half = fade.Duration / 2f;
        if (!coverReached)
        {
            if (elapsed + 1e-5 < half)
            {
                Alpha = (float)(elapsed / half);
                return;
            }

            Alpha = 1f;
            coverReached = true;
            RunCovered(fade);
            return;
        }

        var back = elapsed - half - fade.Hold;
        if (back + 1e-5 < half)
        {
            Alpha = back <= 0 ? 1f : 1f - (float)(back / half);
            return;
        }

        Alpha = 0f;
        current = null;
        fade.Done.TrySetResult();
        if (waiting.TryDequeue(out var next))
        {
            Begin(next);
        }
    }

    private void Begin(FadeRequest request)
    {
        current = request;
        elapsed = 0;
        coverReached = false;
        Alpha = 0f;
    }

    private void RunCovered(FadeRequest fade)
    {
        try
        {
            fade.OnCovered?.Invoke();
        }
        catch (Exception e)
        {
            // the fade still clears, or the screen would stay covered for good
            Log.Error($"screen transition action failed: {e.Message}", e);
        }

        Covered?.Invoke();
    }

    private sealed record FadeRequest(Color Color, float Duration, float Hold, Action? OnCovered)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
