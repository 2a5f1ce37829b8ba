/*
 * Checks the events that EventReporter's static methods put on its queue: their names, the order
 * of their parameters and the text of the values. Tests adjust Context where a value comes from
 * the game's state, call a report method, and read the result from Recorded or Single, which the
 * base fixture supplies. Flat turns an event into its name followed by "key=value" strings, so one
 * comparison covers name, order and content. Two tests replace EventReporter.Queue to watch a
 * failing queue and a bounded one.
 */
using System.Globalization;
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Tests.Frame.Analytics;

/// <summary>
/// Catalogue rows hold delegates that run only inside the test body, when the fixture's context is
/// in place. In each expected array the first string is the event name and the rest are its
/// parameters in order. Spellings such as "Failue3" are compared literally, so tidying one in the
/// reporter breaks its row. Packed values combine two arguments: customer gift 7 at level 2 becomes
/// 2 * 1000 + 7 = 2007.
/// </summary>
public sealed class EventReporterTests : ReporterFixture
{
    // context: install days 7, login days 12, stars 3456, installer "com.store", last use "1-2小时"
    public static TheoryData<string, Action, string[]> Catalogue => new()
    {
        { "GetFragment", () => EventReporter.ReportGetFragment(4, 2, FragmentOrigins.OrderBar), ["碎片获取", "碎片Index=4", "数量=2", "来源=订单栏掉落"] },
        { "Error", () => EventReporter.ReportError(ErrorTypes.CreateOrder, "no dish"), ["异常错误", "Type=CreateOrder", "Reason=no dish"] },
        { "DailyTask", () => EventReporter.ReportDailyTaskGetReward(3), ["每日任务", "活跃天数=12", "Index=3"] },
        { "Guide", () => EventReporter.ReportGuideIndex(5), ["完成新手引导", "引导Index=5", "安装天数=7", "活跃天数=12"] },
        { "Setting", () => EventReporter.ReportSetting(SettingEvents.SetLanguage, "中文"), ["设置界面点击", "Event=SetLanguage", "Param=中文"] },
        { "TVShow", () => EventReporter.ReportTVShow(TVChannels.Lottery), ["电视机-展示", "频道名称=转盘"] },
        { "TVClick", () => EventReporter.ReportTVClick(TVChannels.Game), ["电视机-点击", "频道名称=游戏"] },
        { "TVReward", () => EventReporter.ReportTVReward(TVChannels.Exchange), ["电视机-转化", "频道名称=交换物品"] },
        { "UseDiamond", () => EventReporter.ReportUseDiamond(DiamondUsePositions.OrderRefresh, 5), ["消耗钻石", "Position=刷新订单", "Count=5"] },
        { "AutoBill", () => EventReporter.ReportAutoBill(AutoBillTypes.Free), ["自动结账", "类型=免费自动结账"] },
        { "GetDiamond", () => EventReporter.ReportGetDiamond(DiamondGainPositions.GiftCode, 30), ["获得钻石", "Position=兑换码", "Count=30"] },
        { "CustomerGift", () => EventReporter.ReportCustomerGift(7, 2), ["图鉴顾客礼包", "Param=2007"] },
        { "DishUpgrade", () => EventReporter.ReportDishUpgrade(12, 3), ["菜品升级解锁", "Param=3012"] },
        { "RareDish", () => EventReporter.ReportUnlockRareDish(9), ["解锁稀有菜品", "菜品Index=9", "安装天数=7"] },
        { "MakingDish", () => EventReporter.ReportMakingDish(2, 3, 10), ["菜品制作", "菜品Index=2", "制作数量=3", "可制作总量=10"] },
        { "ProductUpgrade", () => EventReporter.ReportProductUpgrade(5, 2), ["升级酿造产品", "Param=2005"] },
        { "WareHouseUpgrade", () => EventReporter.ReportWareHouseUpgrade(WareHouseUpgradeTypes.DiamondDifference, 4), ["升级仓库", "类型=补钻石差价", "等级=4"] },
        { "WareHouseSell", () => EventReporter.ReportWareHouseSell(101, 6), ["仓库出售", "Index=101", "Count=6"] },
        { "WareHouseFull", EventReporter.ReportWareHouseFull, ["仓库已满"] },
        { "DailyLogin", () => EventReporter.ReportDailyLogin(13), ["活跃天数", "Day=13"] },
        { "UnitFill", () => EventReporter.ReportADUnitFill("unit-1"), ["广告填充", "Installer=com.store", "Unit=unit-1"] },
        { "UnitRequest", () => EventReporter.ReportADUnitRequest("unit-2"), ["广告请求", "Installer=com.store", "Unit=unit-2"] },
        { "PlatformShow", () => EventReporter.ReportADPlatformShow(AdPositions.LocalPlatform), ["广告平台展示", "Platform=Local"] },
        { "ReviewAccept", () => EventReporter.ReportReviewAccept(800), ["接受评价", "Star=800"] },
        { "ReviewRefuse", () => EventReporter.ReportReviewRefuse(400), ["拒绝评价", "Star=400"] },
        { "Challenge", EventReporter.ReportChallengeComplete, ["挑战任务领取奖励"] },
        { "NoAd", EventReporter.ReportADPoolNoAD, ["广告池无广告"] },
        { "CustomerFull", EventReporter.ReportCustomerFull, ["顾客满额"] },
        { "OnlineTime", () => EventReporter.ReportOnlineTime(45), ["在线时长", "OnlineTime=45", "Day=12"] },
        { "Adventure", () => EventReporter.ReportAdventure(AdventureEvents.Failue(3)), ["探险", "Event=Failue3"] },
        { "AdventureBox", EventReporter.ReportAdventureBoxShow, ["探险-宝箱出现"] },
        { "AdventureCan", EventReporter.ReportAdventureCan, ["探险-当前可探险"] },
        { "Box", () => EventReporter.ReportBox("Gold"), ["宝箱", "Type=Gold"] },
        { "SceneShow", () => EventReporter.ReportSceneShow(SceneNames.Restaurant), ["场景展示", "场景名称=餐厅"] },
        { "PanelShow", () => EventReporter.ReportPannelShow("Script.UIPanel.CookingPanel"), ["弹窗展示", "弹窗名称=Script.UIPanel.CookingPanel"] },
        { "ProductScene", EventReporter.ReportUnlockProductScene, ["解锁酿造坊", "星星数=3456", "安装天数=7"] },
        { "MakingProduct", EventReporter.ReportMakingProduct, ["酿造坊制作"] },
        { "UnlockProduct", EventReporter.ReportUnlockProduct, ["酿造坊解锁零食"] },
        { "ProductOrder", EventReporter.ReportFinishPrductOrder, ["酿造坊完成订单"] },
        { "OfflineReward", EventReporter.ReportOfflineReward, ["领取小费台奖励"] },
        { "Equipment", () => EventReporter.ReportEquipmentUpgrade(3, 8), ["设备升级", "设备Index=3", "设备等级=8"] },
        { "CDK", () => EventReporter.ReportCDK("Farm2024", 50), ["兑换码", "CDK=Farm2024", "钻石=50"] },
        { "StartUp", EventReporter.ReportStartUpEvent, ["启动事件", "游戏内音乐=开", "游戏音效=开", "安卓-媒体音量=开", "安装天数=7", "活跃天数=12", "星星数=3456"] },
        { "StartTime", EventReporter.ReportStartTime, ["启动间隔", "间隔时间=1-2小时"] },
        { "NTPermission", () => EventReporter.ReportNTPermission(NotificationPermission.ResultName("-1"), NotificationPermission.FirstStartPlace), ["消息推送授权", "是否授权=一次判断", "时机=首次启动"] },
        { "LaunchWay", () => EventReporter.ReportAppLaunchWay(LaunchWays.CropsFull), ["启动方式", "来源=农作物满"] },
        { "NtWindow", () => EventReporter.ReportShowNtWindow("设置页"), ["弹出消息推送授权", "位置=设置页"] },
    };

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Each_operation_queues_its_name_and_parameters_in_order(string operation, Action report, string[] expected)
    {
        report();
        // The count is checked with Assert.True so that a failure prints the operation, which
        // serves no other purpose than naming the row.
        Assert.True(Recorded.Events.Count == 1, operation);
        Assert.Equal(expected, Flat(Single));
    }

