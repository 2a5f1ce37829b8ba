using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Widgets;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Crops;

/// <summary>
/// One plot's growth: its level, fill and time to the next unit, with the single harvest, the diamond and free or
/// advertised speed-ups and the way to the upgrade. While open it holds the crop manager's growth callback.
/// </summary>
public class CropInfoPanel : BasePanel
{
    /// <summary>The plot shown.</summary>
    public int cropIndex;

    /// <summary>The plot's level − 1.</summary>
    public int levelIndex;

    /// <summary>The price of filling the plot now; 0 for a full plot.</summary>
    public int diamondPrice;

    /// <summary>The parts of the template.</summary>
    public UiText? name, levelText, time;

    /// <summary>The crop's picture.</summary>
    public Image? icon;

    /// <summary>The fill.</summary>
    public ProgressBar? progressbar;

    /// <summary>The badge of the global speed-up.</summary>
    public GameObject? jiasu;

    /// <summary>The buttons.</summary>
    public Button? harvest, adButton, diamondButton, upgradeButton;

    /// <summary>Seconds since the remaining time was refreshed.</summary>
    public float timeRefreshTimer;

    /// <summary>The remaining seconds shown during the global speed-up.</summary>
    public int countdown;

    /// <summary>Seconds since the last countdown step.</summary>
    public float countdownTimer;

    /// <summary>How many seconds the countdown drops each second during the global speed-up.</summary>
    public int speedFactor;

    private Action<int>? growthCallback;
    private bool isOpen;

    /// <summary>Opens the info of the plot.</summary>
    public static void Open(int crop) => UIPanelManager.Instance.PushPanel(typeof(CropInfoPanel), [crop]);

