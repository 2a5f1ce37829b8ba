
namespace FarmShop.Game.Data;

/// <summary>The kinds of endless task; no kind has the number 3.</summary>
public enum InfiniteTaskType
{
    Dish = 1,
    HarvestCrop = 2,
    Customer = 4,
    WatchAd = 5,
    MakingProduct = 6,
    FinishOrder = 7,
}
