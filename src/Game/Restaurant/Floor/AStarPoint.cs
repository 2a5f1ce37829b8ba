using System.Numerics;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// One cell of the shop floor's grid, with the costs and the parent link of the last search that reached it.
/// Costs are single-precision floats, so ties between cells come out as they always have.
/// </summary>
public sealed class AStarPoint
{
    /// <summary>Makes a walkable cell at a column and a row, with no parent and zero costs.</summary>
    public AStarPoint(int column, int row)
    {
        mPositionX = column;
        mPositionY = row;
        mPosition = new Vector2(column, row);
    }

    /// <summary>The cell this one was reached from in the current search, or none.</summary>
    public AStarPoint? mParentPoint;

    /// <summary>Total cost: <see cref="mG"/> + <see cref="mH"/>.</summary>
    public float mF;

    /// <summary>Cost of the way from the start.</summary>
    public float mG;

    /// <summary>Estimate to the target, in whole side steps.</summary>
    public float mH;

    /// <summary>The column and the row as a vector.</summary>
    public readonly Vector2 mPosition;

    /// <summary>The column.</summary>
    public readonly int mPositionX;

    /// <summary>The row.</summary>
    public readonly int mPositionY;

    /// <summary>Whether the cell is blocked; once blocked it stays so.</summary>
    public bool mIsObstacle;

    /// <summary>A new cell at the same place with the same obstacle flag, no parent and zero costs.</summary>
    public AStarPoint Clone() => new(mPositionX, mPositionY) { mIsObstacle = mIsObstacle };

    /// <summary>The column and the row joined by ",", as in 12,40.</summary>
    public override string ToString() => mPositionX + "," + mPositionY;
}
