using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// The world's effect templates: "Effects/Upgrade", golden sparkles that burst once around an upgraded thing, and
/// "Effects/Fireworks", the restaurant's and the cleared adventure map's fireworks.
/// </summary>
public static class EffectTemplates
{
    /// <summary>The upgrade sparkles' path.</summary>
    public const string UpgradePath = "Effects/Upgrade";

    /// <summary>The fireworks' path, as the resource loader asks for it.</summary>
    public const string FireworksPath = "Effects/Fireworks";

    /// <summary>Registers the effect templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(UpgradePath, BuildUpgrade);
        resources.RegisterTemplate(FireworksPath, BuildFireworks);
    }

    private static GameObject BuildUpgrade()
    {
        var effect = new GameObject("Upgrade");
        effect.AddComponent<ParticleEmitter>().Settings = ParticlePresets.UpgradeSparkles;
        return effect;
    }

    private static GameObject BuildFireworks()
    {
        var effect = new GameObject("Fireworks");
        var burst = new GameObject("Burst");
        burst.Transform.SetParent(effect.Transform);
        burst.AddComponent<ParticleEmitter>().Settings = ParticlePresets.Fireworks;
        effect.AddComponent<FireWorks>().third = burst;
        return effect;
    }
}
