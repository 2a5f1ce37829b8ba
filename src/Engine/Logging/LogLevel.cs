namespace FarmShop.Engine.Logging;

/// <summary>How serious a debug-log line is.</summary>
public enum LogLevel
{
    /// <summary>Detail for developers.</summary>
    Debug,

    /// <summary>Normal progress of the game.</summary>
    Info,

    /// <summary>Something odd that the game recovered from.</summary>
    Warning,

    /// <summary>Something failed; the game fell back to a safe state.</summary>
    Error,
}
