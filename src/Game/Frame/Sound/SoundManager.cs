using System.Collections;
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Routines;
using FarmShop.Game.Art.Sounds;
using FarmShop.Game.Data.Links;

namespace FarmShop.Game.Frame.Sound;

/// <summary>
/// Plays the game's sounds: background music on one source, cross-faded between tracks, and
/// short effects on another as one-shots that overlap freely. The player's sound and music
/// switches mute the two sources. Clips are named as the synthesiser names them; the scene sets
/// them (the defaults are the game's own). Game thread only.
/// </summary>
public sealed class SoundManager : Component, FarmShop.Game.Data.Links.ISoundSwitches
{
    /// <summary>The scene's sound manager, found on first use and cached; null when the scene has none.</summary>
    public static SoundManager? Instance => SceneLookup<SoundManager>.Instance;

    /// <summary>Where the mute switches are kept; the loading flow points it at the save.</summary>
    public static IMuteSwitchStore Switches { get; set; } = new PlayerDataMuteSwitches();

    /// <summary>Makes the sound manager; the game's synthesised clips become the clips every sound library plays.</summary>
    public SoundManager() => Audio.ClipSource = SoundSynth.Generate;

    /// <summary>The ordinary button sound.</summary>
    public string Button1 { get; set; } = ClipNames.Button1;

    /// <summary>The panel-closing button sound.</summary>
    public string Button2 { get; set; } = ClipNames.Button2;

    /// <summary>The third button sound.</summary>
    public string Button3 { get; set; } = ClipNames.Button3;

    /// <summary>The bubble sound.</summary>
    public string Bubble1 { get; set; } = ClipNames.Bubble1;

    /// <summary>Money gained.</summary>
    public string Gold { get; set; } = ClipNames.Gold;

    /// <summary>Diamonds gained.</summary>
    public string Diamond { get; set; } = ClipNames.Diamond;

    /// <summary>Stars gained.</summary>
    public string Star { get; set; } = ClipNames.Star;

    /// <summary>An upgrade.</summary>
    public string Upgrade { get; set; } = ClipNames.Upgrade;

    /// <summary>A crop fully grown.</summary>
    public string Growfull { get; set; } = ClipNames.GrowFull;

    /// <summary>A harvest.</summary>
    public string Harvest { get; set; } = ClipNames.Harvest;

    /// <summary>A dish.</summary>
    public string Dish { get; set; } = ClipNames.Dish;

    /// <summary>The customers' call, the same for every customer.</summary>
    public string AnimalCalls { get; set; } = ClipNames.AnimalCalls;

    /// <summary>The propaganda action.</summary>
    public string Proganda { get; set; } = ClipNames.Proganda;

    /// <summary>The delivery car.</summary>
    public string Car { get; set; } = ClipNames.Car;

    /// <summary>An adventure won.</summary>
    public string AdvVictory { get; set; } = ClipNames.AdvVictory;

    /// <summary>An adventure chest opened.</summary>
    public string AdvBox { get; set; } = ClipNames.AdvBox;

    /// <summary>
    /// The background music source. The game opens indoors, so it starts with the restaurant's
    /// track, looping, when the scene starts.
    /// </summary>
    public AudioSource Music { get; } = new(AudioChannel.Music) { Clip = ClipNames.Bg(0), Loop = true };

    /// <summary>The effects source.</summary>
    public AudioSource Sound { get; } = new(AudioChannel.Effect);

    /// <summary>Television sounds by index: 0 a wheel spin starting, 1 prizes revealed.</summary>
    public List<string> TvSound { get; } = [ClipNames.TvSound(0), ClipNames.TvSound(1)];

    /// <summary>Background tracks by index: 0 the restaurant, 1 the farm, 2 the adventure.</summary>
    public List<string> Bg { get; } = [ClipNames.Bg(0), ClipNames.Bg(1), ClipNames.Bg(2)];

    /// <summary>The memory game: 0 a card turned face up, 1 all pairs found, 2 a pair matched.</summary>
    public List<string> MemeryGameSound { get; } =
        [ClipNames.MemoryGameSound(0), ClipNames.MemoryGameSound(1), ClipNames.MemoryGameSound(2)];

    /// <summary>The music's full volume, which a cross-fade returns to; taken from the music source when the scene starts.</summary>
    public float MusicVolume { get; set; } = 0.7f;

    /// <summary>How many volume steps of 0.1 s each half of a cross-fade takes.</summary>
    public int FadeSteps { get; set; } = 10;

    /// <summary>Plays the ordinary button sound once.</summary>
    public void PlayButton1() => Sound.PlayOneShot(Button1);

