/*
 * Claims daily tasks and achievements on the task board of a booted release-mode game and checks
 * that a new shop's payouts stay within a few dishes' price. Each test sets PlayerData counters
 * directly instead of serving customers, opens the board by a tap, taps the claim buttons and
 * measures the change in money.
 */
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
        // The tutorial is marked as over before the wait, so the guide does not take the taps
        // meant for the task button.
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

    private TaskPanel OpenTasks()
    {
        MainPanel.Instance!.ShowHideMainUI();
        Tap(MainPanel.Instance.GameObject.FindChild("TopRight/Task"), BasePanel.CloseDelay + 0.1);
        return Assert.IsType<TaskPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact]
    public void Serving_the_first_customers_pays_a_few_dishes_not_a_hundred()
    {
        // The low payout depends on a star value below this floor, so the test first makes sure
        // that the shop is still that small.
        Assert.True(PlayerData.Star < PlayerData.StarBaseLineFloor);
        // Filled to the target before the board opens, so the task can be claimed at once.
        PlayerData.DailyCustomer = GameData.TaskDic[2].TargetParam;
        var money = (int)PlayerData.Money;
        var panel = OpenTasks();

        Tap(panel.GameObject.FindChild("Frame/Content/DailyTask/List/Viewport/Content/2/Bg/Button"), ItemFly.AnimationTime + 1);

        var paid = (int)PlayerData.Money - money;
        var dish = GameData.DishDic[1].Price[0];
        // The lower bound rules out an empty payout and the upper one is EarlyPayoutDishes times
        // the first dish's price.
        Assert.InRange(paid, dish, EconomyRules.EarlyPayoutDishes * dish);
    }

    [Fact]
    public void The_first_levels_of_serving_decorating_and_upgrading_pay_a_few_dishes_each()
    {
        PlayerData.TotalCustomer = 10;
        PlayerData.TotalBuyDecorateEquipment = 1;
        PlayerData.TotalUpgradeEquipment = 1;
        var panel = OpenTasks();
        Tap(panel.GameObject.FindChild("Frame/Tab/Content/Achievement"), 1.2);
        var dish = GameData.DishDic[1].Price[0];
        var claims = new List<int>();
        // Claims until nothing is left to take, ten times at most, so that a list that never
        // empties cannot hang the test.
        for (var i = 0; i < 10 && AchievementManager.Instance!.IsAcheievementComleted(); i++)
        {
            var money = (int)PlayerData.Money;
            // The first entry is looked up anew each round, because the list puts an achievement
            // that can be claimed at the top.
            Tap(panel.achievementContent!.GetChild(0).GameObject.FindChild("Bg/Button"), ItemFly.AnimationTime + 1);
            claims.Add((int)PlayerData.Money - money);
        }

        Assert.True(claims.Count >= 3, string.Join(", ", claims));
        // Zero is allowed here, since an achievement that pays diamonds leaves the money
        // unchanged.
        Assert.All(claims, paid => Assert.InRange(paid, 0, EconomyRules.EarlyPayoutDishes * dish));
    }
}
