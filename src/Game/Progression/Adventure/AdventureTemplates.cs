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
    }

    /// <summary>The rewards of a trip: a grid of their icons above the OK button.</summary>
    public static UiNode Reward() => PanelFrame.Panel<AdventureRewardPanel>("AdventureRewardPanel",
        PanelFrame.Frame(660, 700, AdventureRewardPanel.AfterTripTitle, "Rewards")
            .Child(UiBuild.Node("Content").Anchor(UiAnchor.Top).Size(600, 420).Pos(0, -90)
                .Grid(UiBuild.Cell(ItemTemplates.ItemCellSize, ItemTemplates.ItemCellSize), UiBuild.Cell(16, 16), columns: 4, alignment: TextAnchor.UpperCenter))
            .Child(PanelFrame.Button("OK", "button_green", 240, 90).Anchor(UiAnchor.Bottom).Pos(0, 70).Term("rec", "Claim")));
}
