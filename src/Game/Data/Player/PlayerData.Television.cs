using FarmShop.Game.Core;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// The television's channel timer and tip flags, the shop's free box timer, the version reward and gift-code flags
/// and the social profiles seen on this device. The timers here run on the local clock and follow the device clock
/// when it is moved, in either direction.
/// </summary>
public static partial class PlayerData
{
    /// <summary>Starts the channel's timer now; the television calls it at every channel change.</summary>
    public static void StartTVProcess(ChannelType channel)
    {
        var tv = Db.GetTVData(channel);
        tv.StartTime = TimeHelper.GetCurrentTimeInSeconds();
        Db.Update(tv);
    }

    /// <summary>Whether the tip <paramref name="id"/> of the television equipment <paramref name="tvIndex"/> was claimed.</summary>
    public static bool IsFistViewTvTip(int tvIndex, int id) => Db.GetEquipment(tvIndex).SpecialDic.ContainsKey(id);

    /// <summary>Records that the tip <paramref name="id"/> of the television equipment <paramref name="tvIndex"/> was claimed.</summary>
    public static void TagFistViewTvTip(int tvIndex, int id) => ChangeEquipment(tvIndex, e => e.SpecialDic[id] = 1);

    /// <summary>Starts the shop's free box timer now.</summary>
    public static void SetFreeShopBoxTime() => StartProcess(CommonDataType.FreeShopBoxTime);

    /// <summary>Seconds since the free box timer started; a timer never started starts at this first reading.</summary>
    public static double GetFreeShopBoxTime()
    {
        var start = GetProcessStartTime(CommonDataType.FreeShopBoxTime);
        return TimeHelper.GetCurrentTimeInSeconds() - start;
    }

    /// <summary>Whether the version reward was taken.</summary>
    public static bool VersionRewardState(int index) => Db.GetVesionData(index).isGetWawrd;

    /// <summary>Marks the version reward as taken.</summary>
    public static void UpdateVersionReward(int index)
    {
        var version = Db.GetVesionData(index);
        version.isGetWawrd = true;
        Db.Update(version);
    }

    /// <summary>Whether the built-in gift code was redeemed.</summary>
    public static bool GetCDKUseState(int index) => Db.GetCDK(index).isUsed;

    /// <summary>Stores whether the built-in gift code was redeemed.</summary>
    public static void SetCDKUseState(int index, bool state)
    {
        var code = Db.GetCDK(index);
        code.isUsed = state;
        Db.Update(code);
    }

    /// <summary>The stored profile of the social user, or none for a user never seen.</summary>
    public static FacebookUserInfo? GetFaceookUserInfo(string userId) => Db.GetFacebookUserInfo(userId);

    /// <summary>Stores the social user's name and picture address and returns the profile.</summary>
    public static FacebookUserInfo SaveUpdateFacebookInfo(string userId, string name, string pictureUrl)
    {
        var user = Db.GetFacebookUserInfo(userId) ?? new FacebookUserInfo();
        user.userId = userId;
        user.name = name;
        user.pirtureUrl = pictureUrl;
        Db.Update(user);
        return user;
    }
}
