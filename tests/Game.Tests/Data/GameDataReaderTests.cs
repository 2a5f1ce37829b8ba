/*
 * Pins down how the game-data JSON becomes tables and how those tables are installed. Some tests
 * call GameDataReader directly on short JSON texts and inspect the result, so the installed tables
 * are not involved. The others go through GameData, whose tables are shared static state, and wrap
 * any load in a GameDataScope that puts the earlier set back. Malformed input must raise a
 * GameDataException that says where the fault lies.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Save;

namespace FarmShop.Game.Tests.Data;

public class GameDataReaderTests
{
    private const string Source = "Data/GameData";

    private static GameDataTables Read(string json) => GameDataReader.Read(json, Source);

    [Fact]
    public void Recipe_naming_a_crop_twice_keeps_the_later_count()
    {
        var tables = Read("""
            { "dish": [ { "index": 1, "mergeTable": [ { "cropIndex": 3, "num": 2 }, { "cropIndex": 5, "num": 1 }, { "cropIndex": 3, "num": 4 } ] } ] }
            """);

        var merge = tables.DishDic[1].MergeTable;
        Assert.Equal(4, merge[3]);
        Assert.Equal(1, merge[5]);
        Assert.Equal(2, merge.Count);
    }

    [Fact]
    public void Fields_are_read_by_name_whatever_their_order()
    {
        // An enum may be given by name or by number: the second product's two values of 2 read as
        // Blue and as Icecream.
        var tables = Read("""
            {
              "customer": [ { "rate": 7, "index": 2, "requireStar": 30 } ],
              "product": [ { "productionType": "Jam", "index": 1, "color": "Purple" }, { "index": 2, "color": 2, "productionType": 2 } ]
            }
            """);

        Assert.Equal((30, 7), (tables.CustomerDic[2].RequireStar, tables.CustomerDic[2].Rate));
        Assert.Equal((ItemColor.Purple, ProductEquipmentType.Jam), (tables.ProductDic[1].Color, tables.ProductDic[1].ProductionType));
        Assert.Equal((ItemColor.Blue, ProductEquipmentType.Icecream), (tables.ProductDic[2].Color, tables.ProductDic[2].ProductionType));
    }

    [Fact]
    public void Global_groups_keep_their_names_and_reals()
    {
        // The JSON has no "box" group, yet Box must exist with an empty BoxRate, so readers of the
        // globals need no null check there. The key "oederValue" has to match the property's own
        // spelling.
        var tables = Read("""
            { "global": { "workhouse": { "oederValue": 12, "productTime": [60, 50] }, "common": { "starInc": 1.5 } } }
            """);

        Assert.Equal(12, tables.Global.Workhouse.OederValue);
        Assert.Equal([60, 50], tables.Global.Workhouse.ProductTime);
        Assert.Equal(1.5f, tables.Global.Common.StarInc);
        Assert.Empty(tables.Global.Box.BoxRate);
    }

    [Fact]
    public void Missing_lists_give_empty_tables_with_a_warning_each()
    {
        // The capture has to be open before the read, since the warnings are logged during it.
        using var log = new LogCapture();
        var tables = Read("""{ "crop": [ { "index": 1 } ] }""");

        Assert.Single(tables.CropDic);
        Assert.Empty(tables.DishDic);
        Assert.Empty(tables.CollectionDic);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"collection\""));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"global\""));
    }

    /// <summary>
    /// Entries are counted from 0 and the index is added where it could be read: the second crop is
    /// "entry 1 (index 2)", while a customer without an index is named by position alone. Unknown
    /// fields and unknown lists fail too, so a misspelt key cannot pass as a missing one.
    /// </summary>
    [Theory]
    [InlineData("""{ "crop": [ { "index": 1 }, { "index": 2, "growthTime": "slow" } ] }""", "list \"crop\", entry 1 (index 2)")]
    [InlineData("""{ "crop": [ { "index": 1, "growthTme": [1] } ] }""", "list \"crop\", entry 0 (index 1)")]
    [InlineData("""{ "dish": [ { "index": 4, "name": null } ] }""", "list \"dish\", entry 0 (index 4)")]
    [InlineData("""{ "customer": [ { "index": 1 }, { "name": "no index" } ] }""", "list \"customer\", entry 1")]
    [InlineData("""{ "customer": [ 5 ] }""", "list \"customer\", entry 0")]
    [InlineData("""{ "customer": { "index": 1 } }""", "list \"customer\" must be an array")]
    [InlineData("""{ "customers": [] }""", "unknown list \"customers\"")]
    [InlineData("""{ "crop": [ { "index": 3 }, { "index": 4 }, { "index": 3 } ] }""", "list \"crop\", entry 2: index 3 is given twice")]
    [InlineData("""{ "global": { "farm": { "fastTimes": 1.5 } } }""", "\"global\"")]
    [InlineData("""{ "crop": [ { "index": 1 } ] """, "not valid JSON")]
    [InlineData("""[ ]""", "one JSON object")]
    public void Malformed_asset_fails_naming_the_file_list_and_entry(string json, string where)
    {
        var error = Assert.Throws<GameDataException>(() => Read(json));
        Assert.StartsWith(Source + ":", error.Message);
        Assert.Contains(where, error.Message);
    }

    [Fact]
    public void Failed_load_leaves_the_tables_as_they_were()
    {
        var before = new GameDataTables { CropDic = new Dictionary<int, GameCropData> { [9] = new() { Index = 9 } } };
        using var scope = new GameDataScope(before);
        using var log = new LogCapture();

        // The first crop here is valid and only the second is broken, so a loader that filled the
        // installed tables entry by entry would fail the Same check below. A source that returns
        // null must end in the same kind of exception, and each failure logs one error, which
        // makes two.
        Assert.Throws<GameDataException>(() => GameData.Load(_ => """{ "crop": [ { "index": 1 }, { "index": "x" } ] }"""));
        Assert.Throws<GameDataException>(() => GameData.Load(_ => null));

        Assert.Same(before, GameData.Tables);
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error));
    }

    [Fact]
    public void Read_routine_loads_on_its_first_step_yields_zero_once_and_ends()
    {
        using var scope = new GameDataScope(GameDataTables.Empty);
        var asked = new List<string>();
        var routine = GameData.ReadData(path =>
        {
            asked.Add(path);
            return """{ "crop": [ { "index": 3 } ] }""";
        });

        // Creating the routine runs none of its body. The file is asked for on the first MoveNext,
        // and the tables are already installed when that step yields its 0, so a caller must step
        // the routine at least once to get any data.
        Assert.Empty(asked);
        Assert.True(routine.MoveNext());
        Assert.Equal(0, routine.Current);
        Assert.Equal(["Data/GameData"], asked);
        Assert.True(GameData.CropDic.ContainsKey(3));
        Assert.False(routine.MoveNext());
    }

    [Fact]
    public void Built_in_values_exist_before_any_load()
    {
        Assert.Equal(new VesionData(1, "1.2.0", 50), GameData.VersionData);
        Assert.NotEmpty(GameData.CDKList);
        // An entry's Index must equal its position in the list, so inserting or removing a code
        // means renumbering those after it.
        Assert.Equal(Enumerable.Range(0, GameData.CDKList.Count), GameData.CDKList.Select(c => c.Index));
        // Rewards of built-in codes may hold only money and diamonds.
        Assert.All(GameData.CDKList, c => Assert.All(c.Rewards.Keys, k => Assert.Contains(k, new[] { ItemData.MoneyIndex, ItemData.DiamondIndex })));
        Assert.Equal(GameData.CDKList.Count, GameData.CDKList.Select(c => c.Code).Distinct().Count());
    }

    [Theory]
    [InlineData("", new int[0])]
    [InlineData("1 2 3", new[] { 1, 2, 3 })]
    [InlineData("-4 50", new[] { -4, 50 })]
    public void Int_list_text_parses_in_order(string text, int[] expected) =>
        Assert.Equal(expected, GameData.ParseIntList(text));

    /// <summary>
    /// A doubled, leading or trailing space leaves an empty piece, which is an error and is not
    /// skipped. Only a wholly empty text gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("1  2")]
    [InlineData(" 1")]
    [InlineData("1 ")]
    [InlineData("1 a")]
    public void Int_list_text_with_a_bad_piece_fails_and_logs_the_text(string text)
    {
        using var log = new LogCapture();
        Assert.ThrowsAny<FormatException>(() => GameData.ParseIntList(text));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains($"\"{text}\""));
    }
}
