using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Input;
using FarmShop.Engine.Transitions;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>Where the camera stands indoors, on the restaurant page.</summary>
    public static readonly Vector3 indoorCameraPosition = new(0, 0, -10);

    /// <summary>Where the camera stands on the left part of the farm.</summary>
    public static readonly Vector3 farmLeftCameraPosition = new(0, -21, -10);

    /// <summary>Where the camera stands on the right part of the farm.</summary>
    public static readonly Vector3 farmRightCameraPosition = new(FarmMaxX, -21, -10);

    /// <summary>Scene units between the two indoor pages.</summary>
    public const float pageWidth = 11;

    /// <summary>The leftmost and rightmost x of the farm camera: the views of the rare crops and of the farm's right part.</summary>
    public const float FarmMinX = -7f, FarmMaxX = 7f;

    /// <summary>Scene units the farm camera moves for a drag across the whole screen.</summary>
    public const float FarmDragUnits = 12f;

    /// <summary>Seconds of the white fade between farm and indoors.</summary>
    public const float FadeTime = 0.5f;

    /// <summary>Seconds of the camera slide between the indoor pages.</summary>
    public const float PageSlideTime = 1f;

    private static readonly string[] farmBar = ["BottomLeft/Crop", "BottomArea/SpeedUp", "BottomArea/Harvest", "BottomArea/GoIndoor"];

    private static readonly string[] indoorBar = ["BottomLeft/Equipment", "BottomLeft/Cooking", "BottomArea/ProgandaAds", "BottomArea/Proganda", "BottomArea/GoFarm"];

    /// <summary>The x of the finger when it was last noted, in screen pixels.</summary>
    public float lastTouchX;

    /// <summary>0 idle, 1 following a finger, 2 swipe done until the finger lifts.</summary>
    public int swipeState;

    /// <summary>Pixels a finger must travel for a page swipe: a tenth of the screen's width.</summary>
    public float swipeThreshold;

    /// <summary>The pointing hand of the workshop guide.</summary>
    public GameObject? productGuideHand;

    /// <summary>The dot on the way to the workshop.</summary>
    public GameObject? goWorkHouseRedPoint;

    [NotCloned]
    private Tween? cameraSlide;

    [NotCloned]
    private Tween? handLoop;

    [NotCloned]
    private Vector3 handHome;

    /// <summary>How far the workshop guide's hand moves left in one loop, in interface pixels.</summary>
    public const float HandTravel = 60f;

    /// <summary>Seconds of one loop of the workshop guide's hand.</summary>
    public const float HandLoopTime = 1.5f;

    /// <summary>Goes indoors to the restaurant or to the workshop with a white fade; nothing when already there.</summary>
    public void GoIndoorScene(bool isGoProductScene)
    {
        if (currentScene == IndoorScene && isProductMakingScene == isGoProductScene)
        {
            return;
        }

        ScreenFader.Run(Color.White, FadeTime, () =>
        {
            currentScene = IndoorScene;
            UpdateMapScene(false);
            if (isGoProductScene)
            {
                OnRightClick();
            }
            else
            {
                OnLeftClick();
            }
        });
    }

    /// <summary>Goes to the left or right part of the farm: a jump when already there, else through a white fade.</summary>
    public void GoFarmScene(bool isRight)
    {
        if (currentScene == FarmScene)
        {
            UpdateMapScene(isRight);
        }
        else
        {
            ScreenFader.Run(Color.White, FadeTime, () =>
            {
                currentScene = FarmScene;
                // the farm shows no indoor page: coming back starts from what the camera will show, the restaurant
                currentPage = 0;
                isProductMakingScene = false;
                UpdateMapScene(isRight);
                SoundManager.Instance?.PlayBg(1);
            });
        }

        EventReporter.ReportSceneShow(SceneNames.Farm);
    }

    /// <summary>Puts the camera and the bottom bar in order for the current place.</summary>
    public void UpdateMapScene(bool isRight)
    {
        UpdateProductGuideHand();
        cameraSlide?.Kill();
        cameraSlide = null;
        var farm = currentScene == FarmScene;
        if (Camera2D.Main is { } camera)
        {
            camera.Transform.Position = farm ? (isRight ? farmRightCameraPosition : farmLeftCameraPosition) : PageCameraPosition(currentPage);
        }

        SetActive(farmBar, farm);
        SetActive(indoorBar, !farm);
        if (farm)
        {
            SetActive("BottomArea/HarvestProduct", false);
        }
        else
        {
            SetActive("BottomArea/HarvestProduct", isProductMakingScene);
            SetActive("BottomArea/ProgandaAds", !isProductMakingScene);
            SetActive("BottomArea/Proganda", !isProductMakingScene);
            SoundManager.Instance?.PlayBg(0);
        }

        SetActive("Left", !farm && currentPage == 1);
        SetActive("Right", !farm && currentPage == 0);
    }

    /// <summary>Slides to the workshop page, from the restaurant page only.</summary>
    public void OnRightClick()
    {
        if (currentPage != 0)
        {
            return;
        }

        currentPage = 1;
        SlideToPage();
        SetActive("BottomArea/HarvestProduct", true);
        SetActive("BottomArea/ProgandaAds", false);
        SetActive("BottomArea/Proganda", false);
        isProductMakingScene = true;
        EventReporter.ReportSceneShow(SceneNames.Workshop);
        SceneServices.Find<ITriggerGuide>()?.StartProductGuide();
    }

    /// <summary>Slides back to the restaurant page; the restaurant is reported shown every time.</summary>
    public void OnLeftClick()
    {
        if (currentPage == 1)
        {
            currentPage = 0;
            SlideToPage();
            SetActive("BottomArea/HarvestProduct", false);
            SetActive("BottomArea/ProgandaAds", true);
            SetActive("BottomArea/Proganda", true);
            isProductMakingScene = false;
        }

        EventReporter.ReportSceneShow(SceneNames.Restaurant);
    }

    /// <summary>Slides to the workshop and puts its dot out.</summary>
    public void OnClickGoWorkHouse()
    {
        OnRightClick();
        goWorkHouseRedPoint?.SetActive(false);
    }

    /// <summary>Kept for the callers of the bottom-right buttons: those buttons follow the place alone, so this changes nothing.</summary>
    public void SetRightDownButton(bool isActive)
    {
        _ = isActive;
    }

    /// <summary>The camera's place for an indoor page.</summary>
    public static Vector3 PageCameraPosition(int page) => new(pageWidth * page, 0, -10);

    /// <summary>The farm camera's x after a drag from <paramref name="fromX"/> to <paramref name="toX"/> pixels, kept on the farm.</summary>
    public static float FarmDragX(float cameraX, float fromX, float toX, float screenWidth)
    {
        var movesRight = toX > fromX;
        if ((cameraX <= FarmMinX && movesRight) || (cameraX >= FarmMaxX && !movesRight && toX < fromX))
        {
            return cameraX;
        }

        return Math.Clamp(cameraX + (fromX - toX) / screenWidth * FarmDragUnits, FarmMinX, FarmMaxX);
    }

    private void UpdateTouch()
    {
        if (Input.TouchCount == 0 || Input.GetTouch(0).Phase == TouchPhase.Ended)
        {
            swipeState = 0;
            return;
        }

        var x = Input.GetTouch(0).Position.X;
        if (swipeState == 0)
        {
            lastTouchX = x;
            swipeState = 1;
        }

        if (swipeState != 1)
        {
            return;
        }

        if (currentScene == FarmScene)
        {
            if (Camera2D.Main is { } camera)
            {
                var position = camera.Transform.Position;
                camera.Transform.Position = position with { X = FarmDragX(position.X, lastTouchX, x, Camera2D.ScreenSize.X) };
            }

            lastTouchX = x;
            return;
        }

        if (x - lastTouchX > swipeThreshold && !isProductGuide)
        {
            swipeState = 2;
            OnLeftClick();
        }
        else if (lastTouchX - x > swipeThreshold)
        {
            swipeState = 2;
            OnRightClick();
        }
    }

    private void SlideToPage()
    {
        if (currentScene == IndoorScene && Camera2D.Main is { } camera)
        {
            cameraSlide?.Kill();
            cameraSlide = camera.Transform.MoveTo(PageCameraPosition(currentPage), PageSlideTime);
        }

        UpdateProductGuideHand();
        SetActive("Left", currentPage == 1);
        SetActive("Right", currentPage == 0);
    }

    // the hand shows the way to the workshop while its guide waits and the stars allow it
    // checked every second: the stars are read as a plain count, which makes no holder
    private void UpdateProductGuideHand()
    {
        if (productGuideHand == null)
        {
            return;
        }

        var show = currentScene == IndoorScene && currentPage == 0
            && PlayerData.GetPublicItems(PlayerData.StarItem) >= GameData.Global.Workhouse.UnlockStar && !PlayerData.GuideData.FinishProductGuide;
        if (!show)
        {
            handLoop?.Kill();
            handLoop = null;
            productGuideHand.SetActive(false);
            return;
        }

        if (handLoop is { IsActive: true })
        {
            return;
        }

        // every loop starts from the hand's own place, so a hand hidden mid-move does not drift on its next show
        productGuideHand.SetActive(true);
        productGuideHand.Transform.LocalPosition = handHome;
        handLoop = productGuideHand.Transform.LocalMoveTo(handHome - new Vector3(HandTravel, 0, 0), HandLoopTime)
            .SetEase(Ease.Linear).SetLoops(-1);
    }

    private void FindSceneParts()
    {
        productGuideHand ??= GameObject.FindChild("Right/guideHand");
        handHome = productGuideHand?.Transform.LocalPosition ?? Vector3.Zero;
        goWorkHouseRedPoint ??= GameObject.FindChild("Right/RedPoint");
    }

    private void SetActive(string[] paths, bool on)
    {
        foreach (var path in paths)
        {
            SetActive(path, on);
        }
    }

    private void SetActive(string path, bool on)
    {
        if (GameObject.FindChild(path) is { } part && part.ActiveSelf != on)
        {
            part.SetActive(on);
        }
    }
}
