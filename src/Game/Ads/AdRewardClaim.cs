using FarmShop.Engine.Logging;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Ads;

/// <summary>
/// The reward a rewarded-ad button offers for one advert: its placement's name and the feature's payment. Once the
/// network reports the reward it is owed to the game manager, which pays it once: at the close, or when the game
/// quits first. The payment must not depend on the panel that offered it still being open.
/// </summary>
public sealed class AdRewardClaim
{
    private readonly Action payment;
    private int owed;

    /// <summary>A claim paying <paramref name="pay"/> with <paramref name="placement"/>.</summary>
    public AdRewardClaim(string placement, Action<string> pay)
    {
        ArgumentNullException.ThrowIfNull(pay);
        Placement = placement;
        payment = () =>
        {
            Paid = true;
            pay(placement);
        };
    }

    /// <summary>The placement's name the feature receives.</summary>
    public string Placement { get; }

    /// <summary>Whether the reward was paid.</summary>
    public bool Paid { get; private set; }

    /// <summary>Owes the reward to the game manager, once; any thread.</summary>
    public void Owe()
    {
        if (Interlocked.Exchange(ref owed, 1) == 0)
        {
            GameManagerTasks.Owe(payment);
        }
    }

    /// <summary>Owes the reward and pays it on the next frame as a task of the game manager.</summary>
    public void PayNextFrame()
    {
        Owe();
        GameManagerTasks.Schedule(0, () =>
        {
            if (!GameManagerTasks.Pay(payment) && !Paid)
            {
                Log.Warning($"AdRewardClaim: the reward of {Placement} was not owed and is not paid.");
            }
        });
    }
}
