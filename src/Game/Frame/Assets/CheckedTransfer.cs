using System.Security.Cryptography;

namespace FarmShop.Game.Frame.Assets;

/// <summary>Copies a download into its file while counting and hashing it, refusing more bytes than allowed and
/// giving up when the source stays silent too long.</summary>
internal static class CheckedTransfer
{
    private const int bufferSize = 81920;

    /// <summary>Copies everything; returns the byte count and the MD5 hash. Throws <see cref="InvalidDataException"/>
    /// past <paramref name="maxBytes"/> and <see cref="TimeoutException"/> when one read waits longer than
    /// <paramref name="idleTimeout"/>.</summary>
    public static async Task<(long Bytes, string Md5)> CopyAsync(Stream source, Stream target, long maxBytes,
        TimeSpan idleTimeout, Action<long>? progress, CancellationToken token)
    {
        using var md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        var buffer = new byte[bufferSize];
        long total = 0;
        using var idle = CancellationTokenSource.CreateLinkedTokenSource(token);
        while (true)
        {
            idle.CancelAfter(idleTimeout);
            int read;
            try
            {
                read = await source.ReadAsync(buffer, idle.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (!token.IsCancellationRequested)
            {
                throw new TimeoutException($"no data came for {idleTimeout.TotalSeconds:0} s");
            }

            if (read == 0)
            {
                break;
            }

            total += read;
            if (total > maxBytes)
            {
                throw new InvalidDataException($"more than the {maxBytes} bytes expected arrived");
            }

            md5.AppendData(buffer, 0, read);
            await target.WriteAsync(buffer.AsMemory(0, read), token).ConfigureAwait(false);
            progress?.Invoke(total);
        }

        return (total, Convert.ToHexStringLower(md5.GetHashAndReset()));
    }
}
