using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame.Tips;

/// <summary>The toasts of <see cref="MessageTips"/> as the item inventory reaches them.</summary>
public sealed class MessageTipsToaster : IToaster
{
    /// <summary>The one instance.</summary>
    public static MessageTipsToaster Instance { get; } = new();

    /// <inheritdoc />
    public void Toast(string text, Vector3 position, float size, Sprite? icon) => MessageTips.Toast(text, position, size, icon);
}
