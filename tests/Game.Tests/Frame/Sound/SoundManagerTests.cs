/*
 * Runs a SoundManager in a headless scene and checks through a silent recorder which clips play,
 * on which channel, how loud and whether muted. The constructor installs the recorder as the audio
 * backend and a fresh in-memory switch store. StartManager then adds the component and steps the
 * host so that its opening track plays, after which tests call play methods or write switches and
 * read the recorder. Time moves only when a test steps the host, so fades can be checked at chosen
 * moments. Backend and switches are static, so Dispose replaces both.
 */
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Game.Art.Sounds;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Tests.Data.Save;

namespace FarmShop.Game.Tests.Frame.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.05f);
    private readonly SilentAudioRecorder recorder;

    public SoundManagerTests()
    {
        // The clock is passed as a function so that each play is stamped with the host's time at
        // that moment, not the time of construction.
        recorder = new SilentAudioRecorder(() => host.SteppedClock.Seconds);
        Audio.Use(recorder);
        SoundManager.Switches = new MemoryMuteSwitches();
    }

    public void Dispose()
    {
        // The new recorder does not read this host's clock, so nothing static keeps hold of the
        // finished scene.
        Audio.Use(new SilentAudioRecorder());
        SoundManager.Switches = new MemoryMuteSwitches();
    }

    /// <summary>
    /// Stepping the host lets the component start, which is when the opening track plays and the
    /// switches are applied. A switch store, switch value or volume meant for the start must
    /// therefore be set before this call.
    /// </summary>
    private SoundManager StartManager()
    {
        var manager = new GameObject("SoundManager").AddComponent<SoundManager>();
        host.StepFrames();
        return manager;
    }

    /// <summary>
    /// Muted effects are recorded too, with their Muted flag set. If no effect was played at all,
    /// Last throws and the test fails.
    /// </summary>
    private PlayedSound LastEffect() => recorder.Plays.Last(p => p.Channel == AudioChannel.Effect);

    [Fact]
    public void The_scene_starts_with_the_restaurant_track_looping_and_nothing_muted()
    {
        var manager = StartManager();

        Assert.Same(manager, SoundManager.Instance);
        Assert.Equal(ClipNames.Bg(0), recorder.CurrentMusic);
        // Single also proves that starting the scene plays exactly one clip.
        Assert.True(recorder.Plays.Single().Loop);
        Assert.False(recorder.IsMuted(AudioChannel.Music));
        Assert.False(recorder.IsMuted(AudioChannel.Effect));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Each_switch_mutes_only_its_own_channel_as_soon_as_it_is_written(bool sound, bool music)
    {
        var manager = StartManager();

        // The switches are written after the start and no frame is stepped before the checks, so
        // the write itself must reach the channels.
        SoundManager.Switches.SoundSwitch = sound;
        SoundManager.Switches.MusicSwitch = music;
        manager.PlayGold();

        Assert.Equal(sound, LastEffect().Muted);
        Assert.Equal(sound, recorder.IsMuted(AudioChannel.Effect));
        Assert.Equal(music, recorder.IsMuted(AudioChannel.Music));
        // Muting must leave the track running rather than stop it.
        Assert.Equal(ClipNames.Bg(0), recorder.CurrentMusic);
    }

    [Fact]
    public void Muted_sound_keeps_the_music_playing_and_a_music_switch_mutes_the_next_track_too()
    {
        var manager = StartManager();
        SoundManager.Switches.MusicSwitch = true;

        manager.PlayBg(1);
        // Long enough for the whole switch: about one second of fading out and one of fading in.
        host.StepSeconds(2.5);
        manager.PlayStar();

        Assert.Equal(ClipNames.Bg(1), recorder.CurrentMusic);
        // The flag is taken from the play of the new track, so the mute must already hold when
        // that track starts.
        Assert.True(recorder.Plays.Last(p => p.Channel == AudioChannel.Music).Muted);
        Assert.False(LastEffect().Muted);
    }

    [Fact]
    public void The_switches_persist_in_the_save_and_mute_the_next_run_from_its_start()
    {
        using var folder = new SaveFolder();
        var switches = new PlayerDataMuteSwitches();
        try
        {
            PlayerData.InitPlayerData(folder.Path);
            Assert.False(switches.SoundSwitch);
            Assert.False(switches.MusicSwitch);
            // This writes to the save only: the manager's store is still the one in memory, and no
            // manager exists yet.
            switches.SoundSwitch = true;
            Assert.Equal("True", PlayerData.Db.GetCommon(CommonDataType.SoundSwitch).Value);
            // Closing the database and opening the same folder again imitates a restart, so the
            // value read afterwards must come from disk.
            PlayerData.DisposeDb();

            PlayerData.InitPlayerData(folder.Path);
            // The saved switches must be in place before StartManager, because the start reads
            // them.
            SoundManager.Switches = switches;
            var manager = StartManager();
            manager.PlayButton1();

            Assert.True(LastEffect().Muted);
            Assert.False(recorder.IsMuted(AudioChannel.Music));
        }
        finally
        {
            // Runs even when an assertion fails, and before the using declaration disposes the
            // folder, so the database is closed while its folder still exists.
            PlayerData.DisposeDb();
        }
    }

    [Fact]
    public void A_damaged_switch_row_reads_as_not_muted()
    {
        using var folder = new SaveFolder();
        try
        {
            PlayerData.InitPlayerData(folder.Path);
            var row = PlayerData.Db.GetCommon(CommonDataType.MusicSwitch);
            // Switches are stored as text such as "True"; this value is no boolean, so the read
            // must fall back to false instead of throwing.
            row.Value = "loud";
            PlayerData.Db.Update(row);

            Assert.False(new PlayerDataMuteSwitches().MusicSwitch);
        }
        finally
        {
            PlayerData.DisposeDb();
        }
    }

    [Fact]
    public void A_switch_written_without_a_sound_manager_is_kept_for_the_scene_that_starts_later()
    {
        // With no manager in the scene, the write has nothing to mute and must still succeed; the
        // start below picks the value up.
        SoundManager.Switches.MusicSwitch = true;

        StartManager();

        Assert.True(recorder.IsMuted(AudioChannel.Music));
        Assert.True(recorder.Plays.Single().Muted);
    }

    /// <summary>
    /// The first column is the method to call by reflection, except for the two "PlayTVSound" rows,
    /// which carry an index and are told apart by the switch in the test. The second column is the
    /// expected clip, spelled exactly as the synthesiser lists it.
    /// </summary>
    public static TheoryData<string, string> OneShots => new()
    {
        { nameof(SoundManager.PlayButton1), "button1" },
        { nameof(SoundManager.PlayButton2), "button2" },
        { nameof(SoundManager.PlayButton3), "button3" },
        { nameof(SoundManager.PlayBubble1), "bubble1" },
        { nameof(SoundManager.PlayGold), "gold" },
        { nameof(SoundManager.PlayDiamond), "diamond" },
        { nameof(SoundManager.PlayStar), "star" },
        { nameof(SoundManager.PlayUpgrade), "upgrade" },
        { nameof(SoundManager.PlayGrowFull), "growfull" },
        { nameof(SoundManager.Playharvest), "harvest" },
        { nameof(SoundManager.PlayDish), "dish" },
        { nameof(SoundManager.PlayAnimalCalls), "animalCalls" },
        { nameof(SoundManager.PlayProganda), "proganda" },
        { nameof(SoundManager.PlayCar), "car" },
        { nameof(SoundManager.PlayAdvVictory), "advVictory" },
        { nameof(SoundManager.PlayAdvBox), "advBox" },
        { "PlayTVSound 0", "tvSound0" },
        { "PlayTVSound 1", "tvSound1" },
        { nameof(SoundManager.PlayCardBackToFront), "memeryGameSound0" },
        { nameof(SoundManager.PlayPassAll), "memeryGameSound1" },
        { nameof(SoundManager.PlayCardRight), "memeryGameSound2" },
    };

    [Theory]
    [MemberData(nameof(OneShots))]
    public void Each_one_shot_plays_its_own_synthesised_clip_once_on_the_effects(string operation, string clip)
    {
        var manager = StartManager();
        using var log = new LogCapture();

        // The reflective default passes no arguments, so a one-shot that takes a parameter needs
        // an arm of its own here.
        Action play = operation switch
        {
            "PlayTVSound 0" => () => manager.PlayTVSound(0),
            "PlayTVSound 1" => () => manager.PlayTVSound(1),
            nameof(SoundManager.PlayAnimalCalls) => () => manager.PlayAnimalCalls(7),
            _ => () => typeof(SoundManager).GetMethod(operation)!.Invoke(manager, null),
        };
        // Two calls must give exactly two plays, which rules out both a doubled play and a second
        // call that is swallowed.
        play();
        play();

        Assert.Contains(clip, SoundSynth.Names);
        Assert.Equal([clip, clip], recorder.Plays.Where(p => p.Channel == AudioChannel.Effect).Select(p => p.ClipName));
        Assert.All(recorder.Plays.Where(p => p.Channel == AudioChannel.Effect), p => Assert.False(p.Loop));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_track_switch_fades_out_over_a_second_swaps_the_track_and_fades_back_in()
    {
        // Set before the start because the manager takes this as its MusicVolume, the level the
        // fade has to return to instead of 1.
        recorder.SetVolume(AudioChannel.Music, 0.5f);
        var manager = StartManager();
        Assert.Equal(0.5f, manager.MusicVolume);

        manager.PlayBg(1);
        // The first fade step happens inside the call, before any frame: 0.5 less a tenth of
        // itself is 0.45.
        Assert.Equal(0.45f, recorder.GetVolume(AudioChannel.Music), 3);
        host.StepSeconds(0.9);
        // At 0.9 seconds the volume has reached zero but the old track is still the current one;
        // the swap follows in the next step below.
        Assert.Equal(ClipNames.Bg(0), recorder.CurrentMusic);
        Assert.Equal(0f, recorder.GetVolume(AudioChannel.Music), 3);

        host.StepSeconds(0.15);
        var swap = recorder.Plays.Last();
        Assert.Equal((ClipNames.Bg(1), true), (swap.ClipName, swap.Loop));
        Assert.InRange(swap.Time, 0.95, 1.1);

        host.StepSeconds(1);
        Assert.Equal(0.5f, recorder.GetVolume(AudioChannel.Music), 3);
    }

    [Fact]
    public void Switching_to_the_current_track_fades_it_out_and_starts_it_again()
    {
        var manager = StartManager();

        manager.PlayBg(0);
        // Just past both fades, so the volume is back at full when it is checked.
        host.StepSeconds(2.1);

        Assert.Equal([ClipNames.Bg(0), ClipNames.Bg(0)], recorder.Plays.Select(p => p.ClipName));
        Assert.Equal(1f, recorder.GetVolume(AudioChannel.Music), 3);
    }

    [Fact]
    public void Two_overlapping_switches_add_their_steps_and_end_at_full_volume_on_the_later_track()
    {
        var manager = StartManager();

        manager.PlayBg(1);
        // Half a second in, the first switch is still fading out, so both run together. The later
        // one also swaps later, which is why its track is the one that stays.
        host.StepSeconds(0.5);
        manager.PlayBg(2);
        host.StepSeconds(3);

        Assert.Equal(ClipNames.Bg(2), recorder.CurrentMusic);
        Assert.Equal(1f, recorder.GetVolume(AudioChannel.Music), 3);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_index_without_a_track_or_sound_is_logged_and_plays_nothing(int index)
    {
        var manager = StartManager();
        // Drops the opening track so that the list can be expected to stay empty.
        recorder.ClearPlays();
        using var log = new LogCapture();

        manager.PlayBg(index);
        manager.PlayTVSound(index);
        // PlayCardRight plays the clip at index 2 of this list, so removing that entry leaves it
        // without a sound.
        manager.MemeryGameSound.RemoveAt(2);
        manager.PlayCardRight();
        host.StepSeconds(2.5);

        Assert.Empty(recorder.Plays);
        Assert.Equal(ClipNames.Bg(0), recorder.CurrentMusic);
        // One warning each for PlayBg, PlayTVSound and PlayCardRight.
        Assert.Equal(3, log.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.StartsWith("Sound:", StringComparison.Ordinal)));
    }
}
