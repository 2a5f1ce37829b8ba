using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>The layouts of the treasure-box panels.</summary>
public static class RewardTemplates
{
    /// <summary>The box opening's path.</summary>
    public const string AutoBoxPath = "Panel/AutoBoxPanel";

    /// <summary>The rewards panel's path.</summary>
    public const string RewardsPath = "Panel/RewardsPanel";

    /// <summary>The box description's path.</summary>
    public const string BoxDesPath = "Panel/RewardBoxDesPanel";

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(RewardsPath, () => Rewards().Build());
        resources.RegisterTemplate(AutoBoxPath, () => AutoBox().Build());
        resources.RegisterTemplate(BoxDesPath, () => BoxDes().Build());
    }

    /// <summary>The rewards gained: a grid of their rows above the take button.</summary>
    public static UiNode Rewards() => PanelFrame.Panel<RewardsPanel>("RewardsPanel",
        PanelFrame.Frame(660, 700, "rew", "Rewards")
            .Child(UiBuild.Node("Content").Anchor(UiAnchor.Top).Size(600, 420).Pos(0, -90)
                .Grid(UiBuild.Cell(ItemTemplates.ItemCellSize, ItemTemplates.ItemCellSize), UiBuild.Cell(16, 16), columns: 4, alignment: TextAnchor.UpperCenter))
            .Child(PanelFrame.Button("Get", "button_green", 240, 90).Anchor(UiAnchor.Bottom).Pos(0, 70).Term("rec", "Claim")));

    /// <summary>The opening: the box above a grid of the revealed rewards.</summary>
    public static UiNode AutoBox() => PanelFrame.Panel<AutoBoxPanel>("AutoBoxPanel",
        PanelFrame.Frame(660, 860, "box", "Treasure box")
            .Child(UiBuild.Image("Box", "SpriteNew/box/1_0").Size(220, 220).Anchor(UiAnchor.Top).Pos(0, -120).PreserveAspect())
            .Child(UiBuild.Node("Content").Anchor(UiAnchor.Top).Size(600, 420).Pos(0, -370)
                .Grid(UiBuild.Cell(ItemTemplates.ItemCellSize, ItemTemplates.ItemCellSize), UiBuild.Cell(16, 16), columns: 4, alignment: TextAnchor.UpperCenter)));

    /// <summary>The description: the lines of what a kind of box holds.</summary>
    public static UiNode BoxDes() => PanelFrame.Panel<RewardBoxDesPanel>("RewardBoxDesPanel",
        PanelFrame.Frame(560, 600, "box_des", "In the box")
            .Child(PanelFrame.Body("Des", "", 32, TextAnchor.UpperLeft).Stretch(50, 60, 50, 110)));
}
