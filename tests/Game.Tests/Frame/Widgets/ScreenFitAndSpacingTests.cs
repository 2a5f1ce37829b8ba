/*
 * Checks how the game fits screens taller than one to two and how letter spacing shifts the glyphs
 * of a text. The fit is tested first as plain arithmetic on a width and height, then in a game
 * booted on a 720 × 1600 screen, where camera, panel, clip and fade have to agree on one band. The
 * booted tests get their scene from BootOnTallScreen and dispose it themselves. The spacing tests
 * need no scene, as they turn an anchor into a group and ask for the shift of one letter at a
 * time.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Transitions;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Engine.Ui;
using FarmShop.Game.Frame.Widgets;

namespace FarmShop.Game.Tests.Frame.Widgets;

public sealed class ScreenFitAndSpacingTests
{
    /// <summary>
    /// At 1080 × 2400 the one-to-two height is 2160, so the rate is 2160 / 2400 = 0.9 and each
    /// margin is (2400 - 2160) / 2 = 120. At 1080 × 1920 the rate rises above 1 (2160 / 1920 =
    /// 1.125), yet the margin stays 0 and does not go negative.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0.9f, 120f)]
    [InlineData(1080, 1920, 1.125f, 0f)]
    [InlineData(1000, 2000, 1f, 0f)]
    public void A_screen_taller_than_one_to_two_loses_a_band_at_the_top_and_the_bottom(float width, float height, float rate, float margin)
    {
        Assert.Equal(rate, UIFit.CameraRectHeightRate(width, height), 4);
        Assert.Equal(margin, UIFit.Margin(width, height), 2);
    }

    /// <summary>
    /// The band is a fraction of the screen: a rate of 0.9 leaves 0.1, half of it below and half
    /// above, so y is 0.05. A rate of -1 in the data marks a screen for which no band is expected,
    /// and exactly one to two still gives a full band.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0.05f, 0.9f)]
    [InlineData(1000, 2000, 0f, 1f)]
    [InlineData(1080, 1920, -1f, -1f)]
    public void The_camera_draws_the_centred_band_on_a_screen_at_least_as_tall_as_one_to_two(float width, float height, float y, float rate)
    {
        var band = UIFit.CameraBand(width, height);
        if (rate < 0)
        {
            Assert.Null(band);
            return;
        }

        Assert.NotNull(band);
        Assert.Equal((0f, y, 1f, rate), (band.Value.X, MathF.Round(band.Value.Y, 4), band.Value.Width, MathF.Round(band.Value.Height, 4)));
    }

    [Fact]
    public void On_a_tall_screen_the_booted_game_draws_its_world_and_its_main_panel_in_the_band_and_its_buttons_still_take_taps()
    {
        using var scene = BootOnTallScreen();

        var camera = Camera2D.Main!;
        // The same band in two units: 0.05 of 1600 pixels is 80 and 0.9 of 1600 is 1440, the
        // figures the clip and the panel's offsets are held to below.
        Assert.Equal((0.05f, 0.9f), (MathF.Round(camera.Viewport.Y, 4), MathF.Round(camera.Viewport.Height, 4)));
        Assert.Contains(((HeadlessRenderBackend)scene.Host.Renderer).Clips, c => MathF.Abs(c.Y - 80) < 0.5f && MathF.Abs(c.Height - 1440) < 0.5f);
        var main = Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        var rect = RectTransform.Of(main.GameObject);
        Assert.Equal((80f, -80f), (MathF.Round(rect.OffsetMin.Y, 2), MathF.Round(rect.OffsetMax.Y, 2)));

        // The tap goes through screen coordinates, so it reaches the button only if hit testing
        // uses the same inset as drawing.
        scene.Host.Tap(HeadlessHost.ScreenPointOf(main.GameObject.FindChild("BottomLeft/Equipment")!));
        Assert.IsType<FarmShop.Game.Farm.Equipment.EquipmentPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact]
    public void On_a_tall_screen_the_white_fade_to_the_farm_covers_the_camera_s_band_and_not_the_bars_beside_it()
    {
        using var scene = BootOnTallScreen();

        var main = Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        scene.Host.Tap(HeadlessHost.ScreenPointOf(main.GameObject.FindChild("BottomArea/GoFarm")!));
        // The check has to land while the fade is still running, so only 0.2 seconds pass after
        // the tap.
        scene.Host.StepSeconds(0.2);

        Assert.True(ScreenFader.Current.IsFading);
        var area = ScreenFader.CoveredArea(Camera2D.ScreenSize);
        Assert.Equal((0f, 80f, 720f, 1440f), (area.X, MathF.Round(area.Y, 2), area.Width, MathF.Round(area.Height, 2)));
    }

    // the game booted on a 720 × 1600 screen, past its first entry
    private static BootScene BootOnTallScreen()
    {
        // The screen size is set before Boot, so that whatever the boot lays out from it already
        // sees the tall screen.
        var scene = new BootScene();
        ((HeadlessRenderBackend)scene.Host.Renderer).ScreenSize = new Vector2(720, 1600);
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;
        scene.Host.StepSeconds(0.6);
        return scene;
    }

    /// <summary>
    /// Indices count through the whole text, so the newline holds slot 2, whose 0 is only a filler
    /// that the test skips. With a spacing of 2 and a centred anchor, AB moves by -1 and 1 while
    /// CDE moves by -2, 0 and 2, each line by its own length.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, new[] { 0f, 2f, 0f, 0f, 2f, 4f })]
    [InlineData(TextAnchor.MiddleCenter, new[] { -1f, 1f, 0f, -2f, 0f, 2f })]
    [InlineData(TextAnchor.LowerRight, new[] { -2f, 0f, 0f, -4f, -2f, 0f })]
    public void Each_line_of_two_spreads_about_its_own_alignment(TextAnchor anchor, float[] shifts)
    {
        const string text = "AB\nCDE";
        var group = TextSpacing.GroupOf(anchor);
        var letters = new[] { 0, 1, 3, 4, 5 };

        Assert.Equal(letters.Select(i => shifts[i]), letters.Select(i => TextSpacing.Shift(text, i, group, 2)));
    }

    // one line spreads as any line of a longer text does: its middle, or its last letter, stays put
    [Theory]
    [InlineData(TextAnchor.MiddleLeft, new[] { 0f, 2f, 4f })]
    [InlineData(TextAnchor.UpperCenter, new[] { -2f, 0f, 2f })]
    [InlineData(TextAnchor.MiddleRight, new[] { -4f, -2f, 0f })]
    public void A_single_line_keeps_the_same_anchor_as_a_line_of_several(TextAnchor anchor, float[] shifts)
    {
        var group = TextSpacing.GroupOf(anchor);

        Assert.Equal(shifts, Enumerable.Range(0, 3).Select(i => TextSpacing.Shift("ABC", i, group, 2)));
        // An empty text has no letter at index 0, and the shift must still come back as 0 without
        // throwing.
        Assert.Equal(0, TextSpacing.Shift("", 0, group, 2));
    }
}
