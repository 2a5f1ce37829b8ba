using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Tips;

namespace FarmShop.Game.Frame;

/// <summary>Registers the frame's own pieces: the tips, item widgets, item panels and effects.</summary>
public static class FrameRegistration
{
    /// <summary>Adds the frame's panels and templates to the registry; the boot calls it once, before the features.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<ItemInfoPanel>("Panel/ItemInfoPanel");
        registry.Panel<MoreInfoPanel>("Panel/MoreInfoPanel");
        registry.Templates(TipTemplates.Register);
        registry.Templates(ItemTemplates.Register);
        registry.Templates(EffectTemplates.Register);
    }
}
