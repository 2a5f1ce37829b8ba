using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.MainView;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// The props on the cooking table: one look per table level, each with a bottle that hops and a knife that
/// swings while a dish cooks. The looks become the table's level objects, so only the current level's props show.
/// </summary>
public static class KitchenProps
{
    /// <summary>The bottle's child name in a level's look.</summary>
    public const string Bottle = "Bottle";

    /// <summary>The knife's child name in a level's look.</summary>
    public const string Knife = "Knife";

    /// <summary>How many level looks the table carries: one per level it can reach.</summary>
    public static int LevelCount => CookingTable.dishOffsets.Count;

    /// <summary>The name of a level's look: "Level" and the level.</summary>
    public static string LookName(int level) => "Level" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the cooking table to a scene object with its level looks and props, hidden until the table shows its level.</summary>
    public static CookingTable Attach(GameObject piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var table = piece.AddComponent<CookingTable>();
        var order = table.GameObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
        for (var l = 0; l < LevelCount; l++)
        {
            var look = WorldPieces.Node(table.Transform, LookName(l));
            var bottle = WorldPieces.Block(look.Transform, Bottle, -0.55f, 0.75f, 0.18f, 0.42f,
                Color.FromBytes(0x5E, 0xA8, 0x4F), order + 1).GameObject.AddComponent<KitchenAnimation>();
            bottle.isBottle = true;
            bottle.delay = 0.2f * l;
            bottle.restPosition = bottle.Transform.LocalPosition;

            var knifeStart = new Vector3(0.35f, 0.7f, 0);
            var knife = WorldPieces.Block(look.Transform, Knife, knifeStart.X, knifeStart.Y, 0.45f, 0.09f,
                Color.FromBytes(0xD8, 0xDC, 0xE0), order + 1).GameObject.AddComponent<KitchenAnimation>();
            knife.isBottle = false;
            knife.dancingTime = 0.6f;
            knife.knighfPos = [knifeStart, knifeStart + new Vector3(0.12f, -0.12f, 0)];
            knife.angle = -20;
            knife.restPosition = knifeStart;

            look.SetActive(false);
            table.subLevelObj.Add(look);
        }

        return table;
    }
}
