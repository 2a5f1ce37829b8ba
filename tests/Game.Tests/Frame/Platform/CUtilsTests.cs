/*
 * Pins the settings keys, value types and defaults behind the static properties of CUtils. The
 * constructor points Settings at an in-memory store that the test also holds, so a value can be
 * written through a property and read by its raw key, or the other way round. xUnit builds a new
 * instance for each case, so each one starts with nothing stored.
 */
using FarmShop.Engine.Storage;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Tests.Frame.Platform;

public sealed class CUtilsTests
{
    private readonly SettingsStore store = SettingsStore.InMemory();

    public CUtilsTests() => Settings.Use(store);

    /// <summary>
    /// Property and key are listed apart because they can differ: reportEventData is stored under
    /// "newreportEventData", and ServerParamsConfig under a key without the "s" of "Params".
    /// </summary>
    public static TheoryData<string, string> TextKeys => new()
    {
        { nameof(CUtils.reffer), "reffer" },
        { nameof(CUtils.installer), "installer" },
        { nameof(CUtils.reportChannel), "reportChannel" },
        { nameof(CUtils.reportSubChannel), "reportSubChannel" },
        { nameof(CUtils.reportEventData), "newreportEventData" },
        { nameof(CUtils.ServerParamsConfig), "serverParamConfig" },
        { nameof(CUtils.reportUserActiveDate), "reportUserActiveDate" },
    };

    [Theory]
    [MemberData(nameof(TextKeys))]
    public void Each_text_value_is_kept_under_its_exact_key(string property, string key)
    {
        typeof(CUtils).GetProperty(property)!.SetValue(null, "value of " + property);

        Assert.Equal("value of " + property, store.GetString(key));
        Assert.Equal("value of " + property, typeof(CUtils).GetProperty(property)!.GetValue(null));
    }

    /// <summary>
    /// The blanks that end the two time keys, one for the launch and two for the server, are part
    /// of the key. The boxed type of the third item decides whether the test reads an int or a
    /// float.
    /// </summary>
    public static TheoryData<string, string, object> NumberKeys => new()
    {
        { nameof(CUtils.lunchNumber), "lunchNumber", 3 },
        { nameof(CUtils.IsNewUser), "isNewUser", 0 },
        { nameof(CUtils.FirstLunchTime), "first_launch_time ", 1.7e9f },
        { nameof(CUtils.FirstServerTime), "first_server_time  ", 1.7e9f },
    };

    [Theory]
    [MemberData(nameof(NumberKeys))]
    public void Each_number_is_kept_under_its_exact_key_with_its_trailing_blanks_and_type(string property, string key, object value)
    {
        typeof(CUtils).GetProperty(property)!.SetValue(null, value);

        // The fallback of -99 equals no value in the table, so a missing key cannot pass as a
        // stored one.
        object stored = value is int ? (object)store.GetInt(key, -99) : store.GetFloat(key, -99f);
        Assert.Equal(value, stored);
        // A key without blanks must exist as it is; for the others, the trimmed key must be
        // absent.
        Assert.Equal(key == key.TrimEnd(), store.HasKey(key.TrimEnd()));
    }

    [Fact]
    public void With_nothing_stored_every_value_reads_its_default()
    {
        Assert.Equal(("", ""), (CUtils.reffer, CUtils.installer));
        Assert.Equal(("gp_new", "main"), (CUtils.reportChannel, CUtils.reportSubChannel));
        Assert.Equal(("", ""), (CUtils.reportEventData, CUtils.reportUserActiveDate));
        Assert.Equal((0, 1), (CUtils.lunchNumber, CUtils.IsNewUser));
        Assert.Equal((0f, 0f, 0f), (CUtils.FirstLunchTime, CUtils.FirstServerTime, CUtils.adConfigFromServerTime));
        Assert.Equal("", CUtils.ServerParamsConfig);
    }

    [Fact]
    public void A_key_with_a_trailing_blank_is_not_the_key_without_it()
    {
        // Each key here is one blank short of the real one.
        store.SetFloat("first_launch_time", 5f);
        store.SetFloat("first_server_time ", 6f);

        Assert.Equal(0f, CUtils.FirstLunchTime);
        Assert.Equal(0f, CUtils.FirstServerTime);
    }

    [Fact]
    public void The_first_launch_time_keeps_a_precision_of_128_seconds_near_todays_values()
    {
        // Floats of this size lie 128 apart. 1,780,000,000 is a multiple of 128, so adding 100
        // rounds up to a step of 128.
        CUtils.FirstLunchTime = 1_780_000_000f + 100f;

        Assert.Equal(0, CUtils.FirstLunchTime % 128);
        Assert.InRange(CUtils.FirstLunchTime - 1_780_000_000f, 64f, 128f);
    }

    [Fact]
    public void The_configuration_s_fetch_time_is_kept_to_the_second_and_a_real_stored_by_an_earlier_version_still_reads()
    {
        // The quarter second survives only if the value is kept as a double.
        CUtils.adConfigFromServerTime = 1_780_000_100.25;
        Assert.Equal(1_780_000_100.25, CUtils.adConfigFromServerTime);

        // This overwrites the same key with a float; 1.6e9 has an exact float form, so the
        // comparison can be exact.
        store.SetFloat("adConfigFromServerTime", 1.6e9f);
        Assert.Equal(1.6e9, CUtils.adConfigFromServerTime);
    }
}
