
/*
 * Checks the customer table and its links to collections, dialogues, crops and gift items,
 * recording failures in the context. Check first settles which indexes may exist, then runs
 * CheckCustomer on each record, and last makes sure that collections and their guests match one to
 * one. CheckCustomer calls CheckGift only for customers that give something. The index groups
 * decide more than presence: babies and weekday guests must have a dialogue, and a baby's stars
 * come from its map level instead of its own record.
 */
namespace FarmShop.Game.Data.Content;

/// <summary>The customer table: the town from 1, collection guests 33–39, adventure babies 801–809, weekday guests 901–907.</summary>
public static class CustomerRules
{
    /// <summary>The loading screen walks figures 1 to 31.</summary>
    public const int LoadingFigures = 31;

    public static readonly int[] CollectionGuests = Enumerable.Range(33, 7).ToArray();
    public static readonly int[] Babies = Enumerable.Range(801, 9).ToArray();
    public static readonly int[] WeekdayGuests = Enumerable.Range(901, 7).ToArray();

    /// <summary>The map level (and so the stars) at which each baby is met: lakes 801 and 809, grassland 807, forest the rest.</summary>
    public static int BabyMapLevel(int baby) => baby switch
    {
        801 or 809 => 1,
        807 => 0,
        _ => 2,
    };

    public static void Check(ContentContext c)
    {
        var customers = c.Data.CustomerDic;
        // Everything below 33 counts as town, so an index of 0 or less lands here too and breaks
        // the run from 1.
        var town = customers.Keys.Where(i => i < 33).Order().ToList();
        // Both halves are needed: 1 to 30 is gapless but too short, while 1 to 30 plus 32 has 31
        // entries but a gap.
        c.Check(town.Count >= LoadingFigures && town.SequenceEqual(Enumerable.Range(1, town.Count)), "customer table",
            $"the town's customers must run from 1 without gaps, at least to {LoadingFigures}");
        foreach (var group in new[] { CollectionGuests, Babies, WeekdayGuests })
        {
            var missing = group.Where(i => !customers.ContainsKey(i)).ToList();
            c.Check(missing.Count == 0, "customer table", "lacks customers " + string.Join(", ", missing));
        }

        // Only indexes from 33 up are tested, since the town check already covers those below.
        var others = customers.Keys.Where(i => i >= 33 && !CollectionGuests.Concat(Babies).Concat(WeekdayGuests).Contains(i)).ToList();
        c.Check(others.Count == 0, "customer table", "holds customers outside the known ranges: " + string.Join(", ", others));
        if (customers.TryGetValue(1, out var first))
        {
            c.Check(first.RequireStar == 0, "customer 1", "the tutorial's customer needs no stars");
        }

        foreach (var customer in customers.Values)
        {
            CheckCustomer(c, customer);
        }

        foreach (var guest in CollectionGuests)
        {
            // A collection with no params yields 0 here and so counts for no guest.
            var owners = c.Data.CollectionDic.Values.Count(s => s.Param.FirstOrDefault() == guest);
            c.Check(owners == 1, $"customer {guest}", $"must be named by exactly one collection's first param, is named by {owners}");
        }
    }

    private static void CheckCustomer(ContentContext c, GameCustomerData customer)
    {
        var where = $"customer {customer.Index}";
        c.Check(customer.Name == $"customer_name{customer.Index}", where, $"name must be the term customer_name{customer.Index} that the game computes");
        c.Term(where, customer.Name);
        c.Term(where, customer.Description);
        // This term is built from the index alone and has no field in the record, so a new
        // customer needs it as well.
        c.Term(where, "Tips" + customer.Index);
        c.Sprite(where, SpritePaths.Customer(customer.Index));
        c.Check(customer.Rate > 0, where, "rate must be positive, or the kind never comes");
        foreach (var (name, value) in new[] { ("goldMasterRate", customer.GoldMasterRate), ("diamondRate", customer.DiamondRate), ("giveRate", customer.GiveRate), ("buyRate", customer.BuyRate) })
        {
            c.Check(value is >= 0 and <= 100, where, $"{name} is a percentage, not {value}");
        }

        // A rate of 0 switches the feature off, and its companion value is then left unchecked;
        // the two rules below work the same way.
        c.Check(customer.GoldMasterRate == 0 || customer.GoldMasterTimes >= 2, where, "a multiplied payment needs a multiplier of 2 or more");
        c.Check(customer.DiamondRate == 0 || customer.DiamondNum > 0, where, "a diamond payment needs diamonds");
        c.Check(customer.BuyRate == 0 || customer.BuyTimes > 0, where, "buying more needs buyTimes above 0");
        if (customer.GiveRate > 0)
        {
            CheckGift(c, where, customer);
        }

        var special = Babies.Contains(customer.Index) || WeekdayGuests.Contains(customer.Index);
        c.Check(!special || customer.Dialog > 0, where, "a baby or weekday guest speaks when met: it needs a dialogue");
        // Dialogue 0 means none, which the rule above allows only outside the babies and weekday
        // guests.
        c.Check(customer.Dialog == 0 || c.Data.DialogDic.ContainsKey(customer.Dialog), where, $"dialog {customer.Dialog} does not exist");
        // When the lengths differ this is -1, so the four-tier rule below fails too.
        var tiers = c.SameLength(where, ("giftRequire", customer.GiftRequire.Count), ("giftIndex", customer.GiftIndex.Count), ("giftCount", customer.GiftCount.Count));
        c.Check(tiers == 4, where, "the catalogue card shows exactly four reward tiers");
        // An empty list reads as 0 and fails. Together with the strict rise below, a positive
        // first tier makes all the thresholds positive.
        c.Check(customer.GiftRequire.FirstOrDefault() > 0, where, "the first tier needs at least one visit");
        c.Ascending(where, "giftRequire", customer.GiftRequire, strictly: true);
        c.Check(customer.GiftCount.All(n => n > 0), where, "every gift needs a positive count");
        foreach (var item in customer.GiftIndex)
        {
            c.Item(where + " gift", item);
        }
    }

    private static void CheckGift(ContentContext c, string where, GameCustomerData customer)
    {
        // Index 0 names no particular crop, so there is nothing to look up; 100 stands for a
        // random rare crop, and other values must be crop indexes.
        if (customer.GiveIndex == 0)
        {
            return;
        }

        if (customer.GiveIndex != 100)
        {
            c.Check(c.Data.CropDic.ContainsKey(customer.GiveIndex), where, $"giveIndex {customer.GiveIndex} is no crop");
            return;
        }

        // a random rare crop needs one whose stars the player already reaches when this customer comes
        var stars = Babies.Contains(customer.Index)
            ? c.Data.Global.Adventure.UnlockStar.ElementAtOrDefault(BabyMapLevel(customer.Index))
            : customer.RequireStar;
        // With a starInc of 1.5 and 200 stars the reach is 300, so a rare crop requiring 300 stars
        // still qualifies. If unlockStar is too short for a baby's map level, the stars read as 0
        // and so does the reach.
        var reach = c.Data.Global.Common.StarInc * stars;
        var any = c.Data.CropDic.Values.Any(crop => crop.RareValue > 0 && crop.RequireStar <= reach);
        c.Check(any, where, $"gives a random rare crop from {stars} stars, when no rare crop is reached yet");
    }
}
