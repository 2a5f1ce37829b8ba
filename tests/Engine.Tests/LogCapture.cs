/*
 * An in-memory log sink that registers itself on construction and must be disposed to stop
 * receiving lines.
 */
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Tests;

/// <summary>Collects the log lines written while it is alive.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    /// <summary>
    /// Also serves as the lock, so that lines can be written and read from different threads.
    /// </summary>
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public LogCapture() => Log.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
            {
                // A copy, so that callers can go through it outside the lock.
                return lines.ToList();
            }
        }
    }

    public int Count(LogLevel level, string containing) =>
        Lines.Count(l => l.Level == level && l.Message.Contains(containing, StringComparison.Ordinal));

    /// <summary>
    /// The exception is dropped; only level and message can be checked.
    /// </summary>
    public void Write(LogLevel level, string message, Exception? error)
    {
        lock (lines)
        {
            lines.Add((level, message));
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
