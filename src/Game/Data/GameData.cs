using System.Globalization;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Save;

namespace FarmShop.Game.Data;

/// <summary>
/// The read-only game-data tables for the whole run. The loading flow fills them once through
/// <see cref="ReadData(Func{string, string?})"/>; from then on every feature reads them and nothing
/// writes them. Until then every table is empty and every global value zero.
/// </summary>
public static class GameData
{
    /// <summary>Resource path of the game-data asset.</summary>
    public const string AssetPath = "Data/GameData";

    private static GameDataTables tables = GameDataTables.Empty;

    /// <summary>The whole current set of tables.</summary>
    public static GameDataTables Tables => tables;

    /// <summary>The global tuning values.</summary>
    public static GlobalData Global => tables.Global;

    /// <summary>Dishes by dish index.</summary>
    public static IReadOnlyDictionary<int, GameDishData> DishDic => tables.DishDic;

    /// <summary>Crops by crop index.</summary>
    public static IReadOnlyDictionary<int, GameCropData> CropDic => tables.CropDic;

    /// <summary>Customer kinds by customer index.</summary>
    public static IReadOnlyDictionary<int, GameCustomerData> CustomerDic => tables.CustomerDic;

    /// <summary>Restaurant equipment and decorations by equipment index.</summary>
    public static IReadOnlyDictionary<int, GameEquipData> EquipDic => tables.EquipDic;

    /// <summary>Daily tasks by task index.</summary>
    public static IReadOnlyDictionary<int, GameTaskData> TaskDic => tables.TaskDic;

    /// <summary>Achievements by achievement index.</summary>
    public static IReadOnlyDictionary<int, GameAchievementData> AchievementDic => tables.AchievementDic;

    /// <summary>Tutorial and guide steps by step index.</summary>
    public static IReadOnlyDictionary<int, GameGuideInfoData> GuideInfoDic => tables.GuideInfoDic;

    /// <summary>Dialogue lines by dialogue index.</summary>
    public static IReadOnlyDictionary<int, GameDialogInfoData> DialogDic => tables.DialogDic;

    /// <summary>Skill books by the index of their dish.</summary>
    public static IReadOnlyDictionary<int, GameSkillBookData> SkillBookDic => tables.SkillBookDic;

    /// <summary>Collections by collection index.</summary>
    public static IReadOnlyDictionary<int, GameCollectionData> CollectionDic => tables.CollectionDic;

    /// <summary>Products by product index.</summary>
    public static IReadOnlyDictionary<int, GameProductData> ProductDic => tables.ProductDic;

    /// <summary>The version reward, built in.</summary>
    public static VesionData VersionData { get; } = new(1, "1.2.0", 50);

    /// <summary>The built-in gift codes.</summary>
    public static IReadOnlyList<CDKData> CDKList { get; } = BuiltInGiftCodes.Create();

    /// <summary>
    /// The loading routine over the game's own assets: its first step reads the asset and
    /// replaces every table, then yields 0 once; its second step ends it.
    /// </summary>
    public static IEnumerator<int> ReadData() => ReadData(GameAssets.LoadText);

    /// <summary>
    /// The loading routine over a text loader, which answers a resource path with the asset's text
    /// or null. Nothing happens until the first step. A missing or malformed asset fails that step
    /// with a <see cref="GameDataException"/> and leaves the tables as they were.
    /// </summary>
    public static IEnumerator<int> ReadData(Func<string, string?> loadText)
    {
        Load(loadText);
        yield return 0;
    }

    /// <summary>Reads the asset now and replaces every table at once; see <see cref="ReadData(Func{string, string?})"/>.</summary>
    public static void Load(Func<string, string?> loadText)
    {
        try
        {
            var text = loadText(AssetPath)
                ?? throw new GameDataException($"{AssetPath}: the game-data asset was not found");
            Use(GameDataReader.Read(text, AssetPath));
        }
        catch (GameDataException error)
        {
            Log.Error("GameData " + error.Message);
            throw;
        }
    }

    /// <summary>Replaces every table with the given set; tests use it to install a small fixture.</summary>
    public static void Use(GameDataTables replacement) => tables = replacement;

    /// <summary>
    /// Turns a text of integers separated by single spaces into a list; the empty text gives an
    /// empty list. Any other piece (a double space, a letter) logs the text and fails.
    /// </summary>
    public static List<int> ParseIntList(string text)
    {
        if (text.Length == 0)
        {
            return [];
        }

        try
        {
            return text.Split(' ').Select(piece => int.Parse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)).ToList();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"GameData ParseIntList: \"{text}\"", error);
            throw;
        }
    }
}
