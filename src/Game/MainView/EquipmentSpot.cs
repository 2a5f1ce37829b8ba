
namespace FarmShop.Game.MainView;

/// <summary>
/// Where a piece of equipment stands in its area: its object's name, its equipment index, its place and size,
/// whether it hangs on the wall, and how far up it stands on another piece (a jar on a counter is drawn in front
/// of the counter by that much).
/// </summary>
public sealed record EquipmentSpot(string Name, int Index, float X, float Y, float Scale, bool OnWall = false, float Lift = 0);
