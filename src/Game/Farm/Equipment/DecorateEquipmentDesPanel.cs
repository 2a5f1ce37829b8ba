using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// One look of a decoration: its picture, name, effect, the stars it needs and gives, and its price. A look on
/// show reads "in use" and does nothing; one bought before is put on show for free; one not bought is bought
/// where the decoration stands, refused with a toast while the player lacks stars, diamonds or money.
/// </summary>
public class DecorateEquipmentDesPanel : BasePanel
{
    /// <summary>What the buy button does, by the child it shows.</summary>
    public enum BuyAction
    {
        /// <summary>The look is on show: the panel closes.</summary>
        Selected,

        /// <summary>The look was bought before: it is put on show.</summary>
        Select,

        /// <summary>The look is bought.</summary>
        Price,
    }

    /// <summary>The decoration shown.</summary>
    public int equipIndex;

    /// <summary>The look shown.</summary>
    public int decorateLevel;

    /// <summary>Its record; null when the panel opened without a known decoration.</summary>
    public GameEquipData? equipData;

    /// <summary>The texts of the panel.</summary>
    public UiText? name, desc, requireStar, star;

    /// <summary>The parts of the panel.</summary>
    public GameObject? icon, skill, buyBtn, adButton;

    /// <summary>Whether the look was bought before.</summary>
    public bool isLevelBought;

    /// <summary>What the buy button does now.</summary>
    public BuyAction action;

    /// <summary>Opens the detail of one look of a decoration.</summary>
    public static void Open(int index, int level) => UIPanelManager.Instance.PushPanel(typeof(DecorateEquipmentDesPanel), [index, level]);

    /// <summary>Opens with [0] the decoration index and [1] the look (see <see cref="Open"/>); an unknown one is logged and nothing can be bought.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        adButton?.SetActive(false);
        var args = new PanelArguments(this, list);
        equipIndex = args.Get(0, -1);
        decorateLevel = args.Get(1, 0);
        equipData = GameData.EquipDic.GetValueOrDefault(equipIndex);
        if (equipData is not { } record || decorateLevel < 0 || decorateLevel >= record.NameList.Count)
        {
            Engine.Logging.Log.Error($"DecorateEquipmentDesPanel: decoration {equipIndex} has no look {decorateLevel}; nothing can be bought.");
            equipData = null;
            buyBtn?.SetActive(false);
            return;
        }

