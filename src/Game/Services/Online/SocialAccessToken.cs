namespace FarmShop.Game.Services.Online;

/// <summary>
/// The social network's access token of the logged-in user. Its text never appears in <see cref="ToString"/>, so
/// a token written to the log by mistake shows only the user id.
/// </summary>
public sealed class SocialAccessToken(string userId, string tokenString, IReadOnlyList<string> permissions)
{
    /// <summary>The social user id the token belongs to.</summary>
    public string UserId { get; } = userId;

    /// <summary>The token's text; only requests to the account and Graph servers carry it.</summary>
    public string TokenString { get; } = tokenString;

    /// <summary>The permissions the user granted.</summary>
    public IReadOnlyList<string> Permissions { get; } = permissions;

    /// <summary>The user id only; the token text is left out.</summary>
    public override string ToString() => "SocialAccessToken(" + UserId + ")";
}