    /// <summary>
    /// The reporter adds the used amount to the count it reads from the context: 9 + 3 = 12. The
    /// context must therefore still hold the count from before the addition, or the 3 would be
    /// added twice. The level is passed on as read.
    /// </summary>
    [Fact]
    public void Fragment_use_reports_the_total_after_adding_and_the_collection_level()
    {
        Context.FragmentCounts[6] = 9;
        Context.FragmentLevels[6] = 2;
        EventReporter.ReportUseFragment(6, 3);
        Assert.Equal(["碎片消耗", "碎片Index=6", "总数=12", "等级=2"], Flat(Single));
    }

    /// <summary>
    /// The zero check belongs to spending alone. Because the first call queues nothing, Single can
    /// then pick out the gain event without a Clear in between.
    /// </summary>
    [Fact]
    public void Spending_zero_diamonds_queues_nothing_but_gaining_zero_is_reported()
    {
        EventReporter.ReportUseDiamond(DiamondUsePositions.SpeedUpAll, 0);
        Assert.Empty(Recorded.Events);

        EventReporter.ReportGetDiamond(DiamondGainPositions.ShopAdvert, 0);
        Assert.Equal(["获得钻石", "Position=商店广告", "Count=0"], Flat(Single));
    }

    /// <summary>
    /// Only the empty string drops the parameter. A single space is kept and sent untrimmed as
    /// "Param= ".
    /// </summary>
    [Theory]
    [InlineData("", new[] { "Event=SoundOff" })]
    [InlineData(" ", new[] { "Event=SoundOff", "Param= " })]
    [InlineData("x", new[] { "Event=SoundOff", "Param=x" })]
    public void A_setting_carries_its_parameter_only_when_it_is_not_empty(string param, string[] expected)
    {
        EventReporter.ReportSetting(SettingEvents.SoundOff, param);
        Assert.Equal(["设置界面点击", .. expected], Flat(Single));
    }

