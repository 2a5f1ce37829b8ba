using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Rewards;
using static FarmShop.Game.Data.Save.SaveRecords;
using EngineResources = FarmShop.Engine.Resources.Resources;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// The making panel of one machine: a row per product it can make, and its queue as a row of slots, finished
/// products first, then the one in making with the speed-up button, then the waiting ones. While it is open the
/// machine tells it of every change of the queues.
/// </summary>
public class MakeProductPanel : BasePanel
{
    /// <summary>The most queue slots a machine can have; from there on the add-slot button is gone.</summary>
    public const int MaxSlots = 10;

    /// <summary>Seconds after opening before the workshop's guide masks the first make button.</summary>
    public const float GuideMaskDelay = 0.5f;

    /// <summary>The machine's save record.</summary>
    public ProductEquipment? equipRecord;

    /// <summary>The machine's equipment index.</summary>
    public int equipIndex;

    /// <summary>The parent of the queue slots and the add-slot button.</summary>
    public GameObject? productsParent;

    /// <summary>The parent of the product rows.</summary>
    public GameObject? productItemParent;

    /// <summary>The button that buys one more queue slot.</summary>
    public GameObject? addBtn;

    /// <summary>The speed-up of the product in making, with its diamond price in "Price".</summary>
    public GameObject? speedUpBtn;

    /// <summary>The queue slots at the machine's queue level.</summary>
    public int slotCount;

    /// <summary>The slots filled by finished, making and waiting products.</summary>
    public int usedSlots;

    /// <summary>The machine whose queue is shown.</summary>
    public BaseProductEquipment? machine;

    /// <summary>Time gathered towards the next refresh of the price and the clock.</summary>
    public float priceTimer = 0.9f;

    /// <summary>The slot of the product in making.</summary>
    public BaseProduct? makingSlot;

    private readonly List<ProductItem> rows = [];

    /// <summary>Opens with the machine's record, its equipment index and the machine.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        if (list is not [ProductEquipment record, int index, BaseProductEquipment owner, ..])
        {
            Log.Error("MakeProductPanel: opened without a machine's record, index and machine; nothing is shown.");
            return;
        }

