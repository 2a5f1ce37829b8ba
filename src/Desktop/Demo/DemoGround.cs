/*
 * Paints three sprites in code: each static property passes a drawing callback to one shared
 * helper during class initialisation and keeps the resulting sprite for later reads.
 */
using FarmShop.Engine.Graphics;

namespace FarmShop.Desktop.Demo;

/// <summary>The demo's ground pictures: soil beds, the shop floor and the counter.</summary>
internal static class DemoGround
{
    /// <summary>A soil bed for a row of four crops.</summary>
    public static Sprite Soil { get; } = Paint("Demo/Soil", 340, 56, 50, canvas =>
    {
        canvas.RoundedBox(2, 2, 338, 54, 22, Color.FromBytes(110, 76, 50));
        canvas.RoundedBox(8, 6, 332, 48, 18, Color.FromBytes(150, 104, 66), 0.25f);
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at x = 46, 128, 210 and 292, so the patches span 18 to 320, inside the
            // inner box's 8 to 332.
            canvas.Ellipse(46 + i * 82, 26, 28, 8, Color.FromBytes(122, 84, 54));
        }
    });

    /// <summary>The shop's wooden floor.</summary>
    public static Sprite Floor { get; } = Paint("Demo/Floor", 144, 124, 20, canvas =>
    {
        canvas.RoundedBox(0, 0, 144, 124, 10, Color.FromBytes(200, 150, 100));
        for (var i = 0; i < 6; i++)
        {
            // A step of 20 with 17-high planks leaves 3-pixel gaps; the last plank spans 104 to
            // 121 of 124.
            var y = 4 + i * 20;
            canvas.RoundedBox(4, y, 140, y + 17, 4, Color.FromBytes(226, 180, 126), 0.12f);
        }
    });

    /// <summary>The counter the dishes stand on.</summary>
    public static Sprite Counter { get; } = Paint("Demo/Counter", 340, 84, 50, canvas =>
    {
        canvas.RoundedBox(2, 2, 338, 82, 14, Color.FromBytes(90, 58, 40));
        canvas.RoundedBox(6, 6, 334, 30, 10, Color.FromBytes(236, 200, 150), 0.1f);
        // Starts at y = 30, where the lighter box ends, so the two share an edge.
        canvas.RoundedBox(6, 30, 334, 78, 10, Color.FromBytes(170, 110, 70), 0.3f);
    });

    private static Sprite Paint(string name, int width, int height, float pixelsPerUnit, Action<PlaceholderCanvas> draw)
    {
        var canvas = new PlaceholderCanvas(width, height);
        draw(canvas);
        return Sprite.FromImage(canvas.ToImage(), name, pixelsPerUnit);
    }
}
