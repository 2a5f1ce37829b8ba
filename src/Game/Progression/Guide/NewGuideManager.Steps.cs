using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.TvShop.Rewards;
using GuideState = FarmShop.Game.Data.Player.PlayerData.GuideData;

namespace FarmShop.Game.Progression.Guide;

public sealed partial class NewGuideManager
{
    /// <summary>Seconds a "Delay" step waits after its overlay before its content shows.</summary>
    public const float StartDelay = 0.6f;

    /// <summary>Seconds a tap-a-crop step waits before its hand shows.</summary>
    public const float CropHandDelay = 1f;

    /// <summary>The name of the full-screen click area of a pay step shown before any bill.</summary>
    public const string TempClickPanelName = "tempClickPanel";

    /// <summary>The start event of a step whose content shows <see cref="StartDelay"/> after its overlay.</summary>
    public const string DelayEvent = GuideStartEvents.Delay;

    /// <summary>
    /// The start event of a step whose content waits until a dish stands on a shelf, so that the customer it calls
    /// finds something to buy.
    /// </summary>
    public const string DishOnShelfEvent = GuideStartEvents.DishOnShelf;

    /// <summary>Seconds between the looks at the shelves of a step that waits for a dish.</summary>
    public const float ShelfLookInterval = 0.5f;

    /// <summary>The name of a step's click area on the overlay.</summary>
    public const string ClickAreaName = "GuideButton";

    // taps of the propaganda button while the pay step waits, for the shopkeeper's hints
    [NotCloned]
    private int payStepTaps;

    /// <summary>
    /// Shows the step at the current index: a dialogue step plays its dialogue and completes when it ends; any
    /// other step gets the guide overlay, its content built at once or <see cref="StartDelay"/> later. Nothing when
    /// the index is not in the table.
    /// </summary>
    public void ShowCurrentStep()
    {
        if (CurrentStep is not { } step)
        {
            Log.Warning($"NewGuideManager: step {GuideState.CurrentGuideIndex} is not in the guide table; nothing is shown.");
            return;
        }

        if (step.DialogIndex >= 1 && step.ClickType == 0)
        {
            PlayDialogue(step.DialogIndex, () => CompleteStep(step));
            return;
        }

        CloseOverlay(GuideOverlay.Find());
        if (GuideOverlay.CreateGuidePanel() is not { } overlay)
        {
            return;
        }

        switch (step.StartEvent)
        {
            case DelayEvent:
                Later(StartDelay, () => ShowGuidePanelContent(step, overlay));
                break;
            case DishOnShelfEvent:
                WaitForDishOnShelf(step, overlay);
                break;
            default:
                if (step.StartEvent.Length > 0)
                {
                    Log.Warning($"NewGuideManager: step {step.Index} has the unknown start event {step.StartEvent}; it shows at once.");
                }

                ShowGuidePanelContent(step, overlay);
                break;
        }
    }

    /// <summary>Builds a step's content on its overlay, by the step's kind.</summary>
    public void ShowGuidePanelContent(GameGuideInfoData step, GameObject overlay)
    {
        if (overlay.IsDestroyed)
        {
            return;
        }

        switch (step.Kind())
        {
            case GuideStepKind.RewardPanel:
                CloseOverlay(overlay);
                ShowStepReward(step);
                return;
            case GuideStepKind.TapCrop:
                Later(CropHandDelay, () => ShowCropStep(step, overlay));
                return;
            case GuideStepKind.PayBill:
                ShowPayStep(step, overlay);
                return;
        }

        var mask = step.MaskType == 1 ? GuideOverlay.CreateRectMask(overlay) : null;
        var area = GuideOverlay.CreateGuideButton(overlay);
        var target = FindStepTarget(step);
        if (step.DialogIndex >= 1)
        {
            ShowStepBubble(step, overlay);
        }

        if (area == null)
        {
            return;
        }

        area.GameObject.Name = ClickAreaName;
        FitGuideButton(step, area, target);
        if (mask != null && area.GetComponent<RectTransform>() is { } hole)
        {
            mask.SetTarget(hole);
        }

        if (step.FingerType > 0)
        {
            ShowStepHand(step, area.GameObject, overlay, HandPlacement.Rectangle);
        }

        area.OnClick.AddListener(() =>
        {
            Log.Info("ShowRectMask button click");
            CloseOverlay(overlay);
            target?.GetComponent<Button>()?.Invoke();
            CompleteStep(step);
        });
    }

