
namespace FarmShop.Game.Frame.Links;

/// <summary>The tip jar as a paying customer reaches it: the size of a tip and the tip itself.</summary>
public interface ICustomerTips
{
    /// <summary>Coins one customer tips; a customer walks to the jar only when this is above 0.</summary>
    int CustomerTipsIncome { get; }

    /// <summary>A customer reached the jar and leaves its tip (five times as much during the fireworks show).</summary>
    void AddCustomerTips();
}
