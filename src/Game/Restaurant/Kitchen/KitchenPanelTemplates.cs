using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>The layouts of the dish upgrade panel and the unlock popup.</summary>
public static class KitchenPanelTemplates
{
    /// <summary>The upgrade: the dish, its level change, the prices, the cooking time, the stars, the skill book and the upgrade button.</summary>
    public static UiNode Upgrade() => PanelFrame.Panel<DishUpgradePanel>("DishUpgradePanel",
        PanelFrame.Frame(620, 900, "dis_upg_title", "Upgrade dish")
            .Child(UiBuild.Image("IconFrame").Sprite(FrameSprites.Load("SpriteNew/kuang3")).Sliced().Size(200, 200).Anchor(UiAnchor.Top).Pos(0, -100))
            .Child(UiBuild.Image("Icon").Size(150, 150).Anchor(UiAnchor.Top).Pos(0, -125).PreserveAspect().RaycastTarget(false))
            .Child(PanelFrame.Body("Name", "", 36).Anchor(UiAnchor.Top).Size(520, 50).Pos(0, -310))
            .Child(PanelFrame.Body("Level", "", 32).Anchor(UiAnchor.Top).Size(300, 44).Pos(0, -360))
            .Child(PanelFrame.Body("MaxLevel", "MAX", 32).Anchor(UiAnchor.Top).Size(200, 44).Pos(200, -360).Active(false))
            .Child(UiBuild.Node("Price").Size(520, 60).Anchor(UiAnchor.Top).Pos(0, -420)
                .Child(UiBuild.Image("Money", "Sprite/Icon/coin").Size(44, 44).Anchor(UiAnchor.Left).Pos(92, 0).PreserveAspect())
                .Child(PanelFrame.Body("left", "0", 32).Anchor(UiAnchor.Left).Size(96, 50).Pos(138, 0))
                .Child(UiBuild.Image("Image", "Sprite/Icon/arrow").Size(44, 44).Pos(0, 0).PreserveAspect())
                .Child(PanelFrame.Body("right", "0", 32).Anchor(UiAnchor.Right).Size(96, 50).Pos(-138, 0)))
            .Child(PanelFrame.Body("CookingTime", "", 28).Anchor(UiAnchor.Top).Size(500, 44).Pos(0, -480).Term("coo_tim", "{[time]}s", ("time", 0)))
            .Child(UiBuild.Node("Star").Size(200, 50).Anchor(UiAnchor.Top).Pos(0, -535)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/star").Size(40, 40).Anchor(UiAnchor.Left).Pos(40, 0).PreserveAspect())
                .Child(PanelFrame.Body("Text", "0", 30).Stretch(70, 0, 0, 0)))
            .Child(UiBuild.Image("Book").Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced().Size(520, 110).Anchor(UiAnchor.Top).Pos(0, -600)
                .Child(UiBuild.Image("Image").Size(80, 80).Anchor(UiAnchor.Left).Pos(60, 0).PreserveAspect())
                .Child(PanelFrame.Body("Count", "0/1", 28).Anchor(UiAnchor.Left).Size(80, 40).Pos(150, 0))
                .Child(PanelFrame.Body("Text", "", 24).Anchor(UiAnchor.Right).Pivot(1, 0.5f).Size(270, 100).Pos(-12, 0).ShrinkToFit(16)))
            .Child(PanelFrame.Button("Upgrade", "button_green", 300, 96).Anchor(UiAnchor.Bottom).Pos(0, 80)
                .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(50, 50).Anchor(UiAnchor.Left).Pos(40, 0).PreserveAspect())
                .Child(UiBuild.Text("Price", "0", 36).Stretch(90, 0, 10, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f))
                .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(36, 36).Anchor(UiAnchor.TopRight).Pos(-6, -6).Active(false))));

    /// <summary>The popup: light rays turning behind the picture, the title and the name.</summary>
    public static UiNode Unlock() => UiBuild.Panel("UnlockDishPanel").Add<UnlockDishPanel>().Child(UiBuild.Blocker())
        .Child(UiBuild.Node("Frame").Size(600, 600)
            .Child(UiBuild.Image("Guang", "Sprite/Icon/star").Size(420, 420).Color(new Color(1, 0.95f, 0.6f, 0.5f)).RaycastTarget(false))
            .Child(UiBuild.Image("Icon").Size(220, 220).PreserveAspect().RaycastTarget(false))
            // the title keeps clear of the close button at the top right corner, on one line
            .Child(UiBuild.Text("Title", "", 44).Anchor(UiAnchor.Top).Size(440, 60).Pos(0, 20).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(28)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 2))
            .Child(UiBuild.Text("Name", "", 38).Anchor(UiAnchor.Bottom).Size(560, 56).Pos(0, -10).Align(TextAnchor.MiddleCenter)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 2))
            .Child(UiBuild.Button("Close").Sprite("Sprite/Frame/close").Color(Color.White).Size(84, 84).Anchor(UiAnchor.TopRight).Pos(14, 14).Add<ExButton>()));
}
