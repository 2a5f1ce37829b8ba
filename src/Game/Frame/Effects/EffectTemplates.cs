using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// The world's effect templates: "Effects/Upgrade", golden sparkles that burst once around an upgraded thing, and
/// "Effects/Maoyan2", the puff of earth and glints where a shovel has just dug a new plot free, and
/// "Effects/Fireworks", the restaurant's and the cleared adventure map's fireworks.
/// </summary>
public static class EffectTemplates
{
    /// <summary>The upgrade sparkles' path.</summary>
    public const string UpgradePath = "Effects/Upgrade";

    /// <summary>The unlock puff's path.</summary>
    public const string UnlockPuffPath = "Effects/Maoyan2";

    /// <summary>The drawing order of the unlock puff, above the plot's markers.</summary>
    public const int PuffOrder = 26100;

    /// <summary>A quick cloud of earth that swells and fades where the shovel dug.</summary>
    public static ParticleSettings EarthPuff { get; } = new()
    {
        Sprite = ParticleSprites.Soft,
        BurstCount = 16,
        Lifetime = new(0.3f, 0.5f),
        Speed = new(0.8f, 1.8f),
        Drag = 2.5f,
        SpawnRadius = 0.25f,
        StartSize = new(0.25f, 0.45f),
        EndScale = 2.2f,
        ColorA = Color.FromBytes(0xC8, 0x9A, 0x62).WithAlpha(0.85f),
        ColorB = Color.FromBytes(0xF3, 0xE3, 0xC0).WithAlpha(0.8f),
        FadeIn = 0.05f,
        FadeOut = 0.2f,
    };
    /// <summary>The fireworks' path, as the resource loader asks for it.</summary>
    public const string FireworksPath = "Effects/Fireworks";

    /// <summary>Registers the effect templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UpgradePath, BuildUpgrade);
        resources.RegisterTemplate(UnlockPuffPath, BuildUnlockPuff);
        resources.RegisterTemplate(FireworksPath, BuildFireworks);
    }

    private static GameObject BuildUpgrade()
    {
        var effect = new GameObject("Upgrade");
        effect.AddComponent<ParticleEmitter>().Settings = ParticlePresets.UpgradeSparkles;
        return effect;
    }

    private static GameObject BuildUnlockPuff()
    {
        var effect = new GameObject("Maoyan2");
        var puff = effect.AddComponent<ParticleEmitter>();
        puff.Settings = EarthPuff;
        puff.SortingOrder = PuffOrder;
        var glints = new GameObject("Glints");
        glints.Transform.SetParent(effect.Transform);
        var sparkle = glints.AddComponent<ParticleEmitter>();
        sparkle.Settings = ParticlePresets.UpgradeSparkles with { BurstCount = 12, Lifetime = new(0.3f, 0.45f) };
        sparkle.SortingOrder = PuffOrder + 1;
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
