using FarmShop.Game.Frame;

namespace FarmShop.Game.MainView;

/// <summary>Registers the main view: the template of the restaurant, the workshop and the farm.</summary>
public static class MainViewFeature
{
    /// <summary>Adds the main view's template to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry) => registry.Templates(MainViewTemplate.Register);
}
