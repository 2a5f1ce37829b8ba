using BenchmarkDotNet.Attributes;
using FarmShop.Game.Data;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Bench;

/// <summary>
/// A customer's longest walk on the fully equipped shop floor: from the door, where customers appear, to the
/// stand of the shelf farthest from it, with every equipment piece of the game data placed. The game's search runs
/// beside <see cref="TextbookAStar"/> on the same grid and the same pair of cells in the same run; the budget is a
/// median of 30 µs and at least twice the baseline's speed.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ShopFloorPathBenchmark
{
    private readonly AStarGrid grid = new();
    private readonly List<AStarPoint> found = new(256);
    private TextbookAStar? baseline;
    private AStarPoint? door;
    private AStarPoint? shelf;

    /// <summary>Reads the game data, places every piece of equipment it has and picks the farthest shelf.</summary>
    [GlobalSetup]
    public void Setup()
    {
        GameData.Load(GameAssets.LoadText);
        if (GameData.EquipDic.Count == 0)
        {
            throw new InvalidOperationException("assets/Data/GameData.json has no equipment");
        }

        grid.Init(index => GameData.EquipDic.ContainsKey(index) ? 0 : -1);
        baseline = new TextbookAStar(grid.points);
        var entrance = new StoreManager().BirthPosition;
        door = grid.points[AStarGrid.GetX(entrance.X), AStarGrid.GetY(entrance.Y)];
        var standOffset = new Shelf().positionOffset;
        shelf = RestaurantArea.Spots.Where(spot => spot.Name.StartsWith("Shelf", StringComparison.Ordinal))
            .Select(spot => grid.points[AStarGrid.GetX(spot.X + standOffset.X), AStarGrid.GetY(spot.Y + standOffset.Y)])
            .MaxBy(stand => baseline.Search(door.mPositionX, door.mPositionY, stand.mPositionX, stand.mPositionY).Count)!;
    }

    /// <summary>The game's search, as a customer runs it on its copy of the grid.</summary>
    [Benchmark]
    public int Game()
    {
        grid.FindPath(door!, shelf!, grid.points, found);
        return found.Count;
    }

    /// <summary>The textbook search on the same cells.</summary>
    [Benchmark(Baseline = true)]
    public int Textbook() => baseline!.Search(door!.mPositionX, door.mPositionY, shelf!.mPositionX, shelf.mPositionY).Count;
}
