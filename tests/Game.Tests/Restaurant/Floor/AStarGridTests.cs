/*
 * Pins down the shop's walking grid: how world positions map to cells, which rectangles block
 * them, and which routes the search takes. Most tests build a grid with all or none of the
 * equipment owned, copy its cells, block some more by hand and compare the path as text. One test
 * runs many random walks against a second A* and the older list search. Start and end cells must
 * come from the same array that is passed to FindPath.
 */
using System.Numerics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Bench;
using FarmShop.Game.Restaurant.Floor;
using Xunit;

namespace FarmShop.Game.Tests.Restaurant.Floor;

public sealed class AStarGridTests
{
    /// <summary>
    /// Init asks the function for the level of each equipment key: 0 or more blocks its cells, -1
    /// leaves them free. The room's own walls stand either way.
    /// </summary>
    private static AStarGrid Grid(bool owned = true)
    {
        var grid = new AStarGrid();
        grid.Init(_ => owned ? 0 : -1);
        return grid;
    }

    /// <summary>
    /// Clones every cell, so extra obstacles and anything a search writes into its cells stay out
    /// of the grid and out of other searches.
    /// </summary>
    private static AStarPoint[,] Copy(AStarGrid grid)
    {
        var copy = new AStarPoint[AStarGrid.Columns, AStarGrid.Rows];
        foreach (var p in grid.points)
        {
            copy[p.mPositionX, p.mPositionY] = p.Clone();
        }

        return copy;
    }

    /// <summary>
    /// A path is enumerated from the target back to the start, so it is reversed to read in walking
    /// order. A null path becomes "none", which keeps it apart from an empty one.
    /// </summary>
    private static string Cells(IEnumerable<AStarPoint>? path) => path == null ? "none" : string.Join(" ", path.Reverse());

