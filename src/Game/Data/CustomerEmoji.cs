
namespace FarmShop.Game.Data;

/// <summary>The mood icon over a customer's head.</summary>
public enum CustomerEmoji
{
    None = 0,
    FindFailed = 1,
    Bill = 2,
    Crowded = 3,
    LookFor = 4,
}
