namespace FarmShop.Engine.Audio;

/// <summary>
/// The names of the clips the synthesiser makes. They follow the sound manager's clip fields;
/// list fields take their index as a suffix ("bg0", "tvSound1", "memeryGameSound2").
/// </summary>
public static class ClipNames
{
    public const string Button1 = "button1";
    public const string Button2 = "button2";
    public const string Button3 = "button3";
    public const string Bubble1 = "bubble1";
    public const string Gold = "gold";
    public const string Diamond = "diamond";
    public const string Star = "star";
    public const string Upgrade = "upgrade";
    public const string GrowFull = "growfull";
    public const string Harvest = "harvest";
    public const string Dish = "dish";
    public const string AnimalCalls = "animalCalls";
    public const string Proganda = "proganda";
    public const string Car = "car";
    public const string AdvVictory = "advVictory";
    public const string AdvBox = "advBox";
    public const string CashRegister = "cashRegister";
    public const string Sizzle = "sizzle";
    public const string Error = "error";
    public const string Cat = "cat";
    public const string Dog = "dog";
    public const string Chicken = "chicken";
    public const string Cow = "cow";

    /// <summary>The television sound at the index: 0 starts a wheel spin, 1 reveals a prize.</summary>
    public static string TvSound(int index) => $"tvSound{index}";

    /// <summary>The memory-game sound at the index: 0 card turned up, 1 all pairs found, 2 pair matched.</summary>
    public static string MemoryGameSound(int index) => $"memeryGameSound{index}";

    /// <summary>The background loop at the index: 0 restaurant, 1 farm, 2 adventure.</summary>
    public static string Bg(int index) => $"bg{index}";
}