    /// <summary>Opens with [0] the crop index (a level may follow, unused): the info, the price and the speed-up buttons.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        isOpen = true;
        cropIndex = new PanelArguments(this, list).Get(0, 0);
        speedFactor = Math.Max(GameData.Global.Farm.FastTimes, 1);
        timeRefreshTimer = 0;
        countdownTimer = 0;
        RefreshInfo();
        diamondPrice = Manager?.GetDiamondCount(cropIndex) ?? 0;
        diamondButton?.Interactable = diamondPrice > 0;
        adButton?.Interactable = diamondPrice > 0;
        diamondButton?.GameObject.FindChild("Price")?.GetComponent<UiText>()?.Value = diamondPrice.ToString(CultureInfo.InvariantCulture);
        var free = IsFreeSpeedUp();
        adButton?.GameObject.FindChild("Free")?.SetActive(free);
        adButton?.GameObject.FindChild("Text")?.SetActive(!free);
        adButton?.GameObject.FindChild("Image")?.SetActive(!free);
    }

    /// <summary>The panel closed: the growth callback is given back, when it is still this panel's.</summary>
    public override void OnExit()
    {
        isOpen = false;
        if (Manager is { } manager && manager.onGrowthOneAction == growthCallback)
        {
            manager.onGrowthOneAction = null;
        }

        growthCallback = null;
        base.OnExit();
    }

    /// <summary>The level, name and picture, the remaining time and the fill; then the growth callback again. Does nothing on a closed panel.</summary>
    public void RefreshInfo()
    {
        if (!isOpen || Manager is not { } manager)
        {
            return;
        }

        levelIndex = PlayerData.GetCropLevel(cropIndex) - 1;
        countdown = (int)Math.Truncate(GrowthTime - manager.GetGrowthTime(cropIndex));
        if (GameData.CropDic.TryGetValue(cropIndex, out var record) && levelIndex >= 0 && levelIndex < record.CapacityList.Count)
        {
            name?.Value = GameManagerLinks.Translate(record.Name);
            icon?.Sprite = ResourceLoader.GetCrop2Sprite(cropIndex);
            levelText?.Value = "LV." + (levelIndex + 1).ToString(CultureInfo.InvariantCulture);
            RefreshTime();
        }

        growthCallback = _ => RefreshTime();
        manager.onGrowthOneAction = growthCallback;
    }

    /// <summary>The time to the next unit, then the fill.</summary>
    public void RefreshTime()
    {
        if (!isOpen || Manager is not { } manager)
        {
            return;
        }

        var left = (int)Math.Truncate(GrowthTime - manager.GetGrowthTime(cropIndex));
        if (left > 0)
        {
            time?.Value = CropTimeText.Format(left);
        }

        RefreshProgress();
    }

    /// <summary>The push to the upgrade, whose success refreshes this panel before it leaves the screen.</summary>
    public void OnUpgradeClick() => CropDescriptionPanel.Open(cropIndex, levelIndex + 1, RefreshInfo);

    /// <summary>Harvests what fits in the warehouse and closes.</summary>
    public void OnHarvestClick()
    {
        Manager?.SingleHarvest(cropIndex);
        OnCloseClick();
    }

    /// <summary>Opens the diamond confirmation.</summary>
    public void OnDiamondClick() => UseDiamondPanel.Open(cropIndex);

    /// <summary>
    /// The free or advertised speed-up. A free use is counted only when the plot really moved on: a plot that
    /// filled meanwhile keeps the player's free use.
    /// </summary>
    public void OnAdClick()
    {
        if (!IsFreeSpeedUp())
        {
            CropAdverts.ShowSpeedUpAdvert(cropIndex);
            return;
        }

        if (Manager?.ADSpeedUp(cropIndex) == true && !PlayerData.GuideData.FirstEnterGame)
        {
            PlayerData.BuffDailySingleSpeedUp += 1;
        }

        OnCloseClick();
    }

    /// <summary>Finds the template's parts and wires its buttons.</summary>
    protected internal override void Awake()
    {
        name ??= Find<UiText>("Frame/Name");
        levelText ??= Find<UiText>("Frame/Level");
        time ??= Find<UiText>("Frame/Time");
        icon ??= Find<Image>("Frame/Icon");
        progressbar ??= Find<ProgressBar>("Frame/Progress");
        jiasu ??= GameObject.FindChild("Frame/Jiasu");
        harvest ??= Find<Button>("Frame/Harvest");
        adButton ??= Find<Button>("Frame/AdButton");
        diamondButton ??= Find<Button>("Frame/Diamond");
        upgradeButton ??= Find<Button>("Frame/Upgrade");
        harvest?.OnClick.AddListener(OnHarvestClick);
        adButton?.OnClick.AddListener(OnAdClick);
        diamondButton?.OnClick.AddListener(OnDiamondClick);
        upgradeButton?.OnClick.AddListener(OnUpgradeClick);
        Find<Button>("Frame/Close")?.OnClick.AddListener(OnCloseClick);
    }

    /// <summary>Each frame: the remaining time once a second, or during the global speed-up the faster countdown.</summary>
    protected internal override void Update()
    {
        if (!isOpen || Manager is not { } manager)
        {
            return;
        }

        var dt = Time.DeltaTime;
        timeRefreshTimer += dt;
        countdownTimer += dt;
        if (!manager.mIsSpeed)
        {
            jiasu?.SetActive(false);
            if (timeRefreshTimer >= 1)
            {
                timeRefreshTimer = 0;
                RefreshTime();
            }

            return;
        }

        jiasu?.SetActive(Count < Capacity);
        if (countdownTimer >= 1f / speedFactor)
        {
            countdownTimer = 0;
            CountdownStep();
        }
    }

    private static CropManager? Manager => CropManager.Instance;

    private int GrowthTime => Manager?.Crop(cropIndex)?.mGrowthTime ?? 0;

    private int Count => Manager?.GetMatureCropCount(cropIndex) ?? 0;

    private int Capacity => GameData.CropDic.TryGetValue(cropIndex, out var record) && levelIndex >= 0 && levelIndex < record.CapacityList.Count
        ? record.CapacityList[levelIndex]
        : 0;

    private static bool IsFreeSpeedUp() =>
        PlayerData.GuideData.FirstEnterGame || PlayerData.BuffDailySingleSpeedUp < CropAdverts.FreeSingleSpeedUps();

    private void CountdownStep()
    {
        countdown--;
        if (countdown <= 0)
        {
            RefreshProgress();
            countdown = GrowthTime;
            return;
        }

        time?.Value = CropTimeText.Format(countdown);
    }

    private void RefreshProgress()
    {
        var count = Count;
        var capacity = Capacity;
        if (progressbar != null)
        {
            progressbar.progressDes = capacity;
            progressbar.Progress = count;
            progressbar.GameObject.FindChild("Desc")?.GetComponent<UiText>()?.Value =
                string.Create(CultureInfo.InvariantCulture, $"{count}/{capacity}");
        }

        harvest?.Interactable = count != 0;
        time?.GameObject.SetActive(count < capacity);
    }

    private T? Find<T>(string path)
        where T : Component => GameObject.FindChild(path)?.GetComponent<T>();
}
