using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Boot;

public sealed class MainSceneReloadTests : IDisposable
{
    private readonly StandInServer server = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        // Static state outlives the test, so it is cleared here lest a later test keep the address
        // of a disposed server.
        S3Manager.Settings = null;
        S3Manager.SaveReload = null;
        scene.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_downloaded_save_rebuilds_the_main_scene_which_reads_the_new_file_and_none_of_the_old_reads()
    {
        server.Objects.CreateBucket("saves");
        S3Manager.Settings = new CloudSaveSettings { ServiceUrl = server.Address, Bucket = "saves", TokenServerUrl = server.Address, RoleArn = StandInTokens.LocalRole };
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
        Assert.True(scene.RunUntilLoaded());
        PlayerData.UserID = "00112233445566778899aabbccddeeff";
        var cloud = S3Manager.Instance!;
        cloud.UpdateServerFileName();
        server.Social.Tokens["tok-player"] = "42";
        cloud.AddFacebookTokenToCognito("tok-player");

        PlayerData.Money = 4321;
        PlayerData.GuideData.FinishProductGuide = true;
        Run(cloud, cloud.PostObject);

        // the save keeps these reads until its file changes
        PlayerData.Money = 1;
        PlayerData.GuideData.FinishProductGuide = false;
        // These reads leave 1 and false in the save's memory, so a stale value would fail the 4321
        // and true asserted after the reload.
        Assert.Equal(1, (long)PlayerData.Money);
        Assert.False(PlayerData.GuideData.FinishProductGuide);
        // Taken before the download, because the reload puts another manager in Instance.
        var before = GameManager.Instance;
        Run(cloud, cloud.GetObject);
        Assert.True(scene.RunUntilReloaded(before));

        Assert.Equal(4321, (long)PlayerData.Money);
        Assert.True(PlayerData.GuideData.FinishProductGuide);

        // the rebuilt scene's panels stand alone: nothing of the old build lies under its main panel (over which
        // the played save's version gift may wait)
        Assert.Single(UIPanelManager.Instance.Stack.OfType<MainPanel>());
        Assert.DoesNotContain(UIPanelManager.Instance.Stack, p => p.IsDestroyed);
        Assert.DoesNotContain(UIPanelManager.Instance.PanelCache, p => p.IsDestroyed);
    }

    private void Run(S3Manager cloud, Action start)
    {
        start();
        var routine = cloud.LastRoutine;
        Assert.True(scene.Host.StepUntil(() =>
        {
            // The reply comes in real time, so the pause keeps the frames from running out before
            // it.
            Thread.Sleep(2);
            // A download that rebuilds the scene may destroy the manager, so its destruction also
            // ends the wait.
            return cloud.IsDestroyed || (!cloud.IsBusy && cloud.LastRoutine == routine);
        }, 3000));
        scene.Host.StepFrames(3);
    }
}
