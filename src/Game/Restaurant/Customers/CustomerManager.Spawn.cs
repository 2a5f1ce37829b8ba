using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Restaurant.Customers;

public sealed partial class CustomerManager
{
    /// <summary>The customer kind of the tutorial.</summary>
    public const int GuideCustomer = 1;

    /// <summary>
    /// The customer kinds that may come now, in table order: fragment customers (33 to 39) once their collection
    /// has a level, weekday customers (900 to 999) on their weekday of the server time, special customers (800 to
    /// 899) once met, and the star requirement for all but the special ones.
    /// </summary>
    public static List<int> GetUnlockCustomerList()
    {
        var star = PlayerData.Star;
        var list = new List<int>();
        foreach (var record in GameData.CustomerDic.Values)
        {
            var i = record.Index;
            var comes = i switch
            {
                >= 33 and <= 39 => (FragmentIndexByParam(i) is var f && (f == -1 || PlayerData.GetFragmentCountLevel(f) > 0)) && star >= record.RequireStar,
                >= 900 and <= 999 => star >= record.RequireStar && i - 900 == TimeHelper.GetDayOfWeek(),
                >= 800 and <= 899 => PlayerData.GetCustomerCount(i) >= 1,
                _ => star >= record.RequireStar,
            };
            if (comes)
            {
                list.Add(i);
            }
        }

        return list;
    }

    /// <summary>The first collection, in table order, whose first parameter is <paramref name="param"/>; −1 when none.</summary>
    public static int FragmentIndexByParam(int param) =>
        FragmentEffectManager.Instance.GetFragmentIndexByPram(param);

    /// <summary>
    /// The kind drawn for a draw <paramref name="a"/> from 0 to the sum of the rates less one, walking the kinds
    /// in order; kinds above 800 never met are skipped while <paramref name="skipUnmet"/>. None when the walk ends.
    /// </summary>
    public static GameCustomerData? Pick(IReadOnlyList<GameCustomerData> kinds, int a, bool skipUnmet)
    {
        foreach (var kind in kinds)
        {
            if (kind.Index > 800 && skipUnmet && PlayerData.GetCustomerCount(kind.Index) == 0)
            {
                continue;
            }

            a -= kind.Rate;
            if (a <= 0)
            {
                return kind;
            }
        }

        return null;
    }

    /// <summary>
    /// Brings one customer: the tutorial's kind, or one drawn by weight among the kinds that may come. Nobody
    /// comes when no kind may come or every number is held.
    /// </summary>
    public BaseCustomer? AddCustomer(bool isGuide)
    {
        GameCustomerData? kind;
        if (isGuide)
        {
            kind = GameData.CustomerDic.GetValueOrDefault(GuideCustomer);
        }
        else
        {
            var kinds = GetUnlockCustomerList().Select(i => GameData.CustomerDic[i]).ToList();
            var total = kinds.Sum(k => k.Rate);
            if (total <= 0)
            {
                return null;
            }

            var panel = MainPanel.Instance;
            var skipUnmet = panel != null && (panel.currentScene != 0 || panel.isProductMakingScene);
            kind = Pick(kinds, RandomHelper.Source.Range(0, total), skipUnmet);
        }

        return kind == null ? null : Spawn(kind, isGuide);
    }

    /// <summary>The first free number from <see cref="nextNumber"/> on, wrapping at 100; −1 when all are held.</summary>
    public int AllocateNumber()
    {
        for (var step = 0; step < NumberCount; step++)
        {
            var candidate = (nextNumber + step) % NumberCount;
            if (!customerDic.ContainsValue(candidate))
            {
                nextNumber = candidate;
                return candidate;
            }
        }

        return -1;
    }

    private BaseCustomer? Spawn(GameCustomerData kind, bool isGuide)
    {
        var number = AllocateNumber();
        if (number < 0)
        {
            Log.Warning($"CustomerManager: all {NumberCount} customer numbers are held; customer {kind.Index} does not come.");
            return null;
        }

        var store = StoreManager.Instance;
        var template = ResourceLoader.GetCustomer(kind.Index);
        var obj = template == null ? null : GameObject.Instantiate(template, customersRoot?.Transform);
        if (obj?.GetComponent<BaseCustomer>() is not { } customer)
        {
            Log.Warning($"CustomerManager: customer {kind.Index} has no template; nobody comes.");
            if (obj != null)
            {
                GameObject.Destroy(obj);
            }

            return null;
        }

        obj.Transform.Position = store?.BirthPosition ?? default;
        customerDic[customer] = number;
        customer.InitCustomer(kind, number);
        var enter = store?.EnterPosition ?? obj.Transform.Position;
        if (customerDic.Count < CustomerLimit)
        {
            customer.ComeIn(enter, isGuide);
        }
        else
        {
            EventReporter.ReportCustomerFull();
            customer.LeftByCrowds(enter);
        }

        return customer;
    }
}
