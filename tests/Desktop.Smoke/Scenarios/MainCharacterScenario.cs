using FarmShop.Engine.Graphics;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;

namespace FarmShop.Desktop.Smoke.Scenarios;

/// <summary>The smoke run's shots of the main character.</summary>
internal static class MainCharacterScenario
{
    // the main character by the counter saying her greeting, then her countdown bar once the timed automatic
    // checkout is started from its panel, asking the player to wait
    public static int ShootMainCharacter(SmokeSession smoke)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (Vessa.Instance is not { } vessa)
        {
            Console.WriteLine("smoke: no main character: FAILED");
            return 1;
        }

        vessa.isShowEmoji = false;
        vessa.SayHello();
        Console.WriteLine($"smoke: the main character says \"{vessa.bubbleText}\" at {vessa.Transform.Position}");
        var failed = smoke.Shot("main-character.png", 20);

        // the permanent checkout of the booted shop would refuse a timed one
        if (CustomerManager.Instance is { } customers)
        {
            customers.isAutoBilling = false;
        }

        PlayerData.Diamond += 10;
        UIPanelManager.Instance.PushPanel<AutoBillPanel>();
        failed += smoke.Expect<AutoBillPanel>("the automatic checkout");
        smoke.Steps(40);
        if (UIPanelManager.Instance.GetTopPanel() is AutoBillPanel panel)
        {
            smoke.Tap(panel, panel.freeBillBtn is { ActiveSelf: true } ? "Frame/Free" : "Frame/One");
        }

        vessa.SayWait();
        failed += smoke.Shot("main-character-countdown.png", 150);
        Console.WriteLine($"smoke: the countdown shows \"{vessa.progressText}\"");
        return failed;
    }

    // the main character in her special outfit thanking with her mouth open, then in her everyday apron (the booted
    // shop owns the permanent checkout, so the other shots show the outfit); her look is put back after the shots
    public static int ShootMainCharacterOutfit(SmokeSession smoke)
    {
        UIPanelManager.Instance.BackToMainPanel();
        Camera2D.Main!.Transform.Position = GameBoot.IndoorCameraPosition;
        if (Vessa.Instance is not { dressUpObj: { } outfit } vessa)
        {
            Console.WriteLine("smoke: no main character with an outfit: FAILED");
            return 1;
        }

        var wasDressed = outfit.ActiveSelf;
        var failed = 0;
        foreach (var (dressed, name) in new[] { (true, "main-character-outfit.png"), (false, "main-character-everyday.png") })
        {
            if (dressed)
            {
                vessa.ShowDressUp();
            }
            else
            {
                vessa.HideDressUp();
            }

            vessa.SayImmediate(GameManagerLinks.Translate(dressed ? Vessa.ThanksTerm : Vessa.WelcomeTerm));

            // half a second in, her mouth is in its second opening
            failed += smoke.Shot(name, 30);
            if (vessa.mouthOpen is not { ActiveSelf: true })
            {
                Console.WriteLine($"smoke: the main character's mouth is closed while she speaks in {name}: FAILED");
                failed++;
            }
        }

        if (wasDressed)
        {
            vessa.ShowDressUp();
        }

        return failed;
    }
}
