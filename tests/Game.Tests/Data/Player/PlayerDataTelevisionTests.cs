/*
 * Checks the parts of the player's save that hold start times, claimed flags and social profiles.
 * xUnit builds a new instance per test, so a test works on its own GameSession, which the static
 * PlayerData calls read and write until Dispose closes it. Time passes only as far as a test needs
 * it to: Wait jumps the session's wall clock, and the timer readings are then compared with the
 * jump.
 */
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Tests.Support;
using static FarmShop.Game.Data.Player.PlayerData;

namespace FarmShop.Game.Tests.Data.Player;

public sealed class PlayerDataTelevisionTests : IDisposable
{
    private readonly GameSession session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// A negative number of seconds sets the clock back, which the device clock test relies on.
    /// </summary>
    private void Wait(double seconds) => session.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(seconds));

    [Fact]
    public void The_free_box_timer_starts_at_its_first_reading_and_restarts_when_set()
    {
        Assert.Equal(0, GetFreeShopBoxTime(), 3);
        // The reading above is not a pure read: it stores a start time in place of "0", and the
        // 100 seconds below count from that stamp.
        Assert.NotEqual("0", Db.GetCommon(CommonDataType.FreeShopBoxTime).Value);

        Wait(100);
        Assert.Equal(100, GetFreeShopBoxTime(), 3);

        SetFreeShopBoxTime();
        Wait(3600);
        Assert.Equal(3600, GetFreeShopBoxTime(), 3);
    }

    [Fact]
    public void The_free_box_timer_follows_the_device_clock_back()
    {
        SetFreeShopBoxTime();
        Wait(-50);

        // The reading is now minus start with no floor at zero, so callers can receive a negative
        // time.
        Assert.Equal(-50, GetFreeShopBoxTime(), 3);
    }

    [Fact]
    public void The_offline_start_reads_now_on_a_fresh_save_and_keeps_a_written_time()
    {
        Assert.Equal(TimeHelper.GetCurrentDateTime(), GetOfflineStartTime(), TimeSpan.FromSeconds(1));

        var then = new DateTime(2026, 5, 30, 12, 30, 15);
        SetOfflineStartTime(then);
        Wait(600);

        Assert.Equal(then, GetOfflineStartTime());
    }

    [Fact]
    public void A_channel_change_starts_that_channels_timer_now()
    {
        Wait(25);

        StartTVProcess(ChannelType.Lottery);

        Assert.Equal(TimeHelper.GetCurrentTimeInSeconds(), Db.GetTVData(ChannelType.Lottery).StartTime, 3);
    }

    [Fact]
    public void A_claimed_tip_is_kept_per_television_and_tip()
    {
        TagFistViewTvTip(30, 3);

        Assert.True(IsFistViewTvTip(30, 3));
        Assert.False(IsFistViewTvTip(30, 4));
        Assert.False(IsFistViewTvTip(31, 3));
        // The flag lives in the television's equipment record, as the value 1 under the tip's
        // number.
        Assert.Equal(1, Db.GetEquipment(30).SpecialDic[3]);
    }

    [Fact]
    public void Version_rewards_and_gift_codes_start_unclaimed_and_keep_their_flags()
    {
        Assert.False(VersionRewardState(1));
        UpdateVersionReward(1);
        Assert.True(VersionRewardState(1));

        Assert.False(GetCDKUseState(2));
        SetCDKUseState(2, true);
        Assert.True(GetCDKUseState(2));
        SetCDKUseState(2, false);
        Assert.False(GetCDKUseState(2));
    }

    [Fact]
    public void A_social_profile_saved_twice_is_one_profile_with_the_second_name_and_picture()
    {
        Assert.Null(GetFaceookUserInfo("u1"));

        SaveUpdateFacebookInfo("u1", "Ann", "http://a/1.png");
        var second = SaveUpdateFacebookInfo("u1", "Anna", "http://a/2.png");
        // Reopening between save and read makes the check cover what the save kept, not just the
        // object returned above.
        session.Reopen();

        var stored = GetFaceookUserInfo("u1");
        Assert.NotNull(stored);
        Assert.Equal(("u1", "Anna", "http://a/2.png"), (stored.userId, stored.name, stored.pirtureUrl));
        Assert.Equal(("Anna", "http://a/2.png"), (second.name, second.pirtureUrl));
        Assert.Null(GetFaceookUserInfo("u2"));
    }
}
