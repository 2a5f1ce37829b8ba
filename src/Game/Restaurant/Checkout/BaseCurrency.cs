using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Core;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>
/// A coin or star that can lie in the shop for the player to pick up. The game makes none: a customer's coins
/// and stars fly to the counters as icons. A pickup that is placed all the same keeps what it was given, is drawn
/// by its height like the shop's other objects, and does nothing when tapped or collected.
/// </summary>
public abstract class BaseCurrency : Component
{
    /// <summary>The drawing-order offset of a pickup below the objects at its height.</summary>
    public const int OrderOffset = -9;

    /// <summary>Where the pickup is in its life.</summary>
    public CurrencyState state;

    /// <summary>The amount it is worth.</summary>
    public int money;

    /// <summary>Its number among the pickups.</summary>
    public int index;

    /// <summary>Who left it.</summary>
    public CurrencySource from;

    /// <summary>Where it lies.</summary>
    public Vector3 position;

    /// <summary>Its own offset of the drawing order.</summary>
    public int offset;

    /// <summary>Keeps the five values and sets the drawing order from the pickup's height, offset by <paramref name="orderOffset"/> − 9.</summary>
    public void Init(int moneyNum, CurrencySource source, Vector3 at, int orderOffset, int number)
    {
        (money, from, position, offset, index) = (moneyNum, source, at, orderOffset, number);
        SortingOrderHelper.SetOrderByPosition(GameObject, offset + OrderOffset);
    }

    /// <summary>Collecting a pickup gives nothing: none is ever worth collecting.</summary>
    public virtual void CollectMoney()
    {
    }

    /// <summary>A tap on a pickup does nothing.</summary>
    public virtual void OnClick()
    {
    }
}
