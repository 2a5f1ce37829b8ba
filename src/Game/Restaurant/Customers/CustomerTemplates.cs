using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Resources;
using FarmShop.Game.Art.Sprites;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Widgets;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Floor;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Restaurant.Customers;

/// <summary>
/// The customers' templates "Object/Customer/&lt;kind&gt;", each with the kind's painted walk in four facings,
/// its copy of the path grid, a tap area and the bubble ("Emoji" with "Bg", "Center", "RightC" and "Center1"
/// holding "1" to "3"); and the main character, made once in the restaurant.
/// </summary>
public static class CustomerTemplates
{
    /// <summary>The customer templates' folder.</summary>
    public const string Folder = "Object/Customer/";

    /// <summary>The bubble's and the tutorial hand's names.</summary>
    public const string EmojiName = "Emoji", GuideHandName = "GuideHand";

    /// <summary>
    /// The scale of a customer's walk pictures: the 1.6-unit picture drawn about 1.5 units tall, about as tall as a
    /// shelf and as its tap area, its feet at the customer's position and its bubble just over its head.
    /// </summary>
    public const float BodyScale = 0.95f;

    /// <summary>The stride pictures after the standing one in each facing.</summary>
    public const int StrideSteps = 2;

    /// <summary>
    /// Where the main character stands in the restaurant: beside the left end of the checkout counter (at
    /// (2.05, -2.7)) and a step behind it, above the customers who pay in front of it and clear of the tip jar's bubble.
    /// </summary>
    public static readonly Vector3 VessaPosition = new(0.45f, -2.5f, 0);

    /// <summary>How high over the main character's feet her bubble's lower edge and her countdown bar stand: just over her hat.</summary>
    public const float VessaBubbleHeight = BodyHeight + 0.55f, VessaBarHeight = BodyHeight + 0.2f;

    /// <summary>The kinds with a painted portrait of their own; every other kind comes as kind 1.</summary>
    public static IEnumerable<int> PaintedKinds =>
        [.. Enumerable.Range(1, 21), 33, 34, .. Enumerable.Range(801, 9), 901, 905];

