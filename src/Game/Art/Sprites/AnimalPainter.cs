/*
 * Paints one customer's head onto a canvas the caller supplies, from the front with Paint or from
 * behind with PaintBack. Both build a short-lived painter that holds the canvas and the look, and
 * Draw then picks the method for the animal. Those methods combine shared helpers such as Head,
 * Face and Nose with shapes of their own. Later shapes cover earlier ones, so the order of calls
 * matters: ears first, then the head, its markings, and the features on top. PaintBack runs the
 * same drawing and then hides the face, and an accessory goes on last in either view.
 */
using System.Numerics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Art.Sprites;

/// <summary>
/// Paints a customer as a round, friendly animal face on a 100-unit canvas: ears behind the head,
/// the head, the markings of the animal, shiny eyes, rosy cheeks and a small smile.
/// </summary>
internal sealed class AnimalPainter
{
    /// <summary>
    /// The mirror axis. Paired parts are placed at cx + side * distance with side -1 and then 1,
    /// and their rotation is multiplied by side too, so one expression gives both halves.
    /// </summary>
    private const float cx = 50;
    /// <summary>
    /// Head centre, set below the middle of the canvas to leave room for ears: with the default
    /// half-height of 30 the head spans y 28 to 88.
    /// </summary>
    private const float cy = 58;

    private static readonly Rgba light = Rgba.Hex(0xFFF4E0);
    private static readonly Rgba nose = Rgba.Hex(0x5A3A36);
    private static readonly Rgba pinkInside = Rgba.Hex(0xFFB3C1);

    private readonly PaintCanvas c;
    private readonly AnimalLook look;

    private AnimalPainter(PaintCanvas canvas, AnimalLook look)
    {
        c = canvas;
        this.look = look;
    }

    /// <summary>
    /// Main colour of most animals. Panda and Penguin use fixed colours and ignore it; Sheep uses
    /// it for the face and ears, while the wool stays white.
    /// </summary>
    private Rgba Fur => look.Fur;

    /// <summary>
    /// The one place where Baby changes the drawing: a baby's eyes are 6.2 instead of 5, about a
    /// quarter larger on a head of the same size.
    /// </summary>
    private float EyeSize => look.Baby ? 6.2f : 5f;

    public static void Paint(PaintCanvas canvas, AnimalLook look)
    {
        var painter = new AnimalPainter(canvas, look);
        painter.Draw();
        AccessoryPainter.Paint(canvas, look.Accessory, look.AccessoryColor);
    }

    /// <summary>
    /// The same head seen from behind: ears, mane and what it wears stay, the face is covered with the colour of
    /// the back of the head, and glasses are not seen.
    /// </summary>
    public static void PaintBack(PaintCanvas canvas, AnimalLook look)
    {
        var painter = new AnimalPainter(canvas, look);
        painter.Draw();
        // Has to follow Draw, since it paints over the finished face, and has to come before the
        // accessory, which would otherwise be partly covered.
        painter.BackOfHead();
        if (look.Accessory != Accessory.Glasses)
        {
            AccessoryPainter.Paint(canvas, look.Accessory, look.AccessoryColor);
        }
    }

    private void BackOfHead()
    {
        // The patch must match what the animal's own method used for its head or wool. Panda,
        // Penguin and Sheep do not take that colour from Fur, so they are listed; another animal
        // with a fixed head colour needs a case here as well.
        var back = look.Kind switch
        {
            AnimalKind.Panda => Palette.White,
            AnimalKind.Penguin => Palette.Navy.Darker(0.2f),
            AnimalKind.Sheep => Palette.White,
            _ => Fur,
        };
        c.Atop(a =>
        {
            // Covers x 21 to 79 and y 35 to 85, leaving a 6-unit rim of the default head on the
            // left and right, so the back reads as a slightly darker area inside the head.
            a.Ellipse(cx, cy + 2, 29, 25, back.Darker(0.06f));
            a.Ellipse(cx - 6, cy - 6, 14, 9, back.Lighter(0.3f).Fade(0.6f), -0.3f);
        });
    }

