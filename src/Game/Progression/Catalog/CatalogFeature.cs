using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>Registers the catalogue of collections and customers: its panels and their templates.</summary>
public static class CatalogFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<CatalogPanel>(CatalogPanelTemplates.CatalogPath);
        registry.Panel<CatalogDesPanel>(CatalogCardTemplates.CustomerCardPath);
        registry.Panel<CustomerDesPanel>(CatalogTemplates.CustomerCardPath);
        registry.Panel<CollectDescriptionPanel>(CatalogCardTemplates.CollectionPath);
        registry.Templates(CatalogTemplates.Register);
    }
}
