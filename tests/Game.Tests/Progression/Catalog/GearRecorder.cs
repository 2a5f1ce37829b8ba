using FarmShop.Engine.Core;
using FarmShop.Game.Progression.Catalog;

namespace FarmShop.Game.Tests.Progression.Catalog;

/// <summary>An adventure cat that counts the gear the collections put on it.</summary>
public sealed class GearRecorder : Component, IAdventureCatGear
{
    public int Hats { get; private set; }

    public int Bags { get; private set; }

    public void UpgradeHat() => Hats++;

    public void UpgradeBag() => Bags++;
}
