using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Resources;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.MainView;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.MainScreen;

/// <summary>
/// The main screen's two decorations and where they stand: the item show on a board in the farm's lower left corner
/// and the big gift pack in its lower right corner, both on grass the crops leave free. They are templates, so
/// that their components start with every part already in place.
/// </summary>
public static class DecorationTemplates
{
    /// <summary>The item show's path.</summary>
    public const string GameShowPath = "Object/GameShow";

    /// <summary>The big gift pack's path.</summary>
    public const string BigGiftPackPath = "Object/BigGiftPack";

    /// <summary>The node under the farm that holds both decorations.</summary>
    public const string NodeName = "Decorations";

    /// <summary>Where the item show stands on the farm.</summary>
    public static readonly Vector2 GameShowPlace = new(-6.2f, -5.3f);

    /// <summary>Where the gift pack stands on the farm.</summary>
    public static readonly Vector2 BigGiftPackPlace = new(8.6f, -4.4f);

    /// <summary>The nine crops the show pops, one per slot.</summary>
    public static readonly int[] ShowCrops = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    private const float slot = 0.42f;
    private const float picture = 0.26f;
    private static readonly Color board = Color.FromBytes(0xB9, 0x7A, 0x45);
    private static readonly Color slotColour = Color.FromBytes(0xFF, 0xF1, 0xD8);
    private static readonly Color shadow = new(0.2f, 0.35f, 0.1f, 0.25f);

    /// <summary>Registers both templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(GameShowPath, BuildGameShow);
        resources.RegisterTemplate(BigGiftPackPath, BuildBigGiftPack);
    }

    /// <summary>
    /// Puts both decorations on the farm of the main view, once: a second call finds them there. Without a main view
    /// (the loading has said so already) nothing is placed; a main view without a farm is told in one log line.
    /// </summary>
    public static void Place(GameObject? mainView)
    {
        if (mainView == null)
        {
            return;
        }

        if (mainView.Transform.Find(FarmArea.Name) is not { } farm)
        {
            Log.Warning("MainPanel: the main view has no farm; the decorations are not placed.");
            return;
        }

        if (farm.Find(NodeName) != null)
        {
            return;
        }

        var node = WorldPieces.Node(farm, NodeName);
        EngineResources.Instantiate(GameShowPath, node.Transform);
        EngineResources.Instantiate(BigGiftPackPath, node.Transform);
    }

    private static GameObject BuildGameShow()
    {
        var root = Root("GameShow", GameShowPlace);
        var bg = WorldPieces.Block(root.Transform, "bg", 0, 0, 3 * slot + 0.5f, 3 * slot + 0.3f, board, Order(GameShowPlace.Y - 0.9f));
        var items = WorldPieces.Node(root.Transform, "itemRoot");
        for (var i = 0; i < ShowCrops.Length; i++)
        {
            var item = WorldPieces.Blob(items.Transform, "Item" + i, (i % 3 - 1) * (slot + 0.1f), (1 - i / 3) * slot, slot, slot * 0.8f, slotColour);
            var pop = WorldPieces.Node(item.Transform, "Picture");
            pop.Transform.LocalScale = new Vector3(0, 0, 1);
            var sprite = pop.AddComponent<SpriteRenderer>();
            sprite.Sprite = ResourceLoader.GetCropSprite(ShowCrops[i]);
            sprite.Size = new Vector2(picture, picture);
        }

        var show = root.AddComponent<GameShowAnim>();
        show.bg = bg;
        show.itemRoot = items.Transform;
        return root;
    }

    private static GameObject BuildBigGiftPack()
    {
        var root = Root("BigGiftPack", BigGiftPackPlace);
        root.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        var own = root.AddComponent<SpriteRenderer>();
        own.Sprite = Engine.Ui.UiSprites.Circle;
        own.Size = new Vector2(1.3f, 0.35f);
        own.Color = shadow;
        own.SortingOrder = Order(BigGiftPackPlace.Y - 0.6f);
        var flash = Picture(root.Transform, "flash", "Sprite/Icon/energy", 0.15f, 1.6f);
        var bg = Picture(root.Transform, "bg", "Sprite/Icon/gift", 0.15f, 1f);
        var item = Picture(root.Transform, "objItem", "Sprite/UI/zuan1", 0.1f, 0.45f);
        var effects = WorldPieces.Node(root.Transform, "effectRoot");
        var pack = root.AddComponent<BigGiftPackAnima>();
        pack.flash = flash;
        pack.bg = bg;
        pack.objItem = item;
        pack.effectRoot = effects.Transform;
        return root;
    }

    private static GameObject Root(string name, Vector2 place)
    {
        var root = new GameObject(name);
        root.Transform.LocalPosition = new Vector3(place, 0);
        return root;
    }

    private static GameObject Picture(Transform parent, string name, string path, float y, float size)
    {
        var go = WorldPieces.Node(parent, name, 0, y);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = EngineResources.LoadSprite(path);
        sprite.Size = new Vector2(size, size);
        return go;
    }

    // decorations stand on the farm like its crops: what stands lower is drawn in front
    private static int Order(float localY) => SortingOrderHelper.GetOrder(localY, 0);
}
