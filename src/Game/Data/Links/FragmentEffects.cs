
namespace FarmShop.Game.Data.Links;

/// <summary>
/// Where the collection effects are reached. Until the collection feature installs its manager, the saved buffs are
/// read from the fragments and no immediate effect is applied.
/// </summary>
public static class FragmentEffects
{
    /// <summary>The collection effects in use.</summary>
    public static IFragmentEffects Current { get; set; } = new SavedFragmentEffects();
}
