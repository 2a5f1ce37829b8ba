/*
 * Opens the catalogue and then one customer's card in a running game, and taps the card's talk
 * button to see which dialogue lands on top. Each step works on the panel the step before it left
 * on top of the UIPanelManager stack, so the order of pushes, waits and tap matters.
 */
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Tests.TvShop.Rewards;

namespace FarmShop.Game.Tests.Progression.Catalog;

/// <summary>The customer card's talk button on the booted game, where the dialogues live.</summary>
public sealed class CatalogTalkTests : IDisposable
{
    private readonly PlayingScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact(DisplayName = "The talk button of an adventure baby's card opens the baby's own dialogue over the card.")]
    public void Talk_opens_the_customers_dialogue()
    {
        const int baby = 802;
        PlayerData.AddCustomerCount(baby, 1);
        UIPanelManager.Instance.PushPanel<CatalogPanel>();
        // Runs just past CloseDelay, so the delay of the panel just pushed is over before the next
        // push or tap.
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        // The card takes the customer index as text, followed by the panel it is opened from, here
        // the catalogue.
        UIPanelManager.Instance.PushPanel<CatalogDesPanel>(baby.ToString(System.Globalization.CultureInfo.InvariantCulture), UIPanelManager.Instance.GetTopPanel()!);
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var card = Assert.IsType<CatalogDesPanel>(UIPanelManager.Instance.GetTopPanel());

        scene.Tap(card.btn_talk!.GameObject);
        var dialogue = Assert.IsType<DialoguePanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(GameData.CustomerDic[baby].Dialog, dialogue.firstIndex);
    }
}
