/*
 * Plays one full draw on a wheel slot that has no crop to give, from the layout to the collect.
 * The test stocks the price of a single draw, opens the wheel, checks the slot's picture, spins
 * and collects. The steps share one scene and its save, so the spin must have ended before the
 * result cell is read.
 */
using FarmShop.Engine.Ui;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.Game.Tests.TvShop.Television;

/// <summary>The lottery wheel of a new player, who has no rare crop yet for the rare crop's slot.</summary>
public sealed class LotteryBlankSlotTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the capture is already listening while the scene is
    /// built.
    /// </summary>
    private readonly LogCapture log = new();

    // a draw at 0.7 picks slot 6, the rare crop's, and lays out no material there
    private readonly TvGameScene scene = new(0.7f, paint: true);

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    [Fact(DisplayName = "A slot no crop fits is a blank: the blank picture without a count, drawn for nothing and never named a crop.")]
    public void A_slot_no_crop_fits_is_a_blank()
    {
        TvGameScene.Stock(PlayerData.DiamondItem, 6);
        var panel = scene.Open<TVLotteryPanel>();
        Assert.Equal(LotteryWheel.BlankItem, panel.lotteryRewards[6].ItemIndex);
        var slot = panel.tableturn!.Find("6")!.GameObject;
        Assert.Equal(SpritePaths.LotteryBlank, slot.FindChild("Prize")!.GetComponent<Image>()!.Sprite?.Name);
        Assert.False(slot.FindChild("Text")!.ActiveSelf);

        Assert.True(scene.Tap(panel, "Frame/Once"));
        Assert.Equal([6], panel.resultList);
        scene.Step(LotteryWheel.SpinSeconds(LotteryWheel.SpinAngle(6, 4)) + 0.5);
        var cell = panel.Content!.Find("0")!.GameObject.GetComponentInChildren<ItemUI>(true)!;
        Assert.Equal(SpritePaths.LotteryBlank, cell.image!.Sprite?.Name);
        Assert.False(cell.text!.GameObject.ActiveSelf);

        Assert.True(scene.Tap(panel, "Result/Panel/Get"));
        scene.Step(ItemFly.AnimationTime + 0.5);
        // The 6 stocked diamonds paid for the draw and leave 0, so a prize from the blank would
        // show in one of these two numbers.
        Assert.Equal((0, 0), ((int)PlayerData.Diamond, ItemInventory.HeldCount));
        Assert.DoesNotContain(log.Warnings, l => l.Message.Contains("crop table", StringComparison.Ordinal) || l.Message.Contains("is no item", StringComparison.Ordinal));
    }
}
