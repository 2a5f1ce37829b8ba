/*
 * Opens the map chooser with a chosen number of stars, trips taken and ad trips, then checks what
 * its map entries and tips say and what a map's button does. Open writes the three values to
 * PlayerData before it shows the panel, so the panel is filled from them. The expected values
 * follow from two free trips a day plus up to three gained by ads. The last tests press a real
 * button and follow it into the ad offer, or into the cat's walk and the trip that starts after
 * it.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>The map chooser opened from the cat: the maps' star locks, the trips left and what a map's button does.</summary>
public sealed class AdventureChoosePanelTests : IDisposable
{
    private const string Panel = "Canvas/AdventureChoosePanel2(Clone)/Frame/";
    private readonly PlayingScene scene = new();

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    private AdventureChoosePanel2 Open(int stars, int tripsTaken, int adTrips)
    {
        PlayerData.Star = stars;
        PlayerData.DailyAdventure = tripsTaken;
        PlayerData.DailyMaxAdventureADFree = adTrips;
        AdventureManager.ShowChooseAdventurePanel();
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<AdventureChoosePanel2>(UIPanelManager.Instance.GetTopPanel());
    }

    private static (bool Enabled, bool Locked, string Text) Entry(AdventureChoosePanel2 panel, int level)
    {
        // The entries are named by level number: 0 is the grassland, 1 the lakes and 2 the forest.
        var entry = panel.content!.Find(level.ToString(System.Globalization.CultureInfo.InvariantCulture))!.GameObject;
        // The image on the button is the lock, and the button's text is either the star need or
        // the start word.
        return (entry.FindChild("Go")!.GetComponent<Button>()!.Interactable, entry.FindChild("Go/Image")!.ActiveSelf,
            entry.FindChild("Go/Text")!.GetComponent<UiText>()!.Value);
    }

    [Theory(DisplayName = "Each map is locked with its star need until the player has the stars; open maps start, or with only ad trips left say free.")]
    [InlineData(59, 0, 0, "60", "400", "1200", false, "Start")]
    [InlineData(60, 0, 0, "Start", "400", "1200", true, "Start")]
    [InlineData(1200, 0, 0, "Start", "Start", "Start", true, "Start")]
    [InlineData(450, 4, 2, "Free", "Free", "1200", true, "Free")]
    [InlineData(450, 5, 3, "Start", "Start", "1200", false, "Start")]
    public void Maps_unlock_by_stars(int stars, int tripsTaken, int adTrips, string grass, string lakes, string forest, bool grassEnabled, string open)
    {
        // At 59 stars even the first map is one short and shows 60. With 450 stars, 4 trips and 2
        // ads, one ad is left, so the open maps say Free. With 5 trips and 3 ads the day is used
        // up, since 2 + 3 = 5, and the open maps keep Start but cannot be pressed.
        var panel = Open(stars, tripsTaken, adTrips);
        var entries = Enumerable.Range(0, 3).Select(i => Entry(panel, i)).ToList();
        Assert.Equal([grass, lakes, forest], entries.Select(e => e.Text));
        Assert.Equal(grassEnabled, entries[0].Enabled);
        // A lock always disables its button, but the reverse does not hold: the last row has an
        // open map that is disabled.
        Assert.All(entries.Where(e => e.Locked), e => Assert.False(e.Enabled));
        Assert.All(entries.Where(e => !e.Locked), e => Assert.Equal(open, e.Text));
    }

    [Theory(DisplayName = "The tips tell the trips left, then the ad trips left as (n/3), then that the day's ads are used up.")]
    [InlineData(0, 0, "2")]
    [InlineData(4, 2, "(1/3)")]
    [InlineData(2, 0, "(3/3)")]
    [InlineData(5, 3, "No more ads today")]
    public void Tips_tell_what_is_left(int tripsTaken, int adTrips, string part)
    {
        var panel = Open(1200, tripsTaken, adTrips);
        // The ad count shown is what remains: 3 - 2 gives (1/3), and 3 - 0 gives (3/3).
        Assert.Contains(part, panel.tips!.Value, StringComparison.Ordinal);
    }

    [Fact(DisplayName = "With no trip left a map's button offers the ad for one more trip and starts nothing.")]
    public void No_trip_offers_the_ad()
    {
        // One ad adds one trip to the two free ones, so three taken leaves none, while further ads
        // remain to be offered.
        Open(1200, 3, 1);
        Assert.True(Host.Click(Panel + "Content/0/Go"));
        Host.StepSeconds(0.6);
        Assert.IsType<ADSureWatchPanel>(UIPanelManager.Instance.GetTopPanel());
        // The count is unchanged, so the press has not used up or started a trip.
        Assert.Equal(3, PlayerData.DailyAdventure);
    }

    [Fact(DisplayName = "A start closes the chooser, sends the cat off and starts the trip once the cat is gone.")]
    public void Start_sends_the_cat_and_starts_the_trip()
    {
        // The cat starts parked, so it is brought home first; otherwise there would be no walk to
        // watch.
        AdventureCat.Instance!.FirstShow(null);
        Host.StepSeconds(AdventureCat.WalkTime + 0.1);
        Open(1200, 0, 0);
        Assert.True(Host.Click(Panel + "Content/0/Go"));
        Host.StepSeconds(1);
        Assert.IsNotType<AdventureChoosePanel2>(UIPanelManager.Instance.GetTopPanel());
        Assert.True(AdventureCat.Instance!.isWalking);
        // One second after the press the cat is still walking and the trip must not have begun
        // yet.
        Assert.False(AdventureManager.Instance!.isStartAdventure);

        // Comes on top of the second already stepped, so the delay is safely over.
        Host.StepSeconds(AdventureChoosePanel2.StartDelay);
        Assert.True(AdventureManager.Instance!.isStartAdventure);
        // The trip is counted when it starts, and level 0 is the map whose button was pressed.
        Assert.Equal((1, 0), (PlayerData.DailyAdventure, AdventureManager.Instance.level));
        Assert.Equal(AdventureCat.parkPosition, AdventureCat.Instance!.Transform.Position);
    }
}
