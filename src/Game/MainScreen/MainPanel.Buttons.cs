using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Services.Online;
using FarmShop.Game.TvShop.Shop;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>The catalogue button's path.</summary>
    public const string CatalogPath = "TopArea/Catalog";

    /// <summary>The warehouse button's path.</summary>
    public const string WareHousePath = "TopRightArea/WareHouse";

    /// <summary>The equipment panel's tab of equipment.</summary>
    public const int EquipmentTab = 0;

    /// <summary>The equipment panel's tab of crops.</summary>
    public const int CropTab = 1;

    /// <summary>The advert position of speeding up every crop.</summary>
    public const int SpeedUpAllPosition = 1;

    /// <summary>The advert position of calling customers.</summary>
    public const int ProgandaCustomerPosition = 0;

    /// <summary>Opens the settings.</summary>
    public void OnSettingClick() => Open<SettingPanel>();

    /// <summary>Opens the catalogue.</summary>
    public void OnCatalogClick() => Open<CatalogPanel>();

    /// <summary>Opens the cooking panel.</summary>
    public void OnMenuClick()
    {
        RemoveHand("BottomLeft/Cooking/guideHand");
        Open<CookingPanel>();
    }

    /// <summary>Opens the equipment panel on its equipment tab.</summary>
    public void OnEquipmentClick() => Open<EquipmentPanel>(EquipmentTab);

    /// <summary>Opens the equipment panel on its crop tab.</summary>
    public void OnCropClick() => Open<EquipmentPanel>(CropTab);

    /// <summary>Opens the tasks.</summary>
    public void OnTaskClick()
    {
        Open<TaskPanel>();
        RemoveHand("BottomArea/Task/guideHand");
    }

    /// <summary>
    /// Harvests every ripe crop into the warehouse, as far as it has room. Only a harvest that took something counts
    /// for the guide of harvesting all fields, so a tap on an empty farm finishes no guide.
    /// </summary>
    public void OnHarvestClick()
    {
        RemoveHand("BottomArea/Harvest/guideHand");
        if (CropManager.Instance is not { } crops)
        {
            Log.Warning("MainPanel: the scene has no crop manager; the harvest button harvests nothing.");
            return;
        }

        if (crops.OnAutoHarvest() > 0)
        {
            PlayerData.GuideData.GuideTotalHarvest = true;
        }
    }

    /// <summary>Harvests every finished product; with none, a toast says why there is nothing to collect.</summary>
    public void OnProductHarvestClick()
    {
        if (ProductManager.HasFinishedProduct())
        {
            ProductManager.Instance?.HarvestAllProduct();
            return;
        }

        // nothing to collect: the button says whether there is no machine yet, the machines are still at work or have nothing to do
        var term = !ProductManager.Machines().Any() ? NoMachineTerm : ProductManager.IsMakingProduct() ? ProductsNotReadyTerm : NothingToCollectTerm;
        var at = GameObject.FindChild("BottomArea/HarvestProduct")?.Transform.Position ?? Transform.Position;
        MessageTips.Toast(GameManagerLinks.Translate(term), at + new System.Numerics.Vector3(0, 120, 0));
    }

    /// <summary>The answers of the collect button when no machine has anything finished: no machine, nothing made, or not made yet.</summary>
    public const string NoMachineTerm = "pro_har_nom", NothingToCollectTerm = "pro_har_non", ProductsNotReadyTerm = "pro_har_wai";

    /// <summary>Opens the warehouse.</summary>
    public void OnWareHouseClick() => Open<WareHousePanel>();

    /// <summary>Opens the daily reward.</summary>
    public void OnDailyClick() => Open<DailyRewardPanel>();

    /// <summary>Opens the shop.</summary>
    public void OnAddMoneyClick() => Open<ShopPanel>();

    /// <summary>Offers the advert that speeds up every crop.</summary>
    public void OnSpeedUpClick()
    {
        Open<ADSureWatchPanel>(SpeedUpAllPosition);
        RemoveHand("BottomArea/SpeedUp/guideHand");
    }

    /// <summary>Offers the advert that calls a stream of customers.</summary>
    public void OnProgandaAdsClick()
    {
        RemoveHand("BottomArea/ProgandaAds/guideHand");
        Open<ADSureWatchPanel>(ProgandaCustomerPosition);
    }

    /// <summary>Shows the open guide; its hand only hides.</summary>
    public void OnNewGuideClicked()
    {
        GameObject.FindChild("TopRight/NewGuide/guideHand")?.SetActive(false);
        NewGuideManager.Instance?.ShowOpenGuide();
        NewGuideManager.Instance?.ResetDeltaTime();
    }

    /// <summary>Opens the endless tasks; from now on their dot follows the tasks alone.</summary>
    public void OnInfiniteTaskClicked()
    {
        RemoveHand(InfiniteTaskPath + "/guideHand");
        Open<InfiniteTaskPanel>();
        isInfiniteTaskUnseen = false;
    }

    /// <summary>Opens the social login.</summary>
    public void OnLoginClick() => Open<FacebookLoginPanel>();

    /// <summary>
    /// Shows the parts of the main interface the guide has reached: the catalogue from its step, the endless tasks
    /// once the last guide of the table is finished, the tasks and the guide button once the first entry is over.
    /// The panel follows the guide by itself (see <see cref="FollowGuide"/>), so a part comes as its guide ends.
    /// </summary>
    public void ShowHideMainUI()
    {
        shownGuide = GuideProgress();
        var (step, firstEntry) = shownGuide;
        var guidesOver = NewGuideManager.AreGuidesOver();
        GameObject.FindChild(CatalogPath)?.SetActive(step >= GameData.Global.Common.ShowCatalogStep);
        GameObject.FindChild(InfiniteTaskPath)?.SetActive(!firstEntry && guidesOver);
        GameObject.FindChild("TopRight/Task")?.SetActive(!firstEntry);
        GameObject.FindChild("TopRight/NewGuide")?.SetActive(!firstEntry && !guidesOver);
    }

    /// <summary>
    /// Shows or hides the guide's parts again when the guide has moved on since they were last set: a guide may
    /// end through its card, a dialogue or a claim, and none of them need tell the panel. Checked once a second
    /// (two saved values, read without making garbage); the claim of the last guide is seen as its card closes.
    /// </summary>
    public void FollowGuide()
    {
        if (GuideProgress() != shownGuide)
        {
            ShowHideMainUI();
        }
    }

    /// <summary>When the permanent automatic checkout is owned and its compensation not given, offers the compensation.</summary>
    public void CheckAutoBillCompensation()
    {
        if (PlayerData.GuideData.AutoBillForever && !PlayerData.GuideData.AutobillMakeUp)
        {
            Open<MakeUpPanel>();
        }
    }

    /// <summary>The endless tasks' button's path.</summary>
    public const string InfiniteTaskPath = "TopRight/InfinitiTask";

    private (int Step, bool FirstEntry) shownGuide = (-1, false);

    private static (int Step, bool FirstEntry) GuideProgress() => (PlayerData.GuideData.CurrentGuideIndex, PlayerData.GuideData.FirstEnterGame);

    private static void Open<T>(params object[] list)
        where T : BasePanel => UIPanelManager.Instance.PushPanel<T>(list);

    private void RemoveHand(string path)
    {
        if (GameObject.FindChild(path) is { } hand)
        {
            GameObject.Destroy(hand);
        }
    }

    private void FindParts()
    {
        money ??= Text("TopArea/Money/Text");
        star ??= Text("TopArea/Star/Text");
        diamond ??= Text("TopArea/Diamond/Text");
        countDown ??= Text("BottomArea/SpeedUp/CountDown");
        wareHouse ??= GameObject.FindChild(WareHousePath);
        wareHouseCount ??= GameObject.FindChild(WareHousePath + "/Count")?.GetComponent<Frame.Widgets.CountText>();
        wareHouseImage ??= GameObject.FindChild(WareHousePath + "/Icon")?.GetComponent<Engine.Ui.Image>();
        wareHouseName ??= Text(WareHousePath + "/Name");
        toast ??= GameObject.FindChild("Toast");
        FindSceneParts();
        FindOfferParts();
    }

    private void WireButtons()
    {
        (string Path, Action Tap)[] buttons =
        [
            ("TopArea/Setting", OnSettingClick),
            (CatalogPath, OnCatalogClick),
            ("TopArea/Money/Add", OnAddMoneyClick),
            ("TopArea/Diamond/Add", OnAddMoneyClick),
            ("TopRight/Task", OnTaskClick),
            (InfiniteTaskPath, OnInfiniteTaskClicked),
            ("TopRight/Daily", OnDailyClick),
            ("TopRight/NewGuide", OnNewGuideClicked),
            ("TopRight/Login", OnLoginClick),
            (WareHousePath, OnWareHouseClick),
            ("BottomLeft/Cooking", OnMenuClick),
            ("BottomLeft/Equipment", OnEquipmentClick),
            ("BottomLeft/Crop", OnCropClick),
            ("BottomArea/Harvest", OnHarvestClick),
            ("BottomArea/HarvestProduct", OnProductHarvestClick),
            ("BottomArea/SpeedUp", OnSpeedUpClick),
            ("BottomArea/ProgandaAds", OnProgandaAdsClick),
            ("BottomArea/Proganda", OnProgandaClick),
            ("BottomArea/GoFarm", () => GoFarmScene(false)),
            ("BottomArea/GoIndoor", () => GoIndoorScene(false)),
            ("Left", OnLeftClick),
            ("Right", OnClickGoWorkHouse),
            (FarmLeftPath, () => SlideFarm(false)),
            (FarmRightPath, () => SlideFarm(true)),
            (OffersPath + nameof(OfferKind.Supertpack), OnSupertpackClicked),
            (OffersPath + nameof(OfferKind.Cheatspack), OnCheatspackClicked),
            (OffersPath + nameof(OfferKind.DiamondBoxPack), OnDiamondBoxPackClicked),
        ];
        foreach (var (path, tap) in buttons)
        {
            GameObject.FindChild(path)?.GetComponent<Button>()?.OnClick.AddListener(tap);
        }
    }

    private UiText? Text(string path) => GameObject.FindChild(path)?.GetComponent<UiText>();
}
