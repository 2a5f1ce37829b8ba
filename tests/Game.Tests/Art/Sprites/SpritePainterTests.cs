/*
 * Tests the painter that turns a sprite path into pixels, and its three kinds of answer: a picture
 * for a readable path, the question tile for an unreadable name in a known family, and null for a
 * path outside every family. The lists of examples come from SpritePainter.Families, so a new
 * family is tested without a change here. Other tests cover the nine-slice borders, the warning
 * that goes with the tile and the fixed seed of a path.
 */
using FarmShop.Engine.Logging;
using FarmShop.Engine.Painting;
using FarmShop.Game.Art.Sprites;
using FarmShop.Game.MainView;

namespace FarmShop.Game.Tests.Art.Sprites;

public class SpritePainterTests
{
    /// <summary>
    /// Also feeds PaintedSpriteCacheTests. A family without examples would throw at Examples[0] and
    /// break both theories.
    /// </summary>
    public static TheoryData<string> FirstExampleOfEachFamily => [.. SpritePainter.Families.Select(f => f.Examples[0])];

    public static TheoryData<string, string> EveryExample
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var family in SpritePainter.Families)
            {
                foreach (var example in family.Examples)
                {
                    data.Add(family.Name, example);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(FirstExampleOfEachFamily))]
    public void The_same_path_paints_the_same_bytes(string path)
    {
        // Painted twice from scratch by path alone, so any randomness in a picture has to come out
        // the same on both calls.
        var first = SpritePainter.Paint(path);
        var second = SpritePainter.Paint(path);

        Assert.NotNull(first);
        Assert.Equal(first.Pixels, second!.Pixels);
    }

    /// <summary>
    /// Where a name holds two numbers, both must count: crop_3_2 against crop_4_2 varies the first,
    /// crop_3_1 against crop_3_2 the second.
    /// </summary>
    [Theory]
    [InlineData("Sprite/Crop/3", "Sprite/Crop/4")]
    [InlineData("Sprite/Crop/6", "Sprite/Crop/102")]
    [InlineData("Sprite/Crop2/3", "Sprite/Crop2/4")]
    [InlineData("Sprite/Scene/Status/crop_3_2", "Sprite/Scene/Status/crop_4_2")]
    [InlineData("Sprite/Dish/1", "Sprite/Dish/2")]
    [InlineData("Sprite/Dish/4", "Sprite/Dish/17")]
    [InlineData("Sprite/Product/1", "Sprite/Product/4")]
    [InlineData("Sprite/Customer/Main/1", "Sprite/Customer/Main/21")]
    [InlineData("Sprite/Customer/Main/901", "Sprite/Customer/Main/902")]
    [InlineData("Sprite/Equipment/1_0", "Sprite/Equipment/1_1")]
    [InlineData("Sprite/Equipment/25_0", "Sprite/Equipment/25_3")]
    [InlineData("Sprite/UI/Skillbook/3_1", "Sprite/UI/Skillbook/3_2")]
    [InlineData("Sprite/Collection/1", "Sprite/Collection/9")]
    [InlineData("Sprite/UI/qian1", "Sprite/UI/qian2")]
    [InlineData("Sprite/UI/zuan1", "Sprite/UI/zuan4")]
    [InlineData("SpriteNew/box/1_0", "SpriteNew/box/1_1")]
    [InlineData("SpriteNew/kuang1", "SpriteNew/kuang2")]
    [InlineData("Sprite/Scene/Status/crop_3_1", "Sprite/Scene/Status/crop_3_2")]
    public void Different_indexes_of_a_family_paint_different_pictures(string one, string other)
    {
        Assert.NotEqual(SpritePainter.Paint(one)!.Pixels, SpritePainter.Paint(other)!.Pixels);
    }

    [Theory]
    [MemberData(nameof(EveryExample))]
    public void Every_example_is_a_real_picture_with_clear_corners(string family, string path)
    {
        var image = SpritePainter.Paint(path);

        Assert.NotNull(image);
        var pixels = image.Pixels;
        var covered = 0;
        var colours = new HashSet<int>();
        // Pixels are four bytes each with alpha last. Only those with alpha above 200 count, so
        // faint edges add neither cover nor colours.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] > 200)
            {
                covered++;
                // Packs the three colour bytes into one int for the set to compare: 1, 2, 3
                // becomes 65536 + 512 + 3 = 66051.
                colours.Add(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
            }
        }

        // Length / 4 is the number of pixels and / 20 takes five percent of it: a 128×128 picture
        // has 16384 pixels, the limit is 819, and 820 must be covered.
        Assert.True(covered > pixels.Length / 4 / 20, $"{path} covers only {covered} pixels");
        Assert.True(colours.Count >= 8, $"{path} has only {colours.Count} colours");
        Assert.Contains(SpritePainter.Families, f => f.Name == family && f.Width > 0);
        // Returns early, since the clear corners asked for below are the opposite of what the
        // backdrop needs.
        if (path == FarmArea.SceneryPicture)
        {
            // a backdrop laid edge to edge is solid to its corners, so that no seam shows between two copies
            Assert.All(new[] { (0, 0), (image.Width - 1, 0), (0, image.Height - 1), (image.Width - 1, image.Height - 1) },
                corner => Assert.Equal(255, Alpha(image, corner.Item1, corner.Item2)));
            return;
        }

        Assert.Equal(0, Alpha(image, 0, 0));
        Assert.Equal(0, Alpha(image, image.Width - 1, 0));
        // Tabs are held to clear top corners only; their bottom corners may be painted.
        if (!path.Contains("/Frame/tab", StringComparison.Ordinal))
        {
            Assert.Equal(0, Alpha(image, 0, image.Height - 1));
            Assert.Equal(0, Alpha(image, image.Width - 1, image.Height - 1));
        }
    }

    [Theory]
    [InlineData("Sprite/UI/qian1")]
    [InlineData("Sprite/UI/zuan5")]
    [InlineData("Sprite/UI/xing2")]
    [InlineData("Sprite/UI/锤子")]
    [InlineData("Sprite/UI/钉子")]
    [InlineData("Sprite/UI/木板")]
    [InlineData("Sprite/UI/篮子")]
    [InlineData("Sprite/UI/shengqi2")]
    [InlineData("Sprite/UI/info")]
    [InlineData("Sprite/UI/addPower")]
    [InlineData("Sprite/UI/adventure3")]
    [InlineData("Sprite/UI/MainPanel/cangku2")]
    [InlineData("Sprite/MainImage/tishi")]
    [InlineData("Sprite/MainImage/check24_gray")]
    [InlineData("Sprite/MainImage/cathead")]
    [InlineData("Sprite/kuangweicheck")]
    [InlineData("SpriteNew/Edge6")]
    [InlineData("SpriteNew/lvkuang")]
    [InlineData("SpriteNew/box/5_0")]
    [InlineData("Sprite/Crop/101")]
    [InlineData("Sprite/Crop2/7")]
    [InlineData("Sprite/Scene/牛棚")]
    [InlineData("Sprite/Scene/Status/crop_4_2")]
    [InlineData("Sprite/Customer/Main/0_2")]
    [InlineData("Sprite/Customer/Vessa/Normal")]
    [InlineData("Sprite/Customer/Vessa/DressUp")]
    [InlineData("Sprite/Customer/Vessa/MouthOpen")]
    [InlineData("Sprite/Customer/Main/999")]
    [InlineData("Sprite/Customer/Main/806")]
    [InlineData("Sprite/Customer/3第三批/恐龙宝宝/恐龙蛋")]
    [InlineData("Sprite/Equipment/ForUI/1_2")]
    [InlineData("Sprite/Equipment/25_1")]
    [InlineData("Sprite/UI/Skillbook/3_5")]
    [InlineData("Sprite/Collection/frag12")]
    [InlineData("Sprite/Dish/0")]
    [InlineData("Sprite/Product/2.png")]
    public void Paths_the_game_asks_for_get_their_own_picture(string path)
    {
        var image = SpritePainter.Paint(path);

        Assert.NotNull(image);
        // The tile is asked for at the picture's own width, because a tile of another size would
        // differ by array length alone and prove nothing.
        Assert.NotEqual(SpritePainter.Fallback(image.Width).Pixels, image.Pixels);
    }

    /// <summary>
    /// These give null, not the question tile. Dot segments, a leading slash, backslashes and a
    /// drive prefix are refused rather than normalised. The row ending in a newline matters because
    /// $ in a .NET pattern also matches just before a final newline.
    /// </summary>
    [Theory]
    [InlineData("Sprite/Nothing/1")]
    [InlineData("Panel/MainPanel")]
    [InlineData("Sprite")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("../x")]
    [InlineData("Sprite/../Crop/1")]
    [InlineData("Sprite/./Crop/1")]
    [InlineData("/Sprite/Crop/1")]
    [InlineData("Sprite\\Crop\\1")]
    [InlineData("C:/Sprite/Crop/1")]
    [InlineData("Sprite/Crop/1\n")]
    public void Paths_outside_every_family_paint_nothing(string path)
    {
        Assert.Null(SpritePainter.Paint(path));
    }

    [Fact]
    public void A_missing_path_paints_nothing()
    {
        // The null-forgiving mark only quiets the compiler; a null path must return null instead
        // of throwing.
        Assert.Null(SpritePainter.Paint(null!));
    }

    /// <summary>
    /// Here the start of the path picks a known family but the rest cannot be read, so the caller
    /// gets a visible tile of the size given in the row: 256 for equipment, 128 for the others.
    /// Numbers are read strictly: "007" is refused although "7" would be a valid crop.
    /// </summary>
    [Theory]
    [InlineData("Sprite/Crop/", 128)]
    [InlineData("Sprite/Crop/abc", 128)]
    [InlineData("Sprite/Crop/-1", 128)]
    [InlineData("Sprite/Crop/007", 128)]
    [InlineData("Sprite/Crop/99999999", 128)]
    [InlineData("Sprite/Dish/1/2", 128)]
    [InlineData("Sprite/Equipment/3", 256)]
    [InlineData("Sprite/Equipment/a_b", 256)]
    [InlineData("Sprite/Equipment/_1", 256)]
    [InlineData("SpriteNew/box/9_0", 128)]
    [InlineData("Sprite/UI/no_such_icon", 128)]
    [InlineData("Sprite/Customer/Main/1_", 128)]
    [InlineData("Sprite/Scene/Status/crop_3", 128)]
    public void An_unreadable_name_in_a_known_family_gives_the_question_tile(string path, int size)
    {
        var image = SpritePainter.Paint(path);

        Assert.NotNull(image);
        Assert.Equal(SpritePainter.Fallback(size).Pixels, image.Pixels);
    }

    [Fact]
    public void The_question_tile_is_announced_by_one_warning_naming_the_path()
    {
        var sink = new ListSink();
        // The log is shared by the process, so the sink is removed in the finally block even if
        // painting throws; left behind, it would go on collecting the lines of later tests.
        Log.AddSink(sink);
        try
        {
            SpritePainter.Paint("Sprite/Crop/abc");
        }
        finally
        {
            Log.RemoveSink(sink);
        }

        // Assert.Single fails on no line and on two, so a repeated warning breaks the test as
        // surely as a missing one.
        var line = Assert.Single(sink.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("Sprite/Crop/abc", line.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Zero means no border to keep. It is the answer for a picture that is not sliced, even one in
    /// the Frame folder such as close, and for a path no family knows.
    /// </summary>
    [Theory]
    [InlineData("SpriteNew/lvkuang", 32)]
    [InlineData("SpriteNew/kuang3", 32)]
    [InlineData("SpriteNew/Edge0", 36)]
    [InlineData("Sprite/Frame/panel", 40)]
    [InlineData("Sprite/Frame/close", 0)]
    [InlineData("Sprite/Crop/1", 0)]
    [InlineData("Sprite/Nothing", 0)]
    public void Frames_report_their_nine_slice_border(string path, int border)
    {
        Assert.Equal(border, SpritePainter.NineSliceBorder(path));
    }

    [Fact]
    public void Every_frame_border_leaves_a_middle_to_stretch()
    {
        // Single throws unless exactly one family is called "frame", so renaming that family fails
        // here instead of leaving the loop with nothing to check.
        foreach (var path in SpritePainter.Families.Single(f => f.Name == "frame").Examples)
        {
            var image = SpritePainter.Paint(path)!;
            var border = SpritePainter.NineSliceBorder(path);
            // The border is taken from both sides, and the comparison is strict so at least one
            // pixel remains: a border of 40 needs a shorter side of 81 or more.
            Assert.True(border * 2 < Math.Min(image.Width, image.Height), $"{path}: border {border} on {image.Width}×{image.Height}");
        }
    }

    [Fact]
    public void The_seed_of_a_path_is_fixed_across_runs()
    {
        // FNV-1a 64 of "a"; a per-process hash (such as string.GetHashCode) would differ from run to run.
        Assert.Equal(0xAF63DC4C8601EC8CUL, PaintRandom.Hash("a"));
    }

    /// <summary>
    /// Rows follow one another from y = 0, four bytes per pixel with alpha last: in a picture 128
    /// wide, (1, 2) lies at (2 * 128 + 1) * 4 + 3 = 1031. The coordinates are not checked, so an x
    /// past the width reads from a later row.
    /// </summary>
    private static int Alpha(PixelImage image, int x, int y) => image.Pixels[(y * image.Width + x) * 4 + 3];

    /// <summary>
    /// Keeps level and message in the order they arrive and drops the exception, which no test here
    /// looks at.
    /// </summary>
    private sealed class ListSink : ILogSink
    {
        public List<(LogLevel Level, string Message)> Lines { get; } = [];

        public void Write(LogLevel level, string message, Exception? error) => Lines.Add((level, message));
    }
}
