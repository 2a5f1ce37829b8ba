namespace FarmShop.Game.Progression.RedDots;

/// <summary>A condition answered by the keyed state manager for one entry of a key.</summary>
public sealed class KeyRedDotNode(string key, int index) : RedDotCondition
{
    /// <inheritdoc />
    public override bool ShowRedDot(params object[] args) => RedDotStateManager.Instance.getShowRed(key, index);
}
