using System.Numerics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Frame.Links;

/// <summary>
/// Where gains are shown as flying icons: <see cref="ItemFly"/>'s, unless another animation is installed. Without
/// one, gains fly no icons; they are stored all the same and show on the counters <see cref="AnimationTime"/> after
/// they start.
/// </summary>
public static class ItemFlyer
{
    /// <summary>Seconds from the start of a flight until its gain shows on the counters.</summary>
    public const float AnimationTime = ItemFly.AnimationTime;

    /// <summary>The animation in use, or none.</summary>
    public static IItemFlyer? Current { get; set; } = ItemFlyIcons.Instance;

    /// <summary>Starts the flight, when an animation is installed; a failing animation is logged and the gain stands.</summary>
    public static void Fly(ItemData item, int count, Vector2 position)
    {
        try
        {
            Current?.FlyAnimation(item, count, position);
        }
        catch (Exception e)
        {
            Log.Error($"ItemFlyer: the flight of {item} failed; the gain is stored all the same.", e);
        }
    }
}
