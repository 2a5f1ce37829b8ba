namespace FarmShop.Game.Progression.RedDots;

/// <summary>A condition answered by the keyed state manager's root: any entry flagged.</summary>
public sealed class RootRedDotNode : RedDotCondition
{
    /// <inheritdoc />
    public override bool ShowRedDot(params object[] args) => RedDotStateManager.Instance.getRedRootShow();
}
