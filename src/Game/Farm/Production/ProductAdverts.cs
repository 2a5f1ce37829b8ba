using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Checkout;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// The make-up advert the farm's buy panels share (crops, products, equipment and decorations): offered when the
/// player is only a little short of money and the ad pool holds an advert; its button is an <see cref="ADLable"/>
/// of the placement "Reward_MakeUp", so the reward is claimed through the game manager and paid once, also when
/// the panel has closed meanwhile, and kept in the save from the advert's report, so a kill leaves it to the next start.
/// </summary>
public static class ProductAdverts
{
    /// <summary>The reward tag of the make-up advert.</summary>
    public const string MakeUpTag = nameof(ADPosition.Reward_MakeUp);

    /// <summary>Whether the scene's ad pool can show a rewarded advert now.</summary>
    public static bool IsHaveAD() => ADPool.Instance?.IsHaveAD() ?? false;

    /// <summary>
    /// Whether a shortfall of money is small enough to be made up by an advert: above 0, below a hundred times the
    /// player's star baseline, and an advert ready.
    /// </summary>
    public static bool OffersMakeUp(int price)
    {
        var missing = (long)price - PlayerData.Money;
        return missing > 0 && missing < PlayerData.StarBaseLine * 100 && IsHaveAD();
    }

    /// <summary>Makes a template's button the make-up advert's: it slides in when offered and shows the advert when tapped.</summary>
    public static UiNode Offer(UiNode button)
    {
        ArgumentNullException.ThrowIfNull(button);
        return button.Add<ADLable>(a => a.position = ADPosition.Reward_MakeUp).Add<MakeUpButton>();
    }

    /// <summary>
    /// Offers the advert: the button slides in and follows the pool; once an advert shown from it pays,
    /// <paramref name="reward"/> runs on the game thread. The reward must read nothing of the panel but what it was
    /// given, and must pay nothing when the step was taken meanwhile. From the advert's report until then the reward
    /// is kept in the save as <paramref name="keptKind"/> with <paramref name="keptAmounts"/>, whose payer registered
    /// with <see cref="OwedAdvertRewards"/> pays it at the next start when a kill came first.
    /// </summary>
    public static void ShowMakeUp(GameObject? adButton, Action reward, string keptKind, int[] keptAmounts)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (adButton?.GetComponent<ADLable>() is not { } label)
        {
            Log.Warning($"ProductAdverts: the make-up button {adButton?.Name ?? "(none)"} has no advert label; no offer is shown.");
            return;
        }

        label.SetPositionID(ADPosition.Reward_MakeUp);
        label.Init();
        label.OnGetRewards = placement =>
        {
            if (placement == MakeUpTag)
            {
                reward();
            }
        };
        label.KeptAs = (keptKind, keptAmounts);

        if (adButton.GetComponent<MakeUpButton>() is { } slide)
        {
            slide.OnShow();
        }
        else
        {
            adButton.SetActive(true);
        }
    }
}
