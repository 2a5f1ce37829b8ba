using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Ads;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The painted layouts of the television's money, fireworks and tips panels.</summary>
public static class TelevisionTemplates
{
    /// <summary>The money panel's path.</summary>
    public const string MoneyPath = "Panel/TV/TVGetMoneyPanel";

    /// <summary>The fireworks panel's path.</summary>
    public const string FireworksPath = "Panel/TV/TVFireworksPanel";

    /// <summary>The tips panel's path.</summary>
    public const string TipsPath = "Panel/TV/TVTipsPanel";

    /// <summary>Registers the three templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(MoneyPath, () => Money().Build());
        resources.RegisterTemplate(FireworksPath, () => Fireworks().Build());
        resources.RegisterTemplate(TipsPath, () => Tips().Build());
    }

    /// <summary>The coins on offer, their amount and the advert button that takes them.</summary>
    public static UiNode Money() => PanelFrame.Panel<TVGetMoneyPanel>("TVGetMoneyPanel",
        PanelFrame.Frame(600, 640, "tv_money_title", "Money for you")
            .Child(UiBuild.Image("Image", "Sprite/UI/qian3").Size(200, 200).Anchor(UiAnchor.Top).Pos(0, -120).PreserveAspect())
            .Child(PanelFrame.Body("Count", "0", 52).Anchor(UiAnchor.Top).Size(400, 70).Pos(0, -330))
            .Child(PanelFrame.Body("Hint", "", 28).Anchor(UiAnchor.Top).Size(520, 44).Pos(0, -400).Term("tv_money_hint", "Watch an advert to take them"))
            .Child(AdButton("tv_take")));

    /// <summary>The show's picture, its offer and the advert button that starts it.</summary>
    public static UiNode Fireworks() => PanelFrame.Panel<TVFireworksPanel>("TVFireworksPanel",
        PanelFrame.Frame(600, 640, "tv_fireworks_title", "Fireworks show")
            .Child(UiBuild.Image("Image", "Sprite/TV/Fireworks").Size(260, 200).Anchor(UiAnchor.Top).Pos(0, -110))
            .Child(PanelFrame.Body("Content", "", 30).Anchor(UiAnchor.Top).Size(520, 120).Pos(0, -330)
                .Term("tv_fireworks_content", "Customers pay double for {[time]} seconds!"))
            .Child(AdButton("tv_start")));

    /// <summary>The customer, the tip about them, and the diamonds to claim ("Get") or the mark that they were ("Got").</summary>
    public static UiNode Tips() => PanelFrame.Panel<TVTipsPanel>("TVTipsPanel",
        PanelFrame.Frame(600, 680, "tv_tips_title", "Customer tip")
            .Child(UiBuild.Image("Image").Size(180, 180).Anchor(UiAnchor.Top).Pos(0, -110).PreserveAspect())
            .Child(PanelFrame.Body("Tips", "", 28).Anchor(UiAnchor.Top).Size(520, 140).Pos(0, -300).Term("Tips1", ""))
            .Child(PanelFrame.Button("Get", "button_green", 240, 96).Anchor(UiAnchor.Bottom).Pos(0, 80)
                .Child(UiBuild.Image("Image", "Sprite/Icon/diamond").Size(48, 48).Anchor(UiAnchor.Left).Pos(40, 0).PreserveAspect().RaycastTarget(false))
                .Child(UiBuild.Text("Count", "5", 34).Stretch(80, 0, 20, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f)))
            .Child(UiBuild.Node("Got").Size(240, 96).Anchor(UiAnchor.Bottom).Pos(0, 80)
                .Child(UiBuild.Image("Image", "Sprite/Icon/check").Size(56, 56).Anchor(UiAnchor.Left).Pos(30, 0).PreserveAspect())
                .Child(PanelFrame.Body("Text", "", 30).Stretch(80, 0, 0, 0).Term("tv_tip_claimed", "Claimed"))));

    // the advert button at the foot of a channel panel
    private static UiNode AdButton(string term) =>
        PanelFrame.Button("OK", "button_blue", 300, 100).Anchor(UiAnchor.Bottom).Pos(0, 70).Add<ADLable>(a => a.textInfo = term)
            .Child(UiBuild.Image("Image", "Sprite/Icon/video").Size(48, 48).Anchor(UiAnchor.Left).Pos(26, 0).PreserveAspect())
            .Child(UiBuild.Text("Text", "", 30).Stretch(70, 0, 10, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f));
}