    private void Draw()
    {
        // Dino is the default, so a kind added to the enum without a case here is painted as a
        // Dino rather than failing.
        switch (look.Kind)
        {
            case AnimalKind.Cat: Cat(); break;
            case AnimalKind.Dog: Dog(); break;
            case AnimalKind.Bear: Bear(light); break;
            case AnimalKind.Rabbit: Rabbit(); break;
            case AnimalKind.Pig: Pig(); break;
            case AnimalKind.Panda: Panda(); break;
            case AnimalKind.Fox: Fox(); break;
            case AnimalKind.Chick: Chick(); break;
            case AnimalKind.Frog: Frog(); break;
            case AnimalKind.Koala: Koala(); break;
            case AnimalKind.Mouse: Mouse(); break;
            case AnimalKind.Cow: Cow(); break;
            case AnimalKind.Sheep: Sheep(); break;
            case AnimalKind.Penguin: Penguin(); break;
            case AnimalKind.Lion: Lion(); break;
            case AnimalKind.Tiger: Tiger(); break;
            case AnimalKind.Monkey: Monkey(); break;
            case AnimalKind.Hamster: Hamster(); break;
            case AnimalKind.Raccoon: Raccoon(); break;
            case AnimalKind.Owl: Owl(); break;
            default: Dino(); break;
        }
    }

    /// <summary>
    /// The radii are half sizes around the fixed centre (50, 58). Ears painted earlier lose their
    /// lower part under this ellipse, which is what joins them to the head.
    /// </summary>
    private void Head(Rgba color, float rx = 35, float ry = 30) =>
        Toon.Body(c, color, (l, f) => l.Ellipse(cx, cy, rx, ry, f), BodyStyle.Soft);

    /// <summary>
    /// Cheeks follow the eyes: 10 units lower and 16 wider apart. The defaults give eyes at x 36
    /// and 64, y 56, and cheeks at x 28 and 72, y 66. Pass false when the animal places its own
    /// cheeks or has none.
    /// </summary>
    private void Face(float eyeGap = 28, float eyeY = 56, bool cheeks = true)
    {
        Toon.Eyes(c, cx, eyeY, eyeGap, EyeSize);
        if (cheeks)
        {
            Toon.Cheeks(c, cx, eyeY + 10, eyeGap + 16, 5.5f);
        }
    }

    /// <summary>
    /// The highlight scales with the nose: at size 4 the nose has radii 4.8 and 3.2, and the white
    /// dot sits 1.6 left and 1.2 up with radius 1.2.
    /// </summary>
    private void Nose(float y, float size = 4f)
    {
        c.Ellipse(cx, y, size * 1.2f, size * 0.8f, nose);
        c.Circle(cx - size * 0.4f, y - size * 0.3f, size * 0.3f, Palette.White.Fade(0.8f));
    }

    /// <summary>
    /// Two arcs that meet at (cx, y) and sag below it; y is the height of their ends, not the
    /// lowest point of the mouth.
    /// </summary>
    private void CatMouth(float y)
    {
        c.Curve(new(cx - 7, y), new(cx - 3.5f, y + 5), new(cx, y), Toon.Detail * 0.9f, Palette.Ink);
        c.Curve(new(cx, y), new(cx + 3.5f, y + 5), new(cx + 7, y), Toon.Detail * 0.9f, Palette.Ink);
    }

