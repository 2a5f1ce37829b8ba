using FarmShop.Engine.Core;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>One item lying on a map cell.</summary>
public sealed partial class AdventureItem : Component
{
    /// <summary>The box or chest has been opened.</summary>
    public bool isOpened;

    /// <summary>Opens the box or chest.</summary>
    public void OpenChest() => isOpened = true;
}
