namespace FarmShop.Engine.Animation;

/// <summary>One requirement of an animator transition on a named parameter.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode);
