using FarmShop.Engine.Resources;

namespace FarmShop.Game.TvShop.Television;

/// <summary>Registers the templates of the television's wheel, memory game, exchange and shopping channels.</summary>
public static class TvGameTemplates
{
    /// <summary>Adds the four channel panels' templates to the resources.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(TVLotteryTemplates.Path, () => TVLotteryTemplates.Panel().Build());
        resources.RegisterTemplate(MemoryGameTemplates.Path, () => MemoryGameTemplates.Panel().Build());
        resources.RegisterTemplate(MemoryGameTemplates.CardPath, () => MemoryGameTemplates.Card().Build());
        resources.RegisterTemplate(MemoryGameTemplates.AwardItemPath, () => MemoryGameTemplates.AwardItem().Build());
        resources.RegisterTemplate(TvTradeTemplates.ExchangePath, () => TvTradeTemplates.Exchange().Build());
        resources.RegisterTemplate(TvTradeTemplates.ShoppingPath, () => TvTradeTemplates.Shopping().Build());
    }
}
