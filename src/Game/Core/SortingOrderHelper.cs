
namespace FarmShop.Game.Core;

/// <summary>
/// Drawing order from height: an object lower on the screen is drawn over one behind it. Each
/// tenth of a unit of height is a step of 100, leaving room for the offsets that order the parts
/// of one object.
/// </summary>
public static class SortingOrderHelper
{
    /// <summary>
    /// The order for a world height y: trunc(y × −10 + 200) × 100 + offset, and 0 when that is
    /// negative. y = 0 gives 20000 + offset.
    /// </summary>
    public static int GetOrder(float positionY, int offset)
    {
        var order = (HeightStep(positionY) * 100) + offset;
        return order < 0 ? 0 : order;
    }

    /// <summary>
    /// The order of a sprite on an adventure map from the lowest y of its bounds:
    /// offset + trunc(y × −10 + 200), without the factor 100 and without a clamp.
    /// </summary>
    public static int GetAdventureOrder(float lowestY, int offset) => offset + HeightStep(lowestY);

    /// <summary>The order of an adventure sprite that keeps its layer order: that order plus the offset.</summary>
    public static int GetAdventureLayerOrder(int currentOrder, int offset) => currentOrder + offset;

    private static int HeightStep(float y)
    {
        // single precision on purpose: 200.5 from y = −0.05 must cut to 200
        var step = (y * -10f) + 200f;
        return (int)step;
    }
}
