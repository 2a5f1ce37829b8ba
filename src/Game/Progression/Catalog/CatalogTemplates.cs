/*
 * Ties the catalogue's resource paths to the code that lays out its panels and cells. Register
 * hands the registry a path and a lambda for each layout, so nothing is laid out during
 * registration; a node tree is composed and built only when its lambda runs, anew on each run. The
 * first-meeting card is composed here, and the other layouts come from sibling template classes.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>Registers the painted layouts of the catalogue's panels and cells; the first-meeting card is laid out here.</summary>
public static class CatalogTemplates
{
    /// <summary>The first-meeting card's path.</summary>
    public const string CustomerCardPath = "Panel/CustomerDesPanel";

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // CustomerDesPanel.Awake finds its parts by node path, such as Frame/Icon/Black, so
        // renaming a node in this layout leaves that field null and the card opens without that
        // part, with no error.
        resources.RegisterTemplate(CustomerCardPath, () => CustomerCard().Build());
        resources.RegisterTemplate(CatalogPanelTemplates.CatalogPath, () => CatalogPanelTemplates.Catalog().Build());
        // The path constant belongs to CatalogPanel but the layout to CatalogPanelTemplates, whose
        // customer page sizes its grid from the same cell constants.
        resources.RegisterTemplate(CatalogPanel.CustomerCellPath, () => CatalogPanelTemplates.CustomerCell().Build());
        // Three of these cells fill a row: 3 × 180 plus two gaps of 14 is 568 before padding,
        // inside a frame 680 wide.
        resources.RegisterTemplate(CatalogPanel.FragmentCellPath, () => CatalogPanelTemplates.FragmentCell().Build());
        // Both classes have a CustomerCardPath and a CustomerCard; the qualifier keeps this card
        // apart from the first-meeting one.
        resources.RegisterTemplate(CatalogCardTemplates.CustomerCardPath, () => CatalogCardTemplates.CustomerCard().Build());
        resources.RegisterTemplate(CatalogCardTemplates.CollectionPath, () => CatalogCardTemplates.Collection().Build());
    }

    /// <summary>The board with a glow, the portrait under its silhouette, the name, the catalogue line and the button.</summary>
    public static UiNode CustomerCard() => PanelFrame.Panel<CustomerDesPanel>("CustomerDesPanel",
        PanelFrame.Frame(560, 700, "cus_card_title", "New customer!")
            .Child(UiBuild.Image("Glow", "Sprite/Icon/star").Size(370, 370).Anchor(UiAnchor.Top).Pos(0, -95)
                .Color(new Color(1, 0.93f, 0.55f, 0.45f)).RaycastTarget(false))
            .Child(UiBuild.Image("Icon").Size(300, 300).Anchor(UiAnchor.Top).Pos(0, -130).PreserveAspect().RaycastTarget(false)
                .Child(UiBuild.Image("Black").Stretch().PreserveAspect().RaycastTarget(false)))
            .Child(UiBuild.Image("Star", "Sprite/Icon/star").Size(56, 56).Anchor(UiAnchor.Top).Pos(-200, -110).RaycastTarget(false))
            .Child(UiBuild.Text("Name", "", 44).Anchor(UiAnchor.Top).Size(500, 56).Pos(0, -466).NoWrap().ShrinkToFit(28).Align(TextAnchor.MiddleCenter)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 2).Add<TextTerm>())
            .Child(PanelFrame.Body("Skill", "", 26).Anchor(UiAnchor.Top).Size(500, 40).Pos(0, -524)
                .Term("cus_card_note", "Added to your catalogue"))
            .Child(PanelFrame.Button("Catalog", "button_green", 240, 90).Anchor(UiAnchor.Bottom).Pos(0, 36)
                .Child(UiBuild.Text("Text", "", 30).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White)
                    .Outline(new Color(0, 0, 0, 0.35f), 1.5f).Term("cus_card_ok", "Great!"))));
}
