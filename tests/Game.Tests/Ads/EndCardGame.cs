using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Ads;

/// <summary>
/// The booted Release game over a stand-in network whose advert reports its reward and then stays on its end card
/// for half a minute, and the three ways a game goes on from there: the advert closes, the game quits, or the game
/// is killed (the next launch finds only the writes made before the kill).
/// </summary>
public sealed class EndCardGame(bool paint = false) : IDisposable
{
    /// <summary>The boot of every launch: Release, no loading pause, no content server.</summary>
    public static readonly GameBootOptions Options = new() { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" };

    /// <summary>The advert: it loads in half a second, plays three seconds and keeps its end card thirty.</summary>
    public static readonly AdScript EndCard = new() { LoadDelay = 0.5f, ShowTime = 3, EndCardTime = 30 };

    private readonly string snapshot = Path.Combine(Path.GetTempPath(), "farmshop-killed-" + Guid.NewGuid().ToString("N"));
    private StandInAdverts adverts = new();

    /// <summary>The game of this launch; painted, when asked, so the objects of the world take taps where they show.</summary>
    public BootScene Scene { get; private set; } = new(paint);

    public HeadlessHost Host => Scene.Host;

    public static BasePanel Top => UIPanelManager.Instance.GetTopPanel()!;

    public void Dispose()
    {
        Scene.Dispose();
        adverts.Dispose();
        if (Directory.Exists(snapshot))
        {
            Directory.Delete(snapshot, recursive: true);
        }
    }

    /// <summary>Boots the game and waits until the stand-in unit is pooled.</summary>
    public void Boot()
    {
        adverts.Network.DefaultScript = EndCard;
        Scene.Boot(Options);
        Assert.True(Scene.RunUntilLoaded());
        Host.StepSeconds(StandInAdverts.PooledAfter + 1);
    }

    /// <summary>Taps a shown control, then steps <paramref name="then"/> seconds.</summary>
    public void Tap(GameObject? target, double then = BasePanel.CloseDelay + 0.1)
    {
        Assert.NotNull(target);
        Assert.True(target.ActiveInHierarchy, target.Name + " is hidden");
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    /// <summary>Taps the child at <paramref name="path"/> of the top panel.</summary>
    public void Tap(string path, double then = BasePanel.CloseDelay + 0.1) =>
        Tap(Top.GameObject.FindChild(path) ?? throw new InvalidOperationException($"no {path} on {Top.GetType().Name}"), then);

    /// <summary>Taps an advert button and steps past the advert's play: the reward is reported, the end card still shows.</summary>
    public void WatchToEndCard(GameObject? adButton)
    {
        Tap(adButton, EndCard.ShowTime + 1);
        Assert.NotNull(StandInAdOverlay.Current);
    }

    /// <summary>Goes on from the end card as <paramref name="ending"/> says ("close", "quit" or "kill") into the next launch.</summary>
    public void End(string ending)
    {
        switch (ending)
        {
            case "close":
                Host.StepSeconds(EndCard.EndCardTime + ItemFly.AnimationTime + 1);
                Assert.Null(StandInAdOverlay.Current);
                Assert.True(Scene.Restart(Options));
                break;
            case "quit":
                Assert.True(Scene.Restart(Options));
                break;
            default:
                TakeSnapshot();
                BootKilled();
                break;
        }

        Host.StepSeconds(1);
    }

    /// <summary>Quits and starts again once more, as a later launch.</summary>
    public void Restart()
    {
        Assert.True(Scene.Restart(Options));
        Host.StepSeconds(1);
    }

    // the save's files as a kill at this moment leaves them: every write made so far, nothing the quit path would add
    private void TakeSnapshot()
    {
        Directory.CreateDirectory(snapshot);
        foreach (var file in Directory.GetFiles(Scene.Folder.Path, DataService.FileName + "*"))
        {
            File.Copy(file, Path.Combine(snapshot, Path.GetFileName(file)));
        }
    }

    // the next launch after a kill: a new process finds only the snapshot
    private void BootKilled()
    {
        Scene.Dispose();
        adverts.Dispose();
        adverts = new StandInAdverts();
        Scene = new BootScene(paint);
        foreach (var file in Directory.GetFiles(snapshot))
        {
            File.Copy(file, Path.Combine(Scene.Folder.Path, Path.GetFileName(file)));
        }

        Boot();
    }
}
