using System.Security.Cryptography;
using System.Text;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The cipher and digest of the servers' request envelope: AES-128 in ECB mode with PKCS#7 padding over UTF-8
/// text, carried as standard Base64, and the MD5 digest as lower-case hexadecimal. ECB is what the servers speak:
/// it hides nothing that repeats between requests and is kept only for them; no new use should take it up.
/// </summary>
public static class CryptoUtil
{
    /// <summary>The Base64 of <paramref name="text"/> encrypted with <paramref name="key"/> (16 characters); null for an empty text.</summary>
    public static string? AesEncrypt(string? text, string key)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        using var aes = MakeAes(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// The text that <see cref="AesEncrypt"/> made; null for an empty text. A text that is not Base64, a wrong key or
    /// a damaged padding throws (<see cref="FormatException"/> or <see cref="CryptographicException"/>).
    /// </summary>
    public static string? AesDecrypt(string? text, string key)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        using var aes = MakeAes(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    /// <summary>The MD5 digest of the UTF-8 of <paramref name="text"/>, 32 lower-case hexadecimal digits.</summary>
    public static string MD5Encrypt(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static Aes MakeAes(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
