namespace FarmShop.Engine.Animation;

/// <summary>What an animator condition asks of its parameter.</summary>
public enum ConditionMode
{
    /// <summary>The boolean is true.</summary>
    IsTrue,

    /// <summary>The boolean is false.</summary>
    IsFalse,

    /// <summary>The trigger is set; taking the transition resets it.</summary>
    Trigger,
}
