using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Engine.Ui.Text;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Engine.Ui.Building;

/// <summary>
/// One element of a panel template, written fluently: its rectangle, its look, its components
/// and its named children. <see cref="Build(Transform?)"/> makes the objects; code finds the
/// children later by their path ("Title", "List/Viewport/Content").
/// </summary>
public sealed class UiNode
{
    private readonly List<Action<GameObject>> steps = [];
    private readonly List<Action<GameObject>> finish = [];
    private readonly List<UiNode> parts = [];
    private readonly List<UiNode> children = [];

    internal UiNode(string name) => Name = name;

    /// <summary>The object's name.</summary>
    public string Name { get; }

    /// <summary>The path below this element where children go (a list's content), or null.</summary>
    internal string? ChildPath { get; set; }

    /// <summary>Sets the size (the size beyond the anchors' span when stretched).</summary>
    public UiNode Size(float width, float height) => Rect(r => r.SizeDelta = new Vector2(width, height));

    /// <summary>Sets the width only.</summary>
    public UiNode Width(float width) => Rect(r => r.SizeDelta = r.SizeDelta with { X = width });

    /// <summary>Sets the height only.</summary>
    public UiNode Height(float height) => Rect(r => r.SizeDelta = r.SizeDelta with { Y = height });

    /// <summary>Sets the pivot's offset from the anchors.</summary>
    public UiNode Pos(float x, float y) => Rect(r => r.AnchoredPosition = new Vector2(x, y));

    /// <summary>Sets the pivot.</summary>
    public UiNode Pivot(float x, float y) => Rect(r => r.Pivot = new Vector2(x, y));

    /// <summary>Anchors to a point or side of the parent; the pivot follows the anchor point.</summary>
    public UiNode Anchor(UiAnchor anchor) => Rect(r => ApplyAnchor(r, anchor));

