using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// What the product unlock and the product upgrade share: one level step of a product for money once the player
/// has the stars, refused with a toast while either is short, and the advert that makes up a small shortfall.
/// A step is taken at most once per opening, so a tap and an advert's late reward cannot both pay.
/// </summary>
public abstract class ProductStepPanel : BasePanel
{
    /// <summary>Seconds after opening before the advert offer is judged.</summary>
    public const float AdvertDelay = 1;

    /// <summary>The make-up advert's button.</summary>
    public GameObject? adButton;

    /// <summary>The product of the step; null once the step is taken or when the panel opened without one.</summary>
    public GameProductData? productData;

    /// <summary>The level index of the step's price and stars.</summary>
    public int productLevel;

    /// <summary>Told the product index after the step.</summary>
    public ProductIndexHandler? onChanged;

    /// <summary>Takes the step when the stars and the money suffice; otherwise the toast of the first shortage.</summary>
    protected void TryStep()
    {
        if (productData is not { } data)
        {
            return;
        }

        if (PlayerData.Star < ProductPanelParts.At(data.UnlockStar, productLevel))
        {
            ProductToasts.ShowStars(ProductPanelParts.At(data.UnlockStar, productLevel), Transform.Position);
            return;
        }

        if (PlayerData.Money < ProductPanelParts.At(data.UnlockPrice, productLevel))
        {
            ProductToasts.Show(ProductToasts.Money, Transform.Position);
            return;
        }

        Step(data);
    }

    /// <summary>A second later, offers the advert when the price at the level is only a little above the player's money.</summary>
    protected void JudgeAdvert(GameProductData data, int priceLevel) => Schedule(AdvertDelay, () =>
    {
        if (productData == data && ProductAdverts.OffersMakeUp(ProductPanelParts.At(data.UnlockPrice, priceLevel)))
        {
            var from = PlayerData.GetProductLevel(data.Index);
            ProductAdverts.ShowMakeUp(adButton, () => MakeUp(data, from), MakeUpKind, [data.Index, from]);
        }
    });

    /// <summary>The kind of the make-up rewards kept in the save until paid: the product and the level of the offer are their amounts.</summary>
    public const string MakeUpKind = "ProductMakeUp";

    /// <summary>Pays a make-up reward the save kept over a kill: the step from the level of the offer, once, and the money left at 0.</summary>
    public static void PayKeptMakeUp(OwedAdvertReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (!GameData.ProductDic.ContainsKey(reward.Amount(0)))
        {
            Log.Warning($"ProductStepPanel: the kept make-up names product {reward.Amount(0)}, which the game does not have; it pays nothing.");
            return;
        }

        StepFrom(reward.Amount(0), reward.Amount(1, -1));
    }

    /// <summary>Told after the step, before the panel closes.</summary>
    protected virtual void OnStepped()
    {
    }

    // the advert's reward: the step from the level of the offer, taken once, and the money left at 0; it lands
    // after the advert, so the panel may have closed or moved on to another product
    private void MakeUp(GameProductData data, int from)
    {
        if (productData == data && PlayerData.GetProductLevel(data.Index) == from)
        {
            Step(data, makeUp: true);
            return;
        }

        StepFrom(data.Index, from);
    }

    // the make-up's step with no panel to tell: nothing when the product left the level of the offer
    private static void StepFrom(int product, int from)
    {
        if (PlayerData.GetProductLevel(product) != from)
        {
            Log.Info($"ProductStepPanel: product {product} left level {from} before the advert paid; it pays nothing.");
            return;
        }

        ProductManager.UpgradeProduct(product);
        PlayerData.Money = 0;
    }

    // one level step, the row is told, and the panel closes
    private void Step(GameProductData data, bool makeUp = false)
    {
        if (productData != data)
        {
            return;
        }

        productData = null;
        ProductManager.UpgradeProduct(data.Index);
        if (makeUp)
        {
            PlayerData.Money = 0;
        }

        onChanged?.Invoke(data.Index);
        OnStepped();
        ProductPanelParts.Close(this);
    }
}
