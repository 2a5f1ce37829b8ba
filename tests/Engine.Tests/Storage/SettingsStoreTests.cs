/*
 * Checks that SettingsStore keeps typed values across restarts and survives broken files, failed
 * writes and use from many threads. Most tests write through one store and read through a new one
 * on the same temp folder, because only that shows what reached the disk rather than what is in
 * memory. Setting a value changes memory alone; Save writes at once, while Flush may hold a write
 * back until AutoSaveInterval has passed. The clock and the date are passed in where a test
 * depends on them, so no test has to wait.
 */
using System.Globalization;
using FarmShop.Engine.Storage;
using FarmShop.Engine.Tests.Logging;

namespace FarmShop.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    private string SettingsPath => temp.File(SettingsStore.DefaultFileName);

    [Fact]
    public void Every_type_reads_back_exactly_from_a_fresh_store_after_save_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 1,5 for 1.5, so a number formatted with the current culture would not
            // read back under the invariant culture set below.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using (var store = new SettingsStore(temp.Path))
            {
                store.SetInt("lunchNumber", int.MinValue);
                store.SetFloat("first_launch_time ", 1.7123457e9f);
                // The smallest positive float would turn into 0 if digits were lost on the way to
                // the file.
                store.SetFloat("tiny", float.Epsilon);
                store.SetFloat("nan", float.NaN);
                store.SetString("reffer", "utm=\"a\"&b\n中文");
                store.SetString("empty", "");
                store.Save();
            }

            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            var reopened = new SettingsStore(temp.Path);

            // The fallback 7 differs from the stored value, so a lost key cannot pass as a correct
            // read.
            Assert.Equal(int.MinValue, reopened.GetInt("lunchNumber", 7));
            Assert.Equal(1.7123457e9f, reopened.GetFloat("first_launch_time "));
            Assert.Equal(float.Epsilon, reopened.GetFloat("tiny"));
            Assert.True(float.IsNaN(reopened.GetFloat("nan")));
            Assert.Equal("utm=\"a\"&b\n中文", reopened.GetString("reffer"));
            Assert.True(reopened.HasKey("empty"));
        }
        finally
        {
            // The culture outlives the store, so it is put back even when an assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Keys_are_exact_so_trailing_blanks_make_different_keys()
    {
        var store = new SettingsStore(temp.Path);
        store.SetFloat("first_launch_time ", 5f);
        store.SetFloat("first_server_time  ", 6f);
        store.Save();

        var reopened = new SettingsStore(temp.Path);

        Assert.False(reopened.HasKey("first_launch_time"));
        Assert.Equal(0f, reopened.GetFloat("first_launch_time"));
        Assert.Equal(5f, reopened.GetFloat("first_launch_time "));
        // This key was stored with two trailing blanks and is asked for with one, so even the
        // number of blanks counts.
        Assert.False(reopened.HasKey("first_server_time "));
        Assert.Equal(6f, reopened.GetFloat("first_server_time  "));
    }

    [Fact]
    public void A_value_is_read_only_as_the_type_it_was_set_with()
    {
        var store = SettingsStore.InMemory();
        store.SetInt("isNewUser", 1);

        Assert.True(store.HasKey("isNewUser"));
        // A read as another type gives the caller's fallback; the stored 1 is neither converted
        // nor reported as an error.
        Assert.Equal("none", store.GetString("isNewUser", "none"));
        Assert.Equal(-1f, store.GetFloat("isNewUser", -1f));

        // Setting the key again replaces the type with the value, so from here on the int read is
        // the one that falls back.
        store.SetString("isNewUser", "0");

        Assert.Equal(9, store.GetInt("isNewUser", 9));
        Assert.Equal("0", store.GetString("isNewUser"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_reopening()
    {
        var store = new SettingsStore(temp.Path);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.Save();
        store.DeleteKey("a");
        store.Save();

        var afterDeleteKey = new SettingsStore(temp.Path);
        Assert.False(afterDeleteKey.HasKey("a"));
        Assert.Equal(2, afterDeleteKey.GetInt("b"));

        // Run on a store that was loaded from disk, so keys read from the file must go as well as
        // those set in memory.
        afterDeleteKey.DeleteAll();
        afterDeleteKey.Save();

        var afterDeleteAll = new SettingsStore(temp.Path);
        Assert.False(afterDeleteAll.HasKey("b"));
    }

    [Fact]
    public void Flush_writes_a_lone_change_at_once_and_a_burst_at_most_once_per_interval()
    {
        long now = 0;
        var store = new SettingsStore(temp.Path, clockMs: () => now);
        store.AutoSaveInterval = TimeSpan.FromMilliseconds(1000);

        store.SetInt("coins", 1);
        Assert.False(File.Exists(SettingsPath));
        // No write has happened yet, so there is no interval to wait for and the lone change goes
        // out at once.
        store.Flush();
        Assert.Equal(1, new SettingsStore(temp.Path).GetInt("coins"));

        now = 400;
        store.SetInt("coins", 2);
        // Only 400 of the 1000 ms have passed since the last write, so the file keeps 1 while
        // memory already holds 2.
        store.Flush();
        Assert.Equal(1, new SettingsStore(temp.Path).GetInt("coins"));

        // Exactly one interval after the write at 0, which is enough. The held-back 2 is written
        // without a further change.
        now = 1000;
        store.Flush();
        Assert.Equal(2, new SettingsStore(temp.Path).GetInt("coins"));

        store.SetInt("coins", 3);
        // Save does not wait for the interval: the clock still stands at 1000, the moment of the
        // last write.
        store.Save();
        Assert.Equal(3, new SettingsStore(temp.Path).GetInt("coins"));
    }

    [Theory]
    [InlineData("{\"format\":1,\"val")]
    [InlineData("{\"format\":1,\"values\":{\"coins\":{\"type\":\"int\",\"value\":99}}}")]
    public void A_temp_file_left_by_a_crash_before_the_rename_leaves_the_old_settings_in_force(string leftover)
    {
        var store = new SettingsStore(temp.Path);
        store.SetInt("coins", 5);
        store.Save();
        // The first row is cut off mid-write and the second is complete and valid. Neither may be
        // read, since a temp file counts only after it is renamed.
        File.WriteAllText(SettingsPath + ".tmp", leftover);

        var reopened = new SettingsStore(temp.Path);
        Assert.Equal(5, reopened.GetInt("coins"));

        reopened.SetInt("coins", 6);
        reopened.Save();
        // The next save takes over the leftover's name and moves it away, so no temp file remains.
        Assert.False(File.Exists(SettingsPath + ".tmp"));
        Assert.Equal(6, new SettingsStore(temp.Path).GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{not json")]
    [InlineData("[]")]
    [InlineData("{\"format\":2,\"values\":{}}")]
    [InlineData("{\"format\":1,\"values\":{\"coins\":{\"type\":\"int\",\"value\":\"5\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"coins\":{\"type\":\"float\",\"value\":\"1,5\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"coins\":{\"type\":\"int\",\"value\":1e30}}}")]
    [InlineData("hex:FFFE80C0")]
    public void A_corrupt_file_is_kept_aside_and_the_store_starts_empty_and_writable(string content)
    {
        // Text rows become UTF-8, while "hex:" gives raw bytes, which allows content that is not
        // valid UTF-8.
        var bytes = content.StartsWith("hex:", StringComparison.Ordinal)
            ? Convert.FromHexString(content[4..])
            : System.Text.Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(SettingsPath, bytes);
        using var log = new LogCapture();

        // The rows range from unreadable JSON to a well-formed file with an unknown format, a
        // value of the wrong type or an int out of range. A single bad value is enough to set the
        // whole file aside.
        var store = new SettingsStore(temp.Path, now: () => new DateTime(2025, 3, 4, 5, 6, 7));

        Assert.Single(log.Errors);
        Assert.False(store.HasKey("coins"));
        // The suffix is the injected time, 4 March 2025 at 05:06:07, as date and time of day.
        var aside = SettingsPath + ".broken-20250304-050607";
        Assert.Equal(bytes, File.ReadAllBytes(aside));

        store.SetInt("coins", 1);
        store.Save();
        Assert.Equal(1, new SettingsStore(temp.Path).GetInt("coins"));
        // The new settings file must not replace the copy set aside, which still holds the user's
        // old data.
        Assert.True(File.Exists(aside));
    }

    [Fact]
    public void A_failed_write_logs_once_keeps_the_values_and_succeeds_later()
    {
        var folder = Path.Combine(temp.Path, "data");
        Directory.CreateDirectory(folder);
        var store = new SettingsStore(folder);
        // The folder goes after the store has been opened, so construction succeeds and only the
        // writes fail.
        Directory.Delete(folder);
        using var log = new LogCapture();

        store.SetInt("coins", 8);
        store.Save();
        store.Save();
        store.Flush();

        // Three failed attempts leave one error, so a full or missing disk does not fill the log.
        Assert.Single(log.Errors);
        Assert.Equal(8, store.GetInt("coins"));
        Directory.CreateDirectory(folder);
        // Nothing was set since the failure, so this works only if the failed values still count
        // as unsaved.
        store.Save();
        Assert.Equal(8, new SettingsStore(folder).GetInt("coins"));
    }

    [Fact]
    public void Changes_from_many_threads_are_all_kept()
    {
        var store = new SettingsStore(temp.Path, clockMs: () => 0);

        // Each "key" has a single writer, while the ten "text" keys are fought over by 200 turns
        // each. The 20 saves in between run while other threads are changing values.
        Parallel.For(0, 2000, i =>
        {
            store.SetInt($"key{i}", i);
            store.SetString($"text{i % 10}", "x");
            if (i % 100 == 0)
            {
                store.Save();
            }
        });
        store.Save();

        var reopened = new SettingsStore(temp.Path);
        // The fallback -1 is never stored, so a lost key0, whose value is 0, is noticed too.
        Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(i, reopened.GetInt($"key{i}", -1)));
    }

    [Fact]
    public void A_file_name_outside_the_folder_is_refused()
    {
        // The constructor itself refuses the name, before anything can be read or written outside
        // the folder.
        Assert.Throws<ArgumentException>(() => new SettingsStore(temp.Path, "../settings.json"));
    }
}
