using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Layout;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Engine.Ui.Building;

/// <summary>
/// Starts the elements of panel templates. Each call gives a <see cref="UiNode"/> with the
/// control's parts already made and named the same way everywhere (a slider's "Fill Area/Fill"
/// and "Handle Slide Area/Handle", a list's "Viewport/Content"), with the default look.
/// </summary>
public static class Ui
{
    /// <summary>A screen canvas with a scaler for the 720 × 1280 design screen.</summary>
    public static UiNode Canvas(string name = "Canvas", int sortingOrder = 0) => new UiNode(name)
        .Add<Canvas>(c => c.SortingOrder = sortingOrder)
        .Add<CanvasScaler>();

    /// <summary>An empty element, centred, 100 × 100.</summary>
    public static UiNode Node(string name) => new(name);

    /// <summary>A panel root: fills its parent and has a canvas group to show and hide it by.</summary>
    public static UiNode Panel(string name) => new UiNode(name).Stretch().Add<CanvasGroup>();

    /// <summary>An image with the sprite at a resource path (a flat rectangle when there is none).</summary>
    public static UiNode Image(string name, string? spritePath = null)
    {
        var node = new UiNode(name).Add<Image>();
        return spritePath == null ? node : node.Sprite(spritePath);
    }

    /// <summary>An image with a sprite.</summary>
    public static UiNode Image(string name, Sprite sprite) => new UiNode(name).Add<Image>(i => i.Sprite = sprite);

    /// <summary>A rounded card in the theme's colour, nine-sliced to any size.</summary>
    public static UiNode Card(string name, Color? color = null) => new UiNode(name)
        .Add<Image>(i =>
        {
            i.Sprite = UiSprites.Panel;
            i.Type = ImageType.Sliced;
            i.Color = color ?? UiTheme.Card;
        });

    /// <summary>A label that takes no touches.</summary>
    public static UiNode Text(string name, string text = "", float size = 28) => new UiNode(name)
        .Add<UiText>(t =>
        {
            t.Value = text;
            t.FontSize = size;
            t.Color = UiTheme.Text;
            t.RaycastTarget = false;
        });

    /// <summary>A button: its image (the sprite at a path, or a rounded face) and a centred label child "Text" when a label is given.</summary>
    public static UiNode Button(string name, string? spritePath = null, string? label = null, float fontSize = 30)
    {
        var node = new UiNode(name).Size(200, 72);
        node = spritePath == null
            ? node.Add<Image>(i =>
            {
                i.Sprite = UiSprites.Button;
                i.Type = ImageType.Sliced;
                i.Color = UiTheme.Button;
            })
            : node.Add<Image>().Sprite(spritePath);
        node.Add<Button>(b => b.PressedScale = 0.95f);
        if (label != null)
        {
            node.Part(Text("Text", label, fontSize).Stretch().Align(TextAnchor.MiddleCenter).TextColor(UiTheme.ButtonText));
        }

        return node;
    }

    /// <summary>A toggle: a box "Background" with its "Checkmark" and a "Label" to the right; the whole row takes the tap.</summary>
    public static UiNode Toggle(string name, string label = "", bool isOn = false) => new UiNode(name).Size(300, 56)
        .Add<Image>(i => i.Color = Graphics.Color.Clear)
        .Add<Toggle>()
        .Part(Node("Background").Anchor(UiAnchor.Left).Size(48, 48)
            .Add<Image>(i =>
            {
                i.Sprite = UiSprites.Button;
                i.Type = ImageType.Sliced;
                i.Color = UiTheme.Track;
            })
            .Part(Node("Checkmark").Stretch(10, 10, 10, 10).Add<Image>(i =>
            {
                i.Sprite = UiSprites.Button;
                i.Type = ImageType.Sliced;
                i.Color = UiTheme.Accent;
                i.RaycastTarget = false;
            })))
        .Part(Text("Label", label).Stretch(60, 0, 0, 0).Align(TextAnchor.MiddleLeft))
        .Finish(go =>
        {
            var toggle = go.GetComponent<Toggle>()!;
            toggle.TargetGraphic = go.FindChild("Background")!.GetComponent<Graphic>();
            toggle.Checkmark = go.FindChild("Background/Checkmark")!.GetComponent<Graphic>();
            toggle.SetIsOnWithoutNotify(isOn);
        });

