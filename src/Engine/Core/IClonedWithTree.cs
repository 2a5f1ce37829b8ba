namespace FarmShop.Engine.Core;

/// <summary>
/// A value held by a component that a copy made by Instantiate gets anew instead of sharing (a control's
/// listeners), its own references passed through <c>remap</c> so those inside the copied tree point at the copy.
/// </summary>
internal interface IClonedWithTree
{
    /// <summary>A separate copy, each reference it holds given to <paramref name="remap"/>.</summary>
    object CopyWith(Func<object?, object?> remap);
}
