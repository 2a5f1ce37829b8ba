/*
 * Compares the text on a customer's card with what payment can give, opening the card by taps in a
 * booted game: main screen, catalogue, then the customer's cell. Tap does each step and returns
 * the panel then on top, whose type the test checks before going on. The verdict is a search for
 * the word "crop" in the lines the player can see.
 */
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Tests.Frame.Loading;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Progression.Catalog;

/// <summary>The customer cards of the booted Release game, opened from the main screen's catalogue.</summary>
public sealed class BootedCatalogCardTests : IDisposable
{
    private readonly BootScene scene = new();

    public void Dispose() => scene.Dispose();

    private BasePanel Tap(Engine.Core.GameObject? target)
    {
        scene.Host.TapAndSettle(target);
        return UIPanelManager.Instance.GetTopPanel()!;
    }

    // customers 3, 11, 19, 27 and 35 draw a crop gift of crop 0, which payment turns into nothing; customer 7 brings crop 4
    [Theory(DisplayName = "A met customer's card promises a present of crops only when its payment can give one.")]
    [InlineData(3, false)]
    [InlineData(11, false)]
    [InlineData(19, false)]
    [InlineData(27, false)]
    [InlineData(35, false)]
    [InlineData(7, true)]
    public void The_card_promises_only_the_crops_payment_gives(int customer, bool givesCrops)
    {
        var main = StockedBoot.Start(scene, () => PlayerData.AddCustomerCount(customer, 1));
        var catalog = Assert.IsType<CatalogPanel>(Tap(main.GameObject.FindChild(MainPanel.CatalogPath)));
        var cell = catalog.customerCells[customer];
        // Cells further down the list may lie outside the view, where a tap would not reach them.
        scene.Host.DragIntoView(catalog.customerParent!.GameObject.GetComponentInParent<ScrollRect>()!, cell);
        var card = Assert.IsType<CatalogDesPanel>(Tap(cell));
        Assert.Equal(customer, card.customerIndex);

        // Hidden text objects can still hold a promise, so only lines active on screen count. The
        // non-empty check keeps the false cases from passing on a card that shows no text.
        var lines = new[] { card.skill, card.txt_tips }.Where(t => t is { GameObject.ActiveInHierarchy: true }).Select(t => t!.Value).ToList();
        Assert.NotEmpty(lines);
        Assert.Equal(givesCrops, lines.Any(l => l.Contains("crop", StringComparison.OrdinalIgnoreCase)));
    }
}
