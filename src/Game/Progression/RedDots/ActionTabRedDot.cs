namespace FarmShop.Game.Progression.RedDots;

/// <summary>A condition answered by the action state manager for a whole tab.</summary>
public sealed class ActionTabRedDot(string key) : RedDotCondition
{
    /// <inheritdoc />
    public override bool ShowRedDot(params object[] args) => ActionRedDotStateManager.Instance.getTabRootShow(key);
}
