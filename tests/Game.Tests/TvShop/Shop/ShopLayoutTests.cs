using System.Text.RegularExpressions;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Game.Ads;
using FarmShop.Game.Tests.Frame.Layout;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.TvShop.Shop;

public sealed partial class ShopLayoutTests
{
    // a part of a row as drawn on the canvas: a picture's rectangle, or a label's rectangle with any ink beyond it, so that
    // rows laid out apart stay apart in any font
    private sealed record Part(Transform Node, string What, RectF Box, RectF Place, RectF Ink)
    {
        public bool IsText => Ink.Width > 0;
    }

    public static TheoryData<string, int> Shops => new()
    {
        // a new player's amounts, and a rich one's: 200000 stars make seven-digit coin offers
        { "en-US", 0 },
        { "zh-CN", 0 },
        { "en-US", 200000 },
        { "zh-CN", 200000 },
    };

    [Theory]
    [MemberData(nameof(Shops))]
    public void No_label_of_a_shop_row_runs_into_another_part_and_amounts_stay_on_one_line(string language, int stars)
    {
        using var world = new ShopWorld(stars: stars, language: language);
        world.Step(1.5);
        // the crowded free box: its wooden boxes left above the time until the next
        Assert.Contains(":", world.Text("Boxes/BoxFree/CountDown"), StringComparison.Ordinal);

        var faults = new List<string>();
        var content = world.Panel.GameObject.FindChild(ShopWorld.Body.TrimEnd('/'))!.Transform;
        for (var i = 0; i < content.ChildCount; i++)
        {
            if (content.GetChild(i) is { GameObject.ActiveInHierarchy: true } row)
            {
                faults.AddRange(Faults(row));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static IEnumerable<string> Faults(Transform row)
    {
        var parts = new List<Part>();
        Collect(row, row, parts);
        foreach (var text in parts.Where(p => p.IsText))
        {
            var label = text.Node.GameObject.GetComponent<UiText>()!;
            if (TextFit.Overlap(text.Ink, text.Place) < Area(text.Ink) - 1f)
            {
                yield return $"{row.GameObject.Name}: {text.What} runs out of its place";
            }

            if (Amount().IsMatch(label.Value) && label.Layout.Lines.Count != 1)
            {
                yield return $"{row.GameObject.Name}: {text.What} is set on {label.Layout.Lines.Count} lines";
            }

            // a label may lie on its own background, never on another label or picture
            foreach (var other in parts.Where(p => p != text && !(!p.IsText && TextFit.IsAncestor(p.Node, text.Node))))
            {
                if ((!other.IsText || parts.IndexOf(other) > parts.IndexOf(text)) && TextFit.Overlap(text.Box, other.Box) > 1f)
                {
                    yield return $"{row.GameObject.Name}: {text.What} overlaps {other.What}";
                }
            }
        }
    }

    // the shown labels and pictures below the row; an advert button lays out its own insides and counts as one block
    private static void Collect(Transform node, Transform row, List<Part> parts)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        if (node != row && go.GetComponent<UiText>() is { Value.Length: > 0 } label && label.Color.A > 0)
        {
            var ink = label.RectTransform.WorldQuad(label.Layout.Glyphs.Select(g => g.Local).Aggregate(TextFit.Union)).Bounds;
            var place = label.RectTransform.WorldQuad().Bounds;
            parts.Add(new Part(node, $"\"{label.Value}\" ({go.Name})", TextFit.Union(ink, place), place, ink));
        }
        else if (node != row && go.GetComponent<Image>() is { Sprite: not null } image && image.Color.A > 0)
        {
            var place = image.RectTransform.WorldQuad().Bounds;
            parts.Add(new Part(node, go.Name, place, place, default));
        }

        if (go.GetComponent<ADLable>() != null)
        {
            return;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i), row, parts);
        }
    }

    private static float Area(RectF r) => r.Width * r.Height;

    // coins, bonuses, counts and times: "21000", "+1680", "x20k", "10/10", "07:59:06"
    [GeneratedRegex(@"^[+x]?[0-9/:]+[km]?$")]
    private static partial Regex Amount();
}
