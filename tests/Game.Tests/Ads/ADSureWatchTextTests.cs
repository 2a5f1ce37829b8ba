/*
 * Opens the customer advert's confirmation by a tap on the main screen, once per language, and
 * checks its whole text with the count filled in, as well as that the panel passes the layout's
 * fit check.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Frame.Layout;

namespace FarmShop.Game.Tests.Ads;

public sealed class ADSureWatchTextTests
{
    [Theory]
    [InlineData("en-US", "Watch an ad and 15 customers come in at once!")]
    [InlineData("zh-CN", "看个广告，马上招来 15 位顾客！")]
    public void The_customer_boost_s_confirmation_fills_its_count_and_the_word_after_it(string language, string expected)
    {
        using var game = new LayoutScene(language);

        game.Tap(MainPanel.Instance!.GameObject.FindChild("BottomArea/ProgandaAds"));
        var confirm = game.Top<ADSureWatchPanel>();

        Assert.Equal(expected, confirm.adText!.Value);
        LayoutScene.AssertFits(confirm);
    }
}
