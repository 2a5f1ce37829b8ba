using System.Globalization;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;

namespace FarmShop.Game.Ads;

/// <summary>
/// What the watch-ad confirmation offers at each position, and the payment of its reward. The payment is built
/// from the position alone; the panel is only closed when it is still on top, so a late reward closes nothing else.
/// </summary>
public static class AdSureRewards
{
    /// <summary>The picture of the speed-ups.</summary>
    public const string SpeedUpPicture = "Sprite/UI/MainPanel/speedup";

    /// <summary>The placement and the reward's text at <paramref name="position"/>.</summary>
    public static (ADPosition Placement, string Text) Describe(AdWatchPosition position, int crop)
    {
        string T(string term, string name = "", string value = "") =>
            name.Length == 0 ? GameManagerLinks.Translate(term) : GameManagerLinks.Translate(term).Replace(name, value, StringComparison.Ordinal);
        var crops = CropManager.Instance;
        return position switch
        {
            AdWatchPosition.ProgandaCustomer => (ADPosition.Reward_Solicit_Customer,
                T("qui_get_cus", "{[count]}", Number(CustomerManager.Instance?.AdsCustomerCount ?? 15))),
            AdWatchPosition.SpeedUpAll => (ADPosition.Reward_SpeedUp_All, T("all_crop_con", "{[time]}", Number(crops?.SpeedTotal ?? 0))),
            AdWatchPosition.SpeedUpSingle => (ADPosition.Reward_SpeedUp_Single, T("inc_the_gro", "{[time]}", Number((crops?.SingleCrop_SpeedUpTime ?? 3600) / 60))),
            AdWatchPosition.CookingSpeedUp => (ADPosition.Reward_SpeedUp_Cooking, T("coo_spe_des")),
            AdWatchPosition.GamePlayContinue => (ADPosition.Reward_TV, T("game_vediolook")),
            AdWatchPosition.AdventurePower => (ADPosition.Reward_Adventure, T("wat_ad_rep")),
            AdWatchPosition.AdventureTimes => (ADPosition.Reward_Adventure, T("wat_the_ad_and")),
            AdWatchPosition.AdventureBox => (ADPosition.Reward_Adventure, T("con_fou_the_mys")),
            _ => (ADPosition.Reward_SpeedUp_All, ""),
        };
    }

    /// <summary>The picture at <paramref name="position"/>; none keeps the template's.</summary>
    public static string? Picture(AdWatchPosition position) => position switch
    {
        AdWatchPosition.SpeedUpAll or AdWatchPosition.SpeedUpSingle => SpeedUpPicture,
        AdWatchPosition.CookingSpeedUp => "Sprite/Dish/1",
        AdWatchPosition.GamePlayContinue => "Sprite/UI/MainPanel/xuanchuan2",
        AdWatchPosition.AdventurePower => "Sprite/UI/addPower",
        AdWatchPosition.AdventureTimes or AdWatchPosition.AdventureBox => "Sprite/MainImage/cathead",
        _ => null,
    };

    /// <summary>The free uses left today at <paramref name="position"/>; the collections' bonuses that grant them are not in the game yet.</summary>
    public static int FreeUses(AdWatchPosition position) => 0;

    /// <summary>The payment of a reward at <paramref name="position"/>, closing <paramref name="panel"/> only if it is still on top.</summary>
    public static Action<string> Payment(AdWatchPosition position, int crop, BasePanel? panel) => placement =>
    {
        Pay(position, crop, placement);
        if (panel != null && !panel.GameObject.IsDestroyed && UIPanelManager.Instance.GetTopPanel() == panel)
        {
            GameManagerTasks.CloseIfOnTop(panel);
        }
    };

    /// <summary>Pays the reward of <paramref name="placement"/> at <paramref name="position"/> and reports it, which counts the day's advert.</summary>
    public static void Pay(AdWatchPosition position, int crop, string placement)
    {
        EventReporter.ReportADPositionShow(position.ToString());
        switch (placement)
        {
            case nameof(ADPosition.Reward_SpeedUp_All):
                CropManager.Instance?.OnSpeedUp();
                if (PlayerData.IsOpen)
                {
                    PlayerData.AllSpeedUpADTimes += 1;
                }

                break;
            case nameof(ADPosition.Reward_SpeedUp_Single):
                CropManager.Instance?.ADSpeedUp(crop);
                break;
            case nameof(ADPosition.Reward_Solicit_Customer):
                CustomerManager.Instance?.AdsAddCustomer();
                break;
            case nameof(ADPosition.Reward_SpeedUp_Cooking):
                DishManager.Instance?.CookingSpeedUp();
                break;
            case nameof(ADPosition.Reward_Adventure):
                AdventureManager.Instance?.OnAdReward(position);
                break;
            default:
                Log.Warning($"ADSureWatchPanel: the reward {placement} of {position} has no feature to pay it in this game yet.");
                break;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