    /// <summary>Plays the panel-closing button sound once.</summary>
    public void PlayButton2() => Sound.PlayOneShot(Button2);

    /// <summary>Plays the third button sound once.</summary>
    public void PlayButton3() => Sound.PlayOneShot(Button3);

    /// <summary>Plays the bubble sound once.</summary>
    public void PlayBubble1() => Sound.PlayOneShot(Bubble1);

    /// <summary>Plays the money sound once.</summary>
    public void PlayGold() => Sound.PlayOneShot(Gold);

    /// <summary>Plays the diamond sound once.</summary>
    public void PlayDiamond() => Sound.PlayOneShot(Diamond);

    /// <summary>Plays the star sound once.</summary>
    public void PlayStar() => Sound.PlayOneShot(Star);

    /// <summary>Plays the upgrade sound once.</summary>
    public void PlayUpgrade() => Sound.PlayOneShot(Upgrade);

    /// <summary>Plays the sound of a crop fully grown once.</summary>
    public void PlayGrowFull() => Sound.PlayOneShot(Growfull);

    /// <summary>Plays the harvest sound once.</summary>
    public void Playharvest() => Sound.PlayOneShot(Harvest);

    /// <summary>Plays the dish sound once.</summary>
    public void PlayDish() => Sound.PlayOneShot(Dish);

    /// <summary>The customers' call; every customer calls alike, so the index is not used.</summary>
    public void PlayAnimalCalls(int index = 0) => Sound.PlayOneShot(AnimalCalls);

    /// <summary>Plays the propaganda sound once.</summary>
    public void PlayProganda() => Sound.PlayOneShot(Proganda);

    /// <summary>Plays the delivery car once.</summary>
    public void PlayCar() => Sound.PlayOneShot(Car);

    /// <summary>Plays the adventure victory once.</summary>
    public void PlayAdvVictory() => Sound.PlayOneShot(AdvVictory);

    /// <summary>Plays the adventure chest opening once.</summary>
    public void PlayAdvBox() => Sound.PlayOneShot(AdvBox);

    /// <summary>The television sound at the index; an index without a sound is logged and silent.</summary>
    public void PlayTVSound(int index)
    {
        if (Pick(TvSound, index, "television sound") is { } clip)
        {
            Sound.PlayOneShot(clip);
        }
    }

    /// <summary>The memory game's card turned face up.</summary>
    public void PlayCardBackToFront() => PlayMemoryGame(0);

    /// <summary>The memory game's board cleared.</summary>
    public void PlayPassAll() => PlayMemoryGame(1);

    /// <summary>The memory game's pair matched.</summary>
    public void PlayCardRight() => PlayMemoryGame(2);

    /// <summary>Mutes the music and the effects as the stored switches say (true means muted).</summary>
    public void UpdateSwitch()
    {
        Music.Mute = Switches.MusicSwitch;
        Sound.Mute = Switches.SoundSwitch;
    }

    /// <summary>
    /// Switches the background music to the track at the index: the music fades out over 1 s,
    /// the track starts from its beginning and fades in over 1 s. A second switch during one runs
    /// alongside it and their volume steps add up. An index without a track is logged and ignored.
    /// </summary>
    public void PlayBg(int index)
    {
        if (Pick(Bg, index, "background track") is { } clip)
        {
            StartRoutine(MusicCrossfadeRoutine(clip));
        }
    }

    /// <inheritdoc/>
    protected internal override void Start()
    {
        UpdateSwitch();
        MusicVolume = Music.Volume;
        Music.Play();
    }

    private IEnumerator MusicCrossfadeRoutine(string clip)
    {
        var steps = Math.Max(FadeSteps, 1);
        var step = MusicVolume / steps;
        for (var i = 0; i < steps; i++)
        {
            Music.Volume -= step;
            yield return new WaitForSeconds(0.1f);
        }

        Music.Stop();
        Music.Clip = clip;
        Music.Play();
        for (var i = 0; i < steps; i++)
        {
            Music.Volume += step;
            yield return new WaitForSeconds(0.1f);
        }
    }

    private void PlayMemoryGame(int index)
    {
        if (Pick(MemeryGameSound, index, "memory game sound") is { } clip)
        {
            Sound.PlayOneShot(clip);
        }
    }

    private static string? Pick(List<string> clips, int index, string what)
    {
        if (index >= 0 && index < clips.Count)
        {
            return clips[index];
        }

        Log.Warning($"Sound: there is no {what} {index}; nothing played.");
        return null;
    }
}
