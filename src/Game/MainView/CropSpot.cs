
namespace FarmShop.Game.MainView;

/// <summary>Where a crop plot lies on the farm, in the farm's own units, and how large its picture is drawn.</summary>
public sealed record CropSpot(int CropIndex, float X, float Y, float Scale);
