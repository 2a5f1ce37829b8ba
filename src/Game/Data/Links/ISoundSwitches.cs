
namespace FarmShop.Game.Data.Links;

/// <summary>The sound manager as the settings data reaches it after a mute switch was written.</summary>
public interface ISoundSwitches
{
    /// <summary>Applies both stored mute switches (sound effects and music) at once.</summary>
    void UpdateSwitch();
}
