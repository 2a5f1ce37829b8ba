namespace FarmShop.Game.Services.Online;

/// <summary>The store's in-app review: request the flow, then launch it with what the request gave.</summary>
public interface IReviewService
{
    /// <summary>Requests the review flow; the result holds its information or an error.</summary>
    Task<ReviewResult> RequestReviewFlow();

    /// <summary>Launches the flow with the requested information; the error text, or null when done.</summary>
    Task<string?> LaunchReviewFlow(object reviewInfo);
}
