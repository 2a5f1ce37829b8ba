using System.Globalization;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Farm.Crops;

/// <summary>How the crop panels write a time left: minutes and seconds in the current language, without blanks.</summary>
public static class CropTimeText
{
    /// <summary>130 s reads "2" + "min" + "10" + "sec"; 45 s reads "45" + "sec" (the terms translated).</summary>
    public static string Format(int seconds)
    {
        var sec = GameManagerLinks.Translate("sec");
        if (seconds < 60)
        {
            return seconds.ToString(CultureInfo.InvariantCulture) + sec;
        }

        return string.Concat((seconds / 60).ToString(CultureInfo.InvariantCulture), GameManagerLinks.Translate("min"),
            (seconds % 60).ToString(CultureInfo.InvariantCulture), sec);
    }
}
