using FarmShop.Engine.Core;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainScreen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// The catalogue through which the player unlocks and upgrades crops, upgrades equipment and buys decorations:
/// the crop view, and the equipment view with its equipment and decoration sub-tabs. Its entries are made once and
/// refilled on each entry and after every purchase; a tap opens the entry's detail panel. The equipment view
/// reopens on the sub-tab the player last chose.
/// </summary>
public partial class EquipmentPanel : BasePanel, IEquipmentListener
{
    /// <summary>The views the panel opens on.</summary>
    public enum TabType
    {
        /// <summary>The equipment view.</summary>
        Equipment = 0,

        /// <summary>The crop view.</summary>
        Crop = 1,
    }

    /// <summary>The lists' paths under the panel.</summary>
    public const string CropList = "Frame/Crop", EquipmentList = "Frame/Equipment", DecorateList = "Frame/Decorate";

    /// <summary>The tab buttons' paths under the panel.</summary>
    public const string CropTab = "Frame/Tab/Crop", EquipmentTab = "Frame/Tab/Equipment", DecorateTab = "Frame/Tab/Decorate";

    /// <summary>The size of the toast of too few stars.</summary>
    public const float ToastSize = 45;

    /// <summary>Parent of the crop entries.</summary>
    public Transform? cropContent;

    /// <summary>Parent of the equipment entries.</summary>
    public Transform? equipmentContent;

    /// <summary>Parent of the decoration groups.</summary>
    public Transform? decorateContent;

    /// <summary>Red dot of the equipment sub-tab.</summary>
    public GameObject? tabDeviceRedPoint;

    /// <summary>Red dot of the decoration sub-tab.</summary>
    public GameObject? tabDecorateRedPoint;

    /// <summary>The decoration groups.</summary>
    public List<GameObject> decorateObjList = [];

    /// <summary>The equipment entries.</summary>
    public List<GameObject> equipmentObjList = [];

    /// <summary>The crop entries.</summary>
    public List<GameObject> cropObjList = [];

    /// <summary>The crop entries by crop index.</summary>
    public Dictionary<int, GameObject> cropObjDictionary = [];

    /// <summary>The equipment entries and decoration groups by equipment index.</summary>
    public Dictionary<int, GameObject> equipmentObjDictionary = [];

    /// <summary>The view of the current entry.</summary>
    public TabType currentTab;

    /// <summary>Whether the decoration sub-tab was the last one chosen.</summary>
    public bool isDecorateTab;

    /// <summary>The panel, once made.</summary>
    public static EquipmentPanel? Instance => SceneLookup<EquipmentPanel>.Instance;

    /// <summary>Opens the panel on a view.</summary>
    public static void Open(TabType tab) => UIPanelManager.Instance.PushPanel(typeof(EquipmentPanel), [tab]);

    /// <summary>Makes the lists once: every crop that is not rare, every equipment, every decoration group.</summary>
    public override void OnInit()
    {
        base.OnInit();
        isDecorateTab = false;
        BuildCrops();
        BuildEquipment();
    }

    /// <summary>
    /// Opens with [0] the view (see <see cref="Open"/>; the main panel's buttons pass the view's number). A missing or
    /// unknown view is logged and reads as the equipment view.
    /// </summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        currentTab = list is [int number, ..] && Enum.IsDefined((TabType)number) ? (TabType)number
            : new PanelArguments(this, list).Get(0, TabType.Equipment);
        RefreshRedPoints(currentTab);
        if (currentTab == TabType.Crop)
        {
            OnCropClick();
            foreach (var (crop, entry) in cropObjDictionary)
            {
                FillCrop(entry, crop);
            }

            return;
        }

        tabDeviceRedPoint?.SetActive(false);
        tabDecorateRedPoint?.SetActive(false);
        if (MainPanel.Instance is { } main)
        {
            main.redPointActionDevice ??= ShowTabRedPoints;
        }

        EquipmentManager.IsShowRedPoint(out var device, out var decorate);
        ShowTabRedPoints(device, decorate);
        foreach (var (index, entry) in equipmentObjDictionary)
        {
            if (Record(index)?.Type == EquipmentType.Equipment)
            {
                FillEquipment(entry, index);
            }
        }

