using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Game.MainView;

/// <summary>The plain look of an indoor page (level 0 of its floor and wallpaper): a wall with a rail, a planked floor and its skirting.</summary>
public static class RoomPieces
{
    /// <summary>The height where the wall meets the floor, in the page's own units.</summary>
    public const float WallBase = 1.0f;

    /// <summary>Half the width the room covers around its page's centre, enough for the camera's slide between pages.</summary>
    public const float HalfWidth = 5.6f;

    /// <summary>Builds the room under <paramref name="page"/>: "Room/Wall", "Room/Floor" and their trim.</summary>
    public static GameObject Build(Transform page, Color wall, Color rail, Color floor, Color plankLine)
    {
        var room = WorldPieces.Node(page, "Room");
        var t = room.Transform;
        const float top = 7f;
        const float bottom = -7f;
        var width = HalfWidth * 2;
        var wallHeight = top - WallBase;
        WorldPieces.Block(t, "Wall", 0, WallBase + wallHeight / 2, width, wallHeight, wall, WorldPieces.GroundOrder);
        WorldPieces.Block(t, "Rail", 0, WallBase + 1.15f, width, 0.16f, rail, WorldPieces.GroundOrder + 1);
        WorldPieces.Block(t, "Wainscot", 0, WallBase + 0.55f, width, 1.1f, rail.WithAlpha(0.35f), WorldPieces.GroundOrder + 1);
        var floorHeight = WallBase - bottom;
        WorldPieces.Block(t, "Floor", 0, bottom + floorHeight / 2, width, floorHeight, floor, WorldPieces.GroundOrder);
        for (var i = 1; i <= 9; i++)
        {
            WorldPieces.Block(t, "Plank" + i, 0, WallBase - i * 0.85f, width, 0.05f, plankLine, WorldPieces.GroundOrder + 1);
        }

        WorldPieces.Block(t, "Skirting", 0, WallBase - 0.06f, width, 0.16f, plankLine, WorldPieces.GroundOrder + 2);
        return room;
    }
}
