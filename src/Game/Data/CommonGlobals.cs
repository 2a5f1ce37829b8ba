
namespace FarmShop.Game.Data;

/// <summary>Global values shared by several features.</summary>
public sealed record CommonGlobals
{
    /// <summary>A crop or customer counts as reachable when its star requirement is at most this times the stars.</summary>
    public float StarInc { get; init; }

    public int MaterialPrice { get; init; }

    /// <summary>Weights of the materials 501 to 503.</summary>
    public IReadOnlyList<int> MaterialRate { get; init => field = value ?? []; } = [];

    public int ShowRedPointStep { get; init; }

    /// <summary>The guide index after which the catalogue is shown.</summary>
    public int ShowCatalogStep { get; init; }
}
