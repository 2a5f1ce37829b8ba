using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Tests.Farm.Warehouse;

/// <summary>
/// Stands in for the main panel's warehouse counter, the endless tasks, the flying icons, the toasts and the panels
/// that the warehouse and the item inventory reach, remembering every call in order.
/// </summary>
public sealed class FarmRecorder : Component, IWarehouseCounter, IInfiniteTaskProgress, IItemFlyer, IToaster, IInventoryPanels
{
    /// <summary>Where the warehouse button sits on the screen.</summary>
    public static readonly Vector3 ButtonPosition = new(600, 80, 0);

    public List<string> Calls { get; } = [];

    /// <summary>The warehouse total at every refresh of the counter.</summary>
    public List<int> Shown { get; } = [];

    public Vector3 WareHousePosition => ButtonPosition;

    public void UpdateWareHouseCount() => Shown.Add(WarehouseManager.Instance?.currentCountTotal ?? -1);

    public void UpdateInfiniteTaskData(int kind, int index, int count) => Calls.Add($"endless {kind} {index} {count}");

    public void FlyAnimation(ItemData item, int count, Vector2 position) => Calls.Add($"fly {item.ItemIndex} x{count} from {position.X},{position.Y}");

    public void Toast(string text, Vector3 position, float size, Sprite? icon) =>
        Calls.Add($"toast {text} at {position.X},{position.Y} size {size}" + (icon == null ? "" : " with icon"));

    public void RefreshCookingDishList() => Calls.Add("cooking list at stock " + string.Join(",", CropStock()));

    public void ShowUnlockDish(Sprite? icon, string title, string name) => Calls.Add($"unlock dish {title} {name}");

    private static IEnumerable<int> CropStock() => [PlayerData.GetPublicItems(1001), PlayerData.GetPublicItems(1601)];
}
