/*
 * Checks how install details reach the game from the Android player activity and are cached in the
 * settings, with a fake activity standing in for the platform. The constructor swaps in fresh
 * in-memory settings, resets AndroidInstallInfo and points its FindActivity hook at the fake.
 * Tests script the fake's answers, call AndroidInstallInfo or AppInfo, and compare the results
 * with the calls the fake recorded. The hooks are static, so Dispose puts neutral ones back for
 * later tests.
 */
using FarmShop.Engine.Storage;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Tests.Frame.Platform;

public sealed class AndroidInstallInfoTests : IDisposable
{
    private readonly FakeActivity activity = new();

    public AndroidInstallInfoTests()
    {
        Settings.Use(SettingsStore.InMemory());
        AndroidInstallInfo.Reset();
        // Only the application id followed by the activity suffix finds the fake, so a wrongly
        // built name yields no activity and the scripted answers never arrive.
        AndroidInstallInfo.FindActivity = name => name == AppInfo.ApplicationId + AndroidInstallInfo.PlayerActivitySuffix ? activity : null;
    }

    public void Dispose()
    {
        AndroidInstallInfo.FindActivity = _ => null;
        AndroidInstallInfo.Reset();
        AppInfo.OpenUrl = null;
    }

    private sealed class FakeActivity : IPlayerActivity
    {
        public Dictionary<string, string> Answers { get; } = [];

        public List<string> Calls { get; } = [];

        public string CallText(string method)
        {
            Calls.Add(method);
            // A method without a scripted answer throws, which is how a test makes a platform call
            // fail.
            return Answers.TryGetValue(method, out var answer) ? answer : throw new InvalidOperationException("no " + method);
        }

        public int GetVersionCode() => 42;
    }

    [Fact]
    public void Once_a_referrer_is_stored_the_platform_is_never_asked_again()
    {
        activity.Answers["getReffer"] = "utm_source=store";
        var info = AndroidInstallInfo.GetInstance();

        Assert.Equal("utm_source=store", info.getReffer());
        Assert.Equal("utm_source=store", info.getReffer());
        Assert.Equal("utm_source=store", CUtils.reffer);
        // Two reads but one recorded call: the second was served from the stored text.
        Assert.Equal(["getReffer"], activity.Calls);
    }

    [Fact]
    public void An_empty_answer_is_stored_as_empty_so_the_next_call_asks_again()
    {
        activity.Answers["getInstaller"] = "";
        var info = AndroidInstallInfo.GetInstance();

        info.getInstaller();
        activity.Answers["getInstaller"] = "com.android.vending";

        Assert.Equal("com.android.vending", info.getInstaller());
        Assert.Equal(2, activity.Calls.Count);
    }

    [Fact]
    public void A_failing_platform_call_gives_the_cached_text_and_no_activity_gives_the_empty_text()
    {
        // No answer is scripted, so the fake throws here and the caller must absorb it.
        Assert.Equal("", AndroidInstallInfo.GetInstance().getReffer());

        AndroidInstallInfo.Reset();
        AndroidInstallInfo.FindActivity = _ => null;
        Assert.Equal("", AndroidInstallInfo.GetInstance().getInstaller());
        Assert.Equal(AppInfo.DesktopVersionCode, AppInfo.GetAppVersionCode());
    }

    [Fact]
    public void The_version_code_comes_from_the_activity_and_the_store_page_is_keyed_by_the_application_id()
    {
        var opened = new List<string>();
        AppInfo.OpenUrl = opened.Add;

        AppInfo.OpenStore();

        Assert.Equal(42, AppInfo.GetAppVersionCode());
        Assert.Equal(["https://play.google.com/store/apps/details?id=com.farmshop.game"], opened);
    }
}
