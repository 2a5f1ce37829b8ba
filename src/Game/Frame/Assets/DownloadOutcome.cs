
namespace FarmShop.Game.Frame.Assets;

/// <summary>How a run of the downloader ended: every file arrived and checked, or the reason it did not.</summary>
public sealed record DownloadOutcome(string? Error)
{
    /// <summary>Every file arrived with its length and hash.</summary>
    public static DownloadOutcome Success { get; } = new((string?)null);

    /// <summary>True when every file arrived with its length and hash.</summary>
    public bool Succeeded => Error == null;
}
