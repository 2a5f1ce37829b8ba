
namespace FarmShop.Game.Data;

/// <summary>Global tuning of the farm.</summary>
public sealed record FarmGlobals
{
    /// <summary>Seconds of growth per second while the speed-up of all crops runs.</summary>
    public int FastTimes { get; init; }

    /// <summary>Seconds that one speed-up of all crops lasts.</summary>
    public int FastDuration { get; init; }

    /// <summary>Stars added per level to a crop's upgrade requirement.</summary>
    public int CropRequireStarParam { get; init; }
}
