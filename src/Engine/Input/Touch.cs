using System.Numerics;

namespace FarmShop.Engine.Input;

/// <summary>One touch in logical screen units (origin bottom-left, y up).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
