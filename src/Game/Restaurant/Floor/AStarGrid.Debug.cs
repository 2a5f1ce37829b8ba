using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Painting;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>The debug display of the grid: blocked cells and the last paths as tinted squares.</summary>
public sealed partial class AStarGrid
{
    /// <summary>The name of the object the markers hang under.</summary>
    public const string WallsRootName = "Walls";

    /// <summary>The drawing order of every marker, above everything on the floor.</summary>
    public const int MarkerOrder = 32767;

    private static readonly Color wallColour = new(0, 0, 1);
    private static readonly Color startColour = new(0, 1, 0);
    private static readonly Color endColour = new(1, 0, 0);

    private static Sprite? markerSprite;

    /// <summary>
    /// Turns the debug display on or off. On: an object "Walls" holds a blue marker "Wall(c,r)" over every blocked
    /// master cell, and each path found while it is on is drawn too. Off: every marker and "Walls" go.
    /// </summary>
    public void ShowWall()
    {
        if (isShowingWalls)
        {
            isShowingWalls = false;
            for (var c = 0; c < Columns; c++)
            {
                for (var r = 0; r < Rows; r++)
                {
                    RemoveMarker(c, r);
                }
            }

            GameObject.Destroy(wallsRoot);
            wallsRoot = null;
            return;
        }

        wallsRoot = new GameObject(WallsRootName);
        isShowingWalls = true;
        foreach (var point in points)
        {
            if (point is { mIsObstacle: true })
            {
                DrawMarker(point, wallColour, "Wall");
            }
        }
    }

    /// <summary>Removes the markers of every walkable cell (the drawn paths) and keeps those of the walls.</summary>
    public void ClearGrid()
    {
        foreach (var point in points)
        {
            if (point is { mIsObstacle: false })
            {
                RemoveMarker(point.mPositionX, point.mPositionY);
            }
        }
    }

    /// <summary>
    /// Puts a square named prefix + "(c,r)" over a cell, tinted with the colour at half alpha, under "Walls" and
    /// drawn at <see cref="MarkerOrder"/>; it replaces the cell's earlier marker.
    /// </summary>
    public void DrawMarker(AStarPoint point, Color colour, string prefix)
    {
        RemoveMarker(point.mPositionX, point.mPositionY);
        var marker = new GameObject(prefix + "(" + point + ")");
        var root = wallsRoot is { IsDestroyed: false } ? wallsRoot : GameObject.Find(WallsRootName);
        if (root != null)
        {
            marker.Transform.SetParent(root.Transform);
        }

        marker.Transform.Position = GetPos(point);
        var renderer = marker.AddComponent<SpriteRenderer>();
        renderer.Sprite = MarkerSprite;
        renderer.Color = new Color(colour.R, colour.G, colour.B, 0.5f);
        renderer.SortingOrder = MarkerOrder;
        markers[point.mPositionX, point.mPositionY] = marker;
    }

    // the start green, the target red, the cells between white
    private void DrawPath(List<AStarPoint> path)
    {
        for (var i = 0; i < path.Count; i++)
        {
            var colour = i == path.Count - 1 ? startColour : i == 0 ? endColour : Color.White;
            DrawMarker(path[i], colour, "Path");
        }
    }

    private void RemoveMarker(int c, int r)
    {
        if (markers[c, r] is { } marker)
        {
            GameObject.Destroy(marker);
            markers[c, r] = null;
        }
    }

    // a plain white 20 × 20 square: one cell at 100 pixels a unit, its pivot on the lower-left corner
    private static Sprite MarkerSprite
    {
        get
        {
            if (markerSprite == null)
            {
                var image = new PixelImage(20, 20);
                Array.Fill(image.Pixels, (byte)255);
                markerSprite = new Sprite(new Texture(image, "GridMarker"), new RectF(0, 0, 20, 20), Vector2.Zero);
            }

            return markerSprite;
        }
    }
}
