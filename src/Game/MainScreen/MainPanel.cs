using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Services.Online;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.MainScreen;

/// <summary>
/// The heads-up display over the game world for the whole run: the money, star and diamond counters, the
/// warehouse button, the buttons of the feature panels, the red dots, and the moves between the restaurant, the
/// workshop and the farm. It is the bottom of the panel stack and never closes.
/// </summary>
public partial class MainPanel : BasePanel, ICurrencyDisplay, IWarehouseCounter, IMainPanelLifecycle, IMapScene, IBulletLayer
{
    /// <summary>The scene number of the indoor places, restaurant and workshop.</summary>
    public const int IndoorScene = 0;

    /// <summary>The scene number of the farm.</summary>
    public const int FarmScene = 1;

    /// <summary>Seconds after entry before the red dots are first checked.</summary>
    public const float RedPointDelay = 2f;

    /// <summary>The money counter.</summary>
    public UiText? money;

    /// <summary>The star counter.</summary>
    public UiText? star;

    /// <summary>The diamond counter.</summary>
    public UiText? diamond;

    /// <summary>The farm's global speed-up time left, written by the crop manager.</summary>
    public UiText? countDown;

    /// <summary>The interface canvas, parent of flying icons.</summary>
    public Transform? canvasTransform;

    /// <summary>The notice shown after a first press of the back key.</summary>
    public GameObject? toast;

    /// <summary>0 indoors (restaurant and workshop), 1 on the farm.</summary>
    public int currentScene;

    /// <summary>Indoors: 0 the restaurant, 1 the product workshop.</summary>
    public int currentPage;

    /// <summary>True while the workshop page is shown.</summary>
    public bool isProductMakingScene;

    /// <summary>While true a swipe back to the restaurant page is refused; the product guide sets it.</summary>
    public bool isProductGuide;

    /// <summary>True while the panel is on top and takes swipes.</summary>
    public bool isInputActive;

    /// <summary>Frame time gathered for the once-a-second work.</summary>
    public float secondTimer;

    /// <summary>False until <see cref="RedPointDelay"/> after entry.</summary>
    public bool isRedPointCheckEnabled;

    /// <summary>True until the endless-task button is first tapped in this run.</summary>
    public bool isInfiniteTaskUnseen = true;

    [NotCloned]
    private int enterCount;

    /// <summary>The one main panel of the scene, found on first use.</summary>
    public static MainPanel? Instance => SceneLookup<MainPanel>.Instance;

    /// <summary>Sets the panel up once: counters, places, the decorations of the world, the main interface's parts and the start-up report.</summary>
    public override void OnInit()
    {
        base.OnInit();
        currentPage = 0;
        swipeState = 0;
        swipeThreshold = Engine.Graphics.Camera2D.ScreenSize.X / 10;
        if (PlayerData.IsOpen)
        {
            SetMoneyAtOnce(PlayerData.Money);
            SetStar(PlayerData.Star);
            SetDiamond(PlayerData.Diamond);
        }
        else
        {
            Log.Warning("MainPanel: the save is not open; the counters show 0 until the first change.");
        }

        currentScene = IndoorScene;
        isInputActive = true;
        Frame.Widgets.UIFit.UITargetFit(GameObject);
        canvasTransform = GameObject.Find(UIPanelManager.CanvasName)?.Transform;
        RegisterFlyTargets();
        DecorationTemplates.Place(Frame.GameManager.Instance?.mainView);
        if (PlayerData.IsOpen)
        {
            ShowHideMainUI();
        }

        EventReporter.ReportStartUpEvent();
    }

    /// <summary>Shows the main screen as the bottom of the stack: warehouse, texts, red dots, compensation and the offers.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter([]);
        isInputActive = true;
        if (!PlayerData.IsOpen)
        {
            return;
        }

        FragmentEffectManager.Instance.AutoCheckFragmentEffect();

        // a new version's gift waits on the main screen until it is taken
        VesionRewardPanel.OfferIfDue();
        UpdateWareHouseCount();
        FixTextPos();
        judgeCatalogRedPoint(0);
        JudgeDailyRedPoint();
        SetRedPoint(RedPoint.Indoor, false);
        var thisEnter = ++enterCount;
        Schedule(RedPointDelay, () =>
        {
            if (thisEnter == enterCount)
            {
                isRedPointCheckEnabled = true;
            }
        });
        CheckAutoBillCompensation();
        RestoreOffers();
        NewGuideManager.Instance?.FirstEnterGuideCheck();
    }

    /// <summary>A panel opened on top: swipes stop.</summary>
    public override void OnPause()
    {
        base.OnPause();
        isInputActive = false;
    }

    /// <summary>The panels above closed: swipes start afresh, and what a guide finished up there shows.</summary>
    public override void OnResume()
    {
        base.OnResume();
        isInputActive = true;
        swipeState = 0;
        if (PlayerData.IsOpen)
        {
            ShowHideMainUI();
        }
    }

    /// <summary>The main panel never really closes; should the stack drop it, swipes stop.</summary>
    public override void OnExit()
    {
        base.OnExit();
        isInputActive = false;
    }

    /// <summary>Back on top after hiding: swipes work again.</summary>
    public override void OnShow()
    {
        base.OnShow();
        isInputActive = true;
    }

    /// <summary>Returns the stack to this panel, then hides it.</summary>
    public override void HidePanel()
    {
        isInputActive = false;
        UIPanelManager.Instance.BackToMainPanel();
        base.HidePanel();
    }

    /// <summary>The application gained or lost the focus: the offers are stored on a loss and restored on a gain.</summary>
    public void AppFocusForMainPanel(bool focus)
    {
        if (focus)
        {
            RestoreOffers();
        }
        else
        {
            SaveOffers();
        }
    }

    /// <summary>
    /// The platform's notification-permission result while the settings are not open, at the first start: "1", "0"
    /// and "-1" are reported; any other code is not.
    /// </summary>
    public void ReportNotifyPermission(string code)
    {
        if (code is "1" or "0" or "-1")
        {
            EventReporter.ReportNTPermission(NotificationPermission.ResultName(code), NotificationPermission.FirstStartPlace);
        }
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        FindParts();
        WireButtons();
    }

    /// <summary>The frame's work, in order: back key, swipes, once-a-second work, offer texts, the jobs of the frame.</summary>
    protected internal override void Update()
    {
        UpdateBackKey();
        if (!PlayerData.IsOpen)
        {
            RunActionJobs();
            return;
        }

        if (isInputActive && !PlayerData.GuideData.FirstEnterGame)
        {
            UpdateTouch();
        }

        secondTimer += Time.DeltaTime;
        if (secondTimer >= 1f)
        {
            secondTimer -= 1f;
            OnSecond();
        }

        UpdateOfferTexts();
        UpdateFarmArrows();
        RunActionJobs();
    }

    /// <summary>Saves the running offers as the game quits, unless the game manager has closed the save after storing them.</summary>
    protected internal override void OnApplicationQuit()
    {
        if (PlayerData.IsOpen)
        {
            SaveOffers();
        }
    }

    private void OnSecond()
    {
        FollowGuide();
        UpdateProductGuideHand();
        SetRedPoint(RedPoint.NewGuide, NewGuideManager.Instance?.IsCurrentGuideCompleted == true);
        if (isRedPointCheckEnabled && PlayerData.GuideData.CurrentGuideIndex > Data.GameData.Global.Common.ShowRedPointStep)
        {
            StartRedPointRefresh();
        }

        UpdateAutoProganda();
        TickOffers();
    }
}
