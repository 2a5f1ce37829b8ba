using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Transitions;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Frame.Widgets;
using FarmShop.Game.MainScreen;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// The screen of a trip over the map: the power bar, the target crops with their progress, the items left on the
/// cell, four arrows to the neighbouring cells and the way home. A move into a cell not yet walked costs power; a
/// cleared map is celebrated and finishes the trip by itself. Finishing saves the rewards when every target was
/// reached, reports the trip, and fades back to the farm while the cat walks home.
/// </summary>
public class AdventurePanel : BasePanel, IToastLayer, IAdventureMapView
{
    /// <summary>The row template of a target.</summary>
    public const string TargetRowPath = "UI/AdventureProgress";

    /// <summary>Seconds a move keeps the arrows from taking another tap.</summary>
    public const float MoveLock = 1;

    /// <summary>Seconds between two steps of the falling power bar, and the steps it falls in.</summary>
    public const float PowerStepTime = 0.05f, PowerSteps = 20;

    /// <summary>Seconds the banner of a cleared map grows, and the wait after it until the trip finishes by itself.</summary>
    public const float BannerTime = 1, AutoFinishDelay = 2;

    /// <summary>Seconds after a successful trip until its rewards are shown on the farm.</summary>
    public const float RewardDelay = 3;

    /// <summary>Seconds of the white fade home.</summary>
    public const float FadeTime = 0.5f;

    /// <summary>The four move buttons and the way home.</summary>
    public Button? topBtn, leftBtn, rightBtn, bottomBtn, goFarmBtn;

    /// <summary>The power bar, a filled image.</summary>
    public Image? powerProgress;

    /// <summary>The list of targets.</summary>
    public Transform? targetContent;

    /// <summary>The text of the items left on the cell.</summary>
    public UiText? clearTips;

    /// <summary>The banner of a cleared map.</summary>
    public GameObject? allClear;

    /// <summary>The confirmation shown when leaving early, with the text "tips/Text".</summary>
    public GameObject? tipsPanel;

    /// <summary>A move tap is accepted.</summary>
    public bool canMove;

    /// <summary>The map was cleared and the trip waits to be finished.</summary>
    public bool isFinishPending;

    // the bar's fall: where it goes and how much each step lowers it
    [NotCloned]
    private float powerTarget = 1, powerStep, powerTimer;

    [NotCloned]
    private bool isFinished, isCelebrated;

    [NotCloned]
    private GameObject? fireworks;

    /// <summary>The open map panel, if any.</summary>
    public static AdventurePanel? Instance => SceneLookup<AdventurePanel>.Instance;

    private static AdventureMapManager? Map => AdventureMapManager.Instance;

    /// <summary>The map has faded in: the cat is away, the arrows and the targets are shown and moves are taken.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        UIFit.UITargetFit(GameObject);
        PlayerData.AdventureStatus = AdventureManager.StatusAway;
        AdventureViews.Cat?.RefreshBubbleByStatus();
        (isFinished, isCelebrated, isFinishPending) = (false, false, false);
        allClear?.SetActive(false);
        tipsPanel?.SetActive(false);
        GameObject.FindChild("ExitArea")?.SetActive(false);
        if (powerProgress != null)
        {
            // a trip picked up from the save goes on with the power it had
            powerProgress.FillAmount = AdventureManager.Instance is { PowerAll: > 0 } manager ? Math.Clamp(manager.power / manager.PowerAll, 0, 1) : 1;
            powerStep = 0;
        }

