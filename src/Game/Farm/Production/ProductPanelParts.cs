using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Text;
using FarmShop.Engine.Ui;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Production;

/// <summary>The small steps the workshop's panels share: texts by path, terms, star requirements and the product's picture.</summary>
public static class ProductPanelParts
{
    /// <summary>The text at a path under a node; null when the template lacks it.</summary>
    public static UiText? TextAt(GameObject? node, string path = "") =>
        path.Length == 0 ? node?.GetComponent<UiText>() : node?.FindChild(path)?.GetComponent<UiText>();

    /// <summary>Binds a text to a localisation term, so it follows a change of language; the term itself shows until it is translated.</summary>
    public static void SetTerm(UiText? text, string term)
    {
        if (text == null)
        {
            return;
        }

        var binding = text.GetComponent<TextTerm>() ?? text.GameObject.AddComponent<TextTerm>();
        binding.Fallback = term;
        binding.Term = term;
        text.Value = binding.Resolve();
    }

    /// <summary>Shows a whole number.</summary>
    public static void SetNumber(UiText? text, long value) => text?.Value = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the stars a step needs, in the warning colour while the player has fewer.</summary>
    public static void ShowStars(UiText? text, int stars)
    {
        if (text == null)
        {
            return;
        }

        text.Value = stars.ToString(CultureInfo.InvariantCulture);
        text.Color = (PlayerData.Star < stars ? ColorUtil.NotEnoughColor : ColorUtil.EnoughColor).ToColor();
    }

    /// <summary>Puts the product's picture on the image of a node or of its child "Image".</summary>
    public static void ShowProduct(GameObject? node, int productIndex)
    {
        var image = node?.FindChild("Image")?.GetComponent<Image>() ?? node?.GetComponent<Image>();
        image?.Sprite = ResourceLoader.GetProductSprite(productIndex) ?? image.Sprite;
    }

    /// <summary>Entry <paramref name="i"/> of a list; 0 when the list is shorter.</summary>
    public static int At(IReadOnlyList<int> list, int i) => i >= 0 && i < list.Count ? list[i] : 0;

    /// <summary>Closes the panel when it is the top one; a panel lower down stays.</summary>
    public static void Close(BasePanel panel)
    {
        if (ReferenceEquals(UIPanelManager.Instance.GetTopPanel(), panel))
        {
            UIPanelManager.Instance.PopPanel();
        }
    }
}
