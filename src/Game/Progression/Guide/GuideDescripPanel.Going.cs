using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;
using EngineResources = FarmShop.Engine.Resources.Resources;
using GuideState = FarmShop.Game.Data.Player.PlayerData.GuideData;
using LocationType = FarmShop.Game.Progression.Tasks.LocationType;

namespace FarmShop.Game.Progression.Guide;

public partial class GuideDescripPanel
{
    /// <summary>The sorting order of the hand over the main character.</summary>
    public const int VessaHandOrder = 28000;

    /// <summary>Where the hand over the main character sits against her.</summary>
    public static readonly Vector3 VessaHandOffset = new(0.25f, 0.1f, 0);

    /// <summary>
    /// Leads the player to where an unfinished guide's task is done: opens the panel it needs or goes indoors or to
    /// the farm, and puts a pointing hand on the control to use. A dialogue guide plays its dialogue instead. Nothing
    /// for a guide already marked finished.
    /// </summary>
    public static void GoToStepTarget(GameGuideInfoData step)
    {
        ArgumentNullException.ThrowIfNull(step);
        if (GuideState.GetGuideStatus(step.Index) != 0)
        {
            return;
        }

        if (step.DialogIndex > 0)
        {
            ShowStepDialogue(step);
            return;
        }

        var main = MainPanel.Instance;
        switch (step.Kind())
        {
            case GuideStepKind.EquipmentLevel:
                OpenEquipment(step);
                if (step.ObjectIndex == FarmEquipment)
                {
                    main?.GoFarmScene(false);
                }
                else
                {
                    main?.GoIndoorScene(false);
                }

                break;
            case GuideStepKind.CropLevel:
                CropDescriptionPanel.Open(step.ObjectIndex, step.ObjectLevel);
                break;
            case GuideStepKind.DishUnlock:
                main?.GoIndoorScene(false);
                PointDishRow(step.ObjectIndex, "Unlock");
                break;
            case GuideStepKind.CookDishes:
                main?.GoIndoorScene(false);
                if (step.ObjectIndex > 0)
                {
                    PointDishRow(step.ObjectIndex, "MakeDish");
                }
                else
                {
                    PointGuideHand(main?.GameObject.FindChild("BottomLeft/Cooking"), LocationType.Up, true);
                }

                break;
            case GuideStepKind.Propaganda:
                main?.GoIndoorScene(false);
                PointGuideHand(main?.GameObject.FindChild("BottomArea/Proganda"), LocationType.Sloping, true);
                break;
            case GuideStepKind.SpeedUpAllCrops:
                main?.GoFarmScene(false);
                PointGuideHand(main?.GameObject.FindChild("BottomArea/SpeedUp"), LocationType.Left, true);
                break;
            case GuideStepKind.HarvestAll:
                main?.GoFarmScene(false);
                PointGuideHand(main?.GameObject.FindChild("BottomArea/Harvest"), LocationType.Left, true);
                break;
            case GuideStepKind.HarvestCrops:
                main?.GoFarmScene(false);
                break;
            case GuideStepKind.InfiniteTask:
                UIPanelManager.Instance.PushPanel<InfiniteTaskPanel>();
                break;
            case GuideStepKind.Adventure:
                main?.GoFarmScene(false);
                ShowCatThenPoint();
                break;
            case GuideStepKind.AutoBill:
                main?.GoIndoorScene(false);
                PointVessa();
                break;
        }
    }

    /// <summary>
    /// Plays a dialogue guide; when it ends the guide is finished and the index moves on by one without showing the
    /// next guide (the guide button does), and the adventure and endless-task guides point at their place.
    /// </summary>
    public static void ShowStepDialogue(GameGuideInfoData step)
    {
        ArgumentNullException.ThrowIfNull(step);
        NewGuideManager.PlayStepDialogue(step.DialogIndex, () =>
        {
            NewGuideManager.Instance?.EndCurrentGuide();
            Frame.Analytics.EventReporter.ReportGuideIndex(GuideState.CurrentGuideIndex);
            GuideState.CurrentGuideIndex += 1;
            var main = MainPanel.Instance;
            switch (step.Kind())
            {
                case GuideStepKind.Adventure:
                    main?.GoFarmScene(false);
                    ShowCatThenPoint();
                    break;
                case GuideStepKind.InfiniteTask:
                    main?.GoIndoorScene(false);
                    PointGuideHand(main?.GameObject.FindChild("TopRight/InfinitiTask"), LocationType.Left, true);
                    break;
            }
        });
    }

    /// <summary>
    /// The adventure step: the explorer cat walks onto the farm for the first time and the hand then points at its
    /// post. A cat already there (or none in the scene) gets the hand at once, so a second "go" still points.
    /// </summary>
    public static void ShowCatThenPoint()
    {
        static void Point() => PointGuideHand(GameManager.Instance?.mainView?.FindChild("Farm/Adventure"), LocationType.None, false);
        if (SceneServices.Find<IAdventureCatEntrance>() is { HasFirstShown: false } cat)
        {
            cat.FirstShow(Point);
        }
        else
        {
            Point();
        }
    }

    /// <summary>A pointing hand on a target: a control's by the location type, else a world hand just above the object's own drawing.</summary>
    public static GameObject? PointGuideHand(GameObject? target, LocationType location, bool isUI) => GuideHands.Show(target, location, isUI);

    /// <summary>The equipment whose guide is done on the farm.</summary>
    public const int FarmEquipment = 18;

    private static void OpenEquipment(GameGuideInfoData step)
    {
        switch (GameData.EquipDic.GetValueOrDefault(step.ObjectIndex)?.Type)
        {
            case EquipmentType.Equipment:
                UIPanelManager.Instance.PushPanel<EquipmentDescriptionPanel>(step.ObjectIndex, step.ObjectLevel);
                break;
            case EquipmentType.Decorate:
                DecorateEquipmentDesPanel.Open(step.ObjectIndex, step.ObjectLevel);
                break;
        }
    }

    // the cooking panel opened on the dish's list, scrolled to it when it lies below the fifth row, and a hand on its button
    private static void PointDishRow(int dish, string child)
    {
        var cooking = UIPanelManager.Instance.GetPanel<CookingPanel>();
        if (cooking?.GetDishUIObject(dish) is not { } row)
        {
            Log.Warning($"GuideDescripPanel: dish {dish} has no row in the cooking panel; nothing is opened.");
            return;
        }

        UIPanelManager.Instance.PushPanel<CookingPanel>(DishManager.IsRare(dish), row.Transform.SiblingIndex > 4, dish);
        PointGuideHand(row.FindChild(child), LocationType.Bottom, true);
    }

    private static void PointVessa()
    {
        if (GuideState.GuideAutoBill || Vessa.Instance is not { } vessa || vessa.GameObject.FindChild(GuideHands.HandName) != null)
        {
            return;
        }

        var hand = EngineResources.Instantiate(TaskTemplates.GuideHandPath, vessa.Transform);
        if (hand == null)
        {
            return;
        }

        hand.Name = GuideHands.HandName;
        hand.Transform.Position = vessa.Transform.Position + VessaHandOffset;
        hand.GetComponent<SpriteRenderer>()?.SortingOrder = VessaHandOrder;
    }
}
