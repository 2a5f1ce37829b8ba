/*
 * Checks the explorer cat's bubble, walks and taps on the farm of an already playing scene. The
 * cat starts parked out of sight, so tests that need it at its post call BroughtHome first, which
 * runs the first showing to its end. They then write the saved status, trips or rewards in
 * PlayerData, call the cat's own methods or tap its body, and step time before reading the result.
 * Walks and fades advance only with stepped time, so each wait is matched to the walk it has to
 * cover or interrupt.
 */
using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Tests.TvShop.Rewards;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>The explorer cat on the farm of the booted game: its bubble by the saved state, its walks and its tap.</summary>
public sealed class AdventureCatTests : IDisposable
{
    private readonly PlayingScene scene = new();

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    private static AdventureCat Cat => Assert.IsType<AdventureCat>(AdventureCat.Instance);

    /// <summary>
    /// Go and Reward are read through the hierarchy, so both come out false whenever the bubble
    /// itself is hidden. That is why the hidden rows expect three times false.
    /// </summary>
    private static (bool Bubble, bool Go, bool Reward) Bubble()
    {
        var emoji = Cat.emoji!;
        return (emoji.ActiveSelf, emoji.FindChild("Go")!.ActiveInHierarchy, emoji.FindChild("Reward")!.ActiveInHierarchy);
    }

    /// <summary>
    /// The extra 0.1 seconds puts the end of the walk behind the caller, so no movement or fade is
    /// left to disturb what it checks.
    /// </summary>
    private AdventureCat BroughtHome()
    {
        Cat.FirstShow(null);
        Host.StepSeconds(AdventureCat.WalkTime + 0.1);
        return Cat;
    }

    [Theory(DisplayName = "The bubble follows the saved state: Go while ready with a trip left, the gift while rewards wait, nothing while away or out of trips.")]
    [InlineData(AdventureCat.StatusReady, 0, true, true, false)]
    [InlineData(AdventureCat.StatusReady, 2, false, false, false)]
    [InlineData(AdventureCat.StatusAway, 0, false, false, false)]
    [InlineData(AdventureCat.StatusRewards, 2, true, false, true)]
    public void Bubble_follows_the_state(int status, int tripsTaken, bool bubble, bool go, bool reward)
    {
        BroughtHome();
        // Two trips taken use up the free ones, so Go disappears although the status is ready.
        // Waiting rewards show their gift even then.
        PlayerData.DailyAdventure = tripsTaken;
        PlayerData.AdventureStatus = status;
        // The state was written straight into PlayerData, so the bubble is asked to follow it
        // here.
        Cat.RefreshBubbleByStatus();
        Assert.Equal((bubble, go, reward), Bubble());
    }

    [Theory(DisplayName = "A cat starting after a game closed mid-way mends the saved state: waiting rewards show as waiting, none as ready; a trip under way stays away.")]
    [InlineData(AdventureCat.StatusRewards, false, AdventureCat.StatusReady)]
    [InlineData(AdventureCat.StatusReady, true, AdventureCat.StatusRewards)]
    [InlineData(AdventureCat.StatusAway, true, AdventureCat.StatusRewards)]
    [InlineData(AdventureCat.StatusAway, false, AdventureCat.StatusAway)]
    public void Start_mends_the_saved_state(int saved, bool waiting, int expected)
    {
        // The reward list outranks the status: a non-empty one turns ready or away into rewards,
        // and a missing one turns rewards into ready. Away without rewards is a trip still running
        // and is left alone.
        PlayerData.SaveAdventureRewards(waiting ? new Dictionary<ItemData, int> { [ResourceLoader.GetRewardItem(1003)] = 4 } : null);
        PlayerData.AdventureStatus = saved;
        // The mending belongs to a cat's start, so a second cat is built under the same parent and
        // stepped until it has started.
        AdventureCatPieces.Build(Cat.Transform.Parent!, Vector3.Zero);
        Host.StepFrames();
        Assert.Equal(expected, PlayerData.AdventureStatus);
    }

