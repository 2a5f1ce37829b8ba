using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;

using GuideState = FarmShop.Game.Data.Player.PlayerData.GuideData;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// Leads a new player through the game along the guide table. The first steps are the first-entry tutorial, shown
/// on a full-screen overlay whose one click area sits over the control to use (or as dialogues); it ends by
/// jumping to step <see cref="OpenGuideStart"/>, where the open guides begin, which the player reads and claims in
/// the <see cref="GuideDescripPanel"/>. Progress is stored as it changes, so a restarted game resumes the tutorial
/// at the first step of the group it was in.
/// </summary>
public sealed partial class NewGuideManager : Component
{
    /// <summary>The name of this manager's object part and of its entry in the loading order.</summary>
    public const string ManagerName = "NewGuideManager";

    /// <summary>The step the open guides begin at, once the first-entry tutorial is over.</summary>
    public const int OpenGuideStart = 21;

    /// <summary>The last open guide of a full guide table; once it is finished the guide button goes for good.</summary>
    public const int LastGuideIndex = 127;

    /// <summary>The equipment a first-equipment step gives, in order: the first shelf, the checkout counter and the cooking table.</summary>
    public List<int> FirstGiveEquipmentList = [1, 11, 12];

    /// <summary>The bill bubble shown before the pay step was reached, for that step's hand.</summary>
    public GameObject? payMoneyTrans;

    /// <summary>Seconds since the guide button's hand was last refreshed.</summary>
    public float handTimer;

    /// <summary>The index of the last open GuideState.</summary>
    public int lastGuideIndex = LastGuideIndex;

    /// <summary>The scene's guide manager, found on first use and cached.</summary>
    public static NewGuideManager? Instance => SceneLookup<NewGuideManager>.Instance;

    /// <summary>Whether the step at the current index is done by its counters; false when the index is not in the table.</summary>
    public bool IsCurrentGuideCompleted => GuideSteps.IsCompleted(CurrentStep);

    private static GameGuideInfoData? CurrentStep => GuideSteps.Find(PlayerData.GuideData.CurrentGuideIndex);

    /// <summary>Whether the step's task is done by its counters (see <see cref="GuideSteps.IsCompleted"/>).</summary>
#pragma warning disable IDE1006 // the game's operation keeps its name
    public bool isCompleted(GameGuideInfoData? step) => GuideSteps.IsCompleted(step);
#pragma warning restore IDE1006

    /// <summary>How far a counting step has got, never above its target.</summary>
    public int GetCurGuideProgress(GameGuideInfoData? step) => GuideSteps.Progress(step);

    /// <summary>
    /// The main panel was entered: while the first entry lasts, an interrupted tutorial restarts at the first step of
    /// its group. Nothing while the game skips the tutorial (<see cref="GameManager.EndFirstEntryOnLoad"/>), the first entry is over or the index is not in the table.
    /// </summary>
    public void FirstEnterGuideCheck()
    {
        if (GameManager.EndFirstEntryOnLoad || !PlayerData.IsOpen || !PlayerData.GuideData.FirstEnterGame || CurrentStep is not { } step)
        {
            return;
        }

        if (step.Type == 0 && PlayerData.GuideData.GetGuideStatus(step.StartIndex) == 0)
        {
            PlayerData.GuideData.CurrentGuideIndex = step.StartIndex;
            ShowCurrentStep();
        }
    }

    /// <summary>
    /// The guide button: shows the current open guide in the description panel. A step already finished is skipped
    /// over to the next one; nothing when the index is not in the table or the panel is already on top.
    /// </summary>
    public void ShowOpenGuide()
    {
        if (CurrentStep is not { } step)
        {
            return;
        }

        if (PlayerData.GuideData.GetGuideStatus(step.Index) != 0)
        {
            GoNextNewGuide();
            return;
        }

        if (UIPanelManager.Instance.GetTopPanel() is GuideDescripPanel)
        {
            return;
        }

        UIPanelManager.Instance.PushPanel<GuideDescripPanel>(step.Index);
    }

