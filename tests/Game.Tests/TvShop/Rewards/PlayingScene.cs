using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.Tests.TvShop.Rewards;

/// <summary>The booted game past its loading, tutorial and guides, for playing the reward panels by taps.</summary>
public sealed class PlayingScene : IDisposable
{
    /// <summary>Boots the game; with <paramref name="paint"/> its pictures are painted, for tests that tell them apart.</summary>
    public PlayingScene(bool paint = false)
    {
        Scene = new BootScene(paint);
        Scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(Scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;

        // every guide of the table claimed, so the endless tasks are open
        var last = GameData.GuideInfoDic.Keys.Max();
        PlayerData.GuideData.CurrentGuideIndex = last;
        PlayerData.GuideData.SetGuideStatus(last, 1);
        Host.StepSeconds(1.5);
    }

    public BootScene Scene { get; }

    public HeadlessHost Host => Scene.Host;

    /// <summary>Taps the object where it shows, then lets the panels settle.</summary>
    public void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    /// <summary>Taps the open box panel's close button to skip its reveal, then to collect; the rewards fly home.</summary>
    public void CollectBox(AutoBoxPanel box)
    {
        Assert.True(Host.Click("Canvas/AutoBoxPanel(Clone)/Frame/Close"));
        Host.StepSeconds(0.5);
        Assert.True(box.allRevealed);
        Assert.True(Host.Click("Canvas/AutoBoxPanel(Clone)/Frame/Close"));
        Assert.True(Host.Click("Canvas/AutoBoxPanel(Clone)/Frame/Close"));
        Host.StepSeconds(2);
    }

    public void Dispose() => Scene.Dispose();
}
