using FarmShop.Game.Core;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data;

/// <summary>The typed lookups: each returns the stored record, or a fresh default that is not stored.</summary>
public sealed partial class DataService
{
    private const int cookingDishIndex = 12;

    /// <summary>The crop's record; a crop never stored is locked with no growth started.</summary>
    public CropData GetCrop(int index) => Store.Of<CropData>().Find(index) ?? new CropData { Index = index };

    /// <summary>The equipment's record; equipment never stored is at level -1 (not bought).</summary>
    public EquipmentData GetEquipment(int index)
    {
        var record = Store.Of<EquipmentData>().Find(index);
        if (record == null)
        {
            return new EquipmentData { Index = index };
        }

        record.IsBought ??= [];
        record.SpecialDic ??= [];
        return record;
    }

    /// <summary>The daily row of the key; a row never stored has no value.</summary>
    public DailyData GetDaily(DailyDataType type)
    {
        var name = EnumText<DailyDataType>.Of(type);
        return Store.Of<DailyData>().Find(name) ?? new DailyData { Type = name };
    }

    /// <summary>The common row of the key; a row never stored has no value.</summary>
    public CommonData GetCommon(CommonDataType type)
    {
        var store = KeepReadsOf();
        if (commons.TryGetValue(type, out var kept))
        {
            return kept;
        }

        // a row never written is a fresh default each time, as every other lookup gives
        var name = EnumText<CommonDataType>.Of(type);
        if (absentCommons.Contains(type) || store.Of<CommonData>().Find(name) is not { } row)
        {
            absentCommons.Add(type);
            return new CommonData { Type = name };
        }

        commons[type] = row;
        return row;
    }

    /// <summary>The stored text of the key's common row; none for a row never written. Makes nothing while the file is unchanged.</summary>
    public string? GetCommonText(CommonDataType type)
    {
        KeepReadsOf();
        return commons.TryGetValue(type, out var kept) ? kept.Value : absentCommons.Contains(type) ? null : GetCommon(type).Value;
    }

    /// <summary>The item's stock as <see cref="GetStuffData"/> reads it; 0 for an item never stored. Kept until the file changes.</summary>
    public int GetStuffCount(int itemIndex)
    {
        KeepReadsOf();
        if (!stuffCounts.TryGetValue(itemIndex, out var count))
        {
            count = GetStuffData(itemIndex).count;
            stuffCounts[itemIndex] = count;
        }

        return count;
    }

    // the open store, after dropping what was kept from it when the file changed since
    private SaveStore KeepReadsOf()
    {
        var store = Store;
        if (commonsRead != store.Changes)
        {
            commons.Clear();
            absentCommons.Clear();
            stuffCounts.Clear();
            commonsRead = store.Changes;
        }

        return store;
    }

    /// <summary>The dish's record; a dish never stored has the count -1 (never unlocked).</summary>
    public DishData GetDish(int index)
    {
        var record = Store.Of<DishData>().Find(index);
        if (record == null)
        {
            return new DishData { Index = index };
        }

        record.skillBooks ??= [];
        return record;
    }

    /// <summary>The customer's record.</summary>
    public CustomerData GetCustomer(int index)
    {
        var record = Store.Of<CustomerData>().Find(index);
        if (record == null)
        {
            return new CustomerData { Index = index };
        }

        record.GiftGet ??= [];
        return record;
    }

    /// <summary>The daily task's record; a task never stored has the status 1.</summary>
    public DailyTaskData GetDailyTask(int index) =>
        Store.Of<DailyTaskData>().Find(index) ?? new DailyTaskData { Index = index };

    /// <summary>The achievement's record.</summary>
    public AchievementData GetAchievement(int index) =>
        Store.Of<AchievementData>().Find(index) ?? new AchievementData { Index = index };

    /// <summary>
    /// The endless task of the type and index; a task never stored comes back without an id and with the
    /// given values, and is inserted by its first <see cref="Update{T}(T)"/>.
    /// </summary>
    public InfiniteTaskData GetInfiniteTaskData(InfiniteTaskType type, int index, int target, int count, string des)
    {
        var query = Store.InfiniteTaskByKind;
        query.Parameters[0].Value = index;
        query.Parameters[1].Value = type.ToString();
        return Store.Of<InfiniteTaskData>().First(query)
            ?? new InfiniteTaskData { type = type, index = index, target = target, count = count, des = des };
    }

    /// <summary>Every stored endless task, in the order they were first stored.</summary>
    public List<InfiniteTaskData> GetAllInfiniteTaskData() => Store.Of<InfiniteTaskData>().All(Store.AllInfiniteTasks);

    /// <summary>The guide entry's status.</summary>
    public GuideStatus GetGuideStatus(int index) =>
        Store.Of<GuideStatus>().Find(index) ?? new GuideStatus { Index = index };

    /// <summary>The guide entry's dish count.</summary>
    public GuideDishCount GetGuideDishCount(int index) =>
        Store.Of<GuideDishCount>().Find(index) ?? new GuideDishCount { Index = index };

    /// <summary>The item's stock record; an item never stored has the count 0.</summary>
    public StuffData GetStuffData(int itemIndex) =>
        Store.Of<StuffData>().Find(itemIndex) ?? new StuffData { ItemIndex = itemIndex };

    /// <summary>Every item with an unclaimed adventure amount (greater than 0).</summary>
    public List<StuffData> GetAdventureData() => Store.Of<StuffData>().All(Store.AdventureStock);

    /// <summary>The channel's timer; a channel never stored starts its timer now.</summary>
    public TVData GetTVData(ChannelType type)
    {
        var name = type.ToString();
        return Store.Of<TVData>().Find(name) ?? new TVData { Type = name, StartTime = currentTimeInSeconds() };
    }

    /// <summary>The order slot's record; a slot never stored is idle and empty.</summary>
    public OrderFormData GetOrderFormData(int index)
    {
        var record = Store.Of<OrderFormData>().Find(index);
        if (record == null)
        {
            return new OrderFormData { Index = index };
        }

        record.Products ??= [];
        record.Rewards ??= [];
        return record;
    }

    /// <summary>The product machine's record; a machine never stored has empty queues and makes nothing.</summary>
    public ProductEquipment GetProductEquipmentData(ProductEquipmentType type) =>
        Store.Of<ProductEquipment>().Find(type.ToString()) ?? new ProductEquipment { Type = type };

    /// <summary>The single cooking queue, stored under the id 12.</summary>
    public CookingDishData GetCookingDishData() =>
        Store.Of<CookingDishData>().Find(cookingDishIndex) ?? new CookingDishData { Index = cookingDishIndex };

    /// <summary>The collection's fragments.</summary>
    public FragmentData GetFragment(int index) =>
        Store.Of<FragmentData>().Find(index) ?? new FragmentData { Index = index };

    /// <summary>The product's record.</summary>
    public ProductData GetProductData(int index) =>
        Store.Of<ProductData>().Find(index) ?? new ProductData { Index = index };

    /// <summary>The version reward's record.</summary>
    public SaveRecords.VesionData GetVesionData(int index) =>
        Store.Of<SaveRecords.VesionData>().Find(index) ?? new SaveRecords.VesionData { Index = index };

    /// <summary>The gift code's record.</summary>
    public CDK GetCDK(int index) => Store.Of<CDK>().Find(index) ?? new CDK { Index = index };

    /// <summary>The social user's record, or none for a user never stored.</summary>
    public FacebookUserInfo? GetFacebookUserInfo(string userId) => Store.Of<FacebookUserInfo>().Find(userId);
}
