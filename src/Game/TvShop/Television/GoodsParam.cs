namespace FarmShop.Game.TvShop.Television;

/// <summary>One goods of the shopping channel: the item, how many, and its price in diamonds.</summary>
public readonly record struct GoodsParam(int ItemIndex, int Count, int Price);
