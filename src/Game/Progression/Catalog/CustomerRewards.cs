using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// The four visit rewards of a customer's card: −1 while the visits are below the tier, 1 once claimed, else 0
/// (claimable). A claimed skill book that the player no longer owns may be claimed again.
/// </summary>
public static class CustomerRewards
{
    /// <summary>A tier the visits have not reached.</summary>
    public const int Locked = -1;

    /// <summary>A tier reached and not yet claimed.</summary>
    public const int Claimable = 0;

    /// <summary>A tier claimed.</summary>
    public const int Claimed = 1;

    /// <summary>The reward tiers of every customer's card.</summary>
    public const int Tiers = 4;

    /// <summary>The item indexes of the skill books.</summary>
    public const int FirstSkillBook = 10001, LastSkillBook = 39999;

    /// <summary>The state of every tier for the visits; a tier that the record lacks stays locked.</summary>
    public static int[] States(GameCustomerData customer, int visits)
    {
        ArgumentNullException.ThrowIfNull(customer);
        var states = new int[Tiers];
        for (var i = 0; i < Tiers; i++)
        {
            states[i] = i >= customer.GiftRequire.Count || visits < customer.GiftRequire[i] ? Locked
                : PlayerData.IsGiftGot(i, customer.Index) && !LostBook(customer, i) ? Claimed
                : Claimable;
        }

        return states;
    }

    /// <summary>Whether some tier of the customer can be claimed now: the red dot of its cell.</summary>
    public static bool AnyClaimable(int index) =>
        GameData.CustomerDic.TryGetValue(index, out var customer)
        && States(customer, PlayerData.GetCustomerCount(index)).Contains(Claimable);

    // a claimed skill book that is no longer owned is offered again
    private static bool LostBook(GameCustomerData customer, int tier) =>
        tier < customer.GiftIndex.Count && customer.GiftIndex[tier] is var item and >= FirstSkillBook and <= LastSkillBook
        && !PlayerData.HaveGetSkillbook(item);
}
