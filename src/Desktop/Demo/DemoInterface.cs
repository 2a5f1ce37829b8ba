using System.Numerics;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Transitions;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Demo;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Art.Sounds;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Desktop.Demo;

/// <summary>
/// The demo's interface over the world: a toolbar that opens the sample shop panel and the
/// tween showcase, fades the world into night and back, points a guidance hole at the
/// fireworks button, sets off fireworks and switches the language, relabelling every text at
/// once. Every button clicks audibly.
/// </summary>
public static class DemoInterface
{
    /// <summary>The canvas's sorting order: above the world's overlay.</summary>
    public const int CanvasOrder = 2000;

    /// <summary>The toolbar's buttons: object name, term and English text.</summary>
    public static readonly IReadOnlyList<(string Name, string Term, string English)> Tools =
    [
        ("Shop", "demo_open_shop", "Shop"),
        ("Tweens", "demo_tweens", "Tweens"),
        ("Fade", "demo_fade", "Fade"),
        ("Guide", "demo_guide", "Guide"),
        ("Fireworks", "demo_fireworks", "Fireworks"),
        ("Language", "demo_switch_language", "中文"),
    ];

    private static readonly string[] faces = ["Sprite/Frame/button_orange", "Sprite/Frame/button_blue", "Sprite/Frame/button_green"];

    /// <summary>Builds the canvas "DemoCanvas" with the toolbar and the hidden panels, and the night veil and fireworks.</summary>
    public static GameObject Build()
    {
        var canvas = UiBuild.Canvas("DemoCanvas", CanvasOrder).Build();
        var toolbar = Toolbar().Build(canvas);
        var showcase = TweenShowcase.Build(canvas.Transform);
        var box = MessageBox.Create(canvas.Transform);
        var panel = UiDemo.BuildSamplePanel(canvas.Transform, box);
        panel.GetComponent<CanvasGroup>()!.SetVisible(false);

        // the world dims behind the open panel, and taps beside it stop there
        panel.AddComponent<Image>().Color = new Color(0.1f, 0.08f, 0.04f, 0.45f);
        showcase.AddComponent<Image>().Color = new Color(0.1f, 0.08f, 0.04f, 0.3f);
        var night = new GameObject("Night").AddComponent<DemoNight>();
        var fireworks = new GameObject("Fireworks").AddComponent<DemoFireworks>();

        On(toolbar, "Shop", () =>
        {
            Hide(showcase);
            Show(panel);
        });
        On(toolbar, "Tweens", () =>
        {
            if (showcase.GetComponent<CanvasGroup>()!.Alpha > 0f)
            {
                Hide(showcase);
            }
            else
            {
                Show(showcase);
            }
        });
        On(toolbar, "Fade", () => ScreenFader.Run(night.IsNight ? Color.White : Color.Black, 1f, () => night.IsNight = !night.IsNight));
        On(toolbar, "Guide", () => ShowGuide(canvas, toolbar.FindChild("Fireworks")!));
        On(toolbar, "Fireworks", fireworks.Launch);
        On(toolbar, "Language", SwitchLanguage);
        foreach (var button in canvas.GetComponentsInChildren<Button>(includeInactive: true))
        {
            button.OnClick.AddListener(Click);
        }

        return canvas;
    }

    /// <summary>Shows a panel with a little pop.</summary>
    public static void Show(GameObject panel)
    {
        panel.GetComponent<CanvasGroup>()!.SetVisible(true);
        panel.Transform.SetAsLastSibling();
        var frame = panel.FindChild("Frame")!.Transform;
        Tweens.KillAll(frame);
        frame.LocalScale = new Vector3(0.9f, 0.9f, 1);
        frame.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Darkens the screen but for a round hole closing in on <paramref name="target"/>, with a
    /// hint; pressing the target through the hole, or tapping the dark, ends the guide.
    /// </summary>
    public static GuidanceMask ShowGuide(GameObject canvas, GameObject target)
    {
        if (canvas.FindChild("GuideMask") is { } running)
        {
            GameObject.Destroy(running);
        }

        var mask = UiDemo.BuildGuide(canvas.Transform, RectTransform.Of(target), HoleShape.Circle);
        mask.PassThroughHole = true;
        var hint = UiBuild.Text("Hint", "", 34).Size(640, 60).Pos(0, mask.HoleCenter.Y + 150).Align(TextAnchor.MiddleCenter)
            .TextColor(Color.White).Outline(Color.FromBytes(0x3A, 0x2A, 0x10), 2).Term("demo_guide_hint", "Tap the lit button!")
            .Build(mask.GameObject);
        hint.Transform.ScaleTo(1.08f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var skip = mask.GameObject.AddComponent<Button>();
        var press = target.GetComponent<Button>()!;
        void End()
        {
            press.OnClick.RemoveListener(End);
            if (!mask.GameObject.IsDestroyed)
            {
                GameObject.Destroy(mask.GameObject);
            }
        }

        skip.OnClick.AddListener(Click);
        skip.OnClick.AddListener(End);
        press.OnClick.AddListener(End);
        return mask;
    }

    /// <summary>Switches to the next language, when a localisation service is installed.</summary>
    public static void SwitchLanguage()
    {
        if (LocalizationSetup.Current is { } service)
        {
            LocalizationSetup.NextLanguage(service);
        }
    }

    private static UiNode Toolbar()
    {
        var bar = UiBuild.Node("Toolbar").Anchor(UiAnchor.Bottom).Size(700, 184).Pos(0, 14)
            .Grid(UiBuild.Cell(218, 82), new Vector2(10, 14), columns: 3, alignment: TextAnchor.MiddleCenter);
        for (var i = 0; i < Tools.Count; i++)
        {
            var (name, term, english) = Tools[i];
            bar = bar.Child(UiBuild.Button(name, faces[i % faces.Length], english, 30).Sliced()
                .Outline(Color.FromBytes(0x40, 0x30, 0x18, 200), 1.5f).Term(term, english));
        }

        return bar;
    }

    private static void On(GameObject toolbar, string name, Action action) =>
        toolbar.FindChild(name)!.GetComponent<Button>()!.OnClick.AddListener(action);

    private static void Hide(GameObject panel) => panel.GetComponent<CanvasGroup>()!.SetVisible(false);

    private static void Click() => Audio.Library.Play(ClipNames.Button1, AudioChannel.Effect);
}
