using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Tweening;

/// <summary>
/// Fades every sprite renderer and every <see cref="IColorTweenable"/> in an object's subtree
/// from its own alpha to one alpha; the members are gathered when the fade starts.
/// </summary>
public sealed class GroupFadeTween : Tween
{
    private readonly GameObject root;
    private readonly float alpha;
    private readonly bool includeInactive;
    private SpriteRenderer[] sprites = [];
    private float[] spriteStarts = [];
    private IColorTweenable[] graphics = [];
    private float[] graphicStarts = [];

    internal GroupFadeTween(GameObject root, float alpha, float duration, bool includeInactive)
        : base(duration, root)
    {
        this.root = root;
        this.alpha = alpha;
        this.includeInactive = includeInactive;
    }

    /// <summary>Number of faded members, known once the fade has started.</summary>
    public int MemberCount => sprites.Length + graphics.Length;

    /// <inheritdoc />
    protected override void Startup()
    {
        sprites = [.. root.GetComponentsInChildren<SpriteRenderer>(includeInactive)];
        graphics = [.. root.GetComponentsInChildren<IColorTweenable>(includeInactive)];
        spriteStarts = Array.ConvertAll(sprites, static s => s.Color.A);
        graphicStarts = Array.ConvertAll(graphics, static g => g.Color.A);
    }

    /// <inheritdoc />
    protected override void Render(float eased)
    {
        for (var i = 0; i < sprites.Length; i++)
        {
            var s = sprites[i];
            if (!s.IsDestroyed)
            {
                s.Color = s.Color.WithAlpha(spriteStarts[i] + (alpha - spriteStarts[i]) * eased);
            }
        }

        for (var i = 0; i < graphics.Length; i++)
        {
            var g = graphics[i];
            if (g is not Component { IsDestroyed: true })
            {
                g.Color = g.Color.WithAlpha(graphicStarts[i] + (alpha - graphicStarts[i]) * eased);
            }
        }
    }
}
