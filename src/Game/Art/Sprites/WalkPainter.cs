using System.Collections.Concurrent;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints a whole walking customer on a canvas 100 units wide and <see cref="Height"/> tall: its portrait's head
/// (or the back of it) over a small body in its fur, with arms and legs. Step 0 stands; steps 1 and 2 are the two
/// halves of a stride. The side pose faces left; the game mirrors it for walking right.
/// </summary>
internal static class WalkPainter
{
    /// <summary>The canvas' pixel size: a little taller than wide, the feet on its bottom edge.</summary>
    public const int PixelWidth = 128, PixelHeight = 160;

    /// <summary>The canvas height in drawing units.</summary>
    public const float Height = 100f * PixelHeight / PixelWidth;

    private const float headSize = 72;
    private const float hip = 96;
    private const float sole = 121;

    // the nine pictures of a kind share two heads, painted once: a head costs most of a picture
    private static readonly ConcurrentDictionary<(int Kind, bool Back), PixelImage> heads = new();

    public static void Paint(PaintCanvas c, int kind, AnimalLook look, WalkPose pose, int step)
    {
        // the two halves of a stride: which leg is ahead, -1 or 1; standing has none
        var stride = step switch { 1 => 1f, 2 => -1f, _ => 0f };
        if (kind == SpriteCatalog.EggCustomer)
        {
            Egg(c, pose, stride);
            return;
        }

        var fur = look.Fur;
        var limb = look.Kind switch
        {
            AnimalKind.Panda or AnimalKind.Cow => Palette.Charcoal.Darker(0.3f),
            AnimalKind.Penguin => Palette.Navy.Darker(0.2f),
            _ => fur,
        };
        // birds walk on orange legs, everyone else on legs like its arms
        var leg = look.Kind is AnimalKind.Chick or AnimalKind.Owl ? Palette.Orange : limb;
        var body = look.Kind switch
        {
            AnimalKind.Penguin => Palette.Navy.Darker(0.2f),
            AnimalKind.Sheep => Palette.White,
            _ => fur,
        };
        var belly = look.Kind is AnimalKind.Penguin or AnimalKind.Panda ? Palette.White : fur.Lighter(0.45f);
        if (pose == WalkPose.Side)
        {
            Side(c, kind, look, body, (limb, leg), belly, stride);
        }
        else
        {
            Upright(c, kind, look, body, (limb, leg), belly, pose == WalkPose.Back, stride);
        }
    }

    // towards or away from the viewer: the legs take turns to lift, the arms swing the other way
    private static void Upright(PaintCanvas c, int kind, AnimalLook look, Rgba body, (Rgba Arm, Rgba Leg) limbs, Rgba belly, bool back, float stride)
    {
        var (limb, leg) = limbs;
        foreach (var side in new[] { -1f, 1f })
        {
            var lift = MathF.Max(0, stride * side) * 5;
            Leg(c, leg, 50 + side * 9, hip, 0, lift);
        }

        if (back && look.Kind is not AnimalKind.Frog and not AnimalKind.Penguin)
        {
            Tail(c, look, 50, 96);
        }

        Toon.Body(c, body, (l, f) => l.Ellipse(50, 80, 18, 19, f), BodyStyle.Soft);
        if (!back)
        {
            c.Atop(a => a.Ellipse(50, 84, 11, 12, belly));
        }

        foreach (var side in new[] { -1f, 1f })
        {
            var swing = stride * side * 0.25f;
            Toon.Body(c, limb, (l, f) => l.Ellipse(50 + side * 19, 78 - stride * side * 1.5f, 5, 10, f, side * (0.45f + swing)), BodyStyle.Soft);
        }

        Collar(c, look, 50);
        var sway = stride * 1.2f;
        var head = HeadOf(kind, look, back);
        c.Picture(head, 50 - (headSize / 2) + sway, 0, headSize, headSize);
    }

