using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Game.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// The scene pieces of a product machine: its component by equipment index, the tap area, the finish bubble with
/// its five icon places above it, the working effect and the sleeping "Z".
/// </summary>
public static class ProductMachinePieces
{
    /// <summary>The snacks machine's equipment index.</summary>
    public const int SnacksIndex = 29;

    /// <summary>The jam machine's equipment index.</summary>
    public const int JamIndex = 30;

    /// <summary>The ice-cream machine's equipment index.</summary>
    public const int IceCreamIndex = 31;

    /// <summary>The finish bubble's child name.</summary>
    public const string Bubble = "Bubble";

    /// <summary>The bubble's child that holds the icon places.</summary>
    public const string Icons = "Products";

    /// <summary>The working effect's child name.</summary>
    public const string Work = "Work";

    /// <summary>The sleeping "Z"'s child name.</summary>
    public const string Sleep = "Z";

    /// <summary>Whether an equipment index is one of the three machines.</summary>
    public static bool IsMachine(int index) => index is SnacksIndex or JamIndex or IceCreamIndex;

    /// <summary>The machine kind of an equipment index.</summary>
    public static ProductEquipmentType TypeOf(int index) => index switch
    {
        JamIndex => ProductEquipmentType.Jam,
        IceCreamIndex => ProductEquipmentType.Icecream,
        _ => ProductEquipmentType.Snack,
    };

    /// <summary>Adds the machine of the index to a scene object with its tap area and pieces; the object's scale is undone for the pieces.</summary>
    public static BaseProductEquipment Attach(GameObject piece, int index)
    {
        ArgumentNullException.ThrowIfNull(piece);
        BaseProductEquipment machine = TypeOf(index) switch
        {
            ProductEquipmentType.Jam => piece.AddComponent<JamEquipment>(),
            ProductEquipmentType.Icecream => piece.AddComponent<IceCreamEquipment>(),
            _ => piece.AddComponent<SnacksEquipment>(),
        };
        machine.index = index;
        piece.AddComponent<BoxCollider2D>();
        var scale = ScenePieces.UndoScale(piece);
        var bubble = ScenePieces.Child(piece.Transform, Bubble, new Vector3(0, 1.6f * scale, 0), scale);
        ScenePieces.Paint(bubble, UiSprites.Circle, new Vector2(0.8f, 1), Color.White);
        var icons = ScenePieces.Child(bubble.Transform, Icons, Vector3.Zero);
        for (var i = 0; i < BaseProductEquipment.FinishSlotCount; i++)
        {
            var slot = ScenePieces.Child(icons.Transform, i.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector3.Zero);
            ScenePieces.Paint(slot, null, new Vector2(0.4f, 0.4f), Color.White);
        }

        PlaceIcons(icons.Transform);
        var work = ScenePieces.Child(piece.Transform, Work, new Vector3(0.7f * scale, 1.0f * scale, 0), scale);
        ScenePieces.Paint(work, UiSprites.Circle, new Vector2(0.25f, 0.25f), new Color(1, 1, 1, 0.7f));
        var z = ScenePieces.Child(piece.Transform, Sleep, new Vector3(0.7f * scale, 1.1f * scale, 0), scale);
        ScenePieces.Paint(z, UiSprites.Circle, new Vector2(0.3f, 0.3f), Color.FromBytes(0x9F, 0xC5, 0xFF));
        return machine;
    }

    // the icons sit side by side, 0.45 apart, centred in a bubble as wide as the kinds shown
    private static void PlaceIcons(Transform icons)
    {
        for (var i = 0; i < icons.ChildCount; i++)
        {
            icons.GetChild(i).LocalPosition = new Vector3(i * 0.45f, 0, 0);
        }
    }
}
