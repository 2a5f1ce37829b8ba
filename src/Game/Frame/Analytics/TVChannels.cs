
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The television's channel names, which its show, click and reward events carry.</summary>
public static class TVChannels
{
    /// <summary>Watch an advert for money.</summary>
    public const string AdMoney = "看广告得金币";

    /// <summary>The fireworks show.</summary>
    public const string Fireworks = "礼花表演";

    /// <summary>Television shopping.</summary>
    public const string Shopping = "电视购物";

    /// <summary>The lottery wheel.</summary>
    public const string Lottery = "转盘";

    /// <summary>Item exchange.</summary>
    public const string Exchange = "交换物品";

    /// <summary>The memory game.</summary>
    public const string Game = "游戏";

    /// <summary>The super pack.</summary>
    public const string SuperPack = "超级礼包";

    /// <summary>The cheats pack.</summary>
    public const string CheatsPack = "秘籍礼包";

    /// <summary>The diamond box pack.</summary>
    public const string DiamondBox = "钻石宝箱礼包";
}
