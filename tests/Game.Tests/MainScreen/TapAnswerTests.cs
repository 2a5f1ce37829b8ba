using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainView;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.MainScreen;

/// <summary>Taps of a new player in the booted English game that once did nothing: each now answers on the screen.</summary>
public sealed class TapAnswerTests : IDisposable
{
    // painted, so that each piece of the world takes taps over the picture a player sees
    private readonly BootScene scene = new(paint: true);

    public TapAnswerTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release });
        Assert.True(scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;
        Host.StepSeconds(1.1);
    }

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    private static MainPanel Main => MainPanel.Instance!;

    private static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    private static GameObject? World(string path) => Game.Frame.GameManager.Instance!.mainView!.FindChild(path);

    private List<string> Shown() => [.. Host.Scene.FindComponents<UiText>().Where(t => t.GameObject.ActiveInHierarchy).Select(t => t.Value)];

    private void Tap(GameObject? target, double then = 0.2)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    private void ToWorkshop() => Tap(Main.GameObject.FindChild("Right"), 1.2);

    // the order board and the workshop's lock, tapped below the workshop's stars, say how many stars they wait for
    [Theory]
    [InlineData("OrderForm")]
    [InlineData("Unlock")]
    public void A_tap_below_the_workshop_s_stars_names_the_stars_needed(string piece)
    {
        // the board bought from the equipment panel, whose stars it asks are fewer than the workshop's
        Game.Farm.Equipment.EquipmentManager.Instance!.SelectEquipment(Game.Restaurant.Orders.OrderForm.ORDER_FORM_INDEX, 0);
        ToWorkshop();
        Tap(World(WorkhouseArea.Name + "/" + piece));

        Assert.Contains($"Not enough stars: {GameData.Global.Workhouse.UnlockStar} needed", Shown());
        Assert.IsType<MainPanel>(Top);
    }

    [Fact]
    public void The_barn_opens_the_warehouse()
    {
        ToWorkshop();
        Tap(World(WorkhouseArea.Name + "/Warehouse"), BasePanel.CloseDelay);

        Assert.IsType<WareHousePanel>(Top);
    }

    // the ice-cream machine is the workshop's third (equipment 31)
    [Theory]
    [InlineData(false, "No machine yet. Get one under Upgrades!")]
    [InlineData(true, "Nothing to collect yet. Tap a machine to make something!")]
    public void The_collect_button_with_nothing_finished_says_why(bool withMachine, string answer)
    {
        if (withMachine)
        {
            Game.Farm.Equipment.EquipmentManager.Instance!.SelectEquipment(31, 0);
        }

        ToWorkshop();
        Tap(Main.GameObject.FindChild("BottomArea/HarvestProduct"));

        Assert.Contains(answer, Shown());
    }

    [Fact]
    public void A_login_that_ends_without_a_user_says_it_was_cancelled()
    {
        Tap(Main.GameObject.FindChild("TopRight/Login"), BasePanel.CloseDelay);
        var login = Assert.IsType<FacebookLoginPanel>(Top);

        Tap(login.loginBtn!.GameObject);

        Assert.Contains("Login cancelled", Shown());
        Assert.Same(login, Top);
    }
}
