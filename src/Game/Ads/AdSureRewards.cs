using System.Globalization;
using FarmShop.Engine.Localization;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Ads;

/// <summary>
/// What the watch-ad confirmation offers at each position, and the payment of its reward. The payment is built
/// from the position alone; the panel is only closed when it is still on top, so a late reward closes nothing else.
/// </summary>
public static class AdSureRewards
{
    /// <summary>The picture of the speed-ups.</summary>
    public const string SpeedUpPicture = "Sprite/UI/MainPanel/speedup";

    /// <summary>The propaganda count an advertising advert gives the guide: more than any guide asks for.</summary>
    public const int AdvertPropaganda = 10000;

    /// <summary>The placement and the reward's text at <paramref name="position"/>.</summary>
    public static (ADPosition Placement, string Text) Describe(AdWatchPosition position, int crop)
    {
        // the formatter fills the number and the word that follows it, so one customer or one minute reads in the singular
        string T(string term, string name = "", string value = "") => name.Length == 0
            ? GameManagerLinks.Translate(term)
            : TermFormatter.Format(GameManagerLinks.Translate(term), new Dictionary<string, object?> { [name] = value });
        var crops = CropManager.Instance;
        return position switch
        {
            AdWatchPosition.ProgandaCustomer => (ADPosition.Reward_Solicit_Customer,
                T("qui_get_cus", "count", Number(CustomerManager.Instance?.AdsCustomerCount ?? 15))),
            AdWatchPosition.SpeedUpAll => (ADPosition.Reward_SpeedUp_All, T("all_crop_con", "time", Number(crops?.SpeedTotal ?? 0))),
            AdWatchPosition.SpeedUpSingle => (ADPosition.Reward_SpeedUp_Single, T("inc_the_gro", "time", Number((crops?.SingleCrop_SpeedUpTime ?? 3600) / 60))),
            AdWatchPosition.CookingSpeedUp => (ADPosition.Reward_SpeedUp_Cooking,
                T("coo_spe_des", "time", (DishManager.Instance?.speedUpContinueTime ?? 0).ToString(CultureInfo.InvariantCulture))),
            AdWatchPosition.GamePlayContinue => (ADPosition.Reward_TV, T("game_vediolook")),
            AdWatchPosition.AdventurePower => (ADPosition.Reward_Adventure, T("wat_ad_rep")),
            AdWatchPosition.AdventureTimes => (ADPosition.Reward_Adventure, T("wat_the_ad_and")),
            AdWatchPosition.AdventureBox => (ADPosition.Reward_Adventure, T("con_fou_the_mys")),
            _ => (ADPosition.Reward_SpeedUp_All, ""),
        };
    }

    /// <summary>The kind of the confirmation's rewards kept in the save: the position and the crop are their amounts.</summary>
    public const string KeptKind = "WatchConfirmation";

    /// <summary>Pays a confirmation's reward the save kept over a quit or a kill; no panel is open to close.</summary>
    public static void PayKept(OwedAdvertReward reward) =>
        Pay((AdWatchPosition)reward.Amount(0), reward.Amount(1), reward.Placement);

    /// <summary>The collection whose full picture the customer boost shows while it is free.</summary>
    public const int FreeBoostCollection = 11;

    /// <summary>The picture at <paramref name="position"/>, <paramref name="free"/> or not; none keeps the template's.</summary>
    public static string? Picture(AdWatchPosition position, bool free) => position switch
    {
        AdWatchPosition.ProgandaCustomer => free ? SpritePaths.Fragment(FreeBoostCollection, true) : null,
        AdWatchPosition.SpeedUpAll or AdWatchPosition.SpeedUpSingle => SpeedUpPicture,
        AdWatchPosition.CookingSpeedUp => SpritePaths.Dish(1),
        AdWatchPosition.GamePlayContinue => "Sprite/UI/MainPanel/xuanchuan2",
        AdWatchPosition.AdventurePower => "Sprite/UI/addPower",
        AdWatchPosition.AdventureTimes or AdWatchPosition.AdventureBox => "Sprite/MainImage/cathead",
        _ => null,
    };