    // facing left: the legs open in a stride, the near arm swings against the near leg, the tail behind
    private static void Side(PaintCanvas c, int kind, AnimalLook look, Rgba body, (Rgba Arm, Rgba Leg) limbs, Rgba belly, float stride)
    {
        var (limb, leg) = limbs;
        Leg(c, leg.Darker(0.12f), 54, hip, -stride * 0.42f, 0);
        if (look.Kind is not AnimalKind.Frog and not AnimalKind.Penguin)
        {
            Tail(c, look, 69, 88);
        }

        Toon.Body(c, body, (l, f) => l.Ellipse(52, 80, 16, 19, f), BodyStyle.Soft);
        c.Atop(a => a.Ellipse(43, 84, 7, 12, belly));
        Leg(c, leg, 48, hip, stride * 0.42f, 0);
        Toon.Body(c, limb, (l, f) => l.Ellipse(52 + stride * 4, 80, 5, 11, f, -stride * 0.5f), BodyStyle.Soft);
        Collar(c, look, 52);
        // the head a little narrower and ahead of the body: turned the way it walks
        c.Picture(HeadOf(kind, look, back: false), 45 - (headSize * 0.45f), 0, headSize * 0.9f, headSize);
    }

    // one leg hanging from the hip, turned by angle (forward is negative: the side pose faces left) and lifted
    private static void Leg(PaintCanvas c, Rgba color, float x, float top, float angle, float lift)
    {
        var length = sole - top - 4 - lift;
        var footX = x + MathF.Sin(angle) * length;
        var footY = top + MathF.Cos(angle) * length;
        Toon.Body(c, color, (l, f) =>
        {
            l.RoundRectAt((x + footX) / 2, (top + footY) / 2, 10, length, 5, f, -angle);
            l.Ellipse(footX, footY + 0.5f, 7, 4.5f, f);
        }, BodyStyle.Soft);
    }

    private static void Tail(PaintCanvas c, AnimalLook look, float x, float y)
    {
        var color = look.Kind switch
        {
            AnimalKind.Rabbit or AnimalKind.Sheep => Palette.White,
            AnimalKind.Fox => look.Fur.Darker(0.1f),
            AnimalKind.Raccoon => Palette.Charcoal,
            _ => look.Fur.Darker(0.15f),
        };
        var curled = look.Kind is AnimalKind.Cat or AnimalKind.Fox or AnimalKind.Monkey or AnimalKind.Lion or AnimalKind.Tiger or AnimalKind.Mouse;
        Toon.Body(c, color, (l, f) =>
        {
            if (curled)
            {
                l.Curve(new(x - 6, y), new(x + 10, y + 2), new(x + 10, y - 14), 5, f);
            }
            else
            {
                l.Circle(x, y, 6, f);
            }
        }, BodyStyle.Soft);
    }

    // what it wears on its head comes back as a scarf in the same colour
    private static void Collar(PaintCanvas c, AnimalLook look, float x)
    {
        if (look.Accessory is Accessory.None || look.Baby)
        {
            return;
        }

        Toon.Body(c, look.AccessoryColor, (l, f) => l.RoundRectAt(x, 64, 30, 7, 3.5f, f, 0), BodyStyle.Soft, 2f);
    }

    // the adventure baby still in its shell toddles on two small feet
    private static void Egg(PaintCanvas c, WalkPose pose, float stride)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var lift = pose == WalkPose.Side ? 0 : MathF.Max(0, stride * side) * 4;
            var ahead = pose == WalkPose.Side ? -stride * side * 5 : 0;
            Toon.Body(c, Palette.Orange, (l, f) => l.Ellipse(50 + side * 11 + ahead, sole - 5 - lift, 8, 5, f), BodyStyle.Soft);
        }

        var egg = Head(CharacterPainter.Egg, 96);
        c.Picture(egg, 2 + (stride * 1.2f), 22, 96, 96);
    }

    private static PixelImage HeadOf(int kind, AnimalLook look, bool back) =>
        heads.GetOrAdd((kind, back), key => key.Back
            ? Head(c => AnimalPainter.PaintBack(c, look), headSize)
            : Head(c => AnimalPainter.Paint(c, look), headSize));

    private static PixelImage Head(Action<PaintCanvas> draw, float units)
    {
        var size = (int)MathF.Round(units * PixelWidth / 100f);
        var image = new PixelImage(size, size);
        draw(new PaintCanvas(image));
        return image;
    }

    private static PixelImage Head(Action<PaintCanvas, int> draw, float units) => Head(c => draw(c, 0), units);
}
