using FarmShop.Engine.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>
/// The button that pays off a remaining wait in diamonds. It holds the one rule that prices a wait, which the
/// order slots and the product machines' speed-up share.
/// </summary>
public class DiamondButton : Component
{
    /// <summary>
    /// Diamonds for a wait of whole seconds: 0 for none; within the first hour the seconds over the first rate
    /// (minutes per diamond × 60), rounded up; beyond it 20 plus the seconds past the hour over the second rate,
    /// rounded up. A missing or zero rate counts as one minute per diamond.
    /// </summary>
    public static int GetDiamondCount(int seconds)
    {
        if (seconds <= 0)
        {
            return 0;
        }

        var rates = GameData.Global.Workhouse.TimePrice;
        var t0 = Rate(rates, 0);
        if (seconds <= 3600)
        {
            return CeilDiv(seconds, t0);
        }

        return 20 + CeilDiv(seconds - 3600, Rate(rates, 1));
    }

    // a rate the data lacks must not divide by zero: one minute per diamond is the dearest sane price
    private static int Rate(IReadOnlyList<int> rates, int i) => i < rates.Count && rates[i] > 0 ? rates[i] * 60 : 60;

    private static int CeilDiv(int value, int by) => (value / by) + (value % by == 0 ? 0 : 1);
}
