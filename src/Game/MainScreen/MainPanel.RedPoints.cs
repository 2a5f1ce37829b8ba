using System.Collections;
using FarmShop.Engine.Core;
using FarmShop.Game.Ads;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Game.MainScreen;

public partial class MainPanel
{
    /// <summary>The adventure status that means rewards wait.</summary>
    public const int AdventureRewardsWaiting = 3;

    /// <summary>The skill-book item indexes among customer gifts.</summary>
    public const int FirstSkillBookGift = 10001, LastSkillBookGift = 39999;

    private static readonly Dictionary<RedPoint, string> redPointPaths = new()
    {
        [RedPoint.Crop] = "BottomLeft/Crop/RedPoint",
        [RedPoint.Indoor] = "BottomArea/GoIndoor/RedPoint",
        [RedPoint.Proganda] = "BottomArea/ProgandaAds/RedPoint",
        [RedPoint.FreeDiamond] = "TopArea/Diamond/Add/RedPoint",
        [RedPoint.SpeedUpAll] = "BottomArea/SpeedUp/RedPoint",
        [RedPoint.Catalog] = CatalogPath + "/RedPoint",
        [RedPoint.Task] = "TopRight/Task/RedPoint",
        [RedPoint.InfiniteTask] = "TopRight/InfinitiTask/RedPoint",
        [RedPoint.Daily] = "TopRight/Daily/RedPoint",
        [RedPoint.NewGuide] = "TopRight/NewGuide/RedPoint",
        [RedPoint.CropUpgrade] = "BottomLeft/Crop/UpgradeRedPoint",
        [RedPoint.DishUpgrade] = "BottomLeft/Cooking/RedPoint",
        [RedPoint.Device] = "BottomLeft/Equipment/RedPoint",
        [RedPoint.WareHouse] = WareHousePath + "/RedPoint",
        [RedPoint.GoWorkHouse] = "Right/RedPoint",
    };

    // jobs queued while the frame runs, called at its end so that a tab's dots never change during a check
    [NotCloned]
    private Queue<Action>? actionJobs;

    [NotCloned]
    private Dictionary<RedPoint, GameObject>? redPoints;

    [NotCloned]
    private bool isRedPointRefreshing;

    /// <summary>Mirrors the task dots (daily tasks, achievements) on the task panel's tabs; set by that panel when empty.</summary>
    public Action<bool, bool>? redPointActionTask;

    /// <summary>Mirrors the dish dots (normal, rare) on the cooking panel's tabs.</summary>
    public Action<bool, bool>? redPointActionDishUpgrade;

    /// <summary>Mirrors the equipment dots (devices, decorations) on the equipment panel's tabs.</summary>
    public Action<bool, bool>? redPointActionDevice;

    private Queue<Action> ActionJobs => actionJobs ??= new();

    private Dictionary<RedPoint, GameObject> RedPoints => redPoints ??= [];

    /// <summary>Whether a red dot is lit now.</summary>
    public bool IsRedPointShown(RedPoint point) => RedPointObject(point)?.ActiveSelf == true;

    /// <summary>Runs <paramref name="job"/> at the end of this frame's step of the panel.</summary>
    public void AddActionJob(Action job) => ActionJobs.Enqueue(job);

    /// <summary>Lights the daily dot while today's daily reward is not taken.</summary>
    public void JudgeDailyRedPoint() => SetRedPoint(RedPoint.Daily, !PlayerData.IsGotDailyReward);

    /// <summary>Lights the catalogue dot when a customer's gift is due (one customer, or 0 for all) or a collection can be claimed.</summary>
#pragma warning disable IDE1006 // the game's operation keeps its name
    public bool judgeCatalogRedPoint(int index)
#pragma warning restore IDE1006
    {
        bool due;
        if (index != 0)
        {
            due = HasCustomerGift(index);
        }
        else
        {
            due = false;
            foreach (var customer in GameData.CustomerDic.Keys)
            {
                if (HasCustomerGift(customer))
                {
                    due = true;
                    break;
                }
            }
        }

        due = due || PlayerData.CheckAllFragmentRedPoint();
        SetRedPoint(RedPoint.Catalog, due);
        return due;
    }

