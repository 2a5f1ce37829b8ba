/*
 * Holds the main panel's buttons against a table of the icon names that fit each one. The
 * constructor boots the painted game in release mode and clears the first-entry flag, so the main
 * panel is on top when the test starts. The test gathers the buttons, hidden ones included,
 * collects the mismatches and then compares the set of names in both directions.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Widgets;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.MainScreen;

/// <summary>Each button of the main screen, shown or waiting for its moment, carries an icon that names what it does.</summary>
public sealed class MainButtonIconTests : IDisposable
{
    // the icon names that tell each button's action; an emote, an item of the shop or a generic sign tells none
    private static readonly Dictionary<string, string[]> actions = new()
    {
        ["Setting"] = ["gear"], ["Catalog"] = ["search"], ["Add"] = ["plus"], ["WareHouse"] = ["cangku", "cangku2"],
        ["Daily"] = ["gift"], ["Task"] = ["check"], ["InfinitiTask"] = ["wuxian"], ["NewGuide"] = ["exclamation"], ["Login"] = ["login"],
        ["Supertpack"] = ["gift"], ["Cheatspack"] = ["1_1"], ["DiamondBoxPack"] = ["diamond"], ["Left"] = ["arrow_left"], ["Right"] = ["arrow"], ["FarmLeft"] = ["arrow_left"], ["FarmRight"] = ["arrow"],
        ["Equipment"] = ["upgrades"], ["Cooking"] = ["kitchen"], ["Crop"] = ["upgrades"], ["ProgandaAds"] = ["ad"], ["Proganda"] = ["xuanchuan2"],
        ["HarvestProduct"] = ["collect"], ["SpeedUp"] = ["speedup"], ["Harvest"] = ["basket"], ["GoFarm"] = ["farm"], ["GoIndoor"] = ["shop"],
    };

    private readonly BootScene scene = new(paint: true);

    public MainButtonIconTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release });
        Assert.True(scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;
        scene.Host.StepSeconds(0.6);
    }

    public void Dispose() => scene.Dispose();

    [Fact(DisplayName = "Every main-screen button shows the icon of its own action: upgrades, the kitchen, login and collecting products among them.")]
    public void Every_button_icon_names_its_action()
    {
        var panel = Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        // Mismatches are gathered and reported together, so one run shows every button that needs
        // attention.
        var wrong = new List<string>();
        var buttons = panel.GameObject.GetComponentsInChildren<ExButton>(true);
        foreach (var button in buttons)
        {
            var name = button.GameObject.Name;
            // The picture is taken from the child named Icon or, where there is none, from the
            // button itself. A missing image or sprite becomes "(none)", which no entry accepts.
            var icon = (button.GameObject.FindChild("Icon") ?? button.GameObject).GetComponent<Image>()?.Sprite?.Name ?? "(none)";
            // Keeps what follows the last slash. Without a slash LastIndexOf gives -1, so the
            // slice starts at 0 and the name stays whole.
            var shown = icon[(icon.LastIndexOf('/') + 1)..];
            if (!actions.TryGetValue(name, out var names) || !names.Contains(shown))
            {
                wrong.Add($"{name} shows {icon}");
            }
        }

        Assert.Empty(wrong);
        // Names are made distinct first, so two buttons may share a name and an entry.
        Assert.Equal(actions.Keys.Order(), buttons.Select(b => b.GameObject.Name).Distinct().Order());
    }
}
