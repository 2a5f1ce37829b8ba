namespace FarmShop.Game.Progression.Guide;

/// <summary>What a step of the guide table asks of the player; the table's <c>guideType</c>.</summary>
public enum GuideStepKind
{
    /// <summary>Raise a piece of equipment to a level.</summary>
    EquipmentLevel = 1,

    /// <summary>Raise a crop above a level.</summary>
    CropLevel = 2,

    /// <summary>Unlock a dish.</summary>
    DishUnlock = 3,

    /// <summary>Take a customer's bill; the payment completes it.</summary>
    PayBill = 4,

    /// <summary>The first equipment is given on completion.</summary>
    FirstEquipment = 5,

    /// <summary>Tap a crop of the farm; the crop's own tap completes it.</summary>
    TapCrop = 6,

    /// <summary>Cook a number of dishes (one dish, any dish, or never).</summary>
    CookDishes = 7,

    /// <summary>Advertise a number of times.</summary>
    Propaganda = 8,

    /// <summary>Speed every crop up once.</summary>
    SpeedUpAllCrops = 9,

    /// <summary>Harvest every crop at once.</summary>
    HarvestAll = 10,

    /// <summary>Harvest a number of crops.</summary>
    HarvestCrops = 11,

    /// <summary>Claim an endless task.</summary>
    InfiniteTask = 12,

    /// <summary>Start an adventure.</summary>
    Adventure = 13,

    /// <summary>Use the automatic checkout.</summary>
    AutoBill = 14,

    /// <summary>Take the rewards panel's rewards; closing the panel completes it.</summary>
    RewardPanel = 15,

    /// <summary>Tap a control of the panel on top of the stack.</summary>
    AnyControl = 100,
}
