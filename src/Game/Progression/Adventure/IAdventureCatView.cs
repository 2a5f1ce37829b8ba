namespace FarmShop.Game.Progression.Adventure;

/// <summary>The farm's cat as the trip's model reaches it: its bubble follows <c>PlayerData.AdventureStatus</c>.</summary>
public interface IAdventureCatView
{
    /// <summary>Shows "Go", "Reward" or no bubble, by the status and the trips left today.</summary>
    void RefreshBubbleByStatus();
}
