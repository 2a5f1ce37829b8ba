using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>An offer button that slides in from half a screen to the right when it is shown.</summary>
public sealed class MakeUpButton : Component
{
    /// <summary>Seconds the slide takes.</summary>
    public const float SlideTime = 2.5f;

    /// <summary>Shows the button and slides it into its place.</summary>
    public void OnShow()
    {
        GameObject.SetActive(true);
        var place = Transform.Position;
        var start = place + new Vector3(Camera2D.ScreenSize.X / 2, 0, 0);
        Transform.Position = start;
        Transform.MovePath([start, place], SlideTime).SetEase(Ease.Linear);
    }
}
