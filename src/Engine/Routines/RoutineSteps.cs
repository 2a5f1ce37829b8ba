using System.Collections;

namespace FarmShop.Engine.Routines;

/// <summary>Ready-made routine bodies.</summary>
public static class RoutineSteps
{
    /// <summary>Waits <paramref name="delay"/> seconds of game time (at least one frame), then runs the task.</summary>
    public static IEnumerator Delay(float delay, Action task)
    {
        // the first frame always passes, so a delay of 0 runs on the next frame and not now
        yield return null;
        if (delay > 0)
        {
            yield return new WaitForSeconds(delay);
        }

        task();
    }
}