    /// <summary>
    /// The free uses left today at <paramref name="position"/>: the customer boosts and the speed-ups of all crops that
    /// the collections grant a day, less those taken; none elsewhere.
    /// </summary>
    public static int FreeUses(AdWatchPosition position)
    {
        if (!PlayerData.IsOpen)
        {
            return 0;
        }

        var effects = FragmentEffectManager.Instance;
        return position switch
        {
            AdWatchPosition.ProgandaCustomer => Math.Max(0, effects.GetFreeAddCustomerTimes() - PlayerData.BuffDailyAddCustomers),
            AdWatchPosition.SpeedUpAll => Math.Max(0, effects.GetSpeedUpAllBuff() - PlayerData.BuffDailyAllSpeedUp),
            _ => 0,
        };
    }

    /// <summary>
    /// The payment of a reward at <paramref name="position"/>, closing <paramref name="panel"/> only if it is still on
    /// top. The cooking speed-up then closes the cooking panel beneath it too, so the player sees the kitchen hurry.
    /// </summary>
    public static Action<string> Payment(AdWatchPosition position, int crop, BasePanel? panel) => placement =>
    {
        Pay(position, crop, placement);
        if (panel == null || panel.GameObject.IsDestroyed || UIPanelManager.Instance.GetTopPanel() != panel)
        {
            return;
        }

        GameManagerTasks.CloseIfOnTop(panel);
        if (placement == nameof(ADPosition.Reward_SpeedUp_Cooking) && UIPanelManager.Instance.GetTopPanel() is CookingPanel kitchen)
        {
            GameManagerTasks.CloseIfOnTop(kitchen);
        }
    };

    /// <summary>Whether the open guide asks for a speed-up of all crops.</summary>
    public static bool IsSpeedUpGuide() =>
        PlayerData.IsOpen && GuideSteps.Find(PlayerData.GuideData.CurrentGuideIndex)?.Kind() == GuideStepKind.SpeedUpAllCrops;

    /// <summary>The guide that asks for a speed-up of all crops gives its first one free, so that it finishes without an advert at hand.</summary>
    public static bool IsGuideFree(AdWatchPosition position) =>
        position == AdWatchPosition.SpeedUpAll && IsSpeedUpGuide() && !PlayerData.GuideData.GuideTotalCropSpeed;

    /// <summary>Pays the reward of <paramref name="placement"/> at <paramref name="position"/> and reports it, which counts the day's advert.</summary>
    public static void Pay(AdWatchPosition position, int crop, string placement)
    {
        EventReporter.ReportADPositionShow(position.ToString());
        switch (placement)
        {
            case nameof(ADPosition.Reward_SpeedUp_All):
                var freeSpeedUp = FreeUses(AdWatchPosition.SpeedUpAll) > 0;
                CropManager.Instance?.OnSpeedUp();
                if (PlayerData.IsOpen)
                {
                    PlayerData.AllSpeedUpADTimes += 1;
                    if (freeSpeedUp)
                    {
                        PlayerData.BuffDailyAllSpeedUp += 1;
                    }

                    // the open guide that asks for a speed-up of all crops counts this one
                    if (IsSpeedUpGuide())
                    {
                        PlayerData.GuideData.GuideTotalCropSpeed = true;
                    }
                }

                break;
            case nameof(ADPosition.Reward_SpeedUp_Single):
                CropManager.Instance?.ADSpeedUp(crop);
                break;
            case nameof(ADPosition.Reward_Solicit_Customer):
                var freeBoost = FreeUses(AdWatchPosition.ProgandaCustomer) > 0;
                CustomerManager.Instance?.AdsAddCustomer();
                if (freeBoost)
                {
                    PlayerData.BuffDailyAddCustomers += 1;
                    MainPanel.Instance?.UpgradeAutoProganda();
                }

                // an advertising advert is worth any propaganda guide's count
                if (PlayerData.IsOpen)
                {
                    PlayerData.GuideData.GuidePropagandaTimes = AdvertPropaganda;
                }

                break;
            case nameof(ADPosition.Reward_SpeedUp_Cooking):
                DishManager.Instance?.CookingSpeedUp();
                break;
            case nameof(ADPosition.Reward_Adventure):
                AdventureManager.Instance?.OnAdReward(position);
                break;
            case nameof(ADPosition.Reward_TV) when position == AdWatchPosition.GamePlayContinue:
                MasterOfMemoryPanel.Instance?.ContinuePlay();
                break;
            default:
                Log.Warning($"ADSureWatchPanel: the reward {placement} of {position} has no feature to pay it in this game yet.");
                break;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
