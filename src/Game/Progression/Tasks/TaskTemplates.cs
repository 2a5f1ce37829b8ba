/*
 * Builds the node trees of the task panel, its rows and the pointing hands, and binds each to a
 * resource path. Register hands the registry one factory per path; the endless and seven-day
 * layouts come from their own template classes. Panel sets two Tab buttons above two Page lists,
 * and Row, which uses Bar, is the layout instantiated into those lists. Node names act as a
 * contract: TaskPanel finds its parts by paths such as "Bg/RewardPanel/Money", and its
 * null-tolerant lookups skip a renamed node without an error.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>The layouts of the task panels, their rows and the pointing hands.</summary>
public static class TaskTemplates
{
    /// <summary>The task panel's path.</summary>
    public const string TaskPanelPath = "Panel/TaskPanel";

    /// <summary>The endless board's path.</summary>
    public const string InfinitePanelPath = "Panel/InfiniteTaskPanel";

    /// <summary>The paid refresh's confirmation path.</summary>
    public const string RefreshConfirmPath = "Panel/InfiniteTaskRefreshConfirmPanel";

    /// <summary>The seven-day board's path.</summary>
    public const string DailyRewardPath = "Panel/DailyRewardPanel";

    /// <summary>The row of a daily task or an achievement.</summary>
    public const string TaskItemPath = "UI/TaskItem";

    /// <summary>The row of an endless task.</summary>
    public const string InfiniteItemPath = "UI/InfinitiTaskItem";

    /// <summary>The hand that points at an object of the world.</summary>
    public const string GuideHandPath = "UI/NewGuide/GuideHand";

    /// <summary>The hand that points at a button.</summary>
    public const string DishHandPath = "UI/NewGuide/DishHand";

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        // Rejects a null registry before the first registration, so the exception names the
        // parameter and no path is bound.
        ArgumentNullException.ThrowIfNull(resources);
        // The lambda leaves the building to the registry: Panel() and its sprite loads run when
        // the factory is invoked, not while this argument is passed. TasksFeature repeats the path
        // as a literal, so the two must change together.
        resources.RegisterTemplate(TaskPanelPath, () => Panel().Build());
        // One layout serves both tabs: TaskPanel.BuildRows instantiates this path once per id and
        // renames the copy to that id, such as "7", by which Row finds it again. Without this
        // template BuildRows logs a warning and leaves the list empty.
        resources.RegisterTemplate(TaskItemPath, () => Row().Build());
        resources.RegisterTemplate(InfinitePanelPath, () => InfiniteTaskTemplates.Board().Build());
        resources.RegisterTemplate(InfiniteItemPath, () => InfiniteTaskTemplates.Row().Build());
        resources.RegisterTemplate(RefreshConfirmPath, () => InfiniteTaskTemplates.Confirm().Build());
        resources.RegisterTemplate(DailyRewardPath, () => DailyRewardTemplates.Board().Build());
        // This hand points at world objects, so it draws through a SpriteRenderer instead of a UI
        // image.
        resources.RegisterTemplate(GuideHandPath, () => UiBuild.Node("GuideHand")
            .Add<SpriteRenderer>(s => s.Sprite = EngineResources.LoadSprite("Sprite/MainImage/tishi")).Build());
        // The hand lies over the button it points at, so it takes no raycasts; otherwise it could
        // catch the click meant for that button.
        resources.RegisterTemplate(DishHandPath, () => UiBuild.Image("DishHand", "Sprite/MainImage/tishi").Size(70, 70).RaycastTarget(false).Build());
    }

    /// <summary>The task panel: two tabs over two scrolling pages.</summary>
    public static UiNode Panel() => PanelFrame.Panel<TaskPanel>("TaskPanel",
        PanelFrame.Frame(680, 1000, "task", "Tasks")
            .Child(UiBuild.Node("Tab").Anchor(UiAnchor.Top).Size(600, 80).Pos(0, -100)
                .Child(UiBuild.Node("Content").Stretch()
                    .Child(Tab("DailyTask", "dai_tas", "Daily", -150))
                    .Child(Tab("Achievement", "ach", "Achievements", 150))))
            .Child(UiBuild.Node("Content").Stretch(30, 40, 30, 190)
                .Child(Page("DailyTask"))
                .Child(Page("Acheievement"))));

    /// <summary>A row: the text, the rewards, the bar and the four controls of its state.</summary>
    public static UiNode Row() => UiBuild.Node("TaskItem").Size(600, 150).LayoutSize(preferredHeight: 150)
        .Child(UiBuild.Image("Bg").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Stretch()
            .Child(PanelFrame.Body("TaskDesc", "", 24, TextAnchor.MiddleLeft).Anchor(UiAnchor.TopLeft).Size(370, 56).Pos(30, -8))
            .Child(Bar().Anchor(UiAnchor.Left).Size(220, 30).Pos(30, -8))
            .Child(UiBuild.Node("RewardPanel").Anchor(UiAnchor.BottomLeft).Size(370, 40).Pos(30, 8)
                .Child(UiBuild.Image("ImageMoney", "Sprite/Icon/coin").Size(36, 36).Anchor(UiAnchor.Left).Pos(0, 0).PreserveAspect())
                .Child(PanelFrame.Body("Money", "0", 24, TextAnchor.MiddleLeft).Anchor(UiAnchor.Left).Size(120, 40).Pos(44, 0))
                .Child(UiBuild.Image("ImageDiamond", "Sprite/Icon/diamond").Size(36, 36).Anchor(UiAnchor.Left).Pos(170, 0).PreserveAspect())
                .Child(PanelFrame.Body("Diamond", "0", 24, TextAnchor.MiddleLeft).Anchor(UiAnchor.Left).Size(120, 40).Pos(214, 0)))
            .Child(PanelFrame.Button("Button", "button_green", 160, 70, 28).Anchor(UiAnchor.Right).Pos(-30, 0)
                .Child(UiBuild.Text("Text", "", 28).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("rec", "Claim")))
            .Child(PanelFrame.Button("GrayButton", "button_gray", 160, 70, 28).Anchor(UiAnchor.Right).Pos(-30, 0).Interactable(false)
                .Child(UiBuild.Text("Text", "", 24).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("inc_pro", "In progress")))
            .Child(PanelFrame.Button("GoldButton", "button_blue", 160, 70, 28).Anchor(UiAnchor.Right).Pos(-30, 0)
                .Child(UiBuild.Text("Text", "", 28).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("go", "Go")))
            .Child(UiBuild.Image("Checked", "Sprite/Icon/check").Size(70, 70).Anchor(UiAnchor.Right).Pos(-30, 0).PreserveAspect()));

    /// <summary>A progress bar with its "Desc" text, as the task rows and the endless rows show it.</summary>
    public static UiNode Bar() => UiBuild.Node("ProgressBar")
        .Add<ProgressBar>()
        .Child(UiBuild.Image("BarBackground").Sprite(FrameSprites.Load("Sprite/Frame/bar_bg")).Sliced().Stretch().RaycastTarget(false)
            .Child(UiBuild.Image("Bar").Sprite(FrameSprites.Load("Sprite/Frame/bar_fill")).Stretch(4, 4, 4, 4).RaycastTarget(false)))
        .Child(UiBuild.Text("Desc", "0/0", 24).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f));

    /// <summary>
    /// TaskPanel.ChooseTab sets the button image's alpha to 1 or 0 and recolours TitleText, so both
    /// must stay under these names. With centres at -150 and 150 and a width of 280, the tabs leave
    /// a gap of 20. The badge starts hidden until SetTabBadges turns it on.
    /// </summary>
    private static UiNode Tab(string name, string term, string fallback, float x) =>
        UiBuild.Button(name).Sprite(FrameSprites.Load("Sprite/Frame/button_green")).Sliced().Color(Color.White).Size(280, 76).Pos(x, 0).Add<ExButton>()
            .Child(UiBuild.Text("TitleText", "", 32).Stretch().Align(TextAnchor.MiddleCenter).Term(term, fallback))
            .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(32, 32).Anchor(UiAnchor.TopRight).Pos(-4, -4).Active(false));

    /// <summary>
    /// Both pages stretch over the same area, so ChooseTab keeps one active at a time. The name
    /// must match TaskPanel's lookup path letter for letter. ScrollTop climbs two parents from the
    /// rows' Content to reach the ScrollRect, so the List/Viewport/Content nesting matters. Rows
    /// 150 high with spacing 12 start 162 apart.
    /// </summary>
    private static UiNode Page(string name) => UiBuild.Node(name).Stretch()
        .Child(UiBuild.Scroll("List", spacing: 12).Stretch());
}
