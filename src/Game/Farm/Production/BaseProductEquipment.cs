using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// A product machine of the workshop. It makes one product at a time from its wait queue by the server clock;
/// each finished product moves to the finish queue and waits in the bubble above the machine until the player
/// collects it into the warehouse. The queues and the start time live in the machine's save record, so making goes
/// on while the game is closed and is caught up when the machine is loaded.
/// </summary>
public abstract partial class BaseProductEquipment : BaseEquipment, IPointerClickHandler
{
    /// <summary>Which machine this is; set on the scene object.</summary>
    public ProductEquipmentType type;

    /// <summary>The machine's save record, loaded at set-up; every change of the queues is stored at once.</summary>
    public ProductEquipment? equipRecord;

    /// <summary>Time gathered towards the next once-a-second check.</summary>
    public float checkTimer;

    /// <summary>Run after every change of the queues; the open making panel sets it and clears it when it closes.</summary>
    public Action? action;

    /// <summary>Whether the current product finishes at the next check.</summary>
    public bool isSpeedUp;

    private ProductEquipmentStatus status;

    /// <summary>What the machine is doing; setting it applies the look of the status.</summary>
    public ProductEquipmentStatus Status
    {
        get => status;
        set
        {
            status = value;
            ApplyStatus(value);
        }
    }

    /// <summary>The base set-up, then the save record, the catch-up of the time the game was closed, and the scene pieces.</summary>
    public override void InitEquipment(GameEquipData eData)
    {
        base.InitEquipment(eData);
        restPosition = Transform.Position;
        FindPieces();
        equipRecord = PlayerData.GetProductEquipment(type);
        RestoreProduction();
        ShowInitialLooks();
    }

    /// <summary>A tap on the machine: the tutorial's hand goes and the making panel opens.</summary>
    public virtual void OnEquipmentClick()
    {
        if (GameObject.FindChild("guideHand") is { } hand)
        {
            GameObject.Destroy(hand);
        }

        if (equipRecord != null)
        {
            Frame.Panels.UIPanelManager.Instance.PushPanel<MakeProductPanel>(equipRecord, index, this);
        }
    }

    /// <summary>A tap on the machine's collider opens its making panel.</summary>
    public void OnPointerClick(PointerEventData data) => OnEquipmentClick();

    /// <summary>One more queue level for its diamond price; the caller has made sure of the diamonds.</summary>
    public virtual void UpgradeQueueLevel()
    {
        if (equipRecord == null)
        {
            return;
        }

        var record = equipRecord;
        var before = record.QueueLevel;
        var prices = GameData.Global.Workhouse.EquipWaitPrice;
        var price = before + 1 < prices.Count ? prices[before + 1] : 0;
        try
        {
            // the diamonds and the new level are stored together
            PlayerData.InOneWrite(() =>
            {
                record.QueueLevel = before + 1;
                PlayerData.Diamond -= price;
                Save();
            });
        }
        catch
        {
            record.QueueLevel = before;
            throw;
        }

        EventReporter.ReportUseDiamond(DiamondUsePositions.ProductQueueUpgrade, price);
    }

    /// <summary>
    /// Puts one product in the wait queue and takes its ingredients out of the warehouse; the caller has made sure
    /// of the free slots and the ingredients.
    /// </summary>
    public virtual void MakeProduct(int productIndex)
    {
        if (equipRecord == null)
        {
            return;
        }

        var record = equipRecord;
        try
        {
            // the ingredients leave the stock in the write that queues the product
            PlayerData.InOneWrite(() =>
            {
                if (GameData.ProductDic.TryGetValue(productIndex, out var product))
                {
                    for (var i = 0; i < product.ItemIndex.Count && i < product.ItemCount.Count; i++)
                    {
                        ItemInventory.UseItems(product.ItemIndex[i], product.ItemCount[i]);
                    }
                }

                record.waitQueue.Add(productIndex);
                Save();
            });
        }
        catch
        {
            record.waitQueue.Remove(productIndex);
            throw;
        }

        Notify();
    }

    /// <summary>The current product finishes at the next check; the caller has taken the diamonds.</summary>
    public void SpeedUp() => isSpeedUp = true;

    /// <summary>
    /// Asks the current product to finish at the next check. False when nothing is in making or a speed-up is
    /// already asked for, so a second press before the check buys nothing twice.
    /// </summary>
    public bool TrySpeedUp()
    {
        if (equipRecord is not { curProductIndex: > 0 } || isSpeedUp)
        {
            return false;
        }

        SpeedUp();
        return true;
    }

    /// <summary>Seconds left on the current product, never below 0; 0 when the start time cannot be read (logged).</summary>
    public double GetRestTime()
    {
        if (equipRecord == null || equipRecord.curProductIndex <= 0)
        {
            return 0;
        }

        if (!TryReadStart(equipRecord.startMakeTime, out var start))
        {
            Log.Error($"BaseProductEquipment: the start time \"{equipRecord.startMakeTime}\" of the {type} machine cannot be read; the product counts as done.");
            return 0;
        }

        var rest = ProductManager.GetCurProductMakingTime(equipRecord.curProductIndex) - (TimeHelper.GetServerTime() - start);
        return Math.Max(rest, 0);
    }

