using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>The order board on the workshop's wall: a tap opens the order forms once the player has the workshop's stars, and before that says how many it needs.</summary>
#pragma warning disable IDE1006 // the board's operations keep the names the main panel uses
public class OrderForm : BaseEquipment, IPointerClickHandler
{
    /// <summary>The board's equipment index.</summary>
    public const int ORDER_FORM_INDEX = 22;

    /// <summary>The board's red dot, shown while an order waits to be claimed.</summary>
    public GameObject? redPoint;

    /// <summary>The scene's order board, found on first use.</summary>
    public static OrderForm? Instance => SceneLookup<OrderForm>.Instance;

    /// <summary>The player tapped the board: the tutorial's hand goes; with the stars the order forms open and the red dot hides.</summary>
    public void Click()
    {
        if (GameObject.FindChild("guideHand") is { } hand)
        {
            GameObject.Destroy(hand);
        }

        if (PlayerData.Star < GameData.Global.Workhouse.UnlockStar)
        {
            // the board answers with the stars it waits for
            MessageTips.Toast(StarShortage.Text(GameData.Global.Workhouse.UnlockStar), EquipmentManager.ScreenMiddle);
            return;
        }

        UIPanelManager.Instance.PushPanel<OrderFormPanel>();
        showRedPoint(false);
    }

    /// <summary>Shows or hides the board's red dot.</summary>
    public void showRedPoint(bool isShow) => redPoint?.SetActive(isShow);

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => Click();
}
#pragma warning restore IDE1006
