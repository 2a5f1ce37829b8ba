using System.Text.Json.Serialization;

namespace FarmShop.Game.Data.Save;

/// <summary>
/// The compiled JSON shapes of the save records: fields under their property names, enumerations by member
/// name, integer-keyed maps as objects keyed by the integer's text.
/// </summary>
[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    GenerationMode = JsonSourceGenerationMode.Default)]
[JsonSerializable(typeof(SaveRecords.CropData))]
[JsonSerializable(typeof(SaveRecords.EquipmentData))]
[JsonSerializable(typeof(SaveRecords.DailyData))]
[JsonSerializable(typeof(SaveRecords.CommonData))]
[JsonSerializable(typeof(SaveRecords.DishData))]
[JsonSerializable(typeof(SaveRecords.CustomerData))]
[JsonSerializable(typeof(SaveRecords.DailyTaskData))]
[JsonSerializable(typeof(SaveRecords.AchievementData))]
[JsonSerializable(typeof(SaveRecords.InfiniteTaskData))]
[JsonSerializable(typeof(SaveRecords.GuideStatus))]
[JsonSerializable(typeof(SaveRecords.GuideDishCount))]
[JsonSerializable(typeof(SaveRecords.StuffData))]
[JsonSerializable(typeof(SaveRecords.TVData))]
[JsonSerializable(typeof(SaveRecords.OrderFormData))]
[JsonSerializable(typeof(SaveRecords.ProductEquipment))]
[JsonSerializable(typeof(SaveRecords.FragmentData))]
[JsonSerializable(typeof(SaveRecords.ProductData))]
[JsonSerializable(typeof(SaveRecords.VesionData))]
[JsonSerializable(typeof(SaveRecords.CDK))]
[JsonSerializable(typeof(SaveRecords.CookingDishData))]
[JsonSerializable(typeof(SaveRecords.FacebookUserInfo))]
internal sealed partial class SaveJsonContext : JsonSerializerContext
{
}
