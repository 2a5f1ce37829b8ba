using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// The guides that events start: the workshop's guide, which the first visit to the workshop with enough stars
/// starts and which walks the player through unlocking it, making and collecting a product, and taking and
/// delivering an order (steps 0 to 10). Its step is not saved: an unfinished guide starts over, with the workshop
/// locked again, after a restart. Also the helpers that point: the hand, the hole mask with its click area and the
/// dialogue that finishes a step.
/// </summary>
public sealed partial class TriggerGuideManager : Component, ITriggerGuide
{
    /// <summary>The order board.</summary>
    public const int OrderBoardIndex = 22;

    /// <summary>The delivery truck.</summary>
    public const int TruckIndex = 25;

    /// <summary>The snacks machine.</summary>
    public const int SnacksIndex = 29;

    /// <summary>The crop item given for the first product, and how many.</summary>
    public const int FirstProductCrop = 1003;

    /// <summary>How many units of <see cref="FirstProductCrop"/> the guide gives.</summary>
    public const int FirstProductCropCount = 5;

    /// <summary>The step after the last one; from there on nothing is shown.</summary>
    public const int LastStep = 10;

    /// <summary>The saved guide step once the sign's unlock has given the workshop's first pieces.</summary>
    public const int UnlockedGuideStep = 2;

    /// <summary>The one world hand of the guide under the main view.</summary>
    public const string ProductHandName = "ProductHand";

    /// <summary>The workshop sign's path under the main view.</summary>
    public const string UnlockPath = "Workhouse/Unlock";

    /// <summary>The snacks machine's path under the main view.</summary>
    public const string SnacksPath = "Workhouse/Snacks";

    /// <summary>The order board's path under the main view.</summary>
    public const string OrderFormPath = "Workhouse/OrderForm";

    /// <summary>The main panel's button that collects the finished products.</summary>
    public const string HarvestProductPath = "BottomArea/HarvestProduct";

    /// <summary>The dialogues of steps 0, 2, 4 and 6; then the truck's (17) and the delivered order's (18).</summary>
    public static readonly int[] StepDialogs = [13, 14, 15, 16];

    /// <summary>The dialogue shown a second after the truck left with the guide's order.</summary>
    public const int TruckDialog = 17;

    /// <summary>The dialogue shown when the guide's order has been delivered.</summary>
    public const int DeliveredDialog = 18;

    /// <summary>The guide's step; 0 when the scene starts.</summary>
    public int step;

    /// <summary>The guide overlay made for a mask; made again when missing.</summary>
    public GameObject? guidePanel;

    /// <summary>The scene's trigger guide manager, found on first use and cached.</summary>
    public static TriggerGuideManager? Instance => SceneLookup<TriggerGuideManager>.Instance;

    /// <summary>Whether the workshop's guide still waits to be finished.</summary>
    public static bool IsRunning => !PlayerData.GuideData.FinishProductGuide;

    /// <inheritdoc />
    public void StartProductGuide()
    {
        if (PlayerData.Star >= GameData.Global.Workhouse.UnlockStar && IsRunning)
        {
            ShowGuide();
        }
    }

    /// <summary>Shows the current step: a dialogue, a hand on what to tap, or nothing while it waits for an event.</summary>
    public void ShowGuide()
    {
        switch (step)
        {
            case 0:
                ShowDialog(StepDialogs[0]);
                break;
            case 1:
                ShowWorldHand(UnlockPath);
                break;
            case 2:
            case 4:
            case 6:
                HideHand();
                ShowDialog(StepDialogs[step / 2]);
                break;
            case 3:
                SetWorldTappable(SnacksIndex, true);
                ShowWorldHand(SnacksPath);
                break;
            case 5:
                HideHand();
                SetWorldTappable(SnacksIndex, false);
                ShowHarvestMask();
                break;
            case 7:
            case LastStep:
                SetWorldTappable(OrderBoardIndex, true);
                ShowWorldHand(OrderFormPath);
                break;
            case 8:
                HideHand();
                break;
        }
    }

    /// <inheritdoc />
    public void FinishStepGuide()
    {
        if (step == 1)
        {
            OpenWorkshop();
        }
        else if (step == LastStep)
        {
            EndGuide();
        }

        step++;
        ShowGuide();
    }

    /// <summary>
    /// Shows a dialogue whose end finishes the current step. The guide's own dialogues are shown only at their own
    /// step (the truck's 17 at step 8, the delivered order's 18 at step 9, and so on): one asked for out of turn, such
    /// as a truck sent before the guide reached its orders, is left out with a log line.
    /// </summary>
    public void ShowDialog(int dialogIndex)
    {
        if (StepOfDialog(dialogIndex) is { } own && own != step)
        {
            Log.Info($"TriggerGuideManager: dialogue {dialogIndex} belongs to step {own}, not to step {step}; it is not shown.");
            return;
        }

        if (DialogueManager.Instance is { } dialogues)
        {
            dialogues.ShowDialogue(dialogIndex, FinishStepGuide);
        }
        else
        {
            Log.Warning($"TriggerGuideManager: no dialogue manager; dialogue {dialogIndex} is skipped.");
            FinishStepGuide();
        }
    }