    private void Whiskers(float y)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Line(cx + side * 22, y - 2, cx + side * 36, y - 5, 1.3f, Palette.Ink.Fade(0.7f));
            c.Line(cx + side * 22, y + 2, cx + side * 36, y + 3, 1.3f, Palette.Ink.Fade(0.7f));
        }
    }

    /// <summary>
    /// The tip lies height units above y 40, and tilt pushes it outwards. With the defaults the
    /// right ear has its base at (62, 40) and (82, 44) and its tip at (76.8, 20). Call it before
    /// Head, which overlaps the base.
    /// </summary>
    private void PointedEars(Rgba outer, Rgba inner, float spread = 24, float height = 20, float tilt = 0.2f)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var baseX = cx + side * spread;
            Vector2[] ear = [new(baseX - side * 12, 40), new(baseX + side * (6 + tilt * 10), 44), new(baseX + side * tilt * 14, 40 - height)];
            Toon.Body(c, outer, (l, f) => l.Polygon(ear, f, 3), BodyStyle.Soft);
            Vector2[] inside = [new(baseX - side * 6, 40), new(baseX + side * (2 + tilt * 8), 42), new(baseX + side * tilt * 12, 44 - height)];
            c.Polygon(inside, inner, 1.5f);
        }
    }

    /// <summary>
    /// Spread is the distance from the axis to the centre of an ear. The inner circle is 0.55 of
    /// the radius and sits 1 unit lower, so r 11 gives an inner radius of about 6.
    /// </summary>
    private void RoundEars(Rgba outer, Rgba inner, float spread = 26, float y = 33, float r = 11)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, outer, (l, f) => l.Circle(cx + side * spread, y, r, f), BodyStyle.Soft);
            c.Circle(cx + side * spread, y + 1, r * 0.55f, inner);
        }
    }

    /// <summary>
    /// Belongs after Head and before the nose and mouth, which are drawn on top of it.
    /// </summary>
    private void Muzzle(Rgba color, float y, float rx = 15, float ry = 10) =>
        Toon.Body(c, color, (l, f) => l.Ellipse(cx, y, rx, ry, f), BodyStyle.Flat, 1.4f);

    private void Cat()
    {
        PointedEars(Fur, pinkInside);
        Head(Fur);
        // Forehead stripes are for warm coats: a fur with red 245 and green 160 gets them, while
        // white fails the green test and dark grey the red one. Both limits are strict, so a value
        // of exactly 200 gives no stripes.
        if (Fur.R > 200 && Fur.G < 200)
        {
            c.Atop(a =>
            {
                a.Line(cx, 30, cx, 40, 4, Fur.Darker(0.25f));
                a.Line(cx - 9, 31, cx - 7, 39, 3.5f, Fur.Darker(0.25f));
                a.Line(cx + 9, 31, cx + 7, 39, 3.5f, Fur.Darker(0.25f));
            });
        }

        Muzzle(Fur.Lighter(0.5f), 68, 13, 8);
        Face();
        c.Polygon([new(cx - 3.5f, 64), new(cx + 3.5f, 64), new(cx, 67.5f)], Palette.Rose, 1);
        CatMouth(68);
        Whiskers(66);
    }

    private void Dog()
    {
        var ear = Fur.Darker(0.3f);
        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, ear, (l, f) => l.Ellipse(cx + side * 32, 52, 10, 20, f, side * 0.35f), BodyStyle.Soft);
        }

        Head(Fur, 32, 29);
        // The patch lies around the right eye, which Face later puts at (63, 56); painting it
        // after Face would tint the eye.
        c.Atop(a => a.Ellipse(cx + 14, 50, 10, 9, ear.Fade(0.6f)));
        Muzzle(light, 69, 14, 10);
        Face(26);
        Nose(64, 4.5f);
        c.Line(cx, 66, cx, 70, 1.5f, Palette.Ink);
        // The tongue starts at y 71 and CatMouth(70) comes after it, so the mouth line runs across
        // its top.
        Toon.Body(c, Palette.Rose, (l, f) => l.Ellipse(cx, 76, 4, 5, f), BodyStyle.Flat, 1.4f);
        CatMouth(70);
    }

    private void Bear(Rgba muzzle)
    {
        RoundEars(Fur, Fur.Darker(0.25f));
        Head(Fur);
        Muzzle(muzzle, 68);
        Face();
        Nose(64);
        CatMouth(68);
    }

    private void Rabbit()
    {
        // The ears reach from about y 1 to 43 while the head starts at y 29, so Head hides their
        // roots. Little room is left above them on the canvas.
        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, Fur, (l, f) => l.Ellipse(cx + side * 14, 22, 8.5f, 21, f, side * 0.12f), BodyStyle.Soft);
            c.Ellipse(cx + side * 14, 24, 4.2f, 15, pinkInside, side * 0.12f);
        }

        Head(Fur, 34, 29);
        Face();
        c.Polygon([new(cx - 3, 64), new(cx + 3, 64), new(cx, 67)], Palette.Rose, 1.2f);
        // The teeth go in before CatMouth so that the mouth line stays visible over them.
        Toon.Body(c, Palette.White, (l, f) => l.RoundRect(cx - 4, 69, 8, 6, 1.5f, f), BodyStyle.Flat, 1.2f);
        CatMouth(68);
    }

    private void Pig()
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Vector2[] ear = [new(cx + side * 14, 32), new(cx + side * 32, 30), new(cx + side * 30, 46)];
            Toon.Body(c, Fur.Darker(0.1f), (l, f) => l.Polygon(ear, f, 3), BodyStyle.Soft);
        }

        Head(Fur);
        // The eyes are raised to y 53 to clear the snout, which spans y 59 to 75.
        Face(30, 53);
        Toon.Body(c, Fur.Darker(0.12f), (l, f) => l.Ellipse(cx, 67, 11, 8, f), BodyStyle.Soft, 1.6f);
        c.Ellipse(cx - 4, 67, 2, 3, Fur.Darker(0.5f));
        c.Ellipse(cx + 4, 67, 2, 3, Fur.Darker(0.5f));
    }

    private void Panda()
    {
        RoundEars(Palette.Charcoal.Darker(0.3f), Palette.Charcoal);
        Head(Palette.White);
        foreach (var side in new[] { -1f, 1f })
        {
            // The patches sit 14 from the axis, half the eye gap of 28 used below, so a change to
            // one needs the same change to the other.
            c.Ellipse(cx + side * 14, 57, 8, 10, Palette.Charcoal.Darker(0.3f), side * -0.5f);
        }

        Toon.Eyes(c, cx, 56, 28, EyeSize);
        Toon.Cheeks(c, cx, 67, 46, 5);
        Nose(64);
        CatMouth(68);
    }

    private void Fox()
    {
        PointedEars(Fur, Palette.Charcoal.Lighter(0.2f), 24, 24, 0.3f);
        Head(Fur);
        // The corners are fitted just inside the default head: at y 82 its edges are at x 29 and
        // 71, and the mask ends at 30 and 70. A smaller head would let the mask stick out.
        Toon.Body(c, light, (l, f) => l.Polygon([new(16, 60), new(cx, 54), new(84, 60), new(70, 82), new(30, 82)], f, 4), BodyStyle.Flat, 0);
        Face(28, 55, false);
        Toon.Cheeks(c, cx, 66, 44, 5);
        Nose(66, 3.5f);
        CatMouth(69);
    }

    private void Chick()
    {
        Toon.Body(c, Fur, (l, f) =>
        {
            l.Ellipse(46, 22, 5, 10, f, -0.4f);
            l.Ellipse(54, 22, 5, 10, f, 0.4f);
        }, BodyStyle.Flat);
        Head(Fur, 34, 32);
        Face(28, 54);
        Toon.Body(c, Palette.Orange, (l, f) => l.Polygon([new(cx - 7, 62), new(cx + 7, 62), new(cx, 70)], f, 2), BodyStyle.Soft, 1.8f);
        c.Line(cx - 6, 63, cx + 6, 63, 1.2f, Palette.Orange.Darker(0.3f));
    }

    private void Frog()
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, Fur, (l, f) => l.Circle(cx + side * 17, 36, 13, f), BodyStyle.Soft);
            // This first white is partly covered when Head is painted, because the head's edge is
            // at about y 34 here and the white reaches y 44.5. The whites are therefore painted
            // again after Head, and the eyes follow, 17 from the axis to match.
            c.Circle(cx + side * 17, 36, 8.5f, Palette.White);
        }

        Head(Fur, 37, 27);
        c.Circle(cx - 17, 36, 8.5f, Palette.White);
        c.Circle(cx + 17, 36, 8.5f, Palette.White);
        Toon.Eyes(c, cx, 37, 34, EyeSize);
        Toon.Cheeks(c, cx, 64, 52, 6);
        c.Curve(new(cx - 16, 62), new(cx, 74), new(cx + 16, 62), Toon.Detail, Palette.Ink);
        c.Circle(cx - 3, 54, 1.3f, Fur.Darker(0.5f));
        c.Circle(cx + 3, 54, 1.3f, Fur.Darker(0.5f));
    }

    private void Koala()
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, Fur, (l, f) => l.Circle(cx + side * 32, 40, 15, f), BodyStyle.Soft);
            c.Circle(cx + side * 32, 41, 9, light);
        }

        Head(Fur, 33, 29);
        Face(30, 54);
        Toon.Body(c, Palette.Charcoal.Darker(0.2f), (l, f) => l.Ellipse(cx, 64, 7, 10, f), BodyStyle.Glossy, 1.4f);
    }

    private void Mouse()
    {
        RoundEars(Fur, pinkInside, 30, 30, 16);
        Head(Fur, 32, 28);
        Face(26, 57);
        Toon.Body(c, Palette.Rose, (l, f) => l.Circle(cx, 65, 3.5f, f), BodyStyle.Glossy, 1.4f);
        CatMouth(68);
        Whiskers(66);
    }

    private void Cow()
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, Palette.Cream, (l, f) => l.Curve(new(cx + side * 16, 36), new(cx + side * 26, 30), new(cx + side * 24, 18), 6, f), BodyStyle.Soft, 2f);
            Toon.Body(c, Fur, (l, f) => l.Ellipse(cx + side * 36, 46, 11, 6, f, side * 0.4f), BodyStyle.Soft);
        }

        Head(Fur, 33, 30);
        c.Atop(a =>
        {
            a.Ellipse(cx - 20, 44, 12, 10, Palette.Charcoal.Darker(0.3f), 0.4f);
            a.Ellipse(cx + 26, 60, 9, 12, Palette.Charcoal.Darker(0.3f));
        });
        // No cheeks: they would land 21 from the axis at y 62, right against the wide muzzle that
        // spans x 32 to 68.
        Face(26, 52, false);
        Toon.Body(c, pinkInside, (l, f) => l.Ellipse(cx, 70, 18, 11, f), BodyStyle.Soft, 2f);
        c.Ellipse(cx - 6, 70, 2.2f, 3, Palette.Rose.Darker(0.3f));
        c.Ellipse(cx + 6, 70, 2.2f, 3, Palette.Rose.Darker(0.3f));
    }

    private void Sheep()
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Toon.Body(c, Fur.Darker(0.4f), (l, f) => l.Ellipse(cx + side * 36, 56, 10, 5.5f, f, side * 0.5f), BodyStyle.Soft);
        }

        Toon.Body(c, Palette.White, (l, f) =>
        {
            // Twelve puffs, 30 degrees apart, form the edge of the wool, the first at (80, 56).
            // The large circle after the loop fills the middle, and one Body call holds them all
            // so that they form a single shape.
            for (var i = 0; i < 12; i++)
            {
                var a = MathF.Tau * i / 12;
                l.Circle(cx + MathF.Cos(a) * 30, cy - 2 + MathF.Sin(a) * 27, 11, f);
            }

            l.Circle(cx, cy - 2, 30, f);
        }, BodyStyle.Soft);
        Toon.Body(c, Fur, (l, f) => l.Ellipse(cx, 62, 22, 22, f), BodyStyle.Soft, 2f);
        // The fringe comes after the face because it hangs over its top edge at y 40, down to
        // about y 47.
        Toon.Body(c, Palette.White, (l, f) =>
        {
            l.Circle(cx - 9, 38, 8, f);
            l.Circle(cx + 1, 36, 9, f);
            l.Circle(cx + 11, 39, 8, f);
        }, BodyStyle.Soft, 2f);
        Face(22, 60);
        Smile(72);
    }

    private void Penguin()
    {
        // BackOfHead repeats this colour for the Penguin, so the two must change together.
        Head(Palette.Navy.Darker(0.2f), 35, 31);
        Toon.Body(c, Palette.White, (l, f) => l.Polygon(Shapes.Heart(new(cx, 62), 58), f), BodyStyle.Flat, 0);
        Face(26, 58);
        Toon.Body(c, Palette.Orange, (l, f) => l.Ellipse(cx, 67, 7, 4, f), BodyStyle.Soft, 1.8f);
    }

    private void Lion()
    {
        var mane = Fur.Darker(0.35f);
        // The puffs reach 36 + 11 = 47 units from the axis, so the mane fills x 3 to 97 and has
        // almost no room to grow on the 100-unit canvas.
        Toon.Body(c, mane, (l, f) =>
        {
            for (var i = 0; i < 14; i++)
            {
                var a = MathF.Tau * i / 14;
                l.Circle(cx + MathF.Cos(a) * 36, cy - 2 + MathF.Sin(a) * 33, 11, f);
            }

            l.Circle(cx, cy - 2, 38, f);
        }, BodyStyle.Soft);
        // Ears go between mane and head: earlier the mane would cover them, later they would lie
        // on top of the face.
        RoundEars(Fur, Fur.Darker(0.2f), 22, 32, 8);
        Head(Fur, 30, 27);
        Muzzle(light, 68, 13, 9);
        Face(24);
        Nose(64);
        CatMouth(68);
    }

    private void Tiger()
    {
        RoundEars(Fur, light, 26, 33, 10);
        Head(Fur);
        c.Atop(a =>
        {
            var stripe = Palette.Ink.Fade(0.85f);
            a.Polygon([new(cx - 4, 28), new(cx + 4, 28), new(cx, 42)], stripe, 1);
            foreach (var side in new[] { -1f, 1f })
            {
                // The side stripes start 36 from the axis, just beyond the head's half-width of
                // 35, so they run in from the very edge and narrow towards the face.
                a.Polygon([new(cx + side * 36, 50), new(cx + side * 36, 56), new(cx + side * 24, 53)], stripe, 1);
                a.Polygon([new(cx + side * 36, 60), new(cx + side * 36, 66), new(cx + side * 26, 63)], stripe, 1);
            }
        });
        Muzzle(light, 68, 15, 10);
        Face();
        Nose(64);
        CatMouth(68);
    }

    private void Monkey()
    {
        RoundEars(Fur, Palette.Skin, 35, 54, 11);
        Head(Fur, 33, 30);
        // Three overlapping shapes in one Body call make a single face mask; its upper circles, 10
        // from the axis, lie behind the eyes that Face puts 11 from it.
        Toon.Body(c, Palette.Skin, (l, f) =>
        {
            l.Circle(cx - 10, 54, 12, f);
            l.Circle(cx + 10, 54, 12, f);
            l.Ellipse(cx, 68, 18, 12, f);
        }, BodyStyle.Flat, 0);
        Face(22, 55);
        c.Circle(cx - 2.5f, 64, 1.2f, nose);
        c.Circle(cx + 2.5f, 64, 1.2f, nose);
        Smile(70);
    }

    private void Hamster()
    {
        RoundEars(Fur, pinkInside, 24, 34, 8);
        Head(Fur, 36, 30);
        Toon.Body(c, light, (l, f) =>
        {
            l.Ellipse(cx - 16, 68, 14, 12, f);
            l.Ellipse(cx + 16, 68, 14, 12, f);
            l.Ellipse(cx, 72, 14, 12, f);
        }, BodyStyle.Flat, 0);
        Face(26, 55);
        c.Polygon([new(cx - 2.5f, 63), new(cx + 2.5f, 63), new(cx, 65.5f)], Palette.Rose, 1);
        CatMouth(66);
    }

    private void Raccoon()
    {
        PointedEars(Fur, Palette.Charcoal, 24, 16, 0.1f);
        Head(Fur);
        foreach (var side in new[] { -1f, 1f })
        {
            // The dark mask must be down before the eyes, which share its distance of 14 from the
            // axis. Eyes are drawn directly here, so there are no cheeks.
            c.Ellipse(cx + side * 14, 56, 12, 8, Palette.Charcoal.Darker(0.3f), side * 0.25f);
        }

        Muzzle(light, 68, 13, 9);
        Toon.Eyes(c, cx, 56, 28, EyeSize);
        Nose(64);
        CatMouth(68);
    }

    private void Owl()
    {
        foreach (var side in new[] { -1f, 1f })
        {
            Vector2[] tuft = [new(cx + side * 14, 34), new(cx + side * 30, 32), new(cx + side * 32, 18)];
            Toon.Body(c, Fur.Darker(0.2f), (l, f) => l.Polygon(tuft, f, 3), BodyStyle.Soft);
        }

        Head(Fur);
        foreach (var side in new[] { -1f, 1f })
        {
            // The discs are centred where the eyes go, at half the gap of 28 and y 55, and with
            // radius 12 they leave 4 units between them above the beak.
            Toon.Body(c, light, (l, f) => l.Circle(cx + side * 14, 55, 12, f), BodyStyle.Flat, 1.6f);
        }

        Toon.Eyes(c, cx, 55, 28, EyeSize * 1.1f);
        Toon.Body(c, Palette.Orange, (l, f) => l.Polygon([new(cx - 5, 62), new(cx + 5, 62), new(cx, 71)], f, 1.5f), BodyStyle.Soft, 1.8f);
        Toon.Cheeks(c, cx, 68, 50, 5);
    }

    private void Dino()
    {
        // The spikes' lower corners lie just inside the top of the 36 by 30 head painted next,
        // which hides their bases; a flatter head would expose them.
        Toon.Body(c, Palette.Orange.Lighter(0.2f), (l, f) =>
        {
            l.Polygon([new(cx - 16, 34), new(cx - 10, 18), new(cx - 4, 32)], f, 2);
            l.Polygon([new(cx - 4, 30), new(cx + 3, 13), new(cx + 10, 30)], f, 2);
            l.Polygon([new(cx + 10, 33), new(cx + 16, 20), new(cx + 20, 36)], f, 2);
        }, BodyStyle.Soft);
        Head(Fur, 36, 30);
        c.Atop(a =>
        {
            a.Circle(cx - 24, 46, 4, Fur.Darker(0.2f));
            a.Circle(cx + 26, 48, 3, Fur.Darker(0.2f));
        });
        Face(30, 54);
        c.Circle(cx - 4, 64, 1.2f, Fur.Darker(0.5f));
        c.Circle(cx + 4, 64, 1.2f, Fur.Darker(0.5f));
        Smile(69);
    }

    private void Smile(float y) => Toon.Smile(c, cx, y, 10);
}
