namespace FarmShop.Game.Progression.RedDots;

/// <summary>A condition answered by the action state manager for one entry of a key.</summary>
public sealed class ActionItemRedDot(string key, int index) : RedDotCondition
{
    /// <inheritdoc />
    public override bool ShowRedDot(params object[] args) => ActionRedDotStateManager.Instance.getShowRed(key, index);
}
