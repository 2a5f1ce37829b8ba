using System.Numerics;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>A grassland cell: a straight road up the middle and the decoration scattered beside it.</summary>
public sealed class GreenMap : BaseMap
{
    /// <summary>
    /// A vertical road of ⌈height ÷ tile height⌉ tiles from the area's bottom (one fewer on cell 5, the top), each
    /// turned a quarter more than the last.
    /// </summary>
    protected override void InitRoad()
    {
        if (road == null)
        {
            return;
        }

        var n = (int)Math.Ceiling(height / roadHeight) - (index == 5 ? 1 : 0);
        var centre = RoadCentre;
        var bottom = StartPoint?.Position.Y ?? Transform.Position.Y;
        for (var i = 0; i < n; i++)
        {
            PlaceRoadTile(new Vector3(centre.X, bottom + (roadHeight * 0.5f) + (roadHeight * i), centre.Z), i % 4 * 90);
        }
    }

    /// <summary>Every decoration copy at random, clear of the road across x only.</summary>
    protected override void InitGoods()
    {
        foreach (var goods in NewGoodsList)
        {
            for (var i = 0; i < goods.count * BaseGoodsNum; i++)
            {
                var copy = CopyGoods(goods.goods);
                var x = RandomXBesideRoad();
                copy.Transform.Position = new Vector3(x, RandomY(), GoodsZ);
                FinishGoods(copy);
            }
        }
    }
}
