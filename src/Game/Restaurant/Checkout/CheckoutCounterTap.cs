using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>
/// Hands a tap on a piece of the till (the counter, the shopkeeper) to the checkout counter. Its tap area is a child
/// that draws nothing, so that it lies under every tap area drawn in the shop, such as a customer's bill bubble
/// before the counter or the tip jar's bubble on it.
/// </summary>
public sealed class CheckoutCounterTap : Component, IPointerClickHandler
{
    /// <summary>The tap area's name under its piece.</summary>
    public const string AreaName = "CheckoutTap";

    /// <summary>Gives <paramref name="piece"/> a tap area over its picture, as big as the picture shows it now.</summary>
    public static void TakeTaps(GameObject piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var renderer = piece.GetComponent<SpriteRenderer>();
        var sprite = renderer?.Sprite;
        var size = renderer is { Size: var drawn } && drawn != Vector2.Zero ? drawn : sprite?.WorldSize ?? Vector2.One;
        var pivot = sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        TakeTaps(piece, size, new Vector2((0.5f - pivot.X) * size.X, (0.5f - pivot.Y) * size.Y));
    }

    /// <summary>Gives <paramref name="piece"/> a tap area of <paramref name="size"/> centred at <paramref name="centre"/> in its own units.</summary>
    public static void TakeTaps(GameObject piece, Vector2 size, Vector2 centre)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var area = new GameObject(AreaName);
        area.Transform.SetParent(piece.Transform, false);
        var box = area.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = centre;
        area.AddComponent<CheckoutCounterTap>();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => CheckoutCounter.OnClick();
}
