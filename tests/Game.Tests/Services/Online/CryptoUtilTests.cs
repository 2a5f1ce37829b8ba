/*
 * Pins CryptoUtil to fixed cipher and digest texts under one 16-character key, and checks that
 * decrypting with another key or from damaged text throws.
 */
using System.Security.Cryptography;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Services.Online;

public sealed class CryptoUtilTests
{
    private const string key = "0123456789abcdef";

    [Fact]
    public void The_cipher_and_digest_match_the_servers_known_texts()
    {
        // made with a second AES-128-ECB implementation, so a wrong mode or padding shows
        Assert.Equal("N71ZUlGn6ICw5yWwNixnJQ==", CryptoUtil.AesEncrypt("hello 农场", key));
        Assert.Equal("hello 农场", CryptoUtil.AesDecrypt("N71ZUlGn6ICw5yWwNixnJQ==", key));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CryptoUtil.MD5Encrypt("abc"));
        // Empty and null inputs give null in either direction and do not throw, so callers can
        // tell "no text" from a failure.
        Assert.Null(CryptoUtil.AesEncrypt("", key));
        Assert.Null(CryptoUtil.AesDecrypt(null, key));
    }

    [Fact]
    public void A_wrong_key_or_a_damaged_text_throws_instead_of_giving_a_text()
    {
        var sealedText = CryptoUtil.AesEncrypt("{\"a\":\"1\"}", key);
        Assert.ThrowsAny<CryptographicException>(() => CryptoUtil.AesDecrypt(sealedText, "fedcba9876543210"));
        Assert.Throws<FormatException>(() => CryptoUtil.AesDecrypt("not base64!", key));
        // "AAAA" is valid Base64 but decodes to three bytes, less than one 16-byte AES block, so
        // the cipher fails here and not the decoding.
        Assert.ThrowsAny<CryptographicException>(() => CryptoUtil.AesDecrypt("AAAA", key));
    }
}
