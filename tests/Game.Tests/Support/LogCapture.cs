/*
 * Adds itself to the log's sinks when built and removes itself on dispose, so a test holds it in a
 * using.
 */
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Tests.Support;

/// <summary>Collects the debug-log lines written while it is alive.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public LogCapture() => Log.AddSink(this);

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
            {
                // A copy taken under the lock, so a caller can enumerate it while other threads
                // still write.
                return lines.ToList();
            }
        }
    }

    public void Write(LogLevel level, string message, Exception? error)
    {
        lock (lines)
        {
            lines.Add((level, message));
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