        UpdateBtnStatus();
        BuildTargets();
        canMove = true;
    }

    /// <summary>Shows each arrow that leads to a cell, and the way home.</summary>
    public void UpdateBtnStatus()
    {
        foreach (var (button, direction) in Arrows())
        {
            button?.GameObject.SetActive(Map?.isHaveMapItem(direction) == true);
        }

        goFarmBtn?.GameObject.SetActive(true);
    }

    /// <summary>The target row of the item shows the count collected of its target; a reached target (one pickup may pass it) turns green and is ticked.</summary>
    public void UpdateTargetProgress(int itemIndex, int count)
    {
        var name = itemIndex.ToString(CultureInfo.InvariantCulture);
        if (targetContent?.Find(name) is not { } row || Map?.targetAdventureList.Find(t => t.itemIndex == itemIndex) is not { } target)
        {
            return;
        }

        if (row.GameObject.FindChild("Text")?.GetComponent<UiText>() is { } text)
        {
            text.Value = count.ToString(CultureInfo.InvariantCulture) + "/" + target.count.ToString(CultureInfo.InvariantCulture);
            if (count >= target.count)
            {
                text.Color = ColorUtil.EnoughColor.ToColor();
            }
        }

        if (count >= target.count)
        {
            row.GameObject.FindChild("IsChecked")?.SetActive(true);
        }
    }

    /// <summary>Moves the bar to the power left: down in steps over about a second, or straight to full; the power ad is offered with <paramref name="isShowAD"/>.</summary>
    public void RefreshPower(bool isShowAD)
    {
        if (AdventureManager.Instance is { } manager && powerProgress != null)
        {
            var r = manager.PowerAll > 0 ? manager.power / manager.PowerAll : 0;
            if (r >= 1)
            {
                powerProgress.FillAmount = 1;
                powerStep = 0;
            }
            else
            {
                powerTarget = r;
                powerStep = (powerProgress.FillAmount - r) / PowerSteps;
                powerTimer = 0;
            }
        }

        if (isShowAD)
        {
            AdventureManager.ShowADPanel(AdWatchPosition.AdventurePower);
        }
    }

    /// <summary>Shows "-" and the power charged over the power bar.</summary>
    public void ToastPowerUse(float power)
    {
        var at = powerProgress?.GameObject.GetComponent<RectTransform>()?.ScreenCenter ?? Vector2.Zero;
        MessageTips.CollectionAdventure("-" + power.ToString("0.##", CultureInfo.InvariantCulture), new Vector3(at, 0), 45);
    }

    /// <summary>Refreshes the items-left text and, once every item and the baby are collected, celebrates and finishes by itself.</summary>
    public void IsMapClear()
    {
        RefreshClearTips();
        if (isCelebrated || Map?.IsAllAdventureItemCollected() != true)
        {
            return;
        }

        isCelebrated = true;
        SoundManager.Instance?.PlayAdvVictory();
        var cell = GameManager.Instance?.mainView?.FindChild("Adventure/AdventureMap(Clone)/" + Map.GetIndex().ToString(CultureInfo.InvariantCulture));
        if (cell != null && ResourceLoader.LoadFireWorks(cell.Transform) is { } shown)
        {
            shown.Transform.LocalScale = new Vector3(2, 2, 1);
            fireworks = shown;
        }

        if (allClear == null)
        {
            BannerGrown();
            return;
        }

        allClear.SetActive(true);
        allClear.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        allClear.Transform.ScaleTo(Vector3.One, BannerTime).OnComplete(BannerGrown);
    }

    /// <summary>The up arrow.</summary>
    public void OnTopBtnClick() => TryMove(AdventureMapManager.mapUsePower, MapMoveDirection.Top);

    /// <summary>The left arrow.</summary>
    public void OnLeftBtnClick() => TryMove(AdventureMapManager.mapUsePower, MapMoveDirection.Left);

    /// <summary>The right arrow.</summary>
    public void OnRightBtnClick() => TryMove(AdventureMapManager.mapUsePower, MapMoveDirection.Right);

    /// <summary>The down arrow.</summary>
    public void OnBottomBtnClick() => TryMove(AdventureMapManager.mapUsePower, MapMoveDirection.Bottom);

    /// <summary>
    /// Moves to the neighbouring cell: free into a cell already walked, else paid with power, and refused without it.
    /// The arrows take no tap for a second and hide until the camera arrives.
    /// </summary>
    public void TryMove(float cost, MapMoveDirection direction)
    {
        if (!canMove)
        {
            return;
        }

        canMove = false;
        TimeHelper.Schedule(this, MoveLock, () => canMove = true);
        if (Map is not { } map || AdventureManager.Instance is not { } manager)
        {
            return;
        }

        if (map.getNextMapItem(direction) is not { isWalked: true } && !manager.PowerUse(cost))
        {
            return;
        }

        foreach (var (button, _) in Arrows())
        {
            button?.GameObject.SetActive(false);
        }

        goFarmBtn?.GameObject.SetActive(false);
        map.Move(direction);
    }

    /// <summary>The way home: with something left on the map it asks first; on a cleared map it finishes at once.</summary>
    public void OnExitClick()
    {
        if (Map?.IsAllAdventureItemCollected() != true)
        {
            var term = Map?.IsAllTargetAdventureItemCollected() == true ? "the_are_oth_rew" : "if_you_hav_com";
            TextTerms.SetTerm(tipsPanel?.FindChild("tips/Text")?.GetComponent<UiText>(), term);
            tipsPanel?.SetActive(true);
            return;
        }

        if (isFinishPending)
        {
            isFinishPending = false;
            OnOkClick();
        }
    }

    /// <summary>A tap anywhere once the map is cleared finishes the trip.</summary>
    public void OnFinishBackClick()
    {
        if (isFinishPending)
        {
            isFinishPending = false;
            OnOkClick();
        }
    }

    /// <summary>
    /// Finishes the trip, once: with every target reached the collected items are saved as the rewards waiting and
    /// shown on the farm a little later; the trip is reported as finished or failed and is over in the save at once,
    /// so a game closed during the fade home never goes back to it; then the screen fades home.
    /// </summary>
    public void OnOkClick()
    {
        if (isFinished)
        {
            return;
        }

        isFinished = true;
        isFinishPending = false;
        tipsPanel?.SetActive(false);
        var level = AdventureManager.Instance?.level ?? 0;
        if (Map is { adventureItemDataList.Count: > 0 } map)
        {
            if (map.IsAllTargetAdventureItemCollected())
            {
                var rewards = ItemData.NewRewardMap();
                foreach (var item in map.adventureItemDataList)
                {
                    rewards[ResourceLoader.GetRewardItem(item.itemIndex)] = item.count;
                    Log.Debug($"AdventurePanel: reward {item.itemIndex} x{item.count}");
                }

                // the rewards are kept and the trip ends in one write: no reopened game finds both and pays twice
                PlayerData.InOneWrite(() =>
                {
                    PlayerData.SaveAdventureRewards(rewards);
                    map.EndTrip();
                });
                GameManagerTasks.Schedule(RewardDelay, () => AdventureManager.ShowRewardPanel(AdventureRewardPanel.AfterTripTitle));
                EventReporter.ReportAdventure(AdventureEvents.Finish(level));
            }
            else
            {
                EventReporter.ReportAdventure(AdventureEvents.Failue(level));
            }

            Log.Debug($"AdventurePanel: {map.adventureItemDataList.Count} kinds of items collected.");
        }

        // a trip left, won or not, is over once confirmed, whatever the fade home still shows (ending twice is harmless)
        Map?.EndTrip();

        _ = ScreenFader.Run(Color.White, FadeTime, GoHome);
    }

    /// <summary>The confirmation's stay button.</summary>
    public void OnCancelClick() => tipsPanel?.SetActive(false);

    /// <summary>Closes the map and shows the shop inside.</summary>
    public void OnBackIndoor()
    {
        GameManagerTasks.CloseIfOnTop(this);
        MainPanel.Instance?.GoIndoorScene(false);
    }

    /// <summary>The trip is over: the map goes and the main panel comes back.</summary>
    public override void OnExit()
    {
        base.OnExit();
        if (AdventureManager.Instance is { } manager)
        {
            manager.isStartAdventure = false;
        }

        if (MainPanel.Instance is { } main)
        {
            UIPanelManager.Instance.ShowHiddenPanel(main);
        }

        Map?.DestroyAdventureMap();
        if (fireworks is { IsDestroyed: false })
        {
            GameObject.Destroy(fireworks);
        }
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        topBtn ??= ButtonAt("Top");
        leftBtn ??= ButtonAt("Left");
        rightBtn ??= ButtonAt("Right");
        bottomBtn ??= ButtonAt("Bottom");
        goFarmBtn ??= ButtonAt("GoFarm");
        powerProgress ??= GameObject.FindChild("Power/Bar/Fill")?.GetComponent<Image>();
        targetContent ??= GameObject.FindChild("Targets")?.Transform;
        clearTips ??= GameObject.FindChild("ClearTips")?.GetComponent<UiText>();
        allClear ??= GameObject.FindChild("AllClear");
        tipsPanel ??= GameObject.FindChild("TipsPanel");
        topBtn?.OnClick.AddListener(OnTopBtnClick);
        leftBtn?.OnClick.AddListener(OnLeftBtnClick);
        rightBtn?.OnClick.AddListener(OnRightBtnClick);
        bottomBtn?.OnClick.AddListener(OnBottomBtnClick);
        goFarmBtn?.OnClick.AddListener(OnExitClick);
        ButtonAt("ExitArea")?.OnClick.AddListener(OnFinishBackClick);
        ButtonAt("TipsPanel/Frame/Yes")?.OnClick.AddListener(OnOkClick);
        ButtonAt("TipsPanel/Frame/No")?.OnClick.AddListener(OnCancelClick);
    }

    /// <summary>The falling power bar, one step every 0.05 s until it reaches the power left.</summary>
    protected internal override void Update()
    {
        if (powerStep <= 0 || powerProgress == null)
        {
            return;
        }

        powerTimer += Engine.Timing.Time.DeltaTime;
        while (powerTimer >= PowerStepTime && powerStep > 0)
        {
            powerTimer -= PowerStepTime;
            powerProgress.FillAmount -= powerStep;
            if (powerProgress.FillAmount <= powerTarget)
            {
                powerStep = 0;
            }
        }
    }

    private Button? ButtonAt(string path) => GameObject.FindChild(path)?.GetComponent<Button>();

    private IEnumerable<(Button? Button, MapMoveDirection Direction)> Arrows() =>
        [(topBtn, MapMoveDirection.Top), (leftBtn, MapMoveDirection.Left), (rightBtn, MapMoveDirection.Right), (bottomBtn, MapMoveDirection.Bottom)];

    // the banner has grown: the trip waits for a tap, and finishes by itself a little later
    private void BannerGrown()
    {
        isFinishPending = true;
        GameObject.FindChild("ExitArea")?.SetActive(true);
        TimeHelper.Schedule(this, AutoFinishDelay, () =>
        {
            if (fireworks is { IsDestroyed: false })
            {
                GameObject.Destroy(fireworks);
            }

            if (isFinishPending)
            {
                isFinishPending = false;
                OnOkClick();
            }
        });
    }

    // at the fade's middle: the map closes, the cat walks home and the farm shows with its music
    private void GoHome()
    {
        // an offer opened over the map closes with it, so that the trip never stays open under it
        for (var i = 0; i < 5 && !IsDestroyed && UIPanelManager.Instance.GetTopPanel() is { } top && top != this && top.GetType() != UIPanelManager.MainPanelType; i++)
        {
            UIPanelManager.Instance.PopPanel();
        }

        GameManagerTasks.CloseIfOnTop(this);
        AdventureCat.Instance?.ComeBack();
        MainPanel.Instance?.GoFarmScene(false);
        SoundManager.Instance?.PlayBg(1);
    }

    private void RefreshClearTips()
    {
        var n = Map?.CurrentMapRestCollectedCount() ?? 0;
        if (n <= 0)
        {
            TextTerms.SetTerm(clearTips, "cle_up");
            if (clearTips != null)
            {
                clearTips.Color = ColorUtil.InUseColor.ToColor();
            }

            return;
        }

        TextTerms.SetTerm(clearTips, "item_left_in")?.SetParameter("value", n);
        if (clearTips != null)
        {
            clearTips.Color = Color.White;
        }
    }

    private void BuildTargets()
    {
        if (targetContent != null)
        {
            for (var i = targetContent.ChildCount - 1; i >= 0; i--)
            {
                GameObject.DestroyImmediate(targetContent.GetChild(i).GameObject);
            }

            foreach (var target in Map?.targetAdventureList ?? [])
            {
                if (EngineResources.Instantiate(TargetRowPath, targetContent) is not { } row)
                {
                    Log.Warning("AdventurePanel: the target row template is missing; the targets are not shown.");
                    break;
                }

                row.Name = target.itemIndex.ToString(CultureInfo.InvariantCulture);
                if (row.FindChild("Image")?.GetComponent<Image>() is { } picture)
                {
                    picture.Sprite = ResourceLoader.GetCropSprite(ItemData.GetCropIndex(target.itemIndex));
                }

                row.FindChild("IsChecked")?.SetActive(false);
                // a trip picked up from the save shows what was collected before the game closed
                UpdateTargetProgress(target.itemIndex, Map?.adventureItemDataList.Find(c => c.itemIndex == target.itemIndex)?.count ?? 0);
            }
        }

        RefreshClearTips();
    }
}
