using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>The customers met, their gifts taken and their red dots.</summary>
public static partial class PlayerData
{
    // the achievement that counts the customer kinds met
    private const int customerKindsAchievement = 7;

    // the equipment whose special map the tester's customer reset empties
    private const int customerResetEquipment = 19;

    /// <summary>The customer's visits; 0 for a customer never met.</summary>
    public static int GetCustomerCount(int index) => Db.GetCustomer(index).Count;

    /// <summary>Adds <paramref name="count"/> visits and moves the achievement of the customer kinds met.</summary>
    public static void AddCustomerCount(int index, int count)
    {
        var customer = Db.GetCustomer(index);
        customer.Count = Clamped(customer.Count, count);
        Db.Update(customer);
        PlayerDataHooks.AchievementProgress(customerKindsAchievement, customer.Count);
    }

    /// <summary>Records that the customer's gift of <paramref name="giftLevel"/> was taken; a level may be listed twice.</summary>
    public static void TagGiftLevel(int giftLevel, int index) => ChangeCustomer(index, c => c.GiftGet.Add(giftLevel));

    /// <summary>Whether the customer's gift of <paramref name="giftLevel"/> was taken.</summary>
    public static bool IsGiftGot(int giftLevel, int index) => Db.GetCustomer(index).GiftGet.Contains(giftLevel);

    /// <summary>Stores the customer's red-dot flag, only for a customer already met.</summary>
    public static void SetCustomerRedPoint(int index, bool isShowed)
    {
        var customer = Db.GetCustomer(index);
        if (customer.Count > 0)
        {
            customer.RedPoint = isShowed;
            Db.Update(customer);
        }
    }

    /// <summary>The tester's reset: sets the visits, forgets the gifts taken and empties the special map of equipment 19.</summary>
    public static void ClearCustomerCount(int index, int count)
    {
        ChangeCustomer(index, c =>
        {
            c.Count = count;
            c.GiftGet = [];
        });
        ChangeEquipment(customerResetEquipment, e => e.SpecialDic = []);
    }

    private static void ChangeCustomer(int index, Action<CustomerData> change)
    {
        var customer = Db.GetCustomer(index);
        change(customer);
        Db.Update(customer);
    }
}
