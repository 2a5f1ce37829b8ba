using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;

namespace FarmShop.Game.Frame.Loading;

/// <summary>
/// The one deadline of the whole update: a server that never answers or trickles its bytes cannot keep the loading
/// screen past it, whatever each request's own time-out allows.
/// </summary>
public sealed partial class Updater
{
    private bool deadlineRunning;
    private double deadlineUsed;
    private double deadlineLastSeen;

    private void StartDeadline()
    {
        deadlineRunning = true;
        deadlineUsed = 0;
        deadlineLastSeen = Time.RealtimeSinceStartup;
    }

    /// <summary>Counts the update's time, except while a question waits for the player, and ends the update at the deadline.</summary>
    protected internal override void Update()
    {
        var now = Time.RealtimeSinceStartup;
        var step = now - deadlineLastSeen;
        deadlineLastSeen = now;
        if (!deadlineRunning || finishing || promptOpen)
        {
            return;
        }

        deadlineUsed += step;
        if (deadlineUsed < Options.Deadline.TotalSeconds)
        {
            return;
        }

        deadlineRunning = false;
        Log.Warning($"The asset update did not complete within {Options.Deadline.TotalSeconds:0.#} s (at step {state}); the game goes on with the assets it has.");
        StopAllRoutines();
        StartFinish();
    }
}
