using System.Collections;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Ui;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// Collecting finished products into the warehouse. A product leaves the finish queue only when the warehouse has
/// a free place for it at that moment; its gain is stored in the same write as its leaving the queue, and its icon
/// only shows it flying home.
/// </summary>
public abstract partial class BaseProductEquipment
{
    /// <summary>Seconds between two collecting steps.</summary>
    public const float HarvestStep = 0.2f;

    /// <summary>Collects one product of the index, flying from the slot; with no free place nothing is collected or counted.</summary>
    public IEnumerator HarvestSingleProduct(int productIndex, Transform? slot)
    {
        var record = equipRecord;
        if (record != null)
        {
            if (record.finishQueue.Contains(productIndex) && HasFreePlace())
            {
                record.finishQueue.Remove(productIndex);
                Collect(productIndex, slot != null ? ScreenPointOf(slot) : ScreenPoint);
            }

            PlayerData.UpdateProductEquipmentData(record);
            if (record.finishQueue.Count == 0 && record.waitQueue.Count == 0 && Status != ProductEquipmentStatus.Making)
            {
                Status = ProductEquipmentStatus.Waiting;
            }

            Notify();
        }

        yield return new WaitForSeconds(HarvestStep);
    }

    /// <summary>
    /// Collects every finished product, one each step, while the warehouse has room; with a full warehouse it waits
    /// in steps until a place frees up or the machine is gone. While the workshop's guide runs, a full warehouse
    /// takes the products anyway, over its capacity and without counting them, so that the guide can deliver them.
    /// </summary>
    public IEnumerator HarvestProduct()
    {
        while (!IsDestroyed && equipRecord is { } record)
        {
            if (record.finishQueue.Count == 0)
            {
                PlayerData.UpdateProductEquipmentData(record);
                if (Status != ProductEquipmentStatus.Making)
                {
                    Status = ProductEquipmentStatus.Waiting;
                }

                Notify();
                yield break;
            }

            // while the workshop's guide runs, a full warehouse takes the product over its capacity, uncounted, so that
            // the guide can go on to deliver it
            var free = HasFreePlace();
            if (free || !PlayerData.GuideData.FinishProductGuide)
            {
                var product = record.finishQueue[0];
                record.finishQueue.RemoveAt(0);

                // the product leaves the queue in the write that stores it in the warehouse
                PlayerData.InOneWrite(() =>
                {
                    if (free)
                    {
                        Collect(product, ScreenPoint);
                    }
                    else
                    {
                        ItemInventory.AddItems(ItemData.GetProductItemIndex(product), 1, 1, ScreenPoint, true);
                    }

                    PlayerData.UpdateProductEquipmentData(record);
                });
                Notify();
            }

            yield return new WaitForSeconds(HarvestStep);
        }
    }

    // products still flying are stored already and take their places, so a product is never taken off for a refused gain
    private static bool HasFreePlace() => WarehouseManager.Instance is not { } warehouse || warehouse.FreeSpace > 0;

    // the product is stored in the warehouse and flies to it; the lifetime counters rise with it
    private void Collect(int productIndex, Vector2 from)
    {
        ItemInventory.AddItems(ItemData.GetProductItemIndex(productIndex), 1, 1, from, false);
        switch (type)
        {
            case ProductEquipmentType.Snack:
                PlayerData.TotalMakeSnacks += 1;
                break;
            case ProductEquipmentType.Jam:
                PlayerData.TotalMakeJams += 1;
                break;
            default:
                PlayerData.TotalMakeIceCream += 1;
                break;
        }

        try
        {
            SceneServices.Find<IInfiniteTaskProgress>()?.UpdateInfiniteTaskData((int)InfiniteTaskType.MakingProduct, 0, 1);
        }
        catch (Exception e)
        {
            Log.Error($"BaseProductEquipment: the endless tasks failed on a collected product {productIndex}; the product stands.", e);
        }
    }

    private static Vector2 ScreenPointOf(Transform node) =>
        node.GameObject.GetComponent<RectTransform>() is { } rect ? rect.ScreenCenter : ItemFly.SceneToScreen(node.Position);
}
