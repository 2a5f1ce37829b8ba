using FarmShop.Game.Data;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// An offer of the exchange channel: part of a plentiful crop for some of a scarce one, priced by the crops' reference
/// prices. The free offer trades a quarter of the stock for three quarters of its worth, the advert's offer half the
/// stock for six fifths; either way at least one crop goes each way.
/// </summary>
public sealed record ExchangeOffer(int GiveCrop, int GiveCount, int GetCrop, int GetCount)
{
    /// <summary>
    /// Builds an offer from the stock of every crop (crop index → count, in the crop table's order), the warehouse
    /// capacity and the player's stars. Rare crops take no part. The crop given is drawn among those above a tenth of
    /// the capacity (at most 50), the crop received among those below a twentieth (at most 25) that the stars unlock;
    /// with fewer than two such crops the most plentiful and the scarcest crop stand instead. The crop received is
    /// never the crop given.
    /// </summary>
    public static ExchangeOffer Build(IReadOnlyList<KeyValuePair<int, int>> cropStock, int capacity, int stars, bool isAdOffer)
    {
        ArgumentNullException.ThrowIfNull(cropStock);
        var high = Math.Min(capacity / 10, 50);
        var low = Math.Min(capacity / 20, 25);
        var normal = cropStock.Where(p => GameData.CropDic.TryGetValue(p.Key, out var data) && data.RareValue == 0).ToList();
        int giveCrop = 0, most = 0;
        foreach (var (crop, count) in normal)
        {
            if (count > most)
            {
                (giveCrop, most) = (crop, count);
            }
        }

        giveCrop = Draw(normal.Where(p => p.Value > high).Select(p => p.Key).ToList(), giveCrop);

        // the crop received is never the one given, or a trade would hand the player back his own crop
        int getCrop = 0, least = int.MaxValue;
        var others = normal.Where(p => p.Key != giveCrop).ToList();
        foreach (var (crop, count) in others)
        {
            if (count < least)
            {
                (getCrop, least) = (crop, count);
            }
        }

        getCrop = Draw(others.Where(p => p.Value < low && GameData.CropDic[p.Key].RequireStar <= stars).Select(p => p.Key).ToList(), getCrop);

        var stock = cropStock.FirstOrDefault(p => p.Key == giveCrop).Value;
        var giveCount = Math.Max(1, isAdOffer ? stock / 2 : stock / 4);
        var worth = (long)giveCount * Price(giveCrop) / Price(getCrop);
        var getCount = (int)Math.Max(1, isAdOffer ? worth * 6 / 5 : worth * 3 / 4);
        return new ExchangeOffer(giveCrop, giveCount, getCrop, getCount);
    }

    // one of two or more candidates, evenly; with fewer the crop found by count stands
    private static int Draw(List<int> candidates, int found) =>
        candidates.Count >= 2 ? candidates[RandomHelper.Source.Range(0, candidates.Count)] : found;

    // a crop without a price (or missing) counts as priced 1, so that no offer divides by nothing
    private static int Price(int crop) => GameData.CropDic.TryGetValue(crop, out var data) && data.RefPrice > 0 ? data.RefPrice : 1;
}
