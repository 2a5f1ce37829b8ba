/*
 * Checks that the mouse button latch can be opened from the native library on Linux, and that the
 * symbol lookup behind ELF files returns an empty result for a file of another format instead of
 * throwing.
 */
using FarmShop.Desktop.Backend;

namespace FarmShop.Desktop.Tests.Backend;

public sealed class StickyMouseButtonTests
{
    [Fact]
    public void The_shipped_native_package_on_linux_offers_the_latch_and_without_a_window_it_reports_no_press()
    {
        if (!OperatingSystem.IsLinux())
        {
            // On other systems the test passes without checking anything.
            return;
        }

        var latch = StickyMouseButton.TryOpen();

        Assert.NotNull(latch);
        Assert.False(latch.PressedSinceLastRead());
    }

    [Fact]
    public void A_file_that_is_no_elf_library_yields_no_symbols()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a library, but long enough to pass for a header of sixty-four bytes at least");
            Assert.Empty(ElfSymbols.Find(path, ["InitWindow"]));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
