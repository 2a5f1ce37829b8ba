using FarmShop.Engine.Logging;

namespace FarmShop.Tests.Shared;

/// <summary>Collects the log lines written while it is alive; the one capture the engine and game tests share.</summary>
public sealed class LogCapture : IDisposable
{
    public LogCapture() => Log.AddSink(Sink);

    public MemoryLogSink Sink { get; } = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => Sink.Lines.Select(l => (l.Level, l.Message)).ToList();

    public IReadOnlyList<LogLine> Errors => Sink.At(LogLevel.Error);

    public IReadOnlyList<LogLine> Warnings => Sink.At(LogLevel.Warning);

    public int Count(LogLevel level, string containing) =>
        Sink.Lines.Count(l => l.Level == level && l.Message.Contains(containing, StringComparison.Ordinal));

    public void Dispose() => Log.RemoveSink(Sink);
}