        if (isDecorateTab)
        {
            OnDecorateClick();
            PlaceDecorateList();
        }
        else
        {
            OnEquipmentClick();
        }
    }

    /// <summary>Shows the crop view.</summary>
    public void OnCropClick() => ShowView(TabType.Crop, false);

    /// <summary>Shows the equipment sub-tab.</summary>
    public void OnEquipmentClick()
    {
        isDecorateTab = false;
        ShowView(TabType.Equipment, false);
    }

    /// <summary>Shows the decoration sub-tab.</summary>
    public void OnDecorateClick()
    {
        isDecorateTab = true;
        ShowView(TabType.Equipment, true);
    }

    /// <summary>An entry was upgraded: its price, level and picture are refilled, then the red dots of the view.</summary>
    public void OnUpgradeEquipment(int index, TabType type)
    {
        if (type == TabType.Crop && cropObjDictionary.TryGetValue(index, out var crop))
        {
            FillCrop(crop, index);
        }
        else if (type == TabType.Equipment && equipmentObjDictionary.TryGetValue(index, out var entry))
        {
            FillEquipment(entry, index);
        }

        RefreshRedPoints(currentTab);
    }

    /// <inheritdoc />
    void IEquipmentListener.OnUpgradeEquipment(int index, EquipmentType type) => OnUpgradeEquipment(index, TabType.Equipment);

    /// <summary>A decoration's look was bought: it shows as owned and on show.</summary>
    public void OnBuyDecorateEquipment(int index, int level)
    {
        if (LookOf(index, level) is { } look)
        {
            look.FindChild("Price")?.SetActive(false);
            look.FindChild("BoughtLable")?.SetActive(true);
        }

        OnSelectDecorateEquipment(index, level);
    }

    /// <summary>A decoration's look was put on show: the group's check marks and colours follow the save.</summary>
    public void OnSelectDecorateEquipment(int index, int level)
    {
        if (!equipmentObjDictionary.TryGetValue(index, out var group) || group.FindChild("Content") is not { } content)
        {
            return;
        }

        for (var i = 0; i < content.Transform.ChildCount; i++)
        {
            content.Transform.GetChild(i).GameObject.FindChild("SelectLable")?.SetActive(false);
        }

        if (LookOf(index, level) is { } chosen)
        {
            chosen.FindChild("SelectLable")?.SetActive(true);
            chosen.FindChild("BoughtLable")?.SetActive(true);
            chosen.FindChild("Price")?.SetActive(false);
        }

        for (var i = 0; i < content.Transform.ChildCount; i++)
        {
            var look = content.Transform.GetChild(i).GameObject;
            if (int.TryParse(look.Name, out var c))
            {
                ColourLook(look, index, c);
            }
        }

        RefreshRedPoints(currentTab);
    }

    /// <summary>The equipment entry of an index, for the guide's hand; the level is not used.</summary>
    public GameObject? GetEquipmentUIObject(int index, int level) => equipmentObjDictionary.GetValueOrDefault(index);

    /// <summary>The crop entry of an index, for the guide's hand; the level is not used.</summary>
    public GameObject? GetCropUIObject(int index, int level) => cropObjDictionary.GetValueOrDefault(index);

    /// <summary>Finds the template's parts and wires the tabs and the close button.</summary>
    protected internal override void Awake()
    {
        cropContent ??= GameObject.FindChild(CropList + "/" + EquipmentPanelTemplates.ListContent)?.Transform;
        equipmentContent ??= GameObject.FindChild(EquipmentList + "/" + EquipmentPanelTemplates.ListContent)?.Transform;
        decorateContent ??= GameObject.FindChild(DecorateList + "/" + EquipmentPanelTemplates.ListContent)?.Transform;
        tabDeviceRedPoint ??= GameObject.FindChild(EquipmentTab + "/RedPoint");
        tabDecorateRedPoint ??= GameObject.FindChild(DecorateTab + "/RedPoint");
        GameObject.FindChild(EquipmentTab)?.GetComponent<Button>()?.OnClick.AddListener(OnEquipmentClick);
        GameObject.FindChild(DecorateTab)?.GetComponent<Button>()?.OnClick.AddListener(OnDecorateClick);
        GameObject.FindChild("Frame/Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void ShowTabRedPoints(bool device, bool decorate)
    {
        tabDeviceRedPoint?.SetActive(device);
        tabDecorateRedPoint?.SetActive(decorate);
    }

    private void ShowView(TabType view, bool decorations)
    {
        var crops = view == TabType.Crop;
        GameObject.FindChild(CropList)?.SetActive(crops);
        GameObject.FindChild(EquipmentList)?.SetActive(!crops && !decorations);
        GameObject.FindChild(DecorateList)?.SetActive(!crops && decorations);
        GameObject.FindChild(CropTab)?.SetActive(crops);
        GameObject.FindChild(EquipmentTab)?.SetActive(!crops);
        GameObject.FindChild(DecorateTab)?.SetActive(!crops);
        if (crops)
        {
            return;
        }

        TintTab(EquipmentTab, !decorations);
        TintTab(DecorateTab, decorations);
    }

    // the chosen sub-tab is opaque with the dark title; the other is see-through with the pale one
    private void TintTab(string path, bool chosen)
    {
        if (GameObject.FindChild(path) is not { } tab)
        {
            return;
        }

        if (tab.GetComponent<Engine.Ui.Image>() is { } image)
        {
            var colour = new Rgba(image.Color.R, image.Color.G, image.Color.B, image.Color.A);
            image.Color = (chosen ? ColorUtil.GetNonTransParentColor(colour) : ColorUtil.GetTransParentColor(colour)).ToColor();
        }

        tab.FindChild("TitleText")?.GetComponent<UiText>()?.Color = (chosen ? ColorUtil.TabSelectedTextColor : ColorUtil.TabNormalTextColor).ToColor();
    }

    private void StarToast(int needed) => MessageTips.Toast(StarShortage.Text(needed), Transform.Position, ToastSize);

    private static GameEquipData? Record(int index) => GameData.EquipDic.GetValueOrDefault(index);

    private GameObject? LookOf(int index, int level) =>
        equipmentObjDictionary.GetValueOrDefault(index)?.FindChild("Content/" + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
