namespace FarmShop.Game.Frame;

/// <summary>Where a piece of equipment stands in its area: its object's name, its equipment index, its place and size, and whether it hangs on the wall.</summary>
public sealed record EquipmentSpot(string Name, int Index, float X, float Y, float Scale, bool OnWall = false);
