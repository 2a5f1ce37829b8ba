using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Guide;

/// <summary>The layouts of the tutorial's pointing hand and speech bubble on the guide overlay.</summary>
public static class TutorialTemplates
{
    /// <summary>The pointing hand's template.</summary>
    public const string HandPath = "UI/NewGuide/Hand";

    /// <summary>The speech bubble's template.</summary>
    public const string GuideContentPath = "UI/NewGuide/GuideContent";

    /// <summary>The guide description panel's path.</summary>
    public const string DescripPanelPath = "Panel/GuideDescripPanel";

    /// <summary>The hand's name on the overlay.</summary>
    public const string HandName = "Hand";

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(HandPath, () => UiBuild.Image(HandName, "Sprite/MainImage/tishi").Size(90, 90).RaycastTarget(false).Build());
        resources.RegisterTemplate(GuideContentPath, () => Bubble().Build());
        resources.RegisterTemplate(DescripPanelPath, () => DescripPanel().Build());
    }

    /// <summary>
    /// The guide description panel: the board "Bg" with the card "Content/DescBg" (icon, task, progress, reward and the
    /// finished mark) in a clipping window, the button "Accept" below it, and the input blocker "Mask" over everything.
    /// </summary>
    public static UiNode DescripPanel() => UiBuild.Panel("GuideDescripPanel").Add<GuideDescripPanel>().Child(UiBuild.Blocker())
        .Child(PanelFrame.Frame(640, 600, "gui_tas", "Guide").Do(go => go.Name = "Bg")
            .Child(UiBuild.Node("Content").Anchor(UiAnchor.Top).Size(580, 300).Pos(0, -110).Mask()
                .Child(UiBuild.Image("DescBg").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Stretch()
                    .Child(UiBuild.Image("ImageA").Size(150, 150).Anchor(UiAnchor.Left).Pos(24, 20).PreserveAspect().RaycastTarget(false))
                    .Child(UiBuild.Image("ImageB").Size(150, 150).Anchor(UiAnchor.Left).Pos(24, 20).PreserveAspect().RaycastTarget(false))
                    // the picture at the left, the task between it and the check mark of a finished guide, smaller where it is long
                    .Child(PanelFrame.Body("Desc", "", 32, TextAnchor.MiddleLeft).Anchor(UiAnchor.TopLeft).Pivot(0, 1).Size(255, 130).Pos(196, -20).ShrinkToFit(20))
                    .Child(PanelFrame.Body("Sub", "", 24, TextAnchor.MiddleLeft).Anchor(UiAnchor.TopLeft).Pivot(0, 1).Size(360, 40).Pos(196, -150).Active(false))
                    .Child(PanelFrame.Body("Progress", "0/0", 30).Anchor(UiAnchor.BottomLeft).Size(150, 44).Pos(24, 20))
                    .Child(UiBuild.Node("Reward").Anchor(UiAnchor.BottomRight).Size(220, 80).Pos(-140, 40)
                        .Child(UiBuild.Image("Image").Size(70, 70).Anchor(UiAnchor.Left).Pos(45, 0).PreserveAspect().RaycastTarget(false))
                        .Child(PanelFrame.Body("Count", "0", 32, TextAnchor.MiddleLeft).Anchor(UiAnchor.Left).Size(120, 44).Pos(150, 0)))
                    .Child(UiBuild.Image("Complete", "Sprite/Icon/check").Size(110, 110).Anchor(UiAnchor.TopRight).Pos(-12, -12).PreserveAspect().RaycastTarget(false).Active(false))))
            .Child(PanelFrame.Button("Accept", "button_green", 260, 90).Anchor(UiAnchor.Bottom).Pos(0, 80)))
        .Child(UiBuild.Image("Mask").Stretch().Color(new Color(0, 0, 0, 0)).Active(false));

    // the shopkeeper at the left of a speech box in the screen's upper part, clear of the top bar; it takes no taps
    private static UiNode Bubble() => UiBuild.Node("GuideContent").Anchor(UiAnchor.Top).Size(660, 220).Pos(0, -330)
        .Child(UiBuild.Image("DialogBg").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Stretch(130, 0, 0, 0).RaycastTarget(false)
            .Child(UiBuild.Text("DialogText", "", 30).Stretch(150, 20, 24, 20).Align(TextAnchor.MiddleLeft).TextColor(PanelFrame.Brown).RaycastTarget(false)))
        .Child(UiBuild.Image("Role", SpritePaths.Vessa).Anchor(UiAnchor.Left).Size(170, 200).Pos(90, 0).PreserveAspect().RaycastTarget(false));
}
