using FarmShop.Engine.Hosting;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Loading;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.MainScreen;

namespace FarmShop.Game.Tests.Farm.Crops;

/// <summary>
/// The speed-up of all crops across a restart in the booted Release game, bought through the main panel's button and
/// its confirmation, free by the collection that gives two a day.
/// </summary>
public sealed class SpeedUpAllRestartTests : IDisposable
{
    private readonly BootScene scene = new();
    private readonly GameBootOptions options = new() { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "", SkipTutorial = true };

    public SpeedUpAllRestartTests()
    {
        scene.Boot(options);
        Assert.True(scene.RunUntilLoaded());
        RedPointScene.PassGuides();
        PlayerData.SetFragmentCount(FragmentEffectManager.SpeedUpAllCollection, 20);
        Host.StepSeconds(1.5);
    }

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    // on the farm, where the speed-up of all crops is offered
    private void BuySpeedUp(double travel = 1)
    {
        if (MainPanel.Instance!.currentScene != MainPanel.FarmScene)
        {
            Host.Tap(HeadlessHost.ScreenPointOf(MainPanel.Instance.GameObject.FindChild("BottomArea/GoFarm")!));
            Host.StepSeconds(travel);
        }

        Host.Tap(HeadlessHost.ScreenPointOf(MainPanel.Instance!.GameObject.FindChild("BottomArea/SpeedUp")!));
        var confirm = Assert.IsType<ADSureWatchPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.True(confirm.adButton!.isFree, $"{AdSureRewards.FreeUses(AdWatchPosition.SpeedUpAll)} {confirm.watchPosition} {PlayerData.BuffDailyAllSpeedUp} {MainPanel.Instance.currentScene} {PlayerData.GuideData.CurrentGuideIndex}");
        Host.Tap(HeadlessHost.ScreenPointOf(confirm.adButton.GameObject));
        Host.StepFrames(2);
    }

    [Fact(DisplayName = "A speed-up bought in the first two seconds after a restart runs its length: the stop meant for the last run's is not its stop.")]
    public void A_speed_up_bought_just_after_a_restart_runs_on()
    {
        BuySpeedUp();
        Assert.True(CropManager.Instance!.mIsSpeed);

        Assert.True(scene.Restart(options));
        Assert.True(PlayerData.IsSpeedUpGrowth);
        Assert.False(CropManager.Instance!.mIsSpeed);
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());

        // as soon as the fade into the game ends the player goes to the farm, and buys as soon as its fade shows it
        Host.StepSeconds(UpdatePresenter.FadeTime);
        BuySpeedUp(MainPanel.FadeTime + 0.05);
        Assert.True(CropManager.Instance.mIsSpeed);
        Host.StepSeconds(3);

        Assert.True(CropManager.Instance.mIsSpeed);
        Assert.True(PlayerData.IsSpeedUpGrowth);
        Assert.Equal(2, PlayerData.BuffDailyAllSpeedUp);
        Assert.StartsWith("29", CropManager.Instance.CountdownText, StringComparison.Ordinal);
    }
}
