/*
 * Opens the daily reward board in a booted game and claims from it by clicking its cells, then
 * checks the money, the red point and the saved claim state. The constructor ends the tutorial
 * first, so the main screen is free, and Open and CloseBoard step time so that the panels settle.
 * The reward table is also checked on its own, without the board.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Tasks;

/// <summary>The seven-day board in the booted game, through taps on the main screen and the day cells.</summary>
public sealed class DailyRewardPanelTests : IDisposable
{
    /// <summary>
    /// Cells are named from 1 while todayIndex counts from 0, so today's index 0 is the cell "1".
    /// </summary>
    private const string Board = "Canvas/DailyRewardPanel(Clone)/Frame/Content0/";

    private readonly BootScene scene = new();

    public DailyRewardPanelTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        // Set after loading, and followed by a wait and a refresh of the main screen, so the
        // screen shows the state without the tutorial.
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.CurrentGuideIndex = 1000;
        scene.Host.StepSeconds(1.5);
        MainPanel.Instance!.ShowHideMainUI();
    }

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    private DailyRewardPanel Open()
    {
        MainPanel.Instance!.OnDailyClick();
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<DailyRewardPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    private void CloseBoard()
    {
        Assert.True(Host.Click("Canvas/DailyRewardPanel(Clone)/Frame/Close"));
        Host.StepSeconds(1);
    }

    /// <summary>
    /// The claim count modulo 7 picks the day: 7 and 21 both land on the first day, which now gives
    /// item 503 in place of money, 3 pieces at 7 claims and 5 at 21.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2000)]
    [InlineData(2, -1, 40)]
    [InlineData(7, 503, 3)]
    [InlineData(21, 503, 5)]
    public void The_cycle_pays_money_first_then_growing_goods(int claims, int item, int count) =>
        Assert.Equal((item, count), DailyRewardPanel.RewardTable(claims)[claims % 7]);

    [Fact]
    public void Today_s_reward_pays_once_and_a_later_day_pays_nothing()
    {
        Assert.True(MainPanel.Instance!.IsRedPointShown(RedPoint.Daily));
        var money = (long)PlayerData.Money;
        var panel = Open();
        Assert.Equal(0, panel.todayIndex);
        Assert.True(GameObject.Find(Board + "1/Light")!.ActiveSelf);

        // The second cell is a later day and the first is clicked twice, yet the balance may grow
        // by just one reward of 2000.
        Assert.True(Host.Click(Board + "2/Edge"));
        Assert.True(Host.Click(Board + "1/Edge"));
        Assert.True(Host.Click(Board + "1/Edge"));
        Host.StepSeconds(1.5);

        Assert.Equal(money + 2000, (long)PlayerData.Money);
        // The claim count has not moved yet, though the cell shows as taken; IsGotDailyReward is
        // what records today's claim.
        Assert.Equal(0, PlayerData.DailyRewardTimes);
        Assert.True(GameObject.Find(Board + "1/Edge/Got")!.ActiveSelf);
        Assert.False(MainPanel.Instance.IsRedPointShown(RedPoint.Daily));
        CloseBoard();
        Assert.True(PlayerData.IsGotDailyReward);
    }
}
