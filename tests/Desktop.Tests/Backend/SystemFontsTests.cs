/*
 * Checks how a tab-separated font list is parsed and how the fallback chain is chosen from it,
 * using made-up paths so that no installed font matters.
 */
using FarmShop.Desktop.Backend.FontFiles;

namespace FarmShop.Desktop.Tests.Backend;

public sealed class SystemFontsTests
{
    private const string list = """
        /f/NotoSansCJK-Regular.ttc	0	Noto Sans CJK JP	Regular
        /f/NotoSansCJK-Regular.ttc	2	Noto Sans CJK SC	Regular
        /f/DejaVuSansCondensed.ttf	0	DejaVu Sans,DejaVu Sans Condensed	Condensed,Book
        /f/DejaVuSans-Bold.ttf	0	DejaVu Sans	Bold
        /f/DejaVuSans.ttf	0	DejaVu Sans	Book
        /f/NotoSansThai-Regular.ttf	0	Noto Sans Thai	Regular
        a line without tabs
        /f/odd.ttf	x	Odd	Regular
        """;

    [Fact]
    public void The_chain_takes_the_regular_face_of_each_family_in_its_own_order()
    {
        var chain = SystemFonts.Choose(SystemFonts.ParseList(list));
        Assert.Equal(["/f/DejaVuSans.ttf", "/f/NotoSansThai-Regular.ttf", "/f/NotoSansCJK-Regular.ttc"], chain.Select(f => f.Path));
        // The list names face 0 (JP) before face 2 (SC) of the same file, so the choice goes by
        // family and not by position.
        Assert.Equal(2, chain[2].Face);
    }

    [Fact]
    public void Unreadable_lines_of_the_font_list_are_skipped()
    {
        var fonts = SystemFonts.ParseList(list);
        // Two of the eight lines drop out: one has no tabs, the other has "x" where the face
        // number belongs.
        Assert.Equal(6, fonts.Count);
        // Where a field holds several names separated by commas, the first is kept.
        Assert.Equal(("DejaVu Sans", "Condensed"), (fonts[2].Family, fonts[2].Style));
    }

    [Fact]
    public void Found_files_stand_in_for_the_family_when_the_list_names_it_differently()
    {
        var chain = SystemFonts.Choose([new InstalledFont("/x/DejaVuSans.ttf", 0, "Some Other Name", "Medium")]);
        Assert.Equal("/x/DejaVuSans.ttf", Assert.Single(chain).Path);
    }
}
