using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Farm.Production;

/// <summary>Buys one more queue level of a machine for diamonds: the slots after the purchase and their price.</summary>
public class ProductEquipUpgradePanel : BasePanel
{
    /// <summary>The machine's name.</summary>
    public GameObject? name;

    /// <summary>The machine's picture.</summary>
    public GameObject? icon;

    /// <summary>The queue level now and next.</summary>
    public GameObject? levelUp;

    /// <summary>The slots after the purchase, in its child "next".</summary>
    public GameObject? skill;

    /// <summary>The upgrade button with its diamond price.</summary>
    public GameObject? upgradeBtn;

    /// <summary>The machine's save record.</summary>
    public ProductEquipment? equipRecord;

    /// <summary>The machine's equipment record.</summary>
    public GameEquipData? equipData;

    /// <summary>Runs after the purchase: the making panel builds its slots again.</summary>
    public Action? onUpgraded;

    /// <summary>The diamonds of the next queue level.</summary>
    public int Price => equipRecord == null ? 0 : ProductPanelParts.At(GameData.Global.Workhouse.EquipWaitPrice, equipRecord.QueueLevel + 1);

    /// <summary>Whether the table has a queue level above the machine's.</summary>
    public bool HasNextLevel => equipRecord != null && equipRecord.QueueLevel + 1 < GameData.Global.Workhouse.EquipWaitQueue.Count;

    /// <summary>Opens with the machine's record, its equipment index and the action run after the purchase.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        if (list is not [ProductEquipment record, int index, ..])
        {
            Log.Error("ProductEquipUpgradePanel: opened without a machine's record and index; nothing can be bought.");
            equipRecord = null;
            return;
        }

        equipRecord = record;
        equipData = GameData.EquipDic.GetValueOrDefault(index);
        onUpgraded = list.Length > 2 ? list[2] as Action : null;
        ProductPanelParts.SetTerm(ProductPanelParts.TextAt(name), equipData?.Name ?? "");
        if (icon?.GetComponent<Engine.Ui.Image>() is { } picture)
        {
            picture.Sprite = ResourceLoader.GetEquipmentSprite(index, 0, true) ?? picture.Sprite;
        }

        ProductPanelParts.TextAt(levelUp)?.Value = ProductUpgradePanel.LevelText(record.QueueLevel + 1, record.QueueLevel + 2);
        ProductPanelParts.SetNumber(ProductPanelParts.TextAt(skill, "next"), ProductPanelParts.At(GameData.Global.Workhouse.EquipWaitQueue, record.QueueLevel + 1));
        ProductPanelParts.SetNumber(ProductPanelParts.TextAt(upgradeBtn, "Price"), Price);
    }

    /// <summary>The upgrade button: refused with a toast while the diamonds are short; otherwise the machine buys the level.</summary>
    public void OnUpgradeClick()
    {
        if (equipRecord is not { } record)
        {
            return;
        }

        if (!HasNextLevel)
        {
            // buying a level the table lacks would leave the machine with no slots at all
            Log.Warning($"ProductEquipUpgradePanel: the {record.Type} machine is at its last queue level; nothing is bought.");
            return;
        }

        if (PlayerData.Diamond < Price)
        {
            ProductToasts.Show(ProductToasts.Diamonds, Transform.Position + new System.Numerics.Vector3(0, 60, 0));
            return;
        }

        if (ProductManager.MachineOf(record.Type) is not { } machine)
        {
            Log.Warning($"ProductEquipUpgradePanel: the {record.Type} machine is not in the scene; the queue level is not bought.");
            return;
        }

        equipRecord = null;
        machine.UpgradeQueueLevel();
        ProductPanelParts.Close(this);
        onUpgraded?.Invoke();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        name ??= GameObject.FindChild("Frame/Name");
        icon ??= GameObject.FindChild("Frame/Icon");
        levelUp ??= GameObject.FindChild("Frame/LevelUp");
        skill ??= GameObject.FindChild("Frame/Skill");
        upgradeBtn ??= GameObject.FindChild("Frame/Upgrade");
        upgradeBtn?.GetComponent<Button>()?.OnClick.AddListener(OnUpgradeClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
