using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>
/// Keeps the game within 1 wide to 2 high: on a taller screen the camera draws only the centred band the design
/// fills and full-screen panels are shrunk to it, so that nothing of the game sits in the extra height.
/// </summary>
public sealed class UIFit : Component
{
    /// <summary>The design's width share.</summary>
    public const float designWidth = 1;

    /// <summary>The design's height share.</summary>
    public const float designHeight = 2;

    /// <summary>The design's height against its width.</summary>
    public const float designRatio = designHeight / designWidth;

    /// <summary>The scene camera of the fitted band (the camera beside the component when none is set). The desktop
    /// window already letterboxes the picture to the design's 9:16, which is never taller than 1:2, so the camera keeps
    /// the whole window there.</summary>
    public Camera2D? camera;

    /// <summary>
    /// The share of a screen's height the design band fills, 2 × width / height: below 1 on screens taller than
    /// 1:2, 1 or more on others.
    /// </summary>
    public static float CameraRectHeightRate(float screenWidth, float screenHeight) =>
        screenHeight <= 0 ? 1 : designHeight / (designWidth / screenWidth * screenHeight);

#pragma warning disable IDE1006 // the name the screen transitions read it by
    /// <summary>The band of the current screen; the screen transitions cover the camera's band, which this sets.</summary>
    public static float cameraRectHeightRate => CameraRectHeightRate(Camera2D.ScreenSize.X, Camera2D.ScreenSize.Y);
#pragma warning restore IDE1006

    /// <summary>The pixels a target loses at the top and at the bottom on a screen; 0 where the design fills the height.</summary>
    public static float Margin(float screenWidth, float screenHeight)
    {
        var rate = CameraRectHeightRate(screenWidth, screenHeight);
        return rate < 1 ? (1 - rate) * screenHeight * 0.5f : 0;
    }

    /// <summary>
    /// The camera's band of a screen, in fractions of it: the centred band the design fills on a screen at least as
    /// tall as 1:2, and null on a wider screen, where the camera keeps what it has.
    /// </summary>
    public static RectF? CameraBand(float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0 || designRatio > screenHeight / screenWidth)
        {
            return null;
        }

        var rate = CameraRectHeightRate(screenWidth, screenHeight);
        return new RectF(0, (1 - rate) / 2, 1, rate);
    }

    /// <summary>Fits the camera to the current screen, once, when the component starts.</summary>
    public void FitCamera()
    {
        camera ??= GetComponent<Camera2D>();
        if (camera != null && CameraBand(Camera2D.ScreenSize.X, Camera2D.ScreenSize.Y) is { } band)
        {
            camera.Viewport = band;
        }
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

    /// <summary>The camera is fitted when the scene starts the component, with the camera the scene gave it.</summary>
    protected internal override void Start() => FitCamera();
}
