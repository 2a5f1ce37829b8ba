
namespace FarmShop.Game.Data.Links;

/// <summary>
/// Where the collection effects are reached. The boot installs the collection feature's manager; before that (and in
/// tools without the feature) the saved buffs are read from the fragments and no immediate effect is applied.
/// </summary>
public static class FragmentEffects
{
    /// <summary>The collection effects in use.</summary>
    public static IFragmentEffects Current { get; set; } = new SavedFragmentEffects();
}
