using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>The layouts of the adventure's panels.</summary>
public static class AdventurePanelTemplates
{
    /// <summary>The panels' paths.</summary>
    public const string RewardPath = "Panel/AdventureRewardPanel", ChoosePath = "Panel/AdventureChoosePanel2", MapPath = "Panel/AdventurePanel";

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(RewardPath, () => Reward().Build());
        resources.RegisterTemplate(ChoosePath, () => Choose().Build());
        resources.RegisterTemplate(MapPath, () => Map().Build());
        resources.RegisterTemplate(AdventurePanel.TargetRowPath, () => TargetRow().Build());
    }

    /// <summary>The rewards of a trip: a grid of their icons above the OK button.</summary>
    public static UiNode Reward() => PanelFrame.Panel<AdventureRewardPanel>("AdventureRewardPanel",
        PanelFrame.Frame(660, 700, AdventureRewardPanel.AfterTripTitle, "Rewards")
            .Child(UiBuild.Node("Content").Anchor(UiAnchor.Top).Size(600, 420).Pos(0, -90)
                .Grid(UiBuild.Cell(ItemTemplates.ItemCellSize, ItemTemplates.ItemCellSize), UiBuild.Cell(16, 16), columns: 4, alignment: TextAnchor.UpperCenter))
            .Child(PanelFrame.Button("OK", "button_green", 240, 90).Anchor(UiAnchor.Bottom).Pos(0, 70).Term("rec", "Claim")));

    /// <summary>The map pictures of the chooser, by level.</summary>
    public static string MapPicture(int level) => "Sprite/UI/adv_map" + level;

    /// <summary>The chooser: the trips left over the three maps, each with its picture, name and start button.</summary>
    public static UiNode Choose()
    {
        var content = UiBuild.Node("Content").Anchor(UiAnchor.Top).Size(600, 660).Pos(0, -170);
        for (var i = 0; i < 3; i++)
        {
            content = content.Child(MapEntry(i).Anchor(UiAnchor.Top).Pos(0, -i * 220));
        }

        return PanelFrame.Panel<AdventureChoosePanel2>("AdventureChoosePanel2",
            PanelFrame.Frame(680, 860, "adv_choose", "Adventure")
                .Child(PanelFrame.Body("Tips", "", 30).Anchor(UiAnchor.Top).Size(600, 60).Pos(0, -100))
                .Child(content));
    }

    // one map: its picture and name on a board, and the start button, whose lock and star need show while it is locked
    private static UiNode MapEntry(int level) => UiBuild.Image(level.ToString(System.Globalization.CultureInfo.InvariantCulture))
        .Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(600, 200)
        .Child(UiBuild.Image("Map", MapPicture(level)).Size(170, 170).Anchor(UiAnchor.Left).Pos(20, 0).PreserveAspect().RaycastTarget(false))
        .Child(PanelFrame.Body("Name", "", 34, TextAnchor.MiddleLeft).Anchor(UiAnchor.Left).Size(180, 60).Pos(205, 0)
            .Term("adv_map" + level, level switch { 0 => "Grassland", 1 => "Lakes", _ => "Forest" }))
        .Child(PanelFrame.Button("Go", "button_green", 190, 84, 32).Anchor(UiAnchor.Right).Pos(-24, 0)
            .Child(UiBuild.Image("Image", "Sprite/Icon/lock").Size(46, 46).Anchor(UiAnchor.Left).Pos(10, 0).PreserveAspect().RaycastTarget(false)
                .Child(UiBuild.Image("Star", "Sprite/Icon/star").Size(34, 34).Anchor(UiAnchor.Right).Pos(118, 0).PreserveAspect())));

    /// <summary>
    /// The trip's screen over the map: the power bar and the targets at the top, the items left under them, an arrow
    /// at each edge, the way home in the lower left, the cleared banner, the tap-anywhere area of a cleared map and the
    /// confirmation of leaving early.
    /// </summary>
    public static UiNode Map() => UiBuild.Panel("AdventurePanel").Add<AdventurePanel>()
        .Child(UiBuild.Node("Power").Anchor(UiAnchor.Top).Size(440, 70).Pos(0, -150)
            .Child(UiBuild.Image("Bar", "Sprite/Frame/bar_bg").Sliced().Size(360, 44).Anchor(UiAnchor.Right).Pos(0, 0)
                .Child(UiBuild.Image("Fill").Stretch(6, 6, 6, 6).Color("FFC21F").Filled(FillMethod.Horizontal)))
            .Child(UiBuild.Image("Icon", "Sprite/UI/addPower").Size(70, 70).Anchor(UiAnchor.Left).Pos(0, 0).PreserveAspect())
            .Child(UiBuild.Text("Label", "", 24).Anchor(UiAnchor.Right).Size(360, 44).Align(TextAnchor.MiddleCenter)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 2).RaycastTarget(false).Term("adv_power", "Power")))
        .Child(UiBuild.Node("Targets").Anchor(UiAnchor.Top).Size(600, 100).Pos(0, -240)
            .HorizontalLayout(20, default, TextAnchor.MiddleCenter))
        .Child(UiBuild.Text("ClearTips", "", 30).Anchor(UiAnchor.Top).Size(600, 50).Pos(0, -320).Align(TextAnchor.MiddleCenter)
            .TextColor(Color.White).Outline(PanelFrame.Brown, 2).RaycastTarget(false))
        .Child(Arrow("Top", 90).Anchor(UiAnchor.Top).Pos(0, -450))
        .Child(Arrow("Bottom", -90).Anchor(UiAnchor.Bottom).Pos(0, 260))
        .Child(Arrow("Left", 180).Anchor(UiAnchor.Left).Pos(70, 0))
        .Child(Arrow("Right", 0).Anchor(UiAnchor.Right).Pos(-70, 0))
        .Child(PanelFrame.Button("GoFarm", "button_orange", 210, 86, 32).Anchor(UiAnchor.BottomLeft).Pos(130, 120).Term("adv_home", "Go home"))
        .Child(UiBuild.Image("AllClear").Sprite(FrameSprites.Load("Sprite/Frame/ribbon")).Sliced().Size(480, 120).Anchor(UiAnchor.Center).Pos(0, 120)
            .Child(UiBuild.Text("Text", "", 46).Stretch(0, 16, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White)
                .Outline(PanelFrame.Brown, 2).Term("cle_up", "Cleared!")).Active(false))
        .Child(UiBuild.Button("ExitArea").Stretch().Color(Color.Clear).Active(false))
        .Child(UiBuild.Node("TipsPanel").Stretch().Child(UiBuild.Blocker())
            .Child(UiBuild.Image("Frame").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(580, 440)
                .Child(PanelFrame.Button("No", "button_blue", 200, 84).Anchor(UiAnchor.Bottom).Pos(-120, 60).Term("adv_no", "Stay"))
                .Child(PanelFrame.Button("Yes", "button_orange", 200, 84).Anchor(UiAnchor.Bottom).Pos(120, 60).Term("adv_yes", "Go home")))
            .Child(UiBuild.Node("tips").Size(500, 240).Pos(0, 60)
                .Child(PanelFrame.Body("Text", "", 32).Stretch().RaycastTarget(false)))
            .Active(false));

    /// <summary>A target's row: the crop, its count collected of the target, and a tick once reached.</summary>
    public static UiNode TargetRow() => UiBuild.Image("AdventureProgress").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(180, 96)
        .LayoutSize(preferredWidth: 180, preferredHeight: 96)
        .Child(UiBuild.Image("Image").Size(72, 72).Anchor(UiAnchor.Left).Pos(12, 0).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("Text", "0/0", 28).Anchor(UiAnchor.Right).Size(96, 60).Pos(-6, 0).Align(TextAnchor.MiddleCenter)
            .TextColor(PanelFrame.Brown).NoWrap().RaycastTarget(false))
        .Child(UiBuild.Image("IsChecked", "Sprite/Icon/check").Size(40, 40).Anchor(UiAnchor.TopRight).Pos(8, 8).PreserveAspect().Active(false));

    private static UiNode Arrow(string name, float degrees) =>
        UiBuild.Button(name, "Sprite/Icon/arrow").Size(110, 110).Rotation(degrees).Color(Color.White);
}
