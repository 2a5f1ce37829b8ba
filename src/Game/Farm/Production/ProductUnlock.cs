using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Core;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Farm.Production;

/// <summary>The lock in front of the workshop: with enough stars a tap passes the workshop guide's step that opens it, otherwise it says the stars are short.</summary>
public class ProductUnlock : Component, IPointerClickHandler
{
    /// <summary>A tap on the lock.</summary>
    public void OnClick()
    {
        if (PlayerData.Star >= GameData.Global.Workhouse.UnlockStar)
        {
            if (!PlayerData.GuideData.FinishProductGuide)
            {
                SceneServices.Find<ITriggerGuide>()?.FinishStepGuide();
            }

            return;
        }

        ProductToasts.ShowStars(GameData.Global.Workhouse.UnlockStar, EquipmentManager.ScreenMiddle);
    }

    /// <summary>The tap on the lock's collider.</summary>
    public void OnPointerClick(PointerEventData data) => OnClick();
}
