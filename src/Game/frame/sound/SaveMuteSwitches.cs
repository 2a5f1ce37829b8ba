using FarmShop.Game.Data;

namespace FarmShop.Game.Frame;

/// <summary>
/// The mute switches in the save's common rows "SoundSwitch" and "MusicSwitch", read on every use
/// and written at once as "True" or "False". A write applies both switches to the sound at once.
/// A row that does not read as a flag counts as not muted.
/// </summary>
public sealed class SaveMuteSwitches(Func<DataService> save) : IMuteSwitchStore
{
    /// <inheritdoc/>
    public bool SoundSwitch
    {
        get => Read(CommonDataType.SoundSwitch);
        set => Write(CommonDataType.SoundSwitch, value);
    }

    /// <inheritdoc/>
    public bool MusicSwitch
    {
        get => Read(CommonDataType.MusicSwitch);
        set => Write(CommonDataType.MusicSwitch, value);
    }

    private bool Read(CommonDataType key) => SaveText.ReadBool(save().GetCommon(key).Value, false, key.ToString());

    private void Write(CommonDataType key, bool value)
    {
        var db = save();
        var row = db.GetCommon(key);
        row.Value = SaveText.Format(value);
        db.Update(row);
        SoundManager.Instance?.UpdateSwitch();
    }
}
