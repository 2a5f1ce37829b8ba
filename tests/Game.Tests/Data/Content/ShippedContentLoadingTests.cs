using FarmShop.Game.Data;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>The shipped content read the way the loading reads it, into the game's installed tables.</summary>
public class ShippedContentLoadingTests(ShippedContent content) : IClassFixture<ShippedContent>
{
    [Fact]
    public void Shipped_content_loads_through_the_loading_routine()
    {
        using var scope = new GameDataScope(GameDataTables.Empty);
        var routine = GameData.ReadData();
        Assert.True(routine.MoveNext());
        Assert.Equal(content.Tables.CropDic.Keys, GameData.CropDic.Keys);
        Assert.Equal(1601, ItemData.GetCropItemIndex(101));
    }
}
