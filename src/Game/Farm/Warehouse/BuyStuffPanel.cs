using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>
/// Sells given numbers of hammers, nails and boards for diamonds. The materials fly in at once; one flight later
/// the game manager refreshes the warehouse panels and closes this panel, only while it is still on top.
/// </summary>
public class BuyStuffPanel : BasePanel
{
    /// <summary>The rows of hammers, nails and boards (children 0, 1, 2; child 1 of a row is its text).</summary>
    public Transform? content;

    /// <summary>The price in diamonds.</summary>
    public UiText? txtPrice;

    /// <summary>The numbers to buy.</summary>
    public int hammerCount, nailCount, boardCount;

    /// <summary>The diamonds for everything.</summary>
    public int stuffPrice;

    /// <summary>Set by the first purchase, so that a second tap while the materials fly buys nothing.</summary>
    public bool isBought;

    /// <summary>Opens the purchase of the given numbers of hammers, nails and boards.</summary>
    public static void Open(int hammers, int nails, int boards) =>
        UIPanelManager.Instance.PushPanel(typeof(BuyStuffPanel), [hammers, nails, boards]);

    /// <summary>
    /// Opens with [0] hammers, [1] nails and [2] boards to buy (see <see cref="Open"/>); a count of 0 or less is 0
    /// and its row is hidden, and a missing or wrong count is logged and reads as 0.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        isBought = false;
        var args = new PanelArguments(this, list);
        hammerCount = Math.Max(args.Get(0, 0), 0);
        nailCount = Math.Max(args.Get(1, 0), 0);
        boardCount = Math.Max(args.Get(2, 0), 0);
        int[] counts = [hammerCount, nailCount, boardCount];
        for (var i = 0; content != null && i < Math.Min(content.ChildCount, counts.Length); i++)
        {
            var row = content.GetChild(i);
            row.GameObject.SetActive(counts[i] > 0);
            if (row.ChildCount > 1 && row.GetChild(1).GameObject.GetComponent<UiText>() is { } text)
            {
                text.Value = "+" + counts[i].ToString(CultureInfo.InvariantCulture);
            }
        }

        stuffPrice = (int)Math.Min((long)WarehouseMaterials.Price * (hammerCount + (long)nailCount + boardCount), int.MaxValue);
        txtPrice?.Value = stuffPrice.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The buy tap: checks the diamonds (too few: the toast, nothing spent), takes them and flies the materials in.</summary>
    public void OnBuyClick()
    {
        if (isBought)
        {
            return;
        }

        if (stuffPrice <= 0 || PlayerData.Diamond < stuffPrice)
        {
            MessageTips.Toast(GameManagerLinks.Translate(UpgradeWarehousePanel.DiamondShortage), Transform.Position);
            return;
        }

        isBought = true;
        var from = Transform.Position;
        int[] counts = [hammerCount, nailCount, boardCount];
        PlayerData.InOneWrite(() =>
        {
            PlayerData.Diamond -= stuffPrice;
            for (var i = 0; i < counts.Length; i++)
            {
                if (counts[i] > 0)
                {
                    ItemInventory.AddItems(WarehouseMaterials.Items[i], counts[i], Math.Min(counts[i], 5), new(from.X, from.Y), effluence: true);
                }
            }
        });
        GameManagerTasks.Schedule(ItemFly.AnimationTime + 0.1f, () =>
        {
            WareHousePanel.Instance?.UpdateCount();
            UpgradeWarehousePanel.Instance?.UpdateContent();
            GameManagerTasks.CloseIfOnTop(this);
        });
        EventReporter.ReportUseDiamond(DiamondUsePositions.WarehouseMaterials, stuffPrice);
    }

    /// <summary>Finds the template's parts and wires the buttons.</summary>
    protected internal override void Awake()
    {
        content ??= GameObject.FindChild("Frame/Rows")?.Transform;
        txtPrice ??= GameObject.FindChild("Frame/Buy/Price")?.GetComponent<UiText>();
        GameObject.FindChild("Frame/Buy")?.GetComponent<Button>()?.OnClick.AddListener(OnBuyClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

}