    /// <summary>Fills the parent with margins (left, bottom, right, top).</summary>
    public UiNode Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0) => Rect(r => r.Stretch(left, bottom, right, top));

    /// <summary>Sets a uniform scale.</summary>
    public UiNode Scale(float scale) => Do(go => go.Transform.LocalScale = new Vector3(scale, scale, 1));

    /// <summary>Sets the rotation in degrees, counter-clockwise.</summary>
    public UiNode Rotation(float degrees) => Do(go => go.Transform.LocalRotation = degrees);

    /// <summary>Sets the colour of the element's graphic.</summary>
    public UiNode Color(Color color) => Do(go =>
    {
        if (Graphic(go) is { } g)
        {
            g.Color = color;
        }
    });

    /// <summary>Sets the colour from "#RRGGBB" or "#RRGGBBAA".</summary>
    public UiNode Color(string hex) => Color(Graphics.Color.TryParseHex(hex, out var c) ? c : Graphics.Color.White);

    /// <summary>Sets the alpha of the element's graphic.</summary>
    public UiNode Alpha(float alpha) => Do(go =>
    {
        var g = Graphic(go);
        if (g != null)
        {
            g.Alpha = alpha;
        }
    });

    /// <summary>Shows the sprite at a resource path (an image is added when missing).</summary>
    public UiNode Sprite(string path) => Do(go => ImageOf(go).Sprite = Resources.Resources.LoadSprite(path));

    /// <summary>Shows a sprite (an image is added when missing).</summary>
    public UiNode Sprite(Sprite sprite) => Do(go => ImageOf(go).Sprite = sprite);

    /// <summary>Nine-slices the image by its sprite's border.</summary>
    public UiNode Sliced() => Do(go => ImageOf(go).Type = ImageType.Sliced);

    /// <summary>Shows only part of the image.</summary>
    public UiNode Filled(FillMethod method, float amount = 1f, int origin = 0) => Do(go =>
    {
        var image = ImageOf(go);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;
        image.FillOrigin = origin;
    });

    /// <summary>Keeps the sprite's proportions.</summary>
    public UiNode PreserveAspect() => Do(go => ImageOf(go).PreserveAspect = true);

    /// <summary>Sizes the element to its sprite.</summary>
    public UiNode NativeSize() => Do(go => ImageOf(go).SetNativeSize());

    /// <summary>Shades the image (gray for locked things).</summary>
    public UiNode Material(SpriteMaterial material) => Do(go => ImageOf(go).Material = material);

    /// <summary>Whether the element's graphics take touches.</summary>
    public UiNode RaycastTarget(bool on) => Do(go =>
    {
        foreach (var g in go.Components.OfType<Graphic>())
        {
            g.RaycastTarget = on;
        }
    });

    /// <summary>Sets the text of the element's label.</summary>
    public UiNode Label(string text) => TextDo(t => t.Value = text);

    /// <summary>Sets the font size of the element's label.</summary>
    public UiNode FontSize(float size) => TextDo(t => t.FontSize = size);

    /// <summary>Sets the colour of the element's label.</summary>
    public UiNode TextColor(Color color) => TextDo(t => t.Color = color);

    /// <summary>Sets the alignment of the element's label.</summary>
    public UiNode Align(TextAnchor alignment) => TextDo(t => t.Alignment = alignment);

    /// <summary>Lets the label run past its edges instead of wrapping.</summary>
    public UiNode NoWrap() => TextDo(t => t.HorizontalOverflow = HorizontalWrapMode.Overflow);

    /// <summary>Lets the label shrink, down to <paramref name="minSize"/>, as far as it must to fit its rectangle.</summary>
    public UiNode ShrinkToFit(float minSize) => TextDo(t => t.MinFontSize = minSize);

    /// <summary>Sets the label's line spacing.</summary>
    public UiNode LineSpacing(float spacing) => TextDo(t => t.LineSpacing = spacing);

    /// <summary>Outlines the label.</summary>
    public UiNode Outline(Color color, float distance = 1.5f) => Do(go =>
    {
        var label = TextOf(go);
        if (label != null)
        {
            var outline = label.GetComponent<Text.Outline>() ?? label.GameObject.AddComponent<Text.Outline>();
            outline.EffectColor = color;
            outline.EffectDistance = new Vector2(distance, -distance);
        }
    });

    /// <summary>Binds the label to a localisation term with parameters; <paramref name="fallback"/> shows until a translation is found.</summary>
    public UiNode Term(string term, string? fallback = null, params (string Name, object? Value)[] parameters) => Do(go =>
    {
        var label = TextOf(go);
        if (label == null)
        {
            return;
        }

        var binding = label.GetComponent<TextTerm>() ?? label.GameObject.AddComponent<TextTerm>();
        binding.Fallback = fallback;
        foreach (var (name, value) in parameters)
        {
            binding.SetParameter(name, value);
        }

        binding.Term = term;
    });

    /// <summary>Stacks the children from the top down.</summary>
    public UiNode VerticalLayout(float spacing = 0, Padding padding = default, TextAnchor alignment = TextAnchor.UpperCenter,
        bool controlWidth = false, bool expandWidth = false) => Add<VerticalLayoutGroup>(l =>
    {
        l.Spacing = spacing;
        l.Padding = padding;
        l.ChildAlignment = alignment;
        l.ChildControlWidth = controlWidth;
        l.ChildForceExpandWidth = expandWidth;
    });

    /// <summary>Lines the children up from the left.</summary>
    public UiNode HorizontalLayout(float spacing = 0, Padding padding = default, TextAnchor alignment = TextAnchor.MiddleLeft,
        bool controlHeight = false, bool expandHeight = false) => Add<HorizontalLayoutGroup>(l =>
    {
        l.Spacing = spacing;
        l.Padding = padding;
        l.ChildAlignment = alignment;
        l.ChildControlHeight = controlHeight;
        l.ChildForceExpandHeight = expandHeight;
    });

    /// <summary>Places the children in cells; <paramref name="columns"/> above 0 fixes the number of columns.</summary>
    public UiNode Grid(Vector2 cellSize, Vector2 spacing = default, int columns = 0, Padding padding = default,
        TextAnchor alignment = TextAnchor.UpperLeft) => Add<GridLayoutGroup>(g =>
    {
        g.CellSize = cellSize;
        g.Spacing = spacing;
        g.Padding = padding;
        g.ChildAlignment = alignment;
        g.Constraint = columns > 0 ? GridConstraint.FixedColumnCount : GridConstraint.Flexible;
        g.ConstraintCount = Math.Max(columns, 1);
    });

    /// <summary>Sizes the element to its content; a label wraps once it reaches <paramref name="maxWidth"/>.</summary>
    public UiNode Fit(FitMode horizontal = FitMode.PreferredSize, FitMode vertical = FitMode.PreferredSize, float maxWidth = 0) =>
        Add<ContentSizeFitter>(f =>
        {
            f.HorizontalFit = horizontal;
            f.VerticalFit = vertical;
            f.MaxWidth = maxWidth;
        });

    /// <summary>Tells layouts the size this element wants (negative for no opinion).</summary>
    public UiNode LayoutSize(float preferredWidth = -1, float preferredHeight = -1, float flexibleWidth = -1, float flexibleHeight = -1) =>
        Add<LayoutElement>(e =>
        {
            e.PreferredWidth = preferredWidth;
            e.PreferredHeight = preferredHeight;
            e.FlexibleWidth = flexibleWidth;
            e.FlexibleHeight = flexibleHeight;
        });

    /// <summary>Keeps layouts from moving this element.</summary>
    public UiNode IgnoreLayout() => Add<LayoutElement>(e => e.IgnoreLayout = true);

    /// <summary>Adds a canvas group (panels are shown and hidden through it).</summary>
    public UiNode Group(float alpha = 1, bool interactable = true, bool blocksRaycasts = true) => Add<CanvasGroup>(g =>
    {
        g.Alpha = alpha;
        g.Interactable = interactable;
        g.BlocksRaycasts = blocksRaycasts;
    });

    /// <summary>Clips the children to this element's rectangle.</summary>
    public UiNode Mask() => Add<RectMask>();

    /// <summary>Runs when the element's button is tapped.</summary>
    public UiNode OnClick(Action action) => Do(go => go.GetComponent<Controls.Button>()?.OnClick.AddListener(action));

    /// <summary>Whether the element's control reacts.</summary>
    public UiNode Interactable(bool on) => Do(go =>
    {
        foreach (var s in go.Components.OfType<Controls.Selectable>())
        {
            s.Interactable = on;
        }
    });

    /// <summary>Starts the element active or inactive.</summary>
    public UiNode Active(bool on) => Finish(go => go.SetActive(on));

    /// <summary>Adds a component, optionally setting it up.</summary>
    public UiNode Add<T>(Action<T>? setup = null)
        where T : Component, new() => Do(go =>
    {
        var c = go.GetComponent<T>() ?? go.AddComponent<T>();
        setup?.Invoke(c);
    });

    /// <summary>Sets up a component the element already has.</summary>
    public UiNode With<T>(Action<T> setup)
        where T : class => Do(go =>
    {
        if (go.GetComponent<T>() is { } c)
        {
            setup(c);
        }
    });

    /// <summary>Runs any step on the built object (after the control's own parts, before its children).</summary>
    public UiNode Do(Action<GameObject> step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>Runs a step once the element's children are built (to wire them up).</summary>
    public UiNode Finish(Action<GameObject> step)
    {
        finish.Add(step);
        return this;
    }

    /// <summary>Adds a child element.</summary>
    public UiNode Child(UiNode child)
    {
        children.Add(child);
        return this;
    }

    /// <summary>Adds several child elements.</summary>
    public UiNode Children(params IEnumerable<UiNode> nodes)
    {
        children.AddRange(nodes);
        return this;
    }

    /// <summary>Adds a part of the control itself, built under the element before any child.</summary>
    internal UiNode Part(UiNode part)
    {
        parts.Add(part);
        return this;
    }

    /// <summary>Makes the element and its children under <paramref name="parent"/> (or at the root of the active scene).</summary>
    public GameObject Build(Transform? parent = null)
    {
        var go = new GameObject(Name);
        if (parent != null)
        {
            go.Transform.SetParent(parent);
        }

        RectTransform.Of(go);

        // the control's own parts first, so that steps such as a label's colour find them
        foreach (var part in parts)
        {
            part.Build(go.Transform);
        }

        foreach (var step in steps)
        {
            step(go);
        }

        var childParent = ChildPath == null ? go.Transform : go.Transform.Find(ChildPath) ?? go.Transform;
        foreach (var child in children)
        {
            child.Build(childParent);
        }

        foreach (var step in finish)
        {
            step(go);
        }

        return go;
    }

    /// <summary>Makes the element under another object.</summary>
    public GameObject Build(GameObject parent) => Build(parent.Transform);

    private UiNode Rect(Action<RectTransform> step) => Do(go => step(RectTransform.Of(go)));

    private UiNode TextDo(Action<UiText> step) => Do(go =>
    {
        var label = TextOf(go);
        if (label != null)
        {
            step(label);
        }
    });

    private static UiText? TextOf(GameObject go) => go.GetComponent<UiText>() ?? go.GetComponentInChildren<UiText>(includeInactive: true);

    private static Graphic? Graphic(GameObject go) => go.GetComponent<Graphic>();

    private static Image ImageOf(GameObject go) => go.GetComponent<Image>() ?? go.AddComponent<Image>();

    private static void ApplyAnchor(RectTransform r, UiAnchor anchor)
    {
        var (min, max) = anchor switch
        {
            UiAnchor.TopLeft => (new Vector2(0, 1), new Vector2(0, 1)),
            UiAnchor.Top => (new Vector2(0.5f, 1), new Vector2(0.5f, 1)),
            UiAnchor.TopRight => (Vector2.One, Vector2.One),
            UiAnchor.Left => (new Vector2(0, 0.5f), new Vector2(0, 0.5f)),
            UiAnchor.Center => (new Vector2(0.5f), new Vector2(0.5f)),
            UiAnchor.Right => (new Vector2(1, 0.5f), new Vector2(1, 0.5f)),
            UiAnchor.BottomLeft => (Vector2.Zero, Vector2.Zero),
            UiAnchor.Bottom => (new Vector2(0.5f, 0), new Vector2(0.5f, 0)),
            UiAnchor.BottomRight => (new Vector2(1, 0), new Vector2(1, 0)),
            UiAnchor.StretchTop => (new Vector2(0, 1), Vector2.One),
            UiAnchor.StretchMiddle => (new Vector2(0, 0.5f), new Vector2(1, 0.5f)),
            UiAnchor.StretchBottom => (Vector2.Zero, new Vector2(1, 0)),
            UiAnchor.StretchLeft => (Vector2.Zero, new Vector2(0, 1)),
            UiAnchor.StretchCenter => (new Vector2(0.5f, 0), new Vector2(0.5f, 1)),
            UiAnchor.StretchRight => (new Vector2(1, 0), Vector2.One),
            _ => (Vector2.Zero, Vector2.One),
        };
        r.AnchorMin = min;
        r.AnchorMax = max;

        // the pivot sits at the anchor point; across a stretched axis it stays in the middle
        r.Pivot = new Vector2(min.X == max.X ? min.X : 0.5f, min.Y == max.Y ? min.Y : 0.5f);
    }
}
