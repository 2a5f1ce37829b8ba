using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// The lottery wheel's rules: the ten slots laid out for one opening, the weighted draw that uses up a limited slot,
/// and the spin's angle and time.
/// </summary>
public static class LotteryWheel
{
    /// <summary>The wheel's slots.</summary>
    public const int SlotCount = 10;

    /// <summary>Diamonds for one draw.</summary>
    public const int OncePrice = 6;

    /// <summary>Diamonds for ten draws.</summary>
    public const int TenTimesPrice = 50;

    /// <summary>The slot a skill book may take.</summary>
    public const int BookSlot = 4;

    /// <summary>The slot a material may take.</summary>
    public const int MaterialSlot = 6;

    /// <summary>The chance of a material in the material slot.</summary>
    public const float MaterialChance = 0.3f;

    /// <summary>The item of a blank slot: a crop slot that no crop fits shows the blank picture and pays nothing.</summary>
    public const int BlankItem = 0;

    /// <summary>Degrees the wheel turns per second of its spin.</summary>
    public const float DegreesPerSecond = 700;

    /// <summary>
    /// The slots of a new opening: fixed diamonds and money that grows with the stars, random crops, and by chance a
    /// skill book in slot 4 and a material in slot 6. A crop slot that no crop fits is a blank (<see cref="BlankItem"/>).
    /// </summary>
    public static LotteryReward[] Layout()
    {
        var baseline = PlayerData.StarBaseLine;
        var slots = new LotteryReward[]
        {
            new(ItemData.DiamondIndex, 6, 10, false),
            new(CropItem(RandomHelper.Source.Range(1, 4)), 16, 10, false),
            new(ItemData.MoneyIndex, 27, (int)(baseline * 10), false),
            new(CropItem(CropManager.GetRandomCrop(false)), 8, 4, false),
            new(ItemData.DiamondIndex, 2, 100, true),
            new(CropItem(RandomHelper.Source.Range(1, 4)), 10, 15, false),
            new(CropItem(CropManager.GetRandomCrop(true)), 5, 2, true),
            new(CropItem(CropManager.GetRandomCrop(false)), 8, 5, false),
            new(ItemData.MoneyIndex, 10, (int)(baseline * 35), false),
            new(CropItem(CropManager.GetRandomCrop(false)), 8, 3, false),
        };

        var book = GameData.Global.SkillBook;
        if (RandomHelper.Source.Range(0f, 1f) < book.LotteryUpdateRate)
        {
            RandomHelper.GetRandomSkillBook(SkillBookGetType.Store, out var dish, out var level);
            if (dish >= 1 && level >= 1 && level <= book.LotteryRateList.Count)
            {
                slots[BookSlot] = new(ItemData.GetSkillBookItemIndex(dish, level), book.LotteryRateList[level - 1], 1, true);
            }
        }

        if (RandomHelper.Source.Range(0f, 1f) < MaterialChance)
        {
            var p = RandomHelper.GetRandomId(GameData.Global.Common.MaterialRate);
            var n = RandomHelper.Source.Range(1, 4);
            slots[MaterialSlot] = new(ItemData.GetMaterialItemIndex(p + 1), 5 - n, n, true);
        }

        return slots;
    }

    /// <summary>Draws a slot by the weights; a limited slot's weight becomes 0 so that it cannot come again.</summary>
    public static int Draw(float[] rateList, IReadOnlyList<LotteryReward> slots)
    {
        ArgumentNullException.ThrowIfNull(rateList);
        ArgumentNullException.ThrowIfNull(slots);
        var slot = RandomHelper.GetRandomId(rateList);
        if (slots[slot].IsLimited)
        {
            rateList[slot] = 0;
        }

        return slot;
    }

    /// <summary>The angle the wheel stops at for <paramref name="slot"/> after <paramref name="turns"/> whole turns.</summary>
    public static float SpinAngle(int slot, int turns) => (36f * slot) + (360f * turns);

    /// <summary>The seconds a spin to <paramref name="angle"/> lasts.</summary>
    public static float SpinSeconds(float angle) => angle / DegreesPerSecond;

    /// <summary>The item of a crop; crop 0 (no crop fits the slot yet) is a blank, and so is a crop the table lacks, with a warning.</summary>
    private static int CropItem(int crop)
    {
        if (GameData.CropDic.ContainsKey(crop))
        {
            return ItemData.GetCropItemIndex(crop);
        }

        if (crop != 0)
        {
            Log.Warning($"LotteryWheel: crop {crop} is not in the crop table; its slot is a blank.");
        }

        return BlankItem;
    }
}
