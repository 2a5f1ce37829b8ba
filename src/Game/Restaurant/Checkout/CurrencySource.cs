namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>Who left a coin or star in the shop.</summary>
public enum CurrencySource
{
    /// <summary>A paying customer.</summary>
    Customer,

    /// <summary>Anything else.</summary>
    Other,
}
