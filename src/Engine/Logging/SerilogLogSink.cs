using Serilog.Events;

namespace FarmShop.Engine.Logging;

/// <summary>Passes debug-log lines to a Serilog logger, which writes them to the console and the log files.</summary>
public sealed class SerilogLogSink(Serilog.ILogger logger) : ILogSink
{
    /// <inheritdoc/>
    public void Write(LogLevel level, string message, Exception? error)
    {
        // the message goes in as a property, never as a template, so braces in it are written as they are
        logger.Write(ToSerilog(level), error, "{Message:l}", message);
    }

    private static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
