using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;

namespace FarmShop.Game.MainView;

/// <summary>
/// The farm, below the indoor pages: a fenced meadow whose node "Crop" holds one child per crop plot
/// ("Crop" + the crop index), each with the plot object "Plot" as its first child; "Adventure" is the
/// adventure's start with the explorer cat. The plots of the right-hand crops (6, 8, 9, 10, 13, 14) lie right of
/// <see cref="RightPartFrom"/>, seen from the farm camera's right position; the rare crops and the cat lie left of
/// −<see cref="RightPartFrom"/>, seen from its leftmost one.
/// </summary>
public static class FarmArea
{
    /// <summary>The area's name under the main view.</summary>
    public const string Name = "Farm";

    /// <summary>The farm's centre: the left farm camera looks at (0, −21).</summary>
    public const float CentreY = -21;

    /// <summary>The farm x from which the right-hand part begins.</summary>
    public const float RightPartFrom = 3.7f;

    /// <summary>
    /// Every crop plot, in three views of two columns, each seen whole from its farm camera stop and clear of the
    /// main screen's buttons: the two animal houses over six fields on the left part, six fields on the right part,
    /// and the three rare crops below the explorer cat's post on the far left.
    /// </summary>
    public static IReadOnlyList<CropSpot> Plots { get; } =
    [
        new(1, -1.35f, 2.05f, 0.8f), new(2, 0.9f, 2.05f, 0.8f),
        new(3, -1.35f, 0.25f, 1f), new(4, 0.9f, 0.25f, 1f),
        new(5, -1.35f, -1.45f, 1f), new(7, 0.9f, -1.45f, 1f),
        new(11, -1.35f, -3.15f, 1f), new(12, 0.9f, -3.15f, 1f),
        new(6, 5.65f, 2.05f, 1f), new(8, 7.9f, 2.05f, 1f),
        new(9, 5.65f, 0.25f, 1f), new(10, 7.9f, 0.25f, 1f),
        new(13, 5.65f, -1.45f, 1f), new(14, 7.9f, -1.45f, 1f),
        new(101, -8.35f, -0.1f, 1f), new(102, -6.1f, -0.1f, 1f), new(103, -7.2f, -1.9f, 1f),
    ];

    // the width of the farm's grass, centred on the farm
    private const float groundWidth = 23;

    private static readonly Color grass = Color.FromBytes(0xA4, 0xD6, 0x6C);
    private static readonly Color lightGrass = Color.FromBytes(0xB6, 0xE0, 0x7E);
    private static readonly Color path = Color.FromBytes(0xE8, 0xCB, 0x93);
    private static readonly Color wood = Color.FromBytes(0xB0, 0x74, 0x42);
    private static readonly Color bush = Color.FromBytes(0x6F, 0xB5, 0x48);

    /// <summary>The picture on the adventure's sign post.</summary>
    public const string AdventureSign = "Sprite/UI/adventure1";

    /// <summary>The picture on the gate's sign that leads back to the restaurant.</summary>
    public const string GateSign = "Sprite/Dish/4";

    /// <summary>Where the gate to the restaurant stands: in the fence, between the hen house and the cow shed.</summary>
    public static readonly Vector2 GatePosition = new(-0.25f, 4.5f);

    /// <summary>The picture of the country beyond the fence, laid edge to edge along the farm's top.</summary>
    public static string SceneryPicture => FarmSceneryPainter.TreelinePath;

    /// <summary>The farm height where the country beyond the fence begins, just under the fence's rails.</summary>
    public const float SceneryFrom = 5f;

    /// <summary>Every picture the farm shows.</summary>
    public static IEnumerable<string> Pictures =>
        Plots.Select(p => SpritePaths.Crop2(p.CropIndex)).Append(AdventureSign).Append(GateSign).Append(SceneryPicture)
            .Concat(AdventureCatPieces.Pictures);

    /// <summary>The customer index of the explorer cat.</summary>
    public const int ExplorerCat = 999;

    /// <summary>Builds the farm under the main view.</summary>
    public static GameObject Build(Transform mainView)
    {
        var area = WorldPieces.Node(mainView, Name, 0, CentreY);
        var pieces = new WorldPieces(area.Transform);
        BuildGround(area.Transform);
        BuildScenery(area.Transform, pieces);
        var crops = WorldPieces.Node(area.Transform, "Crop");
        foreach (var spot in Plots)
        {
            var slot = WorldPieces.Node(crops.Transform, "Crop" + spot.CropIndex, spot.X, spot.Y);
            var plot = WorldPieces.Node(slot.Transform, "Plot");
            var picture = SpritePaths.Crop2(spot.CropIndex);
            WorldPieces.Blob(plot.Transform, "Shadow", 0, -0.55f * spot.Scale, 1.25f * spot.Scale, 0.35f * spot.Scale,
                new Color(0.2f, 0.35f, 0.1f, 0.25f));
            pieces.Sprite(plot.Transform, "Field", picture, 0, 0, spot.Scale);
            var plants = WorldPieces.Node(plot.Transform, "ImageCrop");
            var billboard = WorldPieces.Node(plot.Transform, "Billboard", 0, -0.75f * spot.Scale);
            CropPlots.Attach(plot, spot.CropIndex, spot.Scale, plants, billboard);
        }

        BuildAdventure(area.Transform, pieces);
        BuildGate(area.Transform, pieces);
        return area;
    }

