/*
 * Shows the caller's crop countdown text in one label and hides it again, doing neither while the
 * label is null.
 */
using FarmShop.Game.Farm.Crops;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel : ICropCountdown
{
    /// <inheritdoc/>
    public void ShowCropCountdown(string text)
    {
        FindParts();
        if (countDown is { } label)
        {
            // Set before activation, so a hidden label does not reappear with its previous text.
            label.Value = text;
            label.GameObject.SetActive(true);
        }
    }

    /// <inheritdoc/>
    public void HideCropCountdown()
    {
        FindParts();
        countDown?.GameObject.SetActive(false);
    }
}
