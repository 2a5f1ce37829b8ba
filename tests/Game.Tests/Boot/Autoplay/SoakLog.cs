using FarmShop.Engine.Logging;

namespace FarmShop.Game.Tests.Boot.Autoplay;

/// <summary>
/// The log sink of a soak: it counts the warnings and keeps the errors (and the first warnings of each kind) but
/// nothing else, so that a day of play does not fill the memory it measures.
/// </summary>
public sealed class SoakLog : ILogSink, IDisposable
{
    private const int Kept = 100;
    private readonly object gate = new();
    private readonly Dictionary<string, int> warnings = new(StringComparer.Ordinal);

    public SoakLog() => Log.AddSink(this);

    /// <summary>The errors logged, each with its exception's first line.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The warnings logged, by their first words, with how often each came.</summary>
    public IReadOnlyDictionary<string, int> Warnings => warnings;

    public void Write(LogLevel level, string message, Exception? error)
    {
        if (level < LogLevel.Warning)
        {
            return;
        }

        lock (gate)
        {
            if (level >= LogLevel.Error)
            {
                if (Errors.Count < Kept)
                {
                    Errors.Add(error == null ? message : $"{message} ({error.GetType().Name}: {error.Message})");
                }
            }
            else
            {
                var kind = message.Length > 80 ? message[..80] : message;
                if (warnings.ContainsKey(kind) || warnings.Count < Kept)
                {
                    warnings[kind] = warnings.GetValueOrDefault(kind) + 1;
                }
            }
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
