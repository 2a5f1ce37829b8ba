using System.Globalization;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Production;

/// <summary>The time texts of the workshop's panels: the slots' and rows' clocks and the upgrade panel's making times.</summary>
public static class ProductTimeText
{
    /// <summary>
    /// A making time of whole seconds: "MM:SS" below an hour, "HH:MM:SS" from an hour on, so a time of 61 minutes
    /// reads "01:01:00" and not the "01:00" it would wrap to. A negative time reads "00:00".
    /// </summary>
    public static string Seconds(double seconds)
    {
        var t = seconds > 0 ? (long)seconds : 0;
        var h = t / 3600;
        var m = t / 60 % 60;
        var s = t % 60;
        return h > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{h:00}:{m:00}:{s:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{m:00}:{s:00}");
    }

    /// <summary>Shows a clock in a text, when there is one.</summary>
    public static void Show(UiText? text, double seconds) => text?.Value = Seconds(seconds);
}
