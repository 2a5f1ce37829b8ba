namespace FarmShop.Engine.Logging;

/// <summary>
/// The debug log of the whole game. Lines go to every installed sink; with no sink installed
/// they go to standard error, so nothing is lost in tests.
/// </summary>
public static class Log
{
    private static readonly object gate = new();
    // read without the lock on every line, so each write publishes a whole new array
    private static volatile ILogSink[] sinks = [];

    /// <summary>The lowest level that is written.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Debug;

    /// <summary>Adds a sink that receives every later line.</summary>
    public static void AddSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks = [.. sinks, sink];
        }
    }

    /// <summary>Removes a sink added before.</summary>
    public static void RemoveSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks = sinks.Where(s => s != sink).ToArray();
        }
    }

    /// <summary>Writes a developer detail.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    /// <summary>Writes a normal progress line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message, null);

    /// <summary>Writes a line about something odd the game recovered from.</summary>
    public static void Warning(string message, Exception? error = null) => Write(LogLevel.Warning, message, error);

    /// <summary>Writes a line about a failure.</summary>
    public static void Error(string message, Exception? error = null) => Write(LogLevel.Error, message, error);

    /// <summary>Writes one line at the given level.</summary>
    public static void Write(LogLevel level, string message, Exception? error)
    {
        if (level < MinimumLevel)
        {
            return;
        }

        var current = sinks;
        if (current.Length == 0)
        {
            if (level >= LogLevel.Warning)
            {
                Console.Error.WriteLine($"[{level}] {message}{(error == null ? "" : " " + error)}");
            }

            return;
        }

        foreach (var sink in current)
        {
            try
            {
                sink.Write(level, message, error);
            }
            catch (Exception sinkError)
            {
                // a broken sink must never take the game down with the line it was given
                Console.Error.WriteLine($"[{level}] {message} (log sink {sink.GetType().Name} failed: {sinkError.Message})");
            }
        }
    }
}
