namespace FarmShop.Game.Progression.RedDots;

/// <summary>A keyed condition of the red-dot registry: whether the badges of its key should show.</summary>
public abstract class RedDotCondition
{
    /// <summary>Whether the badge shows for these arguments; the base answers no.</summary>
    public virtual bool ShowRedDot(params object[] args) => false;
}
