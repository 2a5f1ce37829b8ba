using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.MainScreen;

/// <summary>
/// The booted Release game of a player who has done every guide of the shipped table, on the restaurant page with
/// the red-dot checks running. Taps go through the main panel's own buttons; <see cref="Refresh"/> waits for the
/// next once-a-second check to have run all its frames.
/// </summary>
public sealed class RedPointScene : IDisposable
{
    public static readonly GameBootOptions Options = new() { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" };

    public RedPointScene(Action? beforeBoot = null)
    {
        beforeBoot?.Invoke();
        Scene.Boot(Options);
        Assert.True(Scene.RunUntilLoaded());
        PassGuides();
        Scene.Host.StepSeconds(MainPanel.RedPointDelay + 0.5);
    }

    public BootScene Scene { get; } = new(paint: true);

    public HeadlessHost Host => Scene.Host;

    public static MainPanel Panel => MainPanel.Instance!;

    /// <summary>
    /// A server configuration stored by an earlier run that forbids adverts, for checks whose dots an advert would
    /// also light (the shop's free diamonds are an advert).
    /// </summary>
    public static void ForbidAdverts() => CUtils.ServerParamsConfig = "{\"IsAllowLoadAD\":\"0\"}";

    /// <summary>The save of a player past every guide (the workshop's guide too) who took this version's gift.</summary>
    public static void PassGuides()
    {
        PlayerData.UpdateVersionReward(GameData.VersionData.Index);
        var last = GameData.GuideInfoDic.Keys.Max();
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.CurrentGuideIndex = last;
        PlayerData.GuideData.SetGuideStatus(last, 1);
        PlayerData.GuideData.FinishProductGuide = true;
    }

    public static bool Lit(RedPoint point) => Panel.IsRedPointShown(point) && Panel.GameObject.FindChild(PathOf(point))!.ActiveInHierarchy;

    public static string PathOf(RedPoint point) => point switch
    {
        RedPoint.Crop => "BottomLeft/Crop/RedPoint",
        RedPoint.CropUpgrade => "BottomLeft/Crop/UpgradeRedPoint",
        RedPoint.Indoor => "BottomArea/GoIndoor/RedPoint",
        RedPoint.Proganda => "BottomArea/ProgandaAds/RedPoint",
        RedPoint.SpeedUpAll => "BottomArea/SpeedUp/RedPoint",
        RedPoint.FreeDiamond => "TopArea/Diamond/Add/RedPoint",
        RedPoint.GoWorkHouse => "Right/RedPoint",
        _ => throw new ArgumentOutOfRangeException(nameof(point)),
    };

    /// <summary>Waits out the next full red-dot check.</summary>
    public void Refresh() => Host.StepSeconds(1.2);

    /// <summary>Taps a main-panel button as the player does and lets a panel it opens settle.</summary>
    public void Tap(string path)
    {
        var target = Panel.GameObject.FindChild(path);
        Assert.True(target is { ActiveInHierarchy: true }, path + " is not shown");
        Host.Tap(HeadlessHost.ScreenPointOf(target!));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    /// <summary>Taps a scene object where it shows on the screen.</summary>
    public void TapWorld(GameObject target)
    {
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(BasePanel.CloseDelay + 0.3);
    }

    /// <summary>Goes to the farm with the main panel's button, through its fade.</summary>
    public void GoFarm()
    {
        Tap("BottomArea/GoFarm");
        Host.StepSeconds(1);
        Assert.Equal(MainPanel.FarmScene, Panel.currentScene);
    }

    /// <summary>Rebuilds the main scene over the save in place, as the next launch finds it.</summary>
    public void Restart()
    {
        var before = GameManager.Instance;
        Game.Services.Online.S3Manager.SaveReload!.ReplaceAndReload(() => true);
        Assert.True(Scene.RunUntilReloaded(before));
        Host.StepSeconds(MainPanel.RedPointDelay + 0.5);
    }

    public void Dispose() => Scene.Dispose();
}
