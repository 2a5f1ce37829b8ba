using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Progression.Adventure;

public static partial class AdventureLootGenerator
{
    /// <summary>The lakes' babies, customers 801 and 809, each at the lakes' baby rate.</summary>
    public static IReadOnlyList<CustomerData> LakesBabies => Babies([801, 809], 1);

    /// <summary>The forest's babies, customers 802 to 806 and 808, each at the forest's baby rate.</summary>
    public static IReadOnlyList<CustomerData> ForestBabies => Babies([802, 803, 804, 805, 806, 808], 2);

    /// <summary>
    /// The animal baby of a map, at most one: in the forest and the lakes the first baby not yet met whose draw of
    /// 0 to 99 lies below its rate; on the grassland customer 807 once a trip has been started and 807 not yet met.
    /// </summary>
    public static List<AdventureItemData> GetAnimalBabyList(AdventureMapType type)
    {
        var babies = new List<AdventureItemData>();
        switch (type)
        {
            case AdventureMapType.Forest:
                AddFirstMet(babies, ForestBabies);
                break;
            case AdventureMapType.Lakes:
                AddFirstMet(babies, LakesBabies);
                break;
            case AdventureMapType.GreenGround:
                if (PlayerData.GuideData.GuideAdventure && PlayerData.GetCustomerCount(GreenBaby) == 0)
                {
                    babies.Add(new AdventureItemData(GreenBaby, AdventureItemKind.AnimalBaby, 1));
                }

                break;
        }

        return babies;
    }

    private static void AddFirstMet(List<AdventureItemData> babies, IReadOnlyList<CustomerData> list)
    {
        foreach (var baby in list.Where(b => PlayerData.GetCustomerCount(b.index) == 0))
        {
            if (RandomHelper.Source.Range(0, 100) < baby.rate)
            {
                babies.Add(new AdventureItemData(baby.index, AdventureItemKind.AnimalBaby, 1));
                return;
            }
        }
    }

    // the rates follow the game data in use, so a new table set gives new rates at once
    private static List<CustomerData> Babies(int[] customers, int rateIndex)
    {
        var rates = GameData.Global.Adventure.BabyRate;
        var rate = rateIndex < rates.Count ? rates[rateIndex] : 0;
        return [.. customers.Select(c => new CustomerData(c, rate))];
    }
}
