/*
 * Compares the restaurant's sprites with the main panel's buttons in screen coordinates and fails
 * where they overlap. World bounds go through OnScreen, interface areas through their screen
 * quads, and both end as rectangles that can be intersected. One test covers the pieces standing
 * on the floor and leaves out the bottom bar; the other covers two wall pieces at a given level
 * and counts the bar as an obstacle.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainView;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.MainView;

/// <summary>The restaurant's painted pieces against the main screen's buttons over them.</summary>
public sealed class RestaurantPictureTests
{
    [Fact]
    public void Every_piece_standing_in_the_restaurant_shows_clear_of_the_buttons_at_the_screen_s_sides_once_bought()
    {
        using var scene = new BootScene(paint: true);
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release });
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepSeconds(1.1);

        var camera = Camera2D.Main!;
        // the bottom bar stands over the doorway's floor, which the customers' walk keeps free
        var bar = new[] { "BottomLeft", "BottomArea" }.Select(p => MainPanel.Instance!.GameObject.FindChild(p)!.Transform).ToList();
        // Drops the buttons whose direct parent is one of the two bar objects; one nested deeper
        // would stay in the list.
        var buttons = MainPanel.Instance!.GameObject.GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && !bar.Contains(b.Transform.Parent!)).ToList();
        // Proves that the list still holds a button at the screen's side, without which the
        // overlap check would mean little.
        Assert.Contains(buttons, b => b.GameObject.Name == "Right");
        var equipments = GameManager.Instance!.mainView!.FindChild(RestaurantArea.Name + "/Equipments")!;
        // Leaves out what hangs on the wall and the three coverings, which are not furniture
        // standing in the room.
        var standing = RestaurantArea.Spots.Where(s => !s.OnWall && s.Name is not ("Floor" or "WallPaper" or "WelcomeMat")).ToList();
        Assert.NotEmpty(standing);
        var faults = new List<string>();
        foreach (var spot in standing)
        {
            var world = equipments.FindChild(spot.Name)!.GetComponent<SpriteRenderer>()!.Bounds;
            // An empty picture overlaps nothing and would pass unseen, so its size is checked
            // first.
            Assert.True(world.Width > 0, $"{spot.Name} shows no picture");
            var picture = OnScreen(camera, world);
            // Only a shared area above zero counts, so a picture that just touches a button's edge
            // is accepted.
            faults.AddRange(from b in buttons
                            let shared = RectTransform.Of(b.GameObject).ScreenQuad().Bounds.Intersect(picture)
                            where shared.Width * shared.Height > 0
                            select $"{spot.Name} {picture.X:0}-{picture.XMax:0},{picture.Y:0}-{picture.YMax:0} under {b.GameObject.Name}");
        }

        // Checked after the loop, so one failure names all the overlapping pairs with their pixel
        // ranges.
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_store_sign_and_the_menu_board_hang_on_the_wall_clear_of_the_bottom_bar_and_every_button(int level)
    {
        using var scene = new BootScene(paint: true);
        var options = new GameBootOptions { Mode = BuildMode.Release };
        scene.Boot(options);
        Assert.True(scene.RunUntilLoaded());
        // The levels go into the save of the running game and reach the scene through the restart
        // below; the check of each piece's level further down confirms that they did.
        EquipmentSave.SetLevel(EquipmentKinds.StoreSignIndex, level);
        EquipmentSave.SetLevel(SpriteCatalog.EquipmentIndex(EquipmentKind.MenuBoard), level);
        Assert.True(scene.Restart(options));
        scene.Host.StepSeconds(1.1);

        var camera = Camera2D.Main!;
        var screen = new RectF(0, 0, Camera2D.ScreenSize.X, Camera2D.ScreenSize.Y);
        var main = MainPanel.Instance!.GameObject;
        // The two bars count with their whole area, gaps between their buttons included. The
        // active buttons are added after them, so a button of the bar can cover a spot twice,
        // which only lengthens the message.
        var covers = new[] { "BottomLeft", "BottomArea" }.Select(p => (Name: p, Area: RectTransform.Of(main.FindChild(p)!).ScreenQuad().Bounds))
            .Concat(main.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy)
                .Select(b => (Name: b.GameObject.Name, Area: RectTransform.Of(b.GameObject).ScreenQuad().Bounds))).ToList();
        var equipments = GameManager.Instance!.mainView!.FindChild(RestaurantArea.Name + "/Equipments")!;
        foreach (var name in new[] { "StoreSign", "MenuBoard" })
        {
            var piece = equipments.FindChild(name)!;
            Assert.True(piece.ActiveInHierarchy, $"{name} is not shown");
            Assert.Equal(level, piece.GetComponent<BaseEquipment>()!.level);
            var world = piece.GetComponent<SpriteRenderer>()!.Bounds;
            var picture = OnScreen(camera, world);
            var shown = picture.Intersect(screen);
            // Allows a twentieth of the area to be cut off: a picture of 200 by 100 pixels must
            // keep 19,000 of its 20,000 on the screen.
            Assert.True(shown.Width * shown.Height >= picture.Width * picture.Height * 0.95f, $"{name} {picture} lies off the screen");
            var under = covers.Where(c => c.Area.Intersect(picture) is { } shared && shared.Width * shared.Height > 0).Select(c => c.Name).ToList();
            Assert.True(under.Count == 0, $"{name} {picture} lies under {string.Join(", ", under)}");
            // The lower edge is compared in world units, where y grows upward, so a larger value
            // means higher on the wall.
            Assert.True(world.Y > RoomPieces.WallBase, $"{name} reaches down to {world.Y:0.00}, below the wall's foot");
        }
    }

    private static RectF OnScreen(Camera2D camera, RectF world)
    {
        // The lower left and upper right corners are enough, since the camera is taken as
        // unrotated; a turned one would need all four.
        var (low, high) = (camera.WorldToScreen(new Vector2(world.X, world.Y)), camera.WorldToScreen(new Vector2(world.XMax, world.YMax)));
        return new RectF(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
