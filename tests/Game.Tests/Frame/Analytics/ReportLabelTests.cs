/*
 * Pins the exact texts the analytics code sends, so that changing a label, an ad place, a result
 * name or the star rounding shows up as a failing test. The Labels table pairs constants and built
 * labels with literal texts typed out here, and one theory compares each pair; the other tests
 * check the ad place list, the permission result names and the review star figure. The expected
 * side repeats the literals on purpose, since reading it from the constants would make the
 * comparison prove nothing. The base fixture swaps the static queue and context of EventReporter
 * around each test, while the tests here only read values and call functions that return one.
 */
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Tests.Frame.Analytics;

public sealed class ReportLabelTests : ReporterFixture
{
    /// <summary>
    /// Left is the value the game code holds, right is the text it must equal, including case,
    /// brackets and the mix of Chinese and Latin names. A deliberate change to a label has to be
    /// made in both places. The last rows call methods instead of reading constants: the number
    /// follows the event name directly, without a separator or padding, so
    /// AdventureEvents.Start(12) gives "Start12" and a zero is still written out.
    /// </summary>
    public static TheoryData<string, string> Labels => new()
    {
        { ErrorTypes.DailyTaskUpdate, "DailyTaskUpdateError" },
        { ErrorTypes.DailyUpdate, "DailyUpdateError" },
        { ErrorTypes.AddEvent, "AddEventError" },
        { ErrorTypes.RestoreProductData, "RestoreProductData" },
        { ErrorTypes.CreateOrder, "CreateOrder" },
        { FragmentOrigins.OrderBar, "订单栏掉落" },
        { FragmentOrigins.AdventureDrop, "(探险)普通掉落" },
        { FragmentOrigins.AdventureMysteryBox, "(探险)神秘宝箱" },
        { FragmentOrigins.MetalBox, "宝箱(金银铜)" },
        { FragmentOrigins.TVShop, "TV商店购买" },
        { SettingEvents.SoundOn, "SoundOn" },
        { SettingEvents.SoundOff, "SoundOff" },
        { SettingEvents.MusicOn, "MusicOn" },
        { SettingEvents.MusicOff, "MusicOff" },
        { SettingEvents.NotifyOn, "打开设置页通知开关" },
        { SettingEvents.NotifyOff, "关闭设置页通知开关" },
        { SettingEvents.SetLanguage, "SetLanguage" },
        { SettingEvents.InitLanguage, "InitLanguage" },
        { TVChannels.AdMoney, "看广告得金币" },
        { TVChannels.Fireworks, "礼花表演" },
        { TVChannels.Shopping, "电视购物" },
        { TVChannels.Lottery, "转盘" },
        { TVChannels.Exchange, "交换物品" },
        { TVChannels.Game, "游戏" },
        { TVChannels.SuperPack, "超级礼包" },
        { TVChannels.CheatsPack, "秘籍礼包" },
        { TVChannels.DiamondBox, "钻石宝箱礼包" },
        { DiamondUsePositions.CropRipenNow, "农作物一键成熟" },
        { DiamondUsePositions.ProductQueueUpgrade, "升级酿造设备队列" },
        { DiamondUsePositions.ProductSpeedUp, "产品制作加速" },
        { DiamondUsePositions.WarehouseUpgrade, "升级仓库" },
        { DiamondUsePositions.WarehouseMaterials, "购买材料升级仓库" },
        { DiamondUsePositions.BuyDecoration, "购买装饰" },
        { DiamondUsePositions.EquipmentUpgrade, "升级设备" },
        { DiamondUsePositions.DishUnlock, "解锁菜品" },
        { DiamondUsePositions.DishUpgrade, "升级菜品" },
        { DiamondUsePositions.AutoBillTen, "自动结账10钻" },
        { DiamondUsePositions.AutoBillForever, "永久自动结账" },
        { DiamondUsePositions.OrderComplete, "完成订单" },
        { DiamondUsePositions.OrderRefresh, "刷新订单" },
        { DiamondUsePositions.ChallengeRefresh, "刷新挑战" },
        { DiamondUsePositions.ShopCoins, "商店购买金币" },
        { DiamondUsePositions.ShopBox, "商店购买宝箱" },
        { DiamondUsePositions.WheelOnce, "转转盘一次" },
        { DiamondUsePositions.WheelTen, "转转盘十次" },
        { DiamondUsePositions.TVShop, "电视机商店" },
        { DiamondUsePositions.SpeedUpAll, "全体加速" },
        { DiamondGainPositions.GiftCode, "兑换码" },
        { DiamondGainPositions.VersionReward, "版本升级奖励" },
        { DiamondGainPositions.CustomerGift, "顾客赠送" },
        { DiamondGainPositions.Guide, "新手引导" },
        { DiamondGainPositions.CatalogGift, "顾客图鉴礼物" },
        { DiamondGainPositions.FragmentReward, "碎片奖励" },
        { DiamondGainPositions.AchievementReward, "成就奖励" },
        { DiamondGainPositions.DailyTaskReward, "每日任务奖励" },
        { DiamondGainPositions.TVGame, "电视机游戏" },
        { DiamondGainPositions.ShopAdvert, "商店广告" },
        { DiamondGainPositions.TVWheel, "电视机转盘" },
        { AutoBillTypes.Free, "免费自动结账" },
        { AutoBillTypes.TenDiamonds, "10钻自动结账" },
        { AutoBillTypes.Forever, "永久自动结账" },
        { WareHouseUpgradeTypes.Materials, "花材料升级" },
        { WareHouseUpgradeTypes.DiamondDifference, "补钻石差价" },
        { AdPositions.LocalPlatform, "Local" },
        { SceneNames.Farm, "农场" },
        { SceneNames.Restaurant, "餐厅" },
        { SceneNames.Workshop, "酿造坊" },
        { SceneNames.Adventure, "冒险" },
        { NotificationPermission.SettingsPlace, "设置页" },
        { NotificationPermission.FirstStartPlace, "首次启动" },
        { LaunchWays.Desktop, "桌面" },
        { LaunchWays.TipsFull, "小费满" },
        { LaunchWays.CropsFull, "农作物满" },
        { LaunchWays.LongAbsence, "长期不在线" },
        { AdventureEvents.Start(12), "Start12" },
        { AdventureEvents.Finish(1), "Finish1" },
        { AdventureEvents.Failue(0), "Failue0" },
    };

