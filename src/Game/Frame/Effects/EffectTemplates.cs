using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;

namespace FarmShop.Game.Frame.Effects;

/// <summary>The world's effect templates: "Effects/Upgrade", golden sparkles that burst once around an upgraded thing.</summary>
public static class EffectTemplates
{
    /// <summary>The upgrade sparkles' path.</summary>
    public const string UpgradePath = "Effects/Upgrade";

    /// <summary>Registers the effect templates.</summary>
    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(UpgradePath, BuildUpgrade);

    private static GameObject BuildUpgrade()
    {
        var effect = new GameObject("Upgrade");
        effect.AddComponent<ParticleEmitter>().Settings = ParticlePresets.UpgradeSparkles;
        return effect;
    }
}
