
namespace FarmShop.Game.Data;

/// <summary>Global tuning of the workshop, its machines and the order board.</summary>
public sealed record WorkhouseGlobals
{
    /// <summary>Stars needed to open the workshop and the order board.</summary>
    public int UnlockStar { get; init; }

    public int UnlockMoney { get; init; }

    public int OrderUpdateTime { get; init; }

    /// <summary>Royal-order chance by the number of royal orders shown today.</summary>
    public IReadOnlyList<float> RealRateList { get; init => field = value ?? []; } = [];

    /// <summary>Wait-queue slots of a machine by queue level.</summary>
    public IReadOnlyList<int> EquipWaitQueue { get; init => field = value ?? []; } = [];

    /// <summary>Diamond price of each queue level.</summary>
    public IReadOnlyList<int> EquipWaitPrice { get; init => field = value ?? []; } = [];

    /// <summary>By product level; its length is the number of product levels.</summary>
    public IReadOnlyList<int> ProductTime { get; init => field = value ?? []; } = [];

    /// <summary>Minutes of waiting that one diamond buys off.</summary>
    public IReadOnlyList<int> TimePrice { get; init => field = value ?? []; } = [];

    /// <summary>Minutes of delivery per slot number.</summary>
    public int TransportTime { get; init; }

    /// <summary>Value of an order per unit of scale.</summary>
    public int OederValue { get; init; }
}
