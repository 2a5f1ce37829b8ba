using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Tests.Frame.Analytics;

/// <summary>Installs a recording queue and a fixed context for one test and puts the defaults back after it.</summary>
public abstract class ReporterFixture : IDisposable
{
    private readonly IEventQueue previousQueue = EventReporter.Queue;
    private readonly IReportContext previousContext = EventReporter.Context;

    protected ReporterFixture()
    {
        EventReporter.Queue = Recorded;
        EventReporter.Context = Context;
    }

    protected MemoryEventQueue Recorded { get; } = new();

    protected FixedReportContext Context { get; } = new();

    /// <summary>The only event queued so far.</summary>
    protected QueuedEvent Single => Assert.Single(Recorded.Events);

    /// <summary>An event as "key=value" texts in order, for comparing whole events at once.</summary>
    protected static string[] Flat(QueuedEvent e) => [e.Name, .. e.Parameters.Select(p => $"{p.Key}={p.Value}")];

    public void Dispose()
    {
        EventReporter.Queue = previousQueue;
        EventReporter.Context = previousContext;
        GC.SuppressFinalize(this);
    }
}
