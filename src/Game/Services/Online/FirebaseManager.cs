using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Services.Online;

/// <summary>Starts the analytics SDK when the scene starts: the dependency check, then analytics collection on.</summary>
public class FirebaseManager : Component
{
    /// <summary>The dependency status of an SDK that can run.</summary>
    public const string Available = "Available";

    /// <summary>Makes the analytics SDK; the desktop's logging one by default.</summary>
    public static Func<IAnalyticsSdk> SdkFactory { get; set; } = () => new LogAnalyticsSdk();

    /// <summary>The dependency check's status; none until it completes.</summary>
    public string? DependencyCheckResult;

    /// <summary>True once the SDK is initialised.</summary>
    public bool IsFirebaseReady;

    /// <summary>Starts the dependency check.</summary>
    protected internal override void Start() => StartRoutine(Initialize(SdkFactory()));

    private System.Collections.IEnumerator Initialize(IAnalyticsSdk sdk)
    {
        var check = sdk.CheckAndFixDependenciesAsync();
        while (!check.IsCompleted)
        {
            yield return null;
        }

        DependencyCheckResult = check.IsCompletedSuccessfully ? check.Result : "Unavailable: " + check.Exception?.GetBaseException().Message;
        if (DependencyCheckResult != Available)
        {
            Log.Error("Could not resolve all Firebase dependencies: " + DependencyCheckResult);
            yield break;
        }

        Log.Debug("Firebase InitializeFirebase");
        sdk.DefaultInstance();
        sdk.SetAnalyticsCollectionEnabled(true);
        IsFirebaseReady = true;
    }
}
