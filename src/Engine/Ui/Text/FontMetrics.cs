namespace FarmShop.Engine.Ui.Text;

/// <summary>The vertical measures of a font at one pixel size.</summary>
/// <param name="Ascent">From the baseline up to the top of the tallest letters.</param>
/// <param name="Descent">From the baseline down to the bottom of descenders (positive).</param>
/// <param name="LineGap">Extra space between lines.</param>
public readonly record struct FontMetrics(float Ascent, float Descent, float LineGap)
{
    /// <summary>Baseline to baseline.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    /// <summary>The same measures scaled.</summary>
    public FontMetrics Scaled(float k) => new(Ascent * k, Descent * k, LineGap * k);
}
