using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Tweening;

/// <summary>Colour and fade tweens of sprite renderers, of interface graphics and of whole subtrees.</summary>
public static class ColorTweens
{
    /// <summary>Tints a sprite renderer to <paramref name="color"/>.</summary>
    public static ValueTween<Color> ColorTo(this SpriteRenderer renderer, Color color, float duration) =>
        Tweens.To(() => renderer.Color, c => renderer.Color = c, color, duration, renderer);

    /// <summary>Fades a sprite renderer's alpha to <paramref name="alpha"/>, keeping its tint.</summary>
    public static ValueTween<float> FadeTo(this SpriteRenderer renderer, float alpha, float duration) =>
        Tweens.To(() => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), alpha, duration, renderer);

    /// <summary>Tints a graphic to <paramref name="color"/>.</summary>
    public static ValueTween<Color> ColorTo(this IColorTweenable graphic, Color color, float duration) =>
        Tweens.To(() => graphic.Color, c => graphic.Color = c, color, duration, graphic);

    /// <summary>Fades a graphic's alpha to <paramref name="alpha"/>, keeping its tint.</summary>
    public static ValueTween<float> FadeTo(this IColorTweenable graphic, float alpha, float duration) =>
        Tweens.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, duration, graphic);

    /// <summary>
    /// Fades the object and everything under it: every sprite renderer and every
    /// <see cref="IColorTweenable"/> goes from its own alpha to <paramref name="alpha"/>.
    /// The target is the object.
    /// </summary>
    public static GroupFadeTween FadeTree(this GameObject root, float alpha, float duration, bool includeInactive = true) =>
        Tweens.Add(new GroupFadeTween(root, alpha, duration, includeInactive));
}
