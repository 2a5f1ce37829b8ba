using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>
/// The warehouse's goods with their counts and the stored total against the capacity. It is made ahead and kept:
/// the list of widgets is built once, and every refresh only updates counts and hides goods no longer in stock.
/// A tap on a good opens its sale.
/// </summary>
public class WareHousePanel : BasePanel
{
    /// <summary>The parent of the item widgets.</summary>
    public Transform? content;

    /// <summary>The stored total against the capacity.</summary>
    public UiText? count;

    /// <summary>The red dot on the upgrade button.</summary>
    public Image? redPoint;

    /// <summary>The upgrade button.</summary>
    public GameObject? btn;

    /// <summary>The widget of each listed good.</summary>
    [NotCloned]
    public Dictionary<ItemData, GameObject> itemObjectDictionary = [];

    /// <summary>The goods and their counts when the list was built, in list order.</summary>
    [NotCloned]
    public Dictionary<ItemData, int> itemCountDictionary = [];

    /// <summary>The open warehouse panel, if any.</summary>
    public static WareHousePanel? Instance => SceneLookup<WareHousePanel>.Instance;

    /// <summary>Every good the warehouse can list, in list order: crops, products, the three materials, then each dish's two skill books.</summary>
    public static IEnumerable<int> ListedItems()
    {
        foreach (var crop in GameData.CropDic.Keys)
        {
            yield return ItemData.GetCropItemIndex(crop);
        }

        foreach (var product in GameData.ProductDic.Keys)
        {
            yield return ItemData.GetProductItemIndex(product);
        }

        foreach (var material in WarehouseMaterials.Items)
        {
            yield return material;
        }

        foreach (var dish in GameData.DishDic.Keys)
        {
            yield return ItemData.GetSkillBookItemIndex(dish, 1);
            yield return ItemData.GetSkillBookItemIndex(dish, 2);
        }
    }

    /// <summary>Builds the list of goods once and starts hidden.</summary>
    public override void OnInit()
    {
        base.OnInit();
        BuildList();
    }

    /// <summary>Shows the current counts; at the top warehouse level the upgrade button is hidden.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        if (itemObjectDictionary.Count == 0)
        {
            BuildList();
        }

        UpdateCount();
        var material = WarehouseMaterials.Record?.Material ?? [];
        btn?.SetActive(PlayerData.GetEquipmentLevel(WarehouseManager.EquipmentIndex) < material.Count - 1);
    }

    /// <summary>Refreshes every widget from the stock, hides goods not in stock, and shows the total against the recomputed capacity and the red dot.</summary>
    public void UpdateCount()
    {
        var sum = 0L;
        foreach (var (item, widget) in itemObjectDictionary)
        {
            var stock = ItemInventory.GetItems(item.ItemIndex);
            widget.GetComponent<ItemUI>()?.OnInit(item, stock);
            widget.GetComponent<ItemUI>()?.SetShowInfo(false);
            widget.SetActive(stock > 0);
            sum += Math.Max(stock, 0);
        }

        var warehouse = WarehouseManager.Instance;
        warehouse?.UpdateCapacity();
        if (count != null)
        {
            count.Value = string.Create(CultureInfo.InvariantCulture, $"{sum}/{warehouse?.capacity ?? 0}");
        }

        redPoint?.GameObject.SetActive(warehouse?.IsCanUpgrade() == true);
    }

    /// <summary>Opens the warehouse upgrade.</summary>
    public void OnUpgradeClick() => UIPanelManager.Instance.PushPanel<UpgradeWarehousePanel>();

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        content ??= GameObject.FindChild("Frame/List/Viewport/Content/Grid")?.Transform;
        count ??= GameObject.FindChild("Frame/Count/Text")?.GetComponent<UiText>();
        btn ??= GameObject.FindChild("Frame/Upgrade");
        redPoint ??= GameObject.FindChild("Frame/Upgrade/RedPoint")?.GetComponent<Image>();
        btn?.GetComponent<Button>()?.OnClick.AddListener(OnUpgradeClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void BuildList()
    {
        itemCountDictionary = [];
        itemObjectDictionary = [];
        foreach (var index in ListedItems())
        {
            itemCountDictionary[ResourceLoader.GetRewardItem(index)] = ItemInventory.GetItems(index);
        }

        foreach (var (item, stock) in itemCountDictionary)
        {
            var widget = EngineResources.Instantiate(ItemTemplates.ItemUIPath, content);
            var ui = widget?.GetComponent<ItemUI>();
            if (widget == null || ui == null)
            {
                Log.Warning("WareHousePanel: the item widget template is missing; the list stays empty.");
                return;
            }

            ui.OnInit(item, stock);
            ui.SetShowInfo(false);
            var good = item;
            widget.GetComponent<Button>()?.OnClick.AddListener(() => OpenSale(good));
            itemObjectDictionary[item] = widget;
        }
    }

    private static void OpenSale(ItemData item)
    {
        var stock = ItemInventory.GetItems(item.ItemIndex);
        if (stock > 0)
        {
            ItemSalePanel.Open(stock, item);
        }
    }
}
