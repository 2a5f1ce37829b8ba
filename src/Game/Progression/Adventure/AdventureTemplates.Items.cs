/*
 * Maps each adventure item to a template path and registers the builders that make the matching
 * game objects. ItemPath picks the path from the item's kind and index, and RegisterItems, called
 * from Register, stores a builder under the same paths, so both sides must form their keys alike.
 * Crops, rare crops, chests and the other kinds go through BuildItem, which assembles one common
 * set of child sprites and wires them into an AdventureItem. BuildBaby starts from that same
 * object and alters it for the egg. The paw is a bare sprite without an AdventureItem.
 */
using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Resources;
using FarmShop.Game.Data;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Progression.Adventure;

public static partial class AdventureTemplates
{
    /// <summary>The normal crops' item templates: this path and the crop index.</summary>
    public const string CropItemPath = "Object/Adventrue/Crop/";

    /// <summary>The babies' item templates: this path and the customer index.</summary>
    public const string BabyItemPath = "Object/Adventrue/Customer/";

    /// <summary>The templates of the kinds that have one of their own.</summary>
    public static readonly IReadOnlyDictionary<AdventureItemKind, string> KindPaths = new Dictionary<AdventureItemKind, string>
    {
        [AdventureItemKind.Material] = "Object/Adventrue/AdventureMateral",
        [AdventureItemKind.Fragment] = "Object/Adventrue/AdventureFrag",
        [AdventureItemKind.SkillBook] = "Object/Adventrue/AdventureSkillBook",
        [AdventureItemKind.MysteriousChest] = "Object/Adventrue/AdventureChest",
    };

    /// <summary>The rare crops' templates, by item index.</summary>
    public static readonly IReadOnlyDictionary<int, string> RareCropPaths = new Dictionary<int, string>
    {
        [1601] = "Object/Adventrue/AdventureBee",
        [1602] = "Object/Adventrue/AdventureMan",
        [1603] = "Object/Adventrue/AdventureSong",
    };

    /// <summary>The crops and babies that have an item template.</summary>
    public static readonly IReadOnlyList<int> Crops = [.. Enumerable.Range(1, 16)];

    /// <summary>The babies that have an item template.</summary>
    public static readonly IReadOnlyList<int> Babies = [.. Enumerable.Range(801, 9)];

    /// <summary>The block looks a boxed item draws from.</summary>
    public static readonly IReadOnlyList<string> BlockLooks = [Sprite("Block0"), Sprite("Block1"), Sprite("Block2")];

    /// <summary>The template of an item.</summary>
    public static string ItemPath(AdventureItemData data) => data.itemType switch
    {
        AdventureItemKind.NormalCrop => CropItemPath + Number(data.itemIndex - ItemIndexRanges.CropBase),
        AdventureItemKind.RareCrop => RareCropPaths.GetValueOrDefault(data.itemIndex, RareCropPaths[1602]),
        AdventureItemKind.AnimalBaby => BabyItemPath + Number(data.itemIndex),
        _ => KindPaths.GetValueOrDefault(data.itemType, KindPaths[AdventureItemKind.Material]),
    };

    /// <summary>A plain item for a kind or crop that has no template: the item's own picture, a block and a box.</summary>
    public static GameObject BuildPlainItem(AdventureItemData data) =>
        BuildItem("AdventureItem", SpritePaths.ForItem(data.itemIndex), blocked: true, boxed: false, Sprite("Box"), Sprite("BoxOpen"));

