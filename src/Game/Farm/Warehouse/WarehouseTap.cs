using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>The barn of the workshop's page: a tap on it opens the warehouse, as the main screen's warehouse button does.</summary>
public sealed class WarehouseTap : Component, IPointerClickHandler
{
    /// <summary>Gives the barn's piece a tap area as big as its picture shows it.</summary>
    public static void TakeTaps(GameObject piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var renderer = piece.GetComponent<SpriteRenderer>();
        var size = renderer?.Sprite?.WorldSize ?? System.Numerics.Vector2.One;
        piece.AddComponent<BoxCollider2D>().Size = size;
        piece.AddComponent<WarehouseTap>();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data)
    {
        if (UIPanelManager.Instance.GetTopPanel() is not WareHousePanel)
        {
            UIPanelManager.Instance.PushPanel<WareHousePanel>();
        }
    }
}
