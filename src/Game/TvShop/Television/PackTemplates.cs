using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The painted layouts of the television's three timed packs: each a board with the offer's countdown, its goods and the button that takes it.</summary>
public static class PackTemplates
{
    /// <summary>The super pack's path.</summary>
    public const string SuperPath = "Panel/TV/TVSupertpackPanel";

    /// <summary>The cheats pack's path.</summary>
    public const string CheatsPath = "Panel/TV/TVCheatsPackagePanel";

    /// <summary>The diamond-box pack's path.</summary>
    public const string BoxPath = "Panel/TV/TVDiamondBoxPanel";

    /// <summary>Registers the three templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(SuperPath, () => Super().Build());
        resources.RegisterTemplate(CheatsPath, () => Cheats().Build());
        resources.RegisterTemplate(BoxPath, () => Box().Build());
    }

    /// <summary>5000 diamonds under a turning light, with two hidden confetti pieces and their parent.</summary>
    public static UiNode Super() => PanelFrame.Panel<TVSupertpackPanel>("TVSupertpackPanel",
        Board("tv_super_title", "Super pack")
            .Child(Light(-290, 320))
            .Child(UiBuild.Image("Diamonds", "Sprite/UI/zuan5").Size(220, 220).Anchor(UiAnchor.Top).Pos(0, -290).PreserveAspect().RaycastTarget(false))
            .Child(PanelFrame.Body("Count", "5000", 48).Anchor(UiAnchor.Top).Size(300, 64).Pos(0, -516))
            .Child(Confetti("Confetti1", "Sprite/TV/Confetti1"))
            .Child(Confetti("Confetti2", "Sprite/TV/Confetti2"))
            .Child(UiBuild.Node("Effects").Stretch()));

    /// <summary>Two skill-book slots and 200 diamonds.</summary>
    public static UiNode Cheats() => PanelFrame.Panel<TVCheatsPackagePanel>("TVCheatsPackagePanel",
        Board("tv_cheats_title", "Recipe book pack")
            .Child(PanelFrame.Body("Hint", "", 28).Anchor(UiAnchor.Top).Size(560, 80).Pos(0, -170).Term("tv_cheats_hint", "Skill books for the dishes you are ready to learn"))
            .Child(UiBuild.Node("Goods").Size(560, 180).Anchor(UiAnchor.Top).Pos(0, -280)
                .Child(Slot("Book1", -180))
                .Child(Slot("Book2", 0))
                .Child(Slot("Diamond", 180))));

    /// <summary>Three diamond boxes under a turning light.</summary>
    public static UiNode Box() => PanelFrame.Panel<TVDiamondBoxPanel>("TVDiamondBoxPanel",
        Board("tv_box_title", "Diamond box pack")
            .Child(Light(-290, 320))
            .Child(UiBuild.Image("Box", "SpriteNew/box/5_0").Size(240, 240).Anchor(UiAnchor.Top).Pos(0, -290).PreserveAspect().RaycastTarget(false))
            .Child(PanelFrame.Body("Hint", "", 36).Anchor(UiAnchor.Top).Size(500, 56).Pos(0, -534).NoWrap().ShrinkToFit(24)));

    // the board of a pack: its title, the countdown under a clock at the top and the button at its foot
    private static UiNode Board(string titleTerm, string title) =>
        PanelFrame.Frame(640, 760, titleTerm, title)
            .Child(UiBuild.Image("Clock", "Sprite/Icon/clock").Size(48, 48).Anchor(UiAnchor.Top).Pos(-80, -96).PreserveAspect())
            .Child(PanelFrame.Body("Countdown", "60:00", 36).Anchor(UiAnchor.Top).Size(160, 56).Pos(30, -96))
            .Child(PanelFrame.Button("Offer", "button_green", 300, 100).Anchor(UiAnchor.Bottom).Pos(0, 70)
                .Child(UiBuild.Text("Text", "", 34).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f)
                    .Term("tv_take", "Take")));

    private static UiNode Slot(string name, float x) =>
        UiBuild.Node(name).Size(ItemTemplates.ItemCellSize, ItemTemplates.ItemCellSize).Pos(x, 0).Child(ItemTemplates.ItemCell());

    // confetti start above the board's middle and fall through it
    private static UiNode Confetti(string name, string sprite) =>
        UiBuild.Image(name, sprite).Size(40, 40).Pos(0, 330).RaycastTarget(false).Active(false);

    // the turning light: a point at its centre with the rays laid round it, so that it turns in place
    private static UiNode Light(float y, float size) =>
        UiBuild.Node("Flash").Size(0, 0).Anchor(UiAnchor.Top).Pos(0, y)
            .Child(UiBuild.Image("Rays", "Sprite/TV/Rays").Size(size, size).RaycastTarget(false));
}
