/*
 * Checks that rewards shown in the rewards panel reach PlayerData exactly once, whether the player
 * takes them, closes the panel, goes back to the main panel or quits. Each test notes the balances
 * first, opens the panel through Show, ends it in one of these ways and compares the difference.
 * xUnit makes a new instance for each test case, so each one boots its own PlayingScene.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.Tests.TvShop.Rewards;

/// <summary>The rewards panel in the booted game: shown, taken through its button, and paid once whatever ends it.</summary>
public sealed class RewardsPanelTests : IDisposable
{
    private const string Panel = "Canvas/RewardsPanel(Clone)/Frame/";
    private readonly PlayingScene scene = new();

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Item 2 is the diamonds. The star is put in with a count of 0 so that a test can see it get
    /// no row.
    /// </summary>
    private static Dictionary<int, int> Rewards(int money, int diamonds) => new() { [ItemData.MoneyIndex] = money, [2] = diamonds, [ItemData.StarIndex] = 0 };

    /// <summary>
    /// The wait lets the panel settle before it is looked up as the top one.
    /// </summary>
    private RewardsPanel Show(Dictionary<int, int> rewards, Action? then = null)
    {
        RewardsPanel.Open(rewards, then);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<RewardsPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact(DisplayName = "The take button flies the rewards home once, closes the panel and runs the follow-up once; a second opening shows only its own rows.")]
    public void Taking_pays_once_and_runs_the_follow_up()
    {
        long money = PlayerData.Money;
        long diamonds = PlayerData.Diamond;
        var follow = 0;
        var panel = Show(Rewards(300, 5), () => follow++);
        Assert.Equal(2, panel.content!.ChildCount); // the star of count 0 gets no row

        Assert.True(Host.Click(Panel + "Get"));
        // A second take straight after the click, before a frame has passed, must neither pay nor
        // run the follow-up again.
        panel.OnGetClick();
        Host.StepSeconds(ItemFly.AnimationTime + 0.5);

        Assert.Equal((money + 300, diamonds + 5, 1), ((long)PlayerData.Money, (long)PlayerData.Diamond, follow));
        Assert.IsNotType<RewardsPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(0, ItemInventory.HeldCount);

        // One row, not three, shows that the rows of the first opening were cleared; this time the
        // close button is used, and it pays as well (5 + 1 = 6 diamonds).
        var again = Show(new Dictionary<int, int> { [2] = 1 });
        Assert.Equal(1, again.content!.ChildCount);
        Assert.True(Host.Click(Panel + "Close"));
        Host.StepSeconds(ItemFly.AnimationTime + 0.5);
        Assert.Equal(diamonds + 6, (long)PlayerData.Diamond);
    }

    [Theory(DisplayName = "Quitting while the rewards are shown, or while they fly after the take, pays them once in the next launch.")]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_pays_once(bool takenFirst)
    {
        long money = PlayerData.Money;
        Show(Rewards(700, 0));
        if (takenFirst)
        {
            Assert.True(Host.Click(Panel + "Get"));
        }

        // Quitting comes with no frame stepped since the click, so taken rewards are still in
        // flight. Closing the database and loading it again from the same folder plays the next
        // launch, so the money checked below comes from what was saved.
        Host.Quit();
        PlayerData.DisposeDb();
        PlayerData.InitPlayerData(scene.Scene.Folder.Path);

        Assert.Equal(money + 700, (long)PlayerData.Money);
        // With nothing held or pending, a further launch has nothing left to pay out again.
        Assert.Equal((0, 0), (ItemInventory.HeldCount, ItemInventory.PendingCount));
    }

    [Fact(DisplayName = "Going back to the main panel without the take still pays what was shown.")]
    public void Closing_another_way_pays()
    {
        long diamonds = PlayerData.Diamond;
        Show(Rewards(0, 9));
        UIPanelManager.Instance.BackToMainPanel();
        Host.StepSeconds(ItemFly.AnimationTime + 0.5);
        Assert.Equal(diamonds + 9, (long)PlayerData.Diamond);
    }
}
