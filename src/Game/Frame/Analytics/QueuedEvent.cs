
namespace FarmShop.Game.Frame.Analytics;

/// <summary>One analytics event as the reporter built it: its name and its named parameters in order.</summary>
public sealed record QueuedEvent(string Name, IReadOnlyList<KeyValuePair<string, string>> Parameters)
{
    /// <summary>The value of the parameter, or null when the event has none of that key.</summary>
    public string? this[string key] => Parameters.FirstOrDefault(p => p.Key == key).Value;

    /// <summary>The parameter keys in their order.</summary>
    public IEnumerable<string> Keys => Parameters.Select(p => p.Key);

    /// <summary>"name {key=value, ...}", the form the debug log shows.</summary>
    public override string ToString() =>
        $"{Name} {{{string.Join(", ", Parameters.Select(p => $"{p.Key}={p.Value}"))}}}";
}
