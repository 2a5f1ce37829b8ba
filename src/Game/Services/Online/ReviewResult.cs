namespace FarmShop.Game.Services.Online;

/// <summary>The answer to a review flow request: its information (none with an error) or the error text.</summary>
public sealed record ReviewResult(object? Info, string? Error);
