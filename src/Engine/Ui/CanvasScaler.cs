using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui;

/// <summary>
/// Scales a screen canvas so that panels laid out for the reference resolution fit other
/// screens: the scale follows the width, the height or a blend of both.
/// </summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The screen size the panels are laid out for.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(720, 1280);

    /// <summary>0 follows the screen's width, 1 its height, values between blend the two.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>The scale for a screen of <paramref name="screen"/> logical units.</summary>
    public float ScaleFor(Vector2 screen)
    {
        if (ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0 || screen.X <= 0 || screen.Y <= 0)
        {
            return 1f;
        }

        // a blend in log space keeps a 2x wider and 2x taller screen symmetric
        var logWidth = MathF.Log2(screen.X / ReferenceResolution.X);
        var logHeight = MathF.Log2(screen.Y / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }
}
