
namespace FarmShop.Game.Data.Save;

/// <summary>The type-free side of a collection, for the housekeeping that treats every collection alike.</summary>
internal interface ISaveCollection : IDisposable
{
    /// <summary>The collection's name, the simple name of its record class.</summary>
    string Name { get; }

    /// <summary>Removes every document of the collection.</summary>
    void Clear();

    /// <summary>The number of documents stored, readable or not.</summary>
    long Count();
}
