using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>The arrow at the farm's left edge, shown while more of the farm lies to the left.</summary>
    public const string FarmLeftPath = "FarmLeft";

    /// <summary>The arrow at the farm's right edge, shown while more of the farm lies to the right.</summary>
    public const string FarmRightPath = "FarmRight";

    /// <summary>
    /// Where the farm camera rests, left to right: the rare crops with the explorer cat's post, the farm's left
    /// part, its right part. Each shows its plots clear of the main screen's buttons.
    /// </summary>
    public static readonly float[] FarmStops = [FarmMinX, 0, FarmMaxX];

    /// <summary>Seconds of the camera's slide from one farm stop to the next.</summary>
    public const float FarmSlideTime = 0.6f;

    [NotCloned]
    private GameObject? farmLeftArrow, farmRightArrow;

    /// <summary>Slides the farm camera to the next stop to the left, or to the right; nothing off the farm or at its end.</summary>
    public void SlideFarm(bool toRight)
    {
        if (currentScene != FarmScene || Camera2D.Main is not { } camera)
        {
            return;
        }

        var x = camera.Transform.Position.X;
        var target = toRight ? FarmStops.FirstOrDefault(s => s > x + 0.01f, x) : FarmStops.LastOrDefault(s => s < x - 0.01f, x);
        if (target == x)
        {
            return;
        }

        cameraSlide?.Kill();
        cameraSlide = camera.Transform.MoveTo(camera.Transform.Position with { X = target }, FarmSlideTime);
    }

    // the farm is wider than the screen: an arrow at each edge shows that more lies that way, and goes there
    private void UpdateFarmArrows()
    {
        farmLeftArrow ??= GameObject.FindChild(FarmLeftPath);
        farmRightArrow ??= GameObject.FindChild(FarmRightPath);
        var farm = currentScene == FarmScene && Camera2D.Main != null;
        var x = farm ? Camera2D.Main!.Transform.Position.X : 0;
        Show(farmLeftArrow, farm && x > FarmMinX + 0.01f);
        Show(farmRightArrow, farm && x < FarmMaxX - 0.01f);
    }

    private static void Show(GameObject? part, bool on)
    {
        if (part != null && part.ActiveSelf != on)
        {
            part.SetActive(on);
        }
    }
}