    /// <summary>The step a dialogue of the guide belongs to; null for any other dialogue.</summary>
    public static int? StepOfDialog(int dialogIndex) => dialogIndex switch
    {
        TruckDialog => 8,
        DeliveredDialog => 9,
        _ when Array.IndexOf(StepDialogs, dialogIndex) is var i and >= 0 => i * 2,
        _ => null,
    };

    /// <summary>
    /// Masks everything but <paramref name="clickBtn"/> on the guide overlay, with the interface hand placed by
    /// <paramref name="locationType"/>; a tap in the hole presses the button, removes the overlay and finishes the step.
    /// Only the steps that wait for such a tap (3, 5, 7 and 10) take a mask: at any other step it is refused with a log
    /// line, so that a panel opened out of turn cannot skip a step.
    /// </summary>
    public void ShowMask(GameObject clickBtn, LocationType locationType)
    {
        if (step is not (3 or 5 or 7 or LastStep) || !IsRunning)
        {
            Log.Info($"TriggerGuideManager: no mask is wanted at step {step}.");
            return;
        }

        if (clickBtn.GetComponent<RectTransform>() is not { } target)
        {
            return;
        }

        if (guidePanel == null || guidePanel.IsDestroyed)
        {
            guidePanel = GuideOverlay.CreateGuidePanel();
        }

        if (guidePanel == null)
        {
            return;
        }

        var area = GuideOverlay.MaskButton(target, FinishStepGuide);
        if (area != null)
        {
            ShowFingerAnim(area.GameObject, locationType, true);
        }
    }

    /// <summary>
    /// Puts a pointing hand on <paramref name="target"/>, unless it carries one ("guideHand") already: on a button the
    /// interface hand placed by <paramref name="fingerType"/>, in the world the one shared "ProductHand", moved there.
    /// </summary>
    public GameObject? ShowFingerAnim(GameObject? target, LocationType fingerType, bool isUI)
    {
        if (target == null || target.FindChild(Tasks.GuideHands.HandName) != null)
        {
            return null;
        }

        return isUI ? Tasks.GuideHands.Show(target, (Tasks.LocationType)(int)fingerType, true) : MoveProductHand(target);
    }

    /// <summary>Switches on every button under <paramref name="parent"/>; a button's own children are left as they are.</summary>
    public static void EnableBtnClickable(GameObject? parent) => SetButtonsClickable(parent, true);

    /// <summary>Resets an unfinished workshop to its locked state before the equipment reads the save; what the player bought before the guide's unlock stays.</summary>
    protected internal override void Awake()
    {
        var finished = !IsRunning;
        if (MainViewChild(UnlockPath) is { } sign)
        {
            sign.SetActive(!finished);
        }

        if (finished)
        {
            return;
        }

        // before the guide's unlock has run, a piece standing in the workshop was bought from the equipment list and
        // stays the player's: taking it back would sell it, and its stars, again
        var unlocked = PlayerData.GuideData.CurrentProductGuideGuideStep >= UnlockedGuideStep;
        foreach (var index in (int[])[OrderBoardIndex, TruckIndex, SnacksIndex])
        {
            if (unlocked || !PlayerData.IsEquipmentBought(index, 0))
            {
                PlayerData.SetEquipmentLevel(index, -1);
            }
        }

        PlayerData.SetCarStatus(TruckIndex, false);
        PlayerData.ClearOrderData();
    }

    // step 1: the sign goes, the workshop's first machine, board and truck are given, and the guide takes the screen
    private void OpenWorkshop()
    {
        MainViewChild(UnlockPath)?.SetActive(false);
        if (EquipmentManager.Instance is { } equipment)
        {
            equipment.UpgradeEquipment(OrderBoardIndex, 0);
            equipment.UpgradeEquipment(SnacksIndex, 0);
            equipment.BuyDecorateEquipment(TruckIndex, 0);
        }

        PlayerData.GuideData.CurrentProductGuideGuideStep = UnlockedGuideStep;
        if (MainPanel.Instance is { } main)
        {
            main.isProductGuide = true;
        }

        SetGuideEquipmentTappable(false);
        ItemInventory.AddItems(FirstProductCrop, FirstProductCropCount, true);
        SetButtonsClickable(MainPanel.Instance?.GameObject, false);
    }

    // step 10: the workshop is the player's
    private void EndGuide()
    {
        PlayerData.GuideData.FinishProductGuide = true;
        if (MainPanel.Instance is { } main)
        {
            main.isProductGuide = false;
        }

        SetGuideEquipmentTappable(true);
        EnableBtnClickable(MainPanel.Instance?.GameObject);
        if (MainViewChild(ProductHandName) is { } hand)
        {
            GameObject.Destroy(hand);
        }

        EventReporter.ReportUnlockProductScene();
    }

    private void ShowHarvestMask()
    {
        if (MainPanel.Instance?.GameObject.FindChild(HarvestProductPath) is not { } harvest)
        {
            Log.Warning("TriggerGuideManager: the main panel has no " + HarvestProductPath + "; the step waits.");
            return;
        }

        harvest.SetActive(true);
        if (harvest.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
        }

        ShowMask(harvest, LocationType.Left);
    }
}
