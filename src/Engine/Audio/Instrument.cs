namespace FarmShop.Engine.Audio;

/// <summary>Makes the tone that plays a note of the given frequency (Hz), held for the given seconds, at the given velocity.</summary>
public delegate Tone Instrument(double frequency, double seconds, double velocity);
