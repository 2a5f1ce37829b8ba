
namespace FarmShop.Game.Frame.Links;

/// <summary>Whether the cat is out on an adventure, as the adventure's manager tells it.</summary>
public interface IAdventureState
{
    /// <summary>True while an adventure runs.</summary>
    bool IsStartAdventure { get; }
}
