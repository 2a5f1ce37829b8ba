using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

namespace FarmShop.SaveCrashChild;

/// <summary>
/// The other kinds of payment, each played alone: the way to its control is walked before the first tap, and the
/// plan taps the control that pays and those that show the payment afterwards.
/// "order" claims a delivered order on the workshop's board; "box" buys a silver box in the shop, shows its contents
/// and takes them; "trip" ends a won trip through the farm's cat and takes its rewards; "wheel" spins the television's
/// lottery once and collects the prize; "guide" claims a finished guide on its card; "task" claims a finished day's task;
/// the advert kinds are told apart in <c>PlaySession.Adverts.cs</c>.
/// </summary>
public sealed partial class PlaySession
{
    /// <summary>The order board's slot that holds the delivered order.</summary>
    public const int OrderSlot = 2;

    /// <summary>The guide whose card is claimed, and the day's task that is claimed.</summary>
    public const int ClaimedGuide = 22, ClaimedTask = 2;

    private const string TaskRows = "Frame/Content/DailyTask/List/Viewport/Content/";

    /// <summary>The plan of each kind, its way to the control walked when it is asked for.</summary>
    public static IReadOnlyDictionary<string, Func<PlaySession, (double At, Action Tap)[]>> Kinds { get; } =
        new Dictionary<string, Func<PlaySession, (double At, Action Tap)[]>>
        {
            ["order"] = s => s.OrderClaim(),
            ["box"] = s => s.ShopBox(),
            ["trip"] = s => s.TripReward(),
            ["wheel"] = s => s.WheelPrize(),
            ["guide"] = s => s.GuideReward(),
            ["task"] = s => s.TaskClaim(),
            ["triple"] = s => s.TipJarTriple(),
            ["goods"] = s => s.ShoppingGoods(),
            ["trade"] = s => s.ExchangeTrade(),
        };

    private static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    // what each kind needs in the save before the game starts
    private void StockKind()
    {
        if (kind == "mix")
        {
            return;
        }

        // a player some way into the game, with the stars that open the workshop's board
        PlayerData.Star = 400;
        switch (kind)
        {
            case "order":
                PlayerData.SetEquipmentLevel(OrderForm.ORDER_FORM_INDEX, 0);
                PlayerData.CreateOrderForm(new PlayerData.OrderBean(OrderSlot, false, OrderState.FINISH, new() { [1] = 2 },
                    new() { [PlayerData.MoneyItem] = 5000, [PlayerData.StarItem] = 50, [PlayerData.DiamondItem] = 5 }, 0, 0, 0, ""));
                break;
            case "box" or "wheel":
                PlayerData.Diamond = 200;
                break;
            case "trip":
                PlayerData.AdventureTrip = System.Text.Json.JsonSerializer.Serialize(new SavedTrip
                {
                    Level = (int)AdventureMapType.GreenGround,
                    Power = 10,
                    Cells = [2, 5],
                    Walked = [2],
                    Items = [new(2, 1003, AdventureItemKind.NormalCrop, 1, BaseMap.ItemSlots[0].X, BaseMap.ItemSlots[0].Y, BaseMap.ItemSlots[0].Z)],
                    Targets = [new(0, 1001, AdventureItemKind.NormalCrop, 3), new(0, 1002, AdventureItemKind.NormalCrop, 2)],
                    Collected = [new(0, 1001, AdventureItemKind.NormalCrop, 3), new(0, 1002, AdventureItemKind.NormalCrop, 2),
                        new(0, AdventureLootGenerator.MoneyIndex, AdventureItemKind.Money, 500)],
                });
                break;
            case "guide":
                PlayerData.GuideData.CurrentGuideIndex = ClaimedGuide;
                PlayerData.GuideData.GuideCookingDish = 5;
                break;
            default:
                StockAdvertKind();
                break;
        }
    }

    private void TapAndSettle(GameObject? target)
    {
        Tap(target);
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }

    private void Claim(Func<GameObject?> control) => Acknowledge(() => Tap(control()));

    private (double At, Action Tap)[] OrderClaim()
    {
        TapAndSettle(main.GameObject.FindChild("Right"));
        host.StepSeconds(1);
        TapAndSettle(OrderForm.Instance?.GameObject);
        var row = (Top as OrderFormPanel)?.orderRows.FirstOrDefault(r => r.Slot == OrderSlot);
        return [(0, () => Claim(() => row?.btn))];
    }

    private (double At, Action Tap)[] ShopBox()
    {
        TapAndSettle(main.GameObject.FindChild("TopArea/Diamond/Add"));
        var shop = Top as ShopPanel;
        return
        [
            (0, () => Claim(() => shop?.GameObject.FindChild("Frame/List/Viewport/Content/Boxes/BoxSilver"))),
            (0.6, () => Claim(() => (Top as AutoBoxPanel)?.GameObject.FindChild("Frame/Close"))),
            (1.2, () => Claim(() => (Top as AutoBoxPanel)?.GameObject.FindChild("Frame/Close"))),
        ];
    }

    private (double At, Action Tap)[] TripReward()
    {
        TapAndSettle(main.GameObject.FindChild("BottomArea/GoFarm"));
        host.StepSeconds(2.5);
        var cat = AdventureCat.Instance?.GameObject.FindChild("Body");
        if (cat != null && Camera2D.Main != null)
        {
            Camera2D.Main.Transform.Position = new System.Numerics.Vector3(cat.Transform.Position.X, cat.Transform.Position.Y, -10);
        }

        TapAndSettle(cat);
        host.StepUntil(() => Top is AdventurePanel, 600);
        var map = Top as AdventurePanel;
        TapAndSettle(map?.GameObject.FindChild("GoFarm"));
        Tap(map?.GameObject.FindChild("TipsPanel/Frame/Yes"));
        host.StepUntil(() => Top is AdventureRewardPanel, 600);
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return [(0, () => Claim(() => (Top as AdventureRewardPanel)?.GameObject.FindChild("Frame/OK")))];
    }

    private (double At, Action Tap)[] WheelPrize()
    {
        UIPanelManager.Instance.PushPanel(typeof(TVLotteryPanel));
        host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var wheel = Top as TVLotteryPanel;

        // the longest spin of one draw, and its reveal
        var revealed = LotteryWheel.SpinSeconds(LotteryWheel.SpinAngle(9, 4)) + TVLotteryPanel.RevealStart + 0.3;
        return
        [
            (0, () => Claim(() => wheel?.GameObject.FindChild("Frame/Once"))),
            (revealed, () => Claim(() => wheel?.GameObject.FindChild("Result/Panel/Get"))),
        ];
    }

    private (double At, Action Tap)[] GuideReward()
    {
        MainPanel.Instance!.ShowHideMainUI();
        TapAndSettle(main.GameObject.FindChild("TopRight/NewGuide"));
        var card = Top as GuideDescripPanel;
        return [(0, () => Claim(() => card?.accpetButton?.GameObject))];
    }

    private (double At, Action Tap)[] TaskClaim()
    {
        PlayerData.DailyCustomer = 1000;
        MainPanel.Instance!.ShowHideMainUI();
        TapAndSettle(main.GameObject.FindChild("TopRight/Task"));
        var tasks = Top as TaskPanel;
        return [(0, () => Claim(() => tasks?.GameObject.FindChild(TaskRows + ClaimedTask + "/Bg/Button")))];
    }
}
