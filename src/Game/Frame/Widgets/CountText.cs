using System.Globalization;
using FarmShop.Engine.Core;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>A count against its whole, "current/total", written into the text on the same object or its child "Text".</summary>
public sealed class CountText : Component
{
    /// <summary>The text that shows the count.</summary>
    public UiText? text;

    /// <summary>The text for a count against its whole.</summary>
    public static string Format(long current, long total) => string.Create(CultureInfo.InvariantCulture, $"{current}/{total}");

    /// <summary>Shows <paramref name="current"/> against <paramref name="total"/>.</summary>
    public void SetValue(long current, long total)
    {
        text ??= GetComponent<UiText>() ?? GameObject.FindChild("Text")?.GetComponent<UiText>();
        if (text != null)
        {
            text.Value = Format(current, total);
        }
    }

    /// <summary>Shows a count without a whole.</summary>
    public void SetValue(long value)
    {
        text ??= GetComponent<UiText>() ?? GameObject.FindChild("Text")?.GetComponent<UiText>();
        if (text != null)
        {
            text.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Finds its text.</summary>
    protected internal override void Awake() => text ??= GetComponent<UiText>() ?? GameObject.FindChild("Text")?.GetComponent<UiText>();
}
