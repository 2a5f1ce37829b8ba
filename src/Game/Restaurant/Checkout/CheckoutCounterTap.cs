using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Physics;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>Hands a tap on a piece of the till (the counter, the shopkeeper) to the checkout counter.</summary>
public sealed class CheckoutCounterTap : Component, IPointerClickHandler
{
    /// <summary>Makes <paramref name="piece"/> take taps for the counter: its picture is the tap area unless it has one.</summary>
    public static void TakeTaps(GameObject piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        if (piece.GetComponent<Collider2D>() == null)
        {
            piece.AddComponent<BoxCollider2D>();
        }

        if (piece.GetComponent<CheckoutCounterTap>() == null)
        {
            piece.AddComponent<CheckoutCounterTap>();
        }
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => CheckoutCounter.OnClick();
}
