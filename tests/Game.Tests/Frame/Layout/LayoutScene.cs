using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Layout;

/// <summary>The released game booted past the tutorial in one of the shipped languages, with the panels it opens read by <see cref="TextFit"/>.</summary>
public sealed class LayoutScene : IDisposable
{
    // a list is read at this many steps between its ends
    private const int ScrollSteps = 6;

    private readonly BootScene scene;

    /// <summary>
    /// Boots in <paramref name="language"/> on a screen of <paramref name="screen"/> (the headless host's own by default);
    /// <paramref name="paint"/> paints the world's pictures, which the workshop's machines take their taps on.
    /// </summary>
    public LayoutScene(string language, Action? beforeBoot = null, bool paint = false, Vector2? screen = null)
    {
        scene = new BootScene(paint);
        if (screen is { } size)
        {
            ((HeadlessRenderBackend)scene.Host.Renderer).ScreenSize = size;
        }

        beforeBoot?.Invoke();
        var folder = Path.Combine(AssetPaths.FindRoot()!, "Localization");
        scene.Boot(new GameBootOptions
        {
            Mode = BuildMode.Release,
            MinimumShowTime = 0,
            SkipTutorial = true,
            Localization = LocalizationSetup.Install(folder, new InMemoryLanguageStore(language)),
        });
        Assert.True(scene.RunUntilLoaded());
        Host.StepSeconds(1);
    }

    public HeadlessHost Host => scene.Host;

    /// <summary>The panel on top, of the type expected.</summary>
    public T Top<T>()
        where T : BasePanel => Assert.IsType<T>(UIPanelManager.Instance.GetTopPanel());

    /// <summary>Taps a shown object and waits for what it opens to settle.</summary>
    public void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(BasePanel.CloseDelay + 0.4);
    }

    /// <summary>Fails with every text of the panel that does not fit.</summary>
    public static void AssertFits(BasePanel panel, params string[] allowed)
    {
        var faults = TextFit.Faults(panel.Transform).Where(f => !allowed.Any(a => f.StartsWith(a, StringComparison.Ordinal))).ToList();
        Assert.True(faults.Count == 0, panel.GetType().Name + ":" + Environment.NewLine + string.Join(Environment.NewLine, faults));
    }

    /// <summary>Fails with every text of the panel that does not fit, read with its lists scrolled end to end (see <see cref="FaultsScrolled"/>).</summary>
    public void AssertFitsScrolled(BasePanel panel, params string[] allowed)
    {
        var faults = FaultsScrolled(panel).Where(f => !allowed.Any(a => f.StartsWith(a, StringComparison.Ordinal))).ToList();
        Assert.True(faults.Count == 0, panel.GetType().Name + ":" + Environment.NewLine + string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Every fault of the panel's texts, once each, read with each of its lists scrolled from the top to the bottom a part
    /// of a window at a time, as a player's drag brings every row into view.
    /// </summary>
    public List<string> FaultsScrolled(BasePanel panel)
    {
        var faults = new List<string>(TextFit.Faults(panel.Transform));
        foreach (var list in panel.GameObject.GetComponentsInChildren<ScrollRect>().Where(s => s.GameObject.ActiveInHierarchy))
        {
            for (var step = 0; step <= ScrollSteps; step++)
            {
                var at = 1f - ((float)step / ScrollSteps);
                if (list.Vertical)
                {
                    list.VerticalNormalizedPosition = at;
                }
                else
                {
                    list.HorizontalNormalizedPosition = 1f - at;
                }

                list.StopMovement();
                Host.StepFrames(2);
                faults.AddRange(TextFit.Faults(panel.Transform));
            }
        }

        return [.. faults.Distinct()];
    }

    public void Dispose() => scene.Dispose();
}
