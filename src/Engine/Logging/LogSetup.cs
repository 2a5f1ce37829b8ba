using FarmShop.Engine.Storage;
using Serilog;
using Serilog.Core;

namespace FarmShop.Engine.Logging;

/// <summary>Connects the debug log to the console and to daily log files in the persistent folder.</summary>
public static class LogSetup
{
    /// <summary>The log files' path inside the persistent folder; the date goes before the dot.</summary>
    public const string FilePattern = "logs/farm-shop-.log";

    /// <summary>How many daily (or size-rolled) files are kept before the oldest is deleted.</summary>
    public const int RetainedFiles = 7;

    /// <summary>The size at which a log file rolls over to a new one the same day.</summary>
    public const long FileSizeLimitBytes = 16L * 1024 * 1024;

    private const string template = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}{Exception}";

    /// <summary>
    /// Installs a Serilog sink writing to the console (unless <paramref name="console"/> is false) and to
    /// "logs/farm-shop-&lt;date&gt;.log" in <paramref name="folder"/>. Disposing the result removes the sink and
    /// flushes and closes the files; the host does it when the app quits. Disposing never throws: lines that cannot
    /// be written (a full disk, a folder made read-only) are given up with a note on the error stream.
    /// </summary>
    public static IDisposable Install(string folder, bool console = true)
    {
        var configuration = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(
                PersistentPaths.Combine(folder, FilePattern, allowSubfolders: true),
                outputTemplate: template,
                rollingInterval: RollingInterval.Day,
                retainedFileCountLimit: RetainedFiles,
                fileSizeLimitBytes: FileSizeLimitBytes,
                rollOnFileSizeLimit: true,
                formatProvider: System.Globalization.CultureInfo.InvariantCulture);
        if (console)
        {
            configuration.WriteTo.Console(outputTemplate: template, formatProvider: System.Globalization.CultureInfo.InvariantCulture);
        }

        var logger = configuration.CreateLogger();
        var sink = new SerilogLogSink(logger);
        Log.AddSink(sink);
        return new Installation(sink, logger);
    }

    private sealed class Installation(ILogSink sink, Logger logger) : IDisposable
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
            {
                Log.RemoveSink(sink);
                try
                {
                    logger.Dispose();
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
                {
                    // the last lines cannot reach a full disk or a folder made read-only; the quit must still end
                    // normally, so they go to the error stream instead
                    Console.Error.WriteLine($"The log files could not be written on closing: {e.Message}");
                }
            }
        }
    }
}
