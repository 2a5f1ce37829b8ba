namespace FarmShop.Game.Restaurant.Customers;

/// <summary>Where a customer is in its visit; each state walks at its own speed.</summary>
public enum CustomerState
{
    None = -1,
    Order = 0,
    TakeDish = 1,
    LookFor = 2,
    FindFailed = 3,
    HangOut = 4,
    Bill = 5,
    Leave = 6,
}