    /// <summary>Registers a template for every painted kind.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var kind in PaintedKinds)
        {
            resources.RegisterTemplate(Folder + kind, () => BuildCustomer(kind));
        }
    }

    /// <summary>A customer of the kind, not in any scene yet.</summary>
    public static GameObject BuildCustomer(int kind)
    {
        var root = new GameObject("Customer" + kind);
        var frames = WalkFrames(kind);
        var body = Sprite(root, "Body", frames.Frame(WalkFacing.Down, 0), new Vector3(0, BodyHeight / 2, 0), BodyScale);
        var collider = root.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(1.1f, BodyHeight);
        collider.Offset = new Vector2(0, BodyHeight / 2);
        var parts = root.AddComponent<AnimalAnimation>();
        parts.walkFrames = frames;
        parts.walkRenderer = body.GetComponent<SpriteRenderer>();
        var mark = Sprite(root, "waring", ResourceLoader.GetEmoji(CustomerEmoji.LookFor), new Vector3(0.55f, BodyHeight, 0), 0.4f);
        mark.SetActive(false);
        parts.exclamationMark = mark;

        var emoji = new GameObject(EmojiName);
        emoji.Transform.SetParent(root.Transform, false);
        emoji.Transform.LocalPosition = new Vector3(0.3f, BodyHeight + 0.45f, 0);
        Sprite(emoji, "Bg", EngineResources.LoadSprite("Sprite/Frame/bar_bg"), new Vector3(0, 0, 0.01f), 1.2f);
        Sprite(emoji, "Center", null, new Vector3(-0.2f, 0, 0), 0.8f);
        Sprite(emoji, "RightC", null, new Vector3(0.35f, -0.1f, 0), 1f);
        var many = new GameObject("Center1");
        many.Transform.SetParent(emoji.Transform, false);
        for (var i = 1; i <= 3; i++)
        {
            Sprite(many, i.ToString(System.Globalization.CultureInfo.InvariantCulture), null, new Vector3(-0.55f + (0.3f * i), 0.15f, 0), 0.5f);
        }

        many.SetActive(false);
        emoji.AddComponent<BoxCollider2D>().Size = new Vector2(1.4f, 1f);
        emoji.SetActive(false);
        Sprite(root, GuideHandName, EngineResources.LoadSprite("Sprite/MainImage/tishi"), new Vector3(0.6f, 1.2f, 0), 0.4f).SetActive(false);
        root.AddComponent<RoleAStarPath>();
        root.AddComponent<BaseCustomer>().emojiObj = emoji;
        return root;
    }

    /// <summary>How tall a customer stands, its feet at its position.</summary>
    public const float BodyHeight = 1.6f * BodyScale;

    /// <summary>The painted walk of a kind: standing and striding towards the viewer, away and to the side.</summary>
    public static WalkFrames WalkFrames(int kind)
    {
        Sprite?[] Pose(WalkPose pose) =>
            [.. Enumerable.Range(0, StrideSteps + 1).Select(step => EngineResources.LoadSprite(SpritePaths.CustomerWalk(kind, pose, step)))];
        return new WalkFrames(Pose(WalkPose.Front), Pose(WalkPose.Back), Pose(WalkPose.Side));
    }

    /// <summary>
    /// Makes the main character under <paramref name="parent"/>, as tall as a customer: her "Body" holding her look
    /// ("Normal"), her outfit ("DressUp") and her open mouth ("MouthOpen"), her bubble ("Bubble" with its stretched "Bg", its "Tail" and the texts "Text" for sentences and
    /// "Face" for faces) and her countdown bar ("Progress" with "Bg", "Fill" and its "Text"). A tap on her, as on the
    /// counter, goes to the checkout counter.
    /// </summary>
    public static Vessa CreateVessa(Transform? parent)
    {
        var root = new GameObject("Vessa");
        root.Transform.SetParent(parent, false);
        root.Transform.Position = VessaPosition;
        CheckoutCounterTap.TakeTaps(root, new Vector2(1.1f, BodyHeight), new Vector2(0, BodyHeight / 2));
        // her two looks and her open mouth share one canvas, so the mouth lands on her smile in either look
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform, false);
        body.Transform.LocalPosition = new Vector3(0, BodyHeight / 2, 0);
        var normal = Sprite(body, "Normal", EngineResources.LoadSprite(SpritePaths.VessaFigure(dressUp: false)), Vector3.Zero, BodyScale);
        var dress = Sprite(body, "DressUp", EngineResources.LoadSprite(SpritePaths.VessaFigure(dressUp: true)), Vector3.Zero, BodyScale);
        dress.SetActive(false);
        var mouth = Sprite(body, "MouthOpen", EngineResources.LoadSprite(SpritePaths.VessaMouthOpen), new Vector3(0, 0, -0.01f), BodyScale);
        mouth.SetActive(false);

        var bubble = new GameObject("Bubble");
        bubble.Transform.SetParent(root.Transform, false);
        bubble.Transform.LocalPosition = new Vector3(0, VessaBubbleHeight, 0);
        var bg = Sprite(bubble, "Bg", EngineResources.LoadSprite("Sprite/Frame/speech"), new Vector3(0, 0.4f, 0.02f), 1).GetComponent<SpriteRenderer>()!;
        bg.Sliced = true;
        Sprite(bubble, "Tail", EngineResources.LoadSprite("Sprite/Frame/speech_tail"), new Vector3(0.2f, -0.1f, 0.01f), 0.8f);
        var sentence = Label(bubble, "Text", Vessa.SentenceFontSize);
        sentence.WrapWidth = Vessa.SentenceMaxWidth;
        var face = Label(bubble, "Face", Vessa.FaceFontSize);

        var bar = new GameObject("Progress");
        bar.Transform.SetParent(root.Transform, false);
        bar.Transform.LocalPosition = new Vector3(-0.1f, VessaBarHeight, 0);
        var barBg = Sprite(bar, "Bg", EngineResources.LoadSprite("Sprite/Frame/bar_bg"), new Vector3(0, 0, 0.01f), 1).GetComponent<SpriteRenderer>()!;
        var fill = Sprite(bar, "Fill", EngineResources.LoadSprite("Sprite/Frame/bar_fill"), Vector3.Zero, 1).GetComponent<SpriteRenderer>()!;
        barBg.Size = fill.Size = new Vector2(0.86f, 0.24f);
        barBg.Sliced = fill.Sliced = true;
        var barText = Label(bar, "Text", 0.18f);
        barText.Color = Color.White;
        barText.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        var progressBar = bar.AddComponent<ProgressBarSprite>();
        progressBar.barTransform = fill.Transform;
        progressBar.barRenderer = fill;
        progressBar.textInfo = barText.GameObject;

        var parts = root.AddComponent<AnimalAnimation>();
        parts.animObjList = [new AnimationObj(body.Transform, 2, 0, 0.02f)];
        var vessa = root.AddComponent<Vessa>();
        vessa.normalObj = normal;
        vessa.dressUpObj = dress;
        vessa.mouthOpen = mouth;
        vessa.emojiObj = bubble;
        vessa.emojiBg = bg;
        vessa.textContent = sentence;
        vessa.emojisContent = face;
        vessa.progress = progressBar;
        vessa.number = 50;
        return vessa;
    }

    private static WorldText Label(GameObject parent, string name, float size)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var text = obj.AddComponent<WorldText>();
        text.FontSize = size;
        text.Color = Color.FromBytes(0x5D, 0x44, 0x17);
        return text;
    }

    private static GameObject Sprite(GameObject parent, string name, Sprite? sprite, Vector3 position, float scale)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        obj.AddComponent<SpriteRenderer>().Sprite = sprite;
        return obj;
    }
}
