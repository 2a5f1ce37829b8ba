using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Tips;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// The unlock or upgrade of a plot: what the next level brings, the stars it needs and grants and its price.
/// Stars are checked before money, and nothing is spent on a shortage.
/// </summary>
public class CropDescriptionPanel : BasePanel
{
    /// <summary>The toast of too little money.</summary>
    public const string MoneyShortage = "mon_not_enf";

    /// <summary>Seconds after opening before the advert offer is judged.</summary>
    public const float AdvertDelay = 1;

    /// <summary>The plot and its level now (0: locked).</summary>
    public int cropIndex, level;

    /// <summary>The texts of the template.</summary>
    public UiText? name, desc, levelText, rStar, star;

    /// <summary>The crop's picture.</summary>
    public Image? icon;

    /// <summary>The buy button.</summary>
    public Button? buyBtn;

    /// <summary>The make-up advert's button, hidden until an offer is made.</summary>
    public GameObject? adButton;

    /// <summary>The parts shown or hidden by the level.</summary>
    public GameObject? maxLevel, capacity, growthTime, parentStar, parentLevel;

    /// <summary>The crop's record.</summary>
    public GameCropData? cropData;

    /// <summary>The stars the step needs.</summary>
    public int needStar;

    /// <summary>Run after an upgrade, before the panels go back to the main panel.</summary>
    public Action? onUpgrade;

    /// <summary>Opens the upgrade of the plot from its level; <paramref name="onUpgrade"/> runs after a successful upgrade.</summary>
    public static void Open(int crop, int level, Action? onUpgrade = null) =>
        UIPanelManager.Instance.PushPanel(typeof(CropDescriptionPanel), onUpgrade == null ? [crop, level] : [crop, level, onUpgrade]);

    /// <summary>Opens with [0] the crop index, [1] its level (the saved level counts) and optionally [2] the action after an upgrade.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var args = new PanelArguments(this, list);
        cropIndex = args.Get(0, 0);
        onUpgrade = args.Optional<Action>(2);
        level = PlayerData.GetCropLevel(cropIndex);
        cropData = GameData.CropDic.GetValueOrDefault(cropIndex);
        adButton?.SetActive(false);
        if (cropData == null)
        {
            Log.Warning($"CropDescriptionPanel: crop {cropIndex} has no record; nothing can be bought.");
            buyBtn?.Interactable = false;
            return;
        }

