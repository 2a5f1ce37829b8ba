using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;

namespace FarmShop.Game.Frame.Tips;

/// <summary>
/// A bullet line on its way across the screen: it moves at an even speed from its start to its end in the
/// time it was given (<see cref="MessageTips.BulletTime"/> unless said otherwise) of game time, then hides and waits under its canvas for the next line,
/// so the lines of a busy shop make no new objects.
/// </summary>
public sealed class BulletLine : Component
{
    private Vector3 from, to;
    private float elapsed;
    private float duration = MessageTips.BulletTime;

    /// <summary>Whether the line has crossed and waits to be shown again.</summary>
    public bool IsFree { get; private set; } = true;

    /// <summary>Starts the crossing from <paramref name="start"/> to <paramref name="end"/> in <paramref name="seconds"/>.</summary>
    public void Run(Vector3 start, Vector3 end, float seconds = MessageTips.BulletTime)
    {
        from = start;
        to = end;
        duration = Math.Max(seconds, 0.01f);
        elapsed = 0;
        IsFree = false;
        Transform.Position = start;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        elapsed += Time.DeltaTime;
        var t = Math.Min(elapsed / duration, 1f);
        Transform.Position = Vector3.Lerp(from, to, t);
        if (t >= 1f)
        {
            IsFree = true;
            GameObject.SetActive(false);
        }
    }
}
