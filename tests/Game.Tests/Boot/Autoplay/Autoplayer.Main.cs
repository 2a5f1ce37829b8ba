using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Tests.Boot.Census;

namespace FarmShop.Game.Tests.Boot.Autoplay;

public sealed partial class Autoplayer
{
    // how often one thing is tapped in a row before the autoplayer looks elsewhere for a while
    private const int SameTapLimit = 3;
    private const int RestMoves = 20;

    // how often, in moves on the main panel, a full warehouse is looked at
    private const int SellEvery = 10;

    // what a tap on a world object is worth, by the kind of object: money waiting first, then work to start
    private static readonly Dictionary<string, double> worldWorth = new(StringComparer.Ordinal)
    {
        ["BaseCustomer"] = 0,
        ["TipJarBubbleTap"] = 9,
        ["AdventureItem"] = 8,
        ["BaseProductEquipment"] = 6,
        ["AdventureCat"] = 6,
        ["CropTap"] = 5,
        ["BaseCrop"] = 5,
        ["OrderForm"] = 5,
        ["ProductUnlock"] = 4,
        ["TruckEquipment"] = 3,
        ["TelevisionTap"] = 4,
        ["CookingTable"] = 2,
        ["CheckoutCounterTap"] = 2,
        ["WarehouseTap"] = 2,
        ["FarmRestarant"] = 1,
    };

    // what a tap on a main panel button is worth, by the words of its name; a red dot triples it
    private static readonly (string Word, double Worth)[] mainWorth =
    [
        ("Harvest", 6), ("Cooking", 5), ("Task", 4), ("Daily", 4), ("NewGuide", 4), ("Go", 3), ("SpeedUp", 2),
        ("Proganda", 3), ("Equipment", 3), ("Crop", 3), ("Catalog", 2), ("WareHouse", 2), ("Offers", 2), ("Add", 1),
        ("Setting", 0.3), ("Login", 0.3), ("Left", 3), ("Right", 3),
    ];

    private readonly Dictionary<GameObject, int> recent = [];
    private GameObject? lastTapped;
    private int sameTaps;
    private int moveNumber;

    // a bill over a customer first, then a weighted draw over what the screen offers, the recent taps worth less
    private void MainMove()
    {
        moveNumber++;
        LeftPanels();
        if (Bills().FirstOrDefault() is { } bill)
        {
            Count("bill");
            hands.Tap(bill, Think);
            return;
        }

        if (MainPanel.Instance is { } main)
        {
            if (moveNumber % SellEvery == 0 && WarehouseFull(main))
            {
                SellSurplus(main);
                return;
            }

            if (moveNumber % CookEvery == 0)
            {
                Cook(main);
                return;
            }
        }

        var offers = new List<(GameObject Target, double Worth, string Name)>();
        foreach (var control in AutoplayEyes.InWorld(hands.Host.Scene))
        {
            var kind = control.Key[(control.Key.IndexOf('/', StringComparison.Ordinal) + 1)..];
            offers.Add((control.Target, worldWorth.GetValueOrDefault(kind, 1), kind));
        }

        foreach (var control in AutoplayEyes.OnTop())
        {
            var worth = mainWorth.FirstOrDefault(w => control.Key.Contains(w.Word, StringComparison.Ordinal)).Worth;
            offers.Add((control.Target, (worth + 0.5) * (AutoplayEyes.HasRedDot(control.Target) ? 3 : 1), control.Key));
        }

        var pick = Draw(offers);
        if (pick == null)
        {
            hands.Wait(Think);
            return;
        }

        Count(pick.Value.Name);
        Tapped(pick.Value.Target);
        hands.Tap(pick.Value.Target, Think);
    }

    // the customers' bubbles showing a bill to take
    private IEnumerable<GameObject> Bills() =>
        AutoplayEyes.InWorld(hands.Host.Scene).Select(c => c.Target.GetComponent<BaseCustomer>())
            .Where(c => c is { Emoji: CustomerEmoji.Bill } && c.emojiObj is { ActiveInHierarchy: true })
            .Select(c => c!.emojiObj!);

    private (GameObject Target, double Worth, string Name)? Draw(List<(GameObject Target, double Worth, string Name)> offers)
    {
        var weighted = offers.Select(o => (o, weight: o.Worth * o.Worth / (1 + (recent.TryGetValue(o.Target, out var at) && moveNumber - at < RestMoves ? 10 : 0))))
            .Where(o => o.weight > 0).ToList();
        var total = weighted.Sum(o => o.weight);
        if (total <= 0)
        {
            return null;
        }

        var roll = random.NextDouble() * total;
        foreach (var (offer, weight) in weighted)
        {
            roll -= weight;
            if (roll <= 0)
            {
                return offer;
            }
        }

        return weighted[^1].o;
    }

    private void Tapped(GameObject target)
    {
        recent[target] = moveNumber;
        if (recent.Count > 200)
        {
            foreach (var old in recent.Where(r => r.Key.IsDestroyed || moveNumber - r.Value > RestMoves).Select(r => r.Key).ToList())
            {
                recent.Remove(old);
            }
        }
    }

    // what a guide's hand points at, unless the autoplayer has just tapped it over and over to no end
    private GameObject? PointedAt()
    {
        foreach (var target in AutoplayEyes.PointedAt(hands.Host.Scene))
        {
            if (target == lastTapped && ++sameTaps > SameTapLimit)
            {
                if (sameTaps > SameTapLimit + RestMoves)
                {
                    sameTaps = 0;
                }

                continue;
            }

            if (target != lastTapped)
            {
                sameTaps = 0;
            }

            lastTapped = target;
            return target;
        }

        return null;
    }
}
