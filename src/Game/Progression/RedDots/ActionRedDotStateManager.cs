namespace FarmShop.Game.Progression.RedDots;

/// <summary>The action badge states of the registry: no tab is flagged, and the root answers whether an entry or a tab is (none is).</summary>
#pragma warning disable IDE1006 // the operations keep the names the registry calls them by
public sealed class ActionRedDotStateManager : RedDotStates<ActionRedDotStateManager>
{
    /// <summary>The tabs' flags; empty.</summary>
    public List<bool> tabFlags { get; } = [];

    /// <summary>Whether a tab is flagged: never.</summary>
    public bool getTabRootShow(string key) => false;

    /// <summary>Whether any entry or tab is flagged.</summary>
    public bool getRedRootShow() => itemFlags.Contains(true) || tabFlags.Contains(true);
}
#pragma warning restore IDE1006
