using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.TvShop.Rewards;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>
/// The booted game past its tutorial with the television's channel panels opened by their paths, as the television
/// opens them, and a random source that answers at a chosen fraction.
/// </summary>
public sealed class TvGameScene : IDisposable
{
    private readonly PlayingScene scene;

    public TvGameScene(float fraction = 0.5f, int stars = 0, bool paint = false)
    {
        scene = new PlayingScene(paint);
        RandomHelper.Source = Random = new FractionRandom(fraction);
        Stock(PlayerData.StarItem, stars);
    }

    public FractionRandom Random { get; }

    public HeadlessHost Host => scene.Host;

    public BootScene Boot => scene.Scene;

    /// <summary>Opens the channel panel as a tap on the television would and waits until it takes taps.</summary>
    public T Open<T>()
        where T : BasePanel
    {
        UIPanelManager.Instance.PushPanel(typeof(T));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<T>(UIPanelManager.Instance.GetTopPanel());
    }

    /// <summary>Taps a part of the open panel where it shows; false when it is hidden or missing.</summary>
    public bool Tap(BasePanel panel, string path)
    {
        if (panel.GameObject.FindChild(path) is not { ActiveInHierarchy: true } target)
        {
            return false;
        }

        Host.Tap(HeadlessHost.ScreenPointOf(target));
        return true;
    }

    public void Step(double seconds) => Host.StepSeconds(seconds);

    /// <summary>The toasts on the screen now.</summary>
    public IEnumerable<string> Toasts => GameObject.Find("Canvas")!.GetComponentsInChildren<FarmShop.Engine.Ui.Text.Text>()
        .Where(t => t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true).Select(t => t.Value);

    public static void Stock(int item, int count) => PlayerData.AddPublicItems(item, count - PlayerData.GetPublicItems(item));

    /// <summary>Quits and opens the save again, as the next launch would.</summary>
    public void Relaunch()
    {
        Host.Quit();
        PlayerData.DisposeDb();
        PlayerData.InitPlayerData(Boot.Folder.Path);
    }

    public void Dispose() => scene.Dispose();
}
