using FarmShop.Engine.Audio;

namespace FarmShop.Game.Art.Sounds;

/// <summary>
/// Makes every sound of the game in code, so the game ships no recorded audio. The same name
/// always gives the same samples. Generation takes milliseconds per clip; keep the results
/// (see <see cref="AudioClipLibrary"/>) rather than generating on every play.
/// </summary>
public static class SoundSynth
{
    /// <summary>Samples per second of every generated clip.</summary>
    public const int SampleRate = 44100;

    // one-shots peak a little below full scale; the loops sit lower so effects stand out over them
    private const double effectPeak = 0.8;
    private const double musicPeak = 0.55;

    private static readonly Dictionary<string, (Func<int, SynthTrack> Make, double Peak)> catalogue = new(StringComparer.Ordinal)
    {
        [ClipNames.Button1] = (InterfaceSounds.Button1, effectPeak),
        [ClipNames.Button2] = (InterfaceSounds.Button2, effectPeak),
        [ClipNames.Button3] = (InterfaceSounds.Button3, effectPeak),
        [ClipNames.Bubble1] = (InterfaceSounds.Bubble, effectPeak),
        [ClipNames.Error] = (InterfaceSounds.Error, effectPeak),
        [ClipNames.MemoryGameSound(0)] = (InterfaceSounds.CardFlip, effectPeak),
        [ClipNames.MemoryGameSound(1)] = (RewardSounds.AllPairs, effectPeak),
        [ClipNames.MemoryGameSound(2)] = (RewardSounds.PairMatched, effectPeak),
        [ClipNames.Gold] = (RewardSounds.Gold, effectPeak),
        [ClipNames.Diamond] = (RewardSounds.Diamond, effectPeak),
        [ClipNames.Star] = (RewardSounds.Star, effectPeak),
        [ClipNames.Upgrade] = (RewardSounds.Upgrade, effectPeak),
        [ClipNames.AdvVictory] = (RewardSounds.Victory, effectPeak),
        [ClipNames.CashRegister] = (RewardSounds.CashRegister, effectPeak),
        [ClipNames.TvSound(0)] = (RewardSounds.WheelSpin, effectPeak),
        [ClipNames.TvSound(1)] = (RewardSounds.PrizeReveal, effectPeak),
        [ClipNames.GrowFull] = (FarmSounds.GrowFull, effectPeak),
        [ClipNames.Harvest] = (FarmSounds.Harvest, effectPeak),
        [ClipNames.Dish] = (FarmSounds.Dish, effectPeak),
        [ClipNames.Sizzle] = (FarmSounds.Sizzle, effectPeak),
        [ClipNames.Car] = (FarmSounds.Car, effectPeak),
        [ClipNames.Proganda] = (FarmSounds.Propaganda, effectPeak),
        [ClipNames.AdvBox] = (FarmSounds.AdventureBox, effectPeak),
        [ClipNames.AnimalCalls] = (AnimalSounds.Cat, effectPeak),
        [ClipNames.Cat] = (AnimalSounds.Cat, effectPeak),
        [ClipNames.Dog] = (AnimalSounds.Dog, effectPeak),
        [ClipNames.Chicken] = (AnimalSounds.Chicken, effectPeak),
        [ClipNames.Cow] = (AnimalSounds.Cow, effectPeak),
        [ClipNames.Bg(0)] = (MusicLoops.Restaurant, musicPeak),
        [ClipNames.Bg(1)] = (MusicLoops.Farm, musicPeak),
        [ClipNames.Bg(2)] = (MusicLoops.Adventure, musicPeak),
    };

    /// <summary>Every name <see cref="Generate"/> knows.</summary>
    public static IReadOnlyCollection<string> Names => catalogue.Keys;

    /// <summary>Whether the named clip is a background loop, made to be played with looping on.</summary>
    public static bool IsLoop(string name) => name.StartsWith("bg", StringComparison.Ordinal) && catalogue.ContainsKey(name);

    /// <summary>Makes the named clip, or returns null for a name the catalogue does not know (names are case-sensitive).</summary>
    public static AudioClipData? Generate(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!catalogue.TryGetValue(name, out var entry))
        {
            return null;
        }

        return entry.Make(SampleRate).ToClip(name, entry.Peak);
    }
}
