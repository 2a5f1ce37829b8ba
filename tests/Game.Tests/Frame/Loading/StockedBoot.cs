using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>
/// The Release game booted over a save that a player past every guide of the shipped table would have: the
/// first-run tutorial and the workshop's guide done, the last guide (40) done, this version's gift taken, and whatever <c>stock</c> writes
/// into the save before the game opens it.
/// </summary>
public static class StockedBoot
{
    /// <summary>The guide a player stands on once the shipped table's last guide is done.</summary>
    public const int PastLastGuide = 41;

    /// <summary>
    /// Writes every special customer as met into the save, so none stops a test's taps with its first meeting's
    /// dialogue when it walks in.
    /// </summary>
    public static void MeetSpecialCustomers()
    {
        foreach (var customer in Enumerable.Range(901, 99))
        {
            PlayerData.AddCustomerCount(customer, 1);
        }
    }

    /// <summary>Boots the Release game over the stocked save, whose player took this version's gift, and steps until the main panel is on top.</summary>
    public static MainPanel Start(BootScene scene, Action? stock = null)
    {
        Open(scene, stock);
        return Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    /// <summary>
    /// Boots the Release game over the stocked save and steps a second past its loading, whatever panel the main
    /// screen opened over itself for the save.
    /// </summary>
    public static void Open(BootScene scene, Action? stock = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scene.World.WithSave();
        PlayerData.UpdateVersionReward(Game.Data.GameData.VersionData.Index);
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.FinishProductGuide = true;
        PlayerData.GuideData.CurrentGuideIndex = PastLastGuide;
        PlayerData.UpdateVersionReward(GameData.VersionData.Index);
        stock?.Invoke();
        PlayerData.DisposeDb();
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepSeconds(1);
    }

    /// <summary>
    /// Quits and starts the game again over the save in place, as the next launch finds it, with <paramref name="between"/>
    /// run on the closed save before the game opens it again; steps until the new game has loaded. The loading waits on
    /// pictures painted on other threads, so the wait is bounded by the clock rather than by frames.
    /// </summary>
    public static void Restart(BootScene scene, Action? between = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var before = Game.Frame.GameManager.Instance;
        Game.Services.Online.S3Manager.SaveReload!.ReplaceAndReload(() =>
        {
            between?.Invoke();
            return true;
        });
        var limit = System.Diagnostics.Stopwatch.StartNew();
        while (Game.Frame.GameManager.Instance is not { IsLoadingEnded: true } manager || manager == before)
        {
            Assert.True(limit.Elapsed < TimeSpan.FromMinutes(1), "the game never loaded again");
            Thread.Sleep(1);
            scene.Host.StepFrames();
        }

        scene.Host.StepSeconds(2);
    }

    /// <summary>Taps an object of the screen and lets the panel it opens take taps.</summary>
    public static void TapAndSettle(this HeadlessHost host, Engine.Core.GameObject? target)
    {
        ArgumentNullException.ThrowIfNull(host);
        Assert.NotNull(target);
        Assert.True(target.ActiveInHierarchy, target.Name + " is hidden");
        host.Tap(HeadlessHost.ScreenPointOf(target));
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    /// <summary>Drags a list as a finger would, a bit at a time, until the object stands inside its window.</summary>
    public static void DragIntoView(this HeadlessHost host, ScrollRect list, Engine.Core.GameObject target)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(target);
        var viewport = list.Viewport!;
        var rect = RectTransform.Of(target);
        for (var drag = 0; drag < 12 && !viewport.ContainsScreenPoint(rect.ScreenCenter); drag++)
        {
            var from = viewport.ScreenCenter;
            var step = Math.Clamp(rect.ScreenCenter.Y - from.Y, -300, 300);
            host.Drag(from, from - new System.Numerics.Vector2(0, step), 20);
            host.StepSeconds(1);
        }

        Assert.True(viewport.ContainsScreenPoint(rect.ScreenCenter), target.Name + " never came into view");
    }
}
