using FarmShop.Engine.Core;

namespace FarmShop.Engine.Bench;

/// <summary>One moving part of a benchmark character, as a character's part list holds it.</summary>
public readonly record struct CharacterPart(Transform? Part, float Swing, bool OnlyWalk);
