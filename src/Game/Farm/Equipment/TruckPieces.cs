using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// The scene pieces of a delivery truck: the tap area, one look per level with its "box" and two wheels, the exhaust
/// puff, and beside the truck (so they stay while it is away) its shadow mark and its clock, a plate with the time
/// left written on it.
/// </summary>
public static class TruckPieces
{
    /// <summary>How many level looks a truck carries.</summary>
    public const int LevelCount = 5;

    /// <summary>The name of a level's look: "Level" and the level.</summary>
    public static string LookName(int level) => "Level" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether an equipment index is one of the trucks.</summary>
    public static bool IsTruck(int index) => TruckEquipment.TruckIndexes.Contains(index);

    /// <summary>Adds the truck of the index to a scene object standing under <paramref name="area"/>, with its pieces.</summary>
    public static TruckEquipment Attach(GameObject piece, int index, Transform area)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var truck = piece.AddComponent<TruckEquipment>();
        truck.index = index;
        truck.excludeLayer = true;
        piece.AddComponent<BoxCollider2D>();
        var order = piece.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
        var scale = ScenePieces.UndoScale(piece);
        for (var l = 0; l < LevelCount; l++)
        {
            var look = ScenePieces.Child(piece.Transform, LookName(l), Vector3.Zero);
            var box = ScenePieces.Child(look.Transform, "box", new Vector3(0.35f * scale, 0.55f * scale, 0));
            ScenePieces.Paint(box, UiSprites.Panel, new Vector2(0.5f, 0.4f), Color.FromBytes(0xC8, 0x8A, 0x4B), order + 1);
            foreach (var (name, x) in new[] { ("Back", -0.5f), ("Front", 0.5f) })
            {
                var wheel = ScenePieces.Child(look.Transform, name, new Vector3(x * scale, -0.55f * scale, 0));
                ScenePieces.Paint(wheel, UiSprites.Circle, new Vector2(0.32f, 0.32f), Color.FromBytes(0x3A, 0x3A, 0x3A), order + 1);
                wheel.AddComponent<WheelAnimation>().speed = 12;
            }

            truck.subLevelObj.Add(look);
        }

        var fog = ScenePieces.Child(piece.Transform, "Fog", new Vector3(-0.95f * scale, -0.45f * scale, 0));
        ScenePieces.Paint(fog, UiSprites.Circle, new Vector2(0.3f, 0.3f), new Color(0.85f, 0.85f, 0.85f, 0.8f), order + 1);
        truck.fogEffect = fog;

        var position = piece.Transform.LocalPosition;
        var shadow = ScenePieces.Child(area, piece.Name + "Shadow", position + new Vector3(0, -0.4f, 0));
        ScenePieces.Paint(shadow, UiSprites.Circle, new Vector2(1.8f, 0.5f), new Color(0, 0, 0, 0.2f), order - 1);
        shadow.SetActive(false);
        truck.shadow = shadow;
        var clock = ScenePieces.Child(area, piece.Name + "Clock", position + new Vector3(0, 0.6f, 0));
        ScenePieces.Paint(clock, UiSprites.Panel, new Vector2(1.5f, 0.44f), Color.White, order + 2);
        clock.GetComponent<SpriteRenderer>()!.Sliced = true;
        var face = ScenePieces.Child(clock.Transform, "Time", Vector3.Zero);
        var time = face.AddComponent<WorldText>();
        time.FontSize = 0.26f;
        time.Color = Color.FromBytes(0x5D, 0x44, 0x17);
        time.SortingOrder = order + 3;
        clock.SetActive(false);
        truck.timeClock = clock;
        truck.clockText = time;
        return truck;
    }
}
