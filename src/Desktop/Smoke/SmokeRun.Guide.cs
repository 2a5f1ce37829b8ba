/*
 * Drives a customer's dialogue and then the workshop guide's hint through the live managers, with
 * a picture of each. The result is a count of failures, 0 when all went well, which RunGame adds
 * to its total. The guide's step is borrowed for the second picture and put back afterwards.
 */
using FarmShop.Desktop.Backend;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Timing;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Guide;

namespace FarmShop.Desktop.Smoke;

internal static partial class SmokeRun
{
    // a customer's two-line dialogue, then the workshop guide's hole over the first make button with its hand
    private static int ShootGuide(GameHost host, SteppedClock clock, RaylibRenderBackend backend, string folder)
    {
        var panels = UIPanelManager.Instance;
        panels.BackToMainPanel();
        if (DialogueManager.Instance is not { } dialogues || TriggerGuideManager.Instance is not { } guide)
        {
            Console.WriteLine("smoke: no dialogue or trigger guide manager: FAILED");
            return 1;
        }

        dialogues.ShowDialogue(101, null);
        var failed = Expect<DialoguePanel>("a requested dialogue");
        failed += Shot(host, clock, backend, Path.Combine(folder, "guide-dialogue.png"), 30);
        // Pages on until something other than a dialogue is on top; the two frames let each press
        // take effect before the top panel is read again.
        while (panels.GetTopPanel() is DialoguePanel dialogue)
        {
            dialogue.OnNext();
            Steps(host, clock, 2);
        }

        // Binds the machine and its record together, so a machine without a record fails here too;
        // failures counted so far are kept.
        if (SnacksEquipment.Instance is not { equipRecord: { } record } machine || PlayerData.GuideData.FinishProductGuide)
        {
            Console.WriteLine("smoke: no snacks machine or the workshop's guide is done; its hint is not shot: FAILED");
            return failed + 1;
        }

        // the guide at the step that waits on the make button: the opened panel asks for its hole by itself
        var step = guide.step;
        guide.step = 3;
        panels.PushPanel<MakeProductPanel>(record, machine.index, machine);
        // 90 frames are 1.5 s of game time at Shot's 1/60 s step, run before the overlay is
        // searched for the hand.
        failed += Shot(host, clock, backend, Path.Combine(folder, "guide-hint.png"), 90);
        if (GuideOverlay.Find()?.FindChild("GuideButton/guideHand") == null)
        {
            Console.WriteLine("smoke: the make button got no hole with a hand: FAILED");
            failed++;
        }

        // Clears the overlay and restores the step, so the catalogue shots that follow start
        // without this hint.
        GuideOverlay.DestroyGuidePanel();
        guide.step = step;
        panels.BackToMainPanel();
        Steps(host, clock, 2);
        return failed;
    }
}