    /// <summary>
    /// Indexes 1 to 12 and 30 to 39 have names of their own. Any other index, including 0 and
    /// negatives, falls back to the crop harvest name and adds the index, since that name alone
    /// would not tell which achievement it was. The rows sit on both sides of the edges 12/13,
    /// 29/30 and 39/40.
    /// </summary>
    [Theory]
    [InlineData(1, "累计收入金币", false)]
    [InlineData(12, "累计探险次数", false)]
    [InlineData(13, "累计收获农作物", true)]
    [InlineData(20, "累计收获农作物", true)]
    [InlineData(29, "累计收获农作物", true)]
    [InlineData(30, "累计在电视机购买物品次数", false)]
    [InlineData(39, "累计完成皇家订单数量", false)]
    [InlineData(40, "累计收获农作物", true)]
    [InlineData(0, "累计收获农作物", true)]
    [InlineData(-1, "累计收获农作物", true)]
    public void An_achievement_reports_under_its_kind_and_crop_kinds_add_the_index(int index, string name, bool withIndex)
    {
        EventReporter.ReportAcheviement(index, 2);
        string[] expected = withIndex ? [name, "Level=2", $"Index={index}"] : [name, "Level=2"];
        Assert.Equal(expected, Flat(Single));
    }

    /// <summary>
    /// 12 + 10 gives the 22 names, all distinct, so two kinds cannot report under the same event.
    /// The crop harvest name stays out of the table, which keeps the fallback distinguishable from
    /// a listed kind.
    /// </summary>
    [Fact]
    public void The_achievement_table_names_exactly_the_listed_kinds()
    {
        Assert.Equal([.. Enumerable.Range(1, 12), .. Enumerable.Range(30, 10)], AchievementEventNames.ByIndex.Keys.Order());
        Assert.Equal(22, AchievementEventNames.ByIndex.Values.Distinct().Count());
        Assert.DoesNotContain(AchievementEventNames.CropHarvest, AchievementEventNames.ByIndex.Values);
    }

    [Fact]
    public void The_third_ad_of_a_day_adds_the_milestone_and_the_fourth_does_not()
    {
        for (var i = 0; i < 2; i++)
        {
            EventReporter.ReportADPositionShow("SpeedUpAll");
        }

        // Clear empties the recorded events but leaves Context.DailyAdShows at 2, so the next show
        // is the third of the day.
        Recorded.Clear();
        EventReporter.ReportADPositionShow("TV_Shop");
        // The show event comes first and the milestone second; Assert.Collection checks both that
        // order and that nothing else was queued.
        Assert.Collection(Recorded.Events,
            e => Assert.Equal(["广告展示", "Installer=com.store", "Position=TV_Shop"], Flat(e)),
            e => Assert.Equal(["广告当天累计展示次数", "Count=3", "Day=12"], Flat(e)));

        Recorded.Clear();
        EventReporter.ReportADPositionShow("TV_Shop");
        Assert.Equal(["广告展示", "Installer=com.store", "Position=TV_Shop"], Flat(Single));
        Assert.Equal(4, Context.DailyAdShows);
    }

    /// <summary>
    /// 150 shows run past the last milestone, so the sequence proves both that no count repeats and
    /// that nothing follows 100. Each show still queues its own event, milestone or not.
    /// </summary>
    [Fact]
    public void Over_a_long_day_the_milestones_go_out_once_each_and_never_past_100()
    {
        for (var i = 0; i < 150; i++)
        {
            EventReporter.ReportADPositionShow("Offline");
        }

        var milestones = Recorded.Events.Where(e => e.Name == "广告当天累计展示次数").Select(e => int.Parse(e["Count"]!, CultureInfo.InvariantCulture));
        Assert.Equal([1, 3, 5, 10, 20, 30, 50, 75, 100], milestones);
        Assert.Equal(150, Recorded.Events.Count(e => e.Name == "广告展示"));
    }