        Fill(cropData);
        if (PlayerData.Star >= needStar && level < cropData.PriceList.Count)
        {
            JudgeAdvert(cropData, level);
        }
    }

    /// <summary>
    /// The buy tap: too few stars or too little money end in their toast; money equal to the price is enough.
    /// </summary>
    public void OnUpgradeClick()
    {
        if (cropData == null || level >= cropData.PriceList.Count)
        {
            return;
        }

        var at = (buyBtn?.Transform.Position ?? Transform.Position) + new System.Numerics.Vector3(0, 60, 0);
        if (PlayerData.Star < needStar)
        {
            MessageTips.Toast(StarShortage.Text(needStar), at);
            return;
        }

        if (PlayerData.Money < cropData.PriceList[level])
        {
            MessageTips.Toast(GameManagerLinks.Translate(MoneyShortage), at);
            return;
        }

        Upgrade();
    }

    /// <summary>
    /// The upgrade: the crop manager pays and raises the plot; the caller's refresh runs while its panel is still
    /// open, and only then do the panels go back to the main panel.
    /// </summary>
    public void Upgrade()
    {
        if (cropData != null)
        {
            Upgrade(cropIndex, level, onUpgrade);
        }
    }

    /// <summary>
    /// The make-up advert's reward: the upgrade from the level of the offer, then the money left at 0. It reads
    /// nothing of the panel, and pays nothing when the plot left that level before the advert ended.
    /// </summary>
    public static void MakeUp(int crop, int fromLevel, Action? onUpgrade)
    {
        if (PlayerData.GetCropLevel(crop) != fromLevel)
        {
            Log.Info($"CropDescriptionPanel: crop {crop} left level {fromLevel} before the advert paid; it pays nothing.");
            return;
        }

        if (Upgrade(crop, fromLevel, onUpgrade))
        {
            PlayerData.Money = 0;
        }
    }

    /// <summary>The kind of the make-up rewards kept in the save until paid: the crop and the level of the offer are their amounts.</summary>
    public const string MakeUpKind = "CropMakeUp";

    /// <summary>Pays a make-up reward the save kept over a kill: the upgrade from the level of the offer, once.</summary>
    public static void PayKeptMakeUp(OwedAdvertReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        MakeUp(reward.Amount(0), reward.Amount(1, -1), null);
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        name ??= Find<UiText>("Frame/Name");
        desc ??= Find<UiText>("Frame/Desc");
        icon ??= Find<Image>("Frame/Icon");
        levelText ??= Find<UiText>("Frame/ParentLevel/Level");
        rStar ??= Find<UiText>("Frame/ParentStar/Need/RStar");
        star ??= Find<UiText>("Frame/ParentStar/Gain/Star");
        buyBtn ??= Find<Button>("Frame/Buy");
        adButton ??= GameObject.FindChild("Frame/AdButton");
        maxLevel ??= GameObject.FindChild("Frame/MaxLevel");
        capacity ??= GameObject.FindChild("Frame/Capacity");
        growthTime ??= GameObject.FindChild("Frame/GrowthTime");
        parentStar ??= GameObject.FindChild("Frame/ParentStar");
        parentLevel ??= GameObject.FindChild("Frame/ParentLevel");
        buyBtn?.OnClick.AddListener(OnUpgradeClick);
        Find<Button>("Frame/Close")?.OnClick.AddListener(OnCloseClick);
    }

    // a second after opening: the advert is offered when only a little money is missing
    private void JudgeAdvert(GameCropData record, int from) => Schedule(AdvertDelay, () =>
    {
        if (cropData == record && level == from && ProductAdverts.OffersMakeUp(record.PriceList[from]))
        {
            var (crop, after) = (cropIndex, onUpgrade);
            ProductAdverts.ShowMakeUp(adButton, () => MakeUp(crop, from, after), MakeUpKind, [crop, from]);
        }
    });

    // true when the plot went up a level
    private static bool Upgrade(int crop, int from, Action? onUpgrade)
    {
        if (!GameData.CropDic.TryGetValue(crop, out var record) || from >= record.CapacityList.Count || CropManager.Instance is not { } manager)
        {
            return false;
        }

        manager.UpgradeCrop(crop, from);
        if (PlayerData.GetCropLevel(crop) <= from)
        {
            return false;
        }

        SoundManager.Instance?.PlayUpgrade();
        RunUpgradeCallback(crop, onUpgrade);
        PlayerData.TotalUpgradeCrop += 1;
        UIPanelManager.Instance.BackToMainPanel();
        return true;
    }

    private void Fill(GameCropData record)
    {
        needStar = CropManager.NeedStar(record, level);
        var levels = record.PriceList.Count;
        desc?.Value = GameManagerLinks.Translate(record.Description);
        icon?.Sprite = ResourceLoader.GetCrop2Sprite(cropIndex);
        name?.Value = GameManagerLinks.Translate(cropIndex switch { 1 => "hen_hou", 2 => "cow_she", _ => record.Name });
        rStar?.Transform.Parent?.GameObject.SetActive(needStar > 0);
        rStar?.Value = needStar.ToString(CultureInfo.InvariantCulture);
        rStar?.Color = PlayerData.Star < needStar ? ColorUtil.NotEnoughColor.ToColor() : FarmShop.Game.Frame.Widgets.PanelFrame.Brown;
        buyBtn?.GameObject.FindChild("Upgrade")?.SetActive(level > 0);
        var top = level >= levels;
        level = Math.Min(level, levels);
        int c1, t1, c2 = 0, t2 = 0;
        if (level == 0)
        {
            (c1, t1) = (At(record.CapacityList, 0), At(record.GrowthTime, 0));
        }
        else
        {
            (c1, t1) = (At(record.CapacityList, level - 1), At(record.GrowthTime, level - 1));
            if (!top)
            {
                (c2, t2) = (At(record.CapacityList, level), At(record.GrowthTime, level));
            }
        }

        buyBtn?.GameObject.SetActive(!top);
        maxLevel?.SetActive(top);
        parentStar?.SetActive(!top);
        parentLevel?.SetActive(!top);
        if (!top)
        {
            star?.Value = "+" + At(record.StarList, level).ToString(CultureInfo.InvariantCulture);
            levelText?.Value = string.Create(CultureInfo.InvariantCulture, $"LV.{level} → LV.{level + 1}");
            buyBtn?.GameObject.FindChild("Price")?.GetComponent<UiText>()?.Value = record.PriceList[level].ToString(CultureInfo.InvariantCulture);
        }

        ShowValues(capacity, "c1", "c2", c1.ToString(CultureInfo.InvariantCulture), c2, c2.ToString(CultureInfo.InvariantCulture));
        var sec = GameManagerLinks.Translate("sec");
        ShowValues(growthTime, "time1", "time2", t1.ToString(CultureInfo.InvariantCulture) + sec, t2, t2.ToString(CultureInfo.InvariantCulture) + sec);
    }

    // the arrow and the next value show only when there is a next level; the current value is centred otherwise
    private static void ShowValues(GameObject? row, string now, string next, string nowText, int nextValue, string nextText)
    {
        if (row == null)
        {
            return;
        }

        row.FindChild(now)?.GetComponent<UiText>()?.Value = nowText;
        row.FindChild(next)?.GetComponent<UiText>()?.Value = nextText;
        row.FindChild("Image")?.SetActive(nextValue > 0);
        row.FindChild(next)?.SetActive(nextValue > 0);
        if (row.FindChild(now) is { } current)
        {
            RectTransform.Of(current).AnchoredPosition = nextValue > 0 ? new System.Numerics.Vector2(-CropPanelTemplates.ValueOffset, 0) : System.Numerics.Vector2.Zero;
        }
    }

    private static int At(IReadOnlyList<int> list, int i) => i >= 0 && i < list.Count ? list[i] : list.Count == 0 ? 0 : list[^1];

    // the caller's refresh is its own: a fault there must not undo an upgrade already paid for
    private static void RunUpgradeCallback(int crop, Action? onUpgrade)
    {
        try
        {
            onUpgrade?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"CropDescriptionPanel: the refresh after the upgrade of crop {crop} failed; the upgrade stands.", e);
        }
    }

    private T? Find<T>(string path)
        where T : Component => GameObject.FindChild(path)?.GetComponent<T>();
}
