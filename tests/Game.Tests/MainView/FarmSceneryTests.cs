/*
 * Samples a grid of screen points above the farm's fence and fails if one of them is covered by no
 * solid pixel of a painted sprite. It boots the game with painting on, moves the camera to one of
 * the three farm stops, projects the fence's top onto the screen and turns each sample back into a
 * world point. Opaque then looks that point up in the sprite's own pixels, so transparent parts of
 * a picture do not count as cover.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Painting;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainView;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.MainView;

/// <summary>What the farm shows above its fence, seen from the camera's stops in the booted game.</summary>
public sealed class FarmSceneryTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_point_of_the_screen_above_the_fence_shows_painted_country_at_each_farm_stop(int stop)
    {
        using var scene = new BootScene(paint: true);
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release });
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepSeconds(1.1);
        Tap(scene, "BottomArea/GoFarm", 1.2);
        // Entering the farm puts the camera at x 0, the middle stop, so stop 1 needs no arrow tap
        // and the others need one.
        Assert.Equal(0, Camera2D.Main!.Transform.Position.X);
        if (stop != 1)
        {
            Tap(scene, stop == 0 ? MainPanel.FarmLeftPath : MainPanel.FarmRightPath, 1);
        }

        var camera = Camera2D.Main!;
        Assert.Equal(MainPanel.FarmStops[stop], camera.Transform.Position.X);
        var ground = GameManager.Instance!.mainView!.FindChild(FarmArea.Name + "/Ground")!;
        // Takes the highest post, so no sample falls between the tops of posts of unequal height.
        var fenceTop = ground.GetComponentsInChildren<SpriteRenderer>().Where(r => r.GameObject.Name.StartsWith("Post", StringComparison.Ordinal))
            .Max(r => r.Bounds.YMax);
        var from = camera.WorldToScreen(new Vector2(0, fenceTop)).Y;
        // Screen y grows upward, so this keeps at least 20 pixels above the fence. Even at that
        // limit the loop tests three rows, 2, 10 and 18 pixels up, and cannot pass by testing
        // nothing.
        Assert.InRange(from, 0, Camera2D.ScreenSize.Y - 20);

        // Keyed by sprite name, so renderers sharing a sprite share one painting. A null picture
        // is remembered as well.
        var pictures = new Dictionary<string, PixelImage?>();
        var painted = GameManager.Instance.mainView.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.GameObject.ActiveInHierarchy && r.Sprite is { } s && SpritePainter.Measure(s.Name) != null)
            .Select(r => (Renderer: r, Image: pictures.TryGetValue(r.Sprite!.Name, out var image) ? image : pictures[r.Sprite.Name] = SpritePainter.Paint(r.Sprite.Name)))
            .ToList();
        var bare = new List<string>();
        for (var y = from + 2; y < Camera2D.ScreenSize.Y; y += 8)
        {
            for (var x = 2f; x < Camera2D.ScreenSize.X; x += 12)
            {
                var world = camera.ScreenToWorld(new Vector2(x, y));
                // One solid pixel in any sprite is enough; drawing order plays no part.
                if (!painted.Any(p => Opaque(p.Renderer, p.Image, new Vector2(world.X, world.Y))))
                {
                    bare.Add($"{x:0},{y:0}");
                }
            }
        }

        Assert.True(bare.Count == 0, $"{bare.Count} bare points above the fence at {fenceTop:0.00}, screen y {from:0} up: {string.Join(" ", bare.Take(10))}");
    }

    private static void Tap(BootScene scene, string path, double then)
    {
        var target = MainPanel.Instance!.GameObject.FindChild(path);
        Assert.True(target is { ActiveInHierarchy: true }, $"{path} is not shown");
        scene.Host.Tap(HeadlessHost.ScreenPointOf(target));
        scene.Host.StepSeconds(then);
    }

    // whether the renderer's painted picture covers the world point with a solid pixel
    private static bool Opaque(SpriteRenderer renderer, PixelImage? image, Vector2 point)
    {
        var box = renderer.Bounds;
        if (image == null || point.X < box.X || point.X >= box.XMax || point.Y < box.Y || point.Y >= box.YMax)
        {
            return false;
        }

        // The share of the box's width becomes a pixel column: a quarter of the way across a
        // picture 200 pixels wide is column 50.
        var column = (int)((point.X - box.X) / box.Width * image.Width);
        // Rows are counted from the picture's top while world y grows upward, so the distance is
        // measured down from the upper edge.
        var row = (int)((box.YMax - point.Y) / box.Height * image.Height);
        // Four bytes a pixel, the fourth being its opacity. In a picture 10 wide, row 2, column 3
        // is pixel 23, whose opacity is at byte 95. Faint edges up to 200 of 255 count as bare.
        return image.Pixels[(((row * image.Width) + column) * 4) + 3] > 200;
    }
}
