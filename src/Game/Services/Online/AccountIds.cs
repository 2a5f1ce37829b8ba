namespace FarmShop.Game.Services.Online;

/// <summary>
/// The shape of an account user id. The id names the cloud object and a local file, and it can come from the
/// account server, so only the shape the game itself makes is accepted: 32 lower-case hexadecimal characters.
/// </summary>
public static class AccountIds
{
    /// <summary>True for 32 characters, each a digit or a letter a to f.</summary>
    public static bool IsValid(string? userId) =>
        userId is { Length: 32 } && userId.All(c => char.IsAsciiDigit(c) || c is >= 'a' and <= 'f');
}
