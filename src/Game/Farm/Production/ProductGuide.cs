using FarmShop.Engine.Logging;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// Where the workshop meets the trigger tutorial: finishing the step at the workshop's lock. Until the tutorial
/// installs its own, passing the lock only logs.
/// </summary>
public static class ProductGuide
{
    /// <summary>Finishes the tutorial step of the workshop's lock.</summary>
    public static Action FinishStepGuide { get; set; } =
        () => Log.Info("ProductGuide: no trigger tutorial yet; the workshop lock's step is not finished.");
}
