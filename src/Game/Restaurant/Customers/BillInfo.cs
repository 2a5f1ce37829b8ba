namespace FarmShop.Game.Restaurant.Customers;

/// <summary>What a customer pays: the price of its dish or dishes and at most one bonus.</summary>
public sealed class BillInfo
{
    /// <summary>The crop gift that stands for a random special crop.</summary>
    public const int RandomSpecialCrop = 100;

    /// <summary>The price of the wanted dish.</summary>
    public int dishPrice;

    /// <summary>One price per reserved dish; only when the customer holds more than one.</summary>
    public List<int>? dishPrices;

    /// <summary>A payment multiple; 0 when none.</summary>
    public int payMultiple;

    /// <summary>Diamonds given; 0 when none.</summary>
    public int diamondGift;

    /// <summary>The crop given; 0 when none, <see cref="RandomSpecialCrop"/> for a random special crop.</summary>
    public int giftCrop;

    /// <summary>Forgets the bill, as a customer arrives at the entrance.</summary>
    public void Clear()
    {
        dishPrice = 0;
        dishPrices = null;
        payMultiple = 0;
        diamondGift = 0;
        giftCrop = 0;
    }
}
