
namespace FarmShop.Game.Data;

/// <summary>A game-data record that its table keys by its index.</summary>
public interface IIndexedRecord
{
    /// <summary>The table key.</summary>
    int Index { get; }
}
