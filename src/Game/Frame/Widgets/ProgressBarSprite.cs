using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>A progress bar of sprites in the scene: the bar grows to the right from a fixed left edge.</summary>
public sealed class ProgressBarSprite : Component
{
    /// <summary>The bar's object, scaled along its x axis.</summary>
    public Transform? barTransform;

    /// <summary>The bar's renderer, whose left edge stays put.</summary>
    public Renderer? barRenderer;

    /// <summary>The share done, 0 to 1; the owner sets it.</summary>
    public float progress;

    /// <summary>A text beside the bar, for the owner.</summary>
    public GameObject? textInfo;

    /// <summary>Scales the bar to the progress and moves it back so its left edge stays where it was.</summary>
    protected internal override void Update()
    {
        if (barTransform == null || barRenderer == null)
        {
            return;
        }

        var oldLeft = barRenderer.Bounds.X;
        barTransform.LocalScale = new Vector3(progress, barTransform.LocalScale.Y, 0);
        var newLeft = barRenderer.Bounds.X;
        barTransform.Position += new Vector3(oldLeft - newLeft, 0, 0);
    }
}
