namespace FarmShop.Game.Frame;

/// <summary>Applies the player's stored mute switches to the sound; whoever writes a switch calls it straight after.</summary>
public interface ISoundSwitches
{
    /// <summary>Mutes the music and the effects as the stored switches say.</summary>
    void UpdateSwitch();
}
