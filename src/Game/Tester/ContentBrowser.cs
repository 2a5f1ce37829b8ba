using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Widgets;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tester;

/// <summary>
/// The tester's list of every crop, dish, product, customer and piece of equipment of the game data, each with
/// its painted picture, its name in the current language and its level values (the saved level against the
/// number of levels).
/// </summary>
public static class ContentBrowser
{
    /// <summary>Every piece of content, kind by kind in table order.</summary>
    public static IEnumerable<ContentEntry> Entries()
    {
        foreach (var (i, crop) in GameData.CropDic)
        {
            yield return new("Crop", i, EngineResources.LoadSprite(SpritePaths.Crop(i)), Name("Crop" + i + "_Name", crop.Name),
                Levels(PlayerData.GetCropLevel(i), crop.PriceList.Count, "price " + crop.RefPrice));
        }

        foreach (var (i, dish) in GameData.DishDic)
        {
            yield return new("Dish", i, EngineResources.LoadSprite(SpritePaths.Dish(i)), Name("Dish" + i + "_Name", dish.Name),
                Levels(PlayerData.GetDishLevel(i), dish.Price.Count, "price " + dish.RefPrice));
        }

        foreach (var (i, product) in GameData.ProductDic)
        {
            yield return new("Product", i, EngineResources.LoadSprite(SpritePaths.Product(i)), Name("Product" + i + "_Name", product.Name),
                Levels(PlayerData.GetProductLevel(i), product.UnlockPrice.Count, "price " + product.RefPrice));
        }

        foreach (var (i, customer) in GameData.CustomerDic)
        {
            yield return new("Customer", i, EngineResources.LoadSprite(SpritePaths.Customer(i)), Name(customer.Name, customer.Name),
                string.Create(CultureInfo.InvariantCulture, $"stars {customer.RequireStar} · served {PlayerData.GetCustomerCount(i)}"));
        }

        foreach (var (i, equipment) in GameData.EquipDic)
        {
            var level = PlayerData.GetEquipmentLevel(i);
            yield return new("Equipment", i, ResourceLoader.GetEquipmentSprite(i, Math.Max(level, 0), isUI: true), Name(equipment.Name, ""),
                Levels(level, equipment.Price.Count, equipment.Type.ToString()));
        }
    }

    /// <summary>Fills <paramref name="content"/> with a row per entry, once; later calls refresh nothing.</summary>
    public static int Fill(Transform content)
    {
        ArgumentNullException.ThrowIfNull(content);
        if (content.ChildCount > 0)
        {
            return content.ChildCount;
        }

        foreach (var entry in Entries())
        {
            Row(entry).Build(content);
        }

        return content.ChildCount;
    }

    private static UiNode Row(ContentEntry entry) =>
        UiBuild.Image(entry.Kind + entry.Index).Sprite(FrameSprites.Load("SpriteNew/kuang" + (KindNumber(entry.Kind) % 5))).Sliced()
            .Size(560, 96).LayoutSize(560, 96)
            .Child(UiBuild.Image("Icon").Sprite(entry.Sprite ?? UiSprites.Panel).Size(80, 80).Anchor(UiAnchor.Left).Pos(14, 0).PreserveAspect())
            .Child(PanelFrame.Body("Name", entry.Name, 28, TextAnchor.MiddleLeft).NoWrap().Anchor(UiAnchor.Left).Pivot(0, 0.5f).Size(440, 40).Pos(108, 16))
            .Child(PanelFrame.Body("Levels", entry.Kind + " " + entry.Index + " · " + entry.Levels, 22, TextAnchor.MiddleLeft).NoWrap()
                .Anchor(UiAnchor.Left).Pivot(0, 0.5f).Size(440, 32).Pos(108, -20));

    private static int KindNumber(string kind) => kind switch
    {
        "Crop" => 1,
        "Dish" => 2,
        "Product" => 3,
        "Customer" => 4,
        _ => 0,
    };

    // the record's own name is a term too (the shelves share "Equip_Shelf_Name"), so it is translated when the index's term is missing
    private static string Name(string term, string fallback)
    {
        var text = GameManagerLinks.Translate(term);
        return text == term && fallback.Length > 0 ? GameManagerLinks.Translate(fallback) : text;
    }

    private static string Levels(int level, int count, string extra) =>
        string.Create(CultureInfo.InvariantCulture, $"level {level}/{Math.Max(count - 1, 0)} · {extra}");
}
