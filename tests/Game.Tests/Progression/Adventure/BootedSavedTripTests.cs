/*
 * Checks what a tap on the farm's cat does when the save holds an unfinished trip: a whole one
 * goes on, and one with a null part is thrown away so that the chooser opens. Each test passes its
 * trip text to TapTheCat, which puts it into the save at boot and then plays the way to the cat.
 * The outcome is read from the managers, the save, the top panel and the log.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>A trip kept in the save, picked up by a tap on the cat of the booted Release game.</summary>
public sealed class BootedSavedTripTests : IDisposable
{
    /// <summary>
    /// The broken trips are made from this text by exact match, so its spelling and spacing have to
    /// agree with the part strings of the theory below.
    /// </summary>
    private const string WholeTrip =
        """{"Level":0,"Power":40,"Cells":[2,5],"LakeSide":0,"Current":2,"Walked":[2],"Items":[],"Targets":[],"Collected":[],"Babies":[]}""";

    /// <summary>
    /// Created before the scene and disposed after it, so lines logged during boot and shutdown are
    /// caught too.
    /// </summary>
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    // boots over the saved trip, goes to the farm and taps the cat
    private void TapTheCat(string trip)
    {
        var main = StockedBoot.Start(scene, () => PlayerData.AdventureTrip = trip);
        scene.Host.TapAndSettle(main.GameObject.FindChild("BottomArea/GoFarm"));
        scene.Host.StepSeconds(1);
        Assert.Equal(MainPanel.FarmScene, main.currentScene);
        scene.Host.TapAndSettle(AdventureCat.Instance!.GameObject);
    }

    [Fact]
    public void A_whole_trip_goes_on_at_the_cats_tap()
    {
        TapTheCat(WholeTrip);

        Assert.True(AdventureManager.Instance!.isStartAdventure);
        Assert.NotNull(AdventureMapManager.Instance!.mapRoot);
        Assert.NotEqual("", PlayerData.AdventureTrip);
    }

    [Theory(DisplayName = "A saved trip with a null part is dropped with one warning at the cat's tap, and the chooser opens.")]
    [InlineData("\"Cells\":[2,5]", "\"Cells\":null")]
    [InlineData("\"Walked\":[2]", "\"Walked\":null")]
    [InlineData("\"Items\":[]", "\"Items\":null")]
    [InlineData("\"Items\":[]", "\"Items\":[null]")]
    [InlineData("\"Targets\":[]", "\"Targets\":null")]
    [InlineData("\"Targets\":[]", "\"Targets\":[null]")]
    [InlineData("\"Collected\":[]", "\"Collected\":null")]
    [InlineData("\"Babies\":[]", "\"Babies\":null")]
    [InlineData("\"Babies\":[]", "\"Babies\":[null]")]
    public void A_trip_that_does_not_read_whole_is_dropped_once(string part, string broken)
    {
        // For example, "Cells":[2,5] becomes "Cells":null while the rest stays as it was. A part
        // that matched nothing would leave the trip whole, and the chooser would not open.
        TapTheCat(WholeTrip.Replace(part, broken, StringComparison.Ordinal));

        Assert.False(AdventureManager.Instance!.isStartAdventure);
        Assert.IsType<AdventureChoosePanel2>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal("", PlayerData.AdventureTrip);
        Assert.Equal(1, log.Count(LogLevel.Warning, "the saved trip"));
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }
}
