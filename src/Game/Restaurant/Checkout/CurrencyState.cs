namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>Where a coin or star lying in the shop is in its life.</summary>
public enum CurrencyState
{
    /// <summary>It lies waiting for the player.</summary>
    Waiting,

    /// <summary>It is on its way to the counters.</summary>
    Collecting,
}
