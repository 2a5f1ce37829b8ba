namespace FarmShop.Game.Frame.Links;

/// <summary>The explorer cat's first walk onto the farm, which the tutorial's adventure step brings about.</summary>
public interface IAdventureCatEntrance
{
    /// <summary>True once the cat has made its first appearance (or stood by its post from the start).</summary>
    bool HasFirstShown { get; }

    /// <summary>The cat walks to its post for the first time, then runs <paramref name="action"/>; once only.</summary>
    void FirstShow(Action? action);
}
