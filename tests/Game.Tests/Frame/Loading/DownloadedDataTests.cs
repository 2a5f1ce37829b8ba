/*
 * Boots a release build over a GameData.json planted in the update folder and checks which copy
 * the game ends up reading. A test builds its bytes from a clone of the packaged JSON, writes them
 * with PutDownloaded, optionally beside a file list, and only then calls Load, which boots and
 * steps until loading has ended. The outcome is read from the static GameData tables and, where
 * the packaged data must win, from captured warnings.
 */
using System.Text;
using System.Text.Json.Nodes;
using FarmShop.Engine.Logging;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Assets;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>A release start over game data left in the update folder: it is used only when it is the committed
/// update's and reads as whole game data; anything else gives way to the data that came with the game.</summary>
public sealed class DownloadedDataTests : IDisposable
{
    /// <summary>
    /// The name under which the file list holds the data, with a forward slash; the warning about
    /// an unlisted copy is expected to contain it too.
    /// </summary>
    private const string Name = "Data/GameData.json";
    private readonly BootScene scene = new();
    /// <summary>
    /// Parsed from the file the game itself resolves, and kept unchanged as the reference: tests
    /// alter deep clones only.
    /// </summary>
    private readonly JsonObject packaged = JsonNode.Parse(File.ReadAllText(GameAssets.ResolveFile("Data/GameData", ".json")!))!.AsObject();

    public void Dispose() => scene.Dispose();

    private string UpdateFolder => Path.Combine(scene.Folder.Path, "DLC");

    private int PackagedCrops => packaged["crop"]!.AsArray().Count;

    // a reference price that the packaged data does not hold, so that crop 1 tells which copy was read
    private const int MarkedPrice = 77;

    /// <summary>
    /// Valid game data that differs from the packaged copy in one price, so it passes the content
    /// checks and can still be told apart.
    /// </summary>
    private byte[] Marked()
    {
        var copy = packaged.DeepClone().AsObject();
        copy["crop"]![0]!["refPrice"] = MarkedPrice;
        return Encoding.UTF8.GetBytes(copy.ToJsonString());
    }

    /// <summary>
    /// The listed bytes supply only the length and MD5 in the file list; they are not what is
    /// written as the data. Passing the same array makes the entry match, passing another makes it
    /// disagree, and null leaves no file list at all.
    /// </summary>
    private void PutDownloaded(byte[] bytes, byte[]? listed)
    {
        var file = Path.Combine(UpdateFolder, "Data", "GameData.json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        if (listed != null)
        {
            new VersionFile(2, 0, [new VersionEntry(Name, listed.LongLength, FileDigest.Md5Of(listed))])
                .Save(Path.Combine(UpdateFolder, AssetFileNames.FileList));
        }
    }

    private void Load()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release });
        Assert.True(scene.RunUntilLoaded());
    }

    [Fact]
    public void Downloaded_game_data_that_the_committed_file_list_names_is_read()
    {
        var data = Marked();
        PutDownloaded(data, listed: data);

        Load();

        Assert.Equal(MarkedPrice, GameData.CropDic[1].RefPrice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Downloaded_game_data_that_the_committed_file_list_does_not_name_as_it_is_gives_way_to_the_packaged_data(bool listedOtherwise)
    {
        // left by an update that failed before its file list was written, or changed since
        using var log = new LogCapture();
        // False writes no file list; true lists the length and digest of a different small JSON
        // text, so the entry exists but does not match the file.
        PutDownloaded(Marked(), listedOtherwise ? Encoding.UTF8.GetBytes("{ \"crop\": [] }") : null);

        Load();

        Assert.NotEqual(MarkedPrice, GameData.CropDic[1].RefPrice);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(Name));
    }

    /// <summary>
    /// Each row pairs a key for the switch in the test below with a fragment that the logged
    /// warning must contain.
    /// </summary>
    public static TheoryData<string, string> UnsoundData => new()
    {
        { "empty", "has no entries" },
        { "no crops", "\"crop\"" },
        { "negative dish price", "must not be negative" },
        { "negative equipment cost", "must not be negative" },
        { "not JSON", "cannot be read" },
        { "dish of an index only", "dish 1: needs 1 to 3 levels" },
        { "no global section", "global farm" },
        { "zero growth time", "every growth time must be positive" },
        { "int-max price", "prices must not be negative nor pass" },
        { "index given twice", "index 1 is given twice" },
    };

    [Theory]
    [MemberData(nameof(UnsoundData))]
    public void Listed_downloaded_game_data_that_is_not_sound_gives_way_to_the_packaged_data_with_a_log_line(string fault, string said)
    {
        var copy = packaged.DeepClone().AsObject();
        switch (fault)
        {
            case "empty":
                // The collection expression creates a new JsonObject without members, serialized
                // as {}.
                copy = [];
                break;
            case "no crops":
                copy.Remove("crop");
                break;
            case "negative dish price":
                copy["dish"]![0]!["price"]![0] = -5;
                break;
            case "negative equipment cost":
                copy["equipment"]![1]!["price"]![1] = -1;
                break;
            case "dish of an index only":
                copy["dish"]![0] = new JsonObject { ["index"] = 1 };
                break;
            case "no global section":
                copy.Remove("global");
                break;
            case "zero growth time":
                copy["crop"]![0]!["growthTime"]![0] = 0;
                break;
            case "int-max price":
                // A positive value that still fits an int, so it is the upper price limit that
                // rejects it and not the sign check or the parser.
                copy["dish"]![0]!["price"]![0] = int.MaxValue;
                break;
            case "index given twice":
                // Appends a copy of the first dish, so its index occurs twice although each entry
                // is sound by itself.
                copy["dish"]!.AsArray().Add(copy["dish"]![0]!.DeepClone());
                break;
        }

        // Text cut off in the middle of an array cannot be expressed as a JsonObject, so this case
        // has no branch in the switch and replaces the serialized text here.
        var bytes = Encoding.UTF8.GetBytes(fault == "not JSON" ? "{ \"crop\": [" : copy.ToJsonString());
        // Listing the very bytes written makes length and digest agree, so the refusal can only
        // come from the content.
        PutDownloaded(bytes, listed: bytes);
        using var log = new LogCapture();

        Load();

        // The crop count shows the packaged tables were loaded, and the price checks that no
        // negative value from the planted copy got through.
        Assert.Equal(PackagedCrops, GameData.CropDic.Count);
        Assert.All(GameData.DishDic.Values, d => Assert.All(d.Price, p => Assert.True(p >= 0)));
        Assert.All(GameData.EquipDic.Values, e => Assert.All(e.Price, p => Assert.True(p >= 0)));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("downloaded game data") && l.Message.Contains(said));
    }
}
