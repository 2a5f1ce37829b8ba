/*
 * Checks when the game asks for a store rating and what the player's answer changes. Offer sets
 * the star count and brings up the panel, the test taps Cancel or Confirm, and the result is read
 * from PlayerData and the recorded events. A fake service stands behind InAppReviewManager, so
 * each step of the rating flow can be made to fail.
 */
using FarmShop.Game.Data.Player;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class InAppReviewTests : IDisposable
{
    private readonly OnlinePanelWorld world = new();
    private readonly FakeReview review = new();
    private readonly InAppReviewManager manager;

    public InAppReviewTests()
    {
        // The static factory is set before the manager is added, so the manager gets the fake;
        // Dispose puts the desktop service back.
        InAppReviewManager.ServiceFactory = () => review;
        manager = world.Session.Add<InAppReviewManager>();
        world.Session.Host.StepFrames();
    }

    public void Dispose()
    {
        InAppReviewManager.ServiceFactory = () => new DesktopReviewService();
        world.Dispose();
    }

    private InAppReviewPanel Offer(int stars)
    {
        PlayerData.Star = stars;
        InAppReviewManager.ShowInappReviewPanel();
        // The panel needs time to open and accept taps, so 0.6 seconds pass before it is handed to
        // the test.
        world.Session.Host.StepSeconds(0.6);
        return Assert.IsType<InAppReviewPanel>(world.Panels.GetTopPanel());
    }

    [Fact]
    public void The_panel_comes_at_the_threshold_and_each_decline_doubles_it()
    {
        // One star below the first threshold of 400 opens nothing.
        PlayerData.Star = 399;
        InAppReviewManager.ShowInappReviewPanel();
        Assert.Null(world.Panels.GetTopPanel());

        world.Tap(FindButton(Offer(400), "Cancel"));
        Assert.Equal(800, PlayerData.InAppReviewRequireStar);
        world.Session.Host.StepSeconds(0.5);
        // 900 stars reach the doubled threshold of 800, and declining doubles it again to 1600.
        world.Tap(FindButton(Offer(900), "Cancel"));

        Assert.Equal(1600, PlayerData.InAppReviewRequireStar);
        Assert.Equal(["拒绝评价", "拒绝评价"], world.Events.Events.Where(e => e.Name.EndsWith("评价", StringComparison.Ordinal)).Select(e => e.Name));
    }

    [Theory]
    [InlineData(null, null, true)]
    [InlineData("no store", null, false)]
    [InlineData(null, "closed", false)]
    public void Only_a_completed_flow_stops_the_question(string? requestError, string? launchError, bool done)
    {
        review.RequestError = requestError;
        review.LaunchError = launchError;
        // An error from either the request or the launch leaves IsShowInAppReview false; only the
        // row without errors sets it.
        world.Tap(FindButton(Offer(820), "Confirm"));
        world.Session.Host.StepFrames(5);

        Assert.Equal(done, PlayerData.IsShowInAppReview);
        Assert.Null(manager.reviewInfo);
        // The accept event is sent in all three cases, and for 820 stars it carries 800.
        Assert.Contains(world.Events.Events, e => e.Name == "接受评价" && e.Parameters.Any(p => p.Value == "800"));
    }

    private static FarmShop.Engine.Ui.Controls.Button FindButton(InAppReviewPanel panel, string name) =>
        panel.GameObject.FindChild("Frame/" + name)!.GetComponent<FarmShop.Engine.Ui.Controls.Button>()!;

    private sealed class FakeReview : IReviewService
    {
        public string? RequestError { get; set; }

        public string? LaunchError { get; set; }

        /// <summary>
        /// The result holds either an info object or an error, never both.
        /// </summary>
        public Task<ReviewResult> RequestReviewFlow() => Task.FromResult(new ReviewResult(RequestError == null ? new object() : null, RequestError));

        public Task<string?> LaunchReviewFlow(object reviewInfo) => Task.FromResult(LaunchError);
    }
}
