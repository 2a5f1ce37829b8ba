using System.Collections;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Asks for a store review at moments of success once the player's stars reach the threshold, until a review
/// flow has been completed.
/// </summary>
public class InAppReviewManager : Component
{
    private static InAppReviewManager? instance;

    /// <summary>The store's review service; the desktop stand-in unless a host or a test sets another.</summary>
    public static Func<IReviewService> ServiceFactory { get; set; } = () => new DesktopReviewService();

    /// <summary>The manager in the scene, found on first use.</summary>
    public static InAppReviewManager? Instance => instance is { IsDestroyed: false } ? instance : instance = SceneServices.Find<InAppReviewManager>();

    /// <summary>The review service client.</summary>
    public IReviewService? reviewManager;

    /// <summary>The review information of the running flow, or none.</summary>
    public object? reviewInfo;

    /// <summary>The stars rounded down to a multiple of 400, as the review reports carry them.</summary>
    public static int ReportedStars => PlayerData.Star / 400 * 400;

    /// <summary>Opens the review panel when no review was completed and the stars reach the threshold.</summary>
    public static void ShowInappReviewPanel()
    {
        if (!PlayerData.IsShowInAppReview && PlayerData.Star >= PlayerData.InAppReviewRequireStar)
        {
            UIPanelManager.Instance.PushPanel<InAppReviewPanel>();
        }
    }

    /// <summary>Starts the store's review flow.</summary>
    public void StartInappReview() => StartRoutine(LunchRevieFlow());

    /// <summary>Requests the flow, launches it, and on success never asks again; an error only logs.</summary>
    public IEnumerator LunchRevieFlow()
    {
        Log.Debug("qox LunchRevieFlow");
        var service = reviewManager ??= ServiceFactory();
        var request = service.RequestReviewFlow();
        while (!request.IsCompleted)
        {
            yield return null;
        }

        var result = request.IsCompletedSuccessfully ? request.Result : new ReviewResult(null, request.Exception?.GetBaseException().Message);
        if (result.Error != null)
        {
            Log.Debug("qox requestFlowOperation22 Error: " + result.Error);
            yield break;
        }

        reviewInfo = result.Info;
        if (reviewInfo == null)
        {
            yield break;
        }

        var launch = service.LaunchReviewFlow(reviewInfo);
        while (!launch.IsCompleted)
        {
            yield return null;
        }

        reviewInfo = null;
        var error = launch.IsCompletedSuccessfully ? launch.Result : launch.Exception?.GetBaseException().Message;
        if (error != null)
        {
            Log.Debug("qox LunchRevieFlow11 Error: " + error);
            yield break;
        }

        PlayerData.IsShowInAppReview = true;
    }

    /// <summary>Makes the review service client.</summary>
    protected internal override void Start() => reviewManager ??= ServiceFactory();

}
