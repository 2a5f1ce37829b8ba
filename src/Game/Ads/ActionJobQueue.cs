namespace FarmShop.Game.Ads;

/// <summary>
/// Work other threads hand to the game thread: any thread may enqueue; the pool drains it once a frame, first in
/// first out, and a job queued while it drains runs in the same drain.
/// </summary>
public sealed class ActionJobQueue
{
    private readonly object gate = new();
    private readonly Queue<Action> jobs = new();

    /// <summary>The jobs waiting.</summary>
    public int Count
    {
        get
        {
            lock (gate)
            {
                return jobs.Count;
            }
        }
    }

    /// <summary>Queues <paramref name="job"/> for the next drain; any thread.</summary>
    public void Enqueue(Action job)
    {
        ArgumentNullException.ThrowIfNull(job);
        lock (gate)
        {
            jobs.Enqueue(job);
        }
    }

    /// <summary>Runs every job until none is left; game thread only. A failing job is logged and the drain goes on.</summary>
    public void Drain()
    {
        while (true)
        {
            Action job;
            lock (gate)
            {
                if (!jobs.TryDequeue(out job!))
                {
                    return;
                }
            }

            try
            {
                job();
            }
            catch (Exception e)
            {
                Engine.Logging.Log.Error("ADPool: a job of ActionJobs failed.", e);
            }
        }
    }
}
