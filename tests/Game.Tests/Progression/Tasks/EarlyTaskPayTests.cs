using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Content;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Tests.Data.Content;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Tasks;

/// <summary>A new shop's daily task, claimed on the task board of the booted game, pays a few dishes' worth.</summary>
public sealed class EarlyTaskPayTests : IDisposable
{
    private readonly BootScene scene = new();

    public EarlyTaskPayTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release });
        Assert.True(scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.CurrentGuideIndex = GuideRules.FirstOpenGuide;
        scene.Host.StepSeconds(1.5);
    }

    public void Dispose() => scene.Dispose();

    private void Tap(GameObject? target, double then)
    {
        Assert.NotNull(target);
        scene.Host.Tap(HeadlessHost.ScreenPointOf(target));
        scene.Host.StepSeconds(then);
    }

    [Fact]
    public void Serving_the_first_customers_pays_a_few_dishes_not_a_hundred()
    {
        Assert.True(PlayerData.Star < PlayerData.StarBaseLineFloor);
        PlayerData.DailyCustomer = GameData.TaskDic[2].TargetParam;
        var money = (int)PlayerData.Money;
        MainPanel.Instance!.ShowHideMainUI();
        Tap(MainPanel.Instance.GameObject.FindChild("TopRight/Task"), BasePanel.CloseDelay + 0.1);
        var panel = Assert.IsType<TaskPanel>(UIPanelManager.Instance.GetTopPanel());

        Tap(panel.GameObject.FindChild("Frame/Content/DailyTask/List/Viewport/Content/2/Bg/Button"), ItemFly.AnimationTime + 1);

        var paid = (int)PlayerData.Money - money;
        var dish = GameData.DishDic[1].Price[0];
        Assert.InRange(paid, dish, EconomyRules.EarlyPayoutDishes * dish);
    }
}
