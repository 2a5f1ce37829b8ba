/*
 * Builds the node trees of two checkout panels and registers each as a factory under its resource
 * path. CheckoutFeature passes Register to the game registry and binds the panel classes to the
 * same two path strings, so a path must be changed in both places. In the automatic checkout,
 * "One" and "Free" occupy the same spot (-140, 170) and would overlap if both were visible.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>The automatic checkout's panel and the compensation panel.</summary>
public static class CheckoutTemplates
{
    /// <summary>The panels' resource paths.</summary>
    public const string AutoBillPath = "Panel/AutoBillPanel", MakeUpPath = "Panel/MakeUpPanel";

    /// <summary>Registers the panels' templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // The lambda defers the work: registering only stores it, and the tree, with the price
        // text read from AutoBillPanel.foreverPrice, is made when the factory runs.
        resources.RegisterTemplate(AutoBillPath, () => AutoBill().Build());
        // The "x1800" in this tree is a literal, while closing the panel credits
        // MakeUpPanel.Diamonds, so the two must change together.
        resources.RegisterTemplate(MakeUpPath, () => MakeUp().Build());
    }

    /// <summary>The automatic checkout: the free or paid 120 seconds and the permanent purchase.</summary>
    public static UiNode AutoBill() => PanelFrame.Panel<AutoBillPanel>("AutoBillPanel",
        PanelFrame.Frame(600, 620, "aut_bil", "Automatic checkout")
            .Child(PanelFrame.Body("Desc", "", 28).Anchor(UiAnchor.Top).Size(520, 120).Pos(0, -120).Term("aut_bil_des", "Customers pay by themselves"))
            .Child(PanelFrame.Body("FreeDes", "", 28).Anchor(UiAnchor.Top).Size(520, 50).Pos(0, -250))
            .Child(DiamondButton("One", "button_blue", "10").Anchor(UiAnchor.Bottom).Pos(-140, 170))
            .Child(PanelFrame.Button("Free", "button_green", 220, 90).Anchor(UiAnchor.Bottom).Pos(-140, 170).Term("fre", "Free"))
            .Child(DiamondButton("Forever", "button_green", AutoBillPanel.foreverPrice.ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Anchor(UiAnchor.Bottom).Pos(140, 170)));

    /// <summary>The compensation: 1800 diamonds, given as it closes.</summary>
    public static UiNode MakeUp() => PanelFrame.Panel<MakeUpPanel>("MakeUpPanel",
        PanelFrame.Frame(560, 480, "mak_up", "A gift for you")
            .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(120, 120).Anchor(UiAnchor.Top).Pos(0, -130).PreserveAspect())
            .Child(PanelFrame.Body("Count", "x1800", 40).Anchor(UiAnchor.Top).Size(300, 60).Pos(0, -270)));

    /// <summary>
    /// The price is only a label here: "One" passes the literal "10", while "Forever" formats its
    /// number with the invariant culture.
    /// </summary>
    private static UiNode DiamondButton(string name, string style, string price) => PanelFrame.Button(name, style, 220, 90)
        .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(44, 44).Anchor(UiAnchor.Left).Pos(24, 0).PreserveAspect())
        .Child(UiBuild.Text("Price", price, 30).Stretch(60, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White));
}
