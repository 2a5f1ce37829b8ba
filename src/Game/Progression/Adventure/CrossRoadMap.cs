using System.Numerics;
using FarmShop.Game.Data;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// A cell whose road runs from its centre towards each neighbouring cell (and down off the map on the start cell),
/// with trees on fixed spots and the rest of the decoration clear of the road both ways. The lakes and the forest
/// lay their cells alike.
/// </summary>
public abstract class CrossRoadMap : BaseMap
{
    /// <summary>The tree that takes the first list of fixed spots.</summary>
    public const string Tree3 = "good3";

    /// <summary>The tree that takes the second list of fixed spots.</summary>
    public const string Tree11 = "good11";

    /// <summary>
    /// The centre tile where the template lies, then arms of tiles towards each neighbour, each tile turned a random
    /// quarter. The start cell's arm runs one tile further down, off the map's edge; the side arms end at the area's
    /// edge plus the vertical margin.
    /// </summary>
    protected override void InitRoad()
    {
        if (road == null)
        {
            return;
        }

        var c = RoadCentre;
        PlaceRoadTile(c, 0);
        if (index == AdventureCells.StartMapIndex)
        {
            Arm(c, new Vector2(0, -roadHeight), p => p.Y > startY - offsetY - roadHeight);
        }

        if (isHaveMapItem(MapMoveDirection.Top))
        {
            Arm(c, new Vector2(0, roadHeight), p => p.Y < endY + offsetY + roadHeight);
        }

        if (isHaveMapItem(MapMoveDirection.Bottom))
        {
            Arm(c, new Vector2(0, -roadHeight), p => p.Y > startY - offsetY);
        }

        if (isHaveMapItem(MapMoveDirection.Left))
        {
            Arm(c, new Vector2(-roadWidth, 0), p => p.X > startX - offsetY);
        }

        if (isHaveMapItem(MapMoveDirection.Right))
        {
            Arm(c, new Vector2(roadWidth, 0), p => p.X < endX + offsetY);
        }
    }

    /// <summary>Trees on their fixed spots while spots are left; everything else at random, clear of the road both ways.</summary>
    protected override void InitGoods()
    {
        foreach (var goods in NewGoodsList)
        {
            var spots = goods.goods.Name switch
            {
                Tree3 => tree3PositionList,
                Tree11 => tree11PositionList,
                _ => null,
            };
            for (var i = 0; i < goods.count * BaseGoodsNum; i++)
            {
                var copy = CopyGoods(goods.goods);
                if (spots != null)
                {
                    // a tree with no spot left stays where its template lies
                    if (spots.Count > 0)
                    {
                        var k = RandomHelper.Source.Range(0, spots.Count);
                        copy.Transform.LocalPosition = spots[k];
                        spots.RemoveAt(k);
                    }
                }
                else
                {
                    var x = RandomXBesideRoad();
                    copy.Transform.Position = new Vector3(x, RandomYBesideRoad(), GoodsZ);
                }

                FinishGoods(copy);
            }
        }
    }

    private void Arm(Vector3 centre, Vector2 step, Func<Vector3, bool> within)
    {
        for (var k = 1; k < 64; k++)
        {
            var p = centre + new Vector3(step.X * k, step.Y * k, 0);
            if (!within(p))
            {
                return;
            }

            PlaceRoadTile(p, RandomHelper.Source.Range(0, 4) * 90);
        }
    }

    private float RandomYBesideRoad()
    {
        var y = RandomY();
        var roadY = RoadCentre.Y;
        if (Math.Abs(y - roadY) <= roadHeight / 2)
        {
            y = y > roadY
                ? RandomHelper.Source.Range(roadY + (roadHeight / 2) + offsetY, endY)
                : RandomHelper.Source.Range(startY, roadY - (roadHeight / 2) - offsetY);
        }

        return y;
    }
}
