
namespace FarmShop.Game.Data;

/// <summary>
/// One complete, read-only set of game-data tables, each keyed by its records' index and
/// enumerated in the order of the asset. <see cref="GameData"/> swaps a whole set at once, so a
/// reader never sees a half-filled table.
/// </summary>
public sealed record GameDataTables
{
    /// <summary>A set with every table empty and every global value zero.</summary>
    public static GameDataTables Empty { get; } = new();

    public GlobalData Global { get; init => field = value ?? new(); } = new();

    public IReadOnlyDictionary<int, GameDishData> DishDic { get; init; } = new Dictionary<int, GameDishData>();

    public IReadOnlyDictionary<int, GameCropData> CropDic { get; init; } = new Dictionary<int, GameCropData>();

    public IReadOnlyDictionary<int, GameCustomerData> CustomerDic { get; init; } = new Dictionary<int, GameCustomerData>();

    public IReadOnlyDictionary<int, GameEquipData> EquipDic { get; init; } = new Dictionary<int, GameEquipData>();

    public IReadOnlyDictionary<int, GameTaskData> TaskDic { get; init; } = new Dictionary<int, GameTaskData>();

    public IReadOnlyDictionary<int, GameAchievementData> AchievementDic { get; init; } = new Dictionary<int, GameAchievementData>();

    public IReadOnlyDictionary<int, GameGuideInfoData> GuideInfoDic { get; init; } = new Dictionary<int, GameGuideInfoData>();

    public IReadOnlyDictionary<int, GameDialogInfoData> DialogDic { get; init; } = new Dictionary<int, GameDialogInfoData>();

    public IReadOnlyDictionary<int, GameSkillBookData> SkillBookDic { get; init; } = new Dictionary<int, GameSkillBookData>();

    public IReadOnlyDictionary<int, GameProductData> ProductDic { get; init; } = new Dictionary<int, GameProductData>();

    public IReadOnlyDictionary<int, GameCollectionData> CollectionDic { get; init; } = new Dictionary<int, GameCollectionData>();
}
