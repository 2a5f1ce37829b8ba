using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// One launch of flying icons: what flies, from where to where, the icons themselves and the landing.
/// The landing runs once, <see cref="ItemFly.AnimationTime"/> after the launch, whatever became of the
/// icons; a caller that credits on landing therefore never loses the gain to a closed panel or a
/// destroyed counter.
/// </summary>
public sealed class ItemFlight
{
    private readonly List<GameObject> icons = [];
    private Action? onLanded;
    private Tween? landing;

    internal ItemFlight(ItemData item, FlyTarget target, Vector2 start, Vector2 targetPoint, Action? onLanded)
    {
        Item = item;
        Target = target;
        Start = start;
        TargetPoint = targetPoint;
        this.onLanded = onLanded;
    }

    /// <summary>The item that flies.</summary>
    public ItemData Item { get; }

    /// <summary>The counter or button the icons head for.</summary>
    public FlyTarget Target { get; }

    /// <summary>The screen point the icons start from.</summary>
    public Vector2 Start { get; }

    /// <summary>The screen point of the target at launch, where the icons end.</summary>
    public Vector2 TargetPoint { get; }

    /// <summary>Every icon launched, also those already arrived and destroyed.</summary>
    public IReadOnlyList<GameObject> Icons => icons;

    /// <summary>Icons still on the screen.</summary>
    public int LiveIcons => icons.Count(icon => !icon.IsDestroyed);

    /// <summary>True once the landing has run.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>
    /// Runs the landing now when it has not run yet (for a game that quits during the flight); the icons fly
    /// on. Later calls, and the timer, do nothing more.
    /// </summary>
    public void Land()
    {
        if (HasLanded)
        {
            return;
        }

        HasLanded = true;
        landing?.Kill();
        landing = null;
        var callback = onLanded;
        onLanded = null;
        callback?.Invoke();
    }

    internal void AddIcon(GameObject icon) => icons.Add(icon);

    internal void ArmLanding(float delay) => landing = Tweens.DelayedCall(delay, () =>
    {
        landing = null;
        Land();
    });
}
