/*
 * Checks the static Settings front with no store installed and with one that writes to a folder.
 * That front is shared by the whole process, so it is reset before and after each test; xUnit
 * builds and disposes a new instance per test.
 */
using FarmShop.Engine.Storage;
using FarmShop.Engine.Tests.Logging;

namespace FarmShop.Engine.Tests.Storage;

public sealed class SettingsTests : IDisposable
{
    public SettingsTests() => Settings.Reset();

    public void Dispose() => Settings.Reset();

    [Fact]
    public void Without_an_installed_store_values_live_in_memory_and_that_is_logged_once()
    {
        using var log = new LogCapture();

        Assert.Equal(0, Settings.GetInt("lunchNumber"));
        Settings.SetInt("lunchNumber", 1);
        Assert.Equal(1, Settings.GetInt("lunchNumber"));
        Assert.Null(Settings.Current.FilePath);

        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Calls_go_to_the_installed_store()
    {
        using var temp = new TempFolder();
        var store = new SettingsStore(temp.Path);
        Settings.Use(store);

        Settings.SetString("reportChannel", "gp_new");
        Settings.Save();

        // A second store on the same folder has to read the value back from disk.
        Assert.Equal("gp_new", new SettingsStore(temp.Path).GetString("reportChannel"));
    }
}
