/*
 * Runs FirebaseManager in a game session with a fake SDK whose dependency check gives a chosen
 * status, and checks that analytics collection starts only on the available status. The outcome is
 * read from the manager, the fake and the captured log.
 */
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class FirebaseManagerTests
{
    [Theory]
    [InlineData(FirebaseManager.Available, true, "Firebase InitializeFirebase")]
    [InlineData("UnavailableMissing", false, "Could not resolve all Firebase dependencies: UnavailableMissing")]
    public void Analytics_start_only_when_the_dependencies_are_available(string status, bool ready, string line)
    {
        using var session = new GameSession();
        using var logs = new LogCapture();
        var sdk = new FakeAnalytics(status);
        // The factory is static: it is set before the manager is added, and the finally block puts
        // the logging SDK back for later tests.
        FirebaseManager.SdkFactory = () => sdk;
        try
        {
            var manager = session.Add<FirebaseManager>();
            session.Host.StepFrames(3);
            Assert.Equal(ready, manager.IsFirebaseReady);
            Assert.Equal(status, manager.DependencyCheckResult);
            Assert.Equal(ready, sdk.Collecting);
            Assert.Contains(logs.Lines, l => l.Message == line);
        }
        finally
        {
            FirebaseManager.SdkFactory = () => new LogAnalyticsSdk();
        }
    }

    private sealed class FakeAnalytics(string status) : IAnalyticsSdk
    {
        public bool Collecting { get; private set; }

        /// <summary>
        /// The task is already complete, so a few frames are enough for the manager to take the
        /// result.
        /// </summary>
        public Task<string> CheckAndFixDependenciesAsync() => Task.FromResult(status);

        public void DefaultInstance()
        {
        }

        public void SetAnalyticsCollectionEnabled(bool enabled) => Collecting = enabled;
    }
}
