using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Production;

/// <summary>
/// Raises an unlocked product's level for money once the player has the stars: the making time now and after,
/// the stars now and after, and at the top level a grey button. When only a little money is missing, an advert
/// can make up the difference.
/// </summary>
public class ProductUpgradePanel : ProductStepPanel
{
    /// <summary>The product's name.</summary>
    public GameObject? name;

    /// <summary>The product's picture.</summary>
    public GameObject? icon;

    /// <summary>The level now and next, or the top level.</summary>
    public GameObject? levelUp;

    /// <summary>The stars needed, in its child "Star".</summary>
    public GameObject? requireStar;

    /// <summary>The making time now ("current") and next ("next").</summary>
    public GameObject? skillContent;

    /// <summary>The stars the product brings now ("current") and next ("next").</summary>
    public GameObject? skill2Content;

    /// <summary>The upgrade button with its price.</summary>
    public GameObject? upgradeBtn;

    /// <summary>The grey button of the top level.</summary>
    public GameObject? grayBtn;

    /// <summary>Whether the product is at its top level.</summary>
    public bool IsTopLevel { get; private set; }

    /// <summary>Opens with the product index and the handler told after the upgrade.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        adButton?.SetActive(false);
        if (list is not [int index, ..] || !GameData.ProductDic.TryGetValue(index, out var data))
        {
            Log.Error("ProductUpgradePanel: opened without a known product; nothing can be upgraded.");
            productData = null;
            return;
        }

        productData = data;
        onChanged = list.Length > 1 ? list[1] as ProductIndexHandler : null;
        var level = Math.Max(PlayerData.GetProductLevel(index), 1);
        ProductPanelParts.SetTerm(ProductPanelParts.TextAt(name), data.Name);
        ProductPanelParts.ShowProduct(icon, index);
        ProductTimeText.Show(ProductPanelParts.TextAt(skillContent, "current"), ProductManager.GetCurProductMakingTime(index));
        ProductPanelParts.SetNumber(ProductPanelParts.TextAt(skill2Content, "current"), ProductPanelParts.At(data.Star, level - 1));
        var levels = GameData.Global.Workhouse.ProductTime.Count;
        IsTopLevel = level >= levels;
        grayBtn?.SetActive(IsTopLevel);
        upgradeBtn?.SetActive(!IsTopLevel);
        requireStar?.SetActive(!IsTopLevel);
        skillContent?.FindChild("Arrow")?.SetActive(!IsTopLevel);
        skill2Content?.FindChild("Arrow")?.SetActive(!IsTopLevel);
        skillContent?.FindChild("next")?.SetActive(!IsTopLevel);
        skill2Content?.FindChild("next")?.SetActive(!IsTopLevel);
        if (IsTopLevel)
        {
            level = levels;
            ProductPanelParts.TextAt(levelUp)?.Value = LevelText(level, null);
        }
        else
        {
            ProductPanelParts.ShowStars(ProductPanelParts.TextAt(requireStar, "Star"), ProductPanelParts.At(data.UnlockStar, level));
            ProductPanelParts.TextAt(levelUp)?.Value = LevelText(level, level + 1);
            ProductTimeText.Show(ProductPanelParts.TextAt(skillContent, "next"), ProductManager.GetProductMakingTime(index, level));
            ProductPanelParts.SetNumber(ProductPanelParts.TextAt(skill2Content, "next"), ProductPanelParts.At(data.Star, level));
            ProductPanelParts.SetNumber(ProductPanelParts.TextAt(upgradeBtn, "Price"), ProductPanelParts.At(data.UnlockPrice, level));
        }

        productLevel = level;
        if (!IsTopLevel && level < data.UnlockStar.Count && PlayerData.Star >= data.UnlockStar[level])
        {
            JudgeAdvert(data, level);
        }
    }

    /// <summary>The level text: "Lv.1 → Lv.2", or "Lv.3 MAX" at the top.</summary>
    public static string LevelText(int level, int? next) => next is { } n
        ? string.Create(CultureInfo.InvariantCulture, $"Lv.{level} → Lv.{n}")
        : string.Create(CultureInfo.InvariantCulture, $"Lv.{level} MAX");

    /// <summary>The upgrade button: refused with a toast while stars or money are short.</summary>
    public void OnUpgradeClick()
    {
        if (!IsTopLevel)
        {
            TryStep();
        }
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        name ??= GameObject.FindChild("Frame/Name");
        icon ??= GameObject.FindChild("Frame/Icon");
        levelUp ??= GameObject.FindChild("Frame/LevelUp");
        requireStar ??= GameObject.FindChild("Frame/RequireStar");
        skillContent ??= GameObject.FindChild("Frame/Skill");
        skill2Content ??= GameObject.FindChild("Frame/Skill2");
        upgradeBtn ??= GameObject.FindChild("Frame/Upgrade");
        grayBtn ??= GameObject.FindChild("Frame/Gray");
        adButton ??= GameObject.FindChild("Frame/Ad");
        adButton?.SetActive(false);
        upgradeBtn?.GetComponent<Button>()?.OnClick.AddListener(OnUpgradeClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }
}
