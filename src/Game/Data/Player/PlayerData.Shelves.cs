
namespace FarmShop.Game.Data.Player;

/// <summary>
/// The dishes placed on each shelf, kept in the shelf equipment's special map under the place key
/// layer × 10 + place within the layer.
/// </summary>
public static partial class PlayerData
{
    /// <summary>The shelf's map of place key to dish index (the stored map itself, fresh from the save).</summary>
    public static Dictionary<int, int> GetDishesByShelf(int index) => Db.GetEquipment(index).SpecialDic;

    /// <summary>Places <paramref name="dishIndex"/> at the shelf's place (added or replaced).</summary>
    public static void AddDishToShelf(int index, int dishIndex, int layer, int layerIndex) =>
        ChangeEquipment(index, e => e.SpecialDic[PlaceKey(layer, layerIndex)] = dishIndex);

    /// <summary>Empties the shelf's place; an empty place stays empty.</summary>
    public static void RemoveDishToShelf(int shelfIndex, int layer, int layerIndex) =>
        ChangeEquipment(shelfIndex, e => e.SpecialDic.Remove(PlaceKey(layer, layerIndex)));

    /// <summary>Replaces the shelf's whole map.</summary>
    public static void UpdateShelf(int index, Dictionary<int, int> dishDic) =>
        ChangeEquipment(index, e => e.SpecialDic = new Dictionary<int, int>(dishDic));

    private static int PlaceKey(int layer, int layerIndex) => (layer * 10) + layerIndex;
}
