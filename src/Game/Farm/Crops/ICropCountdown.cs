
namespace FarmShop.Game.Farm.Crops;

/// <summary>The main screen's countdown of the speed-up of all crops, as the crop manager drives it.</summary>
public interface ICropCountdown
{
    /// <summary>Shows the countdown with its text, such as "120s".</summary>
    void ShowCropCountdown(string text);

    /// <summary>Hides the countdown.</summary>
    void HideCropCountdown();
}
