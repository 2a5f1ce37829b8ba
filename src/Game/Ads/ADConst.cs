using FarmShop.Engine.Storage;

namespace FarmShop.Game.Ads;

/// <summary>
/// The networks' app ids, the ironSource app key, the banner unit and the test units. They come from the settings
/// (keys "ads.*") and never from the code; an absent value is empty, and the test units default to plain names of
/// the stand-in network.
/// </summary>
public static class ADConst
{
    /// <summary>The Vungle app id.</summary>
    public static string GetVungleAppID() => Settings.GetString("ads.vungleAppId", "");

    /// <summary>The Pangle app id.</summary>
    public static string GetPangleAppID() => Settings.GetString("ads.pangleAppId", "");

    /// <summary>The ironSource app key.</summary>
    public static string GetIronSourceAppKey() => Settings.GetString("ads.ironSourceAppKey", "");

    /// <summary>The banner's unit id.</summary>
    public static string BannerUnit() => Settings.GetString("ads.bannerUnit", "banner");

    /// <summary>The test unit of <paramref name="type"/>, loaded in test-unit mode.</summary>
    public static string TestUnit(AdType type) => Settings.GetString("ads.testUnit." + type, "test-" + type.ToString().ToLowerInvariant());
}
