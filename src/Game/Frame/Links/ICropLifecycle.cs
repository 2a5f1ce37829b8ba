
namespace FarmShop.Game.Frame.Links;

/// <summary>The crop manager as the game manager reaches it.</summary>
public interface ICropLifecycle
{
    /// <summary>The application paused (true) or resumed (false); a resume re-reads every unlocked crop.</summary>
    void AppPauseForCrop(bool paused);

    /// <summary>The game quits: the crops keep their part-grown units in the save.</summary>
    void AppQuitForCrop();

    /// <summary>Whole seconds until every unlocked crop is full.</summary>
    int GetNotifyCropTime();
}
