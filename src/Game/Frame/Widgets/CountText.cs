using System.Globalization;
using FarmShop.Engine.Core;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>A count against its whole, "current/total", written into the text on the same object or its child "Text".</summary>
public sealed class CountText : Component
{
    /// <summary>The text that shows the count.</summary>
    public UiText? text;

    /// <summary>Whether the count is written in brackets, "(3/10)"; the template says so.</summary>
    public bool hasBrackets = true;

    /// <summary>The text for a count against its whole, "3/10".</summary>
    public static string Format(long current, long total) => string.Create(CultureInfo.InvariantCulture, $"{current}/{total}");

    /// <summary>The text for a count against its whole, in brackets when asked: "(3/10)" or "3/10".</summary>
    public static string Format(long current, long total, bool brackets) =>
        brackets ? string.Create(CultureInfo.InvariantCulture, $"({current}/{total})") : Format(current, total);

    /// <summary>Shows <paramref name="current"/> against <paramref name="total"/>.</summary>
    public void SetValue(long current, long total)
    {
        text ??= GetComponent<UiText>() ?? GameObject.FindChild("Text")?.GetComponent<UiText>();
        if (text != null)
        {
            text.Value = Format(current, total, hasBrackets);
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

    /// <summary>The text's colour.</summary>
    public void SetColor(Engine.Graphics.Color color)
    {
        text ??= GetComponent<UiText>() ?? GameObject.FindChild("Text")?.GetComponent<UiText>();
        if (text != null)
        {
            text.Color = color;
        }
    }

    /// <summary>Finds its text.</summary>
    protected internal override void Awake() => text ??= GetComponent<UiText>() ?? GameObject.FindChild("Text")?.GetComponent<UiText>();
}
