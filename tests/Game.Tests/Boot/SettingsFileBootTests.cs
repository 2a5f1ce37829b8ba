/*
 * Starts a whole game over a settings file with one unreadable entry and checks what survives. The
 * test writes the file into the scene's folder, hands a store over it to the static Settings,
 * boots until loaded, then reads the values back through the game. A final save shows what the
 * store kept.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Storage;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Boot;

/// <summary>The settings file that the booted game opens from its data folder.</summary>
public sealed class SettingsFileBootTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    private string SettingsPath => Path.Combine(scene.Folder.Path, SettingsStore.DefaultFileName);

    [Theory(DisplayName = "One malformed setting is left out and the game starts with every other setting it had.")]
    [InlineData("""{"type":"int","value":"5"}""")]
    [InlineData("""{"type":"float","value":"1,5"}""")]
    [InlineData("""{"type":"bogus","value":1}""")]
    [InlineData("null")]
    public void One_malformed_setting_costs_only_itself(string bad)
    {
        // The six closing braces of the last piece come out as three, closing the setting, the
        // values and the file.
        File.WriteAllText(SettingsPath, "{\"format\":1,\"values\":{"
            + "\"language\":{\"type\":\"string\",\"value\":\"zh-CN\"},"
            + $"\"{DeviceIdentity.DeviceIdKey}\":{{\"type\":\"string\",\"value\":\"device-kept-7\"}},"
            + $"\"volume\":{bad},"
            + $"\"{CUtils.LunchNumberKey}\":{{\"type\":\"int\",\"value\":4}}}}}}");
        var settings = new SettingsStore(scene.Folder.Path);
        // Set before the boot, so that the game reads this store.
        Settings.Use(settings);

        scene.Boot();
        Assert.True(scene.RunUntilLoaded());

        Assert.Equal("zh-CN", GameManagerLinks.Localization!.CurrentLanguage);
        Assert.Equal("device-kept-7", Settings.GetString(DeviceIdentity.DeviceIdKey));
        // The file says 4 and the booted game 5, so the entry after the bad one was read and then
        // raised by one.
        Assert.Equal(5, CUtils.lunchNumber);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("\"volume\""));
        Assert.Single(Directory.GetFiles(scene.Folder.Path, SettingsStore.DefaultFileName + ".broken-*"));

        // the next write leaves out the value that did not read
        settings.Save();
        var reread = File.ReadAllText(SettingsPath);
        Assert.DoesNotContain("volume", reread, StringComparison.Ordinal);
        Assert.Contains("device-kept-7", reread, StringComparison.Ordinal);
    }
}
