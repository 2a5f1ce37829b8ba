using System.Runtime.CompilerServices;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Catalog;

namespace FarmShop.Game.Boot;

/// <summary>Hands the features' registrations to the frame as soon as the game's code is loaded.</summary>
internal static class GameRegistrations
{
    // every scene, the game's or a tool's, then finds the game's panels without a boot step of its own
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        var registry = GameFeatures.Registry;
        UIPanelManager.Registered = registry.Panels;
        UIPanelManager.MainPanelType = registry.MainPanel;
        FragmentEffects.Current = FragmentEffectManager.Instance;
    }
}
