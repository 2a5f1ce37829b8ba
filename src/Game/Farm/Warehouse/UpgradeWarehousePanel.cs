using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.TvShop.Shop;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>
/// Raises the warehouse by one level for hammers, nails and boards; diamonds make up for missing materials. The
/// diamonds are checked before anything is spent, so a shortage changes nothing and shows "dia_not_enf".
/// </summary>
public class UpgradeWarehousePanel : BasePanel
{
    /// <summary>The toast of too few diamonds.</summary>
    public const string DiamondShortage = EquipmentShortage.Diamonds;

    /// <summary>The capacity now.</summary>
    public UiText? oldText;

    /// <summary>The capacity after the upgrade.</summary>
    public UiText? newText;

    /// <summary>The hammers', nails' and boards' stock against the need.</summary>
    public UiText? countTxt1, countTxt2, countTxt3;

    /// <summary>The upgrade button.</summary>
    public Button? btnUpgrade;

    /// <summary>The button to the shop.</summary>
    public Button? btnBuy;

    /// <summary>The red dot of the upgrade button.</summary>
    public Image? redPoint;

    /// <summary>Each material needed for the next level.</summary>
    public int needCount;

    /// <summary>Diamonds that make up the missing materials; 0 when none is missing.</summary>
    public int diamondCost;

    /// <summary>The warehouse level.</summary>
    public int currentLevel;

    /// <summary>The stocks of the three materials.</summary>
    public int hammerCount, nailCount, boardCount;

    /// <summary>The open upgrade panel, if any.</summary>
    public static UpgradeWarehousePanel? Instance => SceneLookup<UpgradeWarehousePanel>.Instance;

    /// <summary>Shows the upgrade's costs.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        UpdateContent();
    }

    /// <summary>Recomputes the level, the capacities, the stocks against the need and the diamond cost of the shortfall.</summary>
    public void UpdateContent()
    {
        currentLevel = PlayerData.GetEquipmentLevel(WarehouseManager.EquipmentIndex);
        var record = WarehouseMaterials.Record;
        var cap = record?.SpecialParamList ?? [];
        var capacity = WarehouseManager.Instance?.capacity ?? 0;
        var label = btnUpgrade?.GameObject.FindChild("Text")?.GetComponent<UiText>();
        var icon = btnUpgrade?.GameObject.FindChild("Image");
        if (currentLevel >= cap.Count - 1)
        {
            SetText(oldText, capacity);
            SetText(newText, capacity);
            btnUpgrade?.Interactable = false;
            icon?.SetActive(false);
            label?.Value = GameManagerLinks.Translate("top_lev");
            redPoint?.GameObject.SetActive(false);
            diamondCost = 0;
            return;
        }

        var next = Math.Max(currentLevel + 1, 0);
        SetText(oldText, capacity);
        SetText(newText, capacity + cap[next] - cap[Math.Max(currentLevel, 0)]);
        needCount = EquipmentShortage.At(record!.Material, next);
        hammerCount = ItemInventory.GetItems(WarehouseMaterials.Hammer);
        nailCount = ItemInventory.GetItems(WarehouseMaterials.Nail);
        boardCount = ItemInventory.GetItems(WarehouseMaterials.Board);
        ShowStock(countTxt1, hammerCount);
        ShowStock(countTxt2, nailCount);
        ShowStock(countTxt3, boardCount);
        var missing = Missing(hammerCount) + Missing(nailCount) + Missing(boardCount);
        diamondCost = (int)Math.Min(missing * WarehouseMaterials.Price, int.MaxValue);
        icon?.SetActive(diamondCost > 0);
        label?.Value = diamondCost > 0 ? diamondCost.ToString(CultureInfo.InvariantCulture) : GameManagerLinks.Translate("upg");
        btnUpgrade?.Interactable = true;
        redPoint?.GameObject.SetActive(false);
    }

    /// <summary>
    /// The upgrade tap: with a shortfall the diamonds are checked first (too few: the toast, nothing spent), then
    /// taken; the level goes up by one either way.
    /// </summary>
    public void OnUpgradeClick()
    {
        var cap = WarehouseMaterials.Record?.SpecialParamList ?? [];
        if (currentLevel >= cap.Count - 1)
        {
            return;
        }

        if (diamondCost > 0)
        {
            if (PlayerData.Diamond < diamondCost)
            {
                MessageTips.Toast(GameManagerLinks.Translate(DiamondShortage), Transform.Position);
                return;
            }

            var cost = diamondCost;
            var next = currentLevel + 1;
            Upgrade(() => PlayerData.Diamond -= cost);
            EventReporter.ReportUseDiamond(DiamondUsePositions.WarehouseUpgrade, cost);
            EventReporter.ReportWareHouseUpgrade(WareHouseUpgradeTypes.DiamondDifference, next);
            return;
        }

        var level = currentLevel + 1;
        Upgrade();
        EventReporter.ReportWareHouseUpgrade(WareHouseUpgradeTypes.Materials, level);
    }

    /// <summary>Takes to the shop.</summary>
    public void OnBtnBuy()
    {
        UIPanelManager.Instance.PopPanel();
        UIPanelManager.Instance.PushPanel<ShopPanel>();
    }

    /// <summary>Uses what is in stock of each material up to the need, saves the next level, refreshes and closes.</summary>
    public void Upgrade() => Upgrade(() => { });

    // what is spent, the materials and the next level are stored in one write
    private void Upgrade(Action spend)
    {
        PlayerData.InOneWrite(() =>
        {
            spend();
            foreach (var material in WarehouseMaterials.Items)
            {
                var used = Math.Min(needCount, ItemInventory.GetItems(material));
                if (used > 0)
                {
                    ItemInventory.UseItems(material, used);
                }
            }

            PlayerData.SetEquipmentLevel(WarehouseManager.EquipmentIndex, currentLevel + 1);
        });
        WarehouseManager.Instance?.UpdateCapacity();
        UpdateContent();
        WareHousePanel.Instance?.UpdateCount();
        SoundManager.Instance?.PlayUpgrade();
        OnCloseClick();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        oldText ??= Find<UiText>("Frame/Old/Text");
        newText ??= Find<UiText>("Frame/New/Text");
        countTxt1 ??= Find<UiText>("Frame/Materials/Hammer/Count");
        countTxt2 ??= Find<UiText>("Frame/Materials/Nail/Count");
        countTxt3 ??= Find<UiText>("Frame/Materials/Board/Count");
        btnUpgrade ??= Find<Button>("Frame/Upgrade");
        btnBuy ??= Find<Button>("Frame/Buy");
        redPoint ??= Find<Image>("Frame/Upgrade/RedPoint");
        btnUpgrade?.OnClick.AddListener(OnUpgradeClick);
        btnBuy?.OnClick.AddListener(OnBtnBuy);
        Find<Button>("Frame/Close")?.OnClick.AddListener(OnCloseClick);
    }

    private static void SetText(UiText? text, long value) => text?.Value = value.ToString(CultureInfo.InvariantCulture);

    private long Missing(int stock) => Math.Max(needCount - stock, 0);

    private void ShowStock(UiText? text, int stock)
    {
        if (text == null)
        {
            return;
        }

        text.Value = string.Create(CultureInfo.InvariantCulture, $"{stock}/{needCount}");
        text.Color = stock < needCount ? Color.FromBytes(0xE0, 0x30, 0x30) : Color.Black;
    }

    private T? Find<T>(string path)
        where T : Component => GameObject.FindChild(path)?.GetComponent<T>();
}