    /// <summary>
    /// Registers delegates rather than finished objects, so sprites are loaded only when a builder
    /// runs. The keys come from the same constants and tables that ItemPath reads; a new crop or
    /// baby index needs an entry in Crops or Babies to get a template here.
    /// </summary>
    private static void RegisterItems(ResourceRegistry resources)
    {
        foreach (var crop in Crops)
        {
            // The loop variable is fresh on each pass, so every delegate keeps its own crop
            // number: crop 3 is stored under "Object/Adventrue/Crop/3" and builds "Crop3".
            resources.RegisterTemplate(CropItemPath + Number(crop),
                () => BuildItem("Crop" + Number(crop), SpritePaths.Crop(crop), blocked: false, boxed: false, null, null));
        }

        foreach (var (index, path) in RareCropPaths)
        {
            // The table is keyed by item index, while the crop picture is looked up by the index
            // less the rare crop base.
            var crop = index - ItemIndexRanges.RareCropBase;
            // The object takes the last segment of its path as its name, so
            // "Object/Adventrue/AdventureBee" gives "AdventureBee".
            resources.RegisterTemplate(path, () => BuildItem(path[(path.LastIndexOf('/') + 1)..], SpritePaths.Crop(crop), blocked: true, boxed: false, null, null));
        }

        resources.RegisterTemplate(KindPaths[AdventureItemKind.Material], () => BuildItem("AdventureMateral", SpritePaths.ForItem(501), true, true, Sprite("Box"), Sprite("BoxOpen")));
        // With no icon passed, BuildItem gives the icon the box picture to start with.
        resources.RegisterTemplate(KindPaths[AdventureItemKind.Fragment], () => BuildItem("AdventureFrag", null, true, true, Sprite("Box"), Sprite("BoxOpen")));
        resources.RegisterTemplate(KindPaths[AdventureItemKind.SkillBook], () => BuildItem("AdventureSkillBook", null, true, false, null, null));
        // The chest is boxed but not blocked, and its closed and opened pictures replace the
        // ordinary box's.
        resources.RegisterTemplate(KindPaths[AdventureItemKind.MysteriousChest], () => BuildItem("AdventureChest", null, false, true, Sprite("Chest"), Sprite("ChestOpen")));
        foreach (var baby in Babies)
        {
            resources.RegisterTemplate(BabyItemPath + Number(baby), () => BuildBaby(baby));
        }

        resources.RegisterTemplate(AdventureItem.PawPath, BuildPaw);
    }

    /// <summary>
    /// Every child is created whatever the flags say; blocked and boxed only decide which start
    /// active. The AdventureItem's references to its box, icon, block and light are therefore
    /// filled for every kind. A null box or icon falls back to the box picture, but a null opened
    /// picture stays null.
    /// </summary>
    private static GameObject BuildItem(string name, string? icon, bool blocked, bool boxed, string? box, string? opened)
    {
        var go = new GameObject(name);
        var item = go.AddComponent<AdventureItem>();
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1.8f, 1.8f);
        // The last argument sets the stacking: box 1, icon 2, block 3, light 4, so a block covers
        // the icon and the box lies behind it.
        var boxRenderer = Piece(go.Transform, "Box", box ?? Sprite("Box"), new Vector2(0, -0.1f), new Vector2(1.7f, 1.7f), 1);
        boxRenderer.GameObject.SetActive(boxed);
        var iconRenderer = Piece(go.Transform, "Icon", icon ?? Sprite("Box"), new Vector2(0, 0.15f), new Vector2(1.2f, 1.2f), 2);
        var blockRenderer = Piece(go.Transform, "Block", BlockLooks[0], Vector2.Zero, new Vector2(1.9f, 1.9f), 3);
        blockRenderer.GameObject.SetActive(blocked);
        var light = Piece(go.Transform, "Light", Sprite("Light"), new Vector2(0, 0.2f), new Vector2(2.4f, 2.4f), 4).GameObject;
        light.SetActive(false);
        var scale = light.AddComponent<LightScale>();
        scale.AdventureItem = item;
        item.box = boxRenderer;
        item.icon = iconRenderer;
        item.block = blockRenderer;
        item.lightScale = scale;
        // A new collection is made for each item, so changing one item's looks leaves the shared
        // BlockLooks alone.
        item.blockSprites = [.. BlockLooks];
        item.boxExdSprite = opened;
        return go;
    }

    // the egg's baby waits hidden under the egg until it hatches; every other baby shows at once
    private static GameObject BuildBaby(int customer)
    {
        var go = BuildItem("Customer" + Number(customer), SpritePaths.Customer(customer), blocked: false, boxed: false, null, null);
        if (customer == AdventureItem.EggBaby)
        {
            // The icon must be found before it is renamed. The item's icon field holds the
            // renderer itself, so it still points at the hidden baby afterwards.
            var icon = go.FindChild("Icon")!;
            icon.Name = "Baby";
            icon.SetActive(false);
            // The egg takes the icon's exact position, size and order, filling the place of the
            // hidden baby.
            Piece(go.Transform, "Egg", "Sprite/Customer/Egg/2", new Vector2(0, 0.15f), new Vector2(1.2f, 1.2f), 2);
        }

        return go;
    }

    private static GameObject BuildPaw()
    {
        var paw = new GameObject("猫爪");
        var renderer = paw.AddComponent<SpriteRenderer>();
        renderer.Sprite = EngineResources.LoadSprite(Sprite("Paw"));
        renderer.Size = new Vector2(1.1f, 1.1f);
        // Far above the orders 1 to 4 of an item's pieces, so the paw draws over them.
        renderer.SortingOrder = 30000;
        return paw;
    }

    /// <summary>
    /// The invariant culture keeps path keys identical whatever the player's locale.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