    [Fact(DisplayName = "Out of sight before the tutorial shows it, even when a trip starts; the first showing walks it home fading in, once only.")]
    public void First_show_brings_it_home_once()
    {
        Assert.Equal(AdventureCat.parkPosition, Cat.Transform.Position);
        Cat.Go(); // a trip from the kitchen before the tutorial: the cat stays out of sight
        // Four seconds outlast a walk away, which is over within 3.6 seconds in the trip test
        // below, so a cat that had wrongly set off would be noticed.
        Host.StepSeconds(4);
        Assert.Equal(AdventureCat.parkPosition, Cat.Transform.Position);
        var shown = 0;
        Cat.FirstShow(() => shown++);
        Host.StepSeconds(1);
        Assert.True(Cat.isWalking);
        // The range leaves out both ends of the fade, so the cat is caught while fading in.
        Assert.InRange(Cat.Alpha(), 0.31f, 0.99f);
        Host.StepSeconds(AdventureCat.WalkTime);

        Assert.Equal(1, shown);
        Assert.True(Vector3.Distance(Cat.homePosition, Cat.Transform.Position) < 0.01f);
        Assert.Equal(1f, Cat.Alpha(), 3);
        Assert.Equal((true, true, false), Bubble());

        // A second showing must not run its callback, so the count stays at 1 after a full walk
        // time.
        Cat.FirstShow(() => shown++);
        Host.StepSeconds(AdventureCat.WalkTime + 0.1);
        Assert.Equal(1, shown);
    }

    [Fact(DisplayName = "A trip: the cat walks off fading and waits out of sight; it comes home with the gift bubble when rewards wait, else ready.")]
    public void Walks_off_and_comes_back()
    {
        BroughtHome();
        Cat.Go();
        Assert.False(Cat.emoji!.ActiveSelf);
        Host.StepSeconds(2);
        Assert.True(Cat.Transform.Position.Y > Cat.homePosition.Y);
        Assert.True(Cat.Alpha() < 1);
        // Together with the 2 seconds above this makes 3.6, after which the cat has left the far
        // end and is parked.
        Host.StepSeconds(1.6);
        Assert.Equal(AdventureCat.parkPosition, Cat.Transform.Position);

        Cat.OnAdventure();
        // Saved before ComeBack, because the status and bubble the cat returns with depend on
        // whether rewards are waiting.
        PlayerData.SaveAdventureRewards(new Dictionary<ItemData, int> { [ResourceLoader.GetRewardItem(1003)] = 4 });
        Cat.ComeBack();
        Host.StepSeconds(0.1);
        // The way home begins at the far point, not at the parking place, so the cat is found
        // close to it just after setting off.
        Assert.True(Vector3.Distance(Cat.farPosition, Cat.Transform.Position) < 0.2f);
        Host.StepSeconds(AdventureCat.WalkTime);
        Assert.True(Vector3.Distance(Cat.homePosition, Cat.Transform.Position) < 0.01f);
        Assert.Equal(AdventureCat.StatusRewards, PlayerData.AdventureStatus);
        Assert.Equal((true, false, true), Bubble());

        Cat.Go();
        Host.StepSeconds(4);
        // Clears the rewards, so the second return takes the other branch and ends ready.
        PlayerData.SaveAdventureRewards(null);
        Cat.ComeBack();
        Host.StepSeconds(AdventureCat.WalkTime + 2.5);
        Assert.Equal(AdventureCat.StatusReady, PlayerData.AdventureStatus);
        Assert.Equal((true, true, false), Bubble());
        Assert.Equal(1f, Cat.Alpha(), 3);
    }

    [Fact(DisplayName = "A tap on the cat does nothing during the first entry, then opens the chooser, or the waiting rewards when there are any.")]
    public void Tap_opens_the_chooser_or_the_rewards()
    {
        BroughtHome();
        var body = Cat.GameObject.FindChild("Body")!;
        Camera2D.Main!.Transform.Position = new Vector3(body.Transform.Position.X, body.Transform.Position.Y, -10);
        PlayerData.GuideData.FirstEnterGame = true;
        scene.Tap(body);
        // The first entry swallows the tap; the same tap below, with only that flag changed, opens
        // the chooser.
        Assert.IsNotType<AdventureChoosePanel2>(UIPanelManager.Instance.GetTopPanel());

        PlayerData.GuideData.FirstEnterGame = false;
        scene.Tap(body);
        Assert.IsType<AdventureChoosePanel2>(UIPanelManager.Instance.GetTopPanel());
        UIPanelManager.Instance.BackToMainPanel();
        // Gives the chooser time to close, so the next tap reaches the cat.
        Host.StepSeconds(0.6);

        PlayerData.SaveAdventureRewards(new Dictionary<ItemData, int> { [ResourceLoader.GetRewardItem(1003)] = 4 });
        scene.Tap(body);
        Assert.IsType<AdventureRewardPanel>(UIPanelManager.Instance.GetTopPanel());
    }
}
