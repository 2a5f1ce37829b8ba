namespace FarmShop.Engine.Logging;

/// <summary>Receives every debug-log line; the desktop build writes them to the console and a rolling file.</summary>
public interface ILogSink
{
    /// <summary>Writes one line. Must be safe to call from any thread.</summary>
    void Write(LogLevel level, string message, Exception? error);
}
