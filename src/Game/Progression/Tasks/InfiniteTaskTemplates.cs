using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>The layouts of the endless board, its rows and the paid refresh's confirmation.</summary>
public static class InfiniteTaskTemplates
{
    /// <summary>The board: three rows, the box it pays, the refresh and the reward buttons.</summary>
    public static UiNode Board() => PanelFrame.Panel<InfiniteTaskPanel>("InfiniteTaskPanel",
        PanelFrame.Frame(660, 900, "cha", "Challenges")
            .Child(UiBuild.Node("Content").Anchor(UiAnchor.Top).Size(600, 480).Pos(0, -110)
                .VerticalLayout(12, default, TextAnchor.UpperCenter, controlWidth: true, expandWidth: true))
            .Child(UiBuild.Button("RewardDes").Size(160, 160).Anchor(UiAnchor.Bottom).Pos(0, 230).Color(Color.Clear)
                .Child(UiBuild.Image("Box", "SpriteNew/box/1_0").Stretch().PreserveAspect()))
            .Child(PanelFrame.Button("Refresh", "button_blue", 240, 90).Anchor(UiAnchor.Bottom).Pos(0, 80)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(40, 40).Anchor(UiAnchor.Left).Pos(30, 0).PreserveAspect())
                .Child(UiBuild.Text("Text", "5", 30).Stretch(60, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White)))
            .Child(PanelFrame.Button("Reward", "button_green", 240, 90).Anchor(UiAnchor.Bottom).Pos(0, 80).Term("rec", "Claim")));

    /// <summary>A row: the task's text and its bar.</summary>
    public static UiNode Row() => UiBuild.Node("InfinitiTaskItem").Size(600, 140).LayoutSize(preferredHeight: 140)
        .Child(UiBuild.Image("Bg").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Stretch()
            .Child(PanelFrame.Body("TaskDesc", "", 28, TextAnchor.MiddleLeft).Anchor(UiAnchor.Top).Size(540, 48).Pos(0, -18).NoWrap().ShrinkToFit(18))
            .Child(TaskTemplates.Bar().Anchor(UiAnchor.Bottom).Size(420, 36).Pos(0, 30)));

    /// <summary>The confirmation of a paid refresh.</summary>
    public static UiNode Confirm() => PanelFrame.Panel<InfiniteTaskRefreshConfirmPanel>("InfiniteTaskRefreshConfirmPanel",
        PanelFrame.Frame(560, 460, "ref", "Refresh")
            .Child(PanelFrame.Body("Tips", "", 30).Anchor(UiAnchor.Top).Size(480, 120).Pos(0, -110).Term("ref_tip", "{[count]} done. Refresh?"))
            .Child(PanelFrame.Button("Confirm", "button_green", 260, 90).Anchor(UiAnchor.Bottom).Pos(0, 60)
                .Child(UiBuild.Text("Info", "", 30).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("ref_cos", "{[count]} diamonds"))));
}
