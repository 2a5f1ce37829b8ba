using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant.Floor;

/// <summary>
/// A walker's own copy of the shop floor's grid, taken when the component is made: searches of different
/// customers never share parent links or costs, and walls added later do not reach a customer already in the
/// shop. It turns world positions into cells and a found route into world points for the walk.
/// </summary>
public sealed class RoleAStarPath : Component
{
    /// <summary>The first wander column and row and the last ones (world x −5.2 to 4.4, y −6 to 4.4).</summary>
    public const int WanderColumnMin = 4, WanderColumnMax = 52, WanderRowMin = 35, WanderRowMax = 87;

    /// <summary>This walker's copy of the grid, indexed [column, row]; empty when there was nothing to copy.</summary>
    public AStarPoint[,] pointGrid = new AStarPoint[AStarGrid.Columns, AStarGrid.Rows];

    /// <summary>The walkable cells of the copy a customer may wander to.</summary>
    public List<AStarPoint> wanderPoints = [];

    /// <summary>The grid the copy came from.</summary>
    [NotCloned]
    public AStarGrid grid = AStarGrid.Insatnce;

    // the cells of the last search, reused by the next
    [NotCloned]
    private List<AStarPoint>? cells;

    /// <summary>Whether the copy was taken.</summary>
    public bool HasGrid => pointGrid[0, 0] != null;

    /// <summary>Copies the master grid when the main view exists and the grid is built.</summary>
    protected internal override void Awake()
    {
        if (GameManager.Instance?.mainView != null)
        {
            CopyFrom(AStarGrid.Insatnce);
        }
    }

    /// <summary>Takes a copy of <paramref name="master"/> (nothing when it is not built) and collects the wander cells.</summary>
    public void CopyFrom(AStarGrid master)
    {
        grid = master;
        if (!master.IsInitialised)
        {
            return;
        }

        wanderPoints.Clear();
        for (var c = 0; c < AStarGrid.Columns; c++)
        {
            for (var r = 0; r < AStarGrid.Rows; r++)
            {
                var clone = master.points[c, r].Clone();
                pointGrid[c, r] = clone;
                if (!clone.mIsObstacle && c >= WanderColumnMin && c <= WanderColumnMax && r >= WanderRowMin && r <= WanderRowMax)
                {
                    wanderPoints.Add(clone);
                }
            }
        }
    }

    /// <summary>
    /// The world points of a walk from <paramref name="startPos"/> to <paramref name="endPos"/> around the walls,
    /// starting at <paramref name="startPos"/> and ending on the lower-left corner of the target's cell; a straight
    /// walk of the two points when there is no route or no copy to search.
    /// </summary>
    public Vector3[] FindPath(Vector3 startPos, Vector4 endPos)
    {
        var path = new List<Vector3>();
        FindPath(startPos, endPos, path);
        return [.. path];
    }

    /// <summary>
    /// The walk of <see cref="FindPath(Vector3, Vector4)"/> written to <paramref name="path"/> (cleared first), so
    /// a walker reuses one list from walk to walk.
    /// </summary>
    public void FindPath(Vector3 startPos, Vector4 endPos, List<Vector3> path)
    {
        path.Clear();
        var target = new Vector3(endPos.X, endPos.Y, endPos.Z);
        if (!HasGrid)
        {
            path.Add(startPos);
            path.Add(target);
            return;
        }

        ResetGrid();
        var found = cells ??= new List<AStarPoint>(256);
        if (!grid.FindPath(GetAStarPoint(startPos), GetAStarPoint(target), pointGrid, found) || found.Count < 2)
        {
            path.Add(startPos);
            path.Add(target);
            return;
        }

        path.Add(startPos);
        for (var i = found.Count - 2; i >= 0; i--)
        {
            path.Add(AStarGrid.GetPos(found[i]));
        }
    }

    /// <summary>The cell of the copy under a world position.</summary>
    public AStarPoint GetAStarPoint(Vector3 position) => pointGrid[AStarGrid.GetX(position.X), AStarGrid.GetY(position.Y)];

    /// <summary>The world position of a wander cell drawn at random; the component's own position when there is none.</summary>
    public Vector3 GetRandomPosition(IRandomSource? random = null)
    {
        if (wanderPoints.Count == 0)
        {
            return Transform.Position;
        }

        var pick = (random ?? RandomHelper.Source).Range(0, wanderPoints.Count);
        return AStarGrid.GetPos(wanderPoints[pick]);
    }

    /// <summary>Clears the parent link of every walkable cell of the copy; blocked cells are left alone.</summary>
    public void ResetGrid()
    {
        foreach (var point in pointGrid)
        {
            if (point is { mIsObstacle: false })
            {
                point.mParentPoint = null;
            }
        }
    }
}
