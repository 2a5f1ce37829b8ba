using FarmShop.Engine.Core;
using FarmShop.Engine.Events;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>Hands a tap on the jar's bubble to the jar.</summary>
public sealed class TipJarBubbleTap : Component, IPointerClickHandler
{
    /// <summary>The bubble was tapped.</summary>
    public void OnPointerClick(PointerEventData data) => GetComponentInParent<OfflineEquipment>()?.OnTipsClick();
}
