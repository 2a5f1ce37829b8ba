using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Frame.Tips;

namespace FarmShop.Game.Frame.Links;

/// <summary>Where toasts go: the message tips, unless another is installed; with none a toast is only written to the debug log.</summary>
public static class Toaster
{
    /// <summary>The toasts in use, or none.</summary>
    public static IToaster? Current { get; set; } = MessageTipsToaster.Instance;

    /// <summary>Shows the toast, or logs it while no toasts are installed.</summary>
    public static void Toast(string text, Vector3 position, float size = 45, Sprite? icon = null)
    {
        if (Current == null)
        {
            Log.Info($"Toast: {text}");
            return;
        }

        Current.Toast(text, position, size, icon);
    }
}
