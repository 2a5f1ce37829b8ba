using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Ads;

/// <summary>The adverts' painted layouts: the watch-ad confirmation, the local advert's panel and the stand-in network's advert and banner.</summary>
public static class AdsTemplates
{
    /// <summary>Adds the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate("Panel/ADSureWatchPanel", () => SureWatch().Build());
        resources.RegisterTemplate(LocalAdAdapter.PanelPath, () => LocalAd().Build());
        resources.RegisterTemplate(StandInAdOverlay.TemplatePath, () => NetworkAdvert().Build());
        resources.RegisterTemplate(StandInBanner.TemplatePath, () => Banner().Build());
    }

    /// <summary>The confirmation: the reward's picture and text, the advert button and the hidden diamond button.</summary>
    public static UiNode SureWatch() => PanelFrame.Panel<ADSureWatchPanel>("ADSureWatchPanel",
        PanelFrame.Frame(600, 720, "ad_sure_title", "Watch an advert")
            .Child(UiBuild.Image("Picture", AdSureRewards.SpeedUpPicture).Size(180, 180).Anchor(UiAnchor.Top).Pos(0, -120).PreserveAspect())
            .Child(PanelFrame.Body("Text", "", 32).Anchor(UiAnchor.Top).Size(520, 110).Pos(0, -305).ShrinkToFit(22))
            .Child(PanelFrame.Button("AdButton", "button_green", 300, 100).Anchor(UiAnchor.Bottom).Pos(0, 84).Add<ADLable>()
                .Do(go => PanelFrame.WordRightOfIcon(go, 74))
                .Child(UiBuild.Image("Image", "Sprite/Icon/video").Size(50, 50).Anchor(UiAnchor.Left).Pos(24, 0).PreserveAspect())
                .Child(UiBuild.Text("Text", "", 32).Stretch(70, 0, 10, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f))
                .Child(UiBuild.Text("Free", "Free", 32).Stretch(0, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("free", "Free").Active(false)))
            .Child(PanelFrame.Button("DiamondButton", "button_yellow", 300, 100).Anchor(UiAnchor.Bottom).Pos(0, 200).Active(false)));

    /// <summary>The local advert: a darkened screen, the tip cards sliding inside their frame, the countdown bar under them and the close button.</summary>
    public static UiNode LocalAd() => UiBuild.Panel("LocalADPanel").Add<UILocalAD>()
        .Child(AdvertBackdrop())
        .Child(UiBuild.Node("Cards").Size(560, 700).Mask()
            .Child(UiBuild.Image("Card").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(560, 700)
                .Child(UiBuild.Image("icon").Size(300, 300).Anchor(UiAnchor.Top).Pos(0, -60).PreserveAspect())
                .Child(PanelFrame.Body("Text", "", 32).Anchor(UiAnchor.Bottom).Size(500, 260).Pos(0, 40))))
        .Child(UiBuild.Image("Bar").Color(new Color(0, 0, 0, 0.5f)).Size(560, 30).Pos(0, -390)
            .Child(UiBuild.Image("Fill").Color(Color.FromBytes(0x6B, 0x87, 0x32)).Size(560, 30).Filled(FillMethod.Horizontal, 0)))
        .Child(UiBuild.Button("Close").Sprite("Sprite/Frame/close").Color(Color.White).Size(84, 84).Anchor(UiAnchor.TopRight).Pos(-40, -40));

    /// <summary>The stand-in network's advert: the dimmed screen, a dark card "Advert" with the seconds left, the bar and a close button.</summary>
    public static UiNode NetworkAdvert() => UiBuild.Panel(StandInAdOverlay.ObjectName).Add<StandInAdOverlay>()
        .Child(AdvertBackdrop())
        .Child(UiBuild.Card("Card", Color.FromBytes(0x2B, 0x2F, 0x3A)).Size(560, 360)
            .Child(UiBuild.Text("Title", "", 64).Anchor(UiAnchor.Top).Size(480, 100).Pos(0, -70).Align(TextAnchor.MiddleCenter)
                .TextColor(Color.White).Term("ad_playing", "Advert"))
            .Child(UiBuild.Text("Seconds", "", 32).Anchor(UiAnchor.Top).Size(480, 60).Pos(0, -170).Align(TextAnchor.MiddleCenter)
                .TextColor(new Color(1, 1, 1, 0.8f)))
            .Child(UiBuild.Image("Bar").Color(new Color(1, 1, 1, 0.2f)).Size(480, 24).Anchor(UiAnchor.Bottom).Pos(0, 60)
                .Child(UiBuild.Image("Fill").Color(Color.FromBytes(0xF2, 0xB1, 0x34)).Size(480, 24).Filled(FillMethod.Horizontal, 0)))
            .Child(UiBuild.Button("Close").Sprite("Sprite/Frame/close").Color(Color.White).Size(72, 72).Anchor(UiAnchor.TopRight).Pos(10, 10)));

    /// <summary>The stand-in network's banner: a dark strip across the bottom of the screen saying "Advert"; it takes no taps meant for the game.</summary>
    public static UiNode Banner() => UiBuild.Image(StandInBanner.ObjectName).Color(Color.FromBytes(0x2B, 0x2F, 0x3A)).Anchor(UiAnchor.StretchBottom)
        .Height(StandInBanner.Height).Add<StandInBanner>()
        .Child(UiBuild.Text("Text", "", 36).Stretch().Align(TextAnchor.MiddleCenter).TextColor(new Color(1, 1, 1, 0.8f)).Term("ad_playing", "Advert"));

    // an advert darkens the game behind it more than a panel does, and takes its taps
    private static UiNode AdvertBackdrop() => UiBuild.Blocker().Color(new Color(0, 0, 0, 0.8f));
}
