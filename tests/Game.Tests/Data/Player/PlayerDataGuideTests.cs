/*
 * Checks the tutorial progress, the settings switches and the collection bonus flag that
 * PlayerData keeps. Each test gets its own session through xUnit's new instance per test, so it
 * begins from a fresh save. Values are written through the accessors and then read back, in one
 * case after a reopen, and a scene recorder shows which switch writes reach the sound side.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Data.Player;

public sealed class PlayerDataGuideTests : IDisposable
{
    private readonly GameSession session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_fresh_save_stands_at_tutorial_step_1_with_both_mute_switches_off_and_notifications_on()
    {
        Assert.True(PlayerData.GuideData.FirstEnterGame);
        Assert.Equal(1, PlayerData.GuideData.CurrentGuideIndex);
        // False means not muted, so a fresh save has sound and music playing, while the notify
        // switch has the opposite sense and starts as true.
        Assert.False(PlayerData.SettingsData.SoundSwitch);
        Assert.False(PlayerData.SettingsData.MusicSwitch);
        Assert.True(PlayerData.SettingsData.NotifySwitch);
    }

    [Fact]
    public void Guide_dish_counts_and_step_statuses_are_kept_per_index_and_read_0_when_never_stored()
    {
        PlayerData.GuideData.SetGuideDishCount(4, 2);
        PlayerData.GuideData.SetGuideStatus(3, 1);
        // The reopen forces the reads to come from the save. The neighbouring indexes 5 and 4 must
        // still read 0, which shows that a value belongs to its own index.
        session.Reopen();

        Assert.Equal(2, PlayerData.GuideData.GetGuideDishCount(4));
        Assert.Equal(0, PlayerData.GuideData.GetGuideDishCount(5));
        Assert.Equal(1, PlayerData.GuideData.GetGuideStatus(3));
        Assert.Equal(0, PlayerData.GuideData.GetGuideStatus(4));
    }

    [Fact]
    public void Writing_a_mute_switch_applies_both_switches_in_the_sound_manager_and_the_notify_switch_does_not()
    {
        var sound = session.Add<SceneRecorder>();

        PlayerData.SettingsData.SoundSwitch = true;
        // One write gives one call, and that call covers both switches. Writing the sound switch
        // must leave the stored music switch alone.
        Assert.Equal(["sound switches"], sound.Calls);
        Assert.False(PlayerData.SettingsData.MusicSwitch);

        PlayerData.SettingsData.MusicSwitch = true;
        PlayerData.SettingsData.NotifySwitch = false;
        // The second entry belongs to the music switch. The notify write adds none, so the list
        // stays at two.
        Assert.Equal(["sound switches", "sound switches"], sound.Calls);
    }

    [Fact]
    public void The_collection_bonus_diamond_state_is_kept_on_collection_15_only_when_the_table_has_it()
    {
        // With empty tables the write for collection 15 is dropped. The block closes this scope
        // before the next one opens, so the two table sets do not overlap.
        using (new GameDataScope(new GameDataTables()))
        {
            PlayerData.SetEverydayGetDiamondState(true);
            Assert.False(PlayerData.Db.GetFragment(15).haveGetAward);
        }

        using var tables = new GameDataScope(new GameDataTables
        {
            CollectionDic = new Dictionary<int, GameCollectionData> { [15] = new() { Index = 15, Count = [1] } },
        });
        // The same call now takes effect because collection 15 is in the table, and writing false
        // afterwards takes the state back.
        PlayerData.SetEverydayGetDiamondState(true);
        Assert.True(PlayerData.Db.GetFragment(15).haveGetAward);
        PlayerData.SetEverydayGetDiamondState(false);
        Assert.False(PlayerData.Db.GetFragment(15).haveGetAward);
    }
}
