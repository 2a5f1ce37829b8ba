namespace FarmShop.Game.Progression.Adventure;

/// <summary>A forest cell, laid as every cell with a crossing road.</summary>
public sealed class ForestMap : CrossRoadMap
{
}
