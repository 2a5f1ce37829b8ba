/*
 * Builds the node tree for the lottery panel from code. Panel puts the wheel, a pointer and the
 * two draw buttons in the frame and adds the result window beside it. TVLotteryPanel finds these
 * parts by name, with paths such as "Frame/Wheel/Turn" and "Result/Panel/Get", so a renamed node
 * must be renamed there too. Texts and prize pictures here are starting values, which the panel
 * fills in at each opening.
 */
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
    public const float SlotRadius = 172;

    /// <summary>The whole panel.</summary>
    public static UiNode Panel() => PanelFrame.Panel<TVLotteryPanel>("TVLotteryPanel",
        PanelFrame.Frame(660, 1000, "tv_lottery_title", "Lucky wheel")
            .Child(Wheel().Anchor(UiAnchor.Top).Pos(0, -128))
            .Child(UiBuild.Image("Pointer", "Sprite/Icon/arrow").Size(70, 70).Anchor(UiAnchor.Top).Pos(0, -92).Rotation(-90).PreserveAspect())
            .Child(DrawButton("Once", "button_green").Anchor(UiAnchor.Bottom).Pos(-150, 70))
            .Child(DrawButton("TenTimes", "button_orange").Anchor(UiAnchor.Bottom).Pos(150, 70)))
        .Child(Result());

    // slot i stands at 36 × i degrees clockwise from the top, so a wheel turned 36 × i degrees back brings it under the pointer
    private static UiNode Wheel()
    {
        // The panel rotates only "Turn", so the disc and slots spin together while the hub, a
        // sibling, stays still.
        var turn = UiBuild.Node("Turn").Size(560, 560)
            .Child(UiBuild.Image("Disc", "Sprite/TvGame/Wheel").Stretch().RaycastTarget(false));
        for (var i = 0; i < LotteryWheel.SlotCount; i++)
        {
            // Angles run counterclockwise from the right, hence 90 minus the step: slot 0 lands at
            // (0, 172), slot 1 at 54 degrees or about (101, 139), slot 5 at (0, -172).
            var angle = (90 - (36 * i)) * MathF.PI / 180;
            // Each slot is tilted by its own step, so the wheel's turn cancels the tilt and the
            // winning slot stands upright under the pointer.
            turn = turn.Child(Slot(i).Pos(SlotRadius * MathF.Cos(angle), SlotRadius * MathF.Sin(angle)).Rotation(-36 * i));
        }

        // the wheel turns about its own centre, where its anchor stands
        return UiBuild.Node("Wheel").Size(560, 560)
            .Child(turn.Anchor(UiAnchor.Center))
            .Child(UiBuild.Image("Hub", "Sprite/Icon/gift").Size(110, 110).Anchor(UiAnchor.Center).PreserveAspect());
    }

    private static UiNode Slot(int i)
    {
        // Money and diamond slots keep the picture chosen here, because ShowSlot sets a sprite
        // only for blanks and other prizes; these indices must therefore agree with the wheel's
        // layout.
        var picture = i switch
        {
            0 or 4 => "Sprite/UI/zuan1",
            2 or 8 => "Sprite/UI/qian1",
            _ => "Sprite/Icon/gift",
        };
        // "Text" and "Image" share the bottom of the slot, so MarkUsed hides the count when it
        // shows the mark.
        return UiBuild.Node(i.ToString(CultureInfo.InvariantCulture)).Size(104, 128)
            .Child(UiBuild.Image("Prize", picture).Size(80, 80).Anchor(UiAnchor.Top).Pos(0, 0).PreserveAspect().RaycastTarget(false))
            .Child(UiBuild.Text("Text", "", 26).Anchor(UiAnchor.Bottom).Size(104, 34).Pos(0, 6).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(14)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f))
            .Child(UiBuild.Image("Image", "Sprite/Icon/check_gray").Size(52, 52).Anchor(UiAnchor.Bottom).Pos(0, 4).PreserveAspect().Active(false));
    }

    // the label keeps clear of the diamond at the button's right end
    private static UiNode DrawButton(string name, string colour) =>
        UiBuild.Button(name).Sprite(FrameSprites.Load("Sprite/Frame/" + colour)).Sliced().Color(Color.White).Size(260, 100).Add<ExButton>()
            .Child(UiBuild.Text("Text", "", 30).Stretch(14, 0, 62, 0).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(18).TextColor(Color.White)
                .Outline(new Color(0, 0, 0, 0.35f), 1.5f).Term("tv_lottery_draw", "Spin {[count]}: {[price]}", ("count", ""), ("price", "")))
            .Child(UiBuild.Image("Diamond", "Sprite/Icon/diamond").Size(40, 40).Anchor(UiAnchor.Right).Pos(-22, 0).PreserveAspect().RaycastTarget(false));

    private static UiNode Result()
    {
        var content = UiBuild.Node("Content").Size(640, 260).Anchor(UiAnchor.Top).Pos(0, -110)
            .Grid(UiBuild.Cell(ItemTemplates.ItemCellSize, ItemTemplates.ItemCellSize), new Vector2(6, 12), 5, default, TextAnchor.UpperCenter);
        // Cells are numbered by draw order, not by wheel slot: cell "3" shows the fourth prize
        // won. Ten cells cover the largest draw.
        for (var j = 0; j < LotteryWheel.SlotCount; j++)
        {
            // The callback captures this per-pass copy; capturing j, which all passes share, would
            // give a late callback the final value.
            var name = j.ToString(CultureInfo.InvariantCulture);
            content = content.Child(ItemTemplates.ItemCell().Finish(go => go.Name = name).Active(false));
        }

        // Starts hidden; the reveal routine shows it after the spin, then its cells one by one.
        return UiBuild.Node("Result").Stretch().Active(false)
            .Child(UiBuild.Blocker())
            .Child(UiBuild.Image("Panel").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(680, 560)
                .Child(PanelFrame.Body("Title", "", 38).Anchor(UiAnchor.Top).Size(600, 60).Pos(0, -30).Term("tv_lottery_won", "You won"))
                .Child(content)
                .Child(PanelFrame.Button("Get", "button_green", 240, 96).Anchor(UiAnchor.Bottom).Pos(0, 50).Term("tv_lottery_get", "Collect")));
    }
}
