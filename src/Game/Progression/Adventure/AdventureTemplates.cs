using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>The layouts of the adventure's panels.</summary>
public static class AdventureTemplates
{
    /// <summary>The panels' paths.</summary>
    public const string RewardPath = "Panel/AdventureRewardPanel", ChoosePath = "Panel/AdventureChoosePanel2", MapPath = "Panel/AdventurePanel";

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(RewardPath, () => Reward().Build());
        resources.RegisterTemplate(ChoosePath, () => Choose().Build());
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
                .Child(UiBuild.Image("Star", "Sprite/Icon/star").Size(34, 34).Anchor(UiAnchor.Right).Pos(110, 0).PreserveAspect())));
}
