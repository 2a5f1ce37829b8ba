/*
 * Boots the Release game over a save whose stored documents were cut short or replaced with text
 * that is not JSON, then checks what stays on disk and what the player sees.
 * BootOverGarbledDocuments plants the damage through the live database, the tests drive the
 * headless host, and DocumentIn reads the copied save files through a connection of its own. The
 * notice and the player's database are reached through static members, so a relaunch has to tear
 * them down in order.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Tests.Frame.Loading;
using Microsoft.Data.Sqlite;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Data.Save;

/// <summary>Documents of the save that no longer read, met by the booted Release game.</summary>
public sealed class BootedDamagedDocumentTests : IDisposable
{
    /// <summary>
    /// Stops right after a key, so it cannot parse. It holds no single quote, which lets it sit
    /// inside an SQL literal.
    /// </summary>
    private const string GarbledCrop = "{\"Index\":2,\"Level\":";

    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    /// <summary>
    /// Lists the folder anew on each access, so a later read sees copies added or pruned since.
    /// </summary>
    private string[] Copies => Directory.GetFiles(scene.Folder.Path, DataService.FileName + ".partly-damaged-*");

    private static string? Text(string path) =>
        SaveNotices.Shown?.GameObject.FindChild(path)?.GetComponent<UiText>()?.Value;

    // a player who unlocked crop 2 and bought shelf 7 to level 3, whose two documents were later garbled on the disk
    private void BootOverGarbledDocuments()
    {
        StockedBoot.Start(scene, () =>
        {
            PlayerData.AddCropLevel(2);
            PlayerData.AddCropLevel(2);
            PlayerData.SetEquipmentLevel(7, 3);

            // UPDATE touches existing rows only, so the level calls above must have stored both
            // documents first.
            PlayerData.Db.ExecuteUnchecked($"UPDATE \"CropData\" SET doc = '{GarbledCrop}' WHERE id = 2");
            PlayerData.Db.ExecuteUnchecked("UPDATE \"EquipmentData\" SET doc = 'garbled' WHERE id = 7");
        });
    }

    [Fact]
    public void The_first_damaged_document_keeps_the_save_aside_and_tells_the_player_once()
    {
        BootOverGarbledDocuments();

        // Two documents are damaged, yet one copy is expected for the whole launch.
        var copy = Assert.Single(Copies);
        Assert.Equal(GarbledCrop, DocumentIn(copy, "CropData", 2));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(copy));
        Assert.Equal("Save damaged", Text("Box/Title"));
        Assert.Equal("OK", Text("Box/Buttons/Ok/Text"));

        scene.Host.Tap(HeadlessHost.ScreenPointOf(SaveNotices.Shown!.GameObject.FindChild("Box/Buttons/Ok")!));
        scene.Host.StepSeconds(2);

        Assert.Null(SaveNotices.Shown);
        Assert.Single(Copies);
    }

    [Fact]
    public void Launches_over_a_document_that_stays_damaged_keep_only_the_newest_three_copies()
    {
        BootOverGarbledDocuments();
        // The helper made launch 1, so launches 2 to 5 bring the total to five, more than the
        // limit on copies.
        for (var launch = 2; launch <= 5; launch++)
        {
            scene.Host.Quit();
            scene.Host.Scene.Clear();
            PlayerData.DisposeDb();
            scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" });
            Assert.True(scene.RunUntilLoaded());
            scene.Host.StepSeconds(1);
            Assert.NotNull(SaveNotices.Shown);
        }

        var copies = Copies;
        Assert.Equal(DataService.KeptPartlyDamagedCopies, copies.Length);
        Assert.All(copies, c => Assert.Equal(GarbledCrop, DocumentIn(c, "CropData", 2)));
    }

    /// <summary>
    /// Pooling is off so that disposing the connection really releases the copied file.
    /// </summary>
    private static string DocumentIn(string save, string collection, int id)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = save, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT doc FROM \"{collection}\" WHERE id = {id}";
        return (string)command.ExecuteScalar()!;
    }
}
