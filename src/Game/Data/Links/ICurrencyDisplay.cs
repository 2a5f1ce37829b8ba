
namespace FarmShop.Game.Data.Links;

/// <summary>The main panel's currency counters, refreshed by every change of money, diamonds or stars.</summary>
public interface ICurrencyDisplay
{
    /// <summary>Shows the new money stock.</summary>
    void SetMoney(int money);

    /// <summary>Shows the new diamond stock.</summary>
    void SetDiamond(int diamonds);

    /// <summary>Shows the new star stock.</summary>
    void SetStar(int stars);
}
