using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>
/// The checkout counter where customers queue and pay: it gives the bill line its standing places, says how many
/// customers are billed at once and, by the counter's level, how many free automatic checkouts a day the player
/// gets. It stands by the counter equipment the store registered, and hears of the counter's upgrades.
/// </summary>
public sealed class CheckoutCounter : Component, IEquipmentListener
{
    /// <summary>Where the counter stands when the store has none registered.</summary>
    public static readonly Vector3 FallbackPosition = new(-1.6f, -2.6f, 0);

    /// <summary>The first standing place relative to the counter.</summary>
    public Vector3 positionOffset = new(-2.2f, -1.3f, 0);

    /// <summary>Free automatic checkouts per day at the counter's level; 0 while it is not owned.</summary>
    public int autoBillFreeNum;

    /// <summary>The scene's counter, found on first use.</summary>
    public static CheckoutCounter? Instance => SceneLookup<CheckoutCounter>.Instance;

    /// <summary>The counter equipment the store registered, if any.</summary>
    public static BaseEquipment? Equipment => StoreManager.Instance?.counter;

    /// <summary>Customers billed at once: only the front place pays.</summary>
    public static int BillCusNumOnceTime() => 1;

    /// <summary>
    /// The world position of standing place <paramref name="i"/>: 0 beside the till, 1 the paying place in front
    /// of the counter, and from 2 a column up the free floor right of the counter, 3.35 to the right of the first
    /// place and rising 0.3 a place, so that all fifteen stay below the back shelves' row.
    /// </summary>
    public Vector3 GetCustomerPosition(int i)
    {
        var counter = Equipment is { IsDestroyed: false } e ? e.Transform.Position : FallbackPosition;
        var offset = i switch
        {
            <= 0 => new Vector3(0.4f, 0, 0),
            1 => new Vector3(1, 0, 0),
            _ => new Vector3(3.35f, 0.1f + (0.3f * i), 0),
        };
        return counter + positionOffset + offset;
    }

    /// <summary>Sets the free checkouts from the counter's level (none while it is not owned) and returns them.</summary>
    public int AutoBillFreeNum(int newLevel)
    {
        var list = Equipment?.eData.SpecialParamList ?? GameData.EquipDic.GetValueOrDefault(StoreManager.CheckoutCounterIndex)?.SpecialParamList ?? [];
        var sum = 0;
        for (var i = 0; i <= newLevel && i < list.Count; i++)
        {
            sum += list[i];
        }

        autoBillFreeNum = newLevel < 0 ? 0 : sum;
        return autoBillFreeNum;
    }

    /// <summary>Reads the free checkouts again from the counter's level now.</summary>
    public int RefreshFreeNum() => AutoBillFreeNum(Equipment?.level ?? -1);

    /// <inheritdoc />
    public void OnBuyDecorateEquipment(int index, int level)
    {
        if (index == StoreManager.CheckoutCounterIndex)
        {
            AutoBillFreeNum(level);
        }
    }

    /// <inheritdoc />
    public void OnUpgradeEquipment(int index, EquipmentType type)
    {
        if (index == StoreManager.CheckoutCounterIndex)
        {
            RefreshFreeNum();
        }
    }

    /// <summary>The name of a guide's pointing hand under the shopkeeper.</summary>
    public const string GuideHandName = "guideHand";

    /// <summary>
    /// A tap on the counter or on the shopkeeper: a guide's hand on her goes and the automatic checkout's panel
    /// opens. Ignored during the first entry, whose steps take the taps.
    /// </summary>
    public static void OnClick()
    {
        if (PlayerData.GuideData.FirstEnterGame)
        {
            return;
        }

        if (Vessa.Instance?.GameObject.FindChild(GuideHandName) is { } hand)
        {
            GameObject.Destroy(hand);
        }

        UIPanelManager.Instance.PushPanel<AutoBillPanel>();
    }

    /// <inheritdoc />
    protected internal override void Start() => RefreshFreeNum();
}
