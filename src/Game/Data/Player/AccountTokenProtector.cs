using System.Security.Cryptography;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// Keeps the social-login access token out of the save in clear text: the row holds it sealed with AES-GCM under
/// a key of this device, kept in its own file beside the save (readable by the user only). The save alone, such
/// as its cloud copy, never reveals the token. The token itself is never logged.
/// </summary>
internal sealed class AccountTokenProtector
{
    /// <summary>The key file's name in the persistent folder.</summary>
    public const string KeyFileName = "account.key";

    private const string prefix = "gcm1:";
    private const int keySize = 32;
    private readonly string keyPath;
    private byte[]? key;

    public AccountTokenProtector(string persistentFolder)
    {
        keyPath = Path.Combine(Path.GetFullPath(persistentFolder), KeyFileName);
    }

    /// <summary>The sealed form of the token; "" for an empty token, none when this device cannot seal it.</summary>
    public string? Protect(string token)
    {
        if (token.Length == 0)
        {
            return "";
        }

        if (!AesGcm.IsSupported)
        {
            Log.Warning("PlayerData: this device offers no AES-GCM, so the access token is not stored.");
            return null;
        }

        var plain = System.Text.Encoding.UTF8.GetBytes(token);
        var sealedBytes = new byte[AesGcm.NonceByteSizes.MaxSize + AesGcm.TagByteSizes.MaxSize + plain.Length];
        var nonce = sealedBytes.AsSpan(0, AesGcm.NonceByteSizes.MaxSize);
        var tag = sealedBytes.AsSpan(nonce.Length, AesGcm.TagByteSizes.MaxSize);
        RandomNumberGenerator.Fill(nonce);
        using (var aes = new AesGcm(Key(), tag.Length))
        {
            aes.Encrypt(nonce, plain, sealedBytes.AsSpan(nonce.Length + tag.Length), tag);
        }

        return prefix + Convert.ToBase64String(sealedBytes);
    }

    /// <summary>The token of a sealed text; "" when there is none or it cannot be opened on this device (logged).</summary>
    public string Unprotect(string? stored)
    {
        if (string.IsNullOrEmpty(stored))
        {
            return "";
        }

        try
        {
            if (!stored.StartsWith(prefix, StringComparison.Ordinal) || !AesGcm.IsSupported)
            {
                throw new CryptographicException("not a sealed token of this game");
            }

            var sealedBytes = Convert.FromBase64String(stored[prefix.Length..]);
            var nonceSize = AesGcm.NonceByteSizes.MaxSize;
            var tagSize = AesGcm.TagByteSizes.MaxSize;
            var plain = new byte[sealedBytes.Length - nonceSize - tagSize];
            using var aes = new AesGcm(Key(), tagSize);
            aes.Decrypt(sealedBytes.AsSpan(0, nonceSize), sealedBytes.AsSpan(nonceSize + tagSize), sealedBytes.AsSpan(nonceSize, tagSize), plain);
            return System.Text.Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is CryptographicException or FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"PlayerData: the stored access token cannot be opened on this device ({e.GetType().Name}); it reads as empty.");
            return "";
        }
    }

    private byte[] Key()
    {
        if (key != null)
        {
            return key;
        }

        try
        {
            if (File.Exists(keyPath) && File.ReadAllBytes(keyPath) is { Length: keySize } stored)
            {
                return key = stored;
            }
        }
        catch (IOException e)
        {
            Log.Warning($"PlayerData: the token key {keyPath} cannot be read; a new one is made.", e);
        }

        var fresh = RandomNumberGenerator.GetBytes(keySize);
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using var file = new FileStream(keyPath, options);
            file.Write(fresh);
            file.Flush(flushToDisk: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // the token then lasts for this run only; the next social login stores it again
            Log.Warning($"PlayerData: the token key {keyPath} cannot be written.", e);
        }

        return key = fresh;
    }
}
