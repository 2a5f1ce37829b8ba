using FarmShop.Engine.Core;
using FarmShop.Engine.Events;

namespace FarmShop.Game.Farm.Crops;

/// <summary>Passes a tap on a plot's marker or basket to the plot. One tap runs its action once, however often the plot refreshed.</summary>
public sealed class CropTap : Component, IPointerClickHandler
{
    [NotCloned]
    private Action? onTap;

    /// <summary>Gives <paramref name="target"/> the tap action, replacing any earlier one.</summary>
    public static void On(GameObject target, Action tap)
    {
        var handler = target.GetComponent<CropTap>() ?? target.AddComponent<CropTap>();
        handler.onTap = tap;
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => onTap?.Invoke();
}
