using FarmShop.Engine.Painting;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>
/// The shape of a picture, whatever its colours: the lines where its brightness or its cover changes sharply (the
/// ink outlines, the silhouette and the inner parts). A picture repainted in other colours keeps nearly all its
/// lines, so two pictures whose lines lie on one another are the same shape.
/// </summary>
public sealed class PictureShape
{
    /// <summary>How much of two pictures' lines must lie on one another for them to count as one shape.</summary>
    public const float SameShape = 0.6f;

    // a line of one picture counts as met when the other has a line this many pixels away or nearer
    private const int reach = 2;

    private const float step = 0.12f;

    private readonly bool[] lines;
    private readonly bool[] near;
    private readonly int count;

    /// <summary>Reads the shape of a picture.</summary>
    public PictureShape(PixelImage image)
    {
        (Width, Height) = (image.Width, image.Height);
        lines = new bool[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var here = Brightness(image, x, y);
                var line = (x + 1 < Width && Math.Abs(here - Brightness(image, x + 1, y)) > step)
                    || (y + 1 < Height && Math.Abs(here - Brightness(image, x, y + 1)) > step);
                lines[(y * Width) + x] = line;
                count += line ? 1 : 0;
            }
        }

        near = Spread(lines, Width, Height);
    }

    /// <summary>The picture's width in pixels.</summary>
    public int Width { get; }

    /// <summary>The picture's height in pixels.</summary>
    public int Height { get; }

    /// <summary>
    /// How much of the two pictures' lines lie on one another, from 0 to 1: the share of each one's lines met by the
    /// other's, averaged. Pictures of different sizes share nothing.
    /// </summary>
    public float Likeness(PictureShape other)
    {
        if (other.Width != Width || other.Height != Height)
        {
            return 0;
        }

        return (Met(lines, count, other.near) + Met(other.lines, other.count, near)) / 2;
    }

    private static float Met(bool[] lines, int count, bool[] near)
    {
        if (count == 0)
        {
            return 1;
        }

        var met = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            met += lines[i] && near[i] ? 1 : 0;
        }

        return met / (float)count;
    }

    // brightness over the picture's cover, so that the silhouette's edge is a line too
    private static float Brightness(PixelImage image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 4;
        var p = image.Pixels;
        return p[i + 3] / 255f * ((0.3f * p[i]) + (0.59f * p[i + 1]) + (0.11f * p[i + 2])) / 255f;
    }

    // every pixel within the reach of a line, spread along the rows and then along the columns
    private static bool[] Spread(bool[] lines, int width, int height)
    {
        var rows = new bool[lines.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var d = -reach; d <= reach && !rows[(y * width) + x]; d++)
                {
                    rows[(y * width) + x] = x + d >= 0 && x + d < width && lines[(y * width) + x + d];
                }
            }
        }

        var both = new bool[lines.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var d = -reach; d <= reach && !both[(y * width) + x]; d++)
                {
                    both[(y * width) + x] = y + d >= 0 && y + d < height && rows[((y + d) * width) + x];
                }
            }
        }

        return both;
    }
}
