using System.Diagnostics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The analytics events waiting for the event box, oldest first, kept in the settings store so that a restart
/// resumes with every event the box has not accepted. One batch is in flight at most, of at most
/// <see cref="MaxBatch"/> events, oldest first. The batch goes out when more than 10 events wait, or when the
/// queue has not grown for one timer period; after a refusal the queue waits, longer after each refusal in a row,
/// before it tries again. An event leaves the queue only when the box accepted its batch. Events are added on the
/// game thread; the post runs on the pool; the store is written on the game thread.
/// </summary>
public sealed class EventBoxQueue : IEventQueue, IDisposable
{
    /// <summary>More waiting events than this start a post at once.</summary>
    public const int FlushThreshold = 10;

    /// <summary>The most events one post carries.</summary>
    public const int MaxBatch = 50;

    /// <summary>
    /// The most events kept: a game that cannot reach the box for weeks drops its oldest events beyond this, so the
    /// settings file cannot grow without bound.
    /// </summary>
    public const int MaxKept = 5000;

    /// <summary>The timer's period.</summary>
    public static readonly TimeSpan TimerPeriod = TimeSpan.FromMilliseconds(20000);

    /// <summary>The wait after a first refusal; it doubles with each refusal in a row.</summary>
    public const double FirstBackoffSeconds = 20;

    /// <summary>The longest wait after refusals.</summary>
    public const double MaxBackoffSeconds = 600;

    private readonly Func<IReadOnlyList<GameEvent>, Task<bool>> post;
    private readonly Action<Action> toGameThread;
    private readonly Func<double> clock;
    private readonly List<GameEvent> queue = [];
    private readonly object queueLock = new();
    private bool isSending;
    private bool loaded;
    private int lastSeenCount;
    private int refusalsInRow;
    private double retryAt;
    private Task lastFlush = Task.CompletedTask;
    private Timer? timer;

    /// <summary>
    /// Makes the queue over <paramref name="post"/>, which sends one batch and answers whether the box accepted it.
    /// <paramref name="toGameThread"/> runs the store's writes on the game thread (<see cref="GameThread.Post"/> by
    /// default); <paramref name="clock"/> gives monotonic seconds for the waits after refusals.
    /// </summary>
    public EventBoxQueue(Func<IReadOnlyList<GameEvent>, Task<bool>> post, Action<Action>? toGameThread = null, Func<double>? clock = null)
    {
        this.post = post;
        this.toGameThread = toGameThread ?? GameThread.Post;
        this.clock = clock ?? (() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
    }

    /// <summary>How many events wait.</summary>
    public int Count
    {
        get
        {
            lock (queueLock)
            {
                return queue.Count;
            }
        }
    }

    /// <summary>A copy of the waiting events, oldest first.</summary>
    public IReadOnlyList<GameEvent> Waiting
    {
        get
        {
            lock (queueLock)
            {
                return [.. queue];
            }
        }
    }

    /// <summary>True while a batch is in flight.</summary>
    public bool IsSending
    {
        get
        {
            lock (queueLock)
            {
                return isSending;
            }
        }
    }

    /// <summary>The latest flush, finished when its post and its bookkeeping are done.</summary>
    public Task LastFlush
    {
        get
        {
            lock (queueLock)
            {
                return lastFlush;
            }
        }
    }

    /// <summary>
    /// Puts the stored events in front of the queue, in their old order with their old times, once: a later call
    /// changes nothing, as the store then holds this queue's own events. The first event queued stores the queue over
    /// what the last run left, so the load must come before it.
    /// </summary>
    public void Load()
    {
        List<GameEvent> stored;
        lock (queueLock)
        {
            if (loaded)
            {
                return;
            }

            loaded = true;
            stored = GameEvent.ReadStored(CUtils.reportEventData);
            queue.InsertRange(0, stored);
        }

        if (stored.Count > 0)
        {
            Log.Info($"EventBoxQueue: {stored.Count} stored events wait to be sent.");
        }
    }

    /// <summary>Starts the timer that sends a queue which stopped growing.</summary>
    public void StartTimer() => timer ??= new Timer(_ => OnFlushTimer(), null, TimeSpan.Zero, TimerPeriod);

    /// <summary>Stops the timer; a batch in flight still finishes.</summary>
    public void Dispose()
    {
        timer?.Dispose();
        timer = null;
    }

    /// <inheritdoc />
    public void Enqueue(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        try
        {
            var added = new GameEvent((long)CUtils.GetCurrentTime(), eventName, parameters);
            bool start;
            lock (queueLock)
            {
                queue.Add(added);
                DropOverflow();
                start = queue.Count > FlushThreshold;
            }

            Store();
            if (start)
            {
                StartFlush();
            }
        }
        catch (Exception e)
        {
            Log.Error("EventBoxQueue: the event cannot be queued: " + e.Message, e);
        }
    }

    /// <summary>One timer tick: a queue that has not grown since the last tick, and waits for nothing, is sent.</summary>
    public void OnFlushTimer()
    {
        try
        {
            int size;
            bool start;
            lock (queueLock)
            {
                size = queue.Count;
                start = size > 0 && size == lastSeenCount;
                lastSeenCount = size;
            }

            if (start)
            {
                StartFlush();
            }
        }
        catch (Exception e)
        {
            Log.Error("EventBoxQueue: the timer tick failed: " + e.Message, e);
        }
    }

    /// <summary>Sends the oldest batch unless one is in flight or the wait after a refusal has not passed.</summary>
    public void StartFlush()
    {
        List<GameEvent> batch;
        lock (queueLock)
        {
            if (isSending || queue.Count == 0 || clock() < retryAt)
            {
                return;
            }

            isSending = true;
            batch = queue.GetRange(0, Math.Min(MaxBatch, queue.Count));
            lastFlush = Task.Run(() => Flush(batch));
        }
    }

    private async Task Flush(List<GameEvent> batch)
    {
        var accepted = false;
        try
        {
            accepted = await post(batch).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            Log.Error("EventBoxQueue: the post failed: " + e.Message, e);
        }

        bool more;
        lock (queueLock)
        {
            if (accepted)
            {
                // the very records of the batch leave; events added meanwhile stay for the next one
                var sent = new HashSet<GameEvent>(batch, ReferenceEqualityComparer.Instance);
                queue.RemoveAll(sent.Contains);
                refusalsInRow = 0;
                retryAt = 0;
            }
            else
            {
                refusalsInRow++;
                retryAt = clock() + Math.Min(MaxBackoffSeconds, FirstBackoffSeconds * Math.Pow(2, refusalsInRow - 1));
            }

            isSending = false;
            more = accepted && queue.Count > FlushThreshold;
        }

        if (accepted)
        {
            toGameThread(Store);
        }

        if (more)
        {
            StartFlush();
        }
    }

    private void DropOverflow()
    {
        var over = queue.Count - MaxKept;
        if (over > 0)
        {
            queue.RemoveRange(0, over);
            Log.Warning($"EventBoxQueue: more than {MaxKept} events wait; the oldest {over} are dropped.");
        }
    }

    // on the game thread only: the settings store is the game thread's
    private void Store()
    {
        string text;
        lock (queueLock)
        {
            text = queue.Count == 0 ? "" : GameEvent.StoredForm(queue);
        }

        CUtils.reportEventData = text;
    }
}
