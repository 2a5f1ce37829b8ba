using FarmShop.Engine.Localization;
using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>
/// A customer card's tip tells the player what payment may bring: a present of crops only from a customer whose
/// gift names a crop, as payment gives nothing for crop 0.
/// </summary>
public static class CustomerTipRules
{
    public static void Check(ContentContext c, IReadOnlyList<LanguageTable> languages)
    {
        foreach (var language in languages.Where(l => l.Code == LocalizationService.EnglishCode))
        {
            foreach (var customer in c.Data.CustomerDic.Values)
            {
                var givesCrops = customer.GiveRate > 0 && customer.GiveIndex != 0;
                c.Check(givesCrops || !language.Terms.TryGetValue("Tips" + customer.Index, out var tip) || !tip.Contains("crop", StringComparison.OrdinalIgnoreCase),
                    $"customer {customer.Index}", "its tip promises crops that payment never gives");
            }
        }
    }
}
