using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// Where the product panels meet the adverts: whether a rewarded advert is ready, and showing one whose reward
/// makes up a small shortfall of money. Until the advert service installs its own, no advert is ever ready, so
/// the make-up offer never shows.
/// </summary>
public static class ProductAdverts
{
    /// <summary>The reward tag of the make-up advert.</summary>
    public const string MakeUpTag = "Reward_MakeUp";

    /// <summary>Whether a rewarded advert can be shown now.</summary>
    public static Func<bool> IsHaveAD { get; set; } = () => false;

    /// <summary>Shows the advert with the tag; the reward runs only once it was watched to the end.</summary>
    public static Action<string, Action> ShowRewardAdvert { get; set; } =
        (tag, _) => Log.Info($"ProductAdverts: no advert service yet; the advert \"{tag}\" is not shown.");

    /// <summary>
    /// Whether a shortfall of money is small enough to be made up by an advert: above 0, below a hundred times the
    /// player's star baseline, and an advert ready.
    /// </summary>
    public static bool OffersMakeUp(int price)
    {
        var missing = (long)price - PlayerData.Money;
        return missing > 0 && missing < PlayerData.StarBaseLine * 100 && IsHaveAD();
    }

    /// <summary>Shows the make-up button; its tap shows the advert, whose reward runs the step and leaves the player's money at 0.</summary>
    public static void ShowMakeUp(GameObject? adButton, Action step)
    {
        if (adButton == null)
        {
            return;
        }

        adButton.SetActive(true);
        var button = adButton.GetComponent<Button>();
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(() => ShowRewardAdvert(MakeUpTag, () =>
        {
            step();
            PlayerData.Money = 0;
        }));
    }
}
