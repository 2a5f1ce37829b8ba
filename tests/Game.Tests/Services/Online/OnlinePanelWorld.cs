using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Services.Online;

/// <summary>A running game with an interface canvas and the online panels' templates; the server's clock is the test's.</summary>
public sealed class OnlinePanelWorld : IDisposable
{
    public OnlinePanelWorld()
    {
        PlayerData.GuideData.FirstEnterGame = false;
        Manager = Session.Launch();
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        TipTemplates.Register(Session.Host.Resources);
        ItemTemplates.Register(Session.Host.Resources);
        OnlinePanelTemplates.Register(Session.Host.Resources);
        CDKPanel.ServerTime = () => ServerAnswer.Task;
        Session.Host.StepFrames();
        Events.Clear();
    }

    public GameSession Session { get; } = new();

    public GameManager Manager { get; }

    public MemoryEventQueue Events => Session.World.Events;

    public UIPanelManager Panels => UIPanelManager.Instance;

    /// <summary>The server's next answer to the time request; <see cref="Answer"/> completes it.</summary>
    public TaskCompletionSource<string?> ServerAnswer { get; set; } = new();

    /// <summary>The toasts on the canvas now, by text.</summary>
    public IEnumerable<string> Toasts => GameObject.Find("Canvas")!.GetComponentsInChildren<UiText>()
        .Where(t => t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true).Select(t => t.Value);

    /// <summary>Opens a panel and lets its close guard open.</summary>
    public T Open<T>(params object[] list)
        where T : BasePanel
    {
        Panels.PushPanel<T>(list);
        Session.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<T>(Panels.GetTopPanel());
    }

    /// <summary>Taps the object as a player would.</summary>
    public void Tap(Component target)
    {
        Session.Host.Tap(HeadlessHost.ScreenPointOf(target.GameObject));
        Session.Host.StepFrames();
    }

    /// <summary>Answers the pending time request with <paramref name="answer"/> and lets the panel take it.</summary>
    public void Answer(string? answer)
    {
        var pending = ServerAnswer;
        ServerAnswer = new();
        // the answer lands on a thread of its own, as a finished request does; the panel's continuation runs there at
        // once and hands the answer to the game thread, so the next frame takes it however busy the machine is
        var worker = new Thread(() => pending.SetResult(answer));
        worker.Start();
        worker.Join();
        Session.Host.StepFrames();
        Assert.True(Panels.GetTopPanel() is not CDKPanel { checking: true });
        Session.Host.StepFrames();
    }

    /// <summary>Milliseconds since 1970 of a UTC instant, as the server writes them.</summary>
    public static string Millis(DateTime utc) => ((long)(utc - DateTime.UnixEpoch).TotalMilliseconds).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Dispose()
    {
        CDKPanel.ServerTime = CDKPanel.DefaultServerTime;
        Session.Dispose();
    }
}
