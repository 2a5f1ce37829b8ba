using FarmShop.Game.Data;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>A customer of the catalogue with the visits saved when the catalogue was entered.</summary>
/// <param name="data">The customer's record.</param>
/// <param name="visits">The saved visits.</param>
#pragma warning disable IDE1006 // the catalogue's fields keep their names
public sealed record CatalogCustomer(GameCustomerData data, int visits);
#pragma warning restore IDE1006
