using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Core;
using FarmShop.Game.Tests.Support;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>The shopping channel's goods: crops sized by the star baseline, the material goods and the icons a goods flies.</summary>
public sealed class ShoppingGoodsTests
{
    private static readonly GameDataTables tables = new()
    {
        Global = new GlobalData { Common = new CommonGlobals { StarInc = 1.2f, MaterialPrice = 5, MaterialRate = [40, 35, 25] } },
        CropDic = new Dictionary<int, GameCropData> { [3] = new() { Index = 3, RefPrice = 10 } },
    };

    [Theory(DisplayName = "A crop goods is clamp(r + baseline, 120, 800) / price + 5 at price × count / 20; without a fragment the second goods is a material.")]
    [InlineData(249, 17, 8)]
    [InlineData(5000, 26, 13)]
    [InlineData(100000, 85, 42)]
    public void Goods(int stars, int count, int price)
    {
        using var world = new TestWorld().WithTables(tables).WithSave();
        PlayerData.Star = stars;
        // every chance fails at 0.99, the weighted material lands on the last (board), and r and the material count are their lowest
        using var random = new RandomSourceScope(new FractionRandom(0.99f));

        var goods = ShoppingGoods.UpdateGoods();
        Assert.Equal(new GoodsParam(1003, count, price), goods[0]);
        Assert.Equal(new GoodsParam(503, 2, 8), goods[1]);
        Assert.Equal(new GoodsParam(1003, count, price), goods[2]);
    }

    [Theory(DisplayName = "A goods flies one icon an item up to 5, then one more for every 5.")]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    [InlineData(30, 10)]
    public void Icons(int count, int icons) => Assert.Equal(icons, ShoppingGoods.FlyIcons(count));
}
