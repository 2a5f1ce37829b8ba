/*
 * Plays the lottery wheel from opening to collecting with fixed random draws, so the slot that
 * wins is known in advance. A draw takes the price and stores the prize in one go, but the prize
 * counts as arriving until the player collects it; the tests therefore compare the stored balance
 * with the arriving amount at each stage. The spin, the reveal and the flight home take game time,
 * and each has to be stepped through before the next tap can work. The fraction must be set before
 * the wheel opens, because the layout draws from it too.
 */
using FarmShop.Game.Art.Sounds;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>The lottery wheel played by taps: its slots, the draws and their limits, the spin, the reveal and the collect.</summary>
public sealed class TVLotteryPanelTests : IDisposable
{
    // with every real draw at 0.58 the default weights (6, 16, 27, 8, 2, 10, 5, 8, 10, 8) pick slot 4, then, with
    // slot 4 used up, slot 3; no skill book or material is laid out
    private readonly TvGameScene scene = new(0.58f, stars: 250);

    /// <summary>
    /// Runs after each case, as xUnit creates the class anew for every one.
    /// </summary>
    public void Dispose() => scene.Dispose();

    private TVLotteryPanel Open() => scene.Open<TVLotteryPanel>();

    [Theory(DisplayName = "The wheel lays out fixed diamonds, star-scaled money and random crops; by chance a skill book takes slot 4 and a material slot 6.")]
    [InlineData(0.58f, 2, 2f, 100, 1501, 5f, 2)]
    [InlineData(0.1f, 20012, 1.5f, 1, 501, 4f, 1)]
    public void Layout(float fraction, int slot4Item, float slot4Rate, int slot4Count, int slot6Item, float slot6Rate, int slot6Count)
    {
        // A low fraction lets the chances for the skill book and the material succeed, where 0.58
        // makes them fail.
        scene.Random.Fraction = fraction;
        var panel = Open();
        var slots = panel.lotteryRewards;

        Assert.Equal(new LotteryReward(ItemData.DiamondIndex, 6, 10, false), slots[0]);
        Assert.Equal(new LotteryReward(ItemData.MoneyIndex, 27, 216, false), slots[2]);
        Assert.Equal(new LotteryReward(slot4Item, slot4Rate, slot4Count, true), slots[4]);
        Assert.Equal(new LotteryReward(ItemData.MoneyIndex, 10, 758, false), slots[8]);
        Assert.Equal((1001, 10), (slots[1].ItemIndex, slots[1].Count));
        // The row with 1501 is compared with the index computed for crop 101, because attribute
        // arguments must be compile-time constants. The other row's 501 is used as it stands.
        var expected6 = slot6Item == 1501 ? ItemData.GetCropItemIndex(101) : slot6Item;
        Assert.Equal(new LotteryReward(expected6, slot6Rate, slot6Count, true), slots[6]);
        // The draw works from its own list of rates, which must start out equal to those of the
        // slots.
        Assert.Equal(slots.Select(s => s.Rate), panel.rateList);
        Assert.Equal("758", Text(panel, "Frame/Wheel/Turn/8/Text"));
    }

    [Fact(DisplayName = "One draw takes 6 diamonds and stores its prize in the same write, spins to 36 degrees a slot plus four turns, reveals the prize and flies it home at the collect.")]
    public void One_draw_pays_at_the_collect()
    {
        TvGameScene.Stock(PlayerData.DiamondItem, 20);
        var panel = Open();
        Assert.True(scene.Tap(panel, "Frame/Once"));

        // 20 - 6 + 100 = 114: the price is gone and the prize is already in the balance, though
        // the wheel has yet to turn.
        Assert.Equal((114, 1), ((int)PlayerData.Diamond, PlayerData.TotalPlayTurntableCount));
        Assert.Equal(100, ItemInventory.Arriving(PlayerData.DiamondItem));
        Assert.Equal([4], panel.resultList);
        Assert.True(panel.IsLocked);
        Assert.False(panel.closeButton!.Interactable);
        // The result cannot be collected while the wheel is spinning.
        Assert.False(scene.Tap(panel, "Result/Panel/Get"));

        scene.Step(LotteryWheel.SpinSeconds(36 * 4 + 1440) + 0.5);
        // 36 × 4 + 1440 = 1584 degrees: four full turns and then on to slot 4.
        Assert.Equal(36 * 4 + 1440, panel.tableturn!.LocalRotation, 0.01f);
        Assert.True(panel.rewards!.ActiveSelf);
        Assert.True(panel.Content!.Find("0")!.GameObject.ActiveSelf);
        Assert.False(panel.Content!.Find("1")!.GameObject.ActiveSelf);
        // The reveal moves no diamonds; only the collect below releases the 100 that are arriving.
        Assert.Equal((114, 100), ((int)PlayerData.Diamond, ItemInventory.Arriving(PlayerData.DiamondItem)));

        Assert.True(scene.Tap(panel, "Result/Panel/Get"));
        scene.Step(ItemFly.AnimationTime + 0.5);
        Assert.Equal((114, 0), ((int)PlayerData.Diamond, ItemInventory.Arriving(PlayerData.DiamondItem)));
        Assert.False(panel.IsLocked);
        Assert.False(panel.rewards.ActiveSelf);
        // The slot's overlay picture is on, which marks it as used up.
        Assert.True(panel.tableturn.Find("4")!.Find("Image")!.GameObject.ActiveSelf);
        Assert.Contains(scene.Boot.Events.Events, e => e.Name == "电视机-转化");
        Assert.Contains(scene.Boot.Events.Events, e => e.Name == "消耗钻石" && e["Position"] == "转转盘一次");
    }

