using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Tools.StandIn;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>The booted Release game pointed at a stand-in server on 127.0.0.1, its log captured.</summary>
public sealed class StandInBoot : IDisposable
{
    // the server's clock agrees with the device's stepped one, so its answers are what a sound server gives
    public StandInBoot() => Server.Now = () => new DateTimeOffset(Host.SteppedClock.UtcNow);

    public StandInServer Server { get; } = new();

    public BootScene Scene { get; } = new();

    public LogCapture Logs { get; } = new();

    public HeadlessHost Host => Scene.Host;

    public GameManager Manager => GameManager.Instance!;

    /// <summary>Boots and runs the loading to its end.</summary>
    public void Boot()
    {
        Scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, SkipTutorial = true, Online = Server.Settings });
        Assert.True(Scene.RunUntilLoaded());

        // the white fade hands over to the main panel
        Host.StepSeconds(1);
    }

    /// <summary>Steps until <paramref name="done"/>, letting the answers from the server's threads arrive between frames.</summary>
    public bool StepUntil(Func<bool> done) => Host.StepUntil(() =>
    {
        Thread.Sleep(2);
        return done();
    }, 3000);

    /// <summary>Steps until the server has answered <paramref name="action"/> <paramref name="times"/> times and the game has had frames to take the answer.</summary>
    public void Answered(string action, int times = 1)
    {
        Assert.True(StepUntil(() => Server.Exchanges.Count(e => e.Action == action) >= times), action + " was not asked");
        Thread.Sleep(100);
        Host.StepFrames(10);
    }

    public void Dispose()
    {
        OnlineFeature.Client?.Dispose();
        Scene.Dispose();
        Logs.Dispose();
        Server.Dispose();
    }
}