    private static void BuildGround(Transform area)
    {
        var ground = WorldPieces.Node(area, "Ground");
        var t = ground.Transform;
        WorldPieces.Block(t, "Grass", 0, 0, groundWidth, 15, grass, WorldPieces.GroundOrder);
        (float X, float Y, float W, float H)[] patches = [(-7.5f, 4.8f, 4, 1.4f), (1, -5.4f, 5, 1.6f), (7, -3.6f, 4.5f, 1.8f), (9.8f, 4.6f, 3, 1.2f)];
        for (var i = 0; i < patches.Length; i++)
        {
            var (x, y, w, h) = patches[i];
            WorldPieces.Blob(t, "Patch" + (i + 1), x, y, w, h, lightGrass, WorldPieces.GroundOrder + 1);
        }

        WorldPieces.Block(t, "Path", 0, -2.3f, 23, 0.55f, path, WorldPieces.GroundOrder + 2);
        WorldPieces.Block(t, "CrossPath", RightPartFrom, 1.6f, 0.55f, 7.8f, path, WorldPieces.GroundOrder + 2);
        WorldPieces.Block(t, "RareCrossPath", -RightPartFrom, 1.6f, 0.55f, 7.8f, path, WorldPieces.GroundOrder + 2);
        WorldPieces.Block(t, "FenceRail", 0, 5.45f, 23, 0.12f, wood, WorldPieces.GroundOrder + 4);
        WorldPieces.Block(t, "FenceRail2", 0, 5.1f, 23, 0.12f, wood, WorldPieces.GroundOrder + 4);
        for (var i = 0; i < 23; i++)
        {
            WorldPieces.Block(t, "Post" + (i + 1), -11f + i, 5.25f, 0.16f, 0.8f, wood, WorldPieces.GroundOrder + 5);
        }

        (float X, float Y, float Size)[] bushes = [(-3.3f, -5.4f, 0.9f), (3.3f, -5.2f, 0.8f), (10f, 1.6f, 1.1f), (9.9f, -2.6f, 0.9f), (-9.9f, 3.6f, 1f)];
        for (var i = 0; i < bushes.Length; i++)
        {
            var (x, y, size) = bushes[i];
            WorldPieces.Blob(t, "Bush" + (i + 1), x, y, size * 1.3f, size, bush, WorldPieces.GroundOrder + 6);
            WorldPieces.Blob(t, "BushLight" + (i + 1), x - size * 0.15f, y + size * 0.15f, size * 0.6f, size * 0.4f, lightGrass,
                WorldPieces.GroundOrder + 7);
        }
    }

    // the country beyond the fence, strips laid edge to edge over the grass's whole width and up past its top edge,
    // so that no camera stop shows bare ground above the fence
    private static void BuildScenery(Transform area, WorldPieces pieces)
    {
        var scenery = WorldPieces.Node(area, "Scenery");
        var size = SpritePainter.Measure(SceneryPicture)!.Value;
        var (width, height) = (size.Width / Sprite.DefaultPixelsPerUnit, size.Height / Sprite.DefaultPixelsPerUnit);
        var count = (int)MathF.Ceiling(groundWidth / width);
        for (var i = 0; i < count; i++)
        {
            pieces.Sprite(scenery.Transform, "Strip" + (i + 1), SceneryPicture, (-count * width / 2) + (width * (i + 0.5f)),
                SceneryFrom + (height / 2), 1, WorldPieces.GroundOrder + 3);
        }
    }

    // the gate in the fence whose sign leads back up to the restaurant
    private static void BuildGate(Transform area, WorldPieces pieces)
    {
        var gate = WorldPieces.Node(area, "Gate", GatePosition.X, GatePosition.Y);
        var t = gate.Transform;
        WorldPieces.Block(t, "PostLeft", -0.42f, -0.1f, 0.14f, 0.9f, wood, 25000);
        WorldPieces.Block(t, "PostRight", 0.42f, -0.1f, 0.14f, 0.9f, wood, 25000);
        WorldPieces.Block(t, "Board", 0, 0.2f, 0.95f, 0.5f, wood, 25001);
        pieces.Sprite(t, "Sign", GateSign, 0, 0.2f, 0.35f, 25002);
        gate.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        gate.AddComponent<FarmRestarant>().leadsToFarm = false;
    }

    // the sign post where the explorer cat waits for the next trip
    private static void BuildAdventure(Transform area, WorldPieces pieces)
    {
        var adventure = WorldPieces.Node(area, "Adventure", -7.6f, 2.7f);
        var t = adventure.Transform;
        WorldPieces.Blob(t, "Shadow", 0.2f, -0.75f, 2.2f, 0.45f, new Color(0.2f, 0.35f, 0.1f, 0.25f));
        WorldPieces.Block(t, "Post", -0.55f, -0.05f, 0.14f, 1.4f, wood, 25000);
        pieces.Sprite(t, "Sign", AdventureSign, -0.55f, 0.55f, 0.7f, 25001);
        AdventureCatPieces.Build(t, new Vector3(0.55f, -0.75f, 0));
    }
}
