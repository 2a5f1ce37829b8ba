/*
 * Builds the node tree of the daily reward panel: a frame with two day grids and a make-up button.
 * Both grids come from the same helper, so they overlap exactly and differ only in name. The tree
 * holds placeholders: it sets no reward icon, count or day number, and does not choose which grid
 * shows.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>The layout of the seven-day board: the first cycle's board, the later cycles' board and the compensation.</summary>
public static class DailyRewardTemplates
{
    /// <summary>The board.</summary>
    public static UiNode Board() => PanelFrame.Panel<DailyRewardPanel>("DailyRewardPanel",
        PanelFrame.Frame(680, 860, "dai_rew", "Daily reward")
            .Child(Days("Content0"))
            .Child(Days("Content1"))
            .Child(PanelFrame.Button("MakeUp", "button_blue", 260, 86).Anchor(UiAnchor.Bottom).Pos(0, 50).Term("mak_up", "Make up")));

    private static UiNode Days(string name)
    {
        var board = UiBuild.Node(name).Anchor(UiAnchor.Top).Size(620, 600).Pos(0, -110);
        for (var d = 1; d <= DailyRewardPanel.MaxDailyCount; d++)
        {
            // Four columns 150 apart, centred on 0: days 1 to 4 sit at -225, -75, 75 and 225, and
            // day 5 starts again at -225.
            var x = ((d - 1) % 4 * 150) - 225;
            // The integer division runs first, so days 1 to 4 get 0 and day 5 gets -200, one row
            // down.
            var y = (d - 1) / 4 * -200;
            // The cell's name is its bare day number, culture-independent; child names repeat
            // across cells, so a lookup must go through that number.
            board = board.Child(UiBuild.Node(d.ToString(System.Globalization.CultureInfo.InvariantCulture)).Size(140, 190).Anchor(UiAnchor.Top).Pos(x, y - 95)
                .Child(UiBuild.Image("Light", "Sprite/Frame/badge").Anchor(UiAnchor.Bottom).Size(150, 160).Pos(0, -6).RaycastTarget(false))
                .Child(PanelFrame.Body("Day", "", 26).Anchor(UiAnchor.Top).Size(140, 36).Pos(0, -4).Term("day", "Day {[day]}"))
                .Child(UiBuild.Button("Edge").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Color(Color.White).Size(130, 140).Anchor(UiAnchor.Bottom).Pos(0, 4)
                    .Child(UiBuild.Image("Icon").Size(80, 80).Pos(0, 14).PreserveAspect().RaycastTarget(false))
                    .Child(PanelFrame.Body("Count", "0", 28).Anchor(UiAnchor.Bottom).Size(130, 40).Pos(0, 10))
                    .Child(UiBuild.Image("Got", "Sprite/Icon/check").Size(70, 70).PreserveAspect().RaycastTarget(false))));
        }

        return board;
    }
}