    /// <summary>The diamond price of finishing the current product now.</summary>
    public int GetSpeedDiamondCount() => TvShop.Rewards.DiamondButton.GetDiamondCount((int)Math.Min(GetRestTime(), int.MaxValue));

    /// <summary>Whether everything made is finished: something to collect, nothing waiting, nothing in making.</summary>
    public bool IsAllProductMakeFinished() =>
        equipRecord is { } r && r.finishQueue.Count > 0 && r.waitQueue.Count == 0 && r.curProductIndex <= 0;

    /// <summary>The current product is done: it joins the finish queue and the next frame starts the next one.</summary>
    public void ProductMakeCompleted(int productIndex)
    {
        if (equipRecord == null)
        {
            return;
        }

        isSpeedUp = false;
        equipRecord.finishQueue.Add(productIndex);
        Status = ProductEquipmentStatus.Finished;
        equipRecord.curProductIndex = 0;
        Changed();
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (equipRecord == null)
        {
            return;
        }

        StartNextProduct();
        checkTimer += Time.DeltaTime;
        if (checkTimer >= 1)
        {
            if (Status == ProductEquipmentStatus.Making)
            {
                CheckMakingFinished();
            }

            updateFinishEmoji();
            checkTimer -= 1;
        }
    }

    /// <summary>
    /// Catches up the time since the current product started, by the server clock: the current product and then
    /// waiting products finish while the elapsed time covers their making times. A product only partly made starts
    /// afresh on the next frame. A clock that went back finishes nothing and loses nothing; a start time that
    /// cannot be read leaves the record as it was and is reported.
    /// </summary>
    public void RestoreProduction()
    {
        var record = equipRecord;
        if (record == null || string.IsNullOrEmpty(record.startMakeTime) || record.startMakeTime == "0")
        {
            return;
        }

        if (!TryReadStart(record.startMakeTime, out var start))
        {
            Log.Error($"BaseProductEquipment: the start time \"{record.startMakeTime}\" of the {type} machine cannot be read; nothing is caught up.");
            EventReporter.ReportError(ErrorTypes.RestoreProductData, record.startMakeTime);
            return;
        }

        var elapsed = TimeHelper.GetServerTime() - start;
        if (elapsed < 0)
        {
            Log.Warning($"BaseProductEquipment: the server clock is {-elapsed:0} s before the start of the {type} machine's product; nothing finishes and nothing is lost.");
        }

        if (record.curProductIndex > 0)
        {
            var t = ProductManager.GetCurProductMakingTime(record.curProductIndex);
            if (elapsed < t)
            {
                Status = ProductEquipmentStatus.Making;
                return;
            }

            record.finishQueue.Add(record.curProductIndex);
            record.curProductIndex = 0;
            elapsed -= t;
        }

        while (record.waitQueue.Count > 0)
        {
            var t = ProductManager.GetCurProductMakingTime(record.waitQueue[0]);
            if (elapsed < t)
            {
                break;
            }

            record.finishQueue.Add(record.waitQueue[0]);
            record.waitQueue.RemoveAt(0);
            elapsed -= t;
        }

        if (record.finishQueue.Count > 0)
        {
            Status = ProductEquipmentStatus.Finished;
        }

        PlayerData.UpdateProductEquipmentData(record);
    }

    // with nothing in making, the first waiting product starts now
    private void StartNextProduct()
    {
        var record = equipRecord!;
        if (record.curProductIndex != 0 || record.waitQueue.Count == 0)
        {
            return;
        }

        record.curProductIndex = record.waitQueue[0];
        record.waitQueue.RemoveAt(0);
        Status = ProductEquipmentStatus.Making;
        record.startMakeTime = TimeHelper.GetServerTime().ToString("R", CultureInfo.InvariantCulture);
        Changed();
    }

    // while the product tutorial runs, every product completes at its first check
    private void CheckMakingFinished()
    {
        var current = equipRecord!.curProductIndex;
        if (current <= 0)
        {
            return;
        }

        var rest = PlayerData.GuideData.FinishProductGuide ? GetRestTime() : 0;
        if (rest <= 0 || isSpeedUp)
        {
            ProductMakeCompleted(current);
        }
    }

    /// <summary>Stores the record and tells the open making panel.</summary>
    protected void Changed()
    {
        Save();
        Notify();
    }

    private void Save() => PlayerData.UpdateProductEquipmentData(equipRecord);

    // a panel's refresh must not stop the machine: the change is already stored
    private void Notify()
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"BaseProductEquipment: the making panel's refresh failed on the {type} machine; the change stands.", e);
        }
    }

    // only the whole seconds before the first "." count
    private static bool TryReadStart(string text, out double start)
    {
        var dot = text.IndexOf('.', StringComparison.Ordinal);
        var whole = dot >= 0 ? text.AsSpan(0, dot) : text.AsSpan();
        var ok = long.TryParse(whole, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seconds);
        start = seconds;
        return ok;
    }

    /// <summary>The machine's point on the screen, where collected icons start.</summary>
    protected Vector2 ScreenPoint => ItemFly.SceneToScreen(Transform.Position);
}
