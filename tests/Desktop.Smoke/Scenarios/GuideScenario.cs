using FarmShop.Engine.Core;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Tester;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the dialogues, the workshop guide and the tutorial.</summary>
internal static class GuideScenario
{
    // a customer's two-line dialogue, then the workshop guide's hole over the first make button with its hand
    public static int ShootGuide(SmokeSession smoke)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (DialogueManager.Instance is not { } dialogues || TriggerGuideManager.Instance is not { } guide)
        {
            Console.WriteLine("smoke: no dialogue or trigger guide manager: FAILED");
            return 1;
        }

        dialogues.ShowDialogue(101, null);
        var failed = smoke.Expect<DialoguePanel>("a requested dialogue");
        failed += smoke.Shot("guide-dialogue.png", 30);
        while (panels.GetTopPanel() is DialoguePanel dialogue)
        {
            dialogue.OnNext();
            smoke.Steps(2);
        }

        if (SnacksEquipment.Instance is not { equipRecord: { } record } machine || PlayerData.GuideData.FinishProductGuide)
        {
            Console.WriteLine("smoke: no snacks machine or the workshop's guide is done; its hint is not shot: FAILED");
            return failed + 1;
        }

        // the guide at the step that waits on the make button: the opened panel asks for its hole by itself
        var step = guide.step;
        guide.step = 3;
        panels.PushPanel<MakeProductPanel>(record, machine.index, machine);
        failed += smoke.Shot("guide-hint.png", 90);
        if (GuideOverlay.Find()?.FindChild("GuideButton/guideHand") == null)
        {
            Console.WriteLine("smoke: the make button got no hole with a hand: FAILED");
            failed++;
        }

        GuideOverlay.DestroyGuidePanel();
        guide.step = step;
        panels.BackToMainPanel();
        smoke.Steps(2);
        return failed;
    }

    // a new game with the tutorial: its first dialogue, the hole over the farm button with its bubble and hand, then
    // the card of an open guide opened by the guide button once the tutorial is behind
    public static int ShootTutorial(SmokeSession smoke)
    {
        UIPanelManager.Instance.BackToMainPanel();
        var before = GameManager.Instance;
        PlayerData.GuideData.FirstEnterGame = true;
        PlayerData.GuideData.CurrentGuideIndex = 1;
        var options = new GameBootOptions { Mode = TestManager.Instance?.Mode ?? TestManager.DefaultMode, MinimumShowTime = 0, SkipTutorial = false };
        new MainSceneReload(smoke.Host, options).ReplaceAndReload(() => true);
        var failed = smoke.StepUntil(() => GameManager.Instance is { IsLoadingEnded: true } game && game != before, SmokeRun.LoadingFrames, "the new game did not load");
        failed += smoke.StepUntil(() => UIPanelManager.Instance.GetTopPanel() is DialoguePanel, 120, "the tutorial's first dialogue did not show");
        failed += smoke.Shot("tutorial-1.png", 30);

        // as a player would: the three lines, the first equipment, the reward, two more lines
        for (var i = 0; i < 12 && PlayerData.GuideData.CurrentGuideIndex < 5; i++)
        {
            switch (UIPanelManager.Instance.GetTopPanel())
            {
                case DialoguePanel dialogue:
                    smoke.Tap(dialogue, "Next");
                    break;
                case RewardsPanel rewards:
                    smoke.Tap(rewards, "Frame/Get");
                    break;
                default:
                    smoke.TapObject(GameObject.Find(GuideOverlay.PanelPath + "/" + NewGuideManager.ClickAreaName), "the tutorial's hole");
                    break;
            }

            smoke.Steps(40);
        }

        Console.WriteLine($"smoke: the tutorial stands at step {PlayerData.GuideData.CurrentGuideIndex}");
        failed += smoke.Shot("tutorial-2.png", 30);

        // past the tutorial, a dish guide half done
        GuideOverlay.DestroyGuidePanel();
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.GuideData.CurrentGuideIndex = 22;
        PlayerData.GuideData.GuideCookingDish = 2;
        MainPanel.Instance?.ShowHideMainUI();
        smoke.Steps(2);
        if (MainPanel.Instance is { } main)
        {
            smoke.Tap(main, "TopRight/NewGuide");
        }

        smoke.Steps(2);
        failed += smoke.Expect<GuideDescripPanel>("the guide card");
        failed += smoke.Shot("guide-description.png", 45);
        return failed;
    }
}
