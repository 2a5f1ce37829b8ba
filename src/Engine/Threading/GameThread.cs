using System.Collections.Concurrent;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Threading;

/// <summary>
/// The hand-over point from worker threads and network callbacks to the game: jobs posted from
/// any thread run on the game thread at the start of the next frame, in the order posted.
/// </summary>
public static class GameThread
{
    private static readonly ConcurrentQueue<Action> jobs = new();
    private static int gameThreadId = -1;

    /// <summary>The synchronisation context of the game thread; awaits on the game thread resume through it.</summary>
    public static GameSynchronizationContext Context { get; } = new();

    /// <summary>True when called on the game thread.</summary>
    public static bool IsGameThread => Environment.CurrentManagedThreadId == gameThreadId;

    /// <summary>Queues a job for the game thread. Safe from any thread.</summary>
    public static void Post(Action job) => jobs.Enqueue(job);

    /// <summary>Number of jobs waiting.</summary>
    public static int Pending => jobs.Count;

    /// <summary>Marks the calling thread as the game thread.</summary>
    internal static void BindToCurrentThread() => gameThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the jobs queued so far; jobs posted while draining wait for the next frame.</summary>
    internal static void Drain()
    {
        var count = jobs.Count;
        for (var i = 0; i < count && jobs.TryDequeue(out var job); i++)
        {
            try
            {
                job();
            }
            catch (Exception e)
            {
                Log.Error($"game-thread job failed: {e.Message}", e);
            }
        }
    }

    /// <summary>Drops every queued job (a new game host starts clean).</summary>
    internal static void Reset() => jobs.Clear();
}
