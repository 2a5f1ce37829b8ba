using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// One dish of the cooking panel. A locked dish shows what unlocking costs and its unlock button; an unlocked one
/// shows its crops against the warehouse, the slider of how many to make (up to what the crops allow), the make
/// button that orders the slider's count and the make-several button (or the way to the missing crop). The row
/// state is shared with the dish manager.
/// </summary>
public sealed class DishItem : Component
{
    /// <summary>The most dishes the slider offers.</summary>
    public const int SliderLimit = 10;

    /// <summary>The most dishes the make-several button orders.</summary>
    public const int MakeSeveral = 5;

    /// <summary>The row state, shared with the dish manager.</summary>
    [NotCloned]
    public DishManager.CookingDishData? data;

    /// <summary>Orders (row, count).</summary>
    [NotCloned]
    public Action<DishItem, int>? makeDish;

    /// <summary>Unlocks the row's dish.</summary>
    [NotCloned]
    public Action<DishItem>? unLockDish;

    /// <summary>The crop the dish lacks first, in recipe order, or none.</summary>
    public int missingCrop = -1;

    private Button? dishIcon;
    private UiText? dishName;
    private UiText? price;
    private Transform? mergeCrop;
    private Slider? progress;
    private UiText? tvMakeCount;
    private UiText? tvMakeMin;
    private UiText? tvMakeMax;
    private UiText? bubble;
    private Button? btUnLock;
    private Button? btMake1;
    private Button? btMake2;
    private GameObject? redPoint;
    private GameObject? unlockRedPoint;
    private GameObject? requireStar;

    /// <summary>The dish index of the row.</summary>
    public int Index => data?.Index ?? 0;

    /// <summary>The unlock button.</summary>
    public Button? UnlockButton => btUnLock;

    /// <summary>The make-one button.</summary>
    public Button? MakeOneButton => btMake1;

    /// <summary>The make-several button.</summary>
    public Button? MakeSeveralButton => btMake2;

    /// <summary>The dish's icon, a button to the upgrade panel once unlocked.</summary>
    public Button? IconButton => dishIcon;

    /// <summary>The slider of how many to make.</summary>
    public Slider? Progress => progress;

    /// <summary>Takes the row state and the two actions, names the row by the dish and makes one crop entry per crop.</summary>
    public void Init(DishManager.CookingDishData rowData, Action<DishItem, int> make, Action<DishItem> unlock)
    {
        data = rowData ?? throw new ArgumentNullException(nameof(rowData));
        makeDish = make;
        unLockDish = unlock;
        GameObject.Name = Number(Index);
        FindParts();
        dishIcon?.GameObject.GetComponent<Image>()?.Sprite = ResourceLoader.GetDishSprite(Index);
        // the name is bound to its term, so that it follows a change of language like the rest of the panel
        if (dishName?.GetComponent<TextTerm>() is { } nameTerm)
        {
            nameTerm.Term = data.dishData.Name;
        }
        else
        {
            dishName?.Value = Frame.Links.GameManagerLinks.Translate(data.dishData.Name);
        }
        foreach (var crop in data.dishData.MergeTable.Keys)
        {
            if (EngineResources.Instantiate(KitchenTemplates.CookCropItemPath, mergeCrop) is { } entry)
            {
                entry.Name = Number(crop);
            }
        }

        progress?.OnValueChanged.AddListener(OnSliderChanged);
        btUnLock?.OnClick.AddListener(() =>
        {
            GameObject.Destroy(btUnLock.GameObject.FindChild("guideHand"));
            unLockDish?.Invoke(this);
        });
        UpdateItem(false);
    }

    /// <summary>The unlock and upgrade red dots.</summary>
    public void UpdateRedPoint()
    {
        unlockRedPoint?.SetActive(DishManager.IsDishCanUnlock(Index));
        redPoint?.SetActive(DishManager.IsDishCanUpgrade(Index));
    }

