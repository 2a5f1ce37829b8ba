
namespace FarmShop.Game.Restaurant.Orders;

/// <summary>The localisation terms of the order forms.</summary>
public static class OrderTerms
{
    /// <summary>The deliver button.</summary>
    public const string Deliver = "ord";

    /// <summary>The claim button.</summary>
    public const string Claim = "rec";

    /// <summary>The stock lacks goods of the order.</summary>
    public const string NoStock = "ins_inv_in";

    /// <summary>Every truck is out.</summary>
    public const string NoTruck = "the_are_cur";

    /// <summary>The truck's bonus shortened the delivery; "{[value]}" is the percentage.</summary>
    public const string TruckBonus = "suc_ord_del";

    /// <summary>Too few diamonds.</summary>
    public const string NoDiamonds = "dia_not_enf";
}
