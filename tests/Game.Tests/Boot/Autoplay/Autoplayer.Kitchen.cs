using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Kitchen;

namespace FarmShop.Game.Tests.Boot.Autoplay;

public sealed partial class Autoplayer
{
    // how often, in moves on the main panel, the kitchen is given dishes to cook, and how many orders at a time
    private const int CookEvery = 8;
    private const int OrdersAtOnce = 3;

    // opens the cooking panel from its button, orders the dishes its rows let it make (the list brought back to its
    // top first, where the dishes unlocked stand) and closes it
    private void Cook(MainPanel main)
    {
        Count("cook");
        hands.Tap(main.GameObject.FindChild("BottomLeft/Cooking")!, Think);
        if (Top is not CookingPanel cooking)
        {
            return;
        }

        foreach (var list in cooking.GameObject.GetComponentsInChildren<ScrollRect>().Where(l => l.GameObject.ActiveInHierarchy))
        {
            if (list.GetComponent<RectTransform>() is { } rect)
            {
                hands.DragAlong(rect, 0.2f, 0.9f, Think);
            }
        }

        var orders = AutoplayEyes.OnTop().Where(c => c.Target.Name.StartsWith("Make", StringComparison.Ordinal))
            .OrderBy(_ => random.Next()).Take(OrdersAtOnce).ToList();
        foreach (var order in orders)
        {
            if (!order.Target.IsDestroyed && order.Target.GetComponent<Button>() is { } button && button.IsInteractable() && Top == cooking)
            {
                hands.Tap(order.Target, Think);
            }
        }

        if (Top == cooking)
        {
            hands.Back();
        }
    }
}
