using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Ads;

/// <summary>
/// The advert rewards kept in the save from the moment the network reports them until they are paid. A reward is
/// paid and forgotten in one write, at the advert's close as before; one a quit or a kill left behind is paid at
/// the next start by the payer registered for its kind. Either way it is paid exactly once.
/// </summary>
public static class OwedAdvertRewards
{
    private static readonly Dictionary<string, Action<OwedAdvertReward>> payers = [];

    /// <summary>The rewards the save keeps, in the order they were earned.</summary>
    public static IReadOnlyList<OwedAdvertReward> Stored => PlayerData.IsOpen ? Read() : [];

    /// <summary>Sets the payer of the kept rewards of <paramref name="kind"/>; it pays from the record alone, with no panel open.</summary>
    public static void Register(string kind, Action<OwedAdvertReward> pay)
    {
        ArgumentNullException.ThrowIfNull(pay);
        payers[kind] = pay;
    }

    /// <summary>Keeps <paramref name="reward"/> in the save; a closed save keeps nothing (one log line).</summary>
    public static void Keep(OwedAdvertReward reward)
    {
        if (!PlayerData.IsOpen)
        {
            Log.Warning($"OwedAdvertRewards: the save is closed; the reward of {reward.Placement} is owed only in memory.");
            return;
        }

        Write([.. Read().Where(r => r.Id != reward.Id), reward]);
    }

    /// <summary>Pays <paramref name="reward"/> with <paramref name="pay"/> and forgets it, in one write.</summary>
    public static void PayKept(OwedAdvertReward reward, Action pay)
    {
        ArgumentNullException.ThrowIfNull(pay);
        if (!PlayerData.IsOpen)
        {
            pay();
            return;
        }

        PlayerData.InOneWrite(() =>
        {
            pay();
            Write([.. Read().Where(r => r.Id != reward.Id)]);
        });
    }

    /// <summary>
    /// Pays every reward a quit or a kill left in the save, each in one write with its forgetting. A reward whose
    /// kind no payer takes is dropped with a log line; one whose payment fails stays for the next start.
    /// </summary>
    public static void PayLeftOver()
    {
        foreach (var reward in Stored)
        {
            if (!payers.TryGetValue(reward.Kind, out var pay))
            {
                Log.Error($"OwedAdvertRewards: no payer takes the kept reward {reward.Kind} of {reward.Placement}; it is dropped.");
                PayKept(reward, () => { });
                continue;
            }

            try
            {
                PayKept(reward, () => pay(reward));
                Log.Info($"OwedAdvertRewards: the reward of {reward.Placement} earned before the last quit is paid.");
            }
            catch (Exception e)
            {
                Log.Error($"OwedAdvertRewards: the kept reward of {reward.Placement} failed; it is tried again at the next start.", e);
            }
        }
    }

    private static List<OwedAdvertReward> Read()
    {
        var list = new List<OwedAdvertReward>();
        foreach (var line in PlayerData.OwedAdvertRewards.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (OwedAdvertReward.Parse(line) is { } reward)
            {
                list.Add(reward);
            }
            else
            {
                Log.Warning($"OwedAdvertRewards: the kept line \"{line}\" does not read; it is dropped.");
            }
        }

        return list;
    }

    private static void Write(List<OwedAdvertReward> rewards) =>
        PlayerData.OwedAdvertRewards = string.Join('\n', rewards.Select(r => r.Format()));
}
