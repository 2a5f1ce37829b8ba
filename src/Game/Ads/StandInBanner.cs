using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Ads;

/// <summary>
/// What the stand-in network's banner looks like while it is shown: a dark strip across the bottom of the screen
/// saying "Advert", above the panel that showed it. It goes as soon as the banner is hidden.
/// </summary>
public sealed class StandInBanner : Component
{
    /// <summary>The banner's template.</summary>
    public const string TemplatePath = "Panel/StandInBanner";

    /// <summary>The name of the banner on the canvas.</summary>
    public const string ObjectName = "StandInBanner";

    /// <summary>The height of the strip, in the canvas's units.</summary>
    public const float Height = 100;

    /// <summary>The banner request drawn.</summary>
    public StandInAdRequest? banner;

    // the strip made last; kept here so that a frame without a banner searches nothing
    private static StandInBanner? drawn;

    /// <summary>The banner on screen, if any.</summary>
    public static StandInBanner? Current => drawn is { IsDestroyed: false } up && up.GameObject.Scene == Scene.Active ? up : null;

    /// <summary>
    /// Puts the strip up while <paramref name="network"/> shows a loaded banner and takes it away once it is hidden;
    /// the ad pool calls it each frame after the network's clock.
    /// </summary>
    public static void Sync(IAdNetworkSdk network)
    {
        var shown = (network as StandInAdNetwork)?.ShownBanner;
        var up = Current;
        if (up != null && up.banner != shown)
        {
            GameObject.Destroy(up.GameObject);
            up = null;
        }

        if (shown == null || up != null || UIPanelManager.Instance.Canvas is not { } canvas
            || Resources.Instantiate(TemplatePath, canvas.Transform) is not { } made)
        {
            return;
        }

        made.Name = ObjectName;
        made.Transform.SetAsLastSibling();
        drawn = made.GetComponent<StandInBanner>()!;
        drawn.banner = shown;
    }
}
