using System.Numerics;
using FarmShop.Game.Bench;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Tests.Data;

namespace FarmShop.Game.Tests.Restaurant.Floor;

/// <summary>
/// The customers' walks on the fully equipped floor of the shipped game data come out as long as the textbook
/// search finds them, the shortest there are: from the door, the entrance, the tip jar and the way out to every shelf's stand.
/// </summary>
public sealed class ShopFloorPathLengthTests
{
    public static TheoryData<string, int> Walks()
    {
        var walks = new TheoryData<string, int>();
        foreach (var from in new[] { "birth", "enter", "tip", "out" })
        {
            foreach (var spot in RestaurantArea.Spots.Where(IsShelf))
            {
                walks.Add(from, spot.Index);
            }
        }

        return walks;
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walk_to_a_shelf_is_as_long_as_the_textbook_search_finds_it(string from, int shelf)
    {
        var grid = new AStarGrid();
        grid.Init(index => ShippedGameData.Tables.EquipDic.ContainsKey(index) ? 0 : -1);
        var store = new StoreManager();
        var start = Cell(grid, from switch
        {
            "birth" => store.BirthPosition,
            "enter" => store.EnterPosition,
            "tip" => store.TipPosition,
            _ => store.OutPosition,
        });
        var spot = RestaurantArea.Spots.Single(s => IsShelf(s) && s.Index == shelf);
        var end = Cell(grid, new Vector3(spot.X, spot.Y, 0) + new Shelf().positionOffset);

        var ours = grid.FindPath(start, end, grid.points)!;
        var textbook = new TextbookAStar(grid.points).Search(start.mPositionX, start.mPositionY, end.mPositionX, end.mPositionY)
            .Select(i => grid.points[i % AStarGrid.Columns, i / AStarGrid.Columns]).ToList();

        Assert.True(textbook.Count > 1, "the textbook search finds the shelf");
        FloorWalks.AssertWalkable(ours, grid.points);
        Assert.Equal(textbook.Count, ours.Count);
        Assert.Equal(FloorWalks.Length(textbook), FloorWalks.Length(ours), 4);
    }

    private static bool IsShelf(EquipmentSpot spot) => spot.Name.StartsWith("Shelf", StringComparison.Ordinal);

    private static AStarPoint Cell(AStarGrid grid, Vector3 position) => grid.points[AStarGrid.GetX(position.X), AStarGrid.GetY(position.Y)];
}
