using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>The scene pieces of the order board: its component, the tap area and the red dot in its corner.</summary>
public static class OrderBoardPieces
{
    /// <summary>The red dot's child name.</summary>
    public const string RedPoint = "redPoint";

    /// <summary>Adds the board to a scene object with its tap area and its hidden red dot.</summary>
    public static OrderForm Attach(GameObject piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var board = piece.AddComponent<OrderForm>();
        board.index = OrderForm.ORDER_FORM_INDEX;
        board.excludeLayer = true;
        piece.AddComponent<BoxCollider2D>();
        var scale = piece.Transform.LocalScale.X is > 0 and var s ? 1 / s : 1;
        var dot = new GameObject(RedPoint);
        dot.Transform.SetParent(piece.Transform);
        dot.Transform.LocalPosition = new Vector3(0.9f * scale, 0.7f * scale, 0);
        var renderer = dot.AddComponent<SpriteRenderer>();
        renderer.Sprite = UiSprites.Circle;
        renderer.Size = new Vector2(0.3f, 0.3f);
        renderer.Color = Color.FromBytes(0xE5, 0x3B, 0x2E);
        renderer.SortingOrder = (piece.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0) + 1;
        dot.SetActive(false);
        board.redPoint = dot;
        return board;
    }
}
