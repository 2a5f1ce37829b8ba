using FarmShop.Engine.Ui;

namespace FarmShop.Game.Frame.Widgets;

/// <summary>Shows and hides marks such as red dots by their alpha, so that their place in the layout stays.</summary>
public static class ImageHelper
{
    /// <summary>Sets the image's alpha to 1 or 0, keeping its colour; nothing for a missing image.</summary>
    public static void SetImageVisibal(Image? image, bool isVisibal)
    {
        if (image == null)
        {
            return;
        }

        image.Color = image.Color with { A = isVisibal ? 1f : 0f };
    }
}
