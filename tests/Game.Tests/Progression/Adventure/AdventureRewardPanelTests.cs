/*
 * Takes saved trip rewards through the reward panel and checks what reaches the warehouse, what
 * stays pending and how the cat's status follows. Each test writes the rewards and the status into
 * the save, opens the panel with a chosen amount of free room and presses OK. Stock and money are
 * compared with the values read beforehand, since the booted game may already own some. The flight
 * of the goods is only for show: the save has changed before it ends, which the second and the
 * last test rely on.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Data.Save;
using FarmShop.Game.Tests.TvShop.Rewards;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>The trip's rewards taken through the panel's OK button into a warehouse with a given room.</summary>
public sealed class AdventureRewardPanelTests : IDisposable
{
    private const string Ok = "Canvas/AdventureRewardPanel(Clone)/Frame/OK";
    private const int CropA = 1003, CropB = 1004, Fragment = 2401;
    private readonly PlayingScene scene = new();

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    private static WarehouseManager Warehouse => Assert.IsType<WarehouseManager>(WarehouseManager.Instance);

    /// <summary>
    /// Writes the state a finished trip leaves behind. The status has to be set as well, because it
    /// makes the chooser call open the reward panel.
    /// </summary>
    private static void Pending(params (int Item, int Count)[] rewards)
    {
        var map = ItemData.NewRewardMap();
        foreach (var (item, count) in rewards)
        {
            map[ResourceLoader.GetRewardItem(item)] = count;
        }

        PlayerData.SaveAdventureRewards(map);
        PlayerData.AdventureStatus = AdventureCat.StatusRewards;
    }

    private static Dictionary<int, int> PendingNow() => PlayerData.GetAdventureRewards().ToDictionary(r => r.Key.ItemIndex, r => r.Value);

    /// <summary>
    /// Room is set relative to what is stored now, so free is exactly the number of goods that
    /// still fit.
    /// </summary>
    private AdventureRewardPanel Open(int free)
    {
        Warehouse.capacity = Warehouse.currentCountTotal + free;
        AdventureManager.ShowChooseAdventurePanel();
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<AdventureRewardPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    /// <summary>
    /// Pending are 6 of A and 8 of B. With room for 10, A goes in whole and B gives 4 and keeps 4.
    /// With room for 3, A is split into 3 and 3, and B stays untouched.
    /// </summary>
    [Theory(DisplayName = "Goods go in as far as the warehouse has room, split at the first that overflows; the rest stays pending and shown, fragments always go in.")]
    [InlineData(10, 6, 4, 4)]
    [InlineData(6, 6, 0, 8)]
    [InlineData(3, 3, 0, 8)]
    [InlineData(0, 0, 0, 8)]
    public void Takes_what_fits(int free, int gainA, int gainB, int leftB)
    {
        var (a, b, fragments) = (ItemInventory.GetItems(CropA), ItemInventory.GetItems(CropB), PlayerData.GetFragmentCount(1));
        Pending((CropA, 6), (CropB, 8), (Fragment, 2));
        var panel = Open(free);
        Assert.Equal(3, panel.content!.ChildCount);

        Assert.True(Host.Click(Ok));
        Host.StepSeconds(ItemFly.AnimationTime + 0.5);

        Assert.Equal((a + gainA, b + gainB), (ItemInventory.GetItems(CropA), ItemInventory.GetItems(CropB)));
        // Item 2401 is counted as fragment 1; it takes no room, so both pieces arrive even when
        // none is free.
        Assert.Equal(fragments + 2, PlayerData.GetFragmentCount(1));
        var expected = new Dictionary<int, int> { [CropB] = leftB };
        // A is expected among the leftovers only when a part of it remains, since an entry taken
        // in full disappears instead of staying at zero.
        if (gainA < 6)
        {
            expected[CropA] = 6 - gainA;
        }

        Assert.Equal(expected, PendingNow());
        Assert.Equal(expected.Count, panel.content!.ChildCount);
        Assert.Same(panel, UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(AdventureCat.StatusRewards, PlayerData.AdventureStatus);
        // The panel stays open and accepts another OK, so the player can make room and take the
        // rest.
        Assert.True(panel.isReady);
    }

    [Fact(DisplayName = "With room for all, two quick taps take everything once; the cat is ready and the panel closes after the flight.")]
    public void Takes_all_once()
    {
        var (a, money) = (ItemInventory.GetItems(CropA), (long)PlayerData.Money);
        Pending((CropA, 6), (ItemData.MoneyIndex, 500));
        var panel = Open(50);

        Assert.True(Host.Click(Ok));
        // Calls the handler directly while the first take is still flying; a second payment would
        // show as a + 12 or money + 1000.
        panel.OnOKClick();
        // The pending rewards are cleared at the press, not when the goods land.
        Assert.Empty(PendingNow());
        Host.StepSeconds(ItemFly.AnimationTime + 0.6);

        Assert.Equal((a + 6, money + 500), (ItemInventory.GetItems(CropA), (long)PlayerData.Money));
        Assert.Equal(AdventureCat.StatusReady, PlayerData.AdventureStatus);
        Assert.IsNotType<AdventureRewardPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact(DisplayName = "A take whose goods cannot be counted in keeps the money and the goods pending and pays nothing.")]
    public void A_take_stores_in_one_write()
    {
        var (a, money) = (ItemInventory.GetItems(CropA), (long)PlayerData.Money);
        Pending((ItemData.MoneyIndex, 500), (CropA, 6));
        Open(50);

        // the money is paid first; the crops' harvest counts are written after it
        using (FailingWrites.Of("CropData"))
        {
            // The write fails after the money was paid inside the same take, so the payment has to
            // be undone along with it.
            Assert.True(Host.Click(Ok));
        }

        Assert.Equal((a, money), (ItemInventory.GetItems(CropA), (long)PlayerData.Money));
        Assert.Equal(new Dictionary<int, int> { [ItemData.MoneyIndex] = 500, [CropA] = 6 }, PendingNow());
    }

    [Fact(DisplayName = "Quitting while the taken goods fly credits them in the next launch; nothing is lost or doubled.")]
    public void Quitting_mid_flight_loses_nothing()
    {
        var a = ItemInventory.GetItems(CropA);
        Pending((CropA, 6), (CropB, 8));
        Open(10);
        Assert.True(Host.Click(Ok));

        // Quits without stepping the host, so the goods are still in flight.
        Host.Quit();
        PlayerData.DisposeDb();
        // Reads the save again from the same folder, so the checks below see only what was really
        // written.
        PlayerData.InitPlayerData(scene.Scene.Folder.Path);

        // Room for 10 took all 6 of A and 4 of B; the other 4 of B have to be waiting still.
        Assert.Equal(a + 6, ItemInventory.GetItems(CropA));
        Assert.Equal(new Dictionary<int, int> { [CropB] = 4 }, PendingNow());
    }
}
