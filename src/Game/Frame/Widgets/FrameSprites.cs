using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Game.Art.Sprites;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>
/// Frame pictures (panels, buttons, bars) ready to be nine-sliced: the painted ones carry the border the
/// painter drew them with. A frame that cannot be loaded gives the default rounded panel.
/// </summary>
public static class FrameSprites
{
    private static readonly Dictionary<Sprite, Sprite> sliced = [];

    /// <summary>The frame at a resource path such as "Sprite/Frame/button_green", with its nine-slice border.</summary>
    public static Sprite Load(string path)
    {
        var sprite = EngineResources.LoadSprite(path);
        if (sprite == null)
        {
            return UiSprites.Panel;
        }

        if (sprite.Border != Vector4.Zero)
        {
            return sprite;
        }

        lock (sliced)
        {
            if (!sliced.TryGetValue(sprite, out var withBorder))
            {
                var border = SpritePainter.NineSliceBorder(path);
                withBorder = border == 0 ? sprite : new Sprite(sprite.Texture, sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, path)
                {
                    Border = new Vector4(border),
                };
                sliced[sprite] = withBorder;
            }

            return withBorder;
        }
    }
}
