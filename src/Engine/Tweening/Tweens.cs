using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Tweening;

/// <summary>
/// The tweening service as game code calls it: makes tweens on the running host's
/// <see cref="TweenSystem"/> (added to the host on first use) and kills or finds them.
/// </summary>
public static class Tweens
{
    private static GameHost? cachedHost;
    private static TweenSystem? cachedSystem;
    private static readonly Action<float> ignoreValue = static _ => { };
    private static TweenSystem? detached;

    /// <summary>The tween system of the running host.</summary>
    public static TweenSystem System
    {
        get
        {
            var host = GameHost.Current;
            if (host == null)
            {
                if (detached == null)
                {
                    Log.Warning("tweens made with no running host never play");
                    detached = new TweenSystem();
                }

                return detached;
            }

            if (host != cachedHost || cachedSystem == null)
            {
                cachedHost = host;
                cachedSystem = host.GetSystem<TweenSystem>();
                if (cachedSystem == null)
                {
                    cachedSystem = new TweenSystem();
                    host.AddSystem(cachedSystem);
                }
            }

            return cachedSystem;
        }
    }

    /// <summary>Number of tweens running.</summary>
    public static int Count => System.Count;

    /// <summary>Runs a tween made by hand.</summary>
    public static T Add<T>(T tween)
        where T : Tween => System.Add(tween);

    /// <summary>Tweens a real from <paramref name="from"/> to <paramref name="to"/>, handing each value to <paramref name="setter"/>.</summary>
    public static ValueTween<float> Float(float from, float to, float duration, Action<float> setter) =>
        Add(new ValueTween<float>(() => from, setter, to, duration, TweenMath.FloatLerp, add: TweenMath.FloatAdd));

    /// <summary>Tweens a real read by <paramref name="getter"/> to <paramref name="end"/>.</summary>
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Add(new ValueTween<float>(getter, setter, end, duration, TweenMath.FloatLerp, target, TweenMath.FloatAdd));

    /// <summary>Tweens a 2-vector read by <paramref name="getter"/> to <paramref name="end"/>.</summary>
    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        Add(new ValueTween<Vector2>(getter, setter, end, duration, TweenMath.Vector2Lerp, target, TweenMath.Vector2Add));

    /// <summary>Tweens a 3-vector read by <paramref name="getter"/> to <paramref name="end"/>.</summary>
    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Add(new ValueTween<Vector3>(getter, setter, end, duration, TweenMath.Vector3Lerp, target, TweenMath.Vector3Add));

    /// <summary>Tweens a colour read by <paramref name="getter"/> to <paramref name="end"/>.</summary>
    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration, object? target = null) =>
        Add(new ValueTween<Color>(getter, setter, end, duration, TweenMath.ColorLerp, target));

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delay"/> seconds (a tween with no value).</summary>
    public static Tween DelayedCall(float delay, Action action, object? target = null) =>
        Float(0f, 1f, 0f, ignoreValue).SetTarget(target).SetDelay(delay).OnComplete(action);

    /// <summary>Makes an empty running sequence to append tweens to.</summary>
    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>Kills every running tween with the id. Returns how many.</summary>
    public static int Kill(string id, bool complete = false) => System.Kill(id, complete);

    /// <summary>Kills every running tween of the target (for an object: of its transform and components too). Returns how many.</summary>
    public static int KillAll(object target, bool complete = false) => System.KillAll(target, complete);

    /// <summary>Kills every running tween. Returns how many.</summary>
    public static int KillAll(bool complete = false) => System.KillAll(complete);

    /// <summary>The newest running tween of the target, or null.</summary>
    public static Tween? CurrentOf(object target) => System.CurrentOf(target);

    /// <summary>True while the target has a running tween.</summary>
    public static bool IsTweening(object target) => System.CurrentOf(target) != null;

    /// <summary>The newest running tween with the id, or null.</summary>
    public static Tween? Find(string id) => System.Find(id);
}
