namespace FarmShop.Game.TvShop.Rewards;

/// <summary>Where a box was opened from.</summary>
public enum BoxSource
{
    /// <summary>Bought in the shop.</summary>
    Shop = 0,

    /// <summary>The television's diamond-box pack: three boxes in a row.</summary>
    TV = 1,

    /// <summary>The reward of an endless-task board.</summary>
    InfinityTask = 2,
}