        equipRecord = record;
        equipIndex = index;
        machine = owner;
        priceTimer = 0.9f;
        var title = GameData.EquipDic.GetValueOrDefault(index)?.Name ?? "";
        ProductPanelParts.SetTerm(ProductPanelParts.TextAt(GameObject, ProductPanelTemplates.MakeTitle), title);
        owner.action = () =>
        {
            if (GameObject.ActiveInHierarchy)
            {
                UpdateEquipInfo();
            }
        };
        InitProductItems();
        InitEquipQueue();
        UpdateEquipInfo();
        if (!PlayerData.GuideData.FinishProductGuide)
        {
            // the workshop's guide points at the first product's make button once the rows have settled
            Schedule(GuideMaskDelay, () =>
            {
                if (rows.Count > 0 && rows[0].GameObject.FindChild("Make") is { } make)
                {
                    SceneServices.Find<ITriggerGuide>()?.ShowMask(make, LocationType.Bottom);
                }
            });
        }
    }

    /// <summary>The panel closes: the machine stops telling it of changes.</summary>
    public override void OnExit()
    {
        machine?.action = null;
        base.OnExit();
    }

    // a quick second tap on a product's make starts nothing, a deliberate one afterwards starts another
    private readonly RepeatTapGuard made = new();

    /// <summary>
    /// The rows' make callback: refused with a toast when the queue is full or an ingredient is short. A tap within
    /// <see cref="RepeatTapGuard.Window"/> of a start of the same product starts nothing.
    /// </summary>
    public void MakeDish(int productIndex)
    {
        if (machine == null || !GameData.ProductDic.TryGetValue(productIndex, out var product))
        {
            return;
        }

        if (made.IsRepeat(productIndex))
        {
            Log.Info($"MakeProductPanel: product {productIndex} was started a moment ago; the repeated tap starts nothing.");
            return;
        }

        if (usedSlots >= slotCount)
        {
            ProductToasts.Show(ProductToasts.QueueFull, Transform.Position, slotCount.ToString(CultureInfo.InvariantCulture));
            return;
        }

        for (var i = 0; i < product.ItemIndex.Count; i++)
        {
            if (ItemInventory.GetItems(product.ItemIndex[i]) < ProductPanelParts.At(product.ItemCount, i))
            {
                ProductToasts.Show(ProductToasts.Ingredients, Transform.Position);
                return;
            }
        }

        made.Started(productIndex);
        machine.MakeProduct(productIndex);
        UpdateEquipInfo();
        if (!PlayerData.GuideData.FinishProductGuide)
        {
            ProductPanelParts.Close(this);
        }
    }

    /// <summary>
    /// The speed-up, pressed through the slot's diamond button: the price of the rest time is found at the press,
    /// and the diamonds are taken only when the machine accepted the speed-up; the product finishes at its next check.
    /// </summary>
    public void OnSpeedUpClick() => SpeedUpButton?.OnBtnClick();

    /// <summary>The add-slot button opens the queue upgrade; after a purchase the slots are built again.</summary>
    public void OnUpgradeQueueClick()
    {
        if (equipRecord != null)
        {
            UIPanelManager.Instance.PushPanel<ProductEquipUpgradePanel>(equipRecord, equipIndex, (Action)(() =>
            {
                InitEquipQueue();
                UpdateEquipInfo();
            }));
        }
    }

    /// <summary>Runs every row's red-dot check.</summary>
    public void JudgeRedPoint()
    {
        foreach (var row in rows)
        {
            row.JudgeRedPoint();
        }
    }

    /// <summary>Refreshes the row of one product.</summary>
    public void UpdateProductItemTime(int productIndex) =>
        productItemParent?.FindChild(productIndex.ToString(CultureInfo.InvariantCulture))?.GetComponent<ProductItem>()?.UpdateItem();

    /// <summary>The diamond button of the speed-up.</summary>
    public DiamondButton? SpeedUpButton => speedUpBtn?.GetComponent<DiamondButton>();

    /// <summary>The product rows, in the order they are listed.</summary>
    public IReadOnlyList<ProductItem> Rows => rows;

    /// <summary>The queue slots, left to right.</summary>
    public IEnumerable<BaseProduct> Slots => productsParent == null
        ? []
        : Enumerable.Range(0, productsParent.Transform.ChildCount)
            .Select(i => productsParent.Transform.GetChild(i).GameObject.GetComponent<BaseProduct>())
            .OfType<BaseProduct>();

    /// <summary>Finds the panel's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        productsParent ??= GameObject.FindChild(ProductPanelTemplates.MakeQueue);
        productItemParent ??= GameObject.FindChild(ProductPanelTemplates.MakeRows);
        addBtn ??= productsParent?.FindChild(ProductPanelTemplates.AddSlot);
        speedUpBtn ??= GameObject.FindChild(ProductPanelTemplates.MakeSpeedUp);
        addBtn?.GetComponent<Button>()?.OnClick.AddListener(OnUpgradeQueueClick);
        if (SpeedUpButton is { } diamonds)
        {
            diamonds.pricing = () => machine?.GetSpeedDiamondCount() ?? 0;
            diamonds.speedUp = () => machine?.TrySpeedUp() == true;
            diamonds.buyComplete = price =>
            {
                speedUpBtn?.SetActive(false);
                EventReporter.ReportUseDiamond(DiamondUsePositions.ProductSpeedUp, price);
            };
        }
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (machine?.equipRecord is not { } record)
        {
            return;
        }

        if (record.curProductIndex == 0)
        {
            speedUpBtn?.SetActive(false);
        }
        else
        {
            priceTimer += Time.DeltaTime;
            speedUpBtn?.SetActive(ReferenceEquals(UIPanelManager.Instance.GetTopPanel(), this));
            if (priceTimer >= 1)
            {
                SpeedUpButton?.ShowPrice(machine.GetSpeedDiamondCount());
                makingSlot?.UpdateTime(machine.GetRestTime());
                priceTimer = 0;
            }
        }

        if (GameManager.Instance is { } game && game.frame % 60 == 0)
        {
            JudgeRedPoint();
        }
    }

    // one row for every product of the machine's kind, in table order
    private void InitProductItems()
    {
        if (productItemParent == null || equipRecord == null)
        {
            return;
        }

        rows.Clear();
        for (var i = productItemParent.Transform.ChildCount - 1; i >= 0; i--)
        {
            GameObject.Destroy(productItemParent.Transform.GetChild(i).GameObject);
        }

        foreach (var product in GameData.ProductDic.Values.Where(p => p.ProductionType == equipRecord.Type))
        {
            var row = EngineResources.Instantiate(ProductRowTemplates.RowPath, productItemParent.Transform);
            if (row?.GetComponent<ProductItem>() is not { } item)
            {
                continue;
            }

            row.Name = product.Index.ToString(CultureInfo.InvariantCulture);
            item.Init(product.Index, MakeDish);
            rows.Add(item);
        }
    }

    // the slots of the queue level, then the add-slot button at the end while more can be bought
    private void InitEquipQueue()
    {
        if (productsParent == null || equipRecord == null)
        {
            return;
        }

        slotCount = ProductPanelParts.At(GameData.Global.Workhouse.EquipWaitQueue, equipRecord.QueueLevel);
        var wanted = slotCount + (addBtn != null ? 1 : 0);
        while (productsParent.Transform.ChildCount < wanted)
        {
            if (EngineResources.Instantiate(ProductRowTemplates.SlotPath, productsParent.Transform) == null)
            {
                break;
            }
        }

        if (addBtn == null)
        {
            return;
        }

        if (slotCount < MaxSlots)
        {
            addBtn.SetActive(true);
            addBtn.Transform.SetAsLastSibling();
        }
        else
        {
            // the slots are all bought: the button goes for good
            GameObject.Destroy(addBtn);
            addBtn = null;
        }
    }

    // every slot is emptied, then filled with the finished, the making and the waiting products in that order
    private void UpdateEquipInfo()
    {
        if (equipRecord == null || machine == null)
        {
            return;
        }

        usedSlots = 0;
        makingSlot = null;
        speedUpBtn?.SetActive(false);
        var slots = Slots.ToList();
        foreach (var slot in slots)
        {
            slot.InitData(0);
        }

        foreach (var product in equipRecord.finishQueue)
        {
            Fill(slots, product, ProductEquipmentStatus.Finished);
        }

        if (equipRecord.curProductIndex > 0 && Fill(slots, equipRecord.curProductIndex, ProductEquipmentStatus.Making) is { } making)
        {
            makingSlot = making;
            if (speedUpBtn != null)
            {
                speedUpBtn.SetActive(true);
                speedUpBtn.Transform.SetParent(making.Transform, false);
                speedUpBtn.Transform.LocalPosition = new Vector3(0, -ProductRowTemplates.SpeedUpDrop, 0);
                SpeedUpButton?.ShowPrice(machine.GetSpeedDiamondCount());
            }

            making.UpdateTime(machine.GetRestTime());
        }

        foreach (var product in equipRecord.waitQueue)
        {
            Fill(slots, product, ProductEquipmentStatus.Waiting);
        }

        foreach (var row in rows)
        {
            row.UpdateItem();
        }
    }

    private BaseProduct? Fill(List<BaseProduct> slots, int productIndex, ProductEquipmentStatus status)
    {
        if (usedSlots >= slotCount || usedSlots >= slots.Count)
        {
            // a record holding more than the slots (a lowered table) still counts every product as using a slot
            usedSlots++;
            return null;
        }

        var slot = slots[usedSlots++];
        slot.InitData(productIndex);
        slot.UpdateProductStatus(status);
        return slot;
    }
}
