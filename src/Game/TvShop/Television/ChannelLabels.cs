using FarmShop.Game.Data;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The name each channel carries in the television's show, click and conversion events; the pause has none.</summary>
public static class ChannelLabels
{
    /// <summary>The channel's event name, or null for the pause.</summary>
    public static string? Of(ChannelType channel) => channel switch
    {
        ChannelType.AddMoney => TVChannels.AdMoney,
        ChannelType.Fireworks => TVChannels.Fireworks,
        ChannelType.Shopping => TVChannels.Shopping,
        ChannelType.Lottery => TVChannels.Lottery,
        ChannelType.Exchange => TVChannels.Exchange,
        ChannelType.Game => TVChannels.Game,
        ChannelType.Supertpack => TVChannels.SuperPack,
        ChannelType.CheatsPackage => TVChannels.CheatsPack,
        ChannelType.DiamondBoxPack => TVChannels.DiamondBox,
        _ => null,
    };

    /// <summary>The panel a tap on the channel opens; null for the pause.</summary>
    public static Type? PanelOf(ChannelType channel) => channel switch
    {
        ChannelType.AddMoney => typeof(TVGetMoneyPanel),
        ChannelType.Fireworks => typeof(TVFireworksPanel),
        ChannelType.Shopping => typeof(TVShoppingPanel),
        ChannelType.Lottery => typeof(TVLotteryPanel),
        ChannelType.Exchange => typeof(TVExchangePanel),
        ChannelType.Game => typeof(MasterOfMemoryPanel),
        ChannelType.Supertpack => typeof(TVSupertpackPanel),
        ChannelType.CheatsPackage => typeof(TVCheatsPackagePanel),
        ChannelType.DiamondBoxPack => typeof(TVDiamondBoxPanel),
        _ => null,
    };
}
