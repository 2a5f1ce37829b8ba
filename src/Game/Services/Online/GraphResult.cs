namespace FarmShop.Game.Services.Online;

/// <summary>The answer of a Graph request: an error text, or the raw JSON result.</summary>
public sealed record GraphResult(string? Error, string RawResult);