    /// <summary>
    /// Redraws the row from its state: the crops against the stock, the price, the slider and the buttons. With
    /// <paramref name="isRefresh"/> the slider keeps the player's count while the crops still allow it.
    /// </summary>
    public void UpdateItem(bool isRefresh)
    {
        if (data == null)
        {
            return;
        }

        var level = DishManager.GetDishLevel(Index);
        var m = data.maxCount;
        missingCrop = -1;
        foreach (var (crop, need) in data.dishData.MergeTable)
        {
            var entry = mergeCrop?.GameObject.FindChild(Number(crop));
            entry?.FindChild("Image")?.GetComponent<Image>()?.Sprite = ResourceLoader.GetCropSprite(crop);
            var total = need * level;
            var stock = Math.Max(0, DishManager.CropStock(crop));
            var shortOf = total > stock;
            if (shortOf && missingCrop < 0)
            {
                missingCrop = crop;
            }

            if (entry?.FindChild("Text")?.GetComponent<UiText>() is { } text)
            {
                text.Value = Number(total) + "/" + Number(stock);
                text.Color = ToColor(shortOf ? ColorUtil.NotEnoughColor : ColorUtil.EnoughColor);
            }
        }

        tvMakeMin?.Value = "0";
        redPoint?.SetActive(DishManager.IsDishCanUpgrade(Index));
        price?.Transform.Parent?.GameObject.SetActive(!data.isLock);
        price?.Value = Number(DishManager.GetDishPrice(Index));
        GameObject.Destroy(btMake1?.GameObject.FindChild("guideHand"));
        GameObject.Destroy(btUnLock?.GameObject.FindChild("guideHand"));
        UpdateSlider(m, isRefresh);

        mergeCrop?.GameObject.SetActive(!data.isLock);
        progress?.GameObject.SetActive(!data.isLock);
        btMake1?.GameObject.SetActive(!data.isLock);
        btMake2?.GameObject.SetActive(!data.isLock);
        btUnLock?.GameObject.SetActive(data.isLock);
        var stars = data.dishData.UnlockStar.Count > 0 ? data.dishData.UnlockStar[0] : 0;
        requireStar?.SetActive(data.isLock && stars >= 1);
        if (requireStar?.FindChild("Star")?.GetComponent<UiText>() is { } star)
        {
            star.Value = Number(stars);
            star.Color = ToColor(PlayerData.Star >= stars ? ColorUtil.EnoughColor : ColorUtil.NotEnoughColor);
        }

        if (btMake2 != null)
        {
            btMake2.OnClick.RemoveAllListeners();
            btMake2.Interactable = m > 1;

            // a button that cannot be tapped fades as a whole, its label and outline with it; its count is always
            // the one the crops allow, so it never offers five the warehouse cannot cook
            btMake2.GameObject.GetComponentInChildren<UiText>(true)?.Color = m > 1 ? Color.White : new Color(1, 1, 1, 0.55f);
            var several = Math.Clamp(m, 0, MakeSeveral);
            btMake2.GameObject.GetComponentInChildren<TextTerm>(true)?.SetParameter("count", several);
            if (m > 1)
            {
                btMake2.OnClick.AddListener(() => makeDish?.Invoke(this, several));
            }
        }

        GameObject.FindChild("Edge/Icon/Lock")?.SetActive(data.isLock);
        dishIcon?.GameObject.GetComponent<Image>()?.Color = data.isLock ? new Color(0.5f, 0.5f, 0.5f, 1) : Color.White;
        UpdateMakeOne(m);
        if (btUnLock != null && data.isLock)
        {
            var rare = DishManager.IsRare(Index);
            var cost = rare ? data.dishData.UnlockDiamond : data.dishData.UnlockPrice;
            btUnLock.GameObject.GetComponentInChildren<UiText>(true)?.Value = Number(cost.Count > 0 ? cost[0] : 0);
            btUnLock.GameObject.FindChild("Image")?.GetComponent<Image>()?.Sprite =
                EngineResources.LoadSprite(rare ? "Sprite/Icon/diamond" : "Sprite/Icon/coin");
        }

        if (dishIcon != null)
        {
            dishIcon.OnClick.RemoveAllListeners();
            if (!data.isLock)
            {
                dishIcon.OnClick.AddListener(() => DishUpgradePanel.Open(Index, this));
            }
        }
    }

    /// <inheritdoc />
    protected internal override void Awake() => FindParts();

