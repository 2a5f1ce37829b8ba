using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Layout;
using FarmShop.Game.TvShop.OfflineIncome;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.TvShop.OfflineIncome;

/// <summary>The tip jar as the player finds it on the main screen of the booted game, with coins in it.</summary>
public sealed class TipJarScreenTests
{
    // what a finger or the eye needs between the bubble and a button beside it
    private const float Clearance = 12;

    [Theory]
    [InlineData("en-US", 720, 1280)]
    [InlineData("zh-CN", 720, 1280)]
    [InlineData("en-US", 720, 1600)]
    public void The_jar_s_bubble_keeps_clear_of_the_guide_s_button_and_the_column_beside_it(string language, int width, int height)
    {
        using var game = new LayoutScene(language, screen: new Vector2(width, height));
        FillJar(game, []);

        var bubble = OfflineEquipment.Instance!.tipsBubble!;
        Assert.True(bubble.ActiveInHierarchy, "the jar's bubble is not shown");
        Assert.True(MainPanel.Instance!.GameObject.FindChild("TopRight/NewGuide")!.ActiveInHierarchy, "the guide's button is not shown");
        var area = OnScreen(bubble.GetComponent<BoxCollider2D>()!.Bounds);
        var near = new RectF(area.X - Clearance, area.Y - Clearance, area.Width + (2 * Clearance), area.Height + (2 * Clearance));
        var column = MainPanel.Instance.GameObject.FindChild("TopRight")!.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy);
        var faults = from button in column
                     let shared = RectTransform.Of(button.GameObject).ScreenQuad().Bounds.Intersect(near)
                     where shared.Width > 0 && shared.Height > 0
                     select $"{button.GameObject.Name} at {RectTransform.Of(button.GameObject).ScreenQuad().Bounds}";
        Assert.True(!faults.Any(), $"the bubble at {area} lies near: " + string.Join(", ", faults));
    }

    public static TheoryData<int[], string> Rates => new()
    {
        // the jar alone earns one coin a minute, from the decoration every restaurant starts with
        { [], "1 coin a minute" },
        { [15], "2 coins a minute" },
        { [15, 17], "3 coins a minute" },
    };

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_jar_s_panel_tells_its_coins_a_minute_in_the_singular_for_one(int[] decorations, string expected)
    {
        using var game = new LayoutScene("en-US");
        FillJar(game, decorations);

        game.Tap(OfflineEquipment.Instance!.tipsBubble);
        var panel = game.Top<OfflineIncomePanel>();
        Assert.Equal(expected, panel.GameObject.FindChild("Frame/PerMinute")!.GetComponent<UiText>()!.Value);
        LayoutScene.AssertFits(panel);
    }

    // the jar and the decorations bought at their first levels, a customer's tips in it, and the game back to the front
    private static void FillJar(LayoutScene game, int[] decorations)
    {
        PlayerData.Money = 1_000_000;
        PlayerData.Star = 1_000;
        foreach (var decoration in decorations.Prepend(TipJar.EquipmentIndex))
        {
            Assert.True(EquipmentManager.Instance!.BuyDecorateEquipment(decoration, 0));
        }

        PlayerData.CustomerTipsCount = 20;
        game.Host.Focus(false);
        game.Host.Focus(true);
        game.Host.StepSeconds(0.5);
    }

    private static RectF OnScreen(RectF world)
    {
        var camera = Camera2D.Main!;
        var (low, high) = (camera.WorldToScreen(new Vector2(world.X, world.Y)), camera.WorldToScreen(new Vector2(world.XMax, world.YMax)));
        return new RectF(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
    }
}
