/*
 * Compares the path grid with the painted restaurant, both taken from one booted game. Furnished
 * boots the scene and buys the equipment, and only then do the tests read the managers' and the
 * grid's shared instances, which is why each test keeps its scene open to the end. One test lays
 * the box PaintedBox finds for each picture over the grid's cells; the other floods the grid with
 * Reached from where customers appear and looks up each destination in the result. Both gather
 * their misses in a list and assert once, so a failure names several places.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Tests.Frame.Loading;
using Xunit;

namespace FarmShop.Game.Tests.Restaurant.Floor;

/// <summary>
/// The path grid agrees with the restaurant as it is painted: over the booted game with every piece bought at its
/// top level, no painted piece standing on the floor has a walkable cell under it, and every place a customer is
/// sent to is a walkable cell reached from the street through the doorway.
/// </summary>
public sealed class PaintedRoomGridTests
{
    /// <summary>
    /// The caller owns the scene and disposes it. Loading has to finish before the equipment
    /// manager is asked for its pieces, and half a second passes after the purchases before
    /// anything is measured.
    /// </summary>
    private static BootScene Furnished()
    {
        var scene = new BootScene(paint: true);
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, MinimumShowTime = 0 });
        Assert.True(scene.RunUntilLoaded());
        var equipment = EquipmentManager.Instance!;
        foreach (var piece in equipment.equipmentDictionary.Values)
        {
            equipment.SelectEquipment(piece.index, TopLevel(piece));
        }

        scene.Host.StepSeconds(0.5);
        return scene;
    }

    /// <summary>
    /// Levels count from 0, so five entries give 4; a piece with an empty list gives 0 rather than
    /// -1.
    /// </summary>
    private static int TopLevel(BaseEquipment piece) => Math.Max(0, piece.eData.SpecialParamList.Count - 1);

    // the box round a picture's painted pixels, in world units, for a picture drawn over the world rectangle given
    private static RectF? PaintedBox(string path, RectF drawn)
    {
        // A path the painter has no image for gives no box, and the caller passes over that level.
        if (SpritePainter.Paint(path) is not { } image)
        {
            return null;
        }

        // The bounds start inside out, so the first pixel that counts sets all four, and x1 still
        // at -1 afterwards means that none did.
        int x0 = image.Width, x1 = -1, y0 = image.Height, y1 = -1;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Pixels lie row by row, four bytes each, and the fourth decides: in an image 10
                // wide, pixel (2, 1) is judged by byte (1 * 10 + 2) * 4 + 3 = 51. Values up to 40
                // don't count as painted.
                if (image.Pixels[(((y * image.Width) + x) * 4) + 3] > 40)
                {
                    (x0, x1, y0, y1) = (Math.Min(x0, x), Math.Max(x1, x), Math.Min(y0, y), Math.Max(y1, y));
                }
            }
        }

        if (x1 < 0)
        {
            return null;
        }

        var sx = drawn.Width / image.Width;
        var sy = drawn.Height / image.Height;
        // Image rows run down while world y runs up, so the last painted row gives the box's lower
        // edge. The + 1 takes in the whole of the last pixel: at 0.02 units a pixel, rows 10 to 89
        // give a box 1.6 tall whose bottom lies 1.8 under the top of the drawn rectangle.
        return new RectF(drawn.X + (x0 * sx), drawn.YMax - ((y1 + 1) * sy), (x1 + 1 - x0) * sx, (y1 + 1 - y0) * sy);
    }

    /// <summary>
    /// The grid is the one for the top levels throughout; the lower levels' pictures are held
    /// against it without being selected.
    /// </summary>
    [Fact]
    public void No_walkable_cell_lies_under_a_painted_piece_standing_on_the_floor_at_any_of_its_levels()
    {
        using var scene = Furnished();
        var grid = AStarGrid.Insatnce;
        var equipment = EquipmentManager.Instance!;
        var open = new List<string>();
        // Wall pieces, the floor, the wallpaper and the welcome mat are left out, since customers
        // may walk where these are drawn.
        var standing = RestaurantArea.Spots.Where(s => !s.OnWall && RestaurantArea.KindOf(s)
            is not (EquipmentKind.Floor or EquipmentKind.Wallpaper or EquipmentKind.WelcomeMat)).ToList();
        // Guards the filter: if it dropped the shelves, the loop below could pass without checking
        // them.
        Assert.Contains(standing, s => s.Name == "Shelf6");
        foreach (var spot in standing)
        {
            var piece = equipment.equipmentDictionary[spot.Index];
            // The size comes from the spot's own picture and serves for every level, so each
            // level's picture is taken as stretched over the same rectangle.
            var size = SpritePainter.Measure(RestaurantArea.PathOf(spot))!.Value;
            var centre = piece.Transform.Position;
            for (var level = 0; level <= TopLevel(piece); level++)
            {
                var path = SpritePaths.Equipment(spot.Index, level, forUi: false);
                var (w, h) = (size.Width / Sprite.DefaultPixelsPerUnit * spot.Scale, size.Height / Sprite.DefaultPixelsPerUnit * spot.Scale);
                if (PaintedBox(path, new RectF(centre.X - (w / 2), centre.Y - (h / 2), w, h)) is not { } box)
                {
                    continue;
                }

                foreach (var cell in grid.points)
                {
                    // GetWorldX and GetWorldY give a cell's corner; 0.1 more is its centre. Only
                    // the centre is tested, so a cell that a picture merely overlaps at its edge
                    // may stay walkable.
                    var x = AStarGrid.GetWorldX(cell.mPositionX) + 0.1f;
                    var y = AStarGrid.GetWorldY(cell.mPositionY) + 0.1f;
                    if (!cell.mIsObstacle && x > box.X && x < box.XMax && y > box.Y && y < box.YMax)
                    {
                        open.Add($"{spot.Name} level {level}: {cell}");
                    }
                }
            }
        }

        Assert.True(open.Count == 0, $"walkable under painted pieces: {string.Join("; ", open.Take(12))}");
    }

    /// <summary>
    /// Destinations are gathered as world positions, turned into cells and looked up in one flood
    /// fill, so a place that is free but walled off fails just as a blocked one does.
    /// </summary>
    [Fact]
    public void Every_place_a_customer_is_sent_to_is_walkable_and_reached_from_the_street()
    {
        using var scene = Furnished();
        var grid = AStarGrid.Insatnce;
        var store = StoreManager.Instance!;
        var counter = CheckoutCounter.Instance!;
        var customer = CustomerManager.Instance!.AddCustomer(false)!;
        Assert.True(customer.astarPath!.HasGrid);

        var places = new List<(string Name, Vector3 Position)>
        {
            ("birth", store.BirthPosition),
            ("door mat", store.EnterPosition),
            ("out", store.OutPosition),
            ("tip", store.TipPosition),
        };
        // Places in the bill line are checked from 0 to 15, and from place 2 on also the point 0.2
        // to the left, listed as the one used on joining.
        for (var n = 0; n <= 15; n++)
        {
            places.Add(($"bill line {n}", counter.GetCustomerPosition(n)));
            if (n >= 2)
            {
                places.Add(($"bill line {n} on joining", counter.GetCustomerPosition(n) - new Vector3(0.2f, 0, 0)));
            }
        }

        // Without this count, a missing shelf would silently take its places out of the check.
        Assert.Equal(6, store.shelfList.Count);
        foreach (var shelf in store.shelfList)
        {
            var stand = shelf.GetCustomerStandPosition();
            places.Add(($"shelf {shelf.index}", stand));
            for (var layer = 0; layer < shelf.layers.Length; layer++)
            {
                for (var slot = 0; slot < shelf.layers[layer].dishes.Length; slot++)
                {
                    // In front of a slot the customer keeps the stand's y and takes only the
                    // slot's x, so the whole width of the shelf has to be reachable.
                    places.Add(($"shelf {shelf.index} slot {layer}/{slot}", new Vector3(shelf.GetSlotPosition(layer, slot).X, stand.Y, 0)));
                }
            }
        }

        var reached = Reached(grid.points, AStarGrid.GetX(store.BirthPosition.X), AStarGrid.GetY(store.BirthPosition.Y));
        // The message adds "blocked" when the cell itself is an obstacle; without it the cell is
        // free but cut off from the start. The customer's wander cells are held against the same
        // fill.
        var wrong = places
            .Select(p => (p.Name, Column: AStarGrid.GetX(p.Position.X), Row: AStarGrid.GetY(p.Position.Y)))
            .Where(p => !reached[p.Column, p.Row])
            .Select(p => $"{p.Name} {p.Column},{p.Row}{(grid.points[p.Column, p.Row].mIsObstacle ? " blocked" : "")}")
            .Concat(customer.astarPath.wanderPoints.Where(c => !reached[c.mPositionX, c.mPositionY]).Select(c => $"wander {c}"))
            .ToList();
        Assert.True(wrong.Count == 0, $"not reached: {string.Join("; ", wrong.Take(12))}");

        // wandering stays on the painted floor: between the side walls and in front of the back wall
        Assert.All(customer.astarPath.wanderPoints, c =>
        {
            Assert.InRange(AStarGrid.GetWorldX(c.mPositionX), -3.6f, 3.4f);
            Assert.InRange(AStarGrid.GetWorldY(c.mPositionY), -6.4f, 0.8f);
        });
    }

    // the walkable cells joined to the start by side steps (a diagonal needs both side cells free, so it joins no more)
    private static bool[,] Reached(AStarPoint[,] cells, int column, int row)
    {
        var reached = new bool[AStarGrid.Columns, AStarGrid.Rows];
        var queue = new Queue<(int C, int R)>();
        reached[column, row] = !cells[column, row].mIsObstacle;
        queue.Enqueue((column, row));
        // The start's own flag is part of the condition, so a blocked start ends the loop at once
        // and leaves every cell unreached.
        while (reached[column, row] && queue.TryDequeue(out var at))
        {
            foreach (var (c, r) in new[] { (at.C, at.R - 1), (at.C, at.R + 1), (at.C - 1, at.R), (at.C + 1, at.R) })
            {
                // The range checks come first because the arrays are indexed after them.
                if (c is >= 0 and < AStarGrid.Columns && r is >= 0 and < AStarGrid.Rows && !reached[c, r] && !cells[c, r].mIsObstacle)
                {
                    // Marking a cell when it is queued, not when it is taken out, keeps it from
                    // being queued twice by two neighbours.
                    reached[c, r] = true;
                    queue.Enqueue((c, r));
                }
            }
        }

        return reached;
    }
}
