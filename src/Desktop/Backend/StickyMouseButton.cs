using System.Runtime.InteropServices;
using FarmShop.Engine.Logging;
using Raylib_cs;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// Catches a click whose press and release reach the window between two frames (a touchpad's
/// tap, a remote desktop's click): the window library then never shows the button down. The
/// library inside the native graphics package keeps such a press for one read when its sticky
/// mouse buttons are on; its functions are not exported, so they are found in the package's own
/// symbol table. Where that table is not there (a stripped or non-ELF library) nothing is caught
/// and the one log line says so.
/// </summary>
internal sealed unsafe partial class StickyMouseButton
{
    private const int stickyMouseButtons = 0x00033003;
    private const int pressed = 1;
    private const string anchor = "InitWindow";
    private const string currentContext = "glfwGetCurrentContext";
    private const string setInputMode = "glfwSetInputMode";
    private const string getMouseButton = "glfwGetMouseButton";

    private readonly delegate* unmanaged<nint> getContext;
    private readonly delegate* unmanaged<nint, int, int, void> setMode;
    private readonly delegate* unmanaged<nint, int, int> getButton;
    private nint window;

    private StickyMouseButton(nint getContext, nint setMode, nint getButton)
    {
        this.getContext = (delegate* unmanaged<nint>)getContext;
        this.setMode = (delegate* unmanaged<nint, int, int, void>)setMode;
        this.getButton = (delegate* unmanaged<nint, int, int>)getButton;
    }

    /// <summary>The latch over the running native library, or null where it cannot be reached.</summary>
    public static StickyMouseButton? TryOpen()
    {
        try
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
                || !NativeLibrary.TryGetExport(library, anchor, out var anchorAddress) || DlAddr(anchorAddress, out var info) == 0)
            {
                Log.Info("Input: a click shorter than a frame is not caught on this platform");
                return null;
            }

            var path = Marshal.PtrToStringUTF8(info.FileName) ?? "";
            var symbols = ElfSymbols.Find(path, [anchor, currentContext, setInputMode, getMouseButton]);
            // the table must describe the file that is loaded: its exported function has to sit where the table says
            if (symbols.Count < 4 || info.FileBase + (nint)symbols[anchor] != anchorAddress)
            {
                Log.Info($"Input: {path} has no window library symbols; a click shorter than a frame is not caught");
                return null;
            }

            return new StickyMouseButton(
                info.FileBase + (nint)symbols[currentContext],
                info.FileBase + (nint)symbols[setInputMode],
                info.FileBase + (nint)symbols[getMouseButton]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or ArgumentOutOfRangeException)
        {
            Log.Info($"Input: the window library could not be read ({e.Message}); a click shorter than a frame is not caught");
            return null;
        }
    }

    /// <summary>
    /// True when the left button went down since the last read, whether or not it is still down.
    /// A release also leaves one such read behind, so the caller compares with what it saw.
    /// </summary>
    public bool PressedSinceLastRead()
    {
        var current = getContext();
        if (current == 0)
        {
            return false;
        }

        if (current != window)
        {
            window = current;
            setMode(window, stickyMouseButtons, 1);
        }

        return getButton(window, (int)MouseButton.Left) == pressed;
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static partial int DlAddr(nint address, out LibraryInfo info);

    [StructLayout(LayoutKind.Sequential)]
    private struct LibraryInfo
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
