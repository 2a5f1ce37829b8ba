using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Frame.Layout;

/// <summary>
/// Reads a shown panel as the player sees it: every label's ink (the glyphs as laid out) must lie in the label's
/// rectangle, must not lie on another label's ink, a picture or a button that is not behind it (one of its own
/// ancestors, or a backdrop round it), and must not share its rectangle with another label; a button's word stays on
/// one line. Only shown, visible parts count, and of a scrolling list only what is wholly in view.
/// </summary>
public static class TextFit
{
    // a pixel of antialiasing either way
    private const float Slack = 1f;

    private sealed record Part(Transform Node, string What, RectF Box, bool IsText, RectF Place = default);

    // a part a list has scrolled partly out of its window is cut there, and read once scrolled in
    private static bool Clipped(Transform node, RectF box)
    {
        for (var t = node.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<RectMask>() != null)
            {
                return !Inside(box, RectTransform.Of(t.GameObject).WorldQuad().Bounds);
            }
        }

        return false;
    }

    /// <summary>Every fault of the panel below <paramref name="root"/>, one line each, named by its path.</summary>
    public static List<string> Faults(Transform root)
    {
        var parts = new List<Part>();
        Collect(root, root, parts);
        var faults = new List<string>();
        foreach (var text in parts.Where(p => p.IsText))
        {
            var label = text.Node.GameObject.GetComponent<UiText>()!;
            var place = label.RectTransform.WorldQuad().Bounds;
            if (!Inside(text.Box, place))
            {
                faults.Add($"{Path(text.Node, root)}: {text.What} runs outside its rectangle ({Describe(text.Box)} in {Describe(place)})");
            }

            // a button's word is read at a glance: it is never broken over lines
            if (IsOnButton(text.Node) && !label.Value.Contains('\n', StringComparison.Ordinal) && label.Layout.Lines.Count > 1)
            {
                faults.Add($"{Path(text.Node, root)}: {text.What} on a button is broken over {label.Layout.Lines.Count} lines");
            }

            // a label lies on its ancestors; a picture beside it that holds its whole rectangle is its backdrop, and what is
            // drawn inside a backdrop (a bar's fill) belongs to it; a panel far larger than the label (a list's inset
            // at a tab's edge) is a backdrop too
            var backdrops = parts.Where(p => !p.IsText && !IsAncestor(p.Node, text.Node)
                && (Inside(place, p.Box) || Area(p.Box) >= 8 * Area(place))).ToList();
            foreach (var other in parts)
            {
                if (other == text || IsAncestor(other.Node, text.Node) || backdrops.Contains(other) || backdrops.Any(b => IsAncestor(b.Node, other.Node))
                    || (other.IsText && parts.IndexOf(other) < parts.IndexOf(text)))
                {
                    continue;
                }

                // two labels given the same room meet as soon as either is a little longer
                if (other.IsText && Overlap(text.Place, other.Place) > Slack * Slack * 4)
                {
                    faults.Add($"{Path(text.Node, root)}: {text.What} shares its place with {Path(other.Node, root)} ({other.What})");
                }
                else if (Overlap(text.Box, other.Box) > Slack * Slack * 4)
                {
                    faults.Add($"{Path(text.Node, root)}: {text.What} lies over {Path(other.Node, root)} ({other.What}; {Describe(text.Box)} on {Describe(other.Box)})");
                }
            }
        }

        return faults;
    }

    private static void Collect(Transform node, Transform root, List<Part> parts)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        if (go.GetComponent<UiText>() is { Value.Length: > 0, Enabled: true } label && label.Color.A > 0 && label.Layout.Glyphs.Count > 0)
        {
            var ink = label.RectTransform.WorldQuad(label.Layout.Glyphs.Select(g => g.Local).Aggregate(Union)).Bounds;
            if (!Clipped(node, label.RectTransform.WorldQuad().Bounds))
            {
                parts.Add(new Part(node, $"\"{label.Value}\"", ink, true, label.RectTransform.WorldQuad().Bounds));
            }
        }
        else if (node != root && go.GetComponent<Image>() is { Enabled: true } image && image.Color.A > 0)
        {
            var box = image.RectTransform.WorldQuad().Bounds;
            if (!Clipped(node, box))
            {
                parts.Add(new Part(node, go.GetComponent<Button>() != null ? "button" : "picture", box, false));
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i), root, parts);
        }
    }

    /// <summary>True when <paramref name="ancestor"/> lies above <paramref name="node"/>.</summary>
    public static bool IsAncestor(Transform ancestor, Transform node)
    {
        for (var t = node.Parent; t != null; t = t.Parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsOnButton(Transform node)
    {
        for (var t = node; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Button>() != null)
            {
                return true;
            }
        }

        return false;
    }

    private static string Path(Transform node, Transform root)
    {
        var names = new List<string>();
        for (var t = node; t != null && t != root; t = t.Parent)
        {
            names.Add(t.GameObject.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.XMax <= outer.XMax + Slack && inner.YMax <= outer.YMax + Slack;

    private static float Area(RectF r) => r.Width * r.Height;

    private static string Describe(RectF r) => FormattableString.Invariant($"{r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0}");

    /// <summary>The smallest rectangle round both.</summary>
    public static RectF Union(RectF a, RectF b)
    {
        var x = MathF.Min(a.X, b.X);
        var y = MathF.Min(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(a.XMax, b.XMax) - x, MathF.Max(a.YMax, b.YMax) - y);
    }

    /// <summary>The area the two rectangles share.</summary>
    public static float Overlap(RectF a, RectF b)
    {
        var w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X);
        var h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
