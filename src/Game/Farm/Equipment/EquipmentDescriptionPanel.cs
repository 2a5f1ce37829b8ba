using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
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
/// The next level of one piece of equipment: its picture, the level step, its effect now and after, the stars it
/// needs and gives, and its price. The upgrade is refused with a toast while the player lacks stars, diamonds or
/// money; otherwise the panels go back to the main panel and to where the equipment stands, and it is upgraded.
/// </summary>
public class EquipmentDescriptionPanel : BasePanel
{
    /// <summary>Seconds after opening before the advert offer is judged.</summary>
    public const float AdvertDelay = 1;

    /// <summary>The texts of the panel.</summary>
    public UiText? name, levelText, desc, requireStar, star;

    /// <summary>The parts of the panel.</summary>
    public GameObject? icon, buyBtn, adButton, selectBtn, maxLevel, skill;

    /// <summary>The equipment shown.</summary>
    public int equipIndex;

    /// <summary>Its record; null when the panel opened without a known equipment.</summary>
    public GameEquipData? equipData;

    /// <summary>The level an upgrade gives.</summary>
    public int targetLevel;

    /// <summary>Whether the equipment is at its top level.</summary>
    public bool isMaxLevel;

    /// <summary>Opens the detail of an equipment.</summary>
    public static void Open(int index) => UIPanelManager.Instance.PushPanel(typeof(EquipmentDescriptionPanel), [index]);

    /// <summary>Opens with [0] the equipment index (see <see cref="Open"/>); an unknown one is logged and nothing can be bought.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        adButton?.SetActive(false);
        selectBtn?.SetActive(false);
        equipIndex = new PanelArguments(this, list).Get(0, -1);
        equipData = GameData.EquipDic.GetValueOrDefault(equipIndex);
        if (equipData is not { } record)
        {
            Engine.Logging.Log.Error($"EquipmentDescriptionPanel: equipment {equipIndex} is not in the table; nothing can be upgraded.");
            buyBtn?.SetActive(false);
            return;
        }

        targetLevel = EquipmentSave.GetLevel(equipIndex) + 1;
        if (EquipmentManager.SelectEquipmentList.Contains(equipIndex))
        {
            targetLevel = EquipmentPanel.ShownLevel(record) + 1;
            selectBtn?.SetActive(true);
        }

        isMaxLevel = targetLevel >= record.SpecialParamList.Count;
        if (isMaxLevel)
        {
            targetLevel = Math.Max(record.SpecialParamList.Count - 1, 0);
        }

        Show(record);
        if (!isMaxLevel && PlayerData.Star >= EquipmentShortage.At(record.RequireStar, targetLevel) && targetLevel < record.Price.Count)
        {
            var (shown, level) = (record, targetLevel);
            Schedule(AdvertDelay, () =>
            {
                if (equipData == shown && EquipmentMakeUp.IsOffered(shown, level))
                {
                    EquipmentMakeUp.Show(adButton, shown, level, look: false);
                }
            });
        }
    }

    /// <summary>The buy button: the toast of the first shortage, or the upgrade where the equipment stands.</summary>
    public void OnUpgradeClick()
    {
        if (equipData is not { } record || isMaxLevel)
        {
            return;
        }

        if (EquipmentShortage.Of(record, targetLevel) is { } shortage)
        {
            MessageTips.Toast(StarShortage.TextOf(shortage, EquipmentShortage.At(record.RequireStar, targetLevel)), Transform.Position, EquipmentPanel.ToastSize);
            return;
        }

        EquipmentScene.GoTo(record);
        EquipmentMakeUp.Purchase(look: false)(equipIndex, targetLevel);
    }

    /// <summary>The looks button: the choice among the looks bought before.</summary>
    public void OnSelectEquipment() => SelectEquipmentPanel.Open(equipIndex);

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        name ??= GameObject.FindChild("Frame/Name")?.GetComponent<UiText>();
        levelText ??= GameObject.FindChild("Frame/LevelText")?.GetComponent<UiText>();
        desc ??= GameObject.FindChild("Frame/Desc")?.GetComponent<UiText>();
        requireStar ??= GameObject.FindChild("Frame/Stars/Need/RequireStar")?.GetComponent<UiText>();
        star ??= GameObject.FindChild("Frame/Stars/Gain/Star")?.GetComponent<UiText>();
        icon ??= GameObject.FindChild("Frame/Icon");
        buyBtn ??= GameObject.FindChild("Frame/Buy");
        adButton ??= GameObject.FindChild("Frame/Ad");
        selectBtn ??= GameObject.FindChild("Frame/Select");
        maxLevel ??= GameObject.FindChild("Frame/MaxLevel");
        skill ??= GameObject.FindChild("Frame/Skill");
        buyBtn?.GetComponent<Button>()?.OnClick.AddListener(OnUpgradeClick);
        selectBtn?.GetComponent<Button>()?.OnClick.AddListener(OnSelectEquipment);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void Show(GameEquipData record)
    {
        var t = targetLevel;
        EquipmentPanel.SetNamed(name, record);
        ProductPanelParts.SetNumber(buyBtn?.FindChild("Price")?.GetComponent<UiText>(), EquipmentShortage.At(record.Price, t));
        ProductPanelParts.SetTerm(desc, t < record.DescriptionList.Count ? record.DescriptionList[t] : record.Name);
        var picture = icon?.GetComponent<Image>();
        picture?.Sprite = ResourceLoader.GetEquipmentSprite(equipIndex, t, true) ?? picture.Sprite;
        var need = EquipmentShortage.At(record.RequireStar, t);
        ProductPanelParts.ShowStars(requireStar, need);
        requireStar?.Transform.Parent?.GameObject.SetActive(need != 0);
        ProductPanelParts.SetNumber(star, EquipmentShortage.At(record.Star, t));
        var des = skill?.FindChild("des")?.GetComponent<UiText>();
        ProductPanelParts.SetTerm(des, record.SpecialDes);
        var arrow = skill?.FindChild("Image");
        var next = skill?.FindChild("next");
        arrow?.SetActive(false);
        next?.SetActive(false);
        buyBtn?.SetActive(!isMaxLevel);
        maxLevel?.SetActive(isMaxLevel);
        buyBtn?.FindChild("Upgrade")?.SetActive(t > 0);
        int value;
        if (isMaxLevel)
        {
            value = EquipmentShortage.At(record.SpecialParamList, t);
            levelText?.Value = Lv(t + 1);
        }
        else if (t == 0)
        {
            value = EquipmentShortage.At(record.SpecialParamList, 0);
            levelText?.Value = Lv(1);
        }
        else
        {
            value = EquipmentShortage.At(record.SpecialParamList, t - 1);
            levelText?.Value = Lv(t) + " → " + Lv(t + 1);
            arrow?.SetActive(true);
            next?.SetActive(true);
            ProductPanelParts.SetNumber(next?.GetComponent<UiText>(), EquipmentShortage.At(record.SpecialParamList, t));
        }

        SetValue(des, value);
    }

    /// <summary>Gives a term-bound text its "value" parameter.</summary>
    public static void SetValue(UiText? text, int value)
    {
        if (text?.GetComponent<Engine.Ui.Text.TextTerm>() is { } binding)
        {
            binding.SetParameter("value", value);
            text.Value = binding.Resolve();
        }
    }

    private static string Lv(int level) => "LV." + level.ToString(CultureInfo.InvariantCulture);
}
