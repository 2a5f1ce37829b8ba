namespace FarmShop.Engine.Audio;

/// <summary>One play recorded by <see cref="SilentAudioRecorder"/>.</summary>
/// <param name="ClipName">The clip's name.</param>
/// <param name="Channel">The channel it played on.</param>
/// <param name="Volume">The volume asked for by the play.</param>
/// <param name="Loop">Whether it was asked to loop.</param>
/// <param name="Muted">Whether the channel was muted at the time, so that nothing was heard.</param>
/// <param name="Time">The recorder's clock, in seconds, when it was played.</param>
public readonly record struct PlayedSound(string ClipName, AudioChannel Channel, float Volume, bool Loop, bool Muted, double Time);
