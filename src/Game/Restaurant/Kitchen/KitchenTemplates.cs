using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using EngineResources = FarmShop.Engine.Resources.Resources;
using FarmShop.Engine.Ui.Text;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>The kitchen's templates: the dish object, the cooking panel with its rows and queue icons, the upgrade and unlock panels.</summary>
public static class KitchenTemplates
{
    /// <summary>The dish object's path.</summary>
    public const string DishPath = "Object/BaseDish";

    /// <summary>The normal dish row's path.</summary>
    public const string DishItemPath = "UI/DishItem";

    /// <summary>The rare dish row's path.</summary>
    public const string RareDishItemPath = "UI/RareDishItem";

    /// <summary>A crop entry of a row.</summary>
    public const string CookCropItemPath = "UI/CookCropItem";

    /// <summary>An icon of the queue strip.</summary>
    public const string OrderDishPath = "UI/OrderDish";

    /// <summary>Registers every kitchen template.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(DishPath, BuildDish);
        resources.RegisterTemplate(DishItemPath, () => DishRow("DishItem", "SpriteNew/kuang1").Build());
        resources.RegisterTemplate(RareDishItemPath, () => DishRow("RareDishItem", "SpriteNew/kuang3").Build());
        resources.RegisterTemplate(CookCropItemPath, () => UiBuild.Node("CookCropItem").Size(110, 50).LayoutSize(110, 50)
            .Child(UiBuild.Image("Image").Size(44, 44).Anchor(UiAnchor.Left).Pos(24, 0).PreserveAspect().RaycastTarget(false))
            .Child(PanelFrame.Body("Text", "0/0", 24).Anchor(UiAnchor.Left).Pivot(0, 0.5f).Size(66, 44).Pos(48, 0)).Build());
        resources.RegisterTemplate(OrderDishPath, () => UiBuild.Image("OrderDish").Size(56, 56).LayoutSize(56, 56).PreserveAspect().RaycastTarget(false).Build());
        resources.RegisterTemplate("Panel/CookingPanel", () => Cooking().Build());
        resources.RegisterTemplate("Panel/DishUpgradePanel", () => KitchenPanelTemplates.Upgrade().Build());
        resources.RegisterTemplate("Panel/UnlockDishPanel", () => KitchenPanelTemplates.Unlock().Build());
    }

    /// <summary>The cooking panel: the queue strip, the speed-up button, the two tabs and their scrolling lists, and the dimming mask.</summary>
    public static UiNode Cooking() => PanelFrame.Panel<CookingPanel>("CookingPanel",
        PanelFrame.Frame(700, 1140, "coo_title", "Kitchen")
            .Child(UiBuild.Image("Order").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(620, 96).Anchor(UiAnchor.Top).Pos(0, -100)
                .Child(PanelFrame.Body("Count", "0", 28).Anchor(UiAnchor.Left).Pivot(0, 0.5f).Size(110, 60).Pos(14, 0).Term("coo_que", "{[count]}", ("count", 0)))
                .Child(UiBuild.Node("Content").Size(470, 64).Anchor(UiAnchor.Left).Pivot(0, 0.5f).Pos(128, 0)
                    .HorizontalLayout(-6, default, TextAnchor.MiddleLeft))
                .Child(PanelFrame.Body("More", "...", 34).Anchor(UiAnchor.Right).Size(50, 60).Pos(-30, 0)))
            // the speed-up stands in the row of the tabs, right of them, clear of the queue strip above
            .Child(PanelFrame.Button("SpeedUp", "button_blue", 180, 70, 26).Anchor(UiAnchor.Top).Pos(240, -238).Term("coo_spe", "Speed up")
                .Do(go => RectTransform.Of(go.FindChild("Text")!).Stretch(72, 0, 8, 0))
                .Do(go => OneLine(go.FindChild("Text")!.GetComponent<UiText>()!))
                .Child(UiBuild.Image("Image", "Sprite/Icon/ad").Size(40, 40).Anchor(UiAnchor.Left).Pos(28, 0).PreserveAspect()))
            .Child(Tab("NormalTab", -200, "coo_nor", "Dishes"))
            .Child(Tab("RareTab", 10, "coo_rar", "Rare"))
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Stretch(30, 40, 30, 300))
            .Child(UiBuild.Scroll("NormalScroll", spacing: 12, padding: new(8, 8, 8, 8)).Stretch(36, 46, 36, 306))
            .Child(UiBuild.Scroll("RareScroll", spacing: 12, padding: new(8, 8, 8, 8)).Stretch(36, 46, 36, 306).Active(false))
            .Child(UiBuild.Image("Mask").Stretch().Color(new Color(1, 1, 1, 0)).RaycastTarget(false).Active(false)));

    // a button's word on one line, smaller where a language needs more room
    private static void OneLine(UiText label)
    {
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.MinFontSize = 18;
    }

    private static UiNode Tab(string name, float x, string term, string fallback) =>
        UiBuild.Button(name).Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Color(Color.White).Size(200, 76).Anchor(UiAnchor.Top).Pos(x, -238)
            .Child(UiBuild.Text("TitleText", "", 30).Stretch().Align(TextAnchor.MiddleCenter).TextColor(PanelFrame.Brown).Term(term, fallback).RaycastTarget(false))
            .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(30, 30).Anchor(UiAnchor.TopRight).Pos(-4, -4).Active(false));

    // a row: the dish's icon on its level colour at the left; at its right, top to bottom, the name (a long one takes
    // two lines) and the price, the crops, the slider with its number bubble over it, and the two buttons (a locked
    // row shows the stars it needs where the price stands and its unlock button below); the slider's number shows in
    // the bubble only
    private static UiNode DishRow(string name, string frame) =>
        UiBuild.Image(name).Sprite(FrameSprites.Load(frame)).Sliced().Size(600, 280).LayoutSize(600, 280)
            .Child(UiBuild.Node("Edge").Size(170, 170).Anchor(UiAnchor.Left).Pos(20, 0)
                .Child(UiBuild.Image("Back").Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced().Stretch().RaycastTarget(false))
                .Child(UiBuild.Button("Icon").Size(130, 130).PreserveAspect()
                    .Child(UiBuild.Image("Lock", "Sprite/Icon/lock").Size(50, 50).Anchor(UiAnchor.BottomRight).Pos(-10, 10).RaycastTarget(false)))
                .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(30, 30).Anchor(UiAnchor.TopRight).Pos(-4, -4).Active(false)))
            .Child(PanelFrame.Body("Name", "", 26).Anchor(UiAnchor.TopLeft).Pivot(0, 1).Size(234, 60).Pos(206, -2).Align(TextAnchor.MiddleLeft).Term("", ""))
            .Child(UiBuild.Image("Price").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(140, 44).Anchor(UiAnchor.TopRight).Pos(-20, -8)
                .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(34, 34).Anchor(UiAnchor.Left).Pos(20, 0).PreserveAspect())
                .Child(PanelFrame.Body("Text", "0", 26).Stretch(40, 0, 4, 0)))
            .Child(UiBuild.Node("MergeCrop").Size(374, 46).Anchor(UiAnchor.TopLeft).Pivot(0, 1).Pos(206, -64)
                .HorizontalLayout(4, default, TextAnchor.MiddleLeft))
            .Child(UiBuild.Slider("Progress", 0, 10, 0, wholeNumbers: true).Size(260, 36).Anchor(UiAnchor.BottomLeft).Pos(264, 104)
                .Child(UiBuild.Image("Qipao").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(56, 38).Pos(0, 40).RaycastTarget(false)
                    .Child(PanelFrame.Body("Text", "0", 22).Stretch()))
                .Child(PanelFrame.Body("Count", "0", 22).Anchor(UiAnchor.Bottom).Size(60, 28).Pos(0, -18).Active(false))
                .Child(PanelFrame.Body("Min", "0", 22).Anchor(UiAnchor.Left).Size(30, 28).Pos(-38, 0))
                .Child(PanelFrame.Body("Max", "0", 22).Anchor(UiAnchor.Right).Size(44, 28).Pos(52, 0)))
            .Child(PanelFrame.Button("Make1", "button_green", 150, 70, 26).Anchor(UiAnchor.BottomRight).Pos(-216, 16).Term("mak_dis_count", "Make"))
            .Child(PanelFrame.Button("Make2", "button_green", 150, 70, 26).Anchor(UiAnchor.BottomRight).Pos(-36, 16).Term("mak_dis_some", "Make {[count]}", ("count", 5)))
            .Child(PanelFrame.Button("Unlock", "button_yellow", 240, 80, 30).Anchor(UiAnchor.BottomRight).Pos(-40, 24)
                .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(40, 40).Anchor(UiAnchor.Left).Pos(28, 0).PreserveAspect())
                .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(30, 30).Anchor(UiAnchor.TopRight).Pos(-4, -4).Active(false)))
            .Child(UiBuild.Image("RequireStar").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(140, 44).Anchor(UiAnchor.TopRight).Pos(-20, -8)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/star").Size(34, 34).Anchor(UiAnchor.Left).Pos(20, 0).PreserveAspect())
                .Child(PanelFrame.Body("Star", "0", 26).Stretch(40, 0, 4, 0)))
            .Add<DishItem>();

    // the dish on the table or a shelf, and its cover
    private static GameObject BuildDish()
    {
        var dish = new GameObject("BaseDish");
        dish.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        dish.AddComponent<SpriteRenderer>();
        var cover = new GameObject("Shadow");
        cover.Transform.SetParent(dish.Transform);
        cover.Transform.LocalPosition = BaseDish.CoverStart;
        var renderer = cover.AddComponent<SpriteRenderer>();
        renderer.Sprite = EngineResources.LoadSprite("Sprite/Frame/bar_bg");
        renderer.Color = new Color(0.55f, 0.55f, 0.6f, 0.9f);
        cover.SetActive(false);
        dish.AddComponent<BaseDish>();
        return dish;
    }
}
