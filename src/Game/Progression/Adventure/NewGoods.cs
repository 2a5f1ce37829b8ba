using FarmShop.Engine.Core;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>A decoration a cell scatters: its template object and how many copies (times the cell's multiplier).</summary>
public sealed class NewGoods(GameObject goods, int count)
{
    /// <summary>The decoration's template object.</summary>
    public readonly GameObject goods = goods;

    /// <summary>How many copies to scatter.</summary>
    public readonly int count = count;
}
