/*
 * Checks how changes of money, diamonds and stars spread from the stock row to lifetime totals,
 * daily counters and the scene. Tests set up rows, change them through PlayerData and compare the
 * rows with the calls that a SceneRecorder noted as text, in order. The rows of one change are
 * stored together or not at all, and the scene hears of it only after the outermost write has
 * succeeded. PlayerData is static, so each test runs on a GameSession of its own.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Data.Save;
using FarmShop.Game.Data.Save;
using FarmShop.Game.Tests.Support;
using Microsoft.Data.Sqlite;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Tests.Data.Player;

public sealed class PlayerDataCurrencyTests : IDisposable
{
    private readonly GameSession session = new();
    private readonly SceneRecorder scene;

    public PlayerDataCurrencyTests()
    {
        scene = session.Add<SceneRecorder>();
    }

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Writes the row directly, past the currency logic, so a starting stock adds nothing to the
    /// totals and reports nothing.
    /// </summary>
    private void Stock(int item, int count) => PlayerData.Db.Update(new StuffData { ItemIndex = item, count = count });

    /// <summary>
    /// Running counts of lookups per record type; only the difference between two readings means
    /// anything.
    /// </summary>
    private static (long Stock, long Totals, long Daily) Finds() =>
        (PlayerData.Db.FindsOf<StuffData>(), PlayerData.Db.FindsOf<CommonData>(), PlayerData.Db.FindsOf<DailyData>());

    [Fact]
    public void A_money_gain_raises_the_stock_the_lifetime_total_and_the_days_money_and_shows_the_new_stock()
    {
        Stock(PlayerData.MoneyItem, 50);
        PlayerData.SetCommon(400, CommonDataType.TotalMoney);
        PlayerData.DailyMoney = 20;
        scene.Calls.Clear();

        PlayerData.AddPublicItems(PlayerData.MoneyItem, 100);

        Assert.Equal(150, (int)PlayerData.Money);
        Assert.Equal(500, (int)PlayerData.TotalMoney);
        Assert.Equal(120, PlayerData.DailyMoney);
        // The totals are reported before the counter: 400 + 100 for the achievement, 20 + 100 for
        // the task and 50 + 100 for the stock.
        Assert.Equal(["achievement 1=500", "task 1=120", "money 150"], scene.Calls);
    }

    /// <summary>
    /// Both ways turn 150 into 250 and must cost one lookup per table, so assigning Money may not
    /// read the stock once for the difference and again for the change.
    /// </summary>
    [Theory]
    [InlineData("add")]
    [InlineData("write")]
    public void A_money_gain_reads_the_stock_its_total_and_the_days_money_once_each(string how)
    {
        Stock(PlayerData.MoneyItem, 150);
        PlayerData.DailyMoney = 20;
        var before = Finds();

        if (how == "add")
        {
            PlayerData.AddPublicItems(PlayerData.MoneyItem, 100);
        }
        else
        {
            PlayerData.Money = 250;
        }

        // Has to be taken before the values are checked, because reading those properties may look
        // rows up as well.
        var after = Finds();
        Assert.Equal((1L, 1L, 1L), (after.Stock - before.Stock, after.Totals - before.Totals, after.Daily - before.Daily));
        Assert.Equal((250, 100, 120), ((int)PlayerData.Money, (int)PlayerData.TotalMoney, PlayerData.DailyMoney));
    }

    /// <summary>
    /// Each case breaks a table that the item's gain also writes: money has a total and a daily
    /// row, diamonds only a total, and stars only a daily row.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.MoneyItem, "CommonData")]
    [InlineData(PlayerData.MoneyItem, "DailyData")]
    [InlineData(PlayerData.DiamondItem, "CommonData")]
    [InlineData(PlayerData.StarItem, "DailyData")]
    public void A_gain_whose_later_row_fails_to_write_leaves_the_stock_and_every_total_as_they_were(int item, string failing)
    {
        Stock(item, 50);
        PlayerData.SetCommon(400, CommonDataType.TotalMoney);
        PlayerData.DailyMoney = 20;
        scene.Calls.Clear();
        using (FailingWrites.Of(failing))
        {
            Assert.Throws<IOException>(() => PlayerData.AddPublicItems(item, 100));
        }

        Assert.Equal(50, PlayerData.GetPublicItems(item));
        Assert.Equal((400, 0, 20, 0), ((int)PlayerData.TotalMoney, (int)PlayerData.TotalDiamond, PlayerData.DailyMoney, PlayerData.DailyStar));
        Assert.Empty(scene.Calls);

        // Writes work again once the using block has ended. Reaching exactly 150 shows that the
        // failed attempt left neither a partial gain nor a blocked save behind.
        PlayerData.AddPublicItems(item, 100);
        Assert.Equal(150, PlayerData.GetPublicItems(item));
    }

    [Fact]
    public void An_operation_that_fails_after_its_gains_stores_none_of_them_and_reports_nothing()
    {
        // The exception must come out of InOneWrite unchanged, after the rows written so far have
        // been rolled back and the waiting reports dropped.
        Assert.Throws<InvalidOperationException>(() => PlayerData.InOneWrite(() =>
        {
            PlayerData.AddPublicItems(PlayerData.MoneyItem, 10);
            PlayerData.TotalCustomer += 1;
            throw new InvalidOperationException("the sale was refused");
        }));

        Assert.Equal((0, 0, 0, 0), ((int)PlayerData.Money, (int)PlayerData.TotalMoney, PlayerData.DailyMoney, PlayerData.TotalCustomer));
        Assert.Empty(scene.Calls);
    }

    [Fact]
    public void A_change_that_fails_inside_an_operation_takes_back_only_its_own_rows_and_the_rest_reports_once_stored()
    {
        PlayerData.InOneWrite(() =>
        {
            PlayerData.AddPublicItems(PlayerData.MoneyItem, 10);
            // The inner write undoes its own 5 diamonds and rethrows. As the exception is caught
            // here, the outer write goes on and keeps its 10 money.
            Assert.Throws<InvalidOperationException>(() => PlayerData.InOneWrite(() =>
            {
                PlayerData.AddPublicItems(PlayerData.DiamondItem, 5);
                throw new InvalidOperationException("the diamonds were refused");
            }));
            // The money gain has been made by now, but its reports wait until the outer write is
            // stored.
            Assert.Empty(scene.Calls);
        });

        Assert.Equal((10, 10, 0, 0), ((int)PlayerData.Money, (int)PlayerData.TotalMoney, (int)PlayerData.Diamond, (int)PlayerData.TotalDiamond));
        Assert.Equal(["achievement 1=10", "task 1=10", "money 10"], scene.Calls);
    }

    [Fact]
    public void Spending_money_lowers_only_the_stock_and_refreshes_the_counter()
    {
        Stock(PlayerData.MoneyItem, 150);
        PlayerData.UsePublicItems(PlayerData.MoneyItem, 30);

        Assert.Equal(120, (int)PlayerData.Money);
        Assert.Equal(0, (int)PlayerData.TotalMoney);
        Assert.Equal(0, PlayerData.DailyMoney);
        Assert.Equal(["money 120"], scene.Calls);
    }

    /// <summary>
    /// Assigning works as a gain or a loss of the difference. From 150, writing 200 adds 50 to both
    /// totals, while writing 100 takes 50 from the stock and leaves the totals at 0.
    /// </summary>
    [Theory]
    [InlineData(200, 50, 50)]
    [InlineData(100, -50, 0)]
    [InlineData(150, 0, 0)]
    public void Writing_the_money_adds_or_takes_the_difference_through_the_hook(int written, int change, int totalGain)
    {
        Stock(PlayerData.MoneyItem, 150);

        PlayerData.Money = written;

        Assert.Equal(written, (int)PlayerData.Money);
        Assert.Equal(totalGain, (int)PlayerData.TotalMoney);
        Assert.Equal(totalGain, PlayerData.DailyMoney);
        Assert.Equal(written, PlayerData.GetPublicItems(PlayerData.MoneyItem));
        // A gain reports the achievement, the task and the counter; a loss or an unchanged value
        // refreshes only the counter.
        Assert.Equal(change > 0 ? 3 : 1, scene.Calls.Count);
    }

    [Fact]
    public void A_star_change_of_zero_changes_no_daily_counter_but_still_reports_the_star_achievement()
    {
        Stock(PlayerData.StarItem, 40);

        PlayerData.AddPublicItems(PlayerData.StarItem, 0);

        Assert.Equal(0, PlayerData.DailyStar);
        // The star achievement follows the current stock and not a lifetime total, so it is
        // reported even when nothing changed.
        Assert.Equal(["star 40", "achievement 2=40"], scene.Calls);
    }

    [Fact]
    public void A_star_loss_reports_the_lowered_stock_to_the_achievement_and_a_gain_also_raises_the_days_stars()
    {
        Stock(PlayerData.StarItem, 40);

        PlayerData.UsePublicItems(PlayerData.StarItem, 5);
        PlayerData.AddPublicItems(PlayerData.StarItem, 10);

        Assert.Equal(10, PlayerData.DailyStar);
        // The loss leaves the daily counter alone and sends no task report. For the gain, the task
        // comes first with the day's 10, then the stock of 40 - 5 + 10.
        Assert.Equal(["star 35", "achievement 2=35", "task 3=10", "star 45", "achievement 2=45"], scene.Calls);
    }

    [Fact]
    public void Diamonds_gained_raise_the_lifetime_total_but_no_daily_counter_and_no_achievement()
    {
        PlayerData.AddPublicItems(PlayerData.DiamondItem, 30);
        PlayerData.UsePublicItems(PlayerData.DiamondItem, 10);

        Assert.Equal(20, (int)PlayerData.Diamond);
        Assert.Equal(30, (int)PlayerData.TotalDiamond);
        Assert.Equal(["diamond 30", "diamond 20"], scene.Calls);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(501)]
    [InlineData(1003)]
    public void A_change_of_any_other_item_runs_no_side_effect(int item)
    {
        PlayerData.AddPublicItems(item, 5);
        PlayerData.UsePublicItems(item, 7);

        // 5 - 7 gives -2: using items neither checks the stock nor stops at zero, so callers must
        // check beforehand that there is enough.
        Assert.Equal(-2, PlayerData.GetPublicItems(item));
        Assert.Empty(scene.Calls);
        Assert.Equal(0, (int)PlayerData.TotalMoney);
    }

    [Fact]
    public void A_stock_or_total_stops_at_the_32_bit_limit_instead_of_wrapping_around()
    {
        PlayerData.AddPublicItems(PlayerData.MoneyItem, int.MaxValue);
        // In plain 32-bit arithmetic this second gain would wrap the sum to -2.
        PlayerData.AddPublicItems(PlayerData.MoneyItem, int.MaxValue);
        Assert.Equal(int.MaxValue, (int)PlayerData.Money);
        Assert.Equal(int.MaxValue, (int)PlayerData.TotalMoney);

        // The negation of int.MinValue does not fit an int, so the change has to be worked out in
        // a wider type. Here 0 + 2147483648 is then cut to 2147483647.
        PlayerData.UsePublicItems(4, int.MinValue);
        Assert.Equal(int.MaxValue, PlayerData.GetPublicItems(4));
    }

    /// <summary>
    /// Below 250 stars the baseline stays flat, so 0, 249 and 250 give the same value: 250 to the
    /// power 0.7 is about 47.70, and divided by 2.2 that is 21.6838.
    /// </summary>
    [Theory]
    [InlineData(0, 21.6838f)]
    [InlineData(249, 21.6838f)]
    [InlineData(250, 21.6838f)]
    [InlineData(1000, 57.2239f)]
    public void The_star_baseline_is_the_stars_of_at_least_250_to_the_power_0_7_over_2_2(int stars, float expected)
    {
        Stock(PlayerData.StarItem, stars);

        Assert.Equal(expected, PlayerData.StarBaseLine, 0.001f);
        Assert.Equal(MathF.Pow(Math.Max(stars, 250), 0.7f) / 2.2f, PlayerData.StarBaseLine);
    }

    [Fact]
    public void ClearStorehouse_empties_the_currencies_and_locks_every_dish_and_keeps_the_totals()
    {
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 500);
        PlayerData.AddPublicItems(PlayerData.DiamondItem, 20);
        PlayerData.AddPublicItems(PlayerData.StarItem, 7);
        PlayerData.Db.Update(new DishData { Index = 101, Count = 3, Level = 2 });

        PlayerData.ClearStorehouse();

        Assert.Equal((0, 0, 0), ((int)PlayerData.Money, (int)PlayerData.Diamond, (int)PlayerData.Star));
        // A locked dish is a row with count -1 and level 0, which is different from an unlocked
        // dish with none in stock.
        Assert.Equal((-1, 0), (PlayerData.Db.GetDish(101).Count, PlayerData.Db.GetDish(101).Level));
        Assert.Equal(500, (int)PlayerData.TotalMoney);
    }

    [Fact]
    public void DeleteAllData_leaves_a_save_on_which_everything_reads_its_default()
    {
        // Each value is first moved off its default, as otherwise the checks after the deletion
        // would hold even if nothing were deleted. FirstEnterGame defaults to true, so it is set
        // to false.
        PlayerData.AddPublicItems(PlayerData.MoneyItem, 500);
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.DailyCustomer = 3;
        PlayerData.GuideData.SetGuideStatus(2, 1);

        PlayerData.DeleteAllData();

        Assert.Equal((0, 0), ((int)PlayerData.Money, (int)PlayerData.TotalMoney));
        Assert.True(PlayerData.GuideData.FirstEnterGame);
        Assert.Equal(0, PlayerData.DailyCustomer);
        Assert.Equal(0, PlayerData.GuideData.GetGuideStatus(2));
    }
}
