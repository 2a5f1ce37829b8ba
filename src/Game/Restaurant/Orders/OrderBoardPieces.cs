using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Game.Core;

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
        var scale = ScenePieces.UndoScale(piece);
        var dot = ScenePieces.Child(piece.Transform, RedPoint, new Vector3(0.9f * scale, 0.7f * scale, 0));
        ScenePieces.Paint(dot, UiSprites.Circle, new Vector2(0.3f, 0.3f), Color.FromBytes(0xE5, 0x3B, 0x2E),
            (piece.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0) + 1);
        dot.SetActive(false);
        board.redPoint = dot;
        return board;
    }
}
