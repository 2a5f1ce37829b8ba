using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Widgets;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// Builds the explorer cat by the farm's sign post: its painted walk, the bag and hat it may win, and its bubble
/// ("Go" in words, or a gift while rewards wait) over its head. Its feet stand at the object's position.
/// </summary>
public static class AdventureCatPieces
{
    /// <summary>The cat object's name under the farm's adventure corner.</summary>
    public const string Name = "Cat";

    /// <summary>The scale of the cat's walk pictures on the farm.</summary>
    public const float BodyScale = 0.95f;

    /// <summary>How tall the cat stands, its feet at its position.</summary>
    public const float BodyHeight = 1.6f * BodyScale;

    /// <summary>The drawing order of the cat on the farm, over its post and sign.</summary>
    public const int Order = 25002;

    /// <summary>The pictures of the won gear and the bubble's gift.</summary>
    public const string BagSprite = "Sprite/UI/cat_bag", HatSprite = "Sprite/UI/cat_hat", HatEdgeSprite = "Sprite/UI/cat_hat_edge",
        GiftSprite = "Sprite/Icon/gift", BubbleSprite = "Sprite/Frame/bubble";

    /// <summary>The stride pictures after the standing one in each facing.</summary>
    public const int StrideSteps = 2;

    /// <summary>Every picture the cat shows.</summary>
    public static IEnumerable<string> Pictures =>
        [.. WalkPaths(), BagSprite, HatSprite, HatEdgeSprite, GiftSprite, BubbleSprite];

    /// <summary>Makes the cat under <paramref name="parent"/> with its feet at the local position.</summary>
    public static AdventureCat Build(Transform parent, Vector3 localPosition)
    {
        var root = ScenePieces.Child(parent, Name, localPosition);
        var frames = new WalkFrames(Pose(WalkPose.Front), Pose(WalkPose.Back), Pose(WalkPose.Side));
        var body = Sprite(root, "Body", frames.Frame(WalkFacing.Down, 0), new Vector3(0, BodyHeight / 2, 0), BodyScale, Order);
        var bag = Sprite(root, "Bag", null, new Vector3(0.32f, 0.45f, 0), 0.45f, Order + 1);
        var hatEdge = Sprite(root, "HatEdge", null, new Vector3(0, BodyHeight - 0.12f, 0), 0.75f, Order + 1);
        var hat = Sprite(root, "Hat", null, new Vector3(0, BodyHeight - 0.02f, 0), 0.6f, Order + 2);
        foreach (var gear in new[] { bag, hatEdge, hat })
        {
            gear.GameObject.SetActive(false);
        }

        var collider = root.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(1.2f, BodyHeight + 0.9f);
        collider.Offset = new Vector2(0.1f, (BodyHeight + 0.9f) / 2);
        var parts = root.AddComponent<AnimalAnimation>();
        parts.walkFrames = frames;
        parts.walkRenderer = body;
        parts.animObjList = [new AnimationObj(body.Transform, 3, 0, 0.02f)];

        var cat = root.AddComponent<AdventureCat>();
        cat.emoji = Bubble(root.Transform);
        (cat.bag, cat.hat, cat.hatEdge) = (bag, hat, hatEdge);
        cat.bagSprite = EngineResources.LoadSprite(BagSprite);
        cat.hatSprite = EngineResources.LoadSprite(HatSprite);
        cat.hatEdgeSprite = EngineResources.LoadSprite(HatEdgeSprite);
        cat.direction = RoleDirection.Left;
        return cat;
    }

    // the bubble over the cat's head: "Go" in words, or the gift of waiting rewards
    private static GameObject Bubble(Transform cat)
    {
        var bubble = ScenePieces.Child(cat, "Emoji", new Vector3(0.35f, BodyHeight + 0.45f, 0));
        var picture = bubble.AddComponent<SpriteRenderer>();
        picture.Sprite = EngineResources.LoadSprite(BubbleSprite);
        picture.Size = new Vector2(1.1f, 0.7f);
        picture.SortingOrder = Order + 10;
        var go = UiBuild.Node("Go").Add<Canvas>(c => c.RenderMode = CanvasRenderMode.WorldSpace).Size(110, 70)
            .Child(UiBuild.Text("Text", "Go", 34).Stretch(0, 4, 0, 0).Align(TextAnchor.MiddleCenter).NoWrap()
                .TextColor(PanelFrame.Brown).RaycastTarget(false).Term("go", "Go"))
            .Build();
        go.Transform.SetParent(bubble.Transform);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        if (go.GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingOrder = Order + 11;
        }

        Sprite(bubble, "Reward", EngineResources.LoadSprite(GiftSprite), new Vector3(0, 0.04f, 0), 0.5f, Order + 11).GameObject.SetActive(false);
        bubble.SetActive(false);
        return bubble;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, Sprite? sprite, Vector3 position, float scale, int order)
    {
        var go = ScenePieces.Child(parent.Transform, name, position, scale);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static Sprite?[] Pose(WalkPose pose) =>
        [.. Enumerable.Range(0, StrideSteps + 1).Select(step => EngineResources.LoadSprite(SpritePaths.CustomerWalk(SpriteCatalog.ExplorerCat, pose, step)))];

    private static IEnumerable<string> WalkPaths() =>
        from pose in Enum.GetValues<WalkPose>()
        from step in Enumerable.Range(0, StrideSteps + 1)
        select SpritePaths.CustomerWalk(SpriteCatalog.ExplorerCat, pose, step);
}
