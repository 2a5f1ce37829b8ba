/*
 * Checks in the booted game that tapping a reward cell of an unknown item is harmless. Each case
 * opens the rewards panel with a known and an unknown item, taps the unknown cell, and looks at
 * the panel stack and the captured log. The known cell is tapped last to show that the panel still
 * responds.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.Tests.Frame.Items;

/// <summary>Cells of items the game knows no kind of, in the rewards of the booted Release game.</summary>
public sealed class ItemUIUnknownKindTests : IDisposable
{
    /// <summary>
    /// Created before the scene and disposed after it, so the capture spans the scene's whole life.
    /// </summary>
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    [Theory(DisplayName = "A tap on the cell of an item of no known kind opens no description and leaves the rewards usable.")]
    [InlineData(0)]
    [InlineData(1000)]
    [InlineData(999999)]
    public void A_tap_on_a_cell_of_no_known_kind_is_refused(int unknown)
    {
        StockedBoot.Start(scene);
        RewardsPanel.Open([new(1003, 2), new(unknown, 3)]);
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var rewards = Assert.IsType<RewardsPanel>(UIPanelManager.Instance.GetTopPanel());
        var cells = rewards.content!.GameObject.GetComponentsInChildren<ItemUI>().ToList();
        var cell = Assert.Single(cells, c => c.itemData!.ItemIndex == unknown);

        scene.Host.TapAndSettle(cell.GameObject);

        Assert.Same(rewards, UIPanelManager.Instance.GetTopPanel());
        Assert.DoesNotContain(UIPanelManager.Instance.Stack, p => p is ItemInfoPanel);
        // The space after the number keeps item 1000 from matching a longer index such as 10001.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains($"item {unknown} "));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);

        // the cell of a known item beside it still describes its item
        scene.Host.TapAndSettle(Assert.Single(cells, c => c.itemData!.ItemIndex == 1003).GameObject);
        Assert.IsType<ItemInfoPanel>(UIPanelManager.Instance.GetTopPanel());
    }
}
