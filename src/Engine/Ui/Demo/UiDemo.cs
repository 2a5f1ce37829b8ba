/*
 * Builds a sample shop panel and a tutorial mask from builder nodes. Build makes a canvas, then a
 * message box, then the panel, while BuildSamplePanel can also be used alone on an existing
 * canvas. The panel is made in two passes: the node tree is declared and built with help from
 * Settings and Row, then Wire looks up the finished objects by path and attaches the listeners.
 * Node names and nesting therefore form a contract between the passes, and renaming a node means
 * changing its path in Wire. BuildGuide is separate and needs only a canvas and a target.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Engine.Ui.Text;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Engine.Ui.Demo;

/// <summary>
/// Sample panels written with the builder, for the demo scene and for checking the look: a shop
/// list of 50 rows with icons, texts with parameters and buttons, a slider, a text field and a
/// toggle; a language switch; a message box; and a guidance mask whose hole closes in on a button.
/// </summary>
public static class UiDemo
{
    /// <summary>
    /// Row picks from these by index modulo the array length, so with five colours row 1 gets the
    /// second, row 5 the first and row 6 the second again.
    /// </summary>
    private static readonly Color[] iconColors =
    [
        Color.FromBytes(0xE8, 0x6A, 0x5C), Color.FromBytes(0xF2, 0xC1, 0x4E), Color.FromBytes(0x8C, 0xC0, 0x5A),
        Color.FromBytes(0x5A, 0xA9, 0xE6), Color.FromBytes(0xB4, 0x7E, 0xE0),
    ];

    /// <summary>Builds a canvas with the sample panel and a hidden message box; <paramref name="sound"/> hears every button ("button").</summary>
    public static GameObject Build(Action<string>? sound = null)
    {
        var canvas = UiBuild.Canvas().Build();
        var box = MessageBox.Create(canvas.Transform);
        BuildSamplePanel(canvas.Transform, box, sound);
        return canvas;
    }

    /// <summary>Builds the sample shop panel under a canvas; its "Message" button opens <paramref name="box"/>.</summary>
    public static GameObject BuildSamplePanel(Transform canvas, MessageBox? box = null, Action<string>? sound = null)
    {
        var status = UiBuild.Text("Status", "", 26).Anchor(UiAnchor.StretchBottom).Size(-60, 40).Pos(0, 150).Align(TextAnchor.MiddleCenter);
        var panel = UiBuild.Panel("SamplePanel")
            .Child(UiBuild.Card("Frame", UiTheme.Panel).Stretch(24, 40, 24, 40)
                .Child(UiBuild.Text("Title", "Farm Shop", 44).Anchor(UiAnchor.StretchTop).Size(-120, 70).Pos(0, -24)
                    .Align(TextAnchor.MiddleCenter).Outline(Color.FromBytes(0xFF, 0xFF, 0xFF), 2).Term("demo_title", "Farm Shop"))
                .Child(UiBuild.Button("Close", label: "X", fontSize: 34).Size(64, 64).Anchor(UiAnchor.TopRight).Pos(-20, -26))
                .Child(UiBuild.Button("Language", label: "中文", fontSize: 26).Size(130, 64).Anchor(UiAnchor.TopLeft).Pos(20, -26)
                    .Term("demo_switch_language", "中文"))
                .Child(Settings())
                .Child(UiBuild.Scroll("List", ScrollAxis.Vertical, spacing: 12, padding: new Padding(12, 12, 12, 12))
                    .Stretch(20, 210, 20, 330)
                    .Children(Enumerable.Range(1, 50).Select(Row)))
                .Child(status)
                .Child(UiBuild.Button("Message", label: "Message box").Size(300, 80).Anchor(UiAnchor.Bottom).Pos(0, 50)
                    .Term("demo_message", "Message box")))
            .Build(canvas);

        // The lookups search real objects, so this can run only after Build has turned the nodes
        // into a hierarchy.
        Wire(panel, box, sound);
        return panel;
    }

    /// <summary>
    /// Darkens the screen except for a hole that closes in on <paramref name="target"/> (a tutorial
    /// pointing at a button); the hole starts as large as the canvas.
    /// </summary>
    public static GuidanceMask BuildGuide(Transform canvas, RectTransform target, HoleShape shape = HoleShape.Circle)
    {
        // Both components go on one node because ClosingHole looks for its mask on its own object.
        // The node is built under the canvas before measuring, since HoleAround converts the
        // target's corners through the mask's parent canvas.
        var go = UiBuild.Node("GuideMask").Stretch().Add<GuidanceMask>().Add<ClosingHole>().Build(canvas);
        var mask = go.GetComponent<GuidanceMask>()!;
        mask.HoleAround(target);
        // HoleAround resets the shape to a rectangle, so the requested shape has to be set after
        // it.
        mask.Shape = shape;
        // The measured size is read here as the goal before CloseOn overwrites it with the large
        // starting size. The radius is half the target's diagonal, so a circle reaches its
        // corners: a 160 by 70 target gives half sizes 80 and 35 and a radius of about 87.
        go.GetComponent<ClosingHole>()!.CloseOn(mask.HoleHalfSize, mask.HoleHalfSize.Length());
        return mask;
    }

    /// <summary>
    /// The label's parameter and the slider both start at 7 and must be changed together, because
    /// the slider reports only changes and Wire subscribes after the build.
    /// </summary>
    private static UiNode Settings() => UiBuild.Node("Settings").Anchor(UiAnchor.StretchTop).Size(-40, 220).Pos(0, -104)
        .VerticalLayout(spacing: 14, alignment: TextAnchor.UpperLeft)
        .Child(UiBuild.Node("Volume").Size(620, 56)
            .Child(UiBuild.Text("Label", "", 28).Anchor(UiAnchor.Left).Size(230, 56).Align(TextAnchor.MiddleLeft)
                .Term("demo_volume", "Volume {[value]}", ("value", 7)))
            .Child(UiBuild.Slider("Slider", 0, 10, 7, wholeNumbers: true).Anchor(UiAnchor.Right).Size(370, 48)))
        .Child(UiBuild.Input("Name", "Name your shop", characterLimit: 20).Size(620, 64).Term("demo_name_hint", "Name your shop"))
        .Child(UiBuild.Toggle("Music", "Music", isOn: true).Size(620, 56).Term("demo_music", "Music"));

    private static UiNode Row(int index)
    {
        // Row 3 costs 45 coins and row 50 costs 750.
        var price = index * 15;
        return UiBuild.Card("Row" + index, UiTheme.Card).Height(108)
            .Child(UiBuild.Image("Icon", UiSprites.Circle).Anchor(UiAnchor.Left).Size(76, 76).Pos(16, 0)
                .Color(iconColors[index % iconColors.Length]).RaycastTarget(false))
            .Child(UiBuild.Text("Name", "", 30).Stretch(108, 54, 200, 10).Align(TextAnchor.MiddleLeft).NoWrap()
                .Term("demo_row", "Crate {[index]}", ("index", index)))
            .Child(UiBuild.Text("Info", "", 24).Stretch(108, 12, 200, 54).Align(TextAnchor.MiddleLeft).NoWrap()
                .TextColor(UiTheme.MutedText)
                .Term("demo_owned", "Owned <color=#6B8732>{[count]}</color> · {[price]} coins", ("count", 0), ("price", price)))
            .Child(UiBuild.Button("Buy", label: "Buy", fontSize: 28).Size(160, 70).Anchor(UiAnchor.Right).Pos(-16, 0).Term("demo_buy", "Buy"));
    }

    private static void Wire(GameObject panel, MessageBox? box, Action<string>? sound)
    {
        var status = panel.FindChild("Frame/Status")!.GetComponent<UiText>()!;
        // The search starts at the panel, so buttons elsewhere on the canvas are not covered.
        // Inactive ones are included, and with a null sound the listener does nothing.
        foreach (var button in panel.GetComponentsInChildren<Button>(includeInactive: true))
        {
            button.OnClick.AddListener(() => sound?.Invoke("button"));
        }

        var content = panel.FindChild("Frame/List/Viewport/Content")!;
        // Every child of the content must be a row holding Info and Buy, or the lookups below
        // fail.
        for (var i = 0; i < content.Transform.ChildCount; i++)
        {
            var row = content.Transform.GetChild(i).GameObject;
            var info = row.FindChild("Info")!.GetComponent<TextTerm>()!;
            // Declared inside the loop so that each row's listener captures its own counter; it
            // starts at 0 like the count parameter in Row. Two taps on the second row's button
            // show "Row2: 2".
            var owned = 0;
            var name = row.Name;
            row.FindChild("Buy")!.GetComponent<Button>()!.OnClick.AddListener(() =>
            {
                owned++;
                info.SetParameter("count", owned);
                status.Value = $"{name}: {owned}";
            });
        }

        var volume = panel.FindChild("Frame/Settings/Volume/Label")!.GetComponent<TextTerm>()!;
        // The slider rounds to whole numbers, so the cast to int drops no fraction.
        panel.FindChild("Frame/Settings/Volume/Slider")!.GetComponent<Slider>()!.OnValueChanged
            .AddListener(v => volume.SetParameter("value", (int)v));
        panel.FindChild("Frame/Settings/Name")!.GetComponent<InputField>()!.OnEndEdit
            .AddListener(text => status.Value = text.Length == 0 ? "" : $"\"{text}\"");
        panel.FindChild("Frame/Language")!.GetComponent<Button>()!.OnClick.AddListener(() =>
        {
            // The service is looked up at each tap, so one set up after the panel was built still
            // works, and without one the language stays as it is.
            if (LocalizationSetup.Current is { } languages)
            {
                LocalizationSetup.NextLanguage(languages);
            }
        });
        // The panel is hidden through its CanvasGroup and not destroyed, so the counters held by
        // the row listeners survive.
        panel.FindChild("Frame/Close")!.GetComponent<Button>()!.OnClick.AddListener(() => panel.GetComponent<CanvasGroup>()!.SetVisible(false));
        if (box != null)
        {
            // Say runs at each tap, so the box uses the language current at that moment, or the
            // English fallback when the service or term is missing. The status line then shows the
            // name of the result.
            panel.FindChild("Frame/Message")!.GetComponent<Button>()!.OnClick.AddListener(() =>
                box.Show(Say("demo_update_title", "Update"), Say("demo_update_text", "A new version of the shop is ready. Update now?"),
                    Say("demo_update_ok", "Update"), Say("demo_update_later", "Later")).Completed += r => status.Value = r.ToString());
        }
    }

    /// <summary>The term's text in the current language, or <paramref name="fallback"/> without a localisation service.</summary>
    private static string Say(string term, string fallback) =>
        LocalizationSetup.Current is { } service && service.TryTranslate(term, out _) ? service.Translate(term) : fallback;
}
