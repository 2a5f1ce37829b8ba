/*
 * Tests the catalogue's customer and collection pages, the customer cards and the collection
 * descriptions, from what they show to what they pay. A test usually puts visits or fragments into
 * PlayerData first, opens the catalogue after that, moves on by taps and reads the panels' fields
 * and child objects. Red dots are followed from the cell up to its tab. Where something is paid,
 * time is stepped past the icons' flight to show that their landing pays nothing more.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Progression.Catalog;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Progression.Catalog;

public sealed class CatalogPanelTests : IDisposable
{
    private readonly CatalogWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The material tells whether a customer is known: a silhouette until the first visit, the
    /// normal picture after it.
    /// </summary>
    private static SpriteMaterial MaterialOf(GameObject cell) => cell.FindChild("Image")!.GetComponent<Image>()!.Material;

    [Fact]
    public void The_pages_hold_a_cell_per_customer_and_collection_in_table_order_and_the_tabs_switch_them()
    {
        PlayerData.AddCustomerCount(2, 1);
        using var log = new LogCapture();
        var catalog = world.OpenCatalog();

        // opened as the main panel opens it, without a cell to scroll to
        Assert.Empty(log.Errors);

        Assert.Equal(GameData.CustomerDic.Keys, catalog.customerCells.Keys);
        // Each cell object is named after its key, so the children's names give the order on the
        // page itself, which the order of the dictionary alone would not prove.
        Assert.Equal(GameData.CustomerDic.Keys.Select(k => k.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Enumerable.Range(0, catalog.customerParent!.ChildCount).Select(i => catalog.customerParent.GetChild(i).GameObject.Name));
        Assert.Equal(GameData.CollectionDic.Keys, catalog.fragmentCells.Select(c => int.Parse(c.Name, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(SpriteMaterial.Silhouette, MaterialOf(catalog.customerCells[1]));
        Assert.Equal(SpriteMaterial.Normal, MaterialOf(catalog.customerCells[2]));
        Assert.Equal(["", "Adventure", "Wednesday", "Sunday"],
            new[] { 1, 805, 903, 907 }.Select(c => CatalogWorld.TextOf(catalog.customerCells[c].GetComponent<Button>()!, "Text_flag")));

        Assert.True(catalog.customerRoot!.ActiveSelf);
        Assert.False(catalog.fruitRoot!.ActiveSelf);
        Assert.False(catalog.btn_ButtonCustomer!.Interactable);
        world.Tap(catalog, "Frame/Tabs/ButtonFruit");
        Assert.Equal(CatalogPanel.FragmentPage, catalog.page);
        Assert.False(catalog.customerRoot.ActiveSelf);
        Assert.True(catalog.fruitRoot.ActiveSelf);
        Assert.Equal(CatalogPanel.SelectedTabColor.ToColor(), catalog.btn_ButtonFruit!.GetComponent<Image>()!.Color);
        // The unselected tab's image stays in place with an alpha of 0, so its colour has to be
        // read and not its active state.
        Assert.Equal(0, catalog.btn_ButtonCustomer.GetComponent<Image>()!.Color.A);
        Assert.Equal(ColorUtil.TabNormalTextColor.ToColor(), CatalogTitle(catalog.btn_ButtonCustomer).Color);
        world.Tap(catalog, "Frame/Tabs/ButtonCustomer");
        Assert.True(catalog.customerRoot.ActiveSelf);
        Assert.Equal(ColorUtil.TabSelectedTextColor.ToColor(), CatalogTitle(catalog.btn_ButtonCustomer).Color);
    }

    [Theory]
    [InlineData(1, 0, "", "???", null)]
    [InlineData(33, 0, "", "???", "Reach 6 fragments of VintageTeacups to invite this customer")]
    [InlineData(1, 12, "Lily", "Comes back more often when the shop is well stocked.", "Visits: 12")]
    public void A_card_hides_a_customer_never_met_and_names_the_collection_that_brings_a_special_one(
        int customer, int visits, string name, string tips, string? visitText)
    {
        // Adding zero visits leaves the customer unmet. Customer 33 is unmet too but comes through
        // a collection, so its visit line names the 6 fragments needed instead of a count.
        PlayerData.AddCustomerCount(customer, visits);
        var catalog = world.OpenCatalog();
        var card = world.OpenCard(catalog, customer);

        Assert.Equal(name, card.name!.Value);
        Assert.Equal(tips, card.txt_tips!.Value);
        Assert.Equal(visits > 0 ? SpriteMaterial.Normal : SpriteMaterial.Silhouette, card.icon!.Material);
        Assert.Equal(visitText != null, card.visitCount!.GameObject.ActiveSelf);
        if (visitText != null)
        {
            Assert.Equal(visitText, card.visitCount.Value);
        }

        Assert.Equal(customer, catalog.selectedIndex);
        Assert.Equal(GameData.CustomerDic[customer].RequireStar > 0, CatalogWorld.Shown(card, "Frame/Star"));
        Assert.False(card.btn_talk!.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_adventure_baby_met_says_where_it_was_found_and_can_talk()
    {
        PlayerData.AddCustomerCount(802, 1);
        var catalog = world.OpenCatalog();
        // The card is pushed with the customer's number as text, without a tap on a cell, so the
        // index has to come out of that parameter.
        FarmShop.Game.Frame.Panels.UIPanelManager.Instance.PushPanel<CatalogDesPanel>("802", catalog);
        world.Settle();
        var card = Assert.IsType<CatalogDesPanel>(CatalogWorld.Top);
        Assert.Equal(802, card.customerIndex);

        Assert.Equal("Found on an adventure in the forest", card.animalBabyDes!.Value);
        Assert.True(card.btn_talk!.GameObject.ActiveSelf);
        // 806 and 808 lie in the forest with 807 elsewhere between them, so the place does not
        // follow from one unbroken range of numbers.
        Assert.Equal(["jungle", "forest", "forest", "gra_lan"], new[] { 809, 806, 808, 807 }.Select(CatalogDesPanel.BabyPlaceTerm));
    }

    [Theory]
    [InlineData(9, 2, 0, 0, 0, 0, "customer_skill0", "rate=9 value=2")]
    [InlineData(9, 2, 4, 3, 0, 0, "customer_skill2", "rate=4 value=3")]
    [InlineData(0, 0, 0, 0, 12, 4, "customer_skill1", "rate=12 name=Crop4_Name")]
    [InlineData(9, 2, 0, 0, 12, 0, "customer_skill0", "rate=9 value=2")]
    [InlineData(0, 0, 0, 0, 12, 100, "customer_skill1_1", "rate=12")]
    [InlineData(9, 2, 4, 3, 12, 100, "customer_skill1_1", "rate=12")]
    public void The_last_skill_a_customer_has_decides_its_skill_line(
        int goldRate, int goldTimes, int diamondRate, int diamonds, int giveRate, int giveIndex, string term, string parameters)
    {
        GameManagerLinksOff();
        var customer = new GameCustomerData
        {
            GoldMasterRate = goldRate, GoldMasterTimes = goldTimes, DiamondRate = diamondRate, DiamondNum = diamonds,
            GiveRate = giveRate, GiveIndex = giveIndex,
        };

        // Later skills win over earlier ones in the order gold, diamonds, crops: the last row has
        // all three and gets the crop line. A crop skill needs an index other than 0, so rate 12
        // with index 0 leaves the gold line at rate 9. Index 100 has a line of its own that names
        // no crop.
        var skill = CatalogDesPanel.SkillOf(customer)!.Value;
        Assert.Equal(term, skill.Term);
        Assert.Equal(parameters, string.Join(' ', skill.Parameters.Select(p => $"{p.Name}={p.Value}")));
        // The buy skill outranks the others, so each row ends at customer_skill3 once it is added.
        // A customer with no skill at all has no line.
        Assert.Equal("customer_skill3", CatalogDesPanel.SkillOf(customer with { BuyRate = 5, BuyTimes = 2 })!.Value.Term);
        Assert.Null(CatalogDesPanel.SkillOf(new GameCustomerData()));
    }

    [Fact]
    public void A_reward_is_paid_once_at_the_tap_and_the_cell_dot_goes_only_with_the_last_claimable_tier()
    {
        PlayerData.AddCustomerCount(1, 12);
        int money = PlayerData.Money;
        var catalog = world.OpenCatalog();
        var cellDot = catalog.customerCells[1].FindChild("RedPoint")!;
        Assert.True(cellDot.ActiveSelf);
        Assert.True(catalog.tabCustomerRedPoint!.ActiveSelf);
        var card = world.OpenCard(catalog, 1);
        // States are 1 for paid, 0 for ready to claim and -1 for not reached. Twelve visits reach
        // the first two tiers, the first of which asks for 3.
        Assert.Equal([0, 0, -1, -1], card.rewardStates);
        Assert.Equal("Visit 3 times", CatalogWorld.TextOf(card, "Frame/RewardNewUI/0/Text_des"));
        Assert.True(CatalogWorld.Shown(card, "Frame/RewardNewUI/2/Text_doing"));

        world.Tap(card, "Frame/RewardNewUI/0/btnGet");
        Assert.True(PlayerData.IsGiftGot(0, 1));
        // The full 200 is in PlayerData at the tap. The same sum after 1.1 seconds shows that the
        // landing icons pay nothing.
        Assert.Equal(money + 200, (int)PlayerData.Money);
        Assert.Contains(world.Flights.Calls, c => c.StartsWith("fly 1 x5 ", StringComparison.Ordinal));
        Assert.Contains(world.Events.Events, e => e.Name == "图鉴顾客礼包");
        Assert.True(CatalogWorld.Shown(card, "Frame/RewardNewUI/0/gou"));
        Assert.False(CatalogWorld.Shown(card, "Frame/RewardNewUI/0/btnGet"));
        // The second tier is still unclaimed, so the dot stays.
        Assert.True(cellDot.ActiveSelf);
        world.Host.StepSeconds(1.1);
        Assert.Equal(money + 200, (int)PlayerData.Money);

        // The button is hidden by now, so the handler is called directly to show that a paid tier
        // refuses a second claim by itself.
        card.OnClickBtnGet(0);
        world.Host.StepSeconds(1.1);
        Assert.Equal(money + 200, (int)PlayerData.Money);

        world.Tap(card, "Frame/RewardNewUI/1/btnGet");
        world.Host.StepSeconds(1.1);
        Assert.Equal(10, PlayerData.GetPublicItems(1003));
        Assert.False(cellDot.ActiveSelf);
        Assert.False(catalog.tabCustomerRedPoint.ActiveSelf);
        Assert.Equal([1, 1, -1, -1], card.rewardStates);
    }

    [Fact]
    public void Diamonds_of_a_customer_reward_are_stored_at_the_tap_and_shown_when_the_icons_land()
    {
        PlayerData.AddCustomerCount(1, 25);
        // Tiers 0 and 1 are marked as paid for customer 1, which leaves the third, reached with 25
        // visits, as the one to claim.
        PlayerData.TagGiftLevel(0, 1);
        PlayerData.TagGiftLevel(1, 1);
        int diamonds = PlayerData.Diamond;
        var card = world.OpenCard(world.OpenCatalog(), 1);
        Assert.Equal([1, 1, 0, -1], card.rewardStates);

        world.Tap(card, "Frame/RewardNewUI/2/btnGet");
        world.Host.StepSeconds(0.5);
        // Half a second in, the icons are still flying: the 10 diamonds are already owned and also
        // counted as arriving. At 1.1 seconds in all, the arriving count is back to 0 and the
        // owned amount has not moved.
        Assert.Equal((diamonds + 10, 10), ((int)PlayerData.Diamond, ItemInventory.Arriving(PlayerData.DiamondItem)));
        world.Host.StepSeconds(0.6);
        Assert.Equal((diamonds + 10, 0), ((int)PlayerData.Diamond, ItemInventory.Arriving(PlayerData.DiamondItem)));
        Assert.Contains(world.Events.Events, e => e.Name == "获得钻石" && e.Parameters.Any(p => Equals(p.Value, "顾客图鉴礼物")));
    }

    [Theory]
    [InlineData(1, 5, "5/6", null, true)]
    [InlineData(1, 6, "6/6", "Lv1", false)]
    [InlineData(12, 11, "11/12", "Lv1", false)]
    [InlineData(12, 12, "12/25", "Lv2", false)]
    [InlineData(12, 40, "40/40", "Lv4", false)]
    public void A_collection_cell_shows_its_level_and_the_fragments_against_the_next_threshold(
        int collection, int fragments, string count, string? level, bool locked)
    {
        PlayerData.SetFragmentCount(collection, fragments);
        // Collections are numbered from 1 and the list from 0, so collection 12 sits at index 11.
        var cell = world.OpenCatalog().fragmentCells[collection - 1].GetComponent<Fragment>()!;

        // The number after the slash is the next level's threshold: 11 of 12 is Lv1, and the 12th
        // fragment gives Lv2 and moves the goal to 25. At the top level there is no next one, so
        // the last threshold stays, as in 40/40.
        Assert.Equal(count, cell.txt_count!.Value);
        Assert.Equal(level != null, cell.txt_level!.GameObject.ActiveSelf);
        // Without a level the label still reads Lv0, but its object is hidden.
        Assert.Equal(level ?? "Lv0", cell.txt_level.Value);
        Assert.Equal(locked, cell.icon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Opening_a_collection_with_a_new_level_clears_its_dot_and_describes_this_level_and_the_next()
    {
        PlayerData.SetFragmentCount(12, 5);
        var catalog = world.OpenCatalog();
        world.Tap(catalog, "Frame/Tabs/ButtonFruit");
        var cell = catalog.fragmentCells[11];
        Assert.True(cell.FindChild("RedPoint")!.ActiveSelf);
        Assert.True(catalog.tabCollectionRedPoint!.ActiveSelf);

        world.Tap(cell);
        world.Settle();
        var description = Assert.IsType<CollectDescriptionPanel>(CatalogWorld.Top);
        // Looking at the new level is enough to clear the dot here, and PlayerData records that
        // collection 12 was seen to.
        Assert.False(cell.FindChild("RedPoint")!.ActiveSelf);
        Assert.False(catalog.tabCollectionRedPoint.ActiveSelf);
        Assert.True(PlayerData.GetFragmentDiamondState(12));
        Assert.Equal(["Wooden Crates", "5/12", "Warehouse capacity +20.", "Next level:\nWarehouse capacity +50.", "Lv1"],
            new[] { description.name, description.count, description.des, description.des2, description.Textlevel }.Select(t => t!.Value));
        Assert.False(description.specialRoot!.ActiveSelf);

        PlayerData.SetFragmentCount(12, 40);
        description.Refresh();
        Assert.Equal("40/40", description.count!.Value);
        Assert.False(description.des2!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_piggy_banks_pay_their_diamonds_once_a_day_from_the_first_level_and_keep_their_dot_until_then()
    {
        // Nine fragments fall short of the first level, so the description hides the name, the
        // text and the daily payout.
        PlayerData.SetFragmentCount(15, 9);
        var catalog = world.OpenCatalog();
        world.Tap(catalog, "Frame/Tabs/ButtonFruit");
        world.OpenCollection(catalog, 15);
        var locked = Assert.IsType<CollectDescriptionPanel>(CatalogWorld.Top);
        Assert.Equal("???", locked.name!.Value);
        Assert.False(locked.specialRoot!.ActiveSelf);
        Assert.Equal("", locked.des!.Value);
        locked.OnCloseClick();
        world.Settle();

        PlayerData.SetFragmentCount(15, 25);
        catalog = world.OpenCatalog();
        var cell = catalog.fragmentCells[14];
        world.Tap(catalog, "Frame/Tabs/ButtonFruit");
        world.OpenCollection(catalog, 15);
        var bank = Assert.IsType<CollectDescriptionPanel>(CatalogWorld.Top);
        // Unlike collection 12, this one keeps its dot when opened; taking the diamonds is what
        // clears it.
        Assert.True(cell.FindChild("RedPoint")!.ActiveSelf);
        Assert.True(bank.specialRoot!.ActiveSelf);
        Assert.Equal("10", bank.diamondCount!.Value);
        int diamonds = PlayerData.Diamond;

        world.Tap(bank, "Frame/SpecialRoot/btnGet");
        Assert.Equal(diamonds + 10, (int)PlayerData.Diamond);
        Assert.True(bank.btnGet_gray!.GameObject.ActiveSelf);
        Assert.False(cell.FindChild("RedPoint")!.ActiveSelf);
        bank.OnClickBtnGet();
        world.Host.StepSeconds(1.2);
        Assert.Equal(diamonds + 10, (int)PlayerData.Diamond);
        // The panel goes away by itself after the payment; destroyed and inactive both count as
        // closed.
        Assert.True(bank.GameObject.IsDestroyed || !bank.GameObject.ActiveInHierarchy);

        // With the day's flag cleared the diamonds can be claimed again, so the dot is due once
        // more.
        PlayerData.SetEverydayGetDiamondState(false);
        Assert.True(PlayerData.CheckFragmentRedPoint(15));
    }

    [Fact]
    public void Opened_at_a_cell_far_down_the_customer_page_is_scrolled_to_its_row()
    {
        var top = world.OpenCatalog();
        var scroll = top.customerParent!.GameObject.GetComponentInParent<ScrollRect>()!;
        // The plain opening is the baseline: without a cell to go to, the content stays at 0.
        Assert.Equal(0, scroll.ContentPosition.Y);
        top.OnCloseClick();
        world.Settle();

        var catalog = world.OpenCatalog(41);
        world.Host.StepFrames(3);
        scroll = catalog.customerParent!.GameObject.GetComponentInParent<ScrollRect>()!;
        Assert.True(scroll.ContentPosition.Y > 0);
    }

    private static UiText CatalogTitle(Button tab) => tab.GameObject.FindChild("TitleText")!.GetComponent<UiText>()!;

    /// <summary>
    /// With no localization link the crop's name stays its key, which is why the skill theory
    /// expects Crop4_Name.
    /// </summary>
    private static void GameManagerLinksOff() => FarmShop.Game.Frame.Links.GameManagerLinks.Localization = null;
}
