
namespace FarmShop.Game.Data;

/// <summary>One kind of customer: how often it comes, how it pays and what it gives.</summary>
public sealed record GameCustomerData : IIndexedRecord
{
    /// <summary>Localisation term of the name.</summary>
    public string Name { get; init => field = value ?? ""; } = "";

    /// <summary>Localisation term of the description.</summary>
    public string Description { get; init => field = value ?? ""; } = "";

    /// <summary>Customer index, the table key.</summary>
    public int Index { get; init; }

    /// <summary>Stars needed before this kind comes.</summary>
    public int RequireStar { get; init; }

    /// <summary>Weight in the random choice of arriving customers.</summary>
    public int Rate { get; init; }

    /// <summary>Chance of a multiplied payment.</summary>
    public int GoldMasterRate { get; init; }

    /// <summary>The payment multiplier of a multiplied payment.</summary>
    public int GoldMasterTimes { get; init; }

    /// <summary>Chance of paying diamonds as well.</summary>
    public int DiamondRate { get; init; }

    /// <summary>Diamonds paid then.</summary>
    public int DiamondNum { get; init; }

    /// <summary>Chance of a crop gift.</summary>
    public int GiveRate { get; init; }

    /// <summary>Crop index of the gift; 0 is a random ordinary crop and 100 a random rare crop.</summary>
    public int GiveIndex { get; init; }

    /// <summary>Chance of buying more than one dish.</summary>
    public int BuyRate { get; init; }

    /// <summary>Additional dishes bought then.</summary>
    public int BuyTimes { get; init; }

    /// <summary>Index of the first line of the customer's dialogue.</summary>
    public int Dialog { get; init; }

    /// <summary>Visit counts that earn a catalogue gift.</summary>
    public IReadOnlyList<int> GiftRequire { get; init => field = value ?? []; } = [];

    /// <summary>Item index of each gift.</summary>
    public IReadOnlyList<int> GiftIndex { get; init => field = value ?? []; } = [];

    /// <summary>Count of each gift.</summary>
    public IReadOnlyList<int> GiftCount { get; init => field = value ?? []; } = [];
}
