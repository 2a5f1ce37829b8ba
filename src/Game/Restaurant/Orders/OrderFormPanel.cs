using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using EngineResources = FarmShop.Engine.Resources.Resources;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>
/// The order forms of the workshop: one row per order slot, two at the board's first level and one more per level.
/// The panel is made ahead and only hidden when closed, so its rows tick while it is closed. It is the order forms
/// the equipment manager rebuilds after the board's upgrade.
/// </summary>
#pragma warning disable IDE1006 // the panel's operations keep the names the rest of the game uses
public class OrderFormPanel : BasePanel, IOrderFormRefresh
{
    /// <summary>The rows' container.</summary>
    public GameObject? content;

    /// <summary>The row with the board's upgrade button, kept last.</summary>
    public GameObject? upgrade;

    /// <summary>The board's level when the rows were built.</summary>
    public int formLevel = -1;

    /// <summary>The rows: slot i + 1 at position i.</summary>
    public List<OrderUI> orderRows = [];

    /// <summary>Seconds after opening before the workshop's guide masks the first order.</summary>
    public const float GuideMaskDelay = 0.5f;

    /// <summary>The scene's order forms, found on first use.</summary>
    public static OrderFormPanel? Instance => SceneLookup<OrderFormPanel>.Instance;

    /// <summary>The panel was made ahead: it builds its rows and loads the slots, hidden.</summary>
    public override void OnInit()
    {
        base.OnInit();
        initOrder();
        updateOrder();
    }

    /// <summary>The panel opens: every slot is loaded again.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        updateOrder();
        if (!PlayerData.GuideData.FinishProductGuide)
        {
            // the workshop's guide points at the first order's button once the rows have settled
            Schedule(GuideMaskDelay, () =>
            {
                if (orderRows.Count > 0 && orderRows[0].btn is { } button)
                {
                    SceneServices.Find<ITriggerGuide>()?.ShowMask(button, LocationType.Bottom);
                }
            });
        }
    }

    /// <summary>Rebuilds the rows for the board's saved level: level + 2 rows, the upgrade row hidden beyond 5 rows; none while the board is not owned.</summary>
    public void initOrder()
    {
        FindPieces();
        formLevel = PlayerData.GetEquipmentLevel(OrderForm.ORDER_FORM_INDEX);
        orderRows = [];
        if (formLevel == -1 || content == null)
        {
            return;
        }

        for (var i = content.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = content.Transform.GetChild(i).GameObject;
            if (!ReferenceEquals(child, upgrade))
            {
                GameObject.DestroyImmediate(child);
            }
        }

        for (var i = 0; i < Math.Min(formLevel + 2, OrderTrucks.MaxSlots); i++)
        {
            if (EngineResources.Instantiate(OrderTemplates.RowPath, content.Transform)?.GetComponent<OrderUI>() is { } row)
            {
                orderRows.Add(row);
            }
            else
            {
                Log.Error("OrderFormPanel: the order row's template is missing; the slot is left out.");
            }
        }

        upgrade?.SetActive(orderRows.Count <= 5);
        upgrade?.Transform.SetAsLastSibling();
    }

    /// <summary>Loads every slot into its row.</summary>
    public void updateOrder()
    {
        for (var i = 0; i < orderRows.Count; i++)
        {
            orderRows[i].Init(i + 1);
        }
    }

    /// <summary>Whether any slot's saved order waits to be claimed.</summary>
    public bool isCompletedOrder()
    {
        var slots = Math.Max(formLevel + 2, 0);
        for (var slot = 1; slot <= slots; slot++)
        {
            if (PlayerData.GetOrderForm(slot).Status == OrderState.FINISH)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The upgrade button: the board's description panel.</summary>
    public void UpgradeClick() => UIPanelManager.Instance.PushPanel(typeof(EquipmentDescriptionPanel), [OrderForm.ORDER_FORM_INDEX]);

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake() => FindPieces();

    private void FindPieces()
    {
        if (content != null)
        {
            return;
        }

        content = GameObject.FindChild(OrderTemplates.Rows);
        upgrade = content?.FindChild(OrderTemplates.Upgrade)
            ?? (content == null ? null : EngineResources.Instantiate(OrderTemplates.UpgradePath, content.Transform));
        upgrade?.FindChild("Button")?.GetComponent<Button>()?.OnClick.AddListener(UpgradeClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
#pragma warning restore IDE1006