    [Fact(DisplayName = "A diamond prize is reported as gained when the spin stores it, before its collect (a game quit or a kill in between keeps it), and the collect reports it no second time.")]
    public void A_diamond_prize_is_reported_when_the_spin_stores_it()
    {
        TvGameScene.Stock(PlayerData.DiamondItem, 20);
        var panel = Open();
        Assert.True(scene.Tap(panel, "Frame/Once"));
        Assert.Equal(100, ItemInventory.Arriving(PlayerData.DiamondItem));
        // Reported once, straight after the tap and before the spin has ended.
        Assert.Equal(["100"], WheelDiamondsReported());

        scene.Step(LotteryWheel.SpinSeconds(36 * 4 + 1440) + 0.5);
        Assert.True(scene.Tap(panel, "Result/Panel/Get"));
        scene.Step(ItemFly.AnimationTime + 0.5);
        Assert.Equal(["100"], WheelDiamondsReported());
    }

    /// <summary>
    /// Lists the count of each matching event, so a second report would show as a second entry even
    /// if its amount were the same.
    /// </summary>
    private List<string> WheelDiamondsReported() =>
        [.. scene.Boot.Events.Events.Where(e => e.Name == "获得钻石" && e["Position"] == "电视机转盘").Select(e => e["Count"] ?? "")];

    [Theory(DisplayName = "Ten draws never give a limited slot twice; once collected it is greyed and later draws of the opening cannot give it.")]
    [InlineData(0.58f, 4, 3)]
    [InlineData(0.7f, 6, 5)]
    public void Ten_draws_use_up_limited_slots(float fraction, int limited, int afterwards)
    {
        // At 0.7 of the full weight of 100 the draw lands on 70, inside slot 6 (69 to 74). Without
        // that slot's 5 it lands on 66.5 of 95, inside slot 5 (59 to 69).
        scene.Random.Fraction = fraction;
        TvGameScene.Stock(PlayerData.DiamondItem, 120);
        var panel = Open();
        Assert.True(scene.Tap(panel, "Frame/TenTimes"));

        // The limited slot comes up first and drops out at once, so the nine other draws of the
        // same batch already go to the next slot.
        Assert.Equal([limited, .. Enumerable.Repeat(afterwards, 9)], panel.resultList);
        // the prizes are stored with the draws and stay off the counter until they are collected
        Assert.Equal((70, 10), ((int)PlayerData.Diamond - ItemInventory.Arriving(PlayerData.DiamondItem), PlayerData.TotalPlayTurntableCount));
        // Waits for the spin and then 0.2 seconds for each of the ten prizes, which are revealed
        // one after another.
        scene.Step(LotteryWheel.SpinSeconds(LotteryWheel.SpinAngle(limited, 10)) + 0.1 + 10 * 0.2 + 0.2);
        Assert.Equal(10, Enumerable.Range(0, 10).Count(j => panel.Content!.Find(j.ToString())!.GameObject.ActiveSelf));
        Assert.Equal(2, scene.Boot.World.Sounds.Plays.Count(p => p.ClipName == ClipNames.TvSound(1)));

        Assert.True(scene.Tap(panel, "Result/Panel/Get"));
        scene.Step(ItemFly.AnimationTime + 0.5);
        // A rate of 0 is what keeps the slot from being drawn again; the single draw at the end
        // confirms it at the same fraction.
        Assert.Equal(0, panel.rateList[limited]);
        Assert.True(panel.tableturn!.Find(limited.ToString())!.Find("Image")!.GameObject.ActiveSelf);
        Assert.False(panel.tableturn.Find(afterwards.ToString())!.Find("Image")!.GameObject.ActiveSelf);

        Assert.True(scene.Tap(panel, "Frame/Once"));
        Assert.Equal([afterwards], panel.resultList);
    }

    /// <summary>
    /// Both rows are one diamond short: a draw costs 6 and ten cost 50.
    /// </summary>
    [Theory(DisplayName = "Short of diamonds nothing is spent and the shop opens: over the wheel for one draw, in place of it for ten.")]
    [InlineData(5, "Frame/Once", true)]
    [InlineData(49, "Frame/TenTimes", false)]
    public void Shortage_opens_the_shop(int diamonds, string button, bool wheelStays)
    {
        TvGameScene.Stock(PlayerData.DiamondItem, diamonds);
        var panel = Open();
        Assert.True(scene.Tap(panel, button));
        scene.Step(0.2);

        Assert.Equal((diamonds, 0), ((int)PlayerData.Diamond, PlayerData.TotalPlayTurntableCount));
        Assert.IsType<ShopPanel>(UIPanelManager.Instance.GetTopPanel());
        // The wheel still on the stack means the shop lies over it and the player returns to it on
        // closing the shop.
        Assert.Equal(wheelStays, UIPanelManager.Instance.Stack.Contains(panel));
    }

    [Fact(DisplayName = "Prizes drawn and not yet collected are paid once when the game quits.")]
    public void Quitting_before_the_collect_pays_once()
    {
        TvGameScene.Stock(PlayerData.DiamondItem, 6);
        var panel = Open();
        Assert.True(scene.Tap(panel, "Frame/Once"));
        // Leaves the prize uncollected, so it exists only in what the draw has stored.
        scene.Step(1);

        scene.Relaunch();
        // 6 - 6 + 100 = 100: a lost prize would leave 0 and one paid twice 200, and nothing may
        // still be held back.
        Assert.Equal(100, (int)PlayerData.Diamond);
        Assert.Equal(0, ItemInventory.HeldCount);
    }

    private static string Text(BasePanel panel, string path) =>
        panel.GameObject.FindChild(path)!.GetComponent<FarmShop.Engine.Ui.Text.Text>()!.Value;
}
