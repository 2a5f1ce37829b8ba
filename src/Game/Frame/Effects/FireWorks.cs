using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// The fireworks effect: three bursts go off in turn, one a second, each at a new random place, for as long as the
/// effect exists. Whoever made the effect destroys it; the bursts and their pending timers go with it.
/// </summary>
public sealed class FireWorks : Component
{
    /// <summary>Seconds between two bursts.</summary>
    public const float BurstInterval = 1f;

    /// <summary>The sideways reach of a burst's place, in local units either way.</summary>
    public const float HalfWidth = 4f;

    /// <summary>The lowest local height of a burst's place.</summary>
    public const float Bottom = -1.5f;

    /// <summary>The highest local height of a burst's place.</summary>
    public const float Top = 7f;

    /// <summary>One burst, set in the template; the other two are copies of it.</summary>
    public GameObject? third;

    /// <summary><see cref="third"/> and its two copies, fired in this order.</summary>
    public GameObject?[] bursts = new GameObject?[3];

    /// <summary>How often each burst has gone off; the tests and the tester read it.</summary>
    public int[] fired = new int[3];

    /// <summary>Makes the two copies and fires the first burst.</summary>
    protected internal override void Awake()
    {
        bursts = new GameObject?[3];
        fired = new int[3];
        if (third == null)
        {
            return;
        }

        bursts[0] = third;
        bursts[1] = GameObject.Instantiate(third, Transform);
        bursts[2] = GameObject.Instantiate(third, Transform);
        Fire(0);
    }

    private void Fire(int k)
    {
        if (bursts[k] is not { IsDestroyed: false } burst)
        {
            return;
        }

        var random = RandomHelper.Source;

        // hidden and shown again, so that its particles start over at the new place
        burst.SetActive(false);
        burst.Transform.LocalPosition = new Vector3(random.Range(-HalfWidth, HalfWidth), random.Range(Bottom, Top), 0);
        burst.SetActive(true);
        fired[k]++;
        if (k == 0)
        {
            TimeHelper.Schedule(this, BurstInterval, () => Fire(1));
            TimeHelper.Schedule(this, 2 * BurstInterval, () => Fire(2));
            TimeHelper.Schedule(this, 3 * BurstInterval, () => Fire(0));
        }
    }
}
