using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>Registers the catalogue of collections and customers: its panels and the templates of those built.</summary>
public static class CatalogFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<CatalogPanel>("Panel/CatalogPanel");
        registry.Panel<CatalogDesPanel>("Panel/CatalogDescriptionPanel");
        registry.Panel<CustomerDesPanel>(CatalogTemplates.CustomerCardPath);
        registry.Panel<CollectDescriptionPanel>("Panel/CollectDescriptionPanel");
        registry.Templates(CatalogTemplates.Register);
    }
}
