using FarmShop.Engine.Core;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.Tests.Boot.Census;

namespace FarmShop.Game.Tests.Boot.Autoplay;

public sealed partial class Autoplayer
{
    private static GameObject? Overlay => GameObject.Find(GuideOverlay.PanelPath);

    // the tutorial shows one thing to do at a time: the next line, the prize, the crop or the bill its hand is over,
    // or the area it lights up
    private void TutorialMove()
    {
        var kind = GuideSteps.Find(PlayerData.GuideData.CurrentGuideIndex)?.Kind();
        if (Top is DialoguePanel dialogue && dialogue.GameObject.FindChild("Next") is { } next)
        {
            hands.Tap(next);
        }
        else if (Top is RewardsPanel rewards && rewards.GameObject.FindChild("Frame/Get") is { } get)
        {
            hands.Tap(get);
        }
        else if (kind == GuideStepKind.TapCrop && Overlay?.FindChild(TutorialTemplates.HandName) != null && World<BaseCrop>() is { } crop)
        {
            hands.Tap(crop);
        }
        else if (kind == GuideStepKind.PayBill && Bill() is { } bill)
        {
            hands.Tap(bill);
        }
        else if ((Overlay?.FindChild(NewGuideManager.ClickAreaName) ?? Overlay?.FindChild(NewGuideManager.TempClickPanelName)) is { ActiveInHierarchy: true } area)
        {
            hands.Tap(area);
        }
        else
        {
            hands.Wait(1);
        }
    }

    // the first world object a tap reaches that carries the handler
    private GameObject? World<T>()
        where T : Component =>
        CensusControls.InWorld(hands.Host.Scene).Select(c => c.Target).FirstOrDefault(t => t.GetComponent<T>() != null);

    // a customer's bubble showing the bill
    private GameObject? Bill() =>
        CensusControls.InWorld(hands.Host.Scene).Select(c => c.Target.GetComponent<BaseCustomer>())
            .FirstOrDefault(c => c is { Emoji: CustomerEmoji.Bill })?.emojiObj;
}
