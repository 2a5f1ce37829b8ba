using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// Unlocks a locked product for money once the player has its stars. When only a little money is missing, an
/// advert can make up the difference.
/// </summary>
public class ProductUnlockPanel : ProductStepPanel
{
    /// <summary>The product's name.</summary>
    public GameObject? name;

    /// <summary>The product's picture.</summary>
    public GameObject? icon;

    /// <summary>The stars needed.</summary>
    public GameObject? requireStarNum;

    /// <summary>The making time.</summary>
    public GameObject? cookTime;

    /// <summary>The unlock button with its price.</summary>
    public GameObject? unlockBtn;

    /// <summary>The parent of the ingredients.</summary>
    public GameObject? cropParent;

    /// <summary>The stars the product brings.</summary>
    public GameObject? starNum;

    /// <summary>Opens with the product index and the handler told after the unlock.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        adButton?.SetActive(false);
        if (list is not [int index, ..] || !GameData.ProductDic.TryGetValue(index, out var data))
        {
            Log.Error("ProductUnlockPanel: opened without a known product; nothing can be unlocked.");
            productData = null;
            return;
        }

        productData = data;
        onChanged = list.Length > 1 ? list[1] as ProductIndexHandler : null;
        productLevel = PlayerData.GetProductLevel(index);
        var level = productLevel;
        ProductPanelParts.SetTerm(ProductPanelParts.TextAt(name), data.Name);
        ProductPanelParts.ShowProduct(icon, index);
        ProductPanelParts.ShowStars(ProductPanelParts.TextAt(requireStarNum), ProductPanelParts.At(data.UnlockStar, level));
        ProductPanelParts.SetNumber(ProductPanelParts.TextAt(unlockBtn, "Price"), ProductPanelParts.At(data.UnlockPrice, level));
        ProductPanelParts.SetNumber(ProductPanelParts.TextAt(starNum), ProductPanelParts.At(data.Star, level));
        if (data.MakeTime > 0)
        {
            ProductTimeText.Show(ProductPanelParts.TextAt(cookTime, "TimeClock"), data.MakeTime * (double)ProductManager.TimeUnit);
        }

        ShowIngredients(data);
        if (PlayerData.Star >= ProductPanelParts.At(data.UnlockStar, 0))
        {
            JudgeAdvert(data, 0);
        }
    }

    /// <summary>The unlock button: refused with a toast while stars or money are short.</summary>
    public void OnUnlockClick() => TryStep();

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        name ??= GameObject.FindChild("Frame/Name");
        icon ??= GameObject.FindChild("Frame/Icon");
        requireStarNum ??= GameObject.FindChild("Frame/RequireStar/Text");
        cookTime ??= GameObject.FindChild("Frame/CookTime");
        unlockBtn ??= GameObject.FindChild("Frame/Unlock");
        cropParent ??= GameObject.FindChild("Frame/Crops");
        starNum ??= GameObject.FindChild("Frame/StarNum/Text");
        adButton ??= GameObject.FindChild("Frame/Ad");
        adButton?.SetActive(false);
        unlockBtn?.GetComponent<Button>()?.OnClick.AddListener(OnUnlockClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    /// <inheritdoc />
    protected override void OnStepped() => EventReporter.ReportUnlockProduct();

    private void ShowIngredients(GameProductData data)
    {
        if (cropParent == null)
        {
            return;
        }

        for (var i = cropParent.Transform.ChildCount - 1; i >= 0; i--)
        {
            GameObject.Destroy(cropParent.Transform.GetChild(i).GameObject);
        }

        for (var i = 0; i < data.ItemIndex.Count; i++)
        {
            var cell = EngineResources.Instantiate(ProductRowTemplates.CropPath, cropParent.Transform);
            if (cell == null)
            {
                continue;
            }

            cell.Name = data.ItemIndex[i].ToString(CultureInfo.InvariantCulture);
            if (cell.FindChild("Image")?.GetComponent<Engine.Ui.Image>() is { } picture)
            {
                picture.Sprite = ResourceLoader.GetCropSprite(ItemData.GetCropIndex(data.ItemIndex[i])) ?? picture.Sprite;
            }

            ProductPanelParts.SetNumber(ProductPanelParts.TextAt(cell, "Text"), ProductPanelParts.At(data.ItemCount, i));
        }
    }
}
