using FarmShop.Game.Data;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The television's channel list: one record per kind, in the kinds' order, with the weights and times of this shop.</summary>
public static class TelevisionChannels
{
    /// <summary>The path of a channel's screen picture.</summary>
    public static string PicturePath(ChannelType channel) => "Sprite/TV/" + channel;

    /// <summary>
    /// A new list: the money channel most often, the packs seldom; the pause has no weight (it follows every
    /// channel by itself). Channels stay on 45 to 90 s, so their countdown shows from the start.
    /// </summary>
    public static List<ChannelData> Defaults() =>
    [
        new() { channelType = ChannelType.AddMoney, weight = 20, duration = 60 },
        new() { channelType = ChannelType.Fireworks, weight = 12, duration = 60 },
        new() { channelType = ChannelType.Shopping, weight = 14, duration = 90 },
        new() { channelType = ChannelType.Lottery, weight = 14, duration = 90 },
        new() { channelType = ChannelType.Wait, weight = 0, duration = 10 },
        new() { channelType = ChannelType.Exchange, weight = 10, duration = 90 },
        new() { channelType = ChannelType.Game, weight = 10, duration = 90 },
        new() { channelType = ChannelType.Supertpack, weight = 4, duration = 45 },
        new() { channelType = ChannelType.CheatsPackage, weight = 4, duration = 45 },
        new() { channelType = ChannelType.DiamondBoxPack, weight = 4, duration = 45 },
    ];
}
