using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the task panels, a treasure box and the seven-day board.</summary>
internal static class TasksScenario
{
    // the task panel on its daily and achievement tabs, the endless board, a treasure box opening and fully revealed,
    // and the seven-day board
    public static int ShootTasks(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        if (SmokeSession.BackToMain("the tasks") is not { } main)
        {
            return 1;
        }

        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;

        smoke.Tap(main, "TopRight/Task");
        var failed = smoke.Expect<TaskPanel>("the main screen's task button");
        if (panels.GetTopPanel() is TaskPanel tasks)
        {
            smoke.Tap(tasks, "Frame/Tab/Content/DailyTask");
            failed += smoke.Shot("tasks-daily.png", 40);
            smoke.Tap(tasks, "Frame/Tab/Content/Achievement");
            failed += smoke.Shot("tasks-achievements.png", 20);
        }

        panels.BackToMainPanel();
        panels.PushPanel<InfiniteTaskPanel>();
        failed += smoke.Expect<InfiniteTaskPanel>("the endless board");
        failed += smoke.Shot("tasks-endless.png", 40);
        panels.BackToMainPanel();
        // a gold box bought in the shop, opened by the diamond button
        smoke.Tap(main, "TopArea/Diamond/Add");
        failed += smoke.Expect<ShopPanel>("the main screen's diamond button");
        if (panels.GetTopPanel() is ShopPanel shop)
        {
            smoke.Tap(shop, "Frame/List/Viewport/Content/Boxes/BoxGold");
        }

        failed += smoke.Expect<AutoBoxPanel>("the shop's gold box");
        failed += smoke.Shot("box-opening.png", 20);
        failed += smoke.Shot("box-revealed.png", 180);
        panels.BackToMainPanel();
        smoke.Tap(main, "TopRight/Daily");
        failed += smoke.Expect<DailyRewardPanel>("the main screen's gift button");
        failed += smoke.Shot("daily-reward.png", 40);
        panels.BackToMainPanel();
        return failed;
    }
}
