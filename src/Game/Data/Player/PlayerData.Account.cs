
namespace FarmShop.Game.Data.Player;

/// <summary>The account values of the social login.</summary>
public static partial class PlayerData
{
    private static AccountTokenProtector? accountToken;

    /// <summary>The account server's user id; "" before the first login.</summary>
    public static string UserID { get => GetCommonValue(CommonDataType.UserId, ""); set => SetCommon(value, CommonDataType.UserId); }

    /// <summary>The social network's user id; "" before the first login.</summary>
    public static string FacebookID { get => GetCommonValue(CommonDataType.FacebookId, ""); set => SetCommon(value, CommonDataType.FacebookId); }

    /// <summary>
    /// The social-login access token. The row only ever holds it sealed under this device's key; a token that
    /// cannot be sealed is not stored, and one that cannot be opened reads as "".
    /// </summary>
    public static string AccessToken
    {
        get => Token.Unprotect(GetCommonValue(CommonDataType.AccessToken, ""));
        set
        {
            if (Token.Protect(value) is { } sealedToken)
            {
                SetCommon(sealedToken, CommonDataType.AccessToken);
            }
        }
    }

    private static AccountTokenProtector Token => accountToken ?? throw NotOpen();
}
