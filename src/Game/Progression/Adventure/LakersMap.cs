namespace FarmShop.Game.Progression.Adventure;

/// <summary>A lakes cell, laid as every cell with a crossing road.</summary>
public sealed class LakersMap : CrossRoadMap
{
}
