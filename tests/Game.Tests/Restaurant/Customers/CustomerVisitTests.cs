/*
 * Plays whole customer visits through the real managers: arriving, taking a dish, queuing, paying
 * and leaving, and also finding nothing to buy. Tests shelve dishes, call customers by hand and
 * step frames until a state, face or counter shows the stage they wait for. The results are read
 * from the customer, from the manager's waiting and bill lines, and from the static PlayerData.
 * With the permanent checkout on, bills are paid without a tap; the queue tests turn it off to
 * hold customers in line.
 */
using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Restaurant.Customers;

namespace FarmShop.Game.Tests.Restaurant.Customers;

public sealed class CustomerVisitTests
{
    [Fact]
    public void A_customer_takes_a_shelved_dish_queues_pays_once_and_leaves()
    {
        using var world = new CustomerWorld();
        world.Store.Put(1);
        // Read before the customer is called, so the later checks measure only what this visit
        // adds.
        int money = PlayerData.Money;
        var price = CustomerDishes.GetDishPrice(1);
        var customer = world.Call();

        world.StepUntil(() => customer.State == CustomerState.HangOut, what: "taking the dish");
        // The dish has left the shelf and is held by the customer before anything is paid, so no
        // one else can take it meanwhile.
        Assert.Empty(world.Store.Store.GetShelfCounts());
        Assert.Single(customer.lockDishes);
        world.StepUntil(() => customer.GameObject.IsDestroyed, what: "paying and leaving");

        Assert.Equal(money + price, (int)PlayerData.Money);
        Assert.Equal(1, customer.paidBills);
        Assert.Equal(1, PlayerData.DailyCustomer);
        Assert.Equal(1, PlayerData.GetCustomerCount(customer.index));
        // A finished visit must also give back its customer number and its place in the bill line,
        // or later arrivals would find them taken.
        Assert.Empty(world.Customers.customerDic);
        Assert.Empty(world.Customers.billLine);
    }

    [Fact]
    public void A_weekday_customer_s_first_visit_tells_its_dialogue_and_a_later_visit_does_not()
    {
        using var world = new CustomerWorld();
        var dialogues = world.Session.Add<DialogueRecorder>();
        // With a single kind in the table, both calls must give customer 901, so the second is
        // certain to be a repeat visit.
        GameData.Use(GameData.Tables with
        {
            CustomerDic = new Dictionary<int, GameCustomerData> { [901] = new() { Index = 901, Rate = 10, Dialog = 119 } },
        });
        // A precondition of the test: the clock has to stand on day 1 of the week for this weekday
        // dialogue.
        Assert.Equal(1, TimeHelper.GetDayOfWeek());

        var first = world.Call();
        world.StepUntil(() => first.State != CustomerState.None, what: "arriving");
        var second = world.Call();
        world.StepUntil(() => second.State != CustomerState.None, what: "arriving again");

        Assert.Equal([119], dialogues.Shown);
        // Two customers of the kind have arrived, yet its count stands at 1.
        Assert.Equal(1, PlayerData.GetCustomerCount(901));
    }

    /// <summary>
    /// Stands in for the dialogue display by being added to the session as a component. It notes
    /// the index and never runs the action, so nothing that waits on the end of a dialogue goes on.
    /// </summary>
    private sealed class DialogueRecorder : Component, IDialogues
    {
        public List<int> Shown { get; } = [];

        public void ShowDialogue(int index, Action? action) => Shown.Add(index);
    }

    [Fact]
    public void A_payment_still_flying_when_the_game_quits_was_stored_when_it_was_paid()
    {
        using var world = new CustomerWorld();
        world.Store.Put(1);
        int money = PlayerData.Money;
        var customer = world.Call();
        world.StepUntil(() => customer.paidBills == 1, what: "the payment");
        // Proves that the coins are still on their way at this moment; without it the test could
        // pass after they had already landed.
        Assert.True(ItemInventory.PendingCount > 0);
        Assert.Equal(money + CustomerDishes.GetDishPrice(1), (int)PlayerData.Money);

        // Quitting and reopening reads the money back from the save, so the last check cannot be
        // met by a value left in memory.
        world.Session.Quit(world.Manager);
        world.Session.Reopen();

        Assert.Equal(money + CustomerDishes.GetDishPrice(1), (int)PlayerData.Money);
    }

