using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>
/// The one-time compensation for players whose save carries the older permanent automatic checkout: closing the
/// panel flies 1800 diamonds, credited through the item inventory and reported as a diamond gain, and stores that it
/// was given.
/// </summary>
public class MakeUpPanel : BasePanel
{
    /// <summary>The diamonds of the compensation and the icons they fly as.</summary>
    public const int Diamonds = 1800, Icons = 20;

    /// <summary>Whether the main panel should open the compensation: the older flag set and nothing given yet.</summary>
    public static bool IsDue => PlayerData.GuideData.AutoBillForever && !PlayerData.GuideData.AutobillMakeUp;

    /// <summary>Gives the compensation once, then closes.</summary>
    public override void OnCloseClick()
    {
        if (!PlayerData.GuideData.AutobillMakeUp)
        {
            var at = Camera2DPoint();
            PlayerData.InOneWrite(() =>
            {
                PlayerData.GuideData.AutobillMakeUp = true;
                ItemInventory.AddItems(ItemData.DiamondIndex, Diamonds, Icons, at, false);
            });

            // reported as every other diamond gain, so the gains reported account for the balance
            EventReporter.ReportGetDiamond(DiamondGainPositions.AutoBillMakeUp, Diamonds);
        }

        base.OnCloseClick();
    }

    /// <summary>Wires the close button.</summary>
    protected internal override void Awake() =>
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);

    private System.Numerics.Vector2 Camera2DPoint() => new(Transform.Position.X, Transform.Position.Y);
}
