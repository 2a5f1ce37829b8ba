
namespace FarmShop.Game.Progression.Catalog;

/// <summary>The adventure cat's gear as the collection effects dress it: the hat of collection 4 and the bag of collection 10.</summary>
public interface IAdventureCatGear
{
    /// <summary>Puts on the hat: adventure steps may cost no power.</summary>
    void UpgradeHat();

    /// <summary>Puts on the bag: more adventure trips a day.</summary>
    void UpgradeBag();
}