    [Fact]
    public void A_customer_who_finds_no_dish_shows_it_and_leaves_without_paying()
    {
        using var world = new CustomerWorld();
        int money = PlayerData.Money;
        var customer = world.Call();
        // Faces come and go during the visit, so they are collected before each frame and judged
        // together at the end.
        var seen = new HashSet<CustomerEmoji>();
        world.StepUntil(() =>
        {
            if (!customer.GameObject.IsDestroyed)
            {
                seen.Add(customer.Emoji);
            }

            return customer.GameObject.IsDestroyed;
        }, what: "giving up");

        Assert.Contains(CustomerEmoji.LookFor, seen);
        Assert.Contains(CustomerEmoji.FindFailed, seen);
        Assert.DoesNotContain(CustomerEmoji.Bill, seen);
        Assert.Equal(money, (int)PlayerData.Money);
        Assert.Equal(0, PlayerData.DailyCustomer);
    }

    [Fact]
    public void Only_the_front_of_the_line_shows_its_bill_and_the_next_moves_up_when_it_pays()
    {
        // The permanent checkout has to be off, or the bills would be paid without a tap and no
        // line would build up.
        using var world = new CustomerWorld(permanentCheckout: false);
        world.Store.Put(1, 1, 1);
        var customers = new[] { world.Call(), world.Call(), world.Call() };
        var line = world.Customers;
        world.StepUntil(() => line.waitingLine.Count == 3 && line.waitingLine[0].Emoji == CustomerEmoji.Bill, what: "three waiting");
        // Extra frames give the customers behind the front time to show a bill if they wrongly
        // could.
        world.Session.Host.StepFrames(30);

        // Compared as sets: both lines must hold the same customers, whatever their order.
        Assert.Equal(line.billLine.ToHashSet(), line.waitingLine.ToHashSet());
        Assert.Equal([CustomerEmoji.Bill, CustomerEmoji.None, CustomerEmoji.None], line.waitingLine.Select(c => c.Emoji));
        var second = line.waitingLine[1];
        // Tapping the front's face pays its bill. Nobody shows a bill straight after it, because
        // the next customer gets one only on reaching the front.
        line.waitingLine[0].OnClickEmoji();
        line.waitingLine.ToList().ForEach(c => Assert.NotEqual(CustomerEmoji.Bill, c.Emoji));

        world.StepUntil(() => second.Emoji == CustomerEmoji.Bill, what: "the second at the front");
        Assert.Same(second, line.waitingLine[0]);
        Assert.Equal(2, line.waitingLine.Count);
        Assert.Equal(1, PlayerData.DailyCustomer);
        // Which of the three came to the front first is not fixed, so it is enough that one of
        // them has paid.
        Assert.Contains(customers, c => c.paidBills == 1);
    }

    [Fact]
    public void The_timed_automatic_checkout_pays_the_waiting_bills_and_ends_on_time()
    {
        using var world = new CustomerWorld(permanentCheckout: false);
        world.Store.Put(1, 1);
        world.Call();
        world.Call();
        var line = world.Customers;
        world.StepUntil(() => line.waitingLine.Count == 2 && line.waitingLine[0].Emoji == CustomerEmoji.Bill, what: "two waiting");

        line.AutoBillFor(30);
        world.StepUntil(() => PlayerData.DailyCustomer == 2, what: "both paid");
        Assert.True(line.isAutoBilling);
        // 31 s from here is past the 30 s window however much of it the two payments used up.
        world.Session.Host.StepSeconds(31);
        Assert.False(line.isAutoBilling);
    }
}
