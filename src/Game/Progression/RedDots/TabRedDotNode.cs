namespace FarmShop.Game.Progression.RedDots;

/// <summary>A condition answered by the keyed state manager for a whole tab.</summary>
public sealed class TabRedDotNode(string key) : RedDotCondition
{
    /// <inheritdoc />
    public override bool ShowRedDot(params object[] args) => RedDotStateManager.Instance.getTabShowRed(key);
}