    /// <summary>
    /// Moves to the next step of the table, resetting the guide counters, and shows it (a tutorial step at once, an
    /// open guide in its panel). False, and the index unchanged, when the table has no next step.
    /// </summary>
    public bool GoNextNewGuide()
    {
        EventReporter.ReportGuideIndex(GuideState.CurrentGuideIndex);
        var next = GuideState.CurrentGuideIndex + 1;
        if (GuideSteps.Find(next) is not { } step)
        {
            return false;
        }

        GuideState.CurrentGuideIndex = next;
        // the catalogue comes with its own step, so the main interface is set again from that step on
        if (next >= GameData.Global.Common.ShowCatalogStep)
        {
            MainPanel.Instance?.ShowHideMainUI();
        }

        GuideState.GuidePropagandaTimes = 0;
        GuideState.GuideTotalCropSpeed = false;
        GuideState.GuideHarvestCrop = 0;
        GuideState.GuideTotalHarvest = false;
        GuideState.GuideCookingDish = 0;
        if (step.Kind() == GuideStepKind.CookDishes && step.ObjectIndex > 0)
        {
            GuideState.SetGuideDishCount(step.ObjectIndex, 0);
        }

        if (step.Type == 0)
        {
            ShowCurrentStep();
        }
        else
        {
            ShowOpenGuide();
        }

        return true;
    }

    /// <summary>Marks the current step's group finished; after the last open guide the guide button goes.</summary>
    public void EndCurrentGuide()
    {
        if (CurrentStep is not { } step)
        {
            return;
        }

        PlayerData.GuideData.SetGuideStatus(step.StartIndex, 1);
        if (step.Index == lastGuideIndex)
        {
            GuideButton()?.SetActive(false);
        }
    }

    /// <summary>Restarts the wait of the guide button's hand (the button calls it after showing the guide).</summary>
    public void ResetDeltaTime() => handTimer = 0;

    /// <summary>Shows the guide button's hand when the current step is an open guide that asks for it.</summary>
    public void RefreshGuideButtonHand()
    {
        handTimer = 0;
        if (CurrentStep is { Type: 1 } && MainPanel.Instance is { } main
            && main.GameObject.FindChild("TopRight/NewGuide/guideHand") is { } hand)
        {
            hand.SetActive(!main.isProductGuide);
        }
    }

    /// <summary>When the last open guide is finished, the guide button is hidden from the start.</summary>
    protected internal override void Start()
    {
        lastGuideIndex = LastOpenGuide();
        if (AreGuidesOver())
        {
            GuideButton()?.SetActive(false);
        }
    }

    /// <summary>
    /// Whether every open guide is behind: the current one is the last (<see cref="LastGuideIndex"/>, or the table's
    /// last step when the table ends before it) and it is finished.
    /// </summary>
    public static bool AreGuidesOver() => PlayerData.IsOpen && PlayerData.GuideData.CurrentGuideIndex >= LastOpenGuide()
        && PlayerData.GuideData.GetGuideStatus(PlayerData.GuideData.CurrentGuideIndex) == 1;

    // a shorter table ends the open guides at its own last step, so that the button does not stay for nothing
    private static int LastOpenGuide() =>
        GameData.GuideInfoDic.Count == 0 ? LastGuideIndex : Math.Min(LastGuideIndex, GameData.GuideInfoDic.Keys.Max());

    /// <summary>The guide button's hand waits longer the further the guide has got (index / 3 seconds).</summary>
    protected internal override void Update()
    {
        if (!PlayerData.IsOpen)
        {
            return;
        }

        handTimer += Time.DeltaTime;
        if (handTimer >= PlayerData.GuideData.CurrentGuideIndex / 3)
        {
            RefreshGuideButtonHand();
        }
    }

    private static GameObject? GuideButton() => MainPanel.Instance?.GameObject.FindChild("TopRight/NewGuide");

    private void Later(float seconds, Action task) => TimeHelper.Schedule(this, seconds, task);

    private static void Guarded(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error($"NewGuideManager: {what} failed; the guide goes on.", e);
        }
    }
}
