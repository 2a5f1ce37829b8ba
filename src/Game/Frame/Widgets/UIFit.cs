using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>
/// Keeps the game within 1 wide to 2 high: on a taller screen full-screen panels are shrunk to the centred band
/// the design fills, so that nothing of the game sits in the extra height.
/// </summary>
public sealed class UIFit : Component
{
    /// <summary>The design's width share.</summary>
    public const float designWidth = 1;

    /// <summary>The design's height share.</summary>
    public const float designHeight = 2;

    /// <summary>The design's height against its width.</summary>
    public const float designRatio = designHeight / designWidth;

    /// <summary>The scene camera of the fitted band. The desktop window already letterboxes the picture to the design's
    /// 9:16, which is never taller than 1:2, so the camera keeps the whole window there.</summary>
    public Camera2D? camera;

    /// <summary>
    /// The share of a screen's height the design band fills, 2 × width / height: below 1 on screens taller than
    /// 1:2, 1 or more on others.
    /// </summary>
    public static float CameraRectHeightRate(float screenWidth, float screenHeight) =>
        screenHeight <= 0 ? 1 : designHeight / (designWidth / screenWidth * screenHeight);

#pragma warning disable IDE1006 // the name the screen transitions read it by
    /// <summary>The band of the current screen; the screen transitions scale their overlay by it.</summary>
    public static float cameraRectHeightRate => CameraRectHeightRate(Camera2D.ScreenSize.X, Camera2D.ScreenSize.Y);
#pragma warning restore IDE1006

    /// <summary>The pixels a target loses at the top and at the bottom on a screen; 0 where the design fills the height.</summary>
    public static float Margin(float screenWidth, float screenHeight)
    {
        var rate = CameraRectHeightRate(screenWidth, screenHeight);
        return rate < 1 ? (1 - rate) * screenHeight * 0.5f : 0;
    }

    /// <summary>Shrinks the target's rectangle to the design band; its anchors stay.</summary>
    public static void UITargetFit(GameObject? target)
    {
        var margin = Margin(Camera2D.ScreenSize.X, Camera2D.ScreenSize.Y);
        if (margin <= 0 || target?.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        rect.OffsetMin = new System.Numerics.Vector2(0, margin);
        rect.OffsetMax = new System.Numerics.Vector2(0, -margin);
    }
}
