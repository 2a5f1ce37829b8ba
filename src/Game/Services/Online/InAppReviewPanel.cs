using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Services.Online;

/// <summary>Asks whether the player likes the game: confirming starts the store's review, declining doubles the threshold.</summary>
public class InAppReviewPanel : BasePanel
{
    /// <summary>The confirm tap: starts the review, reports it and closes.</summary>
    public void OnConfirm()
    {
        if (!canClose)
        {
            return;
        }

        InAppReviewManager.Instance?.StartInappReview();
        EventReporter.ReportReviewAccept(InAppReviewManager.ReportedStars);
        OnCloseClick();
    }

    /// <summary>The cancel tap: the question comes back at twice the stars; reports it and closes.</summary>
    public void OnCancel()
    {
        if (!canClose)
        {
            return;
        }

        PlayerData.InAppReviewRequireStar = 2 * PlayerData.InAppReviewRequireStar;
        EventReporter.ReportReviewRefuse(InAppReviewManager.ReportedStars);
        OnCloseClick();
    }

    /// <summary>Wires the buttons.</summary>
    protected internal override void Awake()
    {
        GameObject.FindChild("Frame/Confirm")?.GetComponent<Button>()?.OnClick.AddListener(OnConfirm);
        GameObject.FindChild("Frame/Cancel")?.GetComponent<Button>()?.OnClick.AddListener(OnCancel);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCancel);
    }
}