    /// <summary>
    /// There are five columns to a unit, with x = 0 at column 30: 0.19 still falls in column 30 and
    /// 0.2 opens column 31. Large values and positive infinity stop at column 59, and NaN gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 30)]
    [InlineData(-6f, 1)]
    [InlineData(-6.1f, 0)]
    [InlineData(-7f, 1)]
    [InlineData(100f, 59)]
    [InlineData(5.99f, 59)]
    [InlineData(0.19f, 30)]
    [InlineData(0.2f, 31)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 59)]
    [InlineData(-1e30f, 1)]
    public void A_world_x_lands_in_its_column_and_the_edges_hold_it_on_the_grid(float x, int column) =>
        Assert.Equal(column, AStarGrid.GetX(x));

    /// <summary>
    /// Five rows to a unit with y = 0 at row 65: -10.2 gives 65 - 51 = 14, and 13 would give 130
    /// but stops at the last row, 129.
    /// </summary>
    [Theory]
    [InlineData(0f, 65)]
    [InlineData(13f, 129)]
    [InlineData(-13f, 1)]
    [InlineData(-13.1f, 0)]
    [InlineData(-10.2f, 14)]
    public void A_world_y_lands_in_its_row(float y, int row) => Assert.Equal(row, AStarGrid.GetY(y));

    [Theory]
    [InlineData(1, 18, 25, 70, 77)]
    [InlineData(2, 26, 33, 70, 77)]
    [InlineData(3, 34, 41, 70, 77)]
    [InlineData(4, 18, 25, 60, 67)]
    [InlineData(5, 26, 33, 60, 67)]
    [InlineData(6, 34, 41, 60, 67)]
    [InlineData(8, 42, 47, 83, 87)]
    [InlineData(10, 36, 40, 51, 55)]
    [InlineData(11, 35, 44, 47, 55)]
    [InlineData(12, 15, 22, 47, 56)]
    [InlineData(13, 11, 17, 58, 64)]
    [InlineData(16, 17, 26, 81, 90)]
    [InlineData(19, 27, 32, 82, 87)]
    [InlineData(20, 11, 18, 71, 78)]
    [InlineData(24, 12, 17, 78, 84)]
    [InlineData(-1, 2, 57, 70, 90)]
    [InlineData(-2, 2, 20, 14, 14)]
    [InlineData(-3, 35, 57, 14, 14)]
    [InlineData(-4, 2, 13, 15, 89)]
    [InlineData(-5, 47, 57, 15, 89)]
    [InlineData(-6, 33, 33, 23, 41)]
    public void Each_rectangle_of_the_wall_table_blocks_its_cells_and_no_more(int key, int c1, int c2, int r1, int r2)
    {
        var (min, max) = Grid().wallRects[key];
        // Both corners of a rectangle are inclusive once turned into cells.
        Assert.Equal((c1, c2, r1, r2), (AStarGrid.GetX(min.X), AStarGrid.GetX(max.X), AStarGrid.GetY(min.Y), AStarGrid.GetY(max.Y)));

        // the room alone, then this key on top: exactly the key's cells turn blocked
        var room = Grid(owned: false);
        var alone = Grid(owned: false);
        alone.AddWall(key);
        for (var c = c1; c <= c2; c++)
        {
            for (var r = r1; r <= r2; r++)
            {
                Assert.True(alone.points[c, r].mIsObstacle, $"{key}: {c},{r}");
            }
        }

        var added = alone.points.Cast<AStarPoint>().Count(p => p.mIsObstacle && !room.points[p.mPositionX, p.mPositionY].mIsObstacle);
        // Cells the room already blocks are in neither count. Key 13 covers columns 11 to 17, but
        // the left wall holds 11 to 13, so only 4 columns × 7 rows = 28 cells are new.
        var inside = Enumerable.Range(c1, c2 - c1 + 1).Sum(c => Enumerable.Range(r1, r2 - r1 + 1).Count(r => !room.points[c, r].mIsObstacle));
        Assert.Equal(inside, added);
    }

    [Fact]
    public void The_doorway_is_columns_21_to_34_of_row_14_and_unowned_equipment_leaves_its_cells_walkable()
    {
        var grid = Grid(owned: false);
        // Row 14 is closed by two walls, columns 2 to 20 and 35 to 57. That leaves the doorway and
        // the two outer columns on each side.
        var open = Enumerable.Range(0, AStarGrid.Columns).Where(c => !grid.points[c, 14].mIsObstacle).ToList();
        Assert.Equal([0, 1, .. Enumerable.Range(21, 14), 58, 59], open);
        Assert.False(grid.points[20, 63].mIsObstacle);
        Assert.False(grid.points[30, 63].mIsObstacle);

        grid.AddWall(5);
        // Key 99 is not in the wall table and must be passed over without an error or a blocked
        // cell.
        grid.AddWall(99);
        Assert.True(grid.points[30, 63].mIsObstacle);
        Assert.False(grid.points[20, 63].mIsObstacle);
    }

    [Fact]
    public void Only_the_owned_keys_are_blocked_at_start_up()
    {
        var grid = new AStarGrid();
        // Level 2 counts as owned just as 0 does. The cells checked lie in key 12, in the unowned
        // key 5 and in the room's left wall.
        grid.Init(index => index == 12 ? 2 : -1);
        Assert.True(grid.points[18, 50].mIsObstacle);
        Assert.False(grid.points[30, 63].mIsObstacle);
        Assert.True(grid.points[2, 50].mIsObstacle);
    }

    [Theory]
    // a path straight along a column
    [InlineData(30, 60, 30, 64, "30,60 30,61 30,62 30,63 30,64")]
    // round a one-cell post the way opened first wins: down-left-right ties leave the left side ahead
    [InlineData(30, 65, 30, 67, "30,65 29,65 29,66 29,67 30,67")]
    // a diagonal step where both side cells are free
    [InlineData(30, 65, 32, 67, "30,65 31,66 32,67")]
    public void Paths_take_the_fixed_neighbour_order_and_its_ties(int sc, int sr, int ec, int er, string expected)
    {
        var grid = Grid(owned: false);
        var cells = Copy(grid);
        // Only the second case gets the post; its end row of 67 in column 30 singles it out.
        if (sc == 30 && ec == 30 && er == 67)
        {
            cells[30, 66].mIsObstacle = true;
        }

        Assert.Equal(expected, Cells(grid.FindPath(cells[sc, sr], cells[ec, er], cells)));
    }

    [Fact]
    public void A_corner_is_never_cut_beside_a_wall()
    {
        var grid = Grid(owned: false);
        var cells = Copy(grid);
        // The diagonal from 30,65 to 31,66 passes 31,65 and 30,66. With one of them blocked the
        // walk must go round by the free one.
        cells[31, 65].mIsObstacle = true;
        var path = grid.FindPath(cells[30, 65], cells[31, 66], cells)!;
        Assert.Equal("30,65 30,66 31,66", Cells(path));
    }

    [Fact]
    public void Across_the_equipped_shop_every_walk_is_a_shortest_one_and_turns_no_more_than_the_old_walks()
    {
        var grid = Grid();
        // A separate search over the same cells supplies the true shortest length, so the grid's
        // own search is not measured against itself.
        var textbook = new TextbookAStar(grid.points);
        // The fixed seed gives the same 300 pairs on each run, so a failure can be repeated.
        var random = new Random(15);
        // Starts and ends are kept inside the room, away from the open strips along the outer
        // edges.
        var walkable = grid.points.Cast<AStarPoint>().Where(p => !p.mIsObstacle && p.mPositionY is >= 14 and <= 90 && p.mPositionX is > 2 and < 57).ToList();
        int turns = 0, oldTurns = 0, shorterThanOld = 0;
        for (var i = 0; i < 300; i++)
        {
            var start = walkable[random.Next(walkable.Count)];
            var end = walkable[random.Next(walkable.Count)];
            if (start == end)
            {
                continue;
            }

            // Each search gets fresh cells, so neither can see what the other left in them.
            var ours = Copy(grid);
            var plain = Copy(grid);
            var path = grid.FindPath(ours[start.mPositionX, start.mPositionY], ours[end.mPositionX, end.mPositionY], ours)!;
            var old = ListSearch.FindPath(plain[start.mPositionX, start.mPositionY], plain[end.mPositionX, end.mPositionY], plain)!;
            // The textbook search returns cell numbers, row × columns + column. With 60 columns,
            // 3930 is column 30 (3930 % 60) of row 65 (3930 / 60).
            var shortest = textbook.Search(start.mPositionX, start.mPositionY, end.mPositionX, end.mPositionY)
                .Select(at => grid.points[at % AStarGrid.Columns, at / AStarGrid.Columns]).ToList();
            FloorWalks.AssertWalkable(path, ours);
            // Lengths are compared and not cells, because several shortest routes can exist
            // between two points.
            Assert.Equal(FloorWalks.Length(shortest), FloorWalks.Length(path), 4);
            Assert.True(FloorWalks.Length(path) <= FloorWalks.Length(old) + 1e-4, $"{start} to {end} is no longer than before");
            shorterThanOld += FloorWalks.Length(path) < FloorWalks.Length(old) - 1e-4 ? 1 : 0;
            turns += FloorWalks.Turns(path);
            oldTurns += FloorWalks.Turns(old);
        }

        // Without at least one strictly shorter walk, the comparison with the older search would
        // show no gain at all.
        Assert.True(shorterThanOld > 0, "some old walks took a detour");
        // Turns are compared over the whole run; a single walk may turn more often than its older
        // counterpart.
        Assert.True(turns <= oldTurns, $"the walks turn {turns} times, the old ones {oldTurns}");
    }

    [Theory]
    // inside the middle lower shelf: column offsets 0, +1, −1 before rows spread, so the left edge steps left
    [InlineData(26, 63, "25,63")]
    // on the shelf's top row: the row above is the first free one of column 0
    [InlineData(30, 67, "30,68")]
    // on the bottom row: column 0 tries its rows before any other column
    [InlineData(33, 60, "33,59")]
    public void A_blocked_target_moves_to_the_first_walkable_cell_in_the_offset_order(int c, int r, string nearest)
    {
        var grid = new AStarGrid();
        grid.Init(index => index == 5 ? 0 : -1);
        // Key 5 blocks columns 26 to 33 and rows 60 to 67. From 26,63 the rows 61 to 65 are
        // blocked in column 26 and then in column 27, so column 25 follows, free at its first try,
        // row 63.
        Assert.Equal(nearest, AStarGrid.GetNearestWalkablePoint(grid.points[c, r], grid.points)?.ToString());
    }

    [Fact]
    public void A_target_walled_in_for_two_cells_gives_no_path_and_the_warning()
    {
        var grid = Grid();
        using var log = new LogCapture();
        // The search reaches two cells each way, columns 28 to 32 and rows 61 to 65, and all of
        // these lie inside the owned shelf.
        Assert.Null(AStarGrid.GetNearestWalkablePoint(grid.points[30, 63], grid.points));
        var cells = Copy(grid);
        Assert.Null(grid.FindPath(cells[30, 58], cells[30, 63], cells));
        // The warning names both the cell and its world position: column 30 is x = 0 and row 63 is
        // (63 - 65) / 5 = -0.4.
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message == "点：(30,63)，位置：（<0, -0.4, 0>)不可达");
    }

    /// <summary>
    /// The first five steps cover -2 to 2 once each; a step beyond them gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    [InlineData(3, -2)]
    [InlineData(4, 2)]
    [InlineData(5, 0)]
    public void The_search_offsets_run_0_plus1_minus1_minus2_plus2(int n, int offset) => Assert.Equal(offset, AStarGrid.GetSearchOffset(n));

    [Fact]
    public void An_unreachable_target_gives_the_target_alone()
    {
        var grid = Grid(owned: false);
        var cells = Copy(grid);
        // These loops close a ring around 30,60, leaving the target and its direct neighbours
        // free.
        for (var c = 28; c <= 32; c++)
        {
            cells[c, 62].mIsObstacle = true;
            cells[c, 58].mIsObstacle = true;
        }

        for (var r = 58; r <= 62; r++)
        {
            cells[28, r].mIsObstacle = true;
            cells[32, r].mIsObstacle = true;
        }

        // The target is walkable, so it is not moved to another cell. The search runs out of cells
        // and returns a path holding the target alone, without the start, where a walled-in target
        // gives null.
        var path = grid.FindPath(cells[30, 70], cells[30, 60], cells)!;
        Assert.Equal("30,60", Cells(path));
    }
}
