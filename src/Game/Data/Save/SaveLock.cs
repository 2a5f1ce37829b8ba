
namespace FarmShop.Game.Data.Save;

/// <summary>
/// The lock file held while the save is open, so that a second copy of the game on the same folder is refused
/// instead of writing into the same file. The lock is the operating system's (on Linux and macOS an advisory
/// flock that .NET takes for an unshared file); it ends with the process, so a crash leaves no stale lock.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    private const int linuxWouldBlock = 11;
    private const int macWouldBlock = 35;
    private const int windowsSharingViolation = 32;
    private const int windowsLockViolation = 33;

    private readonly FileStream stream;

    private SaveLock(FileStream stream)
    {
        this.stream = stream;
    }

    /// <summary>Takes the lock file beside the save, or throws <see cref="SaveInUseException"/>.</summary>
    public static SaveLock Acquire(string lockPath)
    {
        try
        {
            return new SaveLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new SaveInUseException(lockPath, e);
        }
    }

    /// <inheritdoc />
    public void Dispose() => stream.Dispose();

    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult is linuxWouldBlock or macWouldBlock
        || (error.HResult & 0xFFFF) is windowsSharingViolation or windowsLockViolation;
}
