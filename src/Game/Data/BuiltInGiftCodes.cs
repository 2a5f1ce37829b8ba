
namespace FarmShop.Game.Data;

/// <summary>The gift codes that ship with the game; the index is each code's save key.</summary>
internal static class BuiltInGiftCodes
{
    /// <summary>Builds the list; each code is accepted up to and including its expiry instant.</summary>
    public static CDKData[] Create() =>
    [
        new(0, "FARMSHOP", new DateTime(2030, 12, 31), Rewards(money: 2000, diamonds: 20)),
        new(1, "SWEETTREATS", new DateTime(2029, 6, 30), Rewards(money: 5000, diamonds: 0)),
        new(2, "HARVESTMOON", new DateTime(2028, 10, 1), Rewards(money: 0, diamonds: 30)),
        new(3, "THANKYOU", new DateTime(2031, 1, 1), Rewards(money: 1000, diamonds: 10)),
    ];

    private static Dictionary<int, int> Rewards(int money, int diamonds)
    {
        var rewards = new Dictionary<int, int>();
        if (money > 0)
        {
            rewards[ItemData.MoneyIndex] = money;
        }

        if (diamonds > 0)
        {
            rewards[ItemData.DiamondIndex] = diamonds;
        }

        return rewards;
    }
}
