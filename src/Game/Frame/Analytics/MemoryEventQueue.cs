using FarmShop.Engine.Logging;

namespace FarmShop.Game.Frame.Analytics;

/// <summary>
/// The event queue of a game that posts nothing: each event is written to the debug log and the most recent
/// ones are kept in memory, oldest dropped first, so that a long session cannot grow without bound.
/// Safe from any thread.
/// </summary>
public sealed class MemoryEventQueue : IEventQueue
{
    /// <summary>How many events are kept when no other number is given.</summary>
    public const int DefaultCapacity = 1000;

    private readonly Queue<QueuedEvent> events = new();
    private readonly int capacity;
    private long enqueued;

    /// <summary>Makes a queue that keeps the last <paramref name="capacity"/> events (at least one).</summary>
    public MemoryEventQueue(int capacity = DefaultCapacity) => this.capacity = Math.Max(1, capacity);

    /// <summary>Every event queued so far, the dropped ones counted.</summary>
    public long Enqueued => Interlocked.Read(ref enqueued);

    /// <summary>The kept events, oldest first; a copy.</summary>
    public IReadOnlyList<QueuedEvent> Events
    {
        get
        {
            lock (events)
            {
                return [.. events];
            }
        }
    }

    /// <inheritdoc />
    public void Enqueue(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var queued = new QueuedEvent(eventName, parameters);
        Interlocked.Increment(ref enqueued);
        lock (events)
        {
            if (events.Count == capacity)
            {
                events.Dequeue();
            }

            events.Enqueue(queued);
        }

        Log.Debug("Event " + queued);
    }

    /// <summary>Forgets every kept event.</summary>
    public void Clear()
    {
        lock (events)
        {
            events.Clear();
        }
    }
}