    /// <summary>
    /// The comparison is ordinal and case-sensitive, so "SoundOn" and "soundOn" would count as
    /// different labels. A failing row reports both texts, which is enough to find it in the table.
    /// </summary>
    [Theory]
    // two labels share one text, so the rows run as one case rather than being folded together at discovery
    [MemberData(nameof(Labels), DisableDiscoveryEnumeration = true)]
    public void Each_label_is_the_exact_text_callers_send(string label, string expected) => Assert.Equal(expected, label);

    /// <summary>
    /// Compares the whole list in order, so adding, removing or moving a place fails here, not just
    /// renaming one. AdPositions.LocalPlatform, whose text "Local" is checked in the table above,
    /// is not one of these places and must stay out of AdPositions.All.
    /// </summary>
    [Fact]
    public void The_ad_positions_are_the_fourteen_watch_places()
    {
        Assert.Equal(
            ["ProgandaCustomer", "SpeedUpAll", "SpeedUpSingle", "CookingSpeedUp", "GamePlayContinue", "AdventurePower", "AdventureTimes",
             "AdventureBox", "DailyDiamond", "TV_Exchange", "TV_Firework", "TV_AddMoney", "TV_Shop", "Offline"],
            AdPositions.All);
    }

    /// <summary>
    /// The code arrives as text, not as a number. Three codes have a name of their own, "-1" among
    /// them, and the last row shows the fallback: a code without a name, here "2", comes back
    /// unchanged, so the report still carries it instead of failing or going out blank.
    /// </summary>
    [Theory]
    [InlineData("1", "成功")]
    [InlineData("0", "失败")]
    [InlineData("-1", "一次判断")]
    [InlineData("2", "2")]
    public void Permission_codes_name_their_result(string code, string name) =>
        Assert.Equal(name, NotificationPermission.ResultName(code));

    /// <summary>
    /// Whole steps of 400 are kept and the rest is dropped: 3456 holds eight of them, so 3200 is
    /// reported. 399 and 400 sit on either side of the first step. The negative row fixes the
    /// direction as towards zero: -401 gives -400, where a true floor would give -800.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(399, 0)]
    [InlineData(400, 400)]
    [InlineData(3456, 3200)]
    [InlineData(-401, -400)]
    public void Review_stars_round_down_to_a_multiple_of_400(int stars, int reported) => Assert.Equal(reported, ReviewStars.Of(stars));
}
