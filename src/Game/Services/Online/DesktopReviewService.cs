using FarmShop.Engine.Logging;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The review stand-in of the desktop build: there is no store dialog to show, so the flow is logged and counts as
/// done, and the player is not asked again.
/// </summary>
public sealed class DesktopReviewService : IReviewService
{
    /// <inheritdoc />
    public Task<ReviewResult> RequestReviewFlow() => Task.FromResult(new ReviewResult(new object(), null));

    /// <inheritdoc />
    public Task<string?> LaunchReviewFlow(object reviewInfo)
    {
        Log.Info("DesktopReviewService: the desktop has no store review dialog; the review counts as done.");
        return Task.FromResult<string?>(null);
    }
}
