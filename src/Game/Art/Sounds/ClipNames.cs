namespace FarmShop.Game.Art.Sounds;

/// <summary>
/// The names of the clips the synthesiser makes. They follow the sound manager's clip fields;
/// list fields take their index as a suffix ("bg0", "tvSound1", "memeryGameSound2").
/// </summary>
public static class ClipNames
{
    /// <summary>The ordinary button press.</summary>
    public const string Button1 = "button1";

    /// <summary>The panel-closing button.</summary>
    public const string Button2 = "button2";

    /// <summary>The third button sound.</summary>
    public const string Button3 = "button3";

    /// <summary>A bubble popping up.</summary>
    public const string Bubble1 = "bubble1";

    /// <summary>A coin gained.</summary>
    public const string Gold = "gold";

    /// <summary>A diamond gained.</summary>
    public const string Diamond = "diamond";

    /// <summary>A star gained.</summary>
    public const string Star = "star";

    /// <summary>An upgrade done.</summary>
    public const string Upgrade = "upgrade";

    /// <summary>A crop fully grown.</summary>
    public const string GrowFull = "growfull";

    /// <summary>A harvest picked.</summary>
    public const string Harvest = "harvest";

    /// <summary>A dish arriving on a shelf.</summary>
    public const string Dish = "dish";

    /// <summary>A customer calling (a friendly meow).</summary>
    public const string AnimalCalls = "animalCalls";

    /// <summary>The propaganda action calling a customer.</summary>
    public const string Proganda = "proganda";

    /// <summary>The delivery car driving off.</summary>
    public const string Car = "car";

    /// <summary>An adventure won.</summary>
    public const string AdvVictory = "advVictory";

    /// <summary>An adventure chest opened.</summary>
    public const string AdvBox = "advBox";

    /// <summary>The till taking a payment.</summary>
    public const string CashRegister = "cashRegister";

    /// <summary>Food sizzling on the stove.</summary>
    public const string Sizzle = "sizzle";

    /// <summary>A refused action.</summary>
    public const string Error = "error";

    /// <summary>A cat.</summary>
    public const string Cat = "cat";

    /// <summary>A dog.</summary>
    public const string Dog = "dog";

    /// <summary>A chicken.</summary>
    public const string Chicken = "chicken";

    /// <summary>A cow.</summary>
    public const string Cow = "cow";

    /// <summary>The television sound at the index: 0 starts a wheel spin, 1 reveals a prize.</summary>
    public static string TvSound(int index) => $"tvSound{index}";

    /// <summary>The memory-game sound at the index: 0 card turned up, 1 all pairs found, 2 pair matched.</summary>
    public static string MemoryGameSound(int index) => $"memeryGameSound{index}";

    /// <summary>The background loop at the index: 0 restaurant, 1 farm, 2 adventure.</summary>
    public static string Bg(int index) => $"bg{index}";
}
