using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Ads;

/// <summary>
/// The reward a rewarded-ad button offers for one advert: its placement's name and the feature's payment. Once the
/// network reports the reward it is owed to the game manager, which pays it once: at the close, or when the game
/// quits first. A claim with a kept record also writes it to the save when the reward is reported, and forgets it
/// in the payment's write, so a kill in between leaves it for the next start to pay. The payment must not depend
/// on the panel that offered it still being open.
/// </summary>
public sealed class AdRewardClaim
{
    private readonly Action payment;
    private readonly OwedAdvertReward? kept;
    private int owed;

    /// <summary>A claim paying <paramref name="pay"/> with <paramref name="placement"/>, kept in the save as <paramref name="keptAs"/> when given.</summary>
    public AdRewardClaim(string placement, Action<string> pay, OwedAdvertReward? keptAs = null)
    {
        ArgumentNullException.ThrowIfNull(pay);
        Placement = placement;
        kept = keptAs;
        payment = () =>
        {
            Paid = true;
            if (kept == null)
            {
                pay(placement);
                return;
            }

            OwedAdvertRewards.PayKept(kept, () => pay(placement));
        };
    }

    /// <summary>The placement's name the feature receives.</summary>
    public string Placement { get; }

    /// <summary>Whether the reward was paid.</summary>
    public bool Paid { get; private set; }

    /// <summary>Owes the reward to the game manager, once; any thread. The kept record reaches the save on the game thread.</summary>
    public void Owe()
    {
        if (Interlocked.Exchange(ref owed, 1) != 0)
        {
            return;
        }

        if (kept != null)
        {
            if (GameThread.IsGameThread)
            {
                Keep();
            }
            else
            {
                GameThread.Post(Keep);
            }
        }

        GameManagerTasks.Owe(payment);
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

    // both run on the game thread: a reward paid before its record arrives is not kept again
    private void Keep()
    {
        if (!Paid && kept != null)
        {
            OwedAdvertRewards.Keep(kept);
        }
    }
}
