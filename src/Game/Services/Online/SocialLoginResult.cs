namespace FarmShop.Game.Services.Online;

/// <summary>The end of a login: cancelled (no token), or the token of the user who logged in.</summary>
public sealed record SocialLoginResult(bool Cancelled, string? Error, SocialAccessToken? AccessToken);
