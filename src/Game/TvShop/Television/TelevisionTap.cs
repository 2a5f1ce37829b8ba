using FarmShop.Engine.Core;
using FarmShop.Engine.Events;

namespace FarmShop.Game.TvShop.Television;

/// <summary>Hands a tap on the television to it.</summary>
public sealed class TelevisionTap : Component, IPointerClickHandler
{
    /// <summary>The television was tapped.</summary>
    public void OnPointerClick(PointerEventData data) => GetComponent<Television>()?.OnClick();
}
