
namespace FarmShop.Game.Data.Links;

/// <summary>The collection effects as the player data and the warehouse reach them.</summary>
public interface IFragmentEffects
{
    /// <summary>Applies the immediate effect of the collection, which has just reached a level or more.</summary>
    void TheFragmentEffect(int index);

    /// <summary>The warehouse capacity that the collections add.</summary>
    int GetAddWarehouseBuff();
}
