using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>
/// An interface progress bar: the background image "BarBackground" and the bar "BarBackground/Bar" that fills
/// from the left. The progress is kept between 0 and <see cref="progressDes"/>, the full value.
/// </summary>
public sealed class ProgressBar : Component
{
    /// <summary>The bar's colour, applied when the scene starts.</summary>
    public Color BarColor = Color.White;

    /// <summary>The background's colour, applied when the scene starts.</summary>
    public Color BarBackGroundColor = Color.White;

    /// <summary>The background's picture, applied when the scene starts; none keeps the template's.</summary>
    public Sprite? BarBackGroundSprite;

    /// <summary>The full value.</summary>
    public float progressDes = 100;

    private Image? bar;
    private Image? background;
    private float progress;

    /// <summary>The progress: setting it clamps it to 0 … <see cref="progressDes"/> and fills the bar by its share.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            progress = Math.Clamp(value, 0, Math.Max(progressDes, 0));
            FindImages();
            if (bar != null)
            {
                bar.FillAmount = progressDes > 0 ? progress / progressDes : 0;
            }
        }
    }

    /// <summary>Finds the two images.</summary>
    protected internal override void Awake() => FindImages();

    /// <summary>Applies the colours and the picture and shows the stored progress.</summary>
    protected internal override void Start()
    {
        FindImages();
        if (bar != null)
        {
            bar.Color = BarColor;
        }

        if (background != null)
        {
            background.Color = BarBackGroundColor;
            if (BarBackGroundSprite != null)
            {
                background.Sprite = BarBackGroundSprite;
            }
        }

        Progress = progress;
    }

    // a bar built in code gets its images after the component, so they are looked up until found
    private void FindImages()
    {
        if (bar != null)
        {
            return;
        }

        background = GameObject.FindChild("BarBackground")?.GetComponent<Image>();
        bar = GameObject.FindChild("BarBackground/Bar")?.GetComponent<Image>();
        if (bar != null)
        {
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Horizontal;
        }
    }
}
