namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>
/// How a panel is reached: the place of the main screen, what is held still there (the television's channel), then
/// the taps from the main panel, each the key of a control and which of that key's controls it was, and the panel
/// types the stack then holds.
/// </summary>
public sealed record CensusRoute(CensusPlace Place, IReadOnlyList<(string Key, int Ordinal)> Taps, IReadOnlyList<Type> Stack)
{
    /// <summary>What is held still before the taps, named; null for nothing.</summary>
    public (string Name, Action Apply)? Hold { get; init; }

    public CensusRoute Then(string key, int ordinal, IReadOnlyList<Type> stack) => this with { Taps = [.. Taps, (key, ordinal)], Stack = stack };

    public override string ToString() =>
        $"{Place}{(Hold is { } hold ? ", " + hold.Name : "")}: {(Taps.Count == 0 ? "main panel" : string.Join(" > ", Taps.Select(t => t.Key)))}";
}