        var level = decorateLevel;
        buyBtn?.SetActive(true);
        ProductPanelParts.SetTerm(name, record.NameList[level]);
        ProductPanelParts.SetTerm(desc, level < record.DescriptionList.Count ? record.DescriptionList[level] : record.Name);
        var picture = icon?.GetComponent<Image>();
        picture?.Sprite = ResourceLoader.GetEquipmentSprite(equipIndex, level, true) ?? picture.Sprite;
        isLevelBought = EquipmentSave.IsBought(equipIndex, level);
        ProductPanelParts.ShowStars(requireStar, EquipmentShortage.At(record.RequireStar, level));
        ProductPanelParts.SetNumber(star, EquipmentShortage.At(record.Star, level));
        ShowSkill(record, level);
        ShowBuyButton(record, level);
        if (!isLevelBought && PlayerData.Star >= EquipmentShortage.At(record.RequireStar, level) && level < record.Price.Count)
        {
            Schedule(EquipmentDescriptionPanel.AdvertDelay, () =>
            {
                if (equipData == record && EquipmentMakeUp.IsOffered(record, level))
                {
                    EquipmentMakeUp.Show(adButton, record, level, look: true);
                }
            });
        }
    }

    /// <summary>The buy button: closes on the look in use, puts a bought look on show, or buys the look.</summary>
    public void OnBuyClick()
    {
        if (equipData is not { } record)
        {
            return;
        }

        switch (action)
        {
            case BuyAction.Selected:
                OnCloseClick();
                break;
            case BuyAction.Select:
                EquipmentScene.GoTo(record);
                EquipmentManager.Instance?.SelectEquipment(equipIndex, decorateLevel);
                EquipmentPanel.Instance?.OnSelectDecorateEquipment(equipIndex, decorateLevel);
                break;
            default:
                TryBuy(record);
                break;
        }
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        name ??= GameObject.FindChild("Frame/Name")?.GetComponent<UiText>();
        desc ??= GameObject.FindChild("Frame/Desc")?.GetComponent<UiText>();
        requireStar ??= GameObject.FindChild("Frame/Stars/Need/RequireStar")?.GetComponent<UiText>();
        star ??= GameObject.FindChild("Frame/Stars/Gain/Star")?.GetComponent<UiText>();
        icon ??= GameObject.FindChild("Frame/Icon");
        skill ??= GameObject.FindChild("Frame/Skill");
        buyBtn ??= GameObject.FindChild("Frame/Buy");
        adButton ??= GameObject.FindChild("Frame/Ad");
        buyBtn?.GetComponent<Button>()?.OnClick.AddListener(OnBuyClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void TryBuy(GameEquipData record)
    {
        if (EquipmentShortage.Of(record, decorateLevel) is { } shortage)
        {
            MessageTips.Toast(StarShortage.TextOf(shortage, EquipmentShortage.At(record.RequireStar, decorateLevel)), Transform.Position + new System.Numerics.Vector3(0, 60, 0),
                EquipmentPanel.ToastSize);
            return;
        }

        EquipmentScene.GoTo(record);
        EquipmentMakeUp.Purchase(look: true)(equipIndex, decorateLevel);
    }

    // the effect: a tip with its amount beside the coin, or a sentence with the amount inside it
    private void ShowSkill(GameEquipData record, int level)
    {
        skill?.SetActive(level < record.SpecialParamList.Count);
        if (level >= record.SpecialParamList.Count)
        {
            return;
        }

        var content = skill?.FindChild("Content0")?.GetComponent<UiText>();
        ProductPanelParts.SetTerm(content, record.SpecialDes);
        var tips = record.SpecialDes.Contains("Tips", StringComparison.Ordinal);
        skill?.FindChild("Image")?.SetActive(tips);
        skill?.FindChild("Money")?.SetActive(tips);
        if (tips)
        {
            ProductPanelParts.SetNumber(skill?.FindChild("Money")?.GetComponent<UiText>(), record.SpecialParamList[level]);
            return;
        }

        EquipmentDescriptionPanel.SetValue(content, record.SpecialParamList[level]);
        if (content != null)
        {
            content.Alignment = TextAnchor.MiddleCenter;
            content.RectTransform.AnchoredPosition = new System.Numerics.Vector2(95, 0);
        }
    }

    private void ShowBuyButton(GameEquipData record, int level)
    {
        var onShow = isLevelBought && EquipmentSave.GetLevel(equipIndex) == level;
        action = onShow ? BuyAction.Selected : isLevelBought ? BuyAction.Select : BuyAction.Price;
        buyBtn?.FindChild("Selected")?.SetActive(action == BuyAction.Selected);
        buyBtn?.FindChild("Select")?.SetActive(action == BuyAction.Select);
        buyBtn?.FindChild("Price")?.SetActive(action == BuyAction.Price);
        buyBtn?.GetComponent<Button>()?.Interactable = action != BuyAction.Selected;
        if (action != BuyAction.Price)
        {
            return;
        }

        var diamonds = EquipmentShortage.At(record.Diamond, level) >= 1;
        var coin = buyBtn?.FindChild("Price/Image")?.GetComponent<Image>();
        coin?.Sprite = (diamonds ? ResourceLoader.GetDiamondSprite(1) : ResourceLoader.GetMoneySprite(1)) ?? coin.Sprite;
        ProductPanelParts.SetNumber(buyBtn?.FindChild("Price/Price")?.GetComponent<UiText>(), EquipmentShortage.At(diamonds ? record.Diamond : record.Price, level));
    }
}