    /// <summary>
    /// Completes a step: gives the first equipment, pays the step's reward once the first entry is over, and moves
    /// on; the last step of the first-entry tutorial ends it and jumps to <see cref="OpenGuideStart"/>.
    /// </summary>
    public void CompleteStep(GameGuideInfoData step)
    {
        if (step.Kind() == GuideStepKind.FirstEquipment)
        {
            Guarded("the first equipment", GiveFirstEquipment);
        }

        if (!GuideState.FirstEnterGame)
        {
            PayStepReward(step);
        }

        if (step.NextIndex != 0)
        {
            GoNextNewGuide();
            return;
        }

        EndFirstEntry(step);
    }

    /// <summary>
    /// A customer's bill bubble shows during the first entry: on the pay step the hand goes to it and the full-screen
    /// click area goes; before that step the bubble is kept for it.
    /// </summary>
    public void HowPayMoneyHand(GameObject? bubble)
    {
        if (bubble == null)
        {
            return;
        }

        var overlay = GuideOverlay.Find();
        if (CurrentStep is { } step && step.Kind() == GuideStepKind.PayBill)
        {
            payMoneyTrans = null;
            if (overlay != null)
            {
                ShowStepHand(step, bubble, overlay, HandPlacement.Screen);
                if (overlay.FindChild(TempClickPanelName) is { } temp)
                {
                    GameObject.Destroy(temp);
                }
            }

            return;
        }

        payMoneyTrans = bubble;
    }

    /// <summary>
    /// The event a step waits for outside its overlay happened (a customer paid, the tutorial's crop was tapped):
    /// the overlay goes and the current step completes. Only a pay step or a tap-a-crop step is completed this way,
    /// so that a payment during another step cannot skip it.
    /// </summary>
    public void OnClickEventExcute()
    {
        if (CurrentStep is not { } step || step.Kind() is not (GuideStepKind.PayBill or GuideStepKind.TapCrop))
        {
            return;
        }

        CloseOverlay(GuideOverlay.Find());
        payMoneyTrans = null;
        CompleteStep(step);
    }

    /// <summary>
    /// A tap of the propaganda button during the first entry: while the pay step waits, the shopkeeper gives her
    /// hints on the first, fifth and tenth tap.
    /// </summary>
    public void OnTutorialPropaganda()
    {
        if (CurrentStep?.Kind() != GuideStepKind.PayBill)
        {
            return;
        }

        payStepTaps++;
        var hint = payStepTaps switch
        {
            1 => "pro_gui_hin_1",
            5 => "pro_gui_hin_2",
            10 => "pro_gui_hin_3",
            _ => null,
        };
        if (hint != null)
        {
            Vessa.Instance?.ShowBubble(GameManagerLinks.Translate(hint), false, 2);
        }
    }

    private void WaitForDishOnShelf(GameGuideInfoData step, GameObject overlay)
    {
        if (overlay.IsDestroyed)
        {
            return;
        }

        var store = StoreManager.Instance;
        if (store == null || store.shelfList.Exists(shelf => shelf.CurrentDishesCount() > 0))
        {
            ShowGuidePanelContent(step, overlay);
            return;
        }

        Later(ShelfLookInterval, () => WaitForDishOnShelf(step, overlay));
    }

    // the crop lies in the world, under the overlay that holds every other tap: once the farm has come into view, a
    // click area over the crop hands the tap to it, and the crop's own click completes the step
    private void ShowCropStep(GameGuideInfoData step, GameObject overlay)
    {
        if (overlay.IsDestroyed || GuideOverlay.CreateGuideButton(overlay) is not { } area)
        {
            return;
        }

        area.GameObject.Name = ClickAreaName;
        if (CropManager.Instance?.Crop(step.ObjectIndex) is not { } crop)
        {
            Log.Warning($"NewGuideManager: step {step.Index} finds no crop {step.ObjectIndex}; its click area covers the screen.");
            area.OnClick.AddListener(() =>
            {
                CloseOverlay(overlay);
                CompleteStep(step);
            });
            return;
        }

        FitToWorldObject(area, crop.GameObject);
        area.OnClick.AddListener(crop.OnCropClick);
        ShowStepHand(step, crop.GameObject, overlay, HandPlacement.Screen);
    }

