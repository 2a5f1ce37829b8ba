/*
 * Checks that what PlayerData stores does not depend on the regional format of the machine. Each
 * test switches the current culture, writes through PlayerData on a GameSession's save, and looks
 * at the stored text or reads the value back under another culture. The culture found at
 * construction is put back in Dispose, so the switch does not reach later tests.
 */
using System.Globalization;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Data.Player;

public sealed class PlayerDataCultureTests : IDisposable
{
    /// <summary>
    /// Whole seconds only, because the stored form "2025-12-24 18:30:05" has no fraction to bring
    /// back.
    /// </summary>
    private static readonly DateTime offlineStart = new(2025, 12, 24, 18, 30, 5);
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly GameSession session = new();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        session.Dispose();
    }

    private static void Use(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    /// <summary>
    /// The empty name is the invariant culture. German and French write a decimal comma, and ar-SA
    /// also defaults to another calendar, which would change the year of a date written in the
    /// current culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "")]
    [InlineData("de-DE", "en-US")]
    [InlineData("fr-FR", "de-DE")]
    [InlineData("ar-SA", "ja-JP")]
    public void Reals_and_dates_written_in_one_culture_read_back_unchanged_in_another(string writtenIn, string readIn)
    {
        Use(writtenIn);
        PlayerData.DailyStarBaseline = 21.6838f;
        PlayerData.SetOfflineStartTime(offlineStart);
        PlayerData.SupertpackOfflineTime = DateTime.MinValue;

        // Reopening between the two cultures makes the values come from the save and not from
        // anything kept in memory.
        session.Reopen();
        Use(readIn);

        Assert.Equal(21.6838f, PlayerData.DailyStarBaseline);
        Assert.Equal(offlineStart, PlayerData.GetOfflineStartTime());
        Assert.Equal(DateTime.MinValue, PlayerData.SupertpackOfflineTime);
    }

    [Fact]
    public void The_stored_texts_are_the_invariant_forms_whatever_the_culture()
    {
        Use("de-DE");
        // Proves that the culture in force really writes a comma; otherwise the checks below would
        // pass without testing anything.
        Assert.Equal("21,5", 21.5f.ToString(CultureInfo.CurrentCulture));
        PlayerData.DailyStarBaseline = 21.5f;
        PlayerData.SetOfflineStartTime(offlineStart);
        PlayerData.IsGotDailyReward = true;

        Assert.Equal("21.5", PlayerData.Db.GetDaily(DailyDataType.StarBaseLine).Value);
        Assert.Equal("2025-12-24 18:30:05", PlayerData.Db.GetCommon(CommonDataType.OfflineStartTimes).Value);
        Assert.Equal("True", PlayerData.Db.GetCommon(CommonDataType.IsGotDailyReward).Value);
    }

    [Fact]
    public void The_last_use_stamp_and_the_day_it_was_updated_keep_their_forms_in_a_comma_culture()
    {
        Use("de-DE");
        var manager = session.Launch();
        manager.OnLoadingEnd();
        session.Host.StepSeconds(60.5);

        var minutes = PlayerData.LastUseAppTime;
        Assert.DoesNotContain(",", minutes, StringComparison.Ordinal);
        // The tolerance is 1.5 minutes, as the clock may have moved on since the stamp was
        // written.
        Assert.Equal(TimeHelper.GetCurrentTimeInMinutes(), double.Parse(minutes, CultureInfo.InvariantCulture), 1.5);
        Assert.Equal("2026-06-01", PlayerData.DailyUpdateDate);

        // a switch of the regional format is no new day
        Use("en-US");
        // Taken after the culture switch and before the check, so a day text that changed with the
        // culture would show as one more login day.
        var loginDays = PlayerData.LoginDays;
        manager.DailyCheck();
        Assert.Equal(loginDays, PlayerData.LoginDays);
        Assert.StartsWith("0-10", TimeHelper.GetInternalTime(PlayerData.LastUseAppTime), StringComparison.Ordinal);
    }
}
