using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>
/// Opens the boxes the shop sells or gives in the treasure-box panel, which draws and pays them. The shop has
/// already taken the box's price when it asks, so a box whose panel cannot be opened is still drawn and paid
/// here, with one log line, rather than lost. Contents the save refuses fail the shop's write, and their panel closes.
/// </summary>
public sealed class ShopBoxOpener : Component, IBoxOpener
{
    /// <summary>The name the loading adds the opener under.</summary>
    public const string ManagerName = "ShopBoxOpener";

    /// <inheritdoc/>
    public void OpenShopBox(int boxKind)
    {
        var kind = Enum.IsDefined((TreasureBoxType)boxKind) ? (TreasureBoxType)boxKind : TreasureBoxType.Wood;
        if (kind != (TreasureBoxType)boxKind)
        {
            Log.Warning($"ShopBoxOpener: unknown box kind {boxKind}; a wooden box is opened.");
        }

        var panels = UIPanelManager.Instance;
        var before = panels.GetTopPanel();
        try
        {
            AutoBoxPanel.Open(kind, BoxSource.Shop);
        }
        catch
        {
            // contents the save refused are not shown as the player's: the box panel goes with the failed write
            if (panels.GetTopPanel() is AutoBoxPanel shown && shown != before)
            {
                panels.PopPanel();
            }

            throw;
        }

        if (panels.GetTopPanel() is AutoBoxPanel top && top != before)
        {
            return;
        }

        Log.Warning($"ShopBoxOpener: the box panel did not open; the {kind} box is paid without its reveal.");
        AutoBoxPanel.Credit(TreasureBoxRewards.GetTreasureBoxReward(kind));
    }
}
