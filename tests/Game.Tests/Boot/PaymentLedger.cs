using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;

using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Boot;

/// <summary>
/// The coins, the stars and every good of the warehouse as a session of play starts, and the changes the game showed
/// the player since: on the bills' toasts, on the panels' counts and prices, in the objects thrown into the shop.
/// Balanced when every balance is its start plus what was shown coming in, less what was shown going out.
/// </summary>
internal sealed class PaymentLedger
{
    private readonly Dictionary<int, long> start = ((int[])[PlayerData.MoneyItem, PlayerData.StarItem]).Concat(WarehouseItems())
        .Distinct().ToDictionary(i => i, i => (long)ItemInventory.GetItems(i));

    private readonly Dictionary<int, long> shown = [];

    /// <summary>Every item the warehouse keeps: the crops, the materials, the skill books and the products.</summary>
    public static IEnumerable<int> WarehouseItems() =>
        GameData.CropDic.Keys.Select(ItemData.GetCropItemIndex)
            .Concat(WarehouseMaterials.Items)
            .Concat(GameData.DishDic.Keys.SelectMany(d => (int[])[ItemData.GetSkillBookItemIndex(d, 1), ItemData.GetSkillBookItemIndex(d, 2)]))
            .Concat(GameData.ProductDic.Keys.Select(ItemData.GetProductItemIndex));

    /// <summary>What the warehouse holds, counted afresh from the stock of every kind it keeps.</summary>
    public static int WarehouseStock() => WarehouseItems().Sum(ItemInventory.GetItems);

    /// <summary>The toasts on the screen now.</summary>
    public static IEnumerable<UiText> Toasts() => GameObject.Find("Canvas")!.GetComponentsInChildren<UiText>()
        .Where(t => t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true);

    /// <summary>The whole number a text of the screen shows.</summary>
    public static int Shown(GameObject? text)
    {
        Assert.NotNull(text);
        return int.Parse(text.GetComponent<UiText>()!.Value, CultureInfo.InvariantCulture);
    }

    /// <summary>A change of the item's balance that the game showed.</summary>
    public void Add(int item, long count)
    {
        Assert.True(start.ContainsKey(item), $"item {item} is kept by neither the counters nor the warehouse");
        shown[item] = shown.GetValueOrDefault(item) + count;
    }

    /// <summary>The coins of a bill's price toasts: each price, times the multiple its suffix shows ("+40X2", "+10X 3").</summary>
    public void AddBill(IEnumerable<UiText> toasts)
    {
        foreach (var toast in toasts.Where(t => t.Value.StartsWith('+')))
        {
            var parts = toast.Value[1..].Split('X');
            Add(PlayerData.MoneyItem, int.Parse(parts[0], CultureInfo.InvariantCulture) * (parts.Length > 1 ? int.Parse(parts[1].Trim(), CultureInfo.InvariantCulture) : 1));
        }
    }

    /// <summary>
    /// The prizes a result window shows, each its item and count; a blank shows no count and pays nothing, and
    /// diamonds are left to the reported gains.
    /// </summary>
    public void AddPrizes(IEnumerable<ItemUI> cells)
    {
        foreach (var cell in cells.Where(c => c.itemData is { ItemType: not ItemType.Diamond and not ItemType.None }))
        {
            Add(cell.itemData!.ItemIndex, cell.count);
        }
    }

    /// <summary>The objects lying in the shop, thrown out of a customer and not yet picked up, by the item their picture shows.</summary>
    public void AddThrown()
    {
        var lying = GameObject.Find(ItemFly.ThrowContainerName)?.GetComponentsInChildren<SpriteRenderer>() ?? [];
        foreach (var item in start.Keys)
        {
            var sprite = ResourceLoader.GetRewardItem(item).Sprite;
            Add(item, lying.Count(r => r.Sprite == sprite));
        }
    }

    /// <summary>Every balance is its start plus what was shown coming in, less what was shown going out.</summary>
    public void AssertBalanced()
    {
        var wrong = start.Where(s => ItemInventory.GetItems(s.Key) != s.Value + shown.GetValueOrDefault(s.Key))
            .Select(s => $"item {s.Key}: {s.Value} + {shown.GetValueOrDefault(s.Key)} shown, {ItemInventory.GetItems(s.Key)} held").ToList();
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }
}
