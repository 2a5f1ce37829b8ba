/*
 * Plays the memory game through real taps and stepped time on a scene whose random draws are
 * fixed, so the position of each picture is known beforehand. Apart from the deal test, which
 * calls the board's functions directly, a test opens the easy board, steps past the time the cards
 * lie face up and then taps cards or buttons. Taps only take effect in the right phase, so the
 * waits between them are part of what is tested. Panel fields, the panel stack and the saved
 * player data are then compared.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>The memory game played by taps: the deal, turning pairs, the mask, the clock, giving up, continuing and the prize.</summary>
public sealed class MasterOfMemoryPanelTests : IDisposable
{
    // seconds from the opening until the cards are face down and the clock runs
    private const double FaceUp = 0.25 + MasterOfMemoryPanel.PreparationSeconds + 0.5 + 0.2;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no board or save carries
    /// over from one case to the next.
    /// </summary>
    private readonly TvGameScene scene = new(0.5f);

    public void Dispose() => scene.Dispose();

    [Theory(DisplayName = "The deal lays twenty cards in pairs; with eight pictures the first two lie on four cards each.")]
    [InlineData(1, 8, new[] { 4, 4, 2, 2, 2, 2, 2, 2 })]
    [InlineData(2, 10, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2 })]
    [InlineData(3, 10, new[] { 2, 2, 2, 2, 2, 2, 2, 2, 2, 2 })]
    public void Deal(int difficulty, int pictures, int[] cardsPerPicture)
    {
        // A seeded real random source shuffles here, because the counts per picture must hold for
        // whatever order the cards end up in.
        using var random = new RandomSourceScope(new SystemRandomSource(new Random(difficulty)));
        var icons = MemoryBoard.PickIcons(MemoryBoard.IconCount(difficulty));
        var cards = MemoryBoard.DealCards(MemoryBoard.CardCount, icons);

        Assert.Equal(pictures, icons.Distinct().Count());
        Assert.All(icons, i => Assert.InRange(i, 1, 14));
        // The counts follow the order of the picked icons. Ten pairs over eight pictures leave two
        // pairs, which go to the first two: 4 + 4 + 6 × 2 = 20.
        Assert.Equal(cardsPerPicture, icons.Select(i => cards.Count(c => c.IconIndex == i)));
    }

    [Fact(DisplayName = "Cards show for five seconds; a pair of one picture stays up, any two of a picture's four cards match, a wrong pair turns back and a third card waits for it.")]
    public void Turning_pairs()
    {
        var panel = OpenEasyBoard();
        // the deal kept its positions in order: card i and card i + 10 share a picture, and picture 1 lies on 0, 8, 10 and 18
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 1, 2, 1, 2, 3, 4, 5, 6, 7, 8, 1, 2], panel.cards.Select(c => c.IconIndex));
        // The tap reaches the card but is ignored while the cards are still shown, so no first
        // card is remembered; -1 stands for none.
        Assert.True(scene.Tap(panel, "Frame/Cards/0"));
        Assert.Equal(-1, panel.firstIcon);

        scene.Step(FaceUp);
        Assert.True(panel.Flag_time);
        Assert.True(Back(panel, 0));
        // Cards 0 and 18 are not the i and i + 10 of one pair, yet both carry picture 1, so this
        // passes only if matching goes by picture and not by pair.
        Tap(panel, 0);
        Tap(panel, 18);
        scene.Step(0.5);
        Assert.True(panel.cards[0].IsMatched && panel.cards[18].IsMatched);
        Assert.False(Back(panel, 0) || Back(panel, 18));
        Assert.Equal(ColorUtil.GetColorFromHex(MasterOfMemoryPanel.MatchedTint, 1).ToColor(), Card(panel, 18).GetComponent<FarmShop.Engine.Ui.Image>()!.Color);

        // Cards 1 and 2 carry pictures 2 and 3, a wrong pair. Card 3 is tapped before they turn
        // back, so it must stay face down and must not become the first card of a new pair.
        Tap(panel, 1);
        Tap(panel, 2);
        Tap(panel, 3);
        Assert.True(Back(panel, 3));
        Assert.Equal(-1, panel.firstIcon);
        scene.Step(0.6);
        Assert.True(Back(panel, 1) && Back(panel, 2));
        Assert.False(panel.cards[1].IsMatched || panel.cards[2].IsMatched);

        // The cards of the failed pair can be used again: 1 and 11 both carry picture 2.
        Tap(panel, 1);
        Tap(panel, 11);
        scene.Step(0.5);
        Assert.True(panel.cards[1].IsMatched && panel.cards[11].IsMatched);
    }

    [Theory(DisplayName = "Clearing the board gives 10 diamonds the first time and the star baseline times 50 in money after, then closes.")]
    [InlineData(true, ItemData.DiamondIndex, 10)]
    [InlineData(false, ItemData.MoneyIndex, 1084)]
    public void Winning(bool firstPlay, int prizeItem, int prize)
    {
        PlayerData.FirstPlayMemoryGame = firstPlay;
        // Taken before the board opens, so that the prize can be checked as a difference whatever
        // the save starts with.
        var before = PlayerData.GetPublicItems(prizeItem);
        var panel = OpenEasyBoard();
        scene.Step(FaceUp);
        // Card i and card i + 10 share a picture in the unshuffled deal, so ten rounds clear all
        // twenty cards without a wrong pair.
        for (var i = 0; i < 10; i++)
        {
            Tap(panel, i);
            Tap(panel, i + 10);
            scene.Step(0.3);
        }

        Assert.False(panel.Flag_time);
        scene.Step(1.2);
        Assert.True(panel.awardWindow!.IsShown);
        // The award window only announces the prize; the balance must not move before the player
        // collects it.
        Assert.Equal(before, PlayerData.GetPublicItems(prizeItem));

        Assert.True(scene.Tap(panel, "AwardWindow/Panel/Get"));
        // The second tap on the same button must not pay again, which the exact sum below would
        // reveal.
        Assert.True(scene.Tap(panel, "AwardWindow/Panel/Get"));
        scene.Step(ItemFly.AnimationTime + 0.5);
        Assert.Equal(before + prize, PlayerData.GetPublicItems(prizeItem));
        Assert.False(PlayerData.FirstPlayMemoryGame);
        Assert.IsNotType<MasterOfMemoryPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.True(FarmShop.Game.Frame.Tips.MessageTips.ShowBulletScreen);
    }

    [Fact(DisplayName = "Giving up with time left and continuing resumes the clock without an advert; a clock run out asks for one, which gives 20 seconds.")]
    public void Giving_up_and_continuing()
    {
        var panel = OpenEasyBoard();
        Assert.False(FarmShop.Game.Frame.Tips.MessageTips.ShowBulletScreen);
        scene.Step(FaceUp);
        // Any value above zero would do for giving up early; 15 also leaves room to watch the text
        // change colour at 10 seconds.
        StepUntil(() => panel.timeLeft == 15);
        Assert.True(scene.Tap(panel, "Frame/GiveUp"));
        scene.Step(0.3);
        Assert.False(panel.Flag_time);
        Assert.True(panel.giveUpWindow!.IsShown);
        Assert.True(scene.Tap(panel, "GiveUpWindow/Panel/Continue"));
        scene.Step(0.3);
        Assert.True(panel.Flag_time);
        // The 0.3 seconds stepped since continuing are less than one tick, so the clock must still
        // stand where it was stopped.
        Assert.Equal(15, panel.timeLeft);
        Assert.Same(panel, UIPanelManager.Instance.GetTopPanel());

        // The colour changes between 11 and 10 seconds, so both sides of the limit are checked.
        StepUntil(() => panel.txt_time!.Value.Contains("11s", StringComparison.Ordinal));
        Assert.Contains("#6B8732", panel.txt_time!.Value, StringComparison.Ordinal);
        StepUntil(() => panel.txt_time!.Value.Contains("10s", StringComparison.Ordinal));
        Assert.Equal(" <color=#DE6A37>10s</color>", panel.txt_time!.Value);

        // This time nobody gives up: the window opens by itself when the clock reaches 0, and the
        // mask covers the board.
        StepUntil(() => panel.giveUpWindow.IsShown);
        Assert.Equal((0, false), (panel.timeLeft, panel.Flag_time));
        Assert.True(panel.mask!.ActiveSelf);
        scene.Step(0.3);
        using (var log = new LogCapture())
        {
            // With no time left the same button leads to the advert panel instead of straight back
            // to the board.
            Assert.True(scene.Tap(panel, "GiveUpWindow/Panel/Continue"));
            scene.Step(0.4);
            Assert.Equal(AdWatchPosition.GamePlayContinue, Assert.IsType<ADSureWatchPanel>(UIPanelManager.Instance.GetTopPanel()).watchPosition);
            Assert.Empty(log.Errors);
        }

        // Pays the advert's reward directly instead of playing an advert. The board must react to
        // it by itself, with 20 seconds on a running clock and the mask gone.
        AdSureRewards.Pay(AdWatchPosition.GamePlayContinue, 0, nameof(ADPosition.Reward_TV));
        Assert.Equal((20, true), (panel.timeLeft, panel.Flag_time));
        Assert.False(panel.mask.ActiveSelf);
    }

    [Fact(DisplayName = "Giving up closes the game with no prize.")]
    public void Giving_up_pays_nothing()
    {
        var diamonds = (int)PlayerData.Diamond;
        var panel = OpenEasyBoard();
        scene.Step(FaceUp);
        Assert.True(scene.Tap(panel, "Frame/GiveUp"));
        scene.Step(0.3);
        Assert.True(scene.Tap(panel, "GiveUpWindow/Panel/GiveUp"));
        // Waits as long as a prize would need to fly home, so that one paid by mistake would be
        // counted below.
        scene.Step(ItemFly.AnimationTime + 0.5);

        Assert.IsNotType<MasterOfMemoryPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(diamonds, (int)PlayerData.Diamond);
        // A game given up does not use up the first play, so its diamond prize can still be won.
        Assert.True(PlayerData.FirstPlayMemoryGame);
    }

    // difficulty 1, pictures 1 to 8 drawn in order, and both halves of the deal left in order
    private MasterOfMemoryPanel OpenEasyBoard()
    {
        // The queued 0 answers the first whole draw with the bottom of its range. Once the queue
        // is empty later draws give their bottom too, which is what keeps the deal in order.
        scene.Random.Integers.Enqueue(0);
        var panel = scene.Open<MasterOfMemoryPanel>();
        scene.Random.Integers.Clear();
        return panel;
    }

    /// <summary>
    /// Steps in tenths of a second so that a value lasting one second is not jumped over. It gives
    /// up after 1000 steps, 100 seconds of game time, and the closing assertion then fails the test
    /// instead of letting it hang.
    /// </summary>
    private void StepUntil(Func<bool> condition)
    {
        for (var i = 0; i < 1000 && !condition(); i++)
        {
            scene.Step(0.1);
        }

        Assert.True(condition());
    }

    /// <summary>
    /// Asserts only that the tap reached the card, not that the card turned; an ignored card passes
    /// here as well.
    /// </summary>
    private void Tap(MasterOfMemoryPanel panel, int position) => Assert.True(scene.Tap(panel, "Frame/Cards/" + position));

    private static FarmShop.Engine.Core.GameObject Card(MasterOfMemoryPanel panel, int position) =>
        panel.cardRoot!.Find(position.ToString())!.GameObject;

    /// <summary>
    /// An active back means the card lies face down.
    /// </summary>
    private static bool Back(MasterOfMemoryPanel panel, int position) => Card(panel, position).FindChild("back")!.ActiveSelf;
}
