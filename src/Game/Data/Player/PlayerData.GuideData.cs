
namespace FarmShop.Game.Data.Player;

public static partial class PlayerData
{
    /// <summary>
    /// The tutorial's saved progress, the automatic checkout's flags and the two bonus warehouse capacities.
    /// While <see cref="FirstEnterGame"/> is true, every start-up begins with an empty save.
    /// </summary>
    public static class GuideData
    {
        /// <summary>The game has not yet passed the tutorial's first entry.</summary>
        public static bool FirstEnterGame { get => GetCommonValue(CommonDataType.FirstEnterGame, true); set => SetCommon(value, CommonDataType.FirstEnterGame); }

        /// <summary>The current tutorial step.</summary>
        public static int CurrentGuideIndex { get => GetCommonValue(CommonDataType.CurrentGuideIndex, 1); set => SetCommon(value, CommonDataType.CurrentGuideIndex); }

        /// <summary>The guide step whose reward panel last stored its reward; 0 before any. A step that replays it pays nothing again.</summary>
        public static int PaidRewardStep { get => GetCommonValue(CommonDataType.PaidGuideRewardStep, 0); set => SetCommon(value, CommonDataType.PaidGuideRewardStep); }

        /// <summary>Whether the product-making guide is done.</summary>
        public static bool FinishProductGuide { get => GetCommonValue(CommonDataType.FinishProductGuide, false); set => SetCommon(value, CommonDataType.FinishProductGuide); }

        /// <summary>The product-making guide's current step.</summary>
        public static int CurrentProductGuideGuideStep { get => GetCommonValue(CommonDataType.CurrentProductGuideGuideStep, 1); set => SetCommon(value, CommonDataType.CurrentProductGuideGuideStep); }

        /// <summary>Propaganda calls made during the guide.</summary>
        public static int GuidePropagandaTimes { get => GetCommonValue(CommonDataType.GuidePropagandaTimes, 0); set => SetCommon(value, CommonDataType.GuidePropagandaTimes); }

        /// <summary>Crops harvested during the guide.</summary>
        public static int GuideHarvestCrop { get => GetCommonValue(CommonDataType.GuideHarvestCrop, 0); set => SetCommon(value, CommonDataType.GuideHarvestCrop); }

        /// <summary>Dishes cooked during the guide.</summary>
        public static int GuideCookingDish { get => GetCommonValue(CommonDataType.GuideCookingDish, 0); set => SetCommon(value, CommonDataType.GuideCookingDish); }

        /// <summary>Whether the global crop speed-up guide is done.</summary>
        public static bool GuideTotalCropSpeed { get => GetCommonValue(CommonDataType.GuideTotalCropSpeed, false); set => SetCommon(value, CommonDataType.GuideTotalCropSpeed); }

        /// <summary>Whether the harvest-all guide is done.</summary>
        public static bool GuideTotalHarvest { get => GetCommonValue(CommonDataType.GuideTotalHarvest, false); set => SetCommon(value, CommonDataType.GuideTotalHarvest); }

        /// <summary>Whether the endless task guide is done.</summary>
        public static bool GuideInfiniteTask { get => GetCommonValue(CommonDataType.GuideInfiniteTask, false); set => SetCommon(value, CommonDataType.GuideInfiniteTask); }

        /// <summary>Whether the adventure guide is done.</summary>
        public static bool GuideAdventure { get => GetCommonValue(CommonDataType.GuideAdventure, false); set => SetCommon(value, CommonDataType.GuideAdventure); }

        /// <summary>Whether the automatic checkout guide is done.</summary>
        public static bool GuideAutoBill { get => GetCommonValue(CommonDataType.GuideAutobill, false); set => SetCommon(value, CommonDataType.GuideAutobill); }

        /// <summary>The permanent automatic checkout; nothing writes it, so it reads false.</summary>
        public static bool AutoBillForever => GetCommonValue(CommonDataType.AutobillForever, false);

        /// <summary>The permanent automatic checkout bought with diamonds.</summary>
        public static bool AutobillDiamondForever { get => GetCommonValue(CommonDataType.AutobillDiamondForever, false); set => SetCommon(value, CommonDataType.AutobillDiamondForever); }

        /// <summary>Whether the automatic checkout's one-time compensation was granted.</summary>
        public static bool AutobillMakeUp { get => GetCommonValue(CommonDataType.AutobillMakeUp, false); set => SetCommon(value, CommonDataType.AutobillMakeUp); }

        /// <summary>Warehouse capacity added by the warehouse pack.</summary>
        public static int BuyWarehouseCap { get => GetCommonValue(CommonDataType.BuyWarehouseCap, 0); set => SetCommon(value, CommonDataType.BuyWarehouseCap); }

        /// <summary>Warehouse capacity added by the daily reward.</summary>
        public static int DailyWarehouseCap { get => GetCommonValue(CommonDataType.DailyWarehouseCap, 0); set => SetCommon(value, CommonDataType.DailyWarehouseCap); }

        /// <summary>The guide entry's status; 0 when never stored.</summary>
        public static int GetGuideStatus(int index) => Db.GetGuideStatus(index).status;

        /// <summary>Stores the guide entry's status.</summary>
        public static void SetGuideStatus(int index, int status)
        {
            var record = Db.GetGuideStatus(index);
            record.status = status;
            Db.Update(record);
        }

        /// <summary>The guide entry's dish count; 0 when never stored.</summary>
        public static int GetGuideDishCount(int index) => Db.GetGuideDishCount(index).count;

        /// <summary>Stores the guide entry's dish count.</summary>
        public static void SetGuideDishCount(int index, int count)
        {
            var record = Db.GetGuideDishCount(index);
            record.count = count;
            Db.Update(record);
        }
    }
}
