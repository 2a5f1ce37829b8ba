using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Farm.Production;

/// <summary>The production world with a camera, the interface canvas and the workshop panels' templates, for playing the panels by taps.</summary>
public sealed class ProductPanelWorld : IDisposable
{
    public ProductPanelWorld()
    {
        new GameObject("Camera").AddComponent<Camera2D>();
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        var resources = World.Session.Host.Resources;
        TipTemplates.Register(resources);
        ItemTemplates.Register(resources);
        ProductPanelTemplates.Register(resources);
        World.Session.Host.StepFrames();
    }

    public ProductionWorld World { get; } = new();

    public HeadlessHost Host => World.Session.Host;

    public UIPanelManager Panels => UIPanelManager.Instance;

    /// <summary>The toasts shown so far, by text.</summary>
    public IEnumerable<string> Toasts => World.Recorder.Calls.Where(c => c.StartsWith("toast ", StringComparison.Ordinal));

    /// <summary>Taps the object at a path under the top panel; the tap must land.</summary>
    public void Tap(string path)
    {
        var top = Panels.GetTopPanel() ?? throw new InvalidOperationException("no panel is open");
        var target = top.GameObject.FindChild(path) ?? throw new InvalidOperationException($"no {path} on {top.GetType().Name}");
        Tap(target);
    }

    /// <summary>Taps an object where it shows on the screen, then lets the panels settle.</summary>
    public void Tap(GameObject target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is hidden");
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    /// <summary>Puts the snacks machine in the scene and opens its making panel by tapping the machine.</summary>
    public MakeProductPanel OpenByMachineTap(out BaseProductEquipment machine)
    {
        machine = World.Machine();
        Host.StepFrames();
        Tap(machine.GameObject);
        return Assert.IsType<MakeProductPanel>(Panels.GetTopPanel());
    }

    public static void Stock(int item, int count) => PlayerData.AddPublicItems(item, count - PlayerData.GetPublicItems(item));

    public void Dispose() => World.Dispose();
}
