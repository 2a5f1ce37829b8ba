/*
 * Keeps a MemoryLogSink registered from construction until Dispose, and picks out its errors and
 * warnings for the tests to check.
 */
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Tests.Logging;

/// <summary>Collects the debug log while a test runs.</summary>
internal sealed class LogCapture : IDisposable
{
    public LogCapture() => Log.AddSink(Sink);

    public MemoryLogSink Sink { get; } = new();

    public IReadOnlyList<LogLine> Errors => Sink.At(LogLevel.Error);

    public IReadOnlyList<LogLine> Warnings => Sink.At(LogLevel.Warning);

    public void Dispose() => Log.RemoveSink(Sink);
}
