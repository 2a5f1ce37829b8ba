/*
 * Follows the first-meeting card from a customer's payment, through the wait in CustomerCardQueue,
 * to the reveal of the portrait and the closing tap. The payment tests call customers in a
 * CustomerWorld, step until paidBills reaches 1, let QuietTime run out and then look at the top
 * panel and the saved counts. The reveal test pushes the card directly and samples its dissolve at
 * set times. The constructor's setup comes first for all of them, since it supplies the templates,
 * the canvas and a table with a single customer kind.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Art.Sounds;
using FarmShop.Game.Boot;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Tests.Restaurant.Customers;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tests.Progression.Catalog;

public sealed class CustomerCardTests : IDisposable
{
    private readonly CustomerWorld world = new();

    public CustomerCardTests()
    {
        CatalogTemplates.Register(world.Session.Host.Resources);
        // Builds a canvas only when the world has none, so panels do not end up with two of the
        // same name.
        if (GameObject.Find("Canvas") == null)
        {
            UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        }

        // one kind only, so the second customer is of the kind the first one showed
        GameData.Use(GameData.Tables with { CustomerDic = new Dictionary<int, GameCustomerData> { [1] = GameData.CustomerDic[1] } });
        // Off by default here, because the first run suppresses the card; the "first run" case
        // turns it on again.
        PlayerData.GuideData.FirstEnterGame = false;
        _ = new GameObject("SoundManager").AddComponent<SoundManager>();
    }

    private static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    [Fact]
    public void The_card_shows_on_the_first_payment_of_a_kind_and_not_on_the_second()
    {
        // Stocks dish index 1 for both customers of this test, before the first one is called.
        world.Store.Put(1, 1);
        var first = world.Call();
        world.StepUntil(() => first.paidBills == 1, what: "the first payment");
        // The card opens only after the quiet time, so the check waits slightly longer than that.
        world.Session.Host.StepSeconds(CustomerCardQueue.QuietTime + 0.2);

        var card = Assert.IsType<CustomerDesPanel>(Top);
        Assert.Equal(1, card.customerIndex);
        Assert.Equal(1, PlayerData.GetCustomerCount(1));
        // Waits out the card's close delay before tapping, so that the tap on the blocker can
        // close it.
        world.Session.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        Tap(card, "Blocker");
        world.Session.Host.StepSeconds(0.2);
        Assert.True(card.GameObject.IsDestroyed);

        var second = world.Call();
        world.StepUntil(() => second.paidBills == 1, what: "the second payment");
        // The same wait that brought up the first card, so a card missing now means the kind was
        // already known, not that it was still queued.
        world.Session.Host.StepSeconds(CustomerCardQueue.QuietTime + 0.2);
        Assert.IsNotType<CustomerDesPanel>(Top);
        Assert.Equal(2, PlayerData.GetCustomerCount(1));
        Assert.Equal(2, PlayerData.DailyCustomer);
    }

    [Theory]
    [InlineData("first run")]
    [InlineData("adventure")]
    [InlineData("local advert")]
    public void No_card_interrupts_the_first_run_an_adventure_or_a_local_advert_but_the_kind_is_still_counted(string moment)
    {
        // Each case sets up its state before the customer is called, so it already holds when the
        // payment comes.
        switch (moment)
        {
            case "first run":
                PlayerData.GuideData.FirstEnterGame = true;
                break;
            case "adventure":
                world.Session.Add<AdventureUnderWay>();
                break;
            default:
                // An object of this name is all the case provides: the advert is recognised
                // without a real panel.
                _ = new GameObject("LocalADPanel");
                break;
        }

        world.Store.Put(1);
        var customer = world.Call();
        world.StepUntil(() => customer.paidBills == 1, what: "the payment");
        world.Session.Host.StepSeconds(CustomerCardQueue.QuietTime + 0.2);

        Assert.IsNotType<CustomerDesPanel>(Top);
        Assert.Equal(1, PlayerData.GetCustomerCount(1));
    }

    [Fact]
    public void The_silhouette_dissolves_in_about_a_second_to_the_star_sound_and_a_tap_on_the_button_closes_the_card()
    {
        // Empties the record first, so a star sound found below can only come from opening this
        // card.
        world.Session.World.Sounds.ClearPlays();
        // Pushes the card without a payment or the queue, so the timings below count from this
        // moment.
        UIPanelManager.Instance.PushPanel(typeof(CustomerDesPanel), [1]);
        var card = Assert.IsType<CustomerDesPanel>(Top);
        Assert.Contains(world.Session.World.Sounds.Plays, p => p.ClipName == ClipNames.Star);
        Assert.Equal(GameData.CustomerDic[1].Name, card.name!.GetComponent<Engine.Ui.Text.TextTerm>()!.Term);
        Assert.NotNull(card.icon!.Sprite);
        var mask = card.black!.Sprite!;
        var whole = Showing(mask);
        Assert.True(whole > 100);

        // The samples fall at 0.2, 0.7, 1.0 and 1.4 seconds: untouched, partly dissolved, not yet
        // revealed, and fully revealed. A change to the card's delay or speed has to keep each of
        // them true.
        world.Session.Host.StepSeconds(0.2);
        Assert.Equal(0, card.dissolveAmount);
        Assert.Equal(whole, Showing(mask));

        world.Session.Host.StepSeconds(0.5);
        Assert.InRange(card.dissolveAmount, 0.3f, 0.6f);
        // The pixels left must match the amount within two: with 1000 at the start and an amount
        // of 0.4, between 598 and 602 may still show.
        Assert.InRange(Showing(mask), whole * (1 - card.dissolveAmount) - 2, whole * (1 - card.dissolveAmount) + 2);

        world.Session.Host.StepSeconds(0.3);
        Assert.False(card.IsRevealed);
        world.Session.Host.StepSeconds(0.4);
        Assert.True(card.IsRevealed);
        // The amount runs past 1, and only then is it certain that no pixel of the mask is left.
        Assert.True(card.dissolveAmount > 1);
        Assert.Equal(0, Showing(mask));

        Tap(card, "Frame/Catalog");
        world.Session.Host.StepSeconds(0.2);
        Assert.True(card.GameObject.IsDestroyed);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Counts the pixels that are not fully transparent, reading the alpha byte of each four-byte
    /// pixel; a faint pixel counts as much as a solid one.
    /// </summary>
    private static int Showing(Engine.Graphics.Sprite mask)
    {
        var pixels = mask.Texture.Image.Pixels;
        var count = 0;
        for (var i = 3; i < pixels.Length; i += 4)
        {
            count += pixels[i] > 0 ? 1 : 0;
        }

        return count;
    }

    private void Tap(BasePanel panel, string path) => world.Session.Host.Tap(HeadlessHost.ScreenPointOf(panel.GameObject.FindChild(path)!));

    /// <summary>
    /// Stands in the scene as a component that reports an adventure as started, which is enough to
    /// hold the card back.
    /// </summary>
    private sealed class AdventureUnderWay : Component, IAdventureState
    {
        public bool IsStartAdventure => true;
    }
}