    /// <summary>A slider: a "Background" track, a "Fill Area/Fill" bar and a "Handle Slide Area/Handle" knob.</summary>
    public static UiNode Slider(string name, float min = 0, float max = 1, float value = 0, bool wholeNumbers = false) =>
        new UiNode(name).Size(400, 48)
            .Add<Slider>()
            .Part(Node("Background").Stretch(0, 12, 0, 12).Add<Image>(i =>
            {
                i.Sprite = UiSprites.Button;
                i.Type = ImageType.Sliced;
                i.Color = UiTheme.Track;
            }))
            .Part(Node("Fill Area").Stretch(0, 12, 0, 12)
                .Part(Node("Fill").Stretch().Add<Image>(i =>
                {
                    i.Sprite = UiSprites.Button;
                    i.Type = ImageType.Sliced;
                    i.Color = UiTheme.Accent;
                    i.RaycastTarget = false;
                })))
            .Part(Node("Handle Slide Area").Stretch(24, 0, 24, 0)
                .Part(Node("Handle").Size(48, 0).Add<Image>(i =>
                {
                    i.Sprite = UiSprites.Circle;
                    i.Color = Graphics.Color.White;
                })
                .Part(Node("Ring").Stretch(4, 4, 4, 4).Add<Image>(i =>
                {
                    i.Sprite = UiSprites.Circle;
                    i.Color = UiTheme.Button;
                    i.RaycastTarget = false;
                }))))
            .Finish(go =>
            {
                var slider = go.GetComponent<Slider>()!;
                slider.FillRect = go.FindChild("Fill Area/Fill")!.GetComponent<RectTransform>();
                slider.HandleRect = go.FindChild("Handle Slide Area/Handle")!.GetComponent<RectTransform>();
                slider.TargetGraphic = slider.HandleRect!.GameObject.GetComponent<Graphic>();
                slider.WholeNumbers = wholeNumbers;
                slider.MinValue = min;
                slider.MaxValue = max;
                slider.SetValueWithoutNotify(value);
            });

    /// <summary>A single-line text field: its background, a clipped "Text Area" with "Placeholder", "Text" and "Caret".</summary>
    public static UiNode Input(string name, string placeholder = "", int characterLimit = 0, float fontSize = 28) =>
        new UiNode(name).Size(400, 64)
            .Add<Image>(i =>
            {
                i.Sprite = UiSprites.Button;
                i.Type = ImageType.Sliced;
                i.Color = Graphics.Color.White;
            })
            .Add<InputField>(f => f.CharacterLimit = characterLimit)
            .Part(Node("Text Area").Stretch(16, 6, 16, 6).Mask()
                .Part(Text("Placeholder", placeholder, fontSize).Stretch().Align(TextAnchor.MiddleLeft).NoWrap().TextColor(UiTheme.MutedText))
                .Part(Text("Text", "", fontSize).Stretch().Align(TextAnchor.MiddleLeft).NoWrap()
                    .With<UiText>(t => t.SupportRichText = false))
                .Part(Node("Caret").Stretch().Add<InputCaret>(c => c.RaycastTarget = false)))
            .Finish(go =>
            {
                var field = go.GetComponent<InputField>()!;
                field.TextComponent = go.FindChild("Text Area/Text")!.GetComponent<UiText>();
                field.Placeholder = go.FindChild("Text Area/Placeholder")!.GetComponent<Graphic>();
                field.SetValueWithoutNotify("");
            });

    /// <summary>
    /// A scrolling list: a clipped "Viewport" with a "Content" that lays out its children (added
    /// with <see cref="UiNode.Child"/>) along the list's direction, stretches them across it and
    /// grows to fit them.
    /// </summary>
    public static UiNode Scroll(string name, ScrollAxis axis = ScrollAxis.Vertical, float spacing = 0, Padding padding = default)
    {
        var vertical = axis == ScrollAxis.Vertical;
        var content = Node("Content");
        content = vertical
            ? content.Anchor(UiAnchor.StretchTop).Size(0, 0)
                .VerticalLayout(spacing, padding, TextAnchor.UpperCenter, controlWidth: true, expandWidth: true)
                .Fit(FitMode.Unconstrained, FitMode.PreferredSize)
            : content.Anchor(UiAnchor.StretchLeft).Size(0, 0).Pivot(0, 0.5f)
                .HorizontalLayout(spacing, padding, TextAnchor.MiddleLeft, controlHeight: true, expandHeight: true)
                .Fit(FitMode.PreferredSize, FitMode.Unconstrained);
        var node = new UiNode(name) { ChildPath = "Viewport/Content" }
            .Add<ScrollRect>(s =>
            {
                s.Vertical = vertical;
                s.Horizontal = !vertical;
            })
            .Part(Node("Viewport").Stretch().Mask()
                .Add<Image>(i => i.Color = Graphics.Color.Clear)
                .Part(content));
        return node.Finish(go =>
        {
            var scroll = go.GetComponent<ScrollRect>()!;
            scroll.Viewport = go.FindChild("Viewport")!.GetComponent<RectTransform>();
            scroll.Content = go.FindChild("Viewport/Content")!.GetComponent<RectTransform>();
        });
    }

    /// <summary>A full-screen dimming layer that catches every touch behind a modal box.</summary>
    public static UiNode Blocker(string name = "Blocker") => new UiNode(name).Stretch().Add<Image>(i => i.Color = UiTheme.Dim);

    /// <summary>A size as a vector, for grid cells.</summary>
    public static Vector2 Cell(float width, float height) => new(width, height);
}
