using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.MainScreen;

/// <summary>
/// A signpost of the world between the farm and indoors: a tap takes the player to the farm's left part or to the
/// restaurant, as the sign says. Signs never move the player while the first entry's tutorial runs, which leads
/// the way itself.
/// </summary>
public sealed class FarmRestarant : Component, IPointerClickHandler
{
    /// <summary>Whether this sign leads to the farm; otherwise it leads to the restaurant.</summary>
    public bool leadsToFarm;

    /// <summary>To the farm's left part, once the first entry is over.</summary>
    public void OnFarmClick()
    {
        if (Main() is { } main)
        {
            main.GoFarmScene(false);
        }
    }

    /// <summary>To the restaurant, once the first entry is over.</summary>
    public void OnRestarantClick()
    {
        if (Main() is { } main)
        {
            main.GoIndoorScene(false);
        }
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data)
    {
        if (leadsToFarm)
        {
            OnFarmClick();
        }
        else
        {
            OnRestarantClick();
        }
    }

    private static MainPanel? Main()
    {
        if (!PlayerData.IsOpen || PlayerData.GuideData.FirstEnterGame)
        {
            return null;
        }

        var main = MainPanel.Instance;
        if (main == null)
        {
            Log.Warning("FarmRestarant: the scene has no main panel; the sign leads nowhere.");
        }

        return main;
    }
}
