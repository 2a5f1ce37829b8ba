using System.Numerics;
using FarmShop.Engine.Graphics;

namespace FarmShop.Game.Frame.Links;

/// <summary>The rising toasts as the item inventory reaches them.</summary>
public interface IToaster
{
    /// <summary>Shows a rising toast with the text at the screen point, in the font size, with an optional icon.</summary>
    void Toast(string text, Vector3 position, float size, Sprite? icon);
}
