using FarmShop.Engine.Localization;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Sound;

public sealed class LanguageMuteTests : IDisposable
{
    private readonly BootScene scene = new();
    private readonly IMuteSwitchStore previousSwitches = SoundManager.Switches;

    // other scenes swap in switches of their own; this one reads the game's, from the save
    public LanguageMuteTests() => SoundManager.Switches = new PlayerDataMuteSwitches();

    public void Dispose()
    {
        SoundManager.Switches = previousSwitches;
        scene.Dispose();
    }

    [Fact]
    public void Choosing_a_language_in_the_booted_game_applies_the_saved_mute_switches_again()
    {
        scene.Boot();
        Assert.True(scene.RunUntilLoaded());
        var sound = SoundManager.Instance!;
        Assert.False(sound.Music.Mute);

        // stored without the write's own hook, as a save restored from elsewhere would hold it
        PlayerData.SetCommon(true, CommonDataType.MusicSwitch);
        LocalizationSetup.Current!.CurrentLanguage = "zh-CN";

        Assert.True(sound.Music.Mute);
        Assert.False(sound.Sound.Mute);
    }
}
