using System.Numerics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;

namespace FarmShop.Game.Tests.Restaurant.Kitchen;

/// <summary>A finger's tap on a slider's track, as a player sets a row's count.</summary>
public static class SliderTap
{
    /// <summary>Taps the track a share of the way from its left end (0 the left end, 1 the right).</summary>
    public static void TapAt(this HeadlessHost host, Slider slider, float share)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(slider);
        var track = slider.HandleRect?.Parent ?? RectTransform.Of(slider.GameObject);
        var r = track.Rect;
        host.Tap(track.LocalToScreen(new Vector2(r.X + (r.Width * share), r.Center.Y)));
    }
}
