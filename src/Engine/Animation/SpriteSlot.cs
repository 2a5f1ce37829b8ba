/*
 * Resolves an object's sprite target once in Find and keeps the reference, so that Show can swap
 * frames without searching the components again.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Animation;

/// <summary>Where an object's frame animation puts its sprites: its sprite renderer, else its first <see cref="ISpriteDisplay"/>.</summary>
internal readonly struct SpriteSlot
{
    private readonly SpriteRenderer? renderer;
    private readonly ISpriteDisplay? display;

    private SpriteSlot(SpriteRenderer? renderer, ISpriteDisplay? display)
    {
        this.renderer = renderer;
        this.display = display;
    }

    /// <summary>
    /// Also true of a default slot; Show then does nothing.
    /// </summary>
    public bool IsEmpty => renderer == null && display == null;

    public static SpriteSlot Find(GameObject owner)
    {
        var renderer = owner.GetComponent<SpriteRenderer>();
        // The display is searched for only when no renderer was found, so at most one field is
        // set.
        return new SpriteSlot(renderer, renderer == null ? owner.GetComponent<ISpriteDisplay>() : null);
    }

    public void Show(Sprite sprite)
    {
        if (renderer != null)
        {
            renderer.Sprite = sprite;
        }
        else if (display != null)
        {
            display.Sprite = sprite;
        }
    }
}
