using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// One collection's description: its name and picture once the first threshold is reached, the bonus of its level
/// and of the next, the fragments against the next threshold and, for the piggy banks, the diamonds that can be
/// claimed once a day.
/// </summary>
#pragma warning disable IDE1006 // the catalogue's fields keep their names
public class CollectDescriptionPanel : BasePanel
{
    /// <summary>The name, the fragments, the bonus now and next, the day's diamonds and the level.</summary>
    public UiText? name, count, des, des2, diamondCount, Textlevel;

    /// <summary>The locked picture, the whole picture and one fragment.</summary>
    public Image? icon, icon_full, icon_small;

    /// <summary>The daily diamonds' row.</summary>
    public GameObject? specialRoot;

    /// <summary>The claim button and its grey twin once claimed.</summary>
    public Button? btnGet, btnGet_gray;

    /// <summary>The collection shown.</summary>
    public int index;

    /// <summary>The collection's record; none when it is not in the game data.</summary>
    public GameCollectionData? data;

    /// <summary>The catalogue that opened the description.</summary>
    public CatalogPanel? catalogPanel;

    /// <summary>The diamonds the collection gives today.</summary>
    public int diamonds;

    /// <summary>Opens with [0] the collection's index (a number or its text) and [1] the catalogue.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var args = new PanelArguments(this, list);
        index = CatalogPanel.IndexArgument(args);
        catalogPanel = args.Optional<CatalogPanel>(1);
        data = GameData.CollectionDic.GetValueOrDefault(index);
        if (data == null || data.Count.Count == 0)
        {
            Log.Warning($"CollectDescriptionPanel: collection {index} is not in the game data with thresholds; the description stays empty.");
            data = null;
            return;
        }

        Refresh();
    }

    /// <summary>The claim of the day's diamonds: once a day, stored with the day's mark in one write as the icons start, then the panel closes.</summary>
    public void OnClickBtnGet()
    {
        if (data == null || index != FragmentEffectManager.DailyDiamondCollection || PlayerData.GetFragmentCountLevel(index) < 1
            || PlayerData.GetFragmentDiamondState(index) || diamonds <= 0)
        {
            return;
        }

        btnGet?.GameObject.SetActive(false);
        btnGet_gray?.GameObject.SetActive(true);
        var from = btnGet?.Transform.Position ?? Transform.Position;
        PlayerData.InOneWrite(() =>
        {
            PlayerData.SetEverydayGetDiamondState(true);
            ItemInventory.AddItems(ItemData.DiamondIndex, diamonds, Math.Min(ItemInventory.MaxFlyCount, diamonds), new(from.X, from.Y), effluence: true);
        });
        catalogPanel?.UpdateFragmentCellRedPoint(false);
        catalogPanel?.SetFragmentPageRedPoint();
        MainPanel.Instance?.judgeCatalogRedPoint(0);
        EventReporter.ReportGetDiamond(DiamondGainPositions.FragmentReward, diamonds);
        GameManagerTasks.Schedule(ItemFly.AnimationTime, () => GameManagerTasks.CloseIfOnTop(this));
    }

    /// <summary>Shows the collection as its saved fragments are now.</summary>
    public void Refresh()
    {
        if (data == null)
        {
            return;
        }

        var progress = new CollectionProgress(data, PlayerData.GetFragmentCount(index));
        var unlocked = progress.count >= data.Count[0];
        if (unlocked)
        {
            CatalogTexts.SetTerm(name, data.Name);
        }
        else
        {
            TextTerms.SetPlain(name, "???");
        }

        var whole = ResourceLoader.GetFragmentSprite(index, full: true);
        icon?.Sprite = whole;
        icon_full?.Sprite = whole;
        icon?.GameObject.SetActive(!unlocked);
        icon_full?.GameObject.SetActive(unlocked);
        icon_small?.Sprite = ResourceLoader.GetFragmentSprite(index, full: false);
        var level = progress.Level;
        TextTerms.SetPlain(des, level == 0 ? "" : Describe(level - 1));
        des2?.GameObject.SetActive(level < data.Count.Count);
        if (level < data.Count.Count)
        {
            TextTerms.SetPlain(des2, GameManagerLinks.Translate("next_level") + "\n" + Describe(level));
        }

        TextTerms.SetPlain(count, progress.count.ToString(CultureInfo.InvariantCulture) + "/" + progress.Target.ToString(CultureInfo.InvariantCulture));
        if (level == 0)
        {
            specialRoot?.SetActive(false);
            Textlevel?.GameObject.SetActive(false);
            return;
        }

        specialRoot?.SetActive(index == FragmentEffectManager.DailyDiamondCollection);
        diamonds = level <= data.Param.Count ? data.Param[level - 1] : 0;
        TextTerms.SetPlain(diamondCount, diamonds.ToString(CultureInfo.InvariantCulture));
        var claimed = PlayerData.GetFragmentDiamondState(index);
        btnGet?.GameObject.SetActive(!claimed);
        btnGet_gray?.GameObject.SetActive(claimed);
        Textlevel?.GameObject.SetActive(true);
        TextTerms.SetPlain(Textlevel, "Lv" + level.ToString(CultureInfo.InvariantCulture));
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        var frame = GameObject.FindChild("Frame");
        name ??= frame?.FindChild("Name")?.GetComponent<UiText>();
        count ??= frame?.FindChild("Count")?.GetComponent<UiText>();
        des ??= frame?.FindChild("Des")?.GetComponent<UiText>();
        des2 ??= frame?.FindChild("Des2")?.GetComponent<UiText>();
        Textlevel ??= frame?.FindChild("Level")?.GetComponent<UiText>();
        icon ??= frame?.FindChild("Picture/icon")?.GetComponent<Image>();
        icon_full ??= frame?.FindChild("Picture/icon_full")?.GetComponent<Image>();
        icon_small ??= frame?.FindChild("icon_small")?.GetComponent<Image>();
        specialRoot ??= frame?.FindChild("SpecialRoot");
        diamondCount ??= specialRoot?.FindChild("DiamondCount")?.GetComponent<UiText>();
        btnGet ??= specialRoot?.FindChild("btnGet")?.GetComponent<Button>();
        btnGet_gray ??= specialRoot?.FindChild("btnGet_gray")?.GetComponent<Button>();
        btnGet?.OnClick.AddListener(OnClickBtnGet);
        frame?.FindChild("Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private string Describe(int position) =>
        GameManagerLinks.Translate(data!.Description).Replace("{[value]}",
            (position < data.Param.Count ? data.Param[position] : 0).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
#pragma warning restore IDE1006
