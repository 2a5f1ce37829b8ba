using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Game.Frame.Links;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>A time left written as a clock, 01:05:07, or in words, "2 h 5 min".</summary>
public sealed class TimeClock : Component
{
    /// <summary>The text the time is written in.</summary>
    public UiText? time;

    /// <summary>
    /// The clock text: hours (only above 0), minutes and seconds with two digits each. A part is written from its
    /// absolute value, less 60 when above 60, so 60 stays 60 and 75 becomes 15.
    /// </summary>
    public static string ClockText(int h, int m, int s) => (h > 0 ? Part(h) + ":" : "") + Part(m) + ":" + Part(s);

    /// <summary>The words text: the hours with the term "hour" (only above 0), then the minutes with the term "min".</summary>
    public static string WordsText(int h, int m) =>
        (h > 0 ? h.ToString(CultureInfo.InvariantCulture) + GameManagerLinks.Translate("hour") : "")
        + m.ToString(CultureInfo.InvariantCulture) + GameManagerLinks.Translate("min");

    /// <summary>Shows hours, minutes and seconds as a clock.</summary>
    public void SetTime(int h, int m, int s) => Show(ClockText(h, m, s));

    /// <summary>Shows hours and minutes in words.</summary>
    public void SetTime(int h, int m) => Show(WordsText(h, m));

    /// <summary>Finds its text.</summary>
    protected internal override void Awake() => time ??= GetComponent<UiText>() ?? GameObject.FindChild("Text")?.GetComponent<UiText>();

    private static string Part(int value)
    {
        var n = Math.Abs((long)value);
        if (n > 60)
        {
            n %= 60;
        }

        return (n < 10 ? "0" : "") + n.ToString(CultureInfo.InvariantCulture);
    }

    private void Show(string text)
    {
        if (time != null)
        {
            time.Value = text;
        }
    }
}
