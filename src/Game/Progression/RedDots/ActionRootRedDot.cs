namespace FarmShop.Game.Progression.RedDots;

/// <summary>A condition answered by the action state manager's root: any entry or tab flagged.</summary>
public sealed class ActionRootRedDot : RedDotCondition
{
    /// <inheritdoc />
    public override bool ShowRedDot(params object[] args) => ActionRedDotStateManager.Instance.getRedRootShow();
}
