using System.Text.Json;
using System.Text.Json.Serialization;

namespace FarmShop.Game.Data;

/// <summary>
/// The generated JSON reader of the game-data asset. Names are the asset's camel-case field
/// names; unknown fields and nulls are errors, so a misspelt field fails the load instead of
/// silently reading as zero. A field left out reads as zero or empty: the generated reader sets an
/// absent init-only property to its default, so every text, list and group property of the
/// records turns a null into its empty value.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(GlobalData))]
[JsonSerializable(typeof(DishAsset))]
[JsonSerializable(typeof(GameCropData))]
[JsonSerializable(typeof(GameCustomerData))]
[JsonSerializable(typeof(GameEquipData))]
[JsonSerializable(typeof(GameTaskData))]
[JsonSerializable(typeof(GameAchievementData))]
[JsonSerializable(typeof(GameGuideInfoData))]
[JsonSerializable(typeof(GameDialogInfoData))]
[JsonSerializable(typeof(GameSkillBookData))]
[JsonSerializable(typeof(GameProductData))]
[JsonSerializable(typeof(GameCollectionData))]
internal sealed partial class GameDataJsonContext : JsonSerializerContext
{
}
