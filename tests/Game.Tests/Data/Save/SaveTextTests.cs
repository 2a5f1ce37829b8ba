/*
 * Checks that stored texts mean the same whatever the culture of the machine, both for the
 * SaveText conversions alone and through a real save file that is closed and reopened. Tests
 * switch the current culture between writing and reading, and Dispose puts it back. The remaining
 * tests fix what reading does with unusable, absent and differently cased text: the caller's
 * default comes back, and only unusable text is logged.
 */
using FarmShop.Game.Core;
using System.Globalization;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Tests.Data.Save;

public sealed class SaveTextTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this is captured before the test body
    /// changes the culture.
    /// </summary>
    private readonly CultureInfo startCulture = CultureInfo.CurrentCulture;
    private readonly SaveFolder folder = new();

    public void Dispose()
    {
        // Without this, a later test on the same thread could run under the last culture set here.
        CultureInfo.CurrentCulture = startCulture;
        folder.Dispose();
    }

    private static void Under(string culture) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);

    /// <summary>
    /// The pairs differ in more than the decimal sign: ar-SA also uses a non-Gregorian calendar by
    /// default, which would change the year in a date formatted by culture.
    /// </summary>
    public static TheoryData<string, string> CulturePairs => new()
    {
        { "en-US", "de-DE" },
        { "de-DE", "en-US" },
        { "fr-FR", "sv-SE" },
        { "ar-SA", "zh-CN" },
    };

    [Theory]
    [MemberData(nameof(CulturePairs))]
    public void Values_written_under_one_culture_read_back_exactly_under_another(string writer, string reader)
    {
        var when = new DateTime(2024, 2, 29, 23, 59, 58);
        // The extremes need full round-trip precision; a format that rounds would fail on
        // float.MaxValue or float.Epsilon.
        float[] floats = [0.1f, -1234.5f, float.MaxValue, float.Epsilon, 7f];
        double[] doubles = [1_700_000_000.123456, -0.5, double.MaxValue];
        Under(writer);
        // ToList formats now, under the writer's culture; a lazy Select would run only after the
        // switch to the reader's.
        var floatTexts = floats.Select(SaveText.Format).ToList();
        var doubleTexts = doubles.Select(SaveText.Format).ToList();
        var dateText = SaveText.FormatDateTime(when);
        var dayText = SaveText.FormatShortDate(when);
        var negative = SaveText.Format(-42);

        Under(reader);
        // NaN is not among the inputs, so a text that fails to parse cannot pass as a correct
        // value.
        Assert.Equal(floats, floatTexts.Select(t => SaveText.ReadFloat(t, float.NaN, "f")));
        Assert.Equal(doubles, doubleTexts.Select(t => SaveText.ReadDouble(t, double.NaN, "d")));
        Assert.Equal(when, SaveText.ReadDateTime(dateText, DateTime.MinValue, "date"));
        Assert.Equal(when.Date, SaveText.ReadShortDate(dayText, DateTime.MinValue, "day"));
        Assert.Equal(-42, SaveText.ReadInt(negative, 0, "int"));
        Assert.Equal(("2024-02-29 23:59:58", "2024-02-29", "-42"), (dateText, dayText, negative));
    }

    [Fact]
    public void A_save_written_under_one_culture_reads_back_under_another()
    {
        var offline = new DateTime(2025, 12, 31, 8, 5, 0);
        Under("en-US");
        // The block closes the save before the next one opens it, so the values below come from
        // the file and not from memory.
        using (var save = folder.Open())
        {
            save.Update(new CommonData { Type = nameof(CommonDataType.OfflineStartTimes), Value = SaveText.FormatDateTime(offline) });
            save.Update(new DailyData { Type = nameof(DailyDataType.StarBaseLine), Value = SaveText.Format(1.25f) });
            save.Update(new CropData { Index = 1, StartTime = SaveText.Format(1_700_000_123.75) });
            save.Update(new ProductEquipment { Type = ProductEquipmentType.Jam, startMakeTime = SaveText.Format(1_700_000_456.5) });
            // TVData and OrderFormData hold their times as double, so they test the save's own
            // number storage rather than SaveText.
            save.Update(new TVData { Type = nameof(ChannelType.Game), StartTime = 1_700_000_789.25 });
            save.Update(new OrderFormData { Index = 1, AcceptTime = 0.1, RefreshTime = -3.5 });
        }

        Under("de-DE");
        using (var save = folder.Open())
        {
            Assert.Equal(offline, SaveText.ReadDateTime(save.GetCommon(CommonDataType.OfflineStartTimes).Value, DateTime.MinValue, "OfflineStartTimes"));
            Assert.Equal(1.25f, SaveText.ReadFloat(save.GetDaily(DailyDataType.StarBaseLine).Value, 0, "StarBaseLine"));
            Assert.Equal(1_700_000_123.75, SaveText.ReadDouble(save.GetCrop(1).StartTime, 0, "StartTime"));
            Assert.Equal(1_700_000_456.5, SaveText.ReadDouble(save.GetProductEquipmentData(ProductEquipmentType.Jam).startMakeTime, 0, "startMakeTime"));
            Assert.Equal(1_700_000_789.25, save.GetTVData(ChannelType.Game).StartTime);
            var order = save.GetOrderFormData(1);
            Assert.Equal((0.1, -3.5), (order.AcceptTime, order.RefreshTime));
        }
    }

    /// <summary>Stored texts that are not of the requested kind, among them forms written by a local culture.</summary>
    public static TheoryData<string, Func<string, string, object>, object> Unreadable => new()
    {
        { "", (t, k) => SaveText.ReadInt(t, 7, k), 7 },
        { "12.5", (t, k) => SaveText.ReadInt(t, 7, k), 7 },
        { "1,5", (t, k) => SaveText.ReadFloat(t, 2f, k), 2f },
        { "1.234,5", (t, k) => SaveText.ReadDouble(t, 3.0, k), 3.0 },
        { "yes", (t, k) => SaveText.ReadBool(t, true, k), true },
        { "31.12.2025 08:05:00", (t, k) => SaveText.ReadDateTime(t, DateTime.MinValue, k), DateTime.MinValue },
        { "12/31/2025", (t, k) => SaveText.ReadShortDate(t, DateTime.MaxValue, k), DateTime.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_value_reads_as_the_default_and_is_logged_once(string text, Func<string, string, object> read, object fallback)
    {
        // The log line is found by its key, and a second read of a key adds none, so a name shared
        // between cases could hide or double the expected line.
        var key = "Key" + Guid.NewGuid().ToString("N");
        using var log = new LogCapture();

        Assert.Equal(fallback, read(text, key));
        // Repeats the read to show that the default still comes back once the problem has been
        // logged.
        Assert.Equal(fallback, read(text, key));

        Assert.Single(log.Lines, l => l.Message.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void An_absent_value_reads_as_the_default_without_a_log_line()
    {
        using var log = new LogCapture();

        // Null stands for a value never stored and stays silent, whereas the empty string in
        // Unreadable counts as bad text and is logged.
        Assert.Equal(400, SaveText.ReadInt(null, 400, "InAppReviewRequieStar"));
        Assert.True(SaveText.ReadBool(null, true, "NotifySwitch"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("TRUE", true)]
    public void Flags_read_back_without_regard_to_letter_case(string text, bool expected)
    {
        // The default is the opposite of the expected flag, so "TRUE" read as unusable would give
        // false and fail.
        Assert.Equal(expected, SaveText.ReadBool(text, !expected, "flag"));
        Assert.Equal(expected ? "True" : "False", SaveText.Format(expected));
    }
}
