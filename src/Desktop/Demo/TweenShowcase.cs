/*
 * Builds a panel of endlessly looping tweens in two passes. Build first describes the interface as
 * a tree of named nodes, with Lane, Toys and FacesCard supplying the sections, and creates it
 * under the canvas. Animate then looks the created objects up by their name paths and attaches the
 * tweens. The names in the two passes must therefore match, and the shared size constants tie the
 * layout to the distances travelled.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// A card of tweens that never stop: dots racing along tracks with different easings and
/// back, a spinning star, a beating heart, a coin circling on a float tween, a tile changing
/// colour, and the customers' faces bobbing in a wave (with a line of the scripts the window
/// draws). It starts hidden; <see cref="DemoInterface"/> shows it.
/// </summary>
public static class TweenShowcase
{
    /// <summary>The easings raced along the tracks, one per lane.</summary>
    public static readonly Ease[] Lanes = [Ease.Linear, Ease.InOutSine, Ease.OutCubic, Ease.InOutQuart, Ease.OutExpo, Ease.OutBack, Ease.OutBounce];

    /// <summary>The faces the shop's customers greet the player with.</summary>
    public static readonly string[] Faces =
    [
        "(๑•̀ㅂ•́)و✧", "ヾ(≧▽≦*)o", "～(￣▽￣～)(～￣▽￣)", "<(￣︶￣)>", "o(*￣▽￣*)o", "︿(￣︶￣)︿", "ヾ(≧∇≦*)ゝ", "╰(￣▽￣)╭", "(๑¯∀¯๑)",
    ];

    /// <summary>
    /// The distance a dot travels, not the width drawn: the track image is one dotSize wider, 380,
    /// so a dot anchored at its left edge ends flush with the right one.
    /// </summary>
    private const float trackWidth = 340;
    private const float laneStep = 52;
    private const float dotSize = 40;

    /// <summary>
    /// Used for the lane dots and for the tile's colour cycle, which starts and ends on the first
    /// entry.
    /// </summary>
    private static readonly Color[] dotColors =
    [
        Color.FromBytes(0xE8, 0x6A, 0x5C), Color.FromBytes(0xF2, 0xA5, 0x41), Color.FromBytes(0xE6, 0xC2, 0x2E),
        Color.FromBytes(0x8C, 0xC0, 0x5A), Color.FromBytes(0x4E, 0xB5, 0xA6), Color.FromBytes(0x5A, 0xA9, 0xE6), Color.FromBytes(0xB4, 0x7E, 0xE0),
    ];

    /// <summary>Builds the hidden showcase under a canvas and starts its tweens.</summary>
    public static GameObject Build(Transform canvas)
    {
        // Seven lanes of 52 plus 8 of padding above and below make the card 380 high.
        var lanes = UiBuild.Card("Lanes", UiTheme.Card).Anchor(UiAnchor.StretchTop).Size(-40, Lanes.Length * laneStep + 16).Pos(0, -104);
        for (var i = 0; i < Lanes.Length; i++)
        {
            lanes = lanes.Child(Lane(Lanes[i]).Pos(0, -8 - i * laneStep));
        }

        var panel = UiBuild.Panel("TweenShowcase")
            .Child(UiBuild.Card("Frame", UiTheme.Panel).Size(670, 950).Pos(0, 110)
                .Child(UiBuild.Image("Ribbon").Sprite("Sprite/Frame/ribbon").Sliced().Anchor(UiAnchor.Top).Size(460, 88).Pos(0, 8)
                    .Child(UiBuild.Text("Title", "Tween showcase", 34).Stretch(0, 10, 0, 0).Align(TextAnchor.MiddleCenter)
                        .TextColor(Color.White).Outline(Color.FromBytes(0x8A, 0x2B, 0x12), 2).Term("demo_tween_title", "Tween showcase")))
                .Child(UiBuild.Button("Close", "Sprite/Frame/close").Size(72, 72).Anchor(UiAnchor.TopRight).Pos(-12, -12))
                .Child(lanes)
                .Child(Toys())
                .Child(FacesCard()))
            .Build(canvas);

        // Needs the built objects, since it finds them by path, so it must come after
        // Build(canvas).
        Animate(panel);
        panel.GetComponent<CanvasGroup>()!.SetVisible(false);
        // Closing only hides the panel through its CanvasGroup, so the same instance can be shown
        // again.
        panel.FindChild("Frame/Close")!.GetComponent<Button>()!.OnClick.AddListener(() => panel.GetComponent<CanvasGroup>()!.SetVisible(false));
        return panel;
    }

    /// <summary>
    /// The node is named after its easing, and Animate finds the dot through that name, so an
    /// easing should appear in Lanes once. The dot's colour follows the enum's numeric value, not
    /// the lane's position; the remainder keeps it within the array.
    /// </summary>
    private static UiNode Lane(Ease ease) => UiBuild.Node(ease.ToString()).Anchor(UiAnchor.StretchTop).Size(-24, laneStep)
        .Child(UiBuild.Text("Name", ease.ToString(), 24).Anchor(UiAnchor.StretchLeft).Size(190, 0).Pos(12, 0).Align(TextAnchor.MiddleLeft))
        .Child(UiBuild.Image("Track", UiSprites.Button).Sliced().Color(UiTheme.Track).Anchor(UiAnchor.Right).Size(trackWidth + dotSize, 14).Pos(-8, 0)
            .Child(UiBuild.Image("Dot", UiSprites.Circle).Anchor(UiAnchor.Left).Size(dotSize, dotSize)
                .Color(dotColors[(int)ease % dotColors.Length])));

    /// <summary>
    /// The vertical offset repeats the lane card's -104, passes its height and adds a gap of 10:
    /// -104 - 364 - 16 - 10 = -494. Move or resize that card and this must follow.
    /// </summary>
    private static UiNode Toys() => UiBuild.Node("Toys").Anchor(UiAnchor.Top).Size(600, 130).Pos(0, -104 - Lanes.Length * laneStep - 16 - 10)
        .Child(UiBuild.Image("Star").Sprite("Sprite/Icon/star").PreserveAspect().Size(96, 96).Pos(-225, 0))
        .Child(UiBuild.Image("Heart").Sprite("Sprite/Icon/heart").PreserveAspect().Size(84, 84).Pos(-75, 0))
        .Child(UiBuild.Node("Orbit").Size(120, 120).Pos(75, 0)
            .Child(UiBuild.Image("Coin").Sprite("Sprite/Icon/coin").PreserveAspect().Size(60, 60)))
        .Child(UiBuild.Image("Tile", UiSprites.Panel).Sliced().Size(90, 90).Pos(225, 0).Color(dotColors[0]));

    private static UiNode FacesCard()
    {
        // Nine faces in three columns fill three rows, 3 * 58 + 2 * 4 = 182 high, within the 192
        // left by the margins of the 300-high card. A tenth face would open a fourth row and need
        // 244.
        var grid = UiBuild.Node("Faces").Stretch(12, 12, 12, 96)
            .Grid(UiBuild.Cell(198, 58), new Vector2(4, 4), columns: 3, alignment: TextAnchor.UpperCenter);
        for (var i = 0; i < Faces.Length; i++)
        {
            // The grid places the cells, while the bobbing moves the Face inside each, so layout
            // and tween do not compete for one position.
            grid = grid.Child(UiBuild.Node("Cell" + i)
                .Child(UiBuild.Text("Face", Faces[i], 20).Stretch().Align(TextAnchor.MiddleCenter).NoWrap()));
        }

        return UiBuild.Card("FacesCard", UiTheme.Card).Anchor(UiAnchor.StretchBottom).Size(-40, 300).Pos(0, 16)
            .Child(UiBuild.Text("Title", "Customer faces", 28).Anchor(UiAnchor.StretchTop).Size(-32, 44).Pos(0, -8)
                .Align(TextAnchor.MiddleCenter).Term("demo_faces", "Customer faces"))
            .Child(UiBuild.Text("Scripts", "", 24).Anchor(UiAnchor.StretchTop).Size(-32, 40).Pos(0, -50)
                .Align(TextAnchor.MiddleCenter).TextColor(UiTheme.MutedText).NoWrap().Term("demo_scripts", "Ελληνικά · Русский · ไทย · かな · 한글"))
            .Child(grid);
    }

    private static void Animate(GameObject panel)
    {
        var frame = panel.FindChild("Frame")!;
        foreach (var ease in Lanes)
        {
            var dot = RectTransform.Of(frame.FindChild($"Lanes/{ease}/Track/Dot")!);
            // The same distance and duration in each lane make the dots start and arrive together,
            // so they differ only by easing in between.
            dot.AnchoredMoveX(trackWidth, 1.6f).SetEase(ease).SetLoops(-1, LoopType.Yoyo);
        }

        var star = frame.FindChild("Toys/Star")!.Transform;
        // A full turn at constant speed ends in the pose it began with, so the restart shows no
        // jump or pause.
        star.LocalRotateTo(-360f, 3f).SetEase(Ease.Linear).SetLoops(-1);
        frame.FindChild("Toys/Heart")!.Transform.ScaleTo(1.25f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var coin = RectTransform.Of(frame.FindChild("Toys/Orbit/Coin")!);
        // The angle runs once around the circle at a radius of 34: (34, 0) at the start, (0, 34)
        // after a quarter, and back at (34, 0) for a seamless loop. The callback alone does not
        // tell the tween what it moves, so the target is set explicitly.
        Tweens.Float(0f, MathF.Tau, 2.4f, angle => coin.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 34f)
            .SetTarget(coin).SetEase(Ease.Linear).SetLoops(-1);

        var tile = frame.FindChild("Toys/Tile")!.GetComponent<Image>()!;
        var colors = Tweens.Sequence().SetTarget(tile);
        // The tile is built in the first colour, so the cycle begins with the second and appends
        // the first at the end. Seven steps of 0.5 seconds make a 3.5-second loop that closes
        // without a jump.
        foreach (var color in dotColors.Skip(1).Append(dotColors[0]))
        {
            colors.Append(tile.ColorTo(color, 0.5f).SetEase(Ease.InOutSine));
        }

        colors.SetLoops(-1);

        for (var i = 0; i < Faces.Length; i++)
        {
            // a wave: each face starts its bob a little after the one before
            var face = RectTransform.Of(frame.FindChild($"FacesCard/Faces/Cell{i}/Face")!);
            // A bob up and back takes 1.2 seconds, so neighbours sit a tenth of a cycle apart and
            // the ninth face waits 8 * 0.12 = 0.96 seconds.
            face.AnchoredMoveY(8f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(i * 0.12f);
        }
    }
}
