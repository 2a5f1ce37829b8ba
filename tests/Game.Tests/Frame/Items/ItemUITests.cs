/*
 * Checks how an item cell draws its icon, count and frame, and how its icon size changes with the
 * item kind and the big style. Cells come from the scene already initialised with an item and
 * count, and some tests call OnInit again to see what survives reuse.
 */
using FarmShop.Game.Data;
using System.Numerics;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Tests.Frame.Items;

public sealed class ItemUITests : IDisposable
{
    private readonly ItemPanelScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The crops listed here, 1001 to 1601, draw their icon at 1.2 and the other items at 1. A null
    /// colour means the frame keeps the template's colour, and a count of 0 is still written out as
    /// "0".
    /// </summary>
    public static TheoryData<int, int, string?, float> Cells => new()
    {
        // item index, count, frame colour (null: the template's), icon scale
        { 1601, 12, null, 1.2f },
        { 1001, 3, "FFF1DA", 1.2f },
        { 1005, 1, "BCFFB3", 1.2f },
        { 1008, 40, "72D0FF", 1.2f },
        { 1011, 7, "E59EFF", 1.2f },
        { 1, 500, "FFF1DA", 1f },
        { 2, 20, "72D0FF", 1f },
        { 3, 5, "BCFFB3", 1f },
        { 503, 2, "BCFFB3", 1f },
        { 2211, 4, null, 1f },
        { 2406, 1, "72D0FF", 1f },
        { 20031, 1, "BCFFB3", 1f },
        { 2001, 0, "BCFFB3", 1f },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_cell_shows_the_items_sprite_and_count_in_a_frame_of_its_quality(int index, int count, string? frame, float scale)
    {
        var cell = scene.Cell(index, count);

        Assert.Equal(count.ToString(), cell.text!.Value);
        Assert.Same(ResourceLoader.GetRewardItem(index).Sprite, cell.image!.Sprite);
        Assert.NotNull(cell.image.Sprite);
        Assert.Equal(new Vector3(scale, scale, 1), cell.image.Transform.LocalScale);
        var expected = frame == null ? ItemTemplates.ItemFrameColor : ColorUtil.GetColorFromHex(frame, 1).ToColor();
        Assert.Equal(expected, cell.Background!.Color);
        Assert.True(cell.CanClick);
        Assert.Equal((index, count), (cell.itemData!.ItemIndex, cell.count));
    }

    [Theory]
    [InlineData(1003, 1.2f * 1.5f)]
    [InlineData(2201, 1.5f)]
    public void The_big_style_makes_the_icon_half_as_large_again_and_the_count_a_fifth(int index, float iconScale)
    {
        var cell = scene.Cell(index, 2);

        cell.BigStyle();
        // Initialising again after BigStyle shows that the style outlasts a change of content; an
        // OnInit that reset the scale to the plain size would fail here.
        cell.OnInit(ResourceLoader.GetRewardItem(index), 3);

        Assert.Equal(iconScale, cell.image!.Transform.LocalScale.X, 4);
        Assert.Equal(1.2f, cell.text!.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_cell_used_again_for_another_item_drops_the_crop_size()
    {
        var cell = scene.Cell(1003, 2);

        cell.OnInit(ResourceLoader.GetRewardItem(2201), 1);

        // The scale must be written for non-crops too, or the 1.2 left by crop 1003 would stay on
        // the product's icon.
        Assert.Equal(Vector3.One, cell.image!.Transform.LocalScale);
    }
}
