using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Boot.Census;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Boot.Autoplay;

public sealed partial class Autoplayer
{
    // the share of a kind of goods sold when the warehouse is full
    private const float SoldShare = 0.6f;

    private const string WarehouseGrid = "Frame/List/Viewport/Content/Grid";

    /// <summary>True when the warehouse's label on the main panel reads full ("90/90"): no harvest gets in.</summary>
    public static bool WarehouseFull(MainPanel main) =>
        main.GameObject.FindChild(MainPanel.WareHousePath + "/Count")?.GetComponentInChildren<UiText>()?.Value is { } label
        && label.Trim('(', ')').Split('/') is [var held, var room]
        && int.TryParse(held, NumberStyles.Integer, CultureInfo.InvariantCulture, out var h)
        && int.TryParse(room, NumberStyles.Integer, CultureInfo.InvariantCulture, out var r) && r > 0 && h >= r;

    // opens the warehouse, picks the goods it holds most of, sells a good share of them and closes both panels
    private void SellSurplus(MainPanel main)
    {
        Count("sell surplus");
        hands.Tap(main.GameObject.FindChild(MainPanel.WareHousePath)!, Think);
        if (Top is not WareHousePanel warehouse || warehouse.GameObject.FindChild(WarehouseGrid) is not { } grid)
        {
            return;
        }

        var cell = Enumerable.Range(0, grid.Transform.ChildCount).Select(i => grid.Transform.GetChild(i).GameObject)
            .Where(c => c.ActiveInHierarchy && CensusControls.IsTappable(c)).MaxBy(Held);
        if (cell != null)
        {
            hands.Tap(cell, Think);
        }

        if (Top is ItemSalePanel sale && sale.GameObject.FindChild("Frame/Slider") is { } slider
            && slider.GetComponent<RectTransform>() is { } rect && sale.GameObject.FindChild("Frame/Sale") is { } sell)
        {
            // a tap along the slider sets how many go
            var box = rect.Rect;
            hands.Tap(rect.LocalToScreen(new Vector2(box.X + (box.Width * SoldShare), box.Center.Y)));
            if (sell.GetComponent<Button>() is { } button && button.IsInteractable())
            {
                hands.Tap(sell, Think);
            }
        }
    }

    // the number a warehouse cell shows under its picture
    private static int Held(GameObject cell) =>
        cell.GetComponentsInChildren<UiText>().Select(t => int.TryParse(t.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0)
            .DefaultIfEmpty(0).Max();
}
