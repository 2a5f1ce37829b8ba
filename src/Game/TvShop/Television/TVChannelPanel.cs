using FarmShop.Game.Core;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The rule the television's channel panels share: a panel the television remembers is only hidden when the player
/// closes it (the next tap on the television shows it again as it was left, the next channel change destroys it);
/// any other closes.
/// </summary>
public static class TVChannelPanel
{
    /// <summary>The television of the scene, while one is owned and running.</summary>
    public static ITelevision? Current => SceneServices.Find<ITelevision>();

    /// <summary>Whether the television remembers <paramref name="panel"/> as the panel to show again.</summary>
    public static bool IsRemembered(BasePanel panel) => panel != null && ReferenceEquals(Current?.CurrentTVPanel, panel);
}