    /// <summary>
    /// Whether a customer has a gift due: the first gift level whose visit threshold is reached and which is not
    /// taken (for a skill book: not owned) decides.
    /// </summary>
    public static bool HasCustomerGift(int index)
    {
        if (!GameData.CustomerDic.TryGetValue(index, out var record))
        {
            return false;
        }

        var visits = PlayerData.GetCustomerCount(index);
        var levels = Math.Min(record.GiftRequire.Count, record.GiftIndex.Count);
        for (var level = 0; level < levels; level++)
        {
            if (visits < record.GiftRequire[level])
            {
                continue;
            }

            var gift = record.GiftIndex[level];
            var taken = gift is >= FirstSkillBookGift and <= LastSkillBookGift
                ? PlayerData.HaveGetSkillbook(gift)
                : PlayerData.IsGiftGot(level, record.Index);
            if (!taken)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Starts the spread check of the red dots unless one runs.</summary>
    public void StartRedPointRefresh()
    {
        if (!isRedPointRefreshing && GameObject.ActiveInHierarchy)
        {
            isRedPointRefreshing = true;
            StartRoutine(RefreshRedPoints());
        }
    }

    private IEnumerator RefreshRedPoints()
    {
        // frame 1: the farm, the restaurant's line, the ads, the shop, the warehouse and the tasks
        var crops = CropManager.Instance;
        SetRedPoint(RedPoint.Crop, crops?.IsShouldHarvest() == true || PlayerData.AdventureStatus == AdventureRewardsWaiting);
        SetRedPoint(RedPoint.Indoor, CustomerManager.Instance?.IsBillLineFill() == true);
        var endless = InfiniteTaskManager.Instance;
        SetRedPoint(RedPoint.InfiniteTask, isInfiniteTaskUnseen || endless?.isRefreshTask == true || endless?.IsInfiniteTaskCompleted() == true);
        var advert = ADPool.Instance?.IsHaveAD() == true;
        SetRedPoint(RedPoint.Proganda, advert);
        SetRedPoint(RedPoint.SpeedUpAll, advert);
        SetRedPoint(RedPoint.FreeDiamond, IsShopOfferFree());
        SetRedPoint(RedPoint.CropUpgrade, crops?.IsHaveUpgradeCrop() == true);
        SetRedPoint(RedPoint.WareHouse, WarehouseManager.Instance?.IsCanUpgrade() == true);
        var daily = TaskManager.Instance?.IsDailyTaskComleted() == true;
        var achievement = AchievementManager.Instance?.IsAcheievementComleted() == true;
        SetRedPoint(RedPoint.Task, daily || achievement);
        Mirror(redPointActionTask, daily, achievement);
        yield return null;

        // frames 2 and 3: the dishes, normal then rare
        var normalDish = DishManager.IsNomalDishCanUpgrade();
        yield return null;
        var rareDish = DishManager.IsRareDishCanUpgrade();
        SetRedPoint(RedPoint.DishUpgrade, normalDish || rareDish);
        Mirror(redPointActionDishUpgrade, normalDish, rareDish);
        yield return null;

        // frame 4: the equipment, then the workshop
        var device = false;
        var decorate = false;
        if (EquipmentManager.Instance != null)
        {
            EquipmentManager.IsShowRedPoint(out device, out decorate);
        }

        SetRedPoint(RedPoint.Device, device || decorate);
        Mirror(redPointActionDevice, device, decorate);
        UpdateWorkHouseRedPoint();
        isRedPointRefreshing = false;
    }

    // The workshop's dot, last in each refresh. The board's own dot follows the saved orders on every page, so an
    // order that finished while the game was closed shows on the board after a restart; the arrow to the workshop
    // is lit only from the restaurant page, for a finished order or a machine whose work is all done (a board not
    // bought yet is not in the scene, and the machines' dot still counts).
    private void UpdateWorkHouseRedPoint()
    {
        var board = OrderForm.Instance;
        var completed = board != null && OrderFormPanel.Instance?.isCompletedOrder() == true;
        board?.showRedPoint(completed);
        var lit = currentScene == IndoorScene && currentPage == 0
            && (completed || ProductManager.Instance?.isAllProductEquipmentMakeFinished() == true);
        goWorkHouseRedPoint ??= GameObject.FindChild(redPointPaths[RedPoint.GoWorkHouse]);
        goWorkHouseRedPoint?.SetActive(lit);
    }

    // the shop's dot: free diamonds can be taken or the free box is ready
    private static bool IsShopOfferFree() => ShopPanel.Instance is { } shop && (shop.IsShowRedPointFreeDiamond() || shop.IsShowRedPointFreeBox());

    private void Mirror(Action<bool, bool>? callback, bool first, bool second)
    {
        if (callback != null)
        {
            ActionJobs.Enqueue(() => callback(first, second));
        }
    }

    private void RunActionJobs()
    {
        while (ActionJobs.TryDequeue(out var job))
        {
            job();
        }
    }

    private void SetRedPoint(RedPoint point, bool lit)
    {
        var dot = RedPointObject(point);
        if (dot != null && dot.ActiveSelf != lit)
        {
            dot.SetActive(lit);
        }
    }

    private GameObject? RedPointObject(RedPoint point)
    {
        if (RedPoints.TryGetValue(point, out var dot) && !dot.IsDestroyed)
        {
            return dot;
        }

        dot = GameObject.FindChild(redPointPaths[point]);
        if (dot != null)
        {
            RedPoints[point] = dot;
        }

        return dot;
    }
}
