/*
 * Builds the memory game's UI as node trees in code; nothing here deals cards or keeps score.
 * Panel nests the prize row, the clock, the texts, the card grid and its mask in one frame, then
 * adds the two windows after that frame, so they lie over the game. Card and AwardItem are
 * separate trees with paths of their own, and Panel leaves its "Cards" and "Items" nodes empty.
 * Node names are a contract: MemoryCardView.Turn, for one, finds "back" by name. The grid's
 * literals must agree with MemoryBoard: 800 / 5 rows gives 160-unit cells in 4 columns, and at
 * scale 0.76 the 800 units shrink to 608, just inside the 620 mask.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The memory game's painted layout: the prize, the clock, the board of cards under its mask, and its two windows.</summary>
public static class MemoryGameTemplates
{
    /// <summary>The panel's path.</summary>
    public const string Path = "Panel/TV/MasterOfMemoryPanel";

    /// <summary>The card's path.</summary>
    public const string CardPath = "UI/TV/MemoryCard";

    /// <summary>The prize icon's path.</summary>
    public const string AwardItemPath = "UI/TV/MemoryAward";

    /// <summary>How much the 800-unit board is drawn smaller to fit the board.</summary>
    public const float BoardScale = 0.76f;

    /// <summary>The whole panel.</summary>
    public static UiNode Panel() => PanelFrame.Panel<MasterOfMemoryPanel>("MasterOfMemoryPanel",
        PanelFrame.Frame(680, 1000, "tv_memory_title", "Memory game")
            // the game is left by giving up, which shows the prize at stake, so the board's close button is not shown
            .Finish(go => go.FindChild("Close")?.SetActive(false))
            .Child(UiBuild.Node("Prize").Size(300, 110).Anchor(UiAnchor.TopLeft).Pos(30, -70)
                .Child(PanelFrame.Body("Label", "", 26).Anchor(UiAnchor.Left).Size(120, 40).Term("tv_memory_prize", "Prize"))
                .Child(UiBuild.Node("Items").Size(180, 100).Anchor(UiAnchor.Right).HorizontalLayout(8, default, TextAnchor.MiddleLeft)))
            .Child(UiBuild.Image("Clock", "Sprite/Icon/clock").Size(64, 64).Anchor(UiAnchor.TopRight).Pos(-190, -94).PreserveAspect().Active(false))
            .Child(PanelFrame.Body("Time", "", 40).Anchor(UiAnchor.TopRight).Size(150, 64).Pos(-30, -94))
            .Child(PanelFrame.Body("Process", "", 26).Anchor(UiAnchor.Top).Size(300, 40).Pos(0, -190))
            .Child(PanelFrame.Body("Preparation", "", 34).Anchor(UiAnchor.Top).Size(600, 50).Pos(0, -186))
            .Child(UiBuild.Node("Cards").Size(800, 800).Anchor(UiAnchor.Top).Pos(0, -226).Pivot(0.5f, 1).Scale(BoardScale)
                .Grid(UiBuild.Cell(160, 160), new System.Numerics.Vector2(0, 0), 4, default, TextAnchor.UpperCenter))
            .Child(UiBuild.Image("Mask").Color(Color.Clear).Size(620, 620).Anchor(UiAnchor.Top).Pos(0, -226).Pivot(0.5f, 1))
            .Child(PanelFrame.Button("GiveUp", "button_red", 240, 90).Anchor(UiAnchor.Bottom).Pos(0, 50).Term("tv_memory_give_up", "Give up").Active(false)))
        .Child(Window<GetAwardWindow>("AwardWindow", "tv_memory_won", "Well done!",
            PanelFrame.Button("Get", "button_green", 240, 90).Anchor(UiAnchor.Bottom).Pos(0, 40).Term("tv_lottery_get", "Collect")))
        .Child(Window<GiveUpWindow>("GiveUpWindow", "tv_memory_lose", "Give up this prize?",
            PanelFrame.Button("GiveUp", "button_red", 220, 90).Anchor(UiAnchor.Bottom).Pos(-125, 40).Term("tv_memory_give_up", "Give up"),
            PanelFrame.Button("Continue", "button_green", 220, 90).Anchor(UiAnchor.Bottom).Pos(125, 40).Term("tv_memory_continue", "Continue")));

    /// <summary>A card: its face with the crop "icon", and its "back" laid over it.</summary>
    public static UiNode Card() => UiBuild.Button("MemoryCard").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Color(Color.White).Size(150, 150)
        .Add<MemoryCardView>()
        .Child(UiBuild.Image("icon").Size(110, 110).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Image("back").Sprite(FrameSprites.Load("Sprite/Frame/button_blue")).Sliced().Color(Color.White).Stretch(4, 4, 4, 4).RaycastTarget(false)
            .Child(UiBuild.Image("Mark", "Sprite/Icon/question").Size(70, 70).PreserveAspect().RaycastTarget(false)));

    /// <summary>A prize icon with its count "Text".</summary>
    public static UiNode AwardItem() => UiBuild.Image("MemoryAward").Size(90, 90).LayoutSize(90, 90).PreserveAspect().RaycastTarget(false)
        .Child(UiBuild.Text("Text", "", 28).Anchor(UiAnchor.Bottom).Size(120, 34).Pos(0, -14).Align(TextAnchor.MiddleCenter).NoWrap()
            .TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f));

    /// <summary>
    /// Shared shell of the win and give-up windows: T supplies the behaviour, while the caller
    /// supplies the title term, its fallback text and the finished buttons. The same name and
    /// button names must be kept wherever they are looked up, since both windows hold a "Panel" and
    /// only the outer name tells them apart.
    /// </summary>
    private static UiNode Window<T>(string name, string term, string fallback, params UiNode[] buttons)
        where T : GameWindow, new()
    {
        // The title is created with empty text and gets its wording from the term or the fallback.
        // "Items" has only a layout here, so whatever is put in it later is centred in a row with
        // gaps of 12.
        var panel = UiBuild.Image("Panel").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(600, 460)
            .Child(PanelFrame.Body("Title", "", 36).Anchor(UiAnchor.Top).Size(540, 60).Pos(0, -40).Term(term, fallback))
            .Child(UiBuild.Node("Items").Size(400, 130).Anchor(UiAnchor.Top).Pos(0, -120).HorizontalLayout(12, default, TextAnchor.MiddleCenter));
        // Buttons keep the anchor and offset the caller gave them; nothing is arranged here. The
        // give-up pair sits at x -125 and 125, so two 220-wide buttons leave a gap of 30, and a
        // third would need new offsets. With no buttons the loop adds nothing.
        foreach (var button in buttons)
        {
            // The result is assigned back so that the panel returned below carries each button
            // added.
            panel = panel.Child(button);
        }

        // The order matters: the blocker goes in before the panel, so it lies beneath the panel
        // and its buttons but over the game behind the window. Swapped, it would cover the
        // buttons.
        return UiBuild.Node(name).Stretch().Add<T>().Child(UiBuild.Blocker()).Child(panel);
    }
}
