using System.Numerics;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame.Items;

/// <summary>Crop uses shown as a toast over the warehouse button.</summary>
public static partial class ItemInventory
{
    /// <summary>How far above the warehouse button the use toast rises from.</summary>
    public const float UseToastRaise = 60;

    /// <summary>The font size of the use toast.</summary>
    public const float UseToastSize = 45;

    /// <summary>Uses the crop of the index at once and shows the toast after <paramref name="delayTime"/> seconds; see <see cref="UseItems(ItemData, int, float)"/>.</summary>
    public static void UseItems(int itemIndex, int count, float delayTime) =>
        UseItems(ResourceLoader.GetRewardItem(itemIndex), count, delayTime);

    /// <summary>
    /// Uses the crop at once and, <paramref name="delayTime"/> seconds later, shows "-" and the count over the
    /// warehouse button. Only crops with a crop sprite are accepted; any other item is refused with an
    /// <see cref="ArgumentException"/> and nothing is used.
    /// </summary>
    public static void UseItems(ItemData item, int count, float delayTime)
    {
        if (item.ItemType is not (ItemType.NormalCrop or ItemType.RareCrop))
        {
            throw new ArgumentException(item.ItemType + "不支持该动画类型，请扩展或更换无动画方法", nameof(item));
        }

        var crop = ItemData.GetCropIndex(item.ItemIndex);
        if (!Enum.TryParse<SpriteType>("Crop" + crop, out _))
        {
            throw new ArgumentException($"Crop {crop} has no crop sprite for the use toast.", nameof(item));
        }

        UseItems(item, count);
        var text = "-" + count;
        if (GameManager.Instance is not { IsActiveAndEnabled: true } owner)
        {
            ShowUseToast(text, item);
            return;
        }

        TimeHelper.Schedule(owner, delayTime, () => ShowUseToast(text, item));
    }

    private static void ShowUseToast(string text, ItemData item)
    {
        var button = SceneServices.Find<IWarehouseCounter>()?.WareHousePosition ?? Vector3.Zero;
        Toaster.Toast(text, button + new Vector3(0, UseToastRaise, 0), UseToastSize, item.Sprite);
    }
}