    // the slider offers up to ten; a refresh keeps the player's choice while the crops still allow it
    private void UpdateSlider(int m, bool isRefresh)
    {
        if (progress == null)
        {
            return;
        }

        var before = progress.Value;
        progress.MinValue = 0;
        progress.MaxValue = SliderLimit;
        if (m > SliderLimit)
        {
            progress.Value = SliderLimit;
            tvMakeMax?.Value = Number(SliderLimit);
        }
        else if (m <= 0)
        {
            progress.MaxValue = 0;
            progress.Value = 0;
            tvMakeMax?.Value = "0";
        }
        else
        {
            progress.MaxValue = m;
            progress.Value = m;
            tvMakeMax?.Value = Number(m);
        }

        if (isRefresh && before > 0 && m >= 1 && before <= m)
        {
            progress.Value = before;
        }

        // with nothing to choose the slider takes no finger
        progress.Interactable = m >= 1;
        OnSliderChanged(progress.Value);
    }

    // how many the make button orders: the slider's count (0 when the player moved it to 0), or 1 on a row without a slider
    private int ChosenCount => progress == null ? 1 : (int)progress.Value;

    // with crops the button makes the slider's count; without, it leads to the first crop that is short
    private void UpdateMakeOne(int m)
    {
        if (btMake1 == null)
        {
            return;
        }

        btMake1.OnClick.RemoveAllListeners();
        UpdateLevelColor();
        var term = btMake1.GameObject.GetComponentInChildren<TextTerm>(true);
        var label = btMake1.GameObject.GetComponentInChildren<UiText>(true);
        var image = btMake1.GameObject.GetComponent<Image>();
        if (m < 1)
        {
            term?.Term = "get_cro";
            label?.Color = ToColor(ColorUtil.TabSelectedTextColor);
            image?.Sprite = ResourceLoader.GetButtonYellowSpirte() ?? image.Sprite;
            var crop = missingCrop;
            btMake1.OnClick.AddListener(() => KitchenCropSource.GoToCropSource(crop));
        }
        else
        {
            // white, outlined like the other button labels: green on the green button could not be read
            term?.Term = "mak_dis_count";
            label?.Color = Color.White;
            image?.Sprite = ResourceLoader.GetButtonGreenSpirte() ?? image.Sprite;
            btMake1.OnClick.AddListener(() => makeDish?.Invoke(this, ChosenCount));
        }
    }

    // the icon's frame takes the colour of the dish's level
    private void UpdateLevelColor()
    {
        var hex = DishManager.GetDishLevel(Index) switch
        {
            0 => "FFF1DA",
            1 => "BCFFB3",
            2 => "72D0FF",
            3 => "E59EFF",
            _ => null,
        };
        if (hex != null && GameObject.FindChild("Edge/Back")?.GetComponent<Image>() is { } back)
        {
            back.Color = ToColor(ColorUtil.GetColorFromHex(hex, 1));
        }
    }

    private void OnSliderChanged(float value)
    {
        var v = (int)value;
        tvMakeCount?.Value = Number(v);
        bubble?.Value = Number(v);
        if (data != null && progress != null && Math.Max(v, 1) > data.maxCount && progress.Value > data.maxCount)
        {
            progress.SetValueWithoutNotify(Math.Max(0, data.maxCount));
        }
    }

    private void FindParts()
    {
        dishIcon ??= GameObject.FindChild("Edge/Icon")?.GetComponent<Button>();
        dishName ??= GameObject.FindChild("Name")?.GetComponent<UiText>();
        price ??= GameObject.FindChild("Price/Text")?.GetComponent<UiText>();
        mergeCrop ??= GameObject.FindChild("MergeCrop")?.Transform;
        progress ??= GameObject.FindChild("Progress")?.GetComponent<Slider>();
        tvMakeCount ??= GameObject.FindChild("Progress/Count")?.GetComponent<UiText>();
        tvMakeMin ??= GameObject.FindChild("Progress/Min")?.GetComponent<UiText>();
        tvMakeMax ??= GameObject.FindChild("Progress/Max")?.GetComponent<UiText>();
        bubble ??= GameObject.FindChild("Progress/Qipao/Text")?.GetComponent<UiText>();
        btUnLock ??= GameObject.FindChild("Unlock")?.GetComponent<Button>();
        btMake1 ??= GameObject.FindChild("Make1")?.GetComponent<Button>();
        btMake2 ??= GameObject.FindChild("Make2")?.GetComponent<Button>();
        redPoint ??= GameObject.FindChild("Edge/RedPoint");
        unlockRedPoint ??= GameObject.FindChild("Unlock/RedPoint");
        requireStar ??= GameObject.FindChild("RequireStar");
    }

    /// <summary>An engine colour of a game colour.</summary>
    public static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