    // a pay step points at the bill kept from before it; without one a tap anywhere asks the player to wait, once
    private void ShowPayStep(GameGuideInfoData step, GameObject overlay)
    {
        LetTapsThrough(overlay);
        if (payMoneyTrans is { IsDestroyed: false, ActiveInHierarchy: true } bubble)
        {
            ShowStepHand(step, bubble, overlay, HandPlacement.Screen);
            return;
        }

        if (GuideOverlay.CreateGuideButton(overlay) is not { } area)
        {
            return;
        }

        area.GameObject.Name = TempClickPanelName;
        area.OnClick.AddListener(() =>
        {
            Vessa.Instance?.SayWait();
            GameObject.Destroy(area.GameObject);
        });
    }

    // the reward is stored in one write with the mark of its step, so that a step replayed after a quit or a kill
    // before the take goes on without paying again
    private void ShowStepReward(GameGuideInfoData step)
    {
        if (GuideState.PaidRewardStep == step.Index)
        {
            Log.Info($"NewGuideManager: the reward of step {step.Index} was paid before; the step goes on without it.");
            FinishRewardStep(step);
            return;
        }

        RewardsPanel.Open(
            [new KeyValuePair<int, int>(step.RewardIndex, step.RewardCount)],
            () => FinishRewardStep(step),
            () => GuideState.PaidRewardStep = step.Index);
    }

    private void FinishRewardStep(GameGuideInfoData step)
    {
        Guarded("the first dish and crop", () =>
        {
            if (PlayerData.GetDishLevel(FirstDish) == 0)
            {
                DishManager.Instance?.UnlockDish(FirstDish);
            }

            if (PlayerData.GetCropLevel(BaseCrop.TutorialCrop) == 0)
            {
                CropManager.Instance?.UpgradeCrop(BaseCrop.TutorialCrop, 0);
            }
        });
        CompleteStep(step);
    }

    private void GiveFirstEquipment()
    {
        var equipment = EquipmentManager.Instance;
        foreach (var key in FirstGiveEquipmentList)
        {
            switch (GameData.EquipDic.GetValueOrDefault(key)?.Type)
            {
                case EquipmentType.Equipment:
                    equipment?.UpgradeEquipment(key, 0);
                    break;
                case EquipmentType.Decorate:
                    equipment?.BuyDecorateEquipment(key, 0);
                    break;
            }
        }
    }

    private static void PayStepReward(GameGuideInfoData step)
    {
        var item = ResourceLoader.GetRewardItem(step.RewardIndex);
        switch (item.ItemType)
        {
            case ItemType.Money:
                ItemInventory.AddItems(item, step.RewardCount, MoneyIcons, ScreenCentre, false);
                break;
            case ItemType.NormalCrop or ItemType.RareCrop:
                ItemInventory.AddItems(step.RewardIndex, step.RewardCount, true);
                break;
        }
    }

    private void EndFirstEntry(GameGuideInfoData step)
    {
        GuideState.FirstEnterGame = false;
        CustomerManager.Instance?.StartAutoSolicit();
        Vessa.Instance?.isShowEmoji = true;
        GuideState.SetGuideStatus(step.StartIndex, 1);
        GuideState.CurrentGuideIndex = OpenGuideStart;
        MainPanel.Instance?.ShowHideMainUI();
        GameManager.Instance?.CheckVesionReward();
        Later(1f, RefreshGuideButtonHand);
        Log.Info("NewGuideManager: the first-entry tutorial is over; the open guides begin.");
    }

    // an overlay on its way out loses its name at once, so that the next step's lookups find only the new one
    private static void CloseOverlay(GameObject? overlay)
    {
        if (overlay == null)
        {
            return;
        }

        overlay.Name = GuideOverlay.PanelName + " (closed)";
        overlay.SetActive(false);
        GameObject.Destroy(overlay);
    }

    // the overlay's own image catches every tap; steps done in the world let taps reach it
    private static void LetTapsThrough(GameObject overlay)
    {
        if (overlay.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = false;
        }
    }
}
