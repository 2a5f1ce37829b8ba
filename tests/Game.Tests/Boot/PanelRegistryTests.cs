/*
 * Checks the panel registry against the reported names, and how the panel manager makes panels
 * ahead, opens them and refuses a bad template. Each test runs on a fresh headless host with a
 * bare canvas, while events go to a memory queue that replaces the static one until Dispose. Panel
 * templates are missing unless a test registers them, which it must do before InitAllPanel or
 * PushPanel.
 */
using FarmShop.Game.Boot;
using FarmShop.Game.MainScreen;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tester;
using FarmShop.Game.TvShop.Television;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Boot;

public sealed class PanelRegistryTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the queue as it was
    /// before the swap.
    /// </summary>
    private readonly IEventQueue previousQueue = EventReporter.Queue;
    private readonly MemoryEventQueue events = new();

    public PanelRegistryTests()
    {
        EventReporter.Queue = events;
        UiBuild.Canvas().Build();
    }

    public void Dispose() => EventReporter.Queue = previousQueue;

    [Fact]
    public void Every_reported_panel_is_registered_once_with_its_panel_path()
    {
        var all = GameFeatures.Registry.Panels;

        Assert.Equal(all.Count, all.Select(e => e.Type).Distinct().Count());
        Assert.All(all, e => Assert.True(typeof(BasePanel).IsAssignableFrom(e.Type)));
        // One TV/ folder is allowed: Panel/TV/MasterOfMemoryPanel matches, a path with another
        // subfolder does not.
        Assert.All(all, e => Assert.Matches("^Panel/(TV/)?[A-Za-z0-9]+$", e.Path));
        // Both sides are sorted, so registration order is free, but a name missing or extra on
        // either side fails.
        Assert.Equal(PanelReportNames.All.Order(), all.Select(e => PanelReportNames.Of(e.Type)).Order());
        Assert.Equal(typeof(MainPanel), GameFeatures.Registry.MainPanel);
        // This path differs from the type's name, so it cannot be derived from the type.
        Assert.Equal("Panel/CatalogDescriptionPanel", UIPanelManager.Instance.PanelPaths[typeof(CatalogDesPanel)]);
        Assert.Equal("Panel/TV/MasterOfMemoryPanel", UIPanelManager.Instance.PanelPaths[typeof(MasterOfMemoryPanel)]);
    }

    [Fact]
    public void Seven_types_are_made_ahead_and_the_rest_on_demand()
    {
        var manager = UIPanelManager.Instance;

        Assert.Equal(["MainPanel", "EquipmentPanel", "WareHousePanel", "ShopPanel", "CookingPanel", "TaskPanel", "OrderFormPanel"],
            manager.PreloadPanels.Select(e => e.Type.Name));
        // PanelPaths leaves out the seven made ahead; moving a panel between the groups changes
        // this count and the list above.
        Assert.Equal(GameFeatures.Registry.Panels.Count - 7, manager.PanelPaths.Count);
        Assert.True(manager.IsPreloadType(typeof(CookingPanel)));
        Assert.False(manager.IsPreloadType(typeof(TestPanel)));
    }

    [Fact]
    public void Making_the_panels_ahead_without_their_templates_logs_each_and_still_steps_seven_times()
    {
        using var log = new LogCapture();

        var steps = UIPanelManager.Instance.InitAllPanel().ToList();

        Assert.Equal(7, steps.Count);
        // A missing template still counts as a step, so progress reaches 1 with nothing made.
        Assert.Equal(1f, steps[^1]);
        Assert.Empty(UIPanelManager.Instance.PanelCache);
        Assert.Equal(7, log.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("its template is missing", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_marked_panel_is_reported_under_its_original_full_name()
    {
        // CookingPanel is made ahead, so its template must be there before InitAllPanel runs.
        host.Resources.RegisterTemplate("Panel/CookingPanel", () => UiBuild.Panel("CookingPanel").Add<CookingPanel>().Build());
        foreach (var _ in UIPanelManager.Instance.InitAllPanel())
        {
        }

        UIPanelManager.Instance.PushPanel<CookingPanel>();

        // The reported name keeps a namespace other than the type's own, so moving the class must
        // not change it. The two Single calls also demand exactly one event with one parameter.
        Assert.Equal("Script.UIPanel.CookingPanel", events.Events.Single().Parameters.Single().Value);
    }

    [Fact]
    public void A_template_without_its_panel_is_removed_and_the_push_refused()
    {
        host.Resources.RegisterTemplate("Panel/TestPanel", () => UiBuild.Panel("Wrong").Build());
        using var log = new LogCapture();

        UIPanelManager.Instance.PushPanel<TestPanel>();
        // Lets a frame pass before the clone is looked for, so a removal put off until then is
        // seen.
        host.StepFrames();

        Assert.Null(UIPanelManager.Instance.GetTopPanel());
        Assert.Null(GameObject.Find("Canvas/Wrong(Clone)"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("has no TestPanel", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_scene_gets_a_manager_of_its_own()
    {
        var first = UIPanelManager.Instance;

        // Constructing a host is enough to change what Instance returns, so a manager held from
        // before belongs to the earlier scene.
        _ = new HeadlessHost();

        Assert.NotSame(first, UIPanelManager.Instance);
    }
}
