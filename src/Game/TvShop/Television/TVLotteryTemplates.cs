using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The lottery wheel's painted layout: the wheel of ten slots under its pointer, the two draw buttons and the result window.</summary>
public static class TVLotteryTemplates
{
    /// <summary>The panel's path.</summary>
    public const string Path = "Panel/TV/TVLotteryPanel";

    /// <summary>How far the slots stand from the wheel's centre.</summary>
    public const float SlotRadius = 196;

    /// <summary>The whole panel.</summary>
    public static UiNode Panel() => PanelFrame.Panel<TVLotteryPanel>("TVLotteryPanel",
        PanelFrame.Frame(660, 1000, "tv_lottery_title", "Lucky wheel")
            .Child(Wheel().Anchor(UiAnchor.Top).Pos(0, -90))
            .Child(DrawButton("Once", "button_green").Anchor(UiAnchor.Bottom).Pos(-150, 70))
            .Child(DrawButton("TenTimes", "button_orange").Anchor(UiAnchor.Bottom).Pos(150, 70)))
        .Child(Result());

    // slot i stands at 36 × i degrees clockwise from the top, so a wheel turned 36 × i degrees back brings it under the pointer
    private static UiNode Wheel()
    {
        var turn = UiBuild.Node("Turn").Size(560, 560)
            .Child(UiBuild.Image("Disc").Sprite(FrameSprites.Load("Sprite/Frame/bubble")).Color(Color.FromBytes(0xFF, 0xD9, 0x6A)).Stretch());
        for (var i = 0; i < LotteryWheel.SlotCount; i++)
        {
            var angle = (90 - (36 * i)) * MathF.PI / 180;
            turn = turn.Child(Slot(i).Pos(SlotRadius * MathF.Cos(angle), SlotRadius * MathF.Sin(angle)).Rotation(-36 * i));
        }

        return UiBuild.Node("Wheel").Size(560, 600)
            .Child(turn.Anchor(UiAnchor.Bottom))
            .Child(UiBuild.Image("Hub", "Sprite/Icon/gift").Size(110, 110).Anchor(UiAnchor.Bottom).Pos(0, 225).PreserveAspect())
            .Child(UiBuild.Image("Pointer", "Sprite/Icon/arrow").Size(70, 70).Anchor(UiAnchor.Top).Pos(0, 8).Rotation(-90).PreserveAspect());
    }

    private static UiNode Slot(int i)
    {
        var picture = i switch
        {
            0 or 4 => "Sprite/UI/zuan1",
            2 or 8 => "Sprite/UI/qian1",
            _ => "Sprite/Icon/gift",
        };
        return UiBuild.Image(i.ToString(CultureInfo.InvariantCulture)).Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Size(112, 112)
            .Child(UiBuild.Image("Prize", picture).Size(76, 76).Pos(0, 8).PreserveAspect().RaycastTarget(false))
            .Child(UiBuild.Text("Text", "", 24).Anchor(UiAnchor.Bottom).Size(108, 30).Pos(0, 2).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(14)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f))
            .Child(UiBuild.Image("Image", "Sprite/Icon/check_gray").Size(48, 48).Anchor(UiAnchor.BottomRight).Pos(-4, 4).PreserveAspect().Active(false));
    }

    private static UiNode DrawButton(string name, string colour) => PanelFrame.Button(name, colour, 260, 100, 28)
        .Term("tv_lottery_draw", "Spin {[count]}: {[price]}", ("count", ""), ("price", ""))
        .Child(UiBuild.Image("Diamond", "Sprite/Icon/diamond").Size(36, 36).Anchor(UiAnchor.Right).Pos(-18, 0).PreserveAspect());

    private static UiNode Result()
    {
        var content = UiBuild.Node("Content").Size(640, 260).Anchor(UiAnchor.Top).Pos(0, -110)
            .Grid(UiBuild.Cell(ItemTemplates.ItemCellSize, ItemTemplates.ItemCellSize), new Vector2(6, 12), 5, default, TextAnchor.UpperCenter);
        for (var j = 0; j < LotteryWheel.SlotCount; j++)
        {
            var name = j.ToString(CultureInfo.InvariantCulture);
            content = content.Child(ItemTemplates.ItemCell().Finish(go => go.Name = name).Active(false));
        }

        return UiBuild.Node("Result").Stretch().Active(false)
            .Child(UiBuild.Blocker())
            .Child(UiBuild.Image("Panel").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(680, 560)
                .Child(PanelFrame.Body("Title", "", 38).Anchor(UiAnchor.Top).Size(600, 60).Pos(0, -30).Term("tv_lottery_won", "You won"))
                .Child(content)
                .Child(PanelFrame.Button("Get", "button_green", 240, 96).Anchor(UiAnchor.Bottom).Pos(0, 50).Term("tv_lottery_get", "Collect")));
    }
}
