namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// What the trip's model asks of the map panel while it is open: the power bar, the move buttons, the target rows
/// and the cleared-map check. The model finds it among the scene's active components; with none open it is skipped.
/// </summary>
public interface IAdventureMapView
{
    /// <summary>Moves the power bar to the power left; with <paramref name="isShowAD"/> the power ad is offered too.</summary>
    void RefreshPower(bool isShowAD);

    /// <summary>Shows "-" and the power a payment charged (or would have charged).</summary>
    void ToastPowerUse(float power);

    /// <summary>Shows the move buttons that lead to a cell, and the leave button.</summary>
    void UpdateBtnStatus();

    /// <summary>Shows the collected count of a target item.</summary>
    void UpdateTargetProgress(int itemIndex, int count);

    /// <summary>Refreshes the items-left text and celebrates once the whole map is collected.</summary>
    void IsMapClear();
}
