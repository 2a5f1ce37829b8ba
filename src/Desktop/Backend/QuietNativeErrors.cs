using System.Runtime.InteropServices;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// Runs native set-up with the process's error output sent to nowhere. The Linux sound library
/// writes a screen of its own errors when it finds no sound card; the game says so in one line
/// of its log instead. Where the redirection is not available the work simply runs as it is.
/// </summary>
internal static partial class QuietNativeErrors
{
    private const int standardError = 2;
    private const int writeOnly = 1;

    /// <summary>Runs <paramref name="work"/> with native writes to the error output discarded.</summary>
    public static void Run(Action work)
    {
        if (!OperatingSystem.IsLinux())
        {
            work();
            return;
        }

        int saved = -1;
        int sink = -1;
        try
        {
            saved = Dup(standardError);
            sink = Open("/dev/null", writeOnly);
            if (saved >= 0 && sink >= 0)
            {
                Dup2(sink, standardError);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            saved = -1;
        }

        try
        {
            work();
        }
        finally
        {
            if (saved >= 0)
            {
                Dup2(saved, standardError);
                Close(saved);
            }

            if (sink >= 0)
            {
                Close(sink);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
