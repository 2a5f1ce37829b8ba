using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Data;

namespace FarmShop.Game.Progression.Guide;

/// <summary>The workshop's guide resumed after a restart, once its unlock was paid.</summary>
public sealed partial class TriggerGuideManager
{
    private bool screenToTake;

    /// <summary>Whether the guide's unlock was paid: from then on its step is saved and a restart resumes it.</summary>
    public static bool IsUnlockPaid => PlayerData.GuideData.CurrentProductGuideGuideStep >= UnlockedGuideStep;

    /// <summary>
    /// The step a guide saved at <paramref name="saved"/> resumes from. The steps that wait for the truck's
    /// dialogue or for the delivery resume where the order now stands: the truck left before the quit and will not
    /// say its line again, and a delivered order only waits to be claimed.
    /// </summary>
    public static int ResumeStep(int saved, OrderState guideOrder) => saved switch
    {
        8 or 9 when guideOrder == OrderState.RECEIVE => 9,
        8 or 9 when guideOrder == OrderState.FINISH => LastStep,
        8 or 9 => 7,
        > LastStep => LastStep,
        _ => saved,
    };

    // the workshop stays as the last run left it; the screen is taken again when the player comes back to it
    private void Resume()
    {
        var saved = PlayerData.GuideData.CurrentProductGuideGuideStep;
        step = ResumeStep(saved, PlayerData.GetOrderForm(1).Status);
        screenToTake = true;
        Log.Info($"TriggerGuideManager: the workshop's guide resumes at step {step} (saved at {saved}); its unlock is not paid again.");
    }

    private void TakeScreenOnResume()
    {
        if (screenToTake)
        {
            screenToTake = false;
            TakeScreen();
        }
    }
}