    /// <summary>
    /// The milestone depends only on the daily counter. Setting it back to 0 makes the next show
    /// count as 1 again, so the first milestone goes out twice in total.
    /// </summary>
    [Fact]
    public void A_new_day_starts_the_milestones_again()
    {
        EventReporter.ReportADPositionShow("Offline");
        Context.DailyAdShows = 0;
        EventReporter.ReportADPositionShow("Offline");
        Assert.Equal(2, Recorded.Events.Count(e => e.Name == "广告当天累计展示次数" && e["Count"] == "1"));
    }

    /// <summary>
    /// The inputs have opposite senses: a true mute flag gives 关 (off), while a true volume flag
    /// gives 开 (on). The last row turns all three off with true, true, false.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, "开", "开", "开")]
    [InlineData(true, false, true, "关", "开", "开")]
    [InlineData(false, true, true, "开", "关", "开")]
    [InlineData(true, true, false, "关", "关", "关")]
    public void The_start_up_event_shows_each_switch_as_on_or_off(bool music, bool sound, bool volume, string musicText, string soundText, string volumeText)
    {
        Context.MusicMuted = music;
        Context.SoundMuted = sound;
        Context.MediaVolumeAudible = volume;
        EventReporter.ReportStartUpEvent();
        // The first three parameters are music, sound and media volume, in that order; the days
        // and stars that follow are left to the catalogue row.
        Assert.Equal([musicText, soundText, volumeText], Single.Parameters.Take(3).Select(p => p.Value));
    }

    /// <summary>
    /// 2 * 1000 + 5 = 2005, and a negative index lowers the sum: 1000 - 5 = 995. In the last row
    /// 2,147,484 * 1000 + 1 = 2,147,484,001 exceeds the int maximum of 2,147,483,647, and
    /// subtracting 2^32 leaves -2,147,483,295. The packing must therefore stay unchecked 32-bit
    /// arithmetic.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(999, 0, "999")]
    [InlineData(5, 2, "2005")]
    [InlineData(-5, 1, "995")]
    [InlineData(1, 2_147_484, "-2147483295")]
    public void Packed_numbers_are_index_plus_a_thousand_times_the_level_and_wrap_like_32_bits(int index, int level, string expected)
    {
        EventReporter.ReportDishUpgrade(index, level);
        Assert.Equal(expected, Single["Param"]);
    }

    [Fact]
    public void Numbers_are_written_the_same_in_every_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Swedish writes negatives with a true minus sign; the event format wants the plain one
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
            EventReporter.ReportWareHouseSell(-5, 1234567);
            Assert.Equal(["仓库出售", "Index=-5", "Count=1234567"], Flat(Single));
        }
        finally
        {
            // Restored in a finally block so that a failed assertion cannot leave the Swedish
            // culture set for code that runs afterwards.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The call on the throwing queue has no guard here, so an exception escaping the reporter
    /// would fail the test. The error line has to contain the event name, which tells a reader of
    /// the log which event was lost.
    /// </summary>
    [Fact]
    public void A_failing_queue_is_logged_and_never_breaks_the_caller()
    {
        using var log = new LogCapture();
        EventReporter.Queue = new ThrowingQueue();
        EventReporter.ReportCustomerFull();
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("顾客满额", StringComparison.Ordinal));
    }

    /// <summary>
    /// With room for two events, the third pushes out the oldest and days 2 and 3 remain. Day 1 is
    /// still found in the log, so logging does not depend on an event staying in the queue.
    /// </summary>
    [Fact]
    public void The_memory_queue_logs_each_event_and_keeps_the_most_recent()
    {
        using var log = new LogCapture();
        var queue = new MemoryEventQueue(capacity: 2);
        EventReporter.Queue = queue;
        EventReporter.ReportDailyLogin(1);
        EventReporter.ReportDailyLogin(2);
        EventReporter.ReportDailyLogin(3);
        Assert.Equal(["2", "3"], queue.Events.Select(e => e["Day"]));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Debug && l.Message == "Event 活跃天数 {Day=1}");
    }

    /// <summary>
    /// Throws on each Enqueue, standing for a queue whose storage fails.
    /// </summary>
    private sealed class ThrowingQueue : IEventQueue
    {
        public void Enqueue(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
            throw new IOException("disk full");
    }
}
