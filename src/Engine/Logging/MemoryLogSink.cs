namespace FarmShop.Engine.Logging;

/// <summary>Keeps every line it receives, for tests that check what was logged. Safe to use from any thread.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly object gate = new();
    private readonly List<LogLine> lines = [];

    /// <summary>A copy of the lines received so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (gate)
            {
                return lines.ToArray();
            }
        }
    }

    /// <summary>How many lines were received so far.</summary>
    public int Count
    {
        get
        {
            lock (gate)
            {
                return lines.Count;
            }
        }
    }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message, Exception? error)
    {
        lock (gate)
        {
            lines.Add(new LogLine(level, message, error));
        }
    }

    /// <summary>The lines of exactly <paramref name="level"/> received so far.</summary>
    public IReadOnlyList<LogLine> At(LogLevel level) => Lines.Where(line => line.Level == level).ToArray();

    /// <summary>Forgets every line received so far.</summary>
    public void Clear()
    {
        lock (gate)
        {
            lines.Clear();
        }
    }
}
