namespace FarmShop.Game.TvShop.Television;

/// <summary>One slot of the lottery wheel: the item it gives, its weight in a draw, how many and whether it can be won only once while the wheel lives.</summary>
public readonly record struct LotteryReward(int ItemIndex, float Rate, int Count, bool IsLimited);
