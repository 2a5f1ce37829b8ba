namespace FarmShop.Game.Progression.RedDots;

/// <summary>The keyed badge states of the registry: no tab is flagged, and the root answers whether an entry is (none is).</summary>
#pragma warning disable IDE1006 // the operations keep the names the registry calls them by
public sealed class RedDotStateManager : RedDotStates<RedDotStateManager>
{
    /// <summary>Whether a tab is flagged: never.</summary>
    public bool getTabShowRed(string key) => false;

    /// <summary>Whether any entry is flagged.</summary>
    public bool getRedRootShow() => itemFlags.Contains(true);
}
#pragma warning restore IDE1006
