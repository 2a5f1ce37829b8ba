
namespace FarmShop.Game.Frame.Sound;

/// <summary>Mute switches held in memory only, for a run without a save (tests, tools); a write applies them at once.</summary>
public sealed class MemoryMuteSwitches : IMuteSwitchStore
{
    private bool sound;
    private bool music;

    /// <inheritdoc/>
    public bool SoundSwitch
    {
        get => sound;
        set
        {
            sound = value;
            SoundManager.Instance?.UpdateSwitch();
        }
    }

    /// <inheritdoc/>
    public bool MusicSwitch
    {
        get => music;
        set
        {
            music = value;
            SoundManager.Instance?.UpdateSwitch();
        }
    }
}
