using FarmShop.Engine.Core;
using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Links;

/// <summary>
/// The workshop's guide as the places it leads through reach it: the main panel, the workshop's sign, the making and
/// order panels, the delivery truck and the orders. Callers check <c>GuideData.FinishProductGuide</c> themselves.
/// </summary>
public interface ITriggerGuide
{
    /// <summary>The workshop page was opened: the guide shows its current step when the stars allow it and it is not finished.</summary>
    void StartProductGuide();

    /// <summary>Finishes the guide's current step and shows the next.</summary>
    void FinishStepGuide();

    /// <summary>Shows a dialogue whose end finishes the guide's current step.</summary>
    void ShowDialog(int dialogIndex);

    /// <summary>Masks everything but <paramref name="clickBtn"/>, with a hand beside it; a tap on it presses it and finishes the step.</summary>
    void ShowMask(GameObject clickBtn, LocationType locationType);
}
