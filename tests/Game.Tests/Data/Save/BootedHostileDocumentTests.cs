/*
 * Plants well-formed documents whose values break a feature's rules and checks that the booted
 * game replaces them with usable ones. Each theory case writes one row during StockedBoot.Start,
 * lets the game run for two seconds, then reads all the affected features through PlayerData. A
 * second test does the same for a plain status value and follows it into the farm, where the cat
 * must still respond to a tap.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Data.Save;

/// <summary>Stored documents that are valid JSON but hold what no play writes, met by the booted Release game.</summary>
public sealed class BootedHostileDocumentTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    /// <summary>
    /// The id is pasted into SQL as written, so a text key carries its own quotes ('Lottery') while
    /// a numeric one stays bare. The last column is a fragment that the error line must contain.
    /// </summary>
    public static TheoryData<string, string, string, string> Hostile => new()
    {
        // collection, id, document, what the log names
        { "OrderFormData", "1", """{"Index":1,"Status":"IDLE","Products":{"1":2},"Rewards":{"999999":5}}""", "item 999999" },
        { "OrderFormData", "1", """{"Index":1,"Status":"IDLE","Products":{"1":-5},"Rewards":{"1":10}}""", "count -5" },
        { "OrderFormData", "1", """{"Index":1,"Status":"RECEIVE","Products":{"1":2},"Rewards":{"1":10},"CarIndex":999}""", "truck 999" },
        { "OrderFormData", "1", """{"Index":1,"Status":99,"Products":{},"Rewards":{}}""", "state 99" },
        { "TVData", "'Lottery'", """{"Type":"Bogus","StartTime":5}""", "names itself Bogus" },
        { "DailyTaskData", "0", """{"Index":0,"Status":99}""", "status 99" },
        { "InfiniteTaskData", "1", """{"type":"HarvestCrop","index":3,"target":0,"count":0,"des":"har_cro_des"}""", "target 0" },
    };

    [Theory(DisplayName = "A stored document that breaks its feature's rules reads as absent, with a log line, and the save is kept aside.")]
    [MemberData(nameof(Hostile))]
    public void A_document_against_its_features_rules_reads_as_absent(string collection, string id, string doc, string named)
    {
        StockedBoot.Start(scene, () =>
        {
            PlayerData.DailyUpdateDate = "2026-06-01";
            // OR REPLACE makes the planted document win whether or not a row with that id exists
            // already.
            PlayerData.Db.ExecuteUnchecked($"INSERT OR REPLACE INTO \"{collection}\" (id, doc) VALUES ({id}, '{doc}')");
        });
        scene.Host.StepSeconds(2);

        // what the order board, the television and the task lists read
        var order = PlayerData.GetOrderForm(1);
        // The checks from here on run for each case, but only those on the planted collection are
        // put to the test. The count -5 case, for instance, is caught by the Products check.
        Assert.DoesNotContain(999999, order.Rewards.Keys);
        Assert.DoesNotContain(-5, order.Products.Values);
        Assert.NotEqual(999, order.CarIndex);
        Assert.Equal("Lottery", PlayerData.Db.GetTVData(ChannelType.Lottery).Type);
        Assert.InRange(PlayerData.Db.GetDailyTask(0).Status, 0, 2);
        // The 7 is the target to use when no task is stored, so a planted target of 0 must not
        // come back.
        Assert.NotEqual(0, PlayerData.Db.GetInfiniteTaskData(InfiniteTaskType.HarvestCrop, 3, 7, 0, "").target);
        // One line must carry the collection, the broken value and the outcome together, and
        // reading the document again must not repeat it.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(collection) && l.Message.Contains(named) && l.Message.Contains("reads as absent"));
        Assert.Single(Directory.GetFiles(scene.Folder.Path, DataService.FileName + ".partly-damaged-*"));
    }

    [Fact]
    public void A_cat_status_no_play_writes_reads_as_ready_and_the_cats_tap_opens_the_chooser()
    {
        var main = StockedBoot.Start(scene, () => PlayerData.AdventureStatus = 99);
        scene.Host.TapAndSettle(main.GameObject.FindChild("BottomArea/GoFarm"));
        scene.Host.StepSeconds(1);

        scene.Host.TapAndSettle(AdventureCat.Instance!.GameObject);

        Assert.Equal(1, PlayerData.AdventureStatus);
        Assert.IsType<AdventureChoosePanel2>(UIPanelManager.Instance.GetTopPanel());
        // An out-of-range status is logged as a warning, unlike the error expected for a rejected
        // document.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("AdventureStatus 99"));
    }
}
